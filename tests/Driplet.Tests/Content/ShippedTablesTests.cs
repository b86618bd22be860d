/*
 * Compiles the script project found above the test folder and holds the result against the table
 * catalogue and the table files on disk. One test wants no errors, the next wants the files in
 * step with a fresh compile, and the last two check the catalogue's row counts without compiling
 * anything. The project is a static field that TableReadBackTests uses as well.
 */
using Driplet.ScriptCompiler;

namespace Driplet.Tests.Content;

/// <summary>The script sources shipped in content/script compile, and content/tables holds their output.</summary>
public class ShippedTablesTests
{
    internal static readonly ScriptProject Project = new(
        ScriptProject.FindContentRoot(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("no content/script folder above the test folder"));

    [Fact]
    public void Every_source_compiles_without_a_fault()
    {
        var (tables, errors) = Project.CompileAll();

        Assert.True(errors.Count == 0, string.Join("\n", errors));
        Assert.Equal(TableCatalogue.All.Count, tables.Count);
    }

    [Fact]
    public void Every_table_file_is_byte_identical_to_a_fresh_compile()
    {
        var (tables, _) = Project.CompileAll();

        // Tables with errors are passed over here, as Every_source_compiles_without_a_fault
        // reports those.
        var stale = tables.Where(t => t.Ok && !Project.IsInStep(t)).Select(t => t.Def.Path).ToList();
        Assert.True(stale.Count == 0,
            "out of step with their sources (run: dotnet run --project tools/Driplet.ScriptCompiler): " + string.Join(", ", stale));
    }

    [Fact]
    public void Every_table_leads_with_its_longest_column()
    {
        // The table reader skips a row whose first cell is empty, so a longer column further right
        // would lose its last rows.
        foreach (TableDef def in TableCatalogue.All)
            Assert.True(def.Columns[0].Rows == def.Columns.Max(c => c.Rows), $"{def.Path} starts with {def.Columns[0].Name}");
    }

    // The book's pages: each page N of a piece shows rows 0 to the cycle length of that page.
    public static TheoryData<string, string, int, int[]> BookPages => new()
    {
        { "Talk/talk_book", "book", 13, [3, 3, 3, 3, 3, 3, 3, 5, 5, 5, 5, 5, 7, 7] },
        { "Talk/talk_window", "window", 8, [3, 3, 3, 3, 3, 3, 5, 5, 9] },
        { "Talk/talk_seed", "seed", 9, [3, 3, 3, 3, 3, 3, 5, 5, 5, 7] },
        { "Talk/talk_wall", "wall", 3, [3, 3, 3, 7] },
        { "Talk/talk_light", "light", 4, [3, 3, 3, 3, 3] },
    };

    [Theory]
    [MemberData(nameof(BookPages))]
    public void Every_page_of_the_book_has_the_rows_of_its_cycle(string path, string word, int lastPage, int[] cycle)
    {
        TableDef def = TableCatalogue.Find(path)!;
        for (int page = 0; page <= lastPage; page++)
        {
            ColumnNeed? column = def.Column(word + page);
            Assert.True(column != null, $"{path} lacks {word}{page}");
            // The cycle value is the last row index, so a page needs one row more: book13 has 7
            // and needs 8 rows, 0 to 7.
            Assert.True(column.Rows >= cycle[page] + 1, $"{word}{page} has {column.Rows} rows, the page cycles through {cycle[page] + 1}");
        }
    }
}
