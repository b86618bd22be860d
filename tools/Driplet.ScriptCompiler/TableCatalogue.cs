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
    ];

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
