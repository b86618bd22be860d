namespace Driplet.Platform;

/// <summary>
/// The saved game: a flat map from text keys to an integer, a float or a text. Reads come from
/// memory; a write is seen by every later read at once; <see cref="Save"/> makes every write so
/// far durable. A key read with another kind than it holds answers the reader's default.
/// A save the disk refuses keeps its writes waiting for the next one and says why in
/// <see cref="SaveProblem"/>, so the game can tell the player.
/// </summary>
public interface IPreferenceStore
{
    int ReadInt(string key, int defaultValue = 0);
    void WriteInt(string key, int value);
    float ReadFloat(string key, float defaultValue = 0f);
    void WriteFloat(string key, float value);
    string ReadString(string key, string defaultValue = "");
    void WriteString(string key, string value);

    /// <summary>
    /// Writes a text given as characters. A store that keeps a buffer per key for texts rewritten
    /// often (a time stamped every second) does so without allocating; this default makes a string.
    /// </summary>
    void WriteString(string key, ReadOnlySpan<char> value)
    {
        if (!value.SequenceEqual(ReadString(key))) WriteString(key, value.ToString());
    }
    void Save();

    /// <summary>
    /// Why the last save could not reach the disk; <see cref="Platform.SaveProblem.None"/> once one
    /// has. A store whose saves cannot be refused keeps the default.
    /// </summary>
    SaveProblem SaveProblem => SaveProblem.None;

    /// <summary>True while some writes have not reached the disk yet (between a write and its save, or after a refused save).</summary>
    bool HasUnsaved => false;
}
