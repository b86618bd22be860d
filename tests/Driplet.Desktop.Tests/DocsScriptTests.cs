using Driplet.Desktop.Scripting;

namespace Driplet.Desktop.Tests;

/// <summary>
/// The scripts the docs show, played in the real game window exactly as their own first lines say
/// (seed, place, and a save of their own), with their expectations, so none of them can go stale:
/// every file in docs/scripts, and the README's example.
/// </summary>
public sealed class DocsScriptTests : IClassFixture<DocsScriptRuns>
{
    private readonly DocsScriptRuns _runs;

    public DocsScriptTests(DocsScriptRuns runs) => _runs = runs;

    /// <summary>
    /// Scripts that share a save, in the order they run: a seed script prepares the save the next
    /// one opens. Every other script runs alone on a new save.
    /// </summary>
    public static readonly string[][] Chains =
    [
        ["ambient.txt"],
        ["breaks-talks.txt", "breaks-outing.txt"],
        ["city-seed.txt", "city.txt", "city-night.txt"],
        ["endings-seed.txt", "endings.txt"],
        ["first-room-furnished.txt", "first-room-looks.txt"],
        ["first-room-night.txt"],
        ["first-room-window.txt", "first-room-sleep.txt"],
        ["first-room.txt"],
        ["home-journey-1.txt", "home-journey-2.txt", "home-journey-3.txt", "home-journey-4.txt"],
        ["home-menu.txt"],
        ["info-card-seed.txt", "info-card.txt"],
        ["park-seed.txt", "park.txt", "park-stall.txt"],
        ["notes-1.txt", "notes-2.txt", "notes-3.txt"],
        ["reform-first.txt", "reform-second.txt"],
        ["second-room-seed.txt", "second-room.txt", "second-room-wait.txt"],
        ["second-room-kitchen-seed.txt", "second-room-kitchen.txt", "second-room-dust.txt"],
        ["talk.txt"],
        ["text-check-first.txt", "text-check-second.txt"],
        ["walk-mountain.txt", "walk-sea.txt"],
    ];

    public static TheoryData<string> ChainNames()
    {
        var data = new TheoryData<string>();
        foreach (string[] chain in Chains) data.Add(DocsScriptRuns.NameOf(chain));
        data.Add(DocsScriptRuns.ReadmeExample);
        return data;
    }

    [Fact]
    public void Every_script_in_the_docs_is_played_by_these_tests()
    {
        string[] files = Directory.GetFiles(DocScript.ScriptFolder, "*.txt").Select(Path.GetFileName).Order().ToArray()!;
        Assert.Equal(files, Chains.SelectMany(c => c).Order().ToArray());
    }

    [Fact]
    public void The_scripts_of_a_chain_name_one_save_and_each_script_its_own_file()
    {
        foreach (string[] chain in Chains)
        {
            DocScript[] scripts = chain.Select(DocScript.FromFolder).ToArray();
            Assert.All(scripts, s => Assert.Equal(s.Name, Path.GetFileName(s.Argument("--script"))));
            Assert.Single(scripts.Select(s => s.Argument("--data-dir")).Distinct());
        }
    }

    [WindowTheory]
    [MemberData(nameof(ChainNames))]
    public async Task A_docs_script_plays_to_its_end_in_the_window_with_every_expectation_met(string chain)
    {
        foreach (DocsScriptRuns.Played played in await _runs.Of(chain))
        {
            Assert.True(played.Run.ExitCode == 0, $"{played.Script.Name}: {played.Run}");
            // Each screenshot the script takes is there and shows something.
            foreach (ScreenshotStep shot in played.Script.Steps.OfType<ScreenshotStep>())
            {
                using var picture = new Shot(Path.Combine(played.Folder, shot.File));
                Assert.True(picture.BrightnessVariance() > 100, $"{played.Script.Name}: {shot.File} is blank");
            }
        }
    }
}

/// <summary>A script of the docs with the command line its own text gives for it.</summary>
public sealed record DocScript(string Name, string Text, string[] Arguments)
{
    private const string RunCommand = "dotnet run --project src/Driplet.Desktop -- ";

    public static string RepoRoot { get; } = FindRepoRoot();
    public static string ScriptFolder => Path.Combine(RepoRoot, "docs", "scripts");

    public IReadOnlyList<ScriptStep> Steps => ScriptParser.Parse(Text);

    public static DocScript FromFolder(string name)
    {
        string text = File.ReadAllText(Path.Combine(ScriptFolder, name));
        return new DocScript(name, text, CommandIn(text, name));
    }

