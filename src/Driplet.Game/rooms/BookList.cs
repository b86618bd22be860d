using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Game.Rooms;

/// <summary>A tab of the reading book: a talk subject, the level at which its tab opens, and its pages.</summary>
public sealed record BookTab(Furniture Piece, string Title, int Code, IntKey Level, int OpensAt, int Pages, int NextFrom, int TitlePicture)
{
    public FurnitureLines Lines => FurnitureTalks.Pieces.Single(p => p.Piece == Piece);
    public string Column(int page) => Lines.Word + page.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>The book's window, its tabs and page areas, the tab's title and the page with its line and next button.</summary>
public sealed record BookListView
{
    public required SceneObject Window { get; init; }

    /// <summary>The book's background: picture 0 the list of tabs, 1 a tab open.</summary>
    public required Image Background { get; init; }
    public required IReadOnlyList<Sprite?> Backgrounds { get; init; }

    /// <summary>The tabs and their page areas, in <see cref="BookList.Tabs"/> order.</summary>
    public required IReadOnlyList<SceneObject> TabButtons { get; init; }
    public required IReadOnlyList<SceneObject> Areas { get; init; }

    /// <summary>The open tab's title, with its pictures (0 bookshelf, 1 light, 2 seed, 3 wallpaper, 4 window).</summary>
    public required Image Title { get; init; }
    public required IReadOnlyList<Sprite?> Titles { get; init; }
    public required Label TitleText { get; init; }

    /// <summary>The page: its panel (picture 0 a single line, 1 with the next button), its line and the next button.</summary>
    public required Image Page { get; init; }
    public required IReadOnlyList<Sprite?> PagePictures { get; init; }
    public required Label Line { get; init; }
    public required SceneObject Next { get; init; }
}

/// <summary>
/// The reading book of the first room: the item talks collected by subject. The bookshelf's tab is
/// always there; the window's, seed's, light's and wallpaper's open once that piece is at its top
/// level. A tab has a page per level; a page shows the level's first line, and the later pages
/// step through the rest of their lines with the next button, in the order the item talks use.
/// </summary>
public sealed class BookList(BookListView view, RoomBackKey backKey) : Behaviour
{
    public static readonly IReadOnlyList<BookTab> Tabs =
    [
        new(Furniture.Book, "Bookshelf", 299, ShopKeys.BookLv, 0, 14, 4, 0),
        new(Furniture.Window, "Window", 472, ShopKeys.WindowLv, 8, 9, 3, 4),
        new(Furniture.Seed, "Seed", 289, RoomKeys.SeedLv, 10, 10, 4, 2),
        new(Furniture.Light, "Light", 376, ShopKeys.LightLv, 4, 5, 4, 1),
        new(Furniture.Wall, "Wallpaper", 304, ShopKeys.WallLv, 3, 4, 2, 3),
    ];

    private LineTable[] _tables = [.. Tabs.Select(t => LineTable.Empty(t.Lines.Table))];
    private int _tab = -1;

    /// <summary>The open tab's code (299 bookshelf, 472 window, 289 seed, 376 light, 304 wallpaper), or 0.</summary>
    public int OpenTabCode => _tab < 0 ? 0 : Tabs[_tab].Code;
    public int PageNumber { get; private set; }
    public int Row { get; private set; }
    public int CycleEnd { get; private set; }

    protected override void Start()
    {
        _tables = [.. Tabs.Select(t => LineTable.Read(Resources, Prefs, Log, t.Lines.Table))];
        backKey.Add(this, view.Window, Close);
    }

    /// <summary>Whether a tab can be opened: the bookshelf always, the others at their top level.</summary>
    public bool TabOpen(BookTab tab) => tab.OpensAt == 0 || Prefs.Read(tab.Level) >= tab.OpensAt;

    /// <summary>The book in the room: the list of tabs.</summary>
    public void Open()
    {
        ShowTabs();
        view.Background.Picture = view.Backgrounds[0];
        view.Page.Object.SetActive(false);
        view.Title.Object.SetActive(false);
        foreach (SceneObject area in view.Areas) area.SetActive(false);
        _tab = -1;
        view.Window.SetActive(true);
    }

    /// <summary>A tab: its page buttons and its title.</summary>
    public void OpenTab(int tab)
    {
        if (!TabOpen(Tabs[tab])) return;
        _tab = tab;
        ShowTabs();
        view.Page.Object.SetActive(false);
        foreach (SceneObject area in view.Areas) area.SetActive(false);
        view.Background.Picture = view.Backgrounds[1];
        view.Title.Object.SetActive(true);
        Row = 0;
        view.Areas[tab].SetActive(true);
        view.TabButtons[tab].SetActive(false);
        view.Title.Picture = view.Titles[Tabs[tab].TitlePicture];
        view.TitleText.Text = Tabs[tab].Title;
    }

    /// <summary>A page of the open tab: its first line; from the tab's later pages on, the next button too.</summary>
    public void OpenPage(int page)
    {
        if (_tab < 0) return;
        BookTab tab = Tabs[_tab];
        view.Page.Object.SetActive(true);
        view.Page.Picture = view.PagePictures[0];
        view.Next.SetActive(false);
        Row = 0;
        view.Line.Text = LineAt(0, tab.Column(page));
        if (page < tab.NextFrom) return;
        PageNumber = page;
        view.Next.SetActive(true);
        view.Page.Picture = view.PagePictures[1];
    }

    /// <summary>The next button: the page's next line, and back to its first after the last.</summary>
    public void NextLine()
    {
        if (_tab < 0) return;
        BookTab tab = Tabs[_tab];
        if (FurnitureTalks.TurnLength(tab.Piece, PageNumber) is int end) CycleEnd = end;
        Row = Row < CycleEnd ? Row + 1 : 0;
        view.Line.Text = LineAt(Row, tab.Column(PageNumber));
    }

    public void Close()
    {
        view.Page.Object.SetActive(false);
        view.Title.Object.SetActive(false);
        view.Window.SetActive(false);
    }

    private void ShowTabs()
    {
        for (int i = 0; i < Tabs.Count; i++) view.TabButtons[i].SetActive(TabOpen(Tabs[i]));
    }

    private string LineAt(int row, string column) => (_tables[_tab].Cell(row, column) ?? "").Replace("/", "", StringComparison.Ordinal);
}
