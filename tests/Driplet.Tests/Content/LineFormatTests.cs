using Driplet.ScriptCompiler;

namespace Driplet.Tests.Content;

/// <summary>What the compiler writes into a cell, and that the balloon reads it back as written.</summary>
public class LineFormatTests
{
    [Fact]
    public void A_line_is_cut_into_one_character_segments()
    {
        Assert.Equal("H/i/,/ /y/o/u/.", LineFormat.Segment("Hi, you."));
    }

    // Written out by hand: 9, the question, 8 and a 12-wide label, 7 and a 12-wide label, + reply -, * reply =.
    private const string HandWritten =
        "9/R/a/i/n/?/8/Y/e/s/ / / / / / / / / /7/N/o/ / / / / / / / / / /+/Y/a/y/-/*/O/h/=";

    [Fact]
    public void A_question_is_assembled_with_its_markers_and_padded_labels()
    {
        var q = new Question("Rain?", "Yes", "Yay", "No", "Oh");
        Assert.Equal(HandWritten, LineFormat.EncodeQuestion(q));
    }

    [Fact]
    public void The_balloon_reads_the_question_the_labels_and_each_reply()
    {
        Question? read = LineFormat.ReadQuestion(HandWritten);

        Assert.NotNull(read);
        Assert.Equal("Rain?", read.Text);
        Assert.Equal("Yes         ", read.Label1);
        Assert.Equal("No          ", read.Label2);
        Assert.Equal("Yay", read.Reply1);
        Assert.Equal("Oh", read.Reply2);
    }

    [Theory]
    [InlineData("H/i")]                                  // a plain line
    [InlineData("9/H/i/8/Y/e/s")]                        // label 1 shorter than 12, no label 2
    [InlineData("9/H/i/8/a/b/c/d/e/f/g/h/i/j/k/l/7/a/b/c/d/e/f/g/h/i/j/k/l/*/x/=")] // no reply 1
    public void Cells_the_balloon_cannot_read_as_questions_give_null(string cell)
    {
        Assert.Null(LineFormat.ReadQuestion(cell));
    }

    [Fact]
    public void A_table_is_written_with_a_header_quoted_commas_and_short_columns_left_open()
    {
        var def = new TableDef("Talk/sample", CellKind.Talk, [new("a", 2), new("b", 1)]);
        string source = "[b]\nOk.\n[a]\nHi, you.\n? Rain?\n1) Yes | Yay\n2) No | Oh\n";

        CompiledTable table = TableCompiler.Compile("Talk/sample.txt", source, def);

        Assert.Empty(table.Errors);
        Assert.Equal("a,b\n\"H/i/,/ /y/o/u/.\",O/k/.\n" + HandWritten + "\n", table.Csv);
    }
}
