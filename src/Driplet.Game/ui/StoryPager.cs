using Driplet.Game.Sound;
using Driplet.Platform;

namespace Driplet.Game.Ui;

/// <summary>The pieces of a story window: its pages in order and its three buttons.</summary>
public sealed record StoryPagerView
{
    public required SceneObject Window { get; init; }
    public required IReadOnlyList<SceneObject> Pages { get; init; }
    public required SceneObject Next { get; init; }
    public required SceneObject Previous { get; init; }
    public required SceneObject Close { get; init; }
}

/// <summary>
/// A story shown a page at a time: the previous button from the second page on, the next button
/// until the last page, and the close button on the last page only. Turning plays the page sound;
/// a press past either end does nothing. The talk's story windows and the closing story page through
/// one of these; the ending player, one animated page for stories of many pages, keeps its own rule.
/// </summary>
public sealed class StoryPager(StoryPagerView view, IEffects effects)
{
    public int Page { get; private set; }

    public int LastPage => view.Pages.Count - 1;

    public bool IsOpen => view.Window.ActiveSelf;

    /// <summary>The story's window, which the back key leaves alone.</summary>
    public SceneObject Window => view.Window;

    /// <summary>Shows the window on its first page.</summary>
    public void Open()
    {
        view.Window.SetActive(true);
        Show(0);
    }

    public void Next()
    {
        if (Page >= LastPage) return;
        effects.Play(Effect.Turn);
        Show(Page + 1);
    }

    public void Previous()
    {
        if (Page <= 0) return;
        effects.Play(Effect.Turn);
        Show(Page - 1);
    }

    /// <summary>Hides the window with the closing sound.</summary>
    public void Close()
    {
        view.Window.SetActive(false);
        effects.Play(Effect.Cancel);
    }

    private void Show(int page)
    {
        Page = page;
        for (int i = 0; i < view.Pages.Count; i++) view.Pages[i].SetActive(i == page);
        view.Previous.SetActive(page > 0);
        view.Next.SetActive(page < LastPage);
        view.Close.SetActive(page >= LastPage);
    }
}
