namespace Driplet.ScriptCompiler;

/// <summary>
/// Every table the game reads, the columns it reads and how many rows of each.
/// The first column of a table must be its longest: the table reader skips a row whose first cell is empty.
/// </summary>
public static class TableCatalogue
{
    public static readonly IReadOnlyList<TableDef> All =
    [
        // Home talk: one column per love level (9 serves every level from 9 up).
        new("Talk/talk_room", CellKind.Talk,
        [
            new("대화9", 165),
            new("대화0", 55), new("대화1", 60), new("대화2", 70), new("대화3", 70), new("대화4", 75),
            new("대화5", 75), new("대화6", 90), new("대화7", 95), new("대화8", 95),
        ]),

        // Item talks step through rows 1, 2, ... n, 0 of the column for the piece's level, where n is the
        // cycle length for that level. The cycle position is shared between the pieces, so at the bookcase's
        // top level (book14) the last length set by any piece stands: up to 9, so 10 rows.
        // book-1 and seed-1 are what a talk would read before the shelf or the seed is there.
        new("Talk/talk_book", CellKind.Typed,
            Cycle("book", (14, 14, 9), (-1, 6, 3), (7, 11, 5), (12, 13, 7))),
        new("Talk/talk_wall", CellKind.Typed,
            Cycle("wall", (3, 3, 7), (0, 2, 3))),
        new("Talk/talk_light", CellKind.Typed,
            Cycle("light", (0, 4, 3))),
        new("Talk/talk_window", CellKind.Typed,
            Cycle("window", (8, 8, 9), (0, 5, 3), (6, 7, 5))),
        new("Talk/talk_seed", CellKind.Typed,
            Cycle("seed", (9, 9, 7), (-1, 5, 3), (6, 8, 5))),

        // Pet and seasonal talks take rows 0 to 4 in turn.
        new("Talk/talk_pet", CellKind.Typed,
            [new("turtle", 5), new("rabbit", 5), new("fish", 5), new("marimo", 5)]),
        new("Talk/etc_room", CellKind.Typed, [new("벚꽃가지", 5)]),

        // Outings: 150 rows at the park and in the city; the playground pieces take rows 0 to 2 in turn.
        new("Talk/talk_out", CellKind.Talk, [new("park", 150), new("city", 150)]),
        new("Talk/etc_park", CellKind.Typed,
            [new("벤치", 3), new("모래", 3), new("시소", 3), new("그네", 3), new("미끄럼틀", 3)]),

        // The milk note: "Today's" and column 1, then columns 2 and 3, one short line each. Rows 1 to 99 are
        // used in turn, then row 0.
        new("Talk/todaymilk", CellKind.Text, [new("1", 100), new("2", 100), new("3", 100)], LineLimit: 32),

        // The diary after a sleep: a/ opens a day page, b/ a dream page; rows 0 to 64 in a random order.
        new("Talk/deardiary", CellKind.Diary, [new("일기", 65)], LineLimit: 200),

        // The line on the mountain sign and in the sea bottle: rows 0 to 98, one walk after another.
        new("Talk/sign_park", CellKind.Text, [new("sign", 99)], LineLimit: 100),
        new("Talk/bottle_sea", CellKind.Text, [new("bottle", 99)], LineLimit: 100),

        // What goes into each of the twelve dishes, row by dish.
        new("material", CellKind.Text, [new("재료", 12)], LineLimit: 48),

        // The info panel's closing line at the top love level, one after each fill of the love gauge.
        new("Talk/info_add", CellKind.Text, [new("add_str", 50)], LineLimit: 44),

        // The home shop: row L holds the price of raising a piece from level L to L + 1 and the name of the
        // piece at level L. A piece is at its top level where both prices are 0. The desk's top here is 3;
        // the city shop carries it on to 6, so rows 3 to 6 of the desk are 0 and still named.
        new("Price/f_coldrain", CellKind.Integer, ShopItems()),
        new("Price/f_hotrain", CellKind.Integer, ShopItems()),
        new("Price/f_itemname", CellKind.Text, ShopItems(), LineLimit: 22),
    ];

    /// <summary>
    /// The twelve home shop pieces and the highest level each can reach, the book (the longest column) first.
    /// A method, not a field, so the catalogue above can use it while the class is still being set up.
    /// </summary>
    public static IReadOnlyList<(string Item, int LastLevel)> ShopPieces() =>
    [
        ("book", 15), ("bed", 5), ("cabinet", 6), ("rug", 3), ("desk", 6), ("wall", 3),
        ("light", 4), ("window", 8), ("mat1", 4), ("mat2", 4), ("drawer", 4), ("shelf", 3),
    ];

    private static List<ColumnNeed> ShopItems() => ShopPieces().Select(p => new ColumnNeed(p.Item, p.LastLevel + 1)).ToList();

    public static TableDef? Find(string path) => All.FirstOrDefault(t => t.Path == path);

    /// <summary>Columns word + level for each (first level, last level, cycle length): rows 0 to length.</summary>
    private static List<ColumnNeed> Cycle(string word, params (int From, int To, int Length)[] ranges)
    {
        var list = new List<ColumnNeed>();
        foreach (var (from, to, length) in ranges)
            for (int level = from; level <= to; level++)
                list.Add(new ColumnNeed(word + level, length + 1));
        return list;
    }
}
