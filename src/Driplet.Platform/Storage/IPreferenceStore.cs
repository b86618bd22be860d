namespace Driplet.Platform;

/// <summary>
/// The saved game: a flat map from text keys to an integer, a float or a text. Reads come from
/// memory; a write is seen by every later read at once; <see cref="Save"/> makes every write so
/// far durable. A key read with another kind than it holds answers the reader's default.
/// </summary>
public interface IPreferenceStore
{
    int ReadInt(string key, int defaultValue = 0);
    void WriteInt(string key, int value);
    float ReadFloat(string key, float defaultValue = 0f);
    void WriteFloat(string key, float value);
    string ReadString(string key, string defaultValue = "");
    void WriteString(string key, string value);
    void Save();
}
