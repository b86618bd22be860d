using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>
/// The treasure colours the mountain and sea walks give (slots 3 and 4; every slot for the rug and
/// the cabinet) open a piece's palette only once the piece is complete. The home shop looks when it
/// opens and when its function list is shown.
/// </summary>
public static class PaletteTreasure
{
    /// <summary>A piece, the level it must pass, and the slots that open its palette then.</summary>
    private sealed record Line(PaletteTarget Target, IntKey Level, int Bound, int FirstSlot);

    private static readonly Line[] Lines =
    [
        new(PaletteTarget.Bed, ShopKeys.BedMaxLv, 1, 3),
        new(PaletteTarget.Light, ShopKeys.LightMaxLv, 1, 3),
        new(PaletteTarget.Desk, ShopKeys.DeskLv, 5, 3),
        new(PaletteTarget.Wall, ShopKeys.WallLv, 2, 3),
        new(PaletteTarget.Rug, ShopKeys.RugLv, 2, 0),
        new(PaletteTarget.Cabinet, ShopKeys.CabinetLv, 5, 0),
        new(PaletteTarget.Window, ShopKeys.WindowLv, 7, 3),
        new(PaletteTarget.Drawer, ShopKeys.DrawerLv, 3, 3),
        new(PaletteTarget.Bookcase, ShopKeys.BookLv, 14, 3),
    ];

    /// <summary>Opens the palette of every complete piece that has a treasure colour, and the reform item with it; saves when it opened one.</summary>
    public static void Check(IPreferenceStore prefs)
    {
        bool opened = false;
        foreach (Line line in Lines)
        {
            if (prefs.Read(line.Level) <= line.Bound || !OwnsTreasure(prefs, line)) continue;
            if (prefs.Read(Palettes.OpenKey(line.Target)) == 1 && prefs.Read(ShopKeys.ReformShop) == 1) continue;
            prefs.Write(Palettes.OpenKey(line.Target), 1);
            prefs.Write(ShopKeys.ReformShop, 1);
            opened = true;
        }
        if (opened) prefs.Save();
    }

    private static bool OwnsTreasure(IPreferenceStore prefs, Line line)
    {
        for (int slot = line.FirstSlot; slot < Palettes.SlotCount; slot++)
            if (Palettes.SlotOwned(prefs, line.Target, slot)) return true;
        return false;
    }
}
