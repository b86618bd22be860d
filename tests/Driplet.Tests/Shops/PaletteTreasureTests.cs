/*
 * Runs PaletteTreasure.Check against a bare in-memory store, with no room or screen opened. A
 * palette opens when two things hold together: a treasure slot is owned and the piece's level has
 * passed its bound. The first theory keeps the slot and raises the level; the second completes the
 * piece but owns a slot that is no treasure.
 */
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Shops;

/// <summary>The treasure colours of the walks open a piece's palette once the piece is complete, and only then.</summary>
public class PaletteTreasureTests
{
    public static TheoryData<string, int, string, string> TreasureLines() => new()
    {
        // level key, its last level before complete, a treasure slot owned, the palette it opens
        { "bedmaxlv", 1, "shoppalette74", "shoppalette7" },
        { "lightmaxlv", 1, "shoppalette33", "shoppalette3" },
        { "desklv", 5, "shoppalette83", "shoppalette8" },
        { "walllv", 2, "shoppalette94", "shoppalette9" },
        { "ruglv", 2, "shoppalette100", "shoppalette_rug" },
        { "ruglv", 2, "shoppalette104", "shoppalette_rug" },
        { "cabinetlv", 5, "shoppalette112", "shoppalette_cab" },
        { "windowlv", 7, "shoppalette43", "shoppalette4" },
        { "drawerlv", 3, "shoppalette54", "shoppalette5" },
        { "booklv", 14, "shoppalette63", "shoppalette6" },
    };

    [Theory]
    [MemberData(nameof(TreasureLines))]
    public void A_treasure_colour_opens_its_piece_s_palette_only_past_the_piece_s_last_level(string level, int bound, string slot, string palette)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.WriteInt(slot, 1);
        prefs.WriteInt(level, bound);

        // The check at the bound must leave both keys at 0, so that the 1 found later is the work
        // of the second check. For bedmaxlv that means shut at 1 and open at 2.
        PaletteTreasure.Check(prefs);
        Assert.Equal(0, prefs.ReadInt(palette));
        Assert.Equal(0, prefs.Read(ShopKeys.ReformShop));

        prefs.WriteInt(level, bound + 1);
        PaletteTreasure.Check(prefs);
        Assert.Equal(1, prefs.ReadInt(palette));
        Assert.Equal(1, prefs.Read(ShopKeys.ReformShop));
    }

    [Theory]
    [InlineData("bedmaxlv", 2, "shoppalette72", "shoppalette7")]
    [InlineData("desklv", 6, "shoppalette80", "shoppalette8")]
    [InlineData("booklv", 15, "shoppalette61", "shoppalette6")]
    public void A_colour_bought_in_a_shop_is_no_treasure(string level, int complete, string slot, string palette)
    {
        var prefs = new MemoryPreferenceStore();
        // These levels open the palette in the first theory, so only the slot can be what keeps it
        // shut: shoppalette72 here against shoppalette74 there.
        prefs.WriteInt(level, complete);
        prefs.WriteInt(slot, 1);

        PaletteTreasure.Check(prefs);

        Assert.Equal(0, prefs.ReadInt(palette));
        Assert.Equal(0, prefs.Read(ShopKeys.ReformShop));
    }
}
