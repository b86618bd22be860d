using Driplet.Platform;

namespace Driplet.Game.State;

/// <summary>The set-up of a brand-new game: the player code and the starting item boxes.</summary>
public static class FirstRun
{
    public const int CodeLength = 16;
    private const string HexDigits = "0123456789abcdef";

    /// <summary>
    /// Runs the set-up when it has not been done yet; returns true when it ran. A game that already
    /// has a player code was set up, whatever <c>first</c> reads: its wallet hangs on that code, so
    /// the code and the boxes are kept and only the mark is written again.
    /// </summary>
    public static bool SetUpIfNew(IPreferenceStore prefs, IRandom random)
    {
        if (prefs.Read(PlayerKeys.First) != 0) return false;
        if (prefs.Read(PlayerKeys.Code).Length > 0)
        {
            prefs.Write(PlayerKeys.First, 1);
            prefs.Save();
            return false;
        }
        prefs.Write(PlayerKeys.Code, MakeCode(random));
        foreach (IntKey box in PlayerKeys.StartingBoxes) prefs.Write(box, 10);
        prefs.Write(PlayerKeys.Seedbox, -10);
        prefs.Write(PlayerKeys.First, 1);
        prefs.Save();
        return true;
    }

    /// <summary>Sixteen random lower-case hexadecimal digits. No wallet key is written: every balance starts at 0.</summary>
    public static string MakeCode(IRandom random)
    {
        Span<char> code = stackalloc char[CodeLength];
        for (int i = 0; i < CodeLength; i++) code[i] = HexDigits[random.Range(0, 16)];
        return new string(code);
    }
}
