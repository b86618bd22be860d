using System.Globalization;
using System.Text;
using Driplet.Game.State;
using Driplet.Platform;
using Xunit.Abstractions;

namespace Driplet.Tests.Fuzzing;

/// <summary>The table reader on the shipped tables changed at random, and on tables made up to be read back.</summary>
[Trait("Category", "Fuzz")]
[Collection(FuzzCollection.Name)]
public sealed class CsvFuzzTests(ITestOutputHelper output)
{
    internal static readonly string[] Corpus = Directory
        .GetFiles(Path.Combine(FileResources.FindContentRoot(), "tables"), "*.csv", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(File.ReadAllText)
        .ToArray();

    [Fact]
    public void Changed_tables_never_throw_and_every_row_keeps_the_readers_rules()
    {
        Assert.NotEmpty(Corpus);
        output.WriteLine(Fuzz.Run("csv reader, changed tables", 1500,
            r => Fuzz.Text(r, Corpus),
            text =>
            {
                List<Dictionary<string, object>> rows = CsvReader.Parse(text);

                int lines = CountLines(text);
                Assert.True(rows.Count <= Math.Max(0, lines - 1), $"{rows.Count} rows from {lines} lines");
                if (lines < 2) Assert.Empty(rows);
                foreach (Dictionary<string, object> row in rows)
                {
                    Assert.NotEmpty(row);
                    foreach (object value in row.Values)
                    {
                        switch (value)
                        {
                            case int:
                                break;
                            case float f:
                                Assert.True(float.IsFinite(f));
                                break;
                            case string s:
                                // Quotes are stripped before backslashes go, so a value written x"\ still ends in a quote.
                                Assert.DoesNotContain('\\', s);
                                break;
                            default:
                                Assert.Fail($"a {value.GetType().Name} in a row");
                                break;
                        }
                    }
                }
            },
            text => text));
    }

    /// <summary>Lines as the reader counts them, by hand: CR LF and LF CR are one break, a lone CR or LF one too.</summary>
    private static int CountLines(string text)
    {
        int lines = 1;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] is not ('\r' or '\n')) continue;
            if (i + 1 < text.Length && text[i + 1] is '\r' or '\n' && text[i + 1] != text[i]) i++;
            lines++;
        }
        return lines;
    }

    /// <summary>A table made up cell by cell, written out, read back: every cell comes back as what it was.</summary>
    [Fact]
    public void Made_up_tables_read_back_cell_for_cell()
    {
        output.WriteLine(Fuzz.Run("csv reader, made-up tables", 1500, MakeTable, table =>
        {
            List<Dictionary<string, object>> rows = CsvReader.Parse(table.Text);

            Assert.Equal(table.Rows.Count, rows.Count);
            for (int i = 0; i < rows.Count; i++)
            {
                object[] expected = table.Rows[i];
                Assert.Equal(expected.Length, rows[i].Count);
                for (int j = 0; j < expected.Length; j++) Assert.Equal(expected[j], rows[i][table.Columns[j]]);
            }
        }, table => table.Text));
    }

    internal sealed record MadeTable(string Text, string[] Columns, List<object[]> Rows);

    private static MadeTable MakeTable(Random r)
    {
        string[] columns = Enumerable.Range(0, r.Next(1, 8)).Select(i => Word(r) + i.ToString(CultureInfo.InvariantCulture)).ToArray();
        string[] breaks = ["\n", "\r\n", "\r", "\n\r"];
        string lineBreak = breaks[r.Next(breaks.Length)];
        var text = new StringBuilder(string.Join(',', columns));
        var rows = new List<object[]>();
        for (int n = r.Next(0, 30); n > 0; n--)
        {
            // A row may stop short of the last columns: it simply lacks them.
            var cells = new object[r.Next(1, columns.Length + 1)];
            var written = new string[cells.Length];
            for (int j = 0; j < cells.Length; j++) (cells[j], written[j]) = Cell(r, first: j == 0);
            rows.Add(cells);
            text.Append(lineBreak).Append(string.Join(',', written));
        }
        if (r.Next(2) == 0) text.Append(lineBreak);
        return new MadeTable(text.ToString(), columns, rows);
    }

    /// <summary>A value and how it is written: a whole number (maybe padded), a fraction, or a text, quoted when it holds a comma.</summary>
    private static (object Value, string Written) Cell(Random r, bool first)
    {
        switch (r.Next(first ? 3 : 4))
        {
            case 0:
                int n = r.Next(3) == 0 ? r.Next(int.MinValue, int.MaxValue) : r.Next(-1000, 1000);
                string plain = n.ToString(CultureInfo.InvariantCulture);
                return (n, r.Next(4) == 0 ? " " + plain + " " : plain);
            case 1:
                float f = (float)Math.Round((r.NextDouble() - 0.5) * 2000, 3);
                if (float.IsInteger(f)) f += 0.25f;   // a whole one is written as, and read as, an integer
                return (f, f.ToString("R", CultureInfo.InvariantCulture));
            case 2:
                string words = Word(r) + (r.Next(2) == 0 ? ", " + Word(r) + " " + Word(r) : " " + Word(r));
                return (words, words.Contains(',') ? "\"" + words + "\"" : words);
            default:
                return ("", "");   // an empty cell past the first
        }
    }

    /// <summary>Letters only, so a text never reads as a number.</summary>
    private const string Letters = "abcdfghjkmopqrstuvwxyzABCDFGHJKMOPQRSTUVWXYZ";

    private static string Word(Random r)
    {
        var sb = new StringBuilder();
        for (int i = r.Next(1, 9); i > 0; i--) sb.Append(Letters[r.Next(Letters.Length)]);
        return sb.ToString();
    }
}
