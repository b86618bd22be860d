using Driplet.Game.State;
using Driplet.ScriptCompiler;
using Driplet.Tests.Content;
using Xunit.Abstractions;

namespace Driplet.Tests.Fuzzing;

/// <summary>
/// The table compiler on the shipped script sources changed at random: it answers every source with
/// faults that point at its lines, or with a table the game's reader gives back exactly as written.
/// </summary>
[Trait("Category", "Fuzz")]
[Collection(FuzzCollection.Name)]
public sealed class TableCompilerFuzzTests(ITestOutputHelper output)
{
    private static readonly (TableDef Def, string Text)[] Sources = TableCatalogue.All
        .Select(def => (def, File.ReadAllText(ShippedTablesTests.Project.SourcePath(def))))
        .ToArray();

    private static readonly string[] Texts = Sources.Select(s => s.Text).ToArray();

    private sealed record Input(TableDef Def, string Text);

    [Fact]
    public void Changed_sources_compile_to_faults_on_their_lines_or_to_tables_that_read_back()
    {
        int compiled = 0, refused = 0;
        string figures = Fuzz.Run("table compiler", 600, MakeInput, input =>
        {
            string file = input.Def.Path + ScriptProject.SourceExtension;
            CompiledTable table = TableCompiler.Compile(file, input.Text, input.Def);

            int lines = input.Text.Split('\n').Length;
            foreach (ScriptError e in table.Errors)
            {
                Assert.Equal(file, e.File);
                Assert.InRange(e.Line, 1, lines);
                Assert.False(string.IsNullOrWhiteSpace(e.Message));
            }
            if (!table.Ok)
            {
                Assert.Equal("", table.Csv);
                refused++;
                return;
            }
            compiled++;
            var errors = new List<ScriptError>();
            List<SourceColumn> source = ScriptSource.Parse(file, input.Text, errors);
            Assert.Empty(errors);
            TableReadBackTests.AssertReadsBack(input.Def, source, CsvReader.Parse(table.Csv));
        }, input => input.Def.Path + "\n" + input.Text);
        output.WriteLine($"{figures}; {compiled} compiled and read back, {refused} refused with their faults");
    }

    /// <summary>
    /// A shipped source with a few changes, compiled as its own table most of the time. Small
    /// changes inside a line keep it compiling often enough for the read-back to be tried.
    /// </summary>
    private static Input MakeInput(Random r)
    {
        (TableDef def, string text) = Sources[r.Next(Sources.Length)];
        if (r.Next(8) == 0) def = Sources[r.Next(Sources.Length)].Def;
        return new Input(def, r.Next(3) == 0 ? InLine(r, text) : Fuzz.Changed(r, text, Texts));
    }

    /// <summary>One line of the source with one character changed, kept within the line.</summary>
    private static string InLine(Random r, string text)
    {
        string[] lines = text.Split('\n');
        int at = r.Next(lines.Length);
        string line = lines[at];
        if (line.Length == 0) return text;
        int c = r.Next(line.Length);
        char[] printable = " !#$%&'()*+,-./0123456789:;<=>?@ABCXYZ[]^_`abcxyz{|}~\"\\".ToCharArray();
        lines[at] = line[..c] + printable[r.Next(printable.Length)] + line[(c + 1)..];
        return string.Join('\n', lines);
    }
}
