using System.Diagnostics;
using SkiaSharp;

namespace Driplet.Desktop.Tests;

/// <summary>
/// A window test: runs on a private virtual display (Xvfb) where one can be started, so it never
/// opens windows over the developer's own; elsewhere it runs only when DRIPLET_REQUIRE_WINDOW=1
/// asks for it (CI sets it) and is skipped with the reason otherwise.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = WindowRun.WhyNoWindow;
}

/// <summary>A window test with rows, run and skipped as <see cref="WindowFactAttribute"/> is.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowRun.WhyNoWindow;
}

/// <summary>A window test that moves the mouse with xdotool, on a display of its own; skipped (with the reason) where that is missing.</summary>
public sealed class PointerFactAttribute : FactAttribute
{
    public PointerFactAttribute()
    {
        Skip = WindowRun.WhyNoWindow;
        if (Skip == null && !WindowRun.OnPath("xdotool") && !WindowRun.Required)
            Skip = "xdotool is not installed, so the mouse cannot be moved; .ci/run installs it";
    }
}

/// <summary>Runs the test assembly as a program (see <see cref="FixtureProgram"/>) with a command line, and waits for it.</summary>
internal sealed class WindowRun
{
    /// <summary>Set by CI: the window tests must run (on the inherited display when no virtual one can start).</summary>
    public static bool Required => Environment.GetEnvironmentVariable("DRIPLET_REQUIRE_WINDOW") == "1";

    /// <summary>Why the window tests cannot run here, or null when they can.</summary>
    public static string? WhyNoWindow =>
        VirtualDisplay.CanStart || Required ? null
        : OperatingSystem.IsLinux()
            ? "Xvfb is not installed, so there is no private display; the window tests open windows on your own screen only when DRIPLET_REQUIRE_WINDOW=1 asks them to (.ci/run installs Xvfb)"
            : "the window tests open windows on your own screen, so they run only when DRIPLET_REQUIRE_WINDOW=1 asks them to";

    public static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(dir => dir.Length > 0 && File.Exists(Path.Combine(dir, program)));

    /// <summary>The display the tests' windows open on: the private one, or the inherited one when CI asks without Xvfb.</summary>
    public static string? Display(Lazy<VirtualDisplay?> which) =>
        which.Value?.Name ?? Environment.GetEnvironmentVariable("DISPLAY");

    public int ExitCode { get; private init; }
    public string Output { get; private init; } = "";
    public string Errors { get; private init; } = "";

    public static WindowRun Start(params string[] args) => Launch(args).Finish();

    /// <summary>Starts the program and returns at once; <see cref="Running.Finish"/> waits for it.</summary>
    public static Running Launch(params string[] args) => LaunchIn(null, args);

    /// <summary>
    /// The cache folder every run of this test session shares (as runs on one machine share the
    /// user's), so the window tests never write into the real one.
    /// </summary>
    private static readonly Lazy<string> SessionCache = new(() => Directory.CreateTempSubdirectory("driplet-cache-").FullName);

    /// <summary>Starts the program in <paramref name="folder"/> (where a script's relative screenshot paths land).</summary>
    public static Running LaunchIn(string? folder, params string[] args) => LaunchOn(VirtualDisplay.Shared, folder, SessionCache.Value, args);

    /// <summary>Starts the program on the given display.</summary>
    public static Running LaunchOn(Lazy<VirtualDisplay?> display, string? folder, params string[] args) =>
        LaunchOn(display, folder, SessionCache.Value, args);

    /// <summary>Starts the program with its cache folder (the disk cache of pictures) under <paramref name="cacheHome"/>.</summary>
    public static Running LaunchWith(string? folder, string cacheHome, params string[] args) =>
        LaunchOn(VirtualDisplay.Shared, folder, cacheHome, args);

    private static Running LaunchOn(Lazy<VirtualDisplay?> display, string? folder, string cacheHome, string[] args)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var start = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (folder != null) start.WorkingDirectory = folder;
        if (OperatingSystem.IsLinux() && Display(display) is { } name) start.Environment["DISPLAY"] = name;
        start.Environment["XDG_CACHE_HOME"] = cacheHome;
        start.ArgumentList.Add(typeof(FixtureProgram).Assembly.Location);
        foreach (string a in args) start.ArgumentList.Add(a);
        return new Running(Process.Start(start)!);
    }

    internal sealed class Running
    {
        private readonly Process _process;
        private readonly Task<string> _output;
        private readonly Task<string> _errors;

        public Running(Process process)
        {
            _process = process;
            _output = process.StandardOutput.ReadToEndAsync();
            _errors = process.StandardError.ReadToEndAsync();
        }

        public bool HasExited => _process.HasExited;

        /// <summary>Ends the program at once, as a crash or the system would (SIGKILL on Unix).</summary>
        public WindowRun Kill()
        {
            _process.Kill(entireProcessTree: true);
            return Finish();
        }

        /// <summary>The program's process id (the window carries it, so the mouse can be sent to this one).</summary>
        public int Id => _process.Id;

        public WindowRun Finish() => Finish(TimeSpan.FromMinutes(2));

        public WindowRun Finish(TimeSpan limit)
        {
            using Process p = _process;
            if (!p.WaitForExit(limit))
            {
                p.Kill(entireProcessTree: true);
                throw new TimeoutException($"the window did not close within {limit.TotalMinutes} minutes; it said: {_errors.Result}");
            }
            p.WaitForExit();
            return new WindowRun { ExitCode = p.ExitCode, Output = _output.Result, Errors = _errors.Result };
        }
    }

    public override string ToString() => $"exit {ExitCode}\n--- stdout\n{Output}\n--- stderr\n{Errors}";
}

/// <summary>A screenshot, read back for checks.</summary>
internal sealed class Shot : IDisposable
{
    private readonly SKBitmap _bitmap;

    public Shot(string file)
    {
        Assert.True(File.Exists(file), $"no screenshot at {file}");
        _bitmap = SKBitmap.Decode(file) ?? throw new InvalidDataException($"{file} is not a picture");
    }

    public int Width => _bitmap.Width;
    public int Height => _bitmap.Height;

    public SKColor this[int x, int y] => _bitmap.GetPixel(x, y);

    /// <summary>Spread of brightness over the whole picture: near zero for a blank one.</summary>
    public double BrightnessVariance()
    {
        double sum = 0, sumSq = 0;
        int n = 0;
        for (int y = 0; y < Height; y += 2)
        for (int x = 0; x < Width; x += 2)
        {
            double l = Brightness(this[x, y]);
            sum += l;
            sumSq += l * l;
            n++;
        }
        double mean = sum / n;
        return sumSq / n - mean * mean;
    }

    public int Count(int left, int top, int right, int bottom, Func<SKColor, bool> match)
    {
        int n = 0;
        for (int y = top; y < bottom; y++)
        for (int x = left; x < right; x++)
            if (match(this[x, y])) n++;
        return n;
    }

    public static int Differences(Shot a, Shot b, int left, int top, int right, int bottom)
    {
        int n = 0;
        for (int y = top; y < bottom; y++)
        for (int x = left; x < right; x++)
            if (Distance(a[x, y], b[x, y]) > 30) n++;
        return n;
    }

    public static double Brightness(SKColor c) => 0.299 * c.Red + 0.587 * c.Green + 0.114 * c.Blue;

    public static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    public void Dispose() => _bitmap.Dispose();
}
