using Driplet.Platform;

namespace Driplet.Tests.Journey;

/// <summary>
/// The save the journey plays on: a memory store that notes the kind (whole number, fraction,
/// text) every key is read and written with, and lists each key that was used with two kinds. The
/// journey only reads through it; the game does all the writing.
/// </summary>
internal sealed class KindWatchingStore : IPreferenceStore
{
    private readonly MemoryPreferenceStore _inner = new();
    private readonly Dictionary<string, char> _kinds = new(StringComparer.Ordinal);
    private readonly SortedSet<string> _mixed = new(StringComparer.Ordinal);

    /// <summary>Keys used with more than one kind, each with the kinds seen ("i", "f", "s").</summary>
    public IReadOnlyCollection<string> Mixed => _mixed;

    /// <summary>Every key used so far.</summary>
    public int KeysSeen => _kinds.Count;

    public int ReadInt(string key, int defaultValue = 0)
    {
        Note(key, 'i');
        return _inner.ReadInt(key, defaultValue);
    }

    public float ReadFloat(string key, float defaultValue = 0f)
    {
        Note(key, 'f');
        return _inner.ReadFloat(key, defaultValue);
    }

    public string ReadString(string key, string defaultValue = "")
    {
        Note(key, 's');
        return _inner.ReadString(key, defaultValue);
    }

    public void WriteInt(string key, int value)
    {
        Note(key, 'i');
        _inner.WriteInt(key, value);
    }

    public void WriteFloat(string key, float value)
    {
        Note(key, 'f');
        _inner.WriteFloat(key, value);
    }

    public void WriteString(string key, string value)
    {
        Note(key, 's');
        _inner.WriteString(key, value);
    }

    public void Save() => _inner.Save();

    public SaveProblem SaveProblem => _inner.SaveProblem;

    public bool HasUnsaved => _inner.HasUnsaved;

    private void Note(string key, char kind)
    {
        if (!_kinds.TryGetValue(key, out char seen)) _kinds[key] = kind;
        else if (seen != kind) _mixed.Add($"{key} ({seen}, {kind})");
    }
}
