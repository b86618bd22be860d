using System.Text;
using Driplet.Desktop.Scripting;
using Driplet.Tests.Fuzzing;
using Xunit.Abstractions;

namespace Driplet.Desktop.Tests;

/// <summary>
/// The script reader on the shipped scripts changed at random and on made-up steps: a script is
/// read into steps or refused with the line and the reason, never anything else.
/// </summary>
[Trait("Category", "Fuzz")]
[Collection(FuzzCollection.Name)]
public sealed class ScriptParserFuzzTests(ITestOutputHelper output)
{
    private static readonly string[] Corpus = Directory
        .GetFiles(Path.Combine(RepositoryRoot(), "docs", "scripts"), "*.txt")
        .Order(StringComparer.Ordinal)
        .Select(File.ReadAllText)
        .ToArray();

    private static string RepositoryRoot()
    {
        for (string? dir = AppContext.BaseDirectory; dir != null; dir = Path.GetDirectoryName(dir))
            if (File.Exists(Path.Combine(dir, "Driplet.slnx"))) return dir;
        throw new DirectoryNotFoundException("no Driplet.slnx above " + AppContext.BaseDirectory);
    }

    [Fact]
    public void Changed_and_made_up_scripts_give_steps_or_a_line_and_its_reason()
    {
        Assert.NotEmpty(Corpus);
        int read = 0, refused = 0, lineSteps = 0, lineFaults = 0;
        string figures = Fuzz.Run("script parser", 4000, r => r.Next(2) == 0 ? Fuzz.Text(r, Corpus) : Fuzz.Changed(r, MadeUp(r), Corpus), text =>
        {
            string[] lines = text.Split('\n');
            // Every line on its own too: a script stops at its first bad line, and the lines after it count as well.
            for (int i = 0; i < lines.Length; i++)
            {
                string line = lines[i].TrimEnd('\r').Trim();
                if (line.Length == 0 || line[0] == '#') continue;
                try
                {
                    ScriptStep step = ScriptParser.ParseLine(i + 1, line);
                    Assert.Equal(line, step.Source);
                    lineSteps++;
                }
                catch (ScriptParseException e)
                {
                    Assert.Equal(i + 1, e.Line);
                    lineFaults++;
                }
            }
            IReadOnlyList<ScriptStep> steps;
            try
            {
                steps = ScriptParser.Parse(text);
            }
            catch (ScriptParseException e)
            {
                refused++;
                Assert.InRange(e.Line, 1, lines.Length);
                Assert.Equal(lines[e.Line - 1].Trim().TrimEnd('\r').Trim(), Source(e));
                Assert.False(string.IsNullOrWhiteSpace(e.Reason));
                return;
            }
            read++;
            foreach (ScriptStep step in steps)
            {
                Assert.InRange(step.Line, 1, lines.Length);
                Assert.Equal(lines[step.Line - 1].TrimEnd('\r').Trim(), step.Source);
                // A step reads the same again from its own line.
                Assert.Equal(step, ScriptParser.ParseLine(step.Line, step.Source));
                if (step is WaitStep w) Assert.True(double.IsFinite(w.Seconds) && w.Seconds >= 0);
                if (step is ClockByStep c) Assert.True(c.By > TimeSpan.Zero && c.By <= TimeSpan.FromDays(36500));
            }
        }, text => text);
        output.WriteLine($"{figures}; {read} read into steps, {refused} refused at a line; " +
                         $"line by line {lineSteps} steps and {lineFaults} refused lines");
    }

    /// <summary>The line the exception names, as it gives it: "line N (SOURCE): reason".</summary>
    private static string Source(ScriptParseException e)
    {
        string prefix = $"line {e.Line} (";
        Assert.StartsWith(prefix, e.Message, StringComparison.Ordinal);
        return e.Message[prefix.Length..^(e.Reason.Length + 3)];
    }

    private static readonly string[] Words = ["wait", "tap", "key", "type", "clock", "screenshot", "set-int", "expect-int", "expect-text", "quit", "#"];

    /// <summary>A few lines of steps with arguments near and past what each step takes.</summary>
    private static string MadeUp(Random r)
    {
        var sb = new StringBuilder();
        for (int n = r.Next(1, 12); n > 0; n--)
        {
            string word = Words[r.Next(Words.Length)];
            sb.Append(word);
            if (r.Next(8) != 0) sb.Append(' ').Append(Argument(r, word));
            sb.Append(r.Next(5) == 0 ? "\r\n" : "\n");
        }
        return sb.ToString();
    }

    private static string Argument(Random r, string word) => word switch
    {
        "wait" => Number(r),
        "clock" => r.Next(3) == 0 ? $"{r.Next(-1, 26):00}:{r.Next(-1, 61):00}" : "+" + Duration(r),
        "set-int" or "expect-int" => "key" + r.Next(9) + " " + (r.Next(3) == 0 ? Number(r) : r.NextInt64(-3_000_000_000, 3_000_000_000).ToString(System.Globalization.CultureInfo.InvariantCulture)),
        "key" => new[] { "Escape", "back", "F11", "Enter", "Return", "Tab", "Space", "Backspace", "Home", "" }[r.Next(10)],
        _ => Fuzz.RandomText(r, r.Next(0, 20)),
    };

    /// <summary>Amounts with units, now and then right at the hundred-year limit and many of them.</summary>
    private static string Duration(Random r)
    {
        string[] edge = ["36500d", "876000h", "52560000m", "3153600000s", "36501d", "0s", "0.5s", ".5m", "1.", "."];
        string repeated = edge[r.Next(edge.Length)];
        // A long run of one amount, or a few amounts of all kinds.
        if (r.Next(6) == 0) return string.Concat(Enumerable.Repeat(repeated, r.Next(1, 500)));
        var sb = new StringBuilder();
        for (int i = r.Next(1, 4); i > 0; i--) sb.Append(r.Next(3) == 0 ? repeated : Number(r) + "dhmsx"[r.Next(5)]);
        return sb.ToString();
    }

    private static string Number(Random r) => r.Next(6) switch
    {
        0 => r.Next(0, 100).ToString(System.Globalization.CultureInfo.InvariantCulture),
        1 => (r.NextDouble() * 1000).ToString("0.###", System.Globalization.CultureInfo.InvariantCulture),
        2 => new string('9', r.Next(1, 400)),
        3 => "-" + r.Next(0, 10),
        4 => "1e" + r.Next(0, 400),
        _ => Fuzz.RandomText(r, r.Next(0, 4)),
    };
}
