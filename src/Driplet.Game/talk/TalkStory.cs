using Driplet.Game.Home;
using Driplet.Game.Sound;
using Driplet.Game.Ui;
using Driplet.Platform;

namespace Driplet.Game.Talk;

/// <summary>
/// One of the talk's two story windows: three pages turned with the page buttons, the ending
/// music over the place's own while it is open. The place's own tune is the one playing when
/// the place has started; a place without music keeps quiet.
/// </summary>
public sealed class TalkStory(StoryPagerView view, IEffects effects, AudioSource? music, AudioClip? storyTune) : Behaviour
{
    private readonly StoryPager _pager = new(view, effects);
    private MusicSwap? _swap;

    public bool IsOpen => _pager.IsOpen;

    public int Page => _pager.Page;

    protected override void Start()
    {
        // The story is closed by its own button, never by the back key.
        BackKeyDispatcher.Of(Engine)?.Hold(this, _pager.Window);
        if (music != null) _swap = new MusicSwap(music, storyTune, music.Clip);
    }

    /// <summary>Opens the window on its first page, with its music.</summary>
    public void Open()
    {
        _pager.Open();
        _swap?.ToStory();
    }

    public void Next() => _pager.Next();

    public void Previous() => _pager.Previous();

    /// <summary>Closes the window; the place's own tune plays again.</summary>
    public void Close()
    {
        _pager.Close();
        _swap?.Back();
    }
}
