using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>
/// STAND-IN on the shop's branch until the reform screen's half lands with the real treasure check
/// (which opens a palette once its piece has reached the final level). Drop this file at the merge.
/// </summary>
public static class PaletteTreasure
{
    public static void Check(IPreferenceStore prefs) => ArgumentNullException.ThrowIfNull(prefs);
}
