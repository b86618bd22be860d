/*
 * Parses the source of each catalogued table, reads the matching table file through CsvReader, and
 * compares the two, entry r of a column against row r of the table. AssertReadsBack does the
 * comparing on data passed to it, so it touches no files itself. How a cell is compared depends on
 * the table's kind and on whether the entry is a line or a question.
 */
using System.Globalization;
using Driplet.Game.State;
using Driplet.Platform;
using Driplet.ScriptCompiler;

namespace Driplet.Tests.Content;

/// <summary>The shipped tables, read by the game's own reader, give back every row the game draws, as written.</summary>
public class TableReadBackTests
{
    public static TheoryData<string> Tables => new(TableCatalogue.All.Select(t => t.Path));

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_row_the_game_reads_comes_back_as_written(string path)
    {
        ScriptProject project = ShippedTablesTests.Project;
        TableDef def = TableCatalogue.Find(path)!;
        var errors = new List<ScriptError>();
        List<SourceColumn> source = ScriptSource.Parse(path, File.ReadAllText(project.SourcePath(def)), errors);
        Assert.Empty(errors);

        List<Dictionary<string, object>> rows = CsvReader.Read(new FileResources(project.ContentRoot), path);

        AssertReadsBack(def, source, rows);
    }

    /// <summary>The rows the reader gives for a table compiled from <paramref name="source"/> hold every entry as written.</summary>
    internal static void AssertReadsBack(TableDef def, List<SourceColumn> source, List<Dictionary<string, object>> rows)
    {
        string path = def.Path;
        Assert.Equal(source.Max(c => c.Entries.Count), rows.Count);
        foreach (ColumnNeed need in def.Columns)
        {
            List<SourceEntry> entries = source.Single(c => c.Name == need.Name).Entries;
            Assert.True(entries.Count >= need.Rows, $"{need.Name} has {entries.Count} rows, the game reads {need.Rows}");
            // The bound is this column's own entry count, since a shorter column has nothing to
            // compare in the table's last rows.
            for (int r = 0; r < entries.Count; r++)
            {
                Assert.True(rows[r].TryGetValue(need.Name, out object? value), $"{path} row {r} has no {need.Name}");
                if (def.Kind == CellKind.Integer)
                {
                    LineEntry price = Assert.IsType<LineEntry>(entries[r]);
                    // IsType wants a boxed int, so a price that comes back as text or a float
                    // fails even if its digits match.
                    Assert.Equal(int.Parse(price.Text, CultureInfo.InvariantCulture), Assert.IsType<int>(value));
                    continue;
                }
                string cell = Assert.IsType<string>(value);
                switch (entries[r])
                {
                    case LineEntry line when def.Kind is CellKind.Talk or CellKind.Typed:
                        // A line is stored one character to a segment: "Hi." would be H/i/. in the
                        // cell, and joining the segments gives the text back. An empty segment
                        // fails the length check.
                        string[] segments = cell.Split('/');
                        Assert.All(segments, s => Assert.Equal(1, s.Length));
                        Assert.Equal(line.Text, string.Concat(segments));
                        // In a talk, a cell that starts with 9 is read as a question, so a plain
                        // line must not.
                        if (def.Kind == CellKind.Talk) Assert.NotEqual("9", segments[0]);
                        break;
                    case LineEntry line:
                        Assert.Equal(line.Text, cell);
                        break;
                    case QuestionEntry q:
                        Question? read = LineFormat.ReadQuestion(cell);
                        Assert.NotNull(read);
                        Assert.Equal(q.Text, read.Text);
                        // Trailing spaces on the labels read back are ignored; the question and
                        // the replies must match exactly.
                        Assert.Equal(q.Answer1.Label, read.Label1.TrimEnd());
                        Assert.Equal(q.Answer2.Label, read.Label2.TrimEnd());
                        Assert.Equal(q.Answer1.Reply, read.Reply1);
                        Assert.Equal(q.Answer2.Reply, read.Reply2);
                        break;
                }
            }
        }
    }
}
