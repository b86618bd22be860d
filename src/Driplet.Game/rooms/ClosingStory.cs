using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.State;
using Driplet.Game.Sound;
using Driplet.Game.Ui;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>
/// The story told once every ending has been seen. The room records the ninth ending
/// (<c>endbefore</c> 1); the next trip to the park or the city marks the story as due
/// (<c>endafter</c>); the room opening after it tells it in three pages with the ending music,
/// and closing it for good writes <c>endbefore</c> 2, so it is told once.
/// </summary>
public sealed class ClosingStory(StoryPager pager, MusicSwap music) : Behaviour
{
    /// <summary><c>endbefore</c> once the closing story has been seen to its end.</summary>
    public const int FinalStorySeen = 2;

    public bool IsOpen => pager.IsOpen;

    public int Page => pager.Page;

    protected override void Start()
    {
        // The story is closed by its own button, never by the back key.
        BackKeyDispatcher.Of(Engine)?.Hold(this, pager.Window);
        CheckEndings();
    }

    /// <summary>Records when every ending has been seen; after that, once an outing has marked the story as due, tells it.</summary>
    public void CheckEndings()
    {
        if (Prefs.Read(RoomKeys.EndBefore) != 0)
        {
            if (Prefs.Read(NavigationKeys.EndAfter) != 1) return;
            music.ToStory();
            pager.Open();
            return;
        }
        if (EndingsSeen(Prefs) == Endings.Count)
        {
            Prefs.Write(RoomKeys.EndBefore, 1);
            Prefs.Save();
        }
    }

    /// <summary>How many of the nine endings have been seen.</summary>
    public static int EndingsSeen(IPreferenceStore prefs) =>
        Endings.Collected.Count(e => e.Flag is IntKey flag && prefs.Read(flag) == 1);

    public void Next() => pager.Next();

    public void Previous() => pager.Previous();

    /// <summary>Closes the story for good: it is not told again after later outings.</summary>
    public void Close()
    {
        pager.Close();
        music.Back();
        Prefs.Write(NavigationKeys.EndAfter, 0);
        Prefs.Write(RoomKeys.EndBefore, FinalStorySeen);
        Prefs.Save();
    }
}
