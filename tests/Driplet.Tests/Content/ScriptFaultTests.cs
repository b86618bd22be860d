/*
 * Feeds small script sources to TableCompiler and checks the error that comes back: its line, and
 * words from its message. The Talk cases start from one good source and put in a single fault by
 * replacing text. Cases for other cell kinds bring a whole source of their own, since their rules
 * differ from a talk's. Two further tests compile sound sources and expect no errors.
 */
using Driplet.ScriptCompiler;

namespace Driplet.Tests.Content;

/// <summary>Sources that would break in the game are refused, each with the file and the line to fix.</summary>
public class ScriptFaultTests
{
    private const string File = "Talk/sample.txt";

    /// <summary>
    /// Two rows for a and one for b match the good source exactly: a holds the greeting and the
    /// question, whose two answer lines count as part of the question's row.
    /// </summary>
    private static readonly TableDef Talk = new("Talk/sample", CellKind.Talk, [new("a", 2), new("b", 1)]);

    // Line numbers:      1     2               3                      4                    5              6     7
    private const string Good = "[a]\nHello there.\n? Do you like rain?\n1) Yes | Me too, lots.\n2) No | Oh. Okay.\n[b]\nOnly one.\n";

    public static TheoryData<string, string, string, int, string> Faults => new()
    {
        // case, text replaced in the good source, replacement, line expected, words the message must hold
        { "label too long", "1) Yes |", "1) Yes, very very much |", 4, "at most 12 characters" },
        { "8 in the question", "Do you like rain?", "Do you like 8 drops?", 3, "'8' can't appear in the question" },
        { "7 in label 1", "1) Yes |", "1) Yes 7 |", 4, "'7' can't appear in answer label 1" },
        { "- in label 2", "2) No |", "2) No - no |", 5, "'-' can't appear in answer label 2" },
        { "* in reply 1", "Me too, lots.", "Me too * lots.", 4, "'*' can't appear in reply 1" },
        { "= in reply 2", "Oh. Okay.", "Oh = okay.", 5, "'=' can't appear in reply 2" },
        { "+ in the question", "Do you like rain?", "Rain + you?", 3, "'+' can't appear in the question" },
        { "question without answers", "1) Yes | Me too, lots.\n2) No | Oh. Okay.\n", "", 3, "needs two answer lines" },
        { "answer without question", "? Do you like rain?\n", "", 3, "without a question" },
        { "answers swapped", "1) Yes | Me too, lots.\n2) No | Oh. Okay.", "2) No | Oh. Okay.\n1) Yes | Me too, lots.", 4, "expected answer 1)" },
        { "answer without reply", "2) No | Oh. Okay.", "2) No, Oh. Okay.", 5, "\"label | reply\"" },
        { "empty reply", "2) No | Oh. Okay.", "2) No |", 5, "reply 2 is empty" },
        { "row short", "Hello there.\n", "", 1, "column a has 1 rows; the game reads 2" },
        { "row never shown", "Only one.\n", "Only one.\nAnd a second.\n", 8, "would never be shown" },
        { "column missing", "[b]\nOnly one.\n", "", 1, "column b is missing" },
        { "unknown column", "[b]", "[c]\nExtra.\n[b]", 6, "has no column c" },
        { "column twice", "[b]", "[a]\nAgain.\n[b]", 6, "already written at line 1" },
        { "text before a header", "[a]\n", "Stray words.\n[a]\n", 1, "before the first [column]" },
        { "talk line starting with 9", "Hello there.", "9 drops fell.", 2, "read as a question line" },
        { "slash in a line", "Hello there.", "Hello/there.", 2, "'/' separates" },
        { "double quote", "Hello there.", "Say \"hi\".", 2, "double quotes" },
        { "backslash", "Hello there.", "Back\\slash.", 2, "backslashes" },
        { "character outside ASCII", "Hello there.", "Hello\u2026", 2, "U+2026" },
        { "line too long", "Hello there.", new string('a', 61), 2, "61 characters long; at most 60 fit" },
        { "reply too long", "Oh. Okay.", new string('o', 61), 5, "reply 2 is 61 characters long" },
        { "same line twice", "Only one.", "hello   THERE.", 7, "already written at line 2" },
        { "same question twice", "Only one.", "? Do you like rain?\n1) Yes | Good.\n2) No | Fine.", 7, "already written at line 3" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_fault_is_refused_at_its_line(string name, string find, string replace, int line, string words)
    {
        // string.Replace gives the text back unchanged when nothing matches, so this tells a case
        // whose search text has gone stale from a compiler that missed a fault.
        Assert.Contains(find, Good);
        string source = Good.Replace(find, replace);

        CompiledTable table = TableCompiler.Compile(File, source, Talk);

        // One fault must give exactly one error: a follow-on error, such as a short column after a
        // refused line, fails the case too.
        ScriptError error = Assert.Single(table.Errors);
        Assert.Equal(File, error.File);
        Assert.True(error.Line == line, $"{name}: expected line {line}, got {error}");
        Assert.Contains(words, error.Message);
        Assert.StartsWith($"{File}:{line}: ", error.ToString());
        Assert.Equal("", table.Csv);
    }

    /// <summary>
    /// The baseline for the fault cases: it shows that an error there comes from the replaced text
    /// and not from the good source.
    /// </summary>
    [Fact]
    public void The_good_source_compiles()
    {
        CompiledTable table = TableCompiler.Compile(File, Good, Talk);
        Assert.Empty(table.Errors);
    }

    public static TheoryData<string, CellKind, string, int, string> OtherKinds => new()
    {
        { "question in an item table", CellKind.Typed, "[a]\nFine.\n? Why?\n1) Yes | Ok.\n2) No | Ok then.\n[b]\nB.\n", 3, "not read by a talk that asks questions" },
        { "not a whole number", CellKind.Integer, "[a]\n12\n1.5\n[b]\n7\n", 3, "\"1.5\" is not a whole number" },
        { "text that reads as a number", CellKind.Text, "[a]\nSoup\n 42\n[b]\nBread\n", 3, "read back as a number" },
        { "first column shorter", CellKind.Text, "[a]\nOne\n[b]\nOne\nTwo\n", 1, "skips a row whose first cell is empty" },
        { "row block short of cells", CellKind.Text, "[a | b]\nOne | Two\nThree\n", 3, "needs 2 filled cells" },
        { "row block with an empty cell", CellKind.Text, "[a | b]\nOne | Two\nThree | \n", 3, "needs 2 filled cells" },
        { "diary entry without its page letter", CellKind.Diary, "[a]\na/A grey day.\nA grey day again.\n[b]\nb/Clouds.\n", 3, "starts with a/ (a day page) or b/" },
        { "diary page other than a or b", CellKind.Diary, "[a]\na/A grey day.\nc/A third page.\n[b]\nb/Clouds.\n", 3, "starts with a/ (a day page) or b/" },
        { "diary entry with a second slash", CellKind.Diary, "[a]\na/A grey day.\nb/Rain/snow.\n[b]\nb/Clouds.\n", 3, "can't hold '/'" },
        { "diary letter with nothing after it", CellKind.Diary, "[a]\na/A grey day.\nb/\n[b]\nb/Clouds.\n", 3, "the entry is empty" },
    };

    /// <summary>
    /// The comma decides the quoting here: the first entry holds one and is wrapped in double
    /// quotes, the second does not and is written bare. The slash after the page letter passes,
    /// where a talk line would be refused for it.
    /// </summary>
    [Fact]
    public void A_diary_entry_keeps_its_page_letter_and_slash()
    {
        var def = new TableDef("sample", CellKind.Diary, [new("a", 2)]);

        CompiledTable table = TableCompiler.Compile("sample.txt", "[a]\na/A grey day, then tea.\nb/Clouds.\n", def);

        Assert.Empty(table.Errors);
        Assert.Equal("a\n\"a/A grey day, then tea.\"\nb/Clouds.\n", table.Csv);
    }

    [Theory]
    [MemberData(nameof(OtherKinds))]
    public void Other_table_kinds_refuse_what_they_cannot_hold(string name, CellKind kind, string source, int line, string words)
    {
        // Exact: false makes one row a minimum, so a case can hold two entries in a column. In the
        // Talk definition above, a second entry in b is an error of its own, which would break the
        // single-error check below.
        var def = new TableDef("sample", kind, [new("a", 1, Exact: false), new("b", 1, Exact: false)]);

        CompiledTable table = TableCompiler.Compile("sample.txt", source, def);

        ScriptError error = Assert.Single(table.Errors);
        Assert.True(error.Line == line, $"{name}: expected line {line}, got {error}");
        Assert.Contains(words, error.Message);
    }
}
