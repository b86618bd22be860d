using System.Globalization;
using System.Text.RegularExpressions;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.State;

public class CSVReaderTests
{
    /// <summary>Rows as "column=kind:value" joined by "; ", rows joined by " | ".</summary>
    private static string Show(List<Dictionary<string, object>> rows) =>
        string.Join(" | ", rows.Select(row => string.Join("; ", row.Select(cell => cell.Key + "=" + cell.Value switch
        {
            int i => "int:" + i.ToString(CultureInfo.InvariantCulture),
            float f => "float:" + f.ToString("R", CultureInfo.InvariantCulture),
            string s => "text:" + s,
            var other => "??" + other,
        }))));

    public static TheoryData<string, string> Tables => new()
    {
        // a final line break leaves an empty line, which is skipped
        { "a,b\n1,2\n", "a=int:1; b=int:2" },
        // a line whose first field is empty is skipped
        { "a,b\n,2", "" },
        { "a,b\n1,2\n,5\n3,4", "a=int:1; b=int:2 | a=int:3; b=int:4" },
        // a quoted value keeps its comma
        { "a,b\n\"x,y\",3", "a=text:x,y; b=int:3" },
        // doubled quotes stay doubled inside; quotes at either end go, even one of the content's
        { "a,b\n\"say \"\"hi\"\"\",1", "a=text:say \"\"hi; b=int:1" },
        { "a,b\n\"\"\"hi\"\" there\",1", "a=text:hi\"\" there; b=int:1" },
        // only the header
        { "a,b", "" },
        { "a,b\r\n", "" },
        { "", "" },
        // CR, LF, CR LF and LF CR all end a line
        { "a\r1\n2\r\n3\n\r4", "a=int:1 | a=int:2 | a=int:3 | a=int:4" },
        // column names are used exactly as split
        { "\"a\", b\n1,2", "\"a\"=int:1;  b=int:2" },
        // numbers: integers first, then finite floats, read the same on every machine
        { "a,b,c,d\n007,1.50, 7 ,-3", "a=int:7; b=float:1.5; c=int:7; d=int:-3" },
        { "a,b,c\n1e3,\"1,000\",3000000000", "a=float:1000; b=float:1000; c=float:3E+09" },
        { "a,b,c\nInfinity,NaN,1,5", "a=text:Infinity; b=text:NaN; c=int:1" },
        // backslashes never survive; they go after the end quotes, so a quote behind one stays
        { "a,b\nback\\slash,\\\"q\\\"", "a=text:backslash; b=text:\"q" },
        // a short row lacks the missing columns; extra values are ignored; a repeated column keeps the later value
        { "a,b,c\n1", "a=int:1" },
        { "a\n1,2,3", "a=int:1" },
        { "a,a\n1,2", "a=int:2" },
        { "a,b\n\"\",2", "a=text:; b=int:2" },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Reads_tables(string text, string expected)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        try
        {
            // A culture with a decimal comma and a dot for thousands must not change any value.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal(expected, Show(CsvReader.Parse(text)));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData("1\r\n2", 2)]
    [InlineData("1\n\r2", 2)]
    [InlineData("1\r\n\r\n2", 3)]
    [InlineData("1\n\n2", 3)]
    [InlineData("1\r\r2", 3)]
    public void A_CR_LF_or_LF_CR_pair_is_one_line_break(string text, int lines)
    {
        Assert.Equal(lines, Regex.Split(text, CsvReader.LineSplitPattern).Length);
    }

    private sealed class OneTable(string path, string text) : IResources
    {
        public Sprite? Picture(string p) => null;
        public IReadOnlyList<Sprite> AllPictures(string folder) => [];
        public string? Text(string p) => p == path ? text : null;
        public AudioClip? Sound(string p) => null;
    }

    [Fact]
    public void A_missing_table_reads_as_no_rows_and_is_logged_by_name()
    {
        var log = new MemoryLog();
        var resources = new OneTable("rewardname", "lv1\nFirst");

        List<Dictionary<string, object>> rows = CsvReader.Read(resources, "rewardinfo", log);

        Assert.Empty(rows);
        Assert.Contains(log.Lines, l => l.Contains("'rewardinfo'", StringComparison.Ordinal));
        Assert.Equal("First", CsvReader.Text(CsvReader.Read(resources, "rewardname", log), 0, "lv1"));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_cell_the_table_lacks_is_null_and_numbers_read_back_as_invariant_text()
    {
        List<Dictionary<string, object>> rows = CsvReader.Parse("lv1,lv2\nA,1.5\nB");

        Assert.Equal("1.5", CsvReader.Text(rows, 0, "lv2"));
        Assert.Null(CsvReader.Text(rows, 1, "lv2"));
        Assert.Null(CsvReader.Text(rows, 2, "lv1"));
        Assert.Null(CsvReader.Text(rows, -1, "lv1"));
    }
}
