using System.Numerics;

namespace Driplet.Platform;

/// <summary>An application with no window: files are real, links and quitting are only recorded.</summary>
public sealed class HeadlessApp : IApp
{
    /// <param name="cacheFolder">The cache folder; by default "cache" beside the data folder.</param>
    public HeadlessApp(string dataFolder, string? cacheFolder = null)
    {
        DataFolder = dataFolder;
        CacheFolder = cacheFolder ?? Path.Combine(Path.GetDirectoryName(Path.GetFullPath(dataFolder)) ?? dataFolder, "cache");
    }

    public string DataFolder { get; }
    public string CacheFolder { get; }
    public bool QuitCalled { get; private set; }
    public bool Awake { get; private set; }
    public List<string> OpenedLinks { get; } = new();

    public void Quit() => QuitCalled = true;

    public bool OpenLink(string url)
    {
        if (!Links.IsWebAddress(url)) return false;
        OpenedLinks.Add(url);
        return true;
    }

    public void KeepAwake(bool awake) => Awake = awake;
    public bool DirectoryExists(string path) => Directory.Exists(path);
    public IReadOnlyList<string> ListFiles(string folder) => Directory.GetFiles(folder);
    public void ClearAttributes(string file) => File.SetAttributes(file, FileAttributes.Normal);
    public void DeleteFile(string file) => File.Delete(file);
}

/// <summary>
/// Runs the engine without a window, for tests and tools: a fake clock, a seeded random (or the
/// one given), an in-memory store unless one is given, and frames of a fixed length.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameSeconds = 1f / 60f;

    public HeadlessHost(PlaceRegistry places, IPreferenceStore? prefs = null, int seed = 1,
        DateTime? now = null, string? contentRoot = null, string? dataFolder = null, IRandom? random = null)
    {
        Clock = new ManualClock(now ?? new DateTime(2026, 12, 23, 12, 0, 0, DateTimeKind.Local));
        Prefs = prefs ?? new MemoryPreferenceStore();
        Log = new MemoryLog();
        App = new HeadlessApp(dataFolder ?? Path.Combine(Path.GetTempPath(), "driplet-headless"));
        Resources = new FileResources(contentRoot ?? FileResources.FindContentRoot(), Log);
        Engine = new Engine(new Services(Prefs, Clock, random ?? new SeededRandom(seed), Resources, App,
            new SilentAudioOut(), new EstimatedTextLayout(), Log), places);
    }

    public Engine Engine { get; }
    public ManualClock Clock { get; }
    public IPreferenceStore Prefs { get; }
    public MemoryLog Log { get; }
    public HeadlessApp App { get; }
    public FileResources Resources { get; }

    /// <summary>Runs <paramref name="count"/> frames; the wall clock moves with game time.</summary>
    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Engine.Frame(FrameSeconds);
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed.</summary>
    public void Run(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>
    /// Taps the shown object with this name directly, whatever lies over it; fails when there is none.
    /// <see cref="Press"/> taps as a player's finger would.
    /// </summary>
    public void Tap(string name)
    {
        SceneObject o = Engine.Find(name) ?? throw new InvalidOperationException($"no shown object named '{name}'");
        if (!Engine.Tap(o)) throw new InvalidOperationException($"'{name}' is not shown");
    }

    /// <summary>
    /// Presses the shown object with this name through the hit test, as a player's finger would
    /// (<see cref="Engine.Press"/>): fails, naming what is in the way, when the finger cannot reach it.
    /// Of several shown objects with the name, the first one the finger can reach is pressed.
    /// </summary>
    public SceneObject Press(string name)
    {
        PressResult press = Engine.PressNamed(name)
            ?? throw new InvalidOperationException(Engine.FindAny(name) == null ? $"there is no object named '{name}'" : $"'{name}' is not shown");
        return press.Reached ? press.Target : throw new InvalidOperationException(press.Problem);
    }

    public void PressAt(Vector2 world)
    {
        Engine.PointerDown(world);
        Engine.PointerUp(world);
    }
}
