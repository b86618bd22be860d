using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>
/// The twelve pieces a palette recolours. A target's number is its paint can's, its picture's on
/// the palette panel and the one its colour-slot keys carry ("shoppalette73" is the bed's slot 3).
/// </summary>
public enum PaletteTarget
{
    Mat = 0,
    Mat2 = 1,
    Shelf = 2,
    Light = 3,
    Window = 4,
    Drawer = 5,
    Bookcase = 6,
    Bed = 7,
    Desk = 8,
    Wall = 9,
    Rug = 10,
    Cabinet = 11,
}

/// <summary>
/// What the save says of each palette target: whether its palette is open, which colour slots are
/// owned and which look is in use. A target has six looks: 0 the plain look, 1 to 3 tints, 4 and 5
/// pictures of their own; owning colour slot c (0 to 4) unlocks look c + 1.
/// </summary>
public static class Palettes
{
    public const int LookCount = 6;

    /// <summary>Colour slots that can be owned: 0 to 2 from the park and city shops, 3 and 4 the treasure of the walks.</summary>
    public const int SlotCount = 5;

    public static readonly IReadOnlyList<PaletteTarget> All = Enum.GetValues<PaletteTarget>();

    /// <summary>The target's palette may be used ("shoppalette" + N; the rug and cabinet have names of their own).</summary>
    public static IntKey OpenKey(PaletteTarget target) => ShopKeys.PaletteOpen((int)target);

    public static bool IsOpen(IPreferenceStore prefs, PaletteTarget target) => prefs.Read(OpenKey(target)) > 0;

    /// <summary>
    /// The palette panel opens on an open target, and also on the rug when "shoppalette10" is set
    /// and on the cabinet when "shoppalette11" is: the names the two once had (they are also the
    /// runner's slots 0 and 1).
    /// </summary>
    public static bool PanelOpens(IPreferenceStore prefs, PaletteTarget target) =>
        IsOpen(prefs, target)
        || (target is PaletteTarget.Rug or PaletteTarget.Cabinet && prefs.Read(ShopKeys.PaletteNumbered((int)target)) == 1);

    /// <summary>Colour slot <paramref name="slot"/> of the target is owned, and with it look slot + 1.</summary>
    public static bool SlotOwned(IPreferenceStore prefs, PaletteTarget target, int slot) =>
        prefs.Read(ShopKeys.PaletteSlot((int)target, slot)) == 1;

    /// <summary>The look the target shows (0 plain).</summary>
    public static IntKey InUseKey(PaletteTarget target) => target switch
    {
        PaletteTarget.Mat => ShopKeys.SetMatPalette,
        PaletteTarget.Mat2 => ShopKeys.SetMat2Palette,
        PaletteTarget.Shelf => ShopKeys.SetShelfPalette,
        PaletteTarget.Light => ShopKeys.SetLightPalette,
        PaletteTarget.Window => ShopKeys.SetWindowPalette,
        PaletteTarget.Drawer => ShopKeys.SetDrawerPalette,
        PaletteTarget.Bookcase => ShopKeys.SetBookPalette,
        PaletteTarget.Bed => ShopKeys.SetBedPalette,
        PaletteTarget.Desk => ShopKeys.SetDeskPalette,
        PaletteTarget.Wall => ShopKeys.SetWallPalette,
        PaletteTarget.Rug => ShopKeys.SetRugPalette,
        PaletteTarget.Cabinet => ShopKeys.SetCabinetPalette,
        _ => throw new ArgumentOutOfRangeException(nameof(target), target, "not a palette target"),
    };

    public static int InUse(IPreferenceStore prefs, PaletteTarget target) => prefs.Read(InUseKey(target));

    /// <summary>The tints of looks 1 to 3 for the pieces that are tinted; the others have pictures for every look.</summary>
    public static IReadOnlyList<Color4>? Tints(PaletteTarget target) => target switch
    {
        PaletteTarget.Mat or PaletteTarget.Mat2 => PaletteTints.Mat,
        PaletteTarget.Shelf => PaletteTints.Shelf,
        PaletteTarget.Drawer => PaletteTints.Drawer,
        PaletteTarget.Rug => PaletteTints.Rug,
        PaletteTarget.Cabinet => PaletteTints.Cabinet,
        _ => null,
    };

    /// <summary>The piece's name on its paint can and on the palette panel.</summary>
    public static string Name(PaletteTarget target) => target switch
    {
        PaletteTarget.Mat2 => "Runner",
        _ => target.ToString(),
    };
}
