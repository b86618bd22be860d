/*
 * Checks how a talk cell is cut and read, and that shuffled row orders are complete and even.
 * Labels are read from the joined text and replies from the cut segments, while Fault takes the
 * raw cell and gives null when it finds nothing wrong. One test runs Fault over the repository's
 * two talk tables, so an edit to that content can fail here. The shuffle tests use fixed seeds.
 */
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Talk;

/// <summary>Reading a question cell, and the random order of rows.</summary>
public class TalkLineTests
{
    // Labels "Sure" and "Maybe later" padded to twelve; replies "Yay!" and "Okay.".
    private const string Cell = "9/C/o/m/e/?/8/S/u/r/e/ / / / / / / / /7/M/a/y/b/e/ /l/a/t/e/r/ /+/Y/a/y/!/-/*/O/k/a/y/./=";

    [Fact]
    public void A_question_cell_gives_its_labels_and_both_replies()
    {
        string[] seg = TalkLine.Cut(Cell);
        string joined = TalkLine.Joined(seg);

        Assert.True(TalkLine.IsQuestion(seg));
        Assert.Null(TalkLine.Fault(Cell));
        Assert.Equal("Sure        ", TalkLine.Label(joined, TalkLine.Label1Mark));
        Assert.Equal("Maybe later ", TalkLine.Label(joined, TalkLine.Label2Mark));
        Assert.Equal("Yay!", string.Concat(TalkLine.ReplySegments(seg, 1)));
        Assert.Equal("Okay.", string.Concat(TalkLine.ReplySegments(seg, 2)));
    }

    /// <summary>
    /// "98/7" opens with the segment "98", not with "9" alone, so it stays a plain line. "Hel/lo"
    /// shows that a plain line may hold several characters in one segment.
    /// </summary>
    [Theory]
    [InlineData("H/e/l/l/o")]
    [InlineData("Hel/lo")]
    [InlineData("98/7")]
    public void A_plain_line_is_never_a_question_fault(string cell) => Assert.Null(TalkLine.Fault(cell));

    [Fact]
    public void Every_shipped_question_reads_back_cleanly()
    {
        string root = Sound.RepoContent.Root;
        int questions = 0;
        foreach (string table in new[] { "Talk/talk_room", "Talk/talk_out" })
        {
            var rows = Game.State.CsvReader.Parse(File.ReadAllText(Path.Combine(root, "tables", table + ".csv")));
            foreach (Dictionary<string, object> row in rows)
                foreach ((string column, object value) in row)
                {
                    string cell = value.ToString()!;
                    if (!cell.StartsWith("9/", StringComparison.Ordinal)) continue;
                    questions++;
                    Assert.True(TalkLine.Fault(cell) == null, $"{table} {column}: {TalkLine.Fault(cell)}");
                }
        }
        // Without this count the loop would also pass when no cell began with "9/" and nothing had
        // been checked.
        Assert.True(questions > 10, $"only {questions} questions found");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(165)]
    public void A_random_order_holds_every_row_once(int length)
    {
        int[] order = RandomOrder.Shuffled(new SeededRandom(7), length);

        Assert.Equal(Enumerable.Range(0, length), order.Order());
    }

    [Fact]
    public void Random_orders_of_three_rows_come_out_evenly()
    {
        var random = new SeededRandom(3);
        var counts = new Dictionary<string, int>();
        for (int i = 0; i < 6000; i++)
        {
            string key = string.Join("", RandomOrder.Shuffled(random, 3));
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }

        Assert.Equal(6, counts.Count);
        // 6000 draws over 3! = 6 orders give about 1000 each; the bounds allow 15 percent either
        // way.
        Assert.All(counts.Values, n => Assert.InRange(n, 850, 1150));
    }
}
