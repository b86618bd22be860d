using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Game.Shops;

/// <summary>The two tabs of the city's colour counter: paints are paid with cold rain, fabrics with hot rain.</summary>
public enum ReformTab
{
    Paint,
    Fabric,
}

/// <summary>
/// A palette target's colours at the city's colour counter: the tab it is sold in, the rain part and
/// the diamond part of a colour's price, and while its cover stays over it (the piece not yet
/// complete, or for the mats and the shelf, their palette not yet bought in the park).
/// </summary>
public sealed record ReformOffer(PaletteTarget Target, ReformTab Tab, int Rain, int Diamonds, Func<IPreferenceStore, bool> Covered)
{
    public Currency RainKind => Tab == ReformTab.Paint ? Currency.ColdRain : Currency.HotRain;
}

/// <summary>One level of a piece the city's furniture counter raises: its price and the name of what it becomes.</summary>
public sealed record InteriorLevel(int Level, int Cold, int Hot, string Name);

/// <summary>The pieces of the city's furniture counter, by their place in its window.</summary>
public enum InteriorPiece
{
    IceBox,
    Bed,
    Desk,
    Light,
    GasRange,
}

/// <summary>
/// A piece the city's furniture counter finishes: its level key, the levels it sells (each raises
/// the key by one), while its cover stays over it and when it shows as sold.
/// </summary>
public sealed record InteriorOffer(InteriorPiece Piece, IntKey LevelKey, IReadOnlyList<InteriorLevel> Levels,
    Func<IPreferenceStore, bool> Covered)
{
    /// <summary>The level the piece reaches with its last upgrade here.</summary>
    public int Top => Levels[^1].Level + 1;

    public bool Sold(IPreferenceStore prefs) => prefs.Read(LevelKey) >= Top;

    /// <summary>The upgrade on sale at the piece's present level, or null when none is.</summary>
    public InteriorLevel? At(int level)
    {
        foreach (InteriorLevel l in Levels)
            if (l.Level == level) return l;
        return null;
    }
}

/// <summary>What the city shop sells: the colours of the twelve palette targets and the last upgrades of five pieces.</summary>
public static class CityShopGoods
{
    /// <summary>The colour slots the city sells of every target.</summary>
    public const int Slots = 3;

    private static Func<IPreferenceStore, bool> LevelAtMost(IntKey key, int level) => p => p.Read(key) <= level;

    /// <summary>By target number.</summary>
    public static readonly IReadOnlyList<ReformOffer> Reform =
    [
        new(PaletteTarget.Mat, ReformTab.Fabric, 40, 2, p => p.Read(ShopKeys.PaletteNumbered(0)) != 1),
        new(PaletteTarget.Mat2, ReformTab.Fabric, 40, 2, p => p.Read(ShopKeys.PaletteNumbered(1)) != 1),
        new(PaletteTarget.Shelf, ReformTab.Paint, 200, 3, p => p.Read(ShopKeys.PaletteNumbered(2)) == 0),
        new(PaletteTarget.Light, ReformTab.Paint, 1000, 8, LevelAtMost(ShopKeys.LightMaxLv, 1)),
        new(PaletteTarget.Window, ReformTab.Fabric, 180, 10, LevelAtMost(ShopKeys.WindowLv, 7)),
        new(PaletteTarget.Drawer, ReformTab.Paint, 400, 4, LevelAtMost(ShopKeys.DrawerLv, 3)),
        new(PaletteTarget.Bookcase, ReformTab.Paint, 1400, 15, LevelAtMost(ShopKeys.BookLv, 14)),
        new(PaletteTarget.Bed, ReformTab.Fabric, 200, 15, LevelAtMost(ShopKeys.BedMaxLv, 1)),
        new(PaletteTarget.Desk, ReformTab.Paint, 800, 7, LevelAtMost(ShopKeys.DeskLv, 5)),
        new(PaletteTarget.Wall, ReformTab.Fabric, 150, 10, LevelAtMost(ShopKeys.WallLv, 2)),
        new(PaletteTarget.Rug, ReformTab.Fabric, 60, 3, LevelAtMost(ShopKeys.RugLv, 2)),
        new(PaletteTarget.Cabinet, ReformTab.Paint, 200, 5, LevelAtMost(ShopKeys.CabinetLv, 5)),
    ];

    /// <summary>The targets of a tab in the order its window shows them.</summary>
    public static readonly IReadOnlyList<PaletteTarget> PaintOrder =
        [PaletteTarget.Drawer, PaletteTarget.Shelf, PaletteTarget.Desk, PaletteTarget.Cabinet, PaletteTarget.Bookcase, PaletteTarget.Light];

    public static readonly IReadOnlyList<PaletteTarget> FabricOrder =
        [PaletteTarget.Mat2, PaletteTarget.Mat, PaletteTarget.Window, PaletteTarget.Rug, PaletteTarget.Bed, PaletteTarget.Wall];

    public static IReadOnlyList<PaletteTarget> Order(ReformTab tab) => tab == ReformTab.Paint ? PaintOrder : FabricOrder;

    /// <summary>By <see cref="InteriorPiece"/>.</summary>
    public static readonly IReadOnlyList<InteriorOffer> Interior =
    [
        new(InteriorPiece.IceBox, ShopKeys.IceBoxLv,
            [new(2, 1800, 150, "Small frige"), new(3, 4000, 350, "Refrigerator")], LevelAtMost(ShopKeys.IceBoxLv, 1)),
        new(InteriorPiece.Bed, ShopKeys.BedMaxLv,
            [new(0, 6000, 450, "Old bed"), new(1, 8000, 500, "Complete bed")], LevelAtMost(ShopKeys.BedLv, 4)),
        new(InteriorPiece.Desk, ShopKeys.DeskLv,
            [new(3, 2500, 220, "Plastic table"), new(4, 3000, 240, "Small desk"), new(5, 4000, 270, "Complete desk")],
            LevelAtMost(ShopKeys.DeskLv, 2)),
        new(InteriorPiece.Light, ShopKeys.LightMaxLv,
            [new(0, 4200, 320, "Good light"), new(1, 4500, 340, "Complete light")], LevelAtMost(ShopKeys.LightLv, 3)),
        new(InteriorPiece.GasRange, ShopKeys.GasRangeLv,
            [new(1, 2300, 210, "Old gas range"), new(2, 2700, 250, "Ordinary gas range"), new(3, 3300, 310, "Rough gas range"),
                new(4, 4400, 360, "Good gas range")], _ => false),
    ];

    public static InteriorOffer Of(InteriorPiece piece) => Interior[(int)piece];

    public const string NeedSmallFridge = "Need small frige";
    public const string NeedRefrigerator = "Need refrigerator";

    /// <summary>
    /// The gas range's upgrades want a cold ice box beside them: levels 1 and 2 the small fridge
    /// (ice box level 3), levels 3 and 4 the refrigerator (level 4). Null when the level has no line.
    /// </summary>
    public static string? GasRangeNeeds(int gasRangeLevel) => gasRangeLevel switch
    {
        1 or 2 => NeedSmallFridge,
        3 or 4 => NeedRefrigerator,
        _ => null,
    };

    /// <summary>The gas range cannot be raised before there is one, nor past what the ice box allows.</summary>
    public static bool GasRangeLocked(IPreferenceStore prefs)
    {
        int gas = prefs.Read(ShopKeys.GasRangeLv), ice = prefs.Read(ShopKeys.IceBoxLv);
        return gas < 1 || ice <= 2 || (gas >= 3 && ice <= 3);
    }
}
