/*
 * Checks the reading book by tapping through it as a player would and looking at what is shown.
 * Book builds a world from the given keys and opens the book; the tests then tap a tab, a page and
 * the next button. Expected lines are not typed into the tests: Line reads them from the game's
 * own talk tables, so edited texts do not break them, while a changed row count does.
 */
using Driplet.Game.Rooms;
using Driplet.Tests.Home;

namespace Driplet.Tests.Rooms;

/// <summary>The reading book of the first room: its tabs by the pieces' levels, its pages and the next line's cycle.</summary>
public sealed class BookListTests
{
    /// <summary>
    /// The keys are handed to the world's constructor, so they are in the store before the book is
    /// opened and its tabs are decided.
    /// </summary>
    private static CardWorld Book(Action<KillableStore>? given = null)
    {
        var w = new CardWorld(given);
        w.Tap("openItemList");
        return w;
    }

    /// <summary>
    /// Each pair sits on either side of a limit: 10 for the seed, 8 for the window, 4 for the light
    /// and 3 for the wall. The bookshelf's tab has no such limit and shows at level 0.
    /// </summary>
    [Theory]
    // the piece's level key, the level, the tab, shown
    [InlineData("seedlv", 9, "itemListText_seed", false)]
    [InlineData("seedlv", 10, "itemListText_seed", true)]
    [InlineData("windowlv", 7, "itemListText_window", false)]
    [InlineData("windowlv", 8, "itemListText_window", true)]
    [InlineData("lightlv", 3, "itemListText_light", false)]
    [InlineData("lightlv", 4, "itemListText_light", true)]
    [InlineData("walllv", 2, "itemListText_wall", false)]
    [InlineData("walllv", 3, "itemListText_wall", true)]
    [InlineData("booklv", 0, "itemListText_book", true)]
    public void A_tab_opens_once_its_piece_is_at_its_top_level(string key, int level, string tab, bool shown)
    {
        CardWorld w = Book(p => p.WriteInt(key, level));

        // The book itself opens whatever the level, with background 0 as long as no tab has been
        // chosen.
        Assert.True(w.Shown("itemListText_obj"));
        Assert.Equal(shown, w.Shown(tab));
        Assert.EndsWith("book0", w.Picture("itemListText_BG"));
    }

    /// <summary>
    /// The object to tap depends on the level, because from fifteen the bookcase stands in the
    /// shelf's place.
    /// </summary>
    [Theory]
    [InlineData(2, "fisrtRoomItem_obj0")]
    [InlineData(15, "bookcase_obj")]
    public void The_bookshelf_opens_the_book_as_well(int bookLevel, string shelf)
    {
        // Builds the world directly, since Book would already have opened the window through its
        // button.
        var w = new CardWorld(p => p.WriteInt("booklv", bookLevel));

        w.Tap(shelf);

        Assert.True(w.Shown("itemListText_obj"));
    }

    [Fact]
    public void A_tab_shows_its_pages_and_title_and_hides_its_own_button()
    {
        CardWorld w = Book(p => p.WriteInt("walllv", 3));
        w.Tap("itemListText_wall");

        Assert.Equal(304, w.Engine.FindWithTag("firstroomGM")!.Require<BookList>().OpenTabCode);
        Assert.True(w.Shown("wallArea"));
        Assert.False(w.Shown("bookArea"));
        Assert.False(w.Shown("itemListText_wall"));
        Assert.True(w.Shown("itemListText_book"));
        Assert.Equal("Wallpaper", w.Text("itemListText_title"));
        Assert.EndsWith("title3", w.Picture("itemListText_txt"));
        Assert.EndsWith("book1", w.Picture("itemListText_BG"));
        // Counts the page buttons that exist among showWall0 to showWall9, so a fifth wall page
        // would fail here as well as a missing one.
        Assert.Equal(4, Enumerable.Range(0, 10).Count(i => w.World.Engine.FindAny("showWall" + i) != null));
    }

