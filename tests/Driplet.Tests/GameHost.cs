using Driplet.Game;
using Driplet.Platform;

namespace Driplet.Tests;

/// <summary>A headless game with every place registered.</summary>
internal static class GameHost
{
    public static HeadlessHost New(IPreferenceStore? prefs = null, int seed = 1, string? dataFolder = null, PlaceRegistry? places = null)
    {
        var host = new HeadlessHost(places ?? GameSetup.Places(), prefs, seed, dataFolder: dataFolder);
        GameSettings.Use(host.Engine, GameSettings.Defaults);
        return host;
    }

    /// <summary>Runs frames until the game time reaches <paramref name="seconds"/> since the engine began.</summary>
    public static void RunUntil(this HeadlessHost host, double seconds)
    {
        while (host.Engine.Time.Now < seconds) host.Frames();
    }
}

/// <summary>A random that hands out a fixed series of numbers, for results that must be known.</summary>
internal sealed class ScriptedRandom(params int[] values) : IRandom
{
    private int _next;
    public int Range(int min, int maxExclusive) => values[_next++ % values.Length];
    public float Range(float min, float max) => min;
}

/// <summary>A temporary folder removed after the test.</summary>
internal sealed class TempDir : IDisposable
{
    public TempDir() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "driplet-test-" + Guid.NewGuid().ToString("N"));

    public string Sub(params string[] parts) => System.IO.Path.Combine([Path, .. parts]);

    public string File(string relative, string text = "x")
    {
        string file = Sub(relative);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        System.IO.File.WriteAllText(file, text);
        return file;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
