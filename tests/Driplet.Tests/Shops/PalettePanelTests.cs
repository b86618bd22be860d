/*
 * Drives the palette panel inside whole game rooms: the tests prepare a save, open a ReformWorld
 * on it, press objects by name and read back saved keys, pictures and tints. Colour slots count
 * from 0, the look a slot gives is the slot plus one, and look 0 is the plain piece. ChosenLooks
 * feeds the main theory, Offered writes the save that puts a look on offer, and RowName builds the
 * button's name. Looks are checked in the open room and again after it reloads.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Shops;

/// <summary>The palette panel: which targets it opens on, the looks it offers, and a look chosen showing in the rooms.</summary>
public class PalettePanelTests
{
    private const string FirstLooks = "rooms/first/reform/";
    private const string SecondLooks = "rooms/second/palette/";

    /// <summary>
    /// The keys are spelled out, so the saved names themselves are held fixed. The rug opens on
    /// either shoppalette_rug or shoppalette10 and the cabinet on shoppalette_cab or shoppalette11,
    /// while shoppalette30, which only begins with the light's key, opens nothing.
    /// </summary>
    [Theory]
    [InlineData(PaletteTarget.Light, "shoppalette3", true)]
    [InlineData(PaletteTarget.Light, "shoppalette30", false)]
    [InlineData(PaletteTarget.Rug, "shoppalette_rug", true)]
    [InlineData(PaletteTarget.Rug, "shoppalette10", true)]
    [InlineData(PaletteTarget.Rug, "shoppalette_cab", false)]
    [InlineData(PaletteTarget.Cabinet, "shoppalette_cab", true)]
    [InlineData(PaletteTarget.Cabinet, "shoppalette11", true)]
    [InlineData(PaletteTarget.Cabinet, "shoppalette10", false)]
    public void The_panel_opens_only_on_a_target_whose_palette_is_open(PaletteTarget target, string key, bool opens)
    {
        var w = new ReformWorld(PlaceNames.Main, p => p.WriteInt(key, 1));
        w.OpenReform();

        // Opened directly and not through a paint can, because a numbered key such as
        // shoppalette11 opens the panel but leaves the can shut.
        w.Palette.Open(target);

        Assert.Equal(opens, w.Shown("palette_obj"));
        if (!opens) return;
        foreach (PaletteTarget t in Palettes.All) Assert.Equal(t == target, w.Shown("paletteImg_obj" + (int)t));
    }

    [Fact]
    public void The_panel_offers_a_look_per_owned_colour_slot_and_marks_the_look_in_use()
    {
        var w = new ReformWorld(PlaceNames.Main, p =>
        {
            // Target 7 is the bed. Slots 0 and 3 give looks 1 and 4, and look 4 is already in use,
            // so the mark has somewhere to move from.
            p.Write(ShopKeys.PaletteOpen(7), 1);
            p.Write(ShopKeys.PaletteSlot(7, 0), 1);
            p.Write(ShopKeys.PaletteSlot(7, 3), 1);
            p.Write(ShopKeys.SetBedPalette, 4);
        });

        w.OpenPalette(PaletteTarget.Bed);

        Assert.Equal("Bed", w.World.Text("paletteName_obj"));
        Assert.True(w.Shown("returnBed"));
        bool[] offered = [true, false, false, true, false];
        for (int slot = 0; slot < offered.Length; slot++) Assert.Equal(offered[slot], w.Shown("bedPalette_obj" + slot));
        Assert.False(w.Shown("deskPalette_obj"));
        // Marks are numbered by look and buttons by slot, so look 4 marks selectAll_obj4 although
        // its button is bedPalette_obj3.
        AssertMarked(w, 4);

        w.Press("bedPalette_obj0");
        Assert.Equal(1, w.Prefs.Read(ShopKeys.SetBedPalette));
        AssertMarked(w, 1);

        w.Press("returnBed");
        Assert.Equal(0, w.Prefs.Read(ShopKeys.SetBedPalette));
        AssertMarked(w, 0);
    }

    private static void AssertMarked(ReformWorld w, int look)
    {
        // Goes through each look from 0, so a mark left behind on the former look fails as surely
        // as a missing one.
        for (int l = 0; l < Palettes.LookCount; l++) Assert.Equal(l == look, w.Shown("selectAll_obj" + l));
    }

    /// <summary>What a target needs to be offered a look: its palette open, the slot owned, and for the big bed the bed itself.</summary>
    private static Action<IPreferenceStore> Offered(PaletteTarget target, int look) => p =>
    {
        // The look must be 1 or more, as its slot is look - 1. The levels are written whatever the
        // target: drawer level 4 is where the picture ending in /4 in ChosenLooks comes from, and
        // bookshelf level 15 puts the bookcase in the room.
        p.Write(Palettes.OpenKey(target), 1);
        p.Write(ShopKeys.PaletteSlot((int)target, look - 1), 1);
        p.Write(ShopKeys.BedMaxLv, 2);
        p.Write(ShopKeys.BookLv, 15);
        p.Write(ShopKeys.DrawerLv, 4);
        p.Write(RoomKeys.DrawerBox, 1);
    };

    /// <summary>
    /// Looks come in two kinds. One tints a shared picture, as rug look 1 does with rug/0; the
    /// other has a picture of its own and stays white, as rug look 4 does with rug/4. Pieces and
    /// pictures pair up by position, and the one tint holds for each piece in the row.
    /// </summary>
    public static TheoryData<string, PaletteTarget, int, string[], string[], float[]> ChosenLooks() => new()
    {
        // place, target, look, pieces, the picture each shows, and their tint (r, g, b)
        { PlaceNames.Main, PaletteTarget.Wall, 2, ["fisrtRoomItem_obj5", "fisrtRoomItem_obj7"], [FirstLooks + "wall/2", FirstLooks + "wall2/2"], [1f, 1f, 1f] },
        { PlaceNames.Main, PaletteTarget.Rug, 1, ["fisrtRoomItem_obj3", "fisrtRoomItem_obj6"], [FirstLooks + "rug/0", FirstLooks + "rug/0"], [0.76f, 0.90f, 0.99f] },
        { PlaceNames.Main, PaletteTarget.Rug, 4, ["fisrtRoomItem_obj3", "fisrtRoomItem_obj6"], [FirstLooks + "rug/4", FirstLooks + "rug/4"], [1f, 1f, 1f] },
        { PlaceNames.Main, PaletteTarget.Cabinet, 3, ["fisrtRoomItem_obj2"], [FirstLooks + "cabinet/0"], [0.60f, 0.60f, 0.60f] },
        { PlaceNames.Main, PaletteTarget.Bookcase, 5, ["bookcase_obj"], [FirstLooks + "bookcase/5"], [1f, 1f, 1f] },
        { PlaceNames.Main, PaletteTarget.Desk, 1, ["fisrtRoomItem_obj4"], [FirstLooks + "desk/1"], [1f, 1f, 1f] },
        { PlaceNames.Main, PaletteTarget.Bed, 4, ["bedMax_obj"], [FirstLooks + "bed/4"], [1f, 1f, 1f] },
        { PlaceNames.Main2, PaletteTarget.Mat, 2, ["matImg_obj"], [SecondLooks + "mat_paint"], [0.80f, 0.90f, 0.99f] },
        { PlaceNames.Main2, PaletteTarget.Mat2, 5, ["matImg2_obj"], [SecondLooks + "mat2_5"], [1f, 1f, 1f] },
        { PlaceNames.Main2, PaletteTarget.Shelf, 1, ["shelfImg_obj"], [SecondLooks + "shelf_paint"], [0.99f, 0.81f, 0.80f] },
        { PlaceNames.Main2, PaletteTarget.Light, 3, ["lightImg_obj", "lightImg2_obj"], [SecondLooks + "light_3", SecondLooks + "light_3"], [1f, 1f, 1f] },
        { PlaceNames.Main2, PaletteTarget.Window, 4, ["windowImg_obj", "windowImg2_obj"], [SecondLooks + "window_4", SecondLooks + "window2_4"], [1f, 1f, 1f] },
        { PlaceNames.Main2, PaletteTarget.Drawer, 2, ["drawerImg_obj"], ["UI/Roomdown/head_tvdown(350x150)/4"], [0.99f, 0.85f, 0.60f] },
        { PlaceNames.Main2, PaletteTarget.Drawer, 5, ["drawerImg_obj"], [SecondLooks + "drawer_5"], [1f, 1f, 1f] },
        { PlaceNames.Main2, PaletteTarget.Wall, 1, ["wallImg_obj", "wallImg2_obj"], [SecondLooks + "wall_1", SecondLooks + "wall2_1"], [1f, 1f, 1f] },
    };

    [Theory]
    [MemberData(nameof(ChosenLooks))]
    public void A_look_chosen_shows_at_once_in_the_open_room_just_as_the_room_shows_it_when_it_opens(
        string place, PaletteTarget target, int look, string[] pieces, string[] pictures, float[] tint)
    {
        var w = new ReformWorld(place, Offered(target, look));
        var expected = new Color4(tint[0], tint[1], tint[2]);

        w.OpenPalette(target);
        // Rug look 4, for example, is pressed as rugPalette_obj3 and must be saved as 4.
        w.Press(RowName(target) + "Palette_obj" + (look - 1));

        Assert.Equal(look, w.Prefs.Read(Palettes.InUseKey(target)));
        AssertPieces(w, pieces, pictures, expected);
        // Reopening dresses the room from the save, so the same result must come out without the
        // press.
        w.Reopen();
        AssertPieces(w, pieces, pictures, expected);
    }

    private static void AssertPieces(ReformWorld w, string[] pieces, string[] pictures, Color4 tint)
    {
        for (int i = 0; i < pieces.Length; i++)
        {
            Assert.Equal(pictures[i], w.Picture(pieces[i]));
            Assert.Equal(tint, w.Tint(pieces[i]));
        }
    }

    [Theory]
    // a mat's plain look is the mat at its level; the rug's its pale picture, untinted
    [InlineData(PlaceNames.Main2, PaletteTarget.Mat, "matImg_obj", "UI/Roomdown/head_carpet(230x200)/2")]
    [InlineData(PlaceNames.Main, PaletteTarget.Rug, "fisrtRoomItem_obj3", FirstLooks + "rug/0")]
    public void The_plain_look_puts_the_piece_back_as_it_stands_without_a_palette(string place, PaletteTarget target, string piece, string plain)
    {
        var w = new ReformWorld(place, p =>
        {
            Offered(target, 2)(p);
            p.Write(Palettes.InUseKey(target), 2);
            p.Write(ShopKeys.Mat1Lv, 2);
        });
        // Proves the piece starts out tinted; otherwise the white found after the press would show
        // nothing. The picture can't settle it for the rug, since rug/0 also serves its tinted
        // look 1.
        Assert.NotEqual(Color4.White, w.Tint(piece));

        w.OpenPalette(target);
        w.Press("return" + target);

        Assert.Equal(plain, w.Picture(piece));
        Assert.Equal(Color4.White, w.Tint(piece));
        w.Reopen();
        Assert.Equal(plain, w.Picture(piece));
        Assert.Equal(Color4.White, w.Tint(piece));
    }

    [Fact]
    public void A_drawer_look_chosen_upstairs_is_kept_and_the_second_room_shows_it_when_it_opens()
    {
        var w = new ReformWorld(PlaceNames.Main, p =>
        {
            p.Write(ShopKeys.PaletteOpen(5), 1);
            p.Write(ShopKeys.PaletteSlot(5, 1), 1);
            p.Write(ShopKeys.DrawerLv, 2);
        });

        w.OpenPalette(PaletteTarget.Drawer);
        w.Press("drawerPalette_obj1");

        Assert.Equal(2, w.Prefs.Read(ShopKeys.SetDrawerPalette));
        // The first room has no drawer object, so the choice can reach the second room only
        // through the save.
        Assert.Null(w.Engine.FindAny("drawerImg_obj"));
        w.GoTo(PlaceNames.Main2);
        // This look leaves the picture to the drawer's level, here 2, and adds only its tint.
        Assert.Equal("UI/Roomdown/head_tvdown(350x150)/2", w.Picture("drawerImg_obj"));
        Assert.Equal(new Color4(0.99f, 0.85f, 0.60f), w.Tint("drawerImg_obj"));
    }

    /// <summary>
    /// Gives the first part of a colour button's name: the target's name in small letters, so Mat2
    /// gives mat2, except that the bookcase's buttons begin with book.
    /// </summary>
    private static string RowName(PaletteTarget target) => target switch
    {
        PaletteTarget.Bookcase => "book",
        _ => target.ToString().ToLowerInvariant(),
    };
}
