using System.Diagnostics;

namespace Driplet.Desktop.Tests;

/// <summary>
/// A private X display (Xvfb) the window tests open their windows on, so `dotnet test` on a
/// developer's desktop neither moves their mouse nor lays windows over their work. Started once
/// per display on first use and stopped when the test run ends, or when the run itself dies.
/// </summary>
internal sealed class VirtualDisplay
{
    /// <summary>The display every window test shares.</summary>
    public static readonly Lazy<VirtualDisplay?> Shared = new(() => TryStart());

    /// <summary>
    /// Displays of the real-mouse tests' own, one each (they run side by side, and the mouse of a
    /// display is one): no other test's window can lie under their pointer.
    /// </summary>
    public static readonly Lazy<VirtualDisplay?> ForPointer = new(() => TryStart());

    public static readonly Lazy<VirtualDisplay?> ForDrag = new(() => TryStart());

    public string Name { get; }

    private VirtualDisplay(string name) => Name = name;

    public static bool CanStart => OperatingSystem.IsLinux() && WindowRun.OnPath("Xvfb");

    private static VirtualDisplay? TryStart()
    {
        if (!CanStart) return null;
        // Xvfb picks a free display number itself and prints it (-displayfd 1); the shell around it
        // stops it as soon as this test run is gone, even when the run is killed.
        var start = new ProcessStartInfo("sh")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("-c");
        start.ArgumentList.Add(
            "Xvfb -displayfd 1 -screen 0 1280x1024x24 -nolisten tcp & x=$!; " +
            "while kill -0 \"$1\" 2>/dev/null && kill -0 $x 2>/dev/null; do sleep 1; done; kill $x 2>/dev/null");
        start.ArgumentList.Add("virtual-display");
        start.ArgumentList.Add($"{Environment.ProcessId}");
        Process shell = Process.Start(start)!;
        _ = shell.StandardError.ReadToEndAsync();
        Task<string?> number = shell.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(20)) || !int.TryParse(number.Result, out int display))
        {
            shell.Kill(entireProcessTree: true);
            throw new InvalidOperationException("Xvfb is installed but did not start a display");
        }
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { shell.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
        };
        return new VirtualDisplay($":{display}");
    }
}
