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

    /// <summary>
    /// A stream of draws of its own for one purpose, the same one every time it is asked for, so
    /// that what one part of the game draws does not shift another's (a seeded run's talk lines stay
    /// the same however often the room's little events draw). Shares this stream unless overridden.
    /// </summary>
    IRandom Stream(string purpose) => this;
}

public sealed class SeededRandom : IRandom
{
    private readonly Random _random;
    private readonly int? _seed;
    private readonly Dictionary<string, SeededRandom> _streams = [];

    public SeededRandom(int? seed = null)
    {
        _seed = seed;
        _random = seed is int s ? new Random(s) : new Random();
    }

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);
    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    /// <summary>Seeded from this stream's seed and the purpose's name (a fixed hash, the same in every run), or unseeded like this one.</summary>
    public IRandom Stream(string purpose)
    {
        if (_streams.TryGetValue(purpose, out SeededRandom? stream)) return stream;
        stream = new SeededRandom(_seed is int s ? Mix(s, purpose) : null);
        _streams.Add(purpose, stream);
        return stream;
    }

    private static int Mix(int seed, string purpose)
    {
        // FNV-1a over the name, folded with the seed: string.GetHashCode differs from run to run.
        uint hash = 2166136261u ^ (uint)seed;
        foreach (char c in purpose) hash = (hash ^ c) * 16777619u;
        return (int)(hash & 0x7FFFFFFF);
    }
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
