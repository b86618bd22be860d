using Driplet.Platform;

namespace Driplet.Tests.Restless;

/// <summary>
/// The restless player's save: the real SQLite store in a folder of its own, with a note of the
/// last value the game wrote to every key. <see cref="ReopenAndCompare"/> closes the file, opens it
/// afresh and lists every key that did not come back as it was written; the game goes on with the
/// reopened store without noticing.
/// </summary>
internal sealed class ReopeningStore : IPreferenceStore, IDisposable
{
    private enum Kind { Int, Float, String }

    private readonly Dictionary<string, (Kind Kind, int Int, float Float, string? Text)> _written = new(StringComparer.Ordinal);
    private readonly string _folder;
    private readonly MemoryLog _log = new();
    private SqlitePreferenceStore _inner;

    public ReopeningStore(string folder)
    {
        _folder = folder;
        _inner = SqlitePreferenceStore.Open(folder, _log);
    }

    public int Reopens { get; private set; }

    public int ReadInt(string key, int defaultValue = 0) => _inner.ReadInt(key, defaultValue);
    public float ReadFloat(string key, float defaultValue = 0f) => _inner.ReadFloat(key, defaultValue);
    public string ReadString(string key, string defaultValue = "") => _inner.ReadString(key, defaultValue);

    public void WriteInt(string key, int value)
    {
        _inner.WriteInt(key, value);
        _written[key] = (Kind.Int, value, 0f, null);
    }

    public void WriteFloat(string key, float value)
    {
        _inner.WriteFloat(key, value);
        _written[key] = (Kind.Float, 0, value, null);
    }

    public void WriteString(string key, string value)
    {
        _inner.WriteString(key, value);
        _written[key] = (Kind.String, 0, 0f, value ?? "");
    }

    public void Save() => _inner.Save();
    public SaveProblem SaveProblem => _inner.SaveProblem;
    public bool HasUnsaved => _inner.HasUnsaved;

    /// <summary>
    /// Closes the save (which writes what is pending), opens the file again and compares every key
    /// written so far with what the new store reads. Returns one line per key that differs, and
    /// one per number written that is not finite (a game never means to keep one).
    /// </summary>
    public List<string> ReopenAndCompare()
    {
        _inner.Dispose();
        _inner = SqlitePreferenceStore.Open(_folder, _log);
        Reopens++;
        var differences = new List<string>();
        foreach ((string key, (Kind kind, int i, float f, string? text)) in _written)
        {
            switch (kind)
            {
                case Kind.Int:
                    if (_inner.ReadInt(key, ~i) != i) differences.Add($"'{key}' was written {i}, read back {Describe(key)}");
                    break;
                case Kind.Float:
                    if (!float.IsFinite(f)) differences.Add($"'{key}' was written {f}, which is no number a game keeps");
                    float back = _inner.ReadFloat(key, float.IsNaN(f) ? 0f : float.NaN);
                    if (BitConverter.SingleToInt32Bits(back) != BitConverter.SingleToInt32Bits(f) && !(float.IsNaN(back) && float.IsNaN(f)))
                        differences.Add($"'{key}' was written {f}, read back {Describe(key)}");
                    break;
                case Kind.String:
                    if (!string.Equals(_inner.ReadString(key, text + "\u0001"), text, StringComparison.Ordinal))
                        differences.Add($"'{key}' was written \"{text}\", read back {Describe(key)}");
                    break;
            }
        }
        return differences;
    }

    private string Describe(string key) =>
        $"int {_inner.ReadInt(key, -12345)} / float {_inner.ReadFloat(key, -12345f)} / text \"{_inner.ReadString(key, "<none>")}\"";

    public void Dispose() => _inner.Dispose();
}
