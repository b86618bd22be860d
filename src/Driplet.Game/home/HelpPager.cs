using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Home;

/// <summary>The paged help panels: the first-run pages, and the park's and the city's.</summary>
public enum HelpBook
{
    FirstRun,
    Park,
    City,
}

/// <summary>One paged help panel: its card, its pictures (in both variants) and their captions.</summary>
public sealed record HelpBookView
{
    public required HelpCard Card { get; init; }
    public required IReadOnlyList<Sprite> Pictures { get; init; }
    public required IReadOnlyList<Sprite> JapanesePictures { get; init; }
    public required IReadOnlyList<string> Captions { get; init; }
}

public sealed record HelpPagerView
{
    public required HelpBookView FirstRun { get; init; }
    public required HelpBookView Park { get; init; }
    public required HelpBookView City { get; init; }
}

/// <summary>
/// The help button's pages: the first-run pages at home (shown once by themselves on a new game),
/// the park's in the park and the city's in the city. The three share one page counter: a panel
/// opens where the counter stands, so one left part-way is taken up again where it was, and its
/// next button pages on to the last page, then back to the first and closed.
/// </summary>
public sealed class HelpPager(HelpPagerView view) : Behaviour
{
    /// <summary>The page counter the three panels share.</summary>
    public int Page { get; private set; }

    protected override void Awake()
    {
        if (Prefs.Read(HomeKeys.HelpF) != 0) return;
        ShowPage(HelpBook.FirstRun);
        Book(HelpBook.FirstRun).Card.Object.SetActive(true);
        Prefs.Write(HomeKeys.HelpF, 1);
    }

    /// <summary>The help button: the park's pages at the park, the city's in the city, otherwise the first-run pages.</summary>
    public void OpenForPlace() => Open(Whereabouts.CurrentTrip(Prefs) switch
    {
        Trip.Park => HelpBook.Park,
        Trip.City => HelpBook.City,
        _ => HelpBook.FirstRun,
    });

    /// <summary>
    /// Opens a panel at the shared counter. A counter past this panel's pages (left there by a
    /// longer panel) starts it at its first page, so every panel can always be paged through and closed.
    /// </summary>
    public void Open(HelpBook book)
    {
        if (Page < 0 || Page >= PageCount(book)) Page = 0;
        ShowPage(book);
        Book(book).Card.Object.SetActive(true);
    }

    /// <summary>A panel's next button: the next page, or from the last page back to the first and closed.</summary>
    public void Next(HelpBook book)
    {
        if (Page >= 0 && Page < PageCount(book) - 1)
        {
            Page++;
            ShowPage(book);
            return;
        }
        Page = 0;
        ShowPage(book);
        Close(book);
    }

    /// <summary>True while the panel is up.</summary>
    public bool IsOpen(HelpBook book) => Book(book).Card.Object.ActiveSelf;

    /// <summary>Hides a panel where it is; the counter stays, so it opens there again.</summary>
    public void Close(HelpBook book) => Book(book).Card.Object.SetActive(false);

    private HelpBookView Book(HelpBook book) => book switch
    {
        HelpBook.Park => view.Park,
        HelpBook.City => view.City,
        _ => view.FirstRun,
    };

    /// <summary>The pictures of the variant being played.</summary>
    private IReadOnlyList<Sprite> Pictures(HelpBookView b) => LanguageKeys.IsJapanese(Prefs) ? b.JapanesePictures : b.Pictures;

    private int PageCount(HelpBook book)
    {
        HelpBookView b = Book(book);
        return Math.Max(1, Math.Max(Pictures(b).Count, b.Captions.Count));
    }

    private void ShowPage(HelpBook book)
    {
        HelpBookView b = Book(book);
        b.Card.Show(Pictures(b), b.Captions, Page);
    }
}
