namespace Driplet.Platform;

/// <summary>The wall clock: local date and time, as stored timestamps use it.</summary>
public interface IClock
{
    DateTime Now { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>A clock tests and scripts move by hand; it also runs on with game time when asked.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime start) => Now = start;
    public DateTime Now { get; set; }
    public void Advance(TimeSpan by) => Now += by;
}

/// <summary>A clock that follows the system clock plus an offset the script mode can push forward.</summary>
public sealed class OffsetClock : IClock
{
    private readonly IClock _inner;
    public OffsetClock(IClock inner) => _inner = inner;
    public TimeSpan Offset { get; set; }
    public DateTime Now => _inner.Now + Offset;
}

/// <summary>Random integers from min up to, not including, max.</summary>
public interface IRandom
{
    int Range(int min, int maxExclusive);

    /// <summary>A float in [min, max).</summary>
    float Range(float min, float max);
}

public sealed class SeededRandom : IRandom
{
    private readonly Random _random;
    public SeededRandom(int? seed = null) => _random = seed is int s ? new Random(s) : new Random();

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);
    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);
}

/// <summary>The game's log: one line per event worth knowing about; never shown to the player.</summary>
public interface ILog
{
    void Info(string line);
}

public sealed class ConsoleLog : ILog
{
    public void Info(string line) => Console.Error.WriteLine($"[driplet] {line}");
}

/// <summary>Keeps log lines in memory, for tests.</summary>
public sealed class MemoryLog : ILog
{
    public List<string> Lines { get; } = new();
    public void Info(string line) => Lines.Add(line);
}

/// <summary>What the game asks of the application around it.</summary>
public interface IApp
{
    void Quit();

    /// <summary>Opens an http or https address in the browser; anything else is refused and returns false.</summary>
    bool OpenLink(string url);

    void KeepAwake(bool awake);

    /// <summary>The app's data folder, where the save lives.</summary>
    string DataFolder { get; }

    /// <summary>The app's cache folder: files that can always be made again, never under the working directory.</summary>
    string CacheFolder { get; }

    bool DirectoryExists(string path);
    IReadOnlyList<string> ListFiles(string folder);
    void ClearAttributes(string file);
    void DeleteFile(string file);
}

public static class Links
{
    /// <summary>True for absolute http and https addresses only.</summary>
    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? u) && (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps);
}
