using Driplet.Platform;

namespace Driplet.Game.State;

/// <summary>The language switch. No subsystem owns it and the game never writes it; many read it.</summary>
public static class LanguageKeys
{
    /// <summary>10 selects the Japanese pictures and texts, any other value English; the game never writes it; default 0.</summary>
    public static readonly IntKey LangForData = new("langfordata");

    /// <summary>The value of <see cref="LangForData"/> that selects the Japanese pictures and texts.</summary>
    public const int Japanese = 10;

    /// <summary>True when the saved switch selects the Japanese pictures and texts.</summary>
    public static bool IsJapanese(IPreferenceStore prefs) => prefs.Read(LangForData) == Japanese;
}
