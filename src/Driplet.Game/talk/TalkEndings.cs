using Driplet.Game.Outings;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>
/// The two stories the home talk earns: the talk ending at the tenth talk, and the love ending
/// once love reaches the top after the talk ending has been seen. Each is earned once; it plays
/// on the ending box of the room's main object. The box is looked for when a story is earned,
/// because a room may build it after its talk; a place without one still marks the story earned
/// (the collection offers it) and logs that nothing played.
/// </summary>
public sealed class TalkEndings(SceneObject room, IPreferenceStore prefs, ILog log)
{
    /// <summary>Talks counted before the one that plays the talk ending.</summary>
    public const int TalksBeforeEnding = 9;

    /// <summary>Counts a home talk toward the talk ending, and plays it at the tenth.</summary>
    public void CountTalk()
    {
        if (prefs.Read(TalkKeys.TalkEnding) != 0) return;
        int count = prefs.Read(TalkKeys.TalkEndCnt);
        if (count < TalksBeforeEnding)
        {
            prefs.Write(TalkKeys.TalkEndCnt, count + 1);
            return;
        }
        prefs.Write(TalkKeys.TalkEnding, 1);
        Play(Endings.Talk);
    }

    /// <summary>Plays the love ending when the talk ending has been seen and the love ending not yet.</summary>
    public void PlayLoveIfDue()
    {
        if (prefs.Read(TalkKeys.TalkEnding) != 1 || prefs.Read(TalkKeys.LikeEnding) != 0) return;
        prefs.Write(TalkKeys.LikeEnding, 1);
        Play(Endings.Love);
    }

    private void Play(Ending ending)
    {
        EndingBox? box = room.Get<EndingBox>();
        if (box == null)
        {
            log.Info($"talk: ending {ending.Number} was earned, but this place has no ending box to play it");
            return;
        }
        box.Play(ending);
    }
}
