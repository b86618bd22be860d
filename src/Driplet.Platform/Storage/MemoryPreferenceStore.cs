namespace Driplet.Platform;

/// <summary>
/// A store that lives in memory only: for tests and tools. Like the saved store it keeps each
/// kind apart, so a key read with another kind answers the default, and it allocates nothing on
/// a read or on rewriting a key. Set <see cref="FailSavesWith"/> to have its saves refused as a
/// full or read-only disk would refuse them.
/// </summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ReusedText> _texts = new(StringComparer.Ordinal);

    /// <summary>Saves that went through.</summary>
    public int SaveCount { get; private set; }

    /// <summary>While not None, every save with writes waiting is refused for this reason and they keep waiting.</summary>
    public SaveProblem FailSavesWith { get; set; }

    public SaveProblem SaveProblem { get; private set; }

    public bool HasUnsaved { get; private set; }

    public int ReadInt(string key, int defaultValue = 0) => _ints.TryGetValue(key, out int v) ? v : defaultValue;
    public float ReadFloat(string key, float defaultValue = 0f) => _floats.TryGetValue(key, out float v) ? v : defaultValue;
    public string ReadString(string key, string defaultValue = "") =>
        _strings.TryGetValue(key, out string? v) ? v
        : _texts.TryGetValue(key, out ReusedText? t) ? t.ToString()
        : defaultValue;

    public void WriteInt(string key, int value)
    {
        _floats.Remove(key);
        _strings.Remove(key);
        _texts.Remove(key);
        _ints[key] = value;
        HasUnsaved = true;
    }

    public void WriteFloat(string key, float value)
    {
        _ints.Remove(key);
        _strings.Remove(key);
        _texts.Remove(key);
        _floats[key] = value;
        HasUnsaved = true;
    }

    public void WriteString(string key, string value)
    {
        _ints.Remove(key);
        _floats.Remove(key);
        _texts.Remove(key);
        _strings[key] = value ?? "";
        HasUnsaved = true;
    }

    /// <summary>Like the saved store, a text rewritten from characters reuses the key's buffer.</summary>
    public void WriteString(string key, ReadOnlySpan<char> value)
    {
        _ints.Remove(key);
        _floats.Remove(key);
        _strings.Remove(key);
        if (!_texts.TryGetValue(key, out ReusedText? text)) _texts[key] = text = new ReusedText();
        if (text.Set(value)) HasUnsaved = true;
    }

    public void Save()
    {
        if (HasUnsaved && FailSavesWith != SaveProblem.None)
        {
            SaveProblem = FailSavesWith;
            return;
        }
        SaveProblem = SaveProblem.None;
        HasUnsaved = false;
        SaveCount++;
    }

    public bool Contains(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key) || _strings.ContainsKey(key) || _texts.ContainsKey(key);

}