    /// <summary>The README's one example script and the command line the README gives it.</summary>
    public static DocScript FromReadme()
    {
        string readme = File.ReadAllText(Path.Combine(RepoRoot, "README.md"));
        int section = readme.IndexOf("## Script mode", StringComparison.Ordinal);
        Assert.True(section >= 0, "the README has no Script mode section");
        int end = readme.IndexOf("\n## ", section + 1, StringComparison.Ordinal);
        string text = end < 0 ? readme[section..] : readme[section..end];

        string[] blocks = text.Split("```");
        // Odd pieces are inside fences; the section shows exactly one example.
        string[] examples = blocks.Where((_, i) => i % 2 == 1).ToArray();
        Assert.True(examples.Length == 1, $"the README's Script mode section shows {examples.Length} scripts, not one");
        string[] args = CommandIn(text, null);
        return new DocScript(Path.GetFileName(Argument(args, "--script")), examples[0].TrimStart('\n'), args);
    }

    /// <summary>The value after <paramref name="option"/> on the command line.</summary>
    public string Argument(string option) => Argument(Arguments, option);

    private static string Argument(string[] args, string option)
    {
        int at = Array.IndexOf(args, option);
        Assert.True(at >= 0 && at + 1 < args.Length, $"the command line '{string.Join(' ', args)}' has no {option}");
        return args[at + 1];
    }

    /// <summary>The command line with this save folder and this copy of the script in place of the ones written.</summary>
    public string[] ArgumentsFor(string saveFolder, string scriptFile)
    {
        string[] args = (string[])Arguments.Clone();
        args[Array.IndexOf(args, "--data-dir") + 1] = saveFolder;
        args[Array.IndexOf(args, "--script") + 1] = scriptFile;
        return args;
    }

    private static string[] CommandIn(string text, string? scriptName)
    {
        foreach (string line in text.Split('\n'))
        {
            int at = line.IndexOf(RunCommand, StringComparison.Ordinal);
            if (at < 0) continue;
            string rest = line[(at + RunCommand.Length)..];
            int tick = rest.IndexOf('`');
            if (tick >= 0) rest = rest[..tick];
            string[] args = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            int script = Array.IndexOf(args, "--script");
            if (script < 0 || script + 1 >= args.Length) continue;
            if (scriptName == null || Path.GetFileName(args[script + 1]) == scriptName) return args;
        }
        throw new InvalidDataException($"{scriptName ?? "the README's example"} names no command line '{RunCommand}... --script {scriptName ?? "FILE"}'");
    }

    private static string FindRepoRoot()
    {
        for (string? dir = AppContext.BaseDirectory; dir != null; dir = Path.GetDirectoryName(dir))
            if (File.Exists(Path.Combine(dir, "Driplet.slnx"))) return dir;
        throw new DirectoryNotFoundException("no Driplet.slnx above " + AppContext.BaseDirectory);
    }
}

/// <summary>
/// Plays every chain of docs scripts at once, each in a folder of its own, the first time one is
/// asked for: a chain takes as long as its scripts' waits, so playing them side by side keeps the
/// whole set about as long as the longest.
/// </summary>
public sealed class DocsScriptRuns : IDisposable
{
    public const string ReadmeExample = "README.md's example";

    private readonly string _dir = Directory.CreateTempSubdirectory("driplet-docs-scripts-").FullName;
    private readonly Lazy<Dictionary<string, Task<IReadOnlyList<Played>>>> _runs;

    public DocsScriptRuns() => _runs = new(StartAll);

    internal sealed record Played(DocScript Script, string Folder, WindowRun Run);

    public static string NameOf(string[] chain) => string.Join(" then ", chain);

    internal Task<IReadOnlyList<Played>> Of(string chain) => _runs.Value[chain];

    private Dictionary<string, Task<IReadOnlyList<Played>>> StartAll()
    {
        var runs = new Dictionary<string, Task<IReadOnlyList<Played>>>();
        int n = 0;
        foreach (string[] chain in DocsScriptTests.Chains)
        {
            string folder = Path.Combine(_dir, $"chain{n++}");
            runs[NameOf(chain)] = Task.Run(() => Play(folder, chain.Select(DocScript.FromFolder).ToArray()));
        }
        runs[ReadmeExample] = Task.Run(() => Play(Path.Combine(_dir, "readme"), [DocScript.FromReadme()]));
        return runs;
    }

    /// <summary>Plays the scripts one after another on one save; stops at the first that fails.</summary>
    private static IReadOnlyList<Played> Play(string folder, DocScript[] scripts)
    {
        Directory.CreateDirectory(folder);
        string save = Path.Combine(folder, "save");
        var played = new List<Played>();
        foreach (DocScript script in scripts)
        {
            string file = Path.Combine(folder, script.Name);
            File.WriteAllText(file, script.Text);
            WindowRun run = WindowRun.LaunchIn(folder, [FixtureProgram.GameSwitch, .. script.ArgumentsFor(save, file)])
                .Finish(TimeSpan.FromMinutes(5));
            played.Add(new Played(script, folder, run));
            if (run.ExitCode != 0) break;
        }
        return played;
    }

    public void Dispose()
    {
        // Let every window close before its folder goes.
        if (_runs.IsValueCreated)
            foreach (Task<IReadOnlyList<Played>> run in _runs.Value.Values)
                run.Wait(TimeSpan.FromMinutes(5));
        Directory.Delete(_dir, recursive: true);
    }
}
