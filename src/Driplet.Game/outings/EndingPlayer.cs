using Driplet.Game.Sound;
using Driplet.Platform;

namespace Driplet.Game.Outings;

/// <summary>The pieces of the ending player: the full-screen backdrop, its animated page and line, and its three buttons.</summary>
public sealed record EndingPlayerView
{
    /// <summary>The backdrop the pages are shown on; it takes every press while a story is on screen.</summary>
    public required SceneObject Backdrop { get; init; }

    /// <summary>The page: its states are the pages of every story.</summary>
    public required Animator Page { get; init; }

    public required Image PagePicture { get; init; }

    /// <summary>The page's line of story, under its picture.</summary>
    public required Label Line { get; init; }

    public required SceneObject Next { get; init; }
    public required SceneObject Previous { get; init; }
    public required SceneObject Close { get; init; }
}

/// <summary>
/// Plays an ending story page by page, with the ending music in place of the place's own. The
/// previous button shows from the second page on; on the last page the close button takes the
/// next button's place, and only it leaves the story. Unlike the game's story windows, one player
/// tells stories of different lengths on one animated page.
/// </summary>
/// <param name="music">The place's music swap; none in a place without a music source, where stories play silently.</param>
/// <param name="lines">The line of story of each page state; none where the English texts are not used.</param>
public sealed class EndingPlayer(EndingPlayerView view, IEffects effects, MusicSwap? music,
    IReadOnlyDictionary<string, string> lines, ILog log)
{
    /// <summary>The page's state when a story has no page of the number asked for: nothing drawn.</summary>
    public const string BlankPage = "endBlank";

    /// <summary>Raised when a story has been closed.</summary>
    public event Action? Closed;

    /// <summary>The ending being played: 0 to 8, <see cref="Endings.Last"/> for the last ending.</summary>
    public int Number { get; private set; }

    /// <summary>Index of the story's last page: it has this many pages plus two.</summary>
    public int LastPage { get; private set; }

    /// <summary>Pages turned forward in the story; the page on show is this plus one.</summary>
    public int Turned { get; private set; }

    public bool Playing => view.Backdrop.ActiveSelf;

    /// <summary>The backdrop the story is shown on, which the back key leaves alone.</summary>
    public SceneObject Backdrop => view.Backdrop;

    /// <summary>The animation state on show.</summary>
    public string? PageState => view.Page.CurrentState;

    /// <summary>The line of story on show.</summary>
    public string Line => view.Line.Text;

    /// <summary>
    /// Plays ending <paramref name="number"/> from its first page. A number no collected ending has
    /// (the last ending's among them) plays two pages.
    /// </summary>
    public void Play(int number)
    {
        Ending? ending = number is >= 0 and < Endings.Count ? Endings.ByNumber(number) : null;
        Begin(number, ending?.LastPage ?? 0);
    }

    /// <summary>Plays the last ending, told when every sticker frame is full, from its first page.</summary>
    public void PlayLast() => Begin(Endings.Last, Endings.LastEnding.LastPage);

    // A story that starts while another is on screen starts from its own first page.
    private void Begin(int number, int lastPage)
    {
        Number = number;
        LastPage = lastPage;
        Turned = 0;
        view.Backdrop.SetActive(true);
        music?.ToStory();
        view.Previous.SetActive(false);
        view.Close.SetActive(false);
        view.Next.SetActive(true);
        ShowPage(1);
    }

    public void Next()
    {
        if (Turned > LastPage) return;
        effects.Play(Effect.Turn);
        if (Turned == LastPage)
        {
            view.Next.SetActive(false);
            view.Close.SetActive(true);
        }
        view.Previous.SetActive(true);
        ShowPage(Turned + 2);
        Turned += 1;
    }

    public void Previous()
    {
        if (Turned <= 0) return;
        effects.Play(Effect.Turn);
        view.Close.SetActive(false);
        if (Turned == 1) view.Previous.SetActive(false);
        view.Next.SetActive(true);
        ShowPage(Turned);
        Turned -= 1;
    }

    /// <summary>Closes the story and gives the place its own music back.</summary>
    public void Close()
    {
        effects.Play(Effect.Cancel);
        view.Backdrop.SetActive(false);
        music?.Back();
        Turned = 0;
        Closed?.Invoke();
    }

    /// <summary>The animation state of page <paramref name="page"/> (from 1) of the story being played.</summary>
    public string StateOf(int page) =>
        (Endings.ByNumber(Number)?.Animation ?? "") + page.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void ShowPage(int page)
    {
        string state = StateOf(page);
        if (view.Page.HasState(state))
        {
            view.Page.Play(state);
        }
        else
        {
            // No such story: an empty page rather than the last one shown.
            log.Info($"no ending page '{state}'");
            view.Page.Play(BlankPage);
            view.PagePicture.Picture = null;
        }
        view.Line.Text = lines.TryGetValue(state, out string? line) ? line : "";
    }
}
