using System.Diagnostics;
using System.Globalization;

namespace Driplet.WindowBench;

/// <summary>
/// Starts the empty window and the game by turns (which one goes first alternates) and times each
/// from starting its process to the line it writes when its first frame has been presented. The
/// game runs with <c>--stats</c> and a script that quits a moment later, on a save that has been
/// opened once (a later launch's title), or a new save each time with <c>--first-launch</c>. Its
/// picture cache is a folder of its own: filled by one run before the timed ones, or emptied
/// before every run with <c>--cold</c> (the graphics library keeps its shader cache in the same
/// cache folder; that stays, for both programs, as on any machine that ran them before).
/// </summary>
internal static class StartupRace
{
    private const string GameMarker = "first frame presented";

    public static int Run(string[] args)
    {
        int split = Array.IndexOf(args, "--");
        string[] own = split < 0 ? args : args[..split];
        string[] gameArgs = split < 0 ? [] : args[(split + 1)..];
        string? game = Value(own, "--game");
        if (game == null)
        {
            Console.Error.WriteLine("startup wants --game PATH/Driplet.dll");
            return 2;
        }
        (int w, int h) = Program.Size(own);
        int rounds = int.Parse(Value(own, "--rounds") ?? "10", CultureInfo.InvariantCulture);
        bool cold = own.Contains("--cold");
        bool firstLaunch = own.Contains("--first-launch");

        string work = Path.Combine(Path.GetTempPath(), "driplet-startup-" + Environment.ProcessId);
        Directory.CreateDirectory(work);
        string script = Path.Combine(work, "quit.txt");
        File.WriteAllText(script, "wait 0.3\nquit\n");
        string cache = Path.Combine(work, "cache");
        string save = Path.Combine(work, "save");
        string self = typeof(Program).Assembly.Location;
        string size = $"{w}x{h}";

        string[] gameCommand(string dataDir) =>
            [game, "--stats", "--size", size, "--data-dir", dataDir, "--script", script, .. gameArgs];

        // Not timed: the save opened once, and unless cold the picture cache filled.
        Time(gameCommand(save), GameMarker, cache);
        var empties = new List<double>();
        var games = new List<double>();
        Console.WriteLine($"start to first presented frame, {size}, {(cold ? "cold" : "warm")} picture cache, game args: {string.Join(' ', gameArgs)}");
        Console.WriteLine("round  empty ms  game ms  ratio");
        for (int i = 0; i < rounds; i++)
        {
            // Cold is the game's own cache emptied; the graphics library's shader cache beside it stays.
            string pictures = Path.Combine(cache, "driplet");
            if (cold && Directory.Exists(pictures)) Directory.Delete(pictures, recursive: true);
            string dataDir = firstLaunch ? Path.Combine(work, "save" + i) : save;
            double e, g;
            if (i % 2 == 0)
            {
                e = Time([self, "empty", "--size", size], EmptyWindow.Presented, cache);
                g = Time(gameCommand(dataDir), GameMarker, cache);
            }
            else
            {
                g = Time(gameCommand(dataDir), GameMarker, cache);
                e = Time([self, "empty", "--size", size], EmptyWindow.Presented, cache);
            }
            empties.Add(e);
            games.Add(g);
            Console.WriteLine($"{i + 1,5}  {e,8:0}  {g,7:0}  {g / e,5:0.00}");
        }
        double me = Median(empties), mg = Median(games);
        Console.WriteLine($"median {me,8:0}  {mg,7:0}  {mg / me,5:0.00}");
        Directory.Delete(work, recursive: true);
        return 0;
    }

    /// <summary>Milliseconds from starting the program to its line saying the first frame is on screen.</summary>
    private static double Time(string[] command, string marker, string cacheHome)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (string a in command) start.ArgumentList.Add(a);
        start.Environment["XDG_CACHE_HOME"] = cacheHome;
        var seen = new TaskCompletionSource<double>();
        var watch = Stopwatch.StartNew();
        using var process = new Process { StartInfo = start };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null && e.Data.Contains(marker, StringComparison.Ordinal)) seen.TrySetResult(watch.Elapsed.TotalMilliseconds);
        };
        process.OutputDataReceived += (_, _) => { };
        process.Start();
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        if (!process.WaitForExit(60_000)) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        if (!seen.Task.IsCompleted) throw new InvalidOperationException($"'{string.Join(' ', command)}' never said '{marker}' (exit code {process.ExitCode})");
        return seen.Task.Result;
    }

    private static string? Value(string[] args, string name)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        int n = sorted.Count;
        return n % 2 == 1 ? sorted[n / 2] : (sorted[n / 2 - 1] + sorted[n / 2]) / 2;
    }
}