    /// <summary>
    /// Pages 0 and 3 have a single line, so there is no next button and the left page uses picture
    /// page0, where pages with more lines use page1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_first_pages_of_the_bookshelf_show_only_their_first_line(int page)
    {
        CardWorld w = Book();
        w.Tap("itemListText_book");
        w.Tap("showBook" + page);

        Assert.True(w.Shown("itemListText_left"));
        Assert.False(w.Shown("nextPage"));
        Assert.EndsWith("page0", w.Picture("itemListText_left"));
        Assert.Equal(Line(w, 0, "book" + page), w.Text("itemTxt"));
        // The table's slashes part a line into segments and must not reach the reader.
        Assert.DoesNotContain("/", w.Text("itemTxt"));
    }

    /// <summary>
    /// The count leaves out row 0, which is on show when the page opens. For book page 12 with 7
    /// rows, eight taps give rows 1 to 7 and then row 0 again.
    /// </summary>
    [Theory]
    // tab, page, the rows its next button steps through after row 0
    [InlineData("book", 12, 7)]
    [InlineData("book", 7, 5)]
    [InlineData("book", 4, 3)]
    [InlineData("window", 8, 9)]
    [InlineData("wall", 3, 7)]
    public void The_next_button_steps_through_the_pages_lines_and_back_to_the_first(string tab, int page, int rows)
    {
        // Window and wall are at their top levels, since their tabs could not be tapped otherwise.
        CardWorld w = Book(p =>
        {
            p.WriteInt("windowlv", 8);
            p.WriteInt("walllv", 3);
        });
        w.Tap("itemListText_" + tab);
        // Turns the tab's name into its button's name: "book" and 12 become "showBook12".
        w.Tap("show" + char.ToUpperInvariant(tab[0]) + tab[1..] + page);
        Assert.True(w.Shown("nextPage"));
        Assert.EndsWith("page1", w.Picture("itemListText_left"));

        var seen = new List<string>();
        // Runs one tap more than there are rows, so that the last one shows the return to the
        // first line.
        for (int i = 0; i <= rows; i++)
        {
            w.Tap("nextPage");
            seen.Add(w.Text("itemTxt"));
        }
        string column = tab + page;
        string[] expected = [.. Enumerable.Range(1, rows).Select(r => Line(w, r, column)), Line(w, 0, column)];
        Assert.Equal(expected, seen);
        // Two empty texts would compare equal, so this makes sure that real lines were read.
        Assert.All(seen, s => Assert.NotEqual("", s));
    }

    [Fact]
    public void The_back_key_and_the_close_button_put_the_book_away()
    {
        CardWorld w = Book();
        w.Tap("itemListText_book");
        w.Tap("showBook1");
        // The key press is only noted here; the frame run next is what acts on it.
        w.Engine.SetBackPressed();
        w.Host.Frames();
        Assert.False(w.Shown("itemListText_obj"));

        // Opening again must not bring back the page that was being read when the back key closed
        // the book.
        w.Tap("openItemList");
        Assert.False(w.Shown("itemListText_left"));
        w.Tap("closeItemList");
        Assert.False(w.Shown("itemListText_obj"));
    }

    [Fact]
    public void In_the_japanese_variant_the_pages_open_empty()
    {
        // The language is set before the world is built. The next button is still tapped
        // afterwards, so the text must be empty after a step too.
        CardWorld w = Book(p => p.WriteInt("langfordata", 10));
        w.Tap("itemListText_book");
        w.Tap("showBook12");
        w.Tap("nextPage");

        Assert.Equal("", w.Text("itemTxt"));
    }

    /// <summary>A cell of the item-talk table as the book shows it: the segments joined.</summary>
    private static string Line(CardWorld w, int row, string column)
    {
        // Dropping the digits at the end gives the table, while the full name stays the column:
        // "book12" is column book12 of Talk/talk_book.
        string table = column.TrimEnd("0123456789".ToCharArray()) switch
        {
            "book" => "Talk/talk_book",
            "window" => "Talk/talk_window",
            "wall" => "Talk/talk_wall",
            _ => throw new ArgumentException(column),
        };
        var rows = Driplet.Game.State.CsvReader.Read(w.Engine.Services.Resources, table, w.Engine.Services.Log);
        // A cell may be read as something other than text, so it is converted with the invariant
        // culture, and its slashes are removed as the book does.
        return Convert.ToString(rows[row][column], System.Globalization.CultureInfo.InvariantCulture)!.Replace("/", "");
    }
}
