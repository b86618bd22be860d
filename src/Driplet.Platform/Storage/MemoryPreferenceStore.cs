namespace Driplet.Platform;

/// <summary>A store that lives in memory only: for tests and for a game that could not open its file.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    public int SaveCount { get; private set; }

    public int ReadInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out object? v) && v is int i ? i : defaultValue;
    public void WriteInt(string key, int value) => _values[key] = value;
    public float ReadFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out object? v) && v is float f ? f : defaultValue;
    public void WriteFloat(string key, float value) => _values[key] = value;
    public string ReadString(string key, string defaultValue = "") => _values.TryGetValue(key, out object? v) && v is string s ? s : defaultValue;
    public void WriteString(string key, string value) => _values[key] = value ?? "";
    public void Save() => SaveCount++;

    public bool Contains(string key) => _values.ContainsKey(key);
}
