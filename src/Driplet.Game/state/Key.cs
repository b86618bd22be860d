using Driplet.Platform;

namespace Driplet.Game.State;

/// <summary>A saved integer key. Each key has one kind for good; the catalogue test holds that.</summary>
public readonly record struct IntKey(string Name)
{
    public override string ToString() => Name;
}

/// <summary>A saved float key.</summary>
public readonly record struct FloatKey(string Name)
{
    public override string ToString() => Name;
}

/// <summary>A saved text key.</summary>
public readonly record struct StringKey(string Name)
{
    public override string ToString() => Name;
}

/// <summary>Typed reads and writes, so a key can only ever be used with its own kind.</summary>
public static class PrefsByKey
{
    public static int Read(this IPreferenceStore p, IntKey key, int defaultValue = 0) => p.ReadInt(key.Name, defaultValue);
    public static void Write(this IPreferenceStore p, IntKey key, int value) => p.WriteInt(key.Name, value);
    public static float Read(this IPreferenceStore p, FloatKey key, float defaultValue = 0f) => p.ReadFloat(key.Name, defaultValue);
    public static void Write(this IPreferenceStore p, FloatKey key, float value) => p.WriteFloat(key.Name, value);
    public static string Read(this IPreferenceStore p, StringKey key, string defaultValue = "") => p.ReadString(key.Name, defaultValue);
    public static void Write(this IPreferenceStore p, StringKey key, string value) => p.WriteString(key.Name, value);
    public static void Write(this IPreferenceStore p, StringKey key, ReadOnlySpan<char> value) => p.WriteString(key.Name, value);
}
