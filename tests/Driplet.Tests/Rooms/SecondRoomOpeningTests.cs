/*
 * Checks what the second room shows for a given save, mostly by writing keys before it opens and
 * then reading pictures, tints and visibility. Levels choose the basic picture of a piece, and
 * palettes, bought items, pets and the hour of the day are laid over that. Later tests cover the
 * two views with the character's turn, and opening the room again through the loading place, where
 * the store and some objects live on while the room is built anew. One test walks the whole object
 * tree, because the tests and their helpers address objects by name.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Rooms;

/// <summary>How the second room dresses itself from the saved state when it opens.</summary>
public class SecondRoomOpeningTests
{
    /// <summary>
    /// Folder of the window's pictures. A level is added as the file name, so level 3 gives the
    /// path ending in /3.
    /// </summary>
    private const string Window = "UI/Roomdown/head_window(280x210)/";
    private const string Flower = "UI/Roomdown/head_flowerseed(100x170)/";

    /// <summary>
    /// With nothing opened yet, things that come out of the boxes, such as the umbrella and the
    /// fridge button, are switched off. The desk is hidden too, although it already carries picture
    /// 0.
    /// </summary>
    [Fact]
    public void A_fresh_room_has_its_five_boxes_closed_and_an_empty_flower_pot()
    {
        GameWorld r = SecondRoom.Open();

        foreach (string box in new[] { "seedBox_obj", "iceBoxBox_obj", "gasrangeBox_obj", "drawerBox_obj", "doorBox_obj" })
            Assert.True(r.Object(box).ActiveSelf, box);
        Assert.False(r.Object("umb_obj").ActiveSelf);
        Assert.False(r.Object("iceBoxBtn_obj").ActiveSelf);
        Assert.False(r.Object("goodsDesk_obj").ActiveSelf);
        Assert.Equal("rooms/second/goods/0", r.Picture("goodsDesk_obj"));
        Assert.Equal(Flower + "0", r.Picture("flowerImg_obj"));
        Assert.Equal(2, r.Prefs.Read(ShopKeys.OutSpade));
    }

    [Fact]
    public void Furniture_takes_the_picture_of_its_saved_level()
    {
        // One level can dress two objects: the window, wall and light levels are each checked on a
        // pair. The seed box must be marked as opened here, or the pot would ignore the seed
        // level.
        GameWorld r = SecondRoom.Open(p =>
        {
            p.Write(ShopKeys.WindowLv, 3);
            p.Write(ShopKeys.GasRangeLv, 2);
            p.Write(ShopKeys.IceBoxLv, 4);
            p.Write(ShopKeys.ShelfLv, 1);
            p.Write(ShopKeys.WallLv, 2);
            p.Write(ShopKeys.Mat1Lv, 3);
            p.Write(ShopKeys.Mat2Lv, 1);
            p.Write(ShopKeys.LightLv, 2);
            p.Write(ShopKeys.DrawerLv, 4);
            p.Write(RoomKeys.SeedBox, 1);
            p.Write(RoomKeys.SeedLv, 5);
        });

        Assert.Equal(Window + "3", r.Picture("windowImg_obj"));
        Assert.Equal("UI/Roomdown/back_window(220x220)/3", r.Picture("windowImg2_obj"));
        Assert.Equal("UI/Roomdown/back_gasrange(210x200)/2", r.Picture("gasrangeImg_obj"));
        Assert.Equal("UI/Roomdown/back_ice(190x230)/4", r.Picture("iceboxImg_obj"));
        Assert.Equal("UI/Roomdown/back_shelf(240x130)/1", r.Picture("shelfImg_obj"));
        Assert.Equal("rooms/second/wall/2", r.Picture("wallImg_obj"));
        Assert.Equal("rooms/second/wall2/2", r.Picture("wallImg2_obj"));
        Assert.Equal("UI/Roomdown/head_carpet(230x200)/3", r.Picture("matImg_obj"));
        Assert.Equal("UI/Roomdown/back_carpet(200x80)/1", r.Picture("matImg2_obj"));
        Assert.Equal("UI/Roomdown/light(150x130)/2", r.Picture("lightImg_obj"));
        Assert.Equal("UI/Roomdown/light(150x130)/2", r.Picture("lightImg2_obj"));
        Assert.Equal("UI/Roomdown/head_tvdown(350x150)/4", r.Picture("drawerImg_obj"));
        Assert.Equal(Flower + "5", r.Picture("flowerImg_obj"));
    }

    /// <summary>
    /// The seed level counts once the seed box has been opened. Until then the pot shows picture 0,
    /// even for a stored level of 5.
    /// </summary>
    [Fact]
    public void The_pot_stays_empty_while_the_seed_box_waits_whatever_the_seed_level()
    {
        GameWorld r = SecondRoom.Open(p => p.Write(RoomKeys.SeedLv, 5));

        Assert.Equal(Flower + "0", r.Picture("flowerImg_obj"));
    }

    /// <summary>
    /// A stored level is used as an index, so one past the end of the pictures must be passed over
    /// without an exception. Level 40 leaves the window on its starting picture 0.
    /// </summary>
    [Fact]
    public void A_level_beyond_the_pictures_drawn_leaves_the_piece_as_it_was()
    {
        GameWorld r = SecondRoom.Open(p => p.Write(ShopKeys.WindowLv, 40));

        Assert.Equal(Window + "0", r.Picture("windowImg_obj"));
    }

    /// <summary>
    /// Two keys must agree: the shop key at 2 means bought, and the put key at 1 means standing
    /// out. A can with the put key at 1 but the shop key at 1 stays hidden.
    /// </summary>
    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(2, 0, false)]
    [InlineData(1, 1, false)]
    public void The_watering_can_stands_out_once_bought_unless_it_was_put_away(int shop, int put, bool shown)
    {
        GameWorld r = SecondRoom.Open(p =>
        {
            p.Write(ShopKeys.WateringCanShop, shop);
            p.Write(ShopKeys.PutWaterCan, put);
        });

        Assert.Equal(shown, r.Object("WaterCan_obj").ActiveSelf);
    }

    [Fact]
    public void The_bought_purifier_and_switch_stand_out_and_a_switched_on_light_shows_on_the_switch()
    {
        // The switch's picture number follows LightOver, so 1 gives switch/1.
        GameWorld r = SecondRoom.Open(p =>
        {
            p.Write(ShopKeys.WaterPurifierShop, 2);
            p.Write(ShopKeys.SwitchShop, 2);
            p.Write(RoomKeys.LightOver, 1);
        });

        Assert.True(r.Shown("WaterPurifiler_obj"));
        Assert.True(r.Shown("switch_obj"));
        Assert.Equal("rooms/second/switch/1", r.Picture("switch_obj"));

        // A second save shows the other side: a shop key of 1 is not yet a purchase, and the
        // switch, whose key is not written here, stays hidden too.
        GameWorld before = SecondRoom.Open(p => p.Write(ShopKeys.WaterPurifierShop, 1));
        Assert.False(before.Object("WaterPurifiler_obj").ActiveSelf);
        Assert.False(before.Object("switch_obj").ActiveSelf);
    }

    /// <summary>
    /// Colour and visibility are separate. The goldfish has not been put out and stays hidden, yet
    /// it already has its tint, so it would appear in the right colour when put out later.
    /// </summary>
    [Fact]
    public void Pets_out_in_the_room_show_with_their_saved_colour()
    {
        GameWorld r = SecondRoom.Open(p =>
        {
            p.Write(ShopKeys.SetTurtle, 1);
            p.Write(ShopKeys.SetTurtleColor, 2);
            p.Write(ShopKeys.SetFishColor, 3);
        });

        Assert.True(r.Object("roomTutle_obj").ActiveSelf);
        Assert.Equal(new Color4(255 / 255f, 152 / 255f, 129 / 255f), r.Tint("roomTutle_obj"));
        Assert.False(r.Object("roomGoldfish_obj").ActiveSelf);
        Assert.Equal(new Color4(173 / 255f, 1f, 136 / 255f), r.Tint("roomGoldfish_obj"));
    }

    /// <summary>
    /// Each row gives a label, the keys to write, the object to look at, and the picture and tint
    /// expected. In the mat, runner and shelf rows, looks up to 3 tint a shared paintable picture,
    /// while 4 and 5 have pictures of their own and stay white. Drawer, light, window and wall rows
    /// also open a palette by number, and the row without that step shows the look being ignored.
    /// The low drawer look differs again, as it tints the picture of the current level.
    /// </summary>
    public static TheoryData<string, Action<IPreferenceStore>, string, string, Color4> Palettes() => new()
    {
        { "mat look 2 tints the paintable mat", p => p.Write(ShopKeys.SetMatPalette, 2), "matImg_obj", "rooms/second/palette/mat_paint", new Color4(0.80f, 0.90f, 0.99f) },
        { "mat look 5 is its own picture", p => p.Write(ShopKeys.SetMatPalette, 5), "matImg_obj", "rooms/second/palette/mat_5", Color4.White },
        { "runner look 1", p => p.Write(ShopKeys.SetMat2Palette, 1), "matImg2_obj", "rooms/second/palette/mat2_paint", new Color4(0.99f, 0.81f, 0.80f) },
        { "shelf look 3", p => p.Write(ShopKeys.SetShelfPalette, 3), "shelfImg_obj", "rooms/second/palette/shelf_paint", new Color4(0.99f, 0.90f, 0.75f) },
        { "shelf look 4", p => p.Write(ShopKeys.SetShelfPalette, 4), "shelfImg_obj", "rooms/second/palette/shelf_4", Color4.White },
        {
            "drawer look 3 tints the level picture once its palette is open",
            p => { p.Write(ShopKeys.PaletteOpen(5), 1); p.Write(ShopKeys.DrawerLv, 2); p.Write(ShopKeys.SetDrawerPalette, 3); },
            "drawerImg_obj", "UI/Roomdown/head_tvdown(350x150)/2", new Color4(0.70f, 0.70f, 0.70f)
        },
        {
            "a drawer look waits for its palette to open",
            p => { p.Write(ShopKeys.DrawerLv, 2); p.Write(ShopKeys.SetDrawerPalette, 3); },
            "drawerImg_obj", "UI/Roomdown/head_tvdown(350x150)/2", Color4.White
        },
        {
            "drawer look 4",
            p => { p.Write(ShopKeys.PaletteOpen(5), 1); p.Write(ShopKeys.SetDrawerPalette, 4); },
            "drawerImg_obj", "rooms/second/palette/drawer_4", Color4.White
        },
        { "the city's complete light", p => p.Write(ShopKeys.LightMaxLv, 2), "lightImg2_obj", "rooms/second/lightmax2/2", Color4.White },
        {
            "a light look replaces the city's light",
            p => { p.Write(ShopKeys.LightMaxLv, 2); p.Write(ShopKeys.PaletteOpen(3), 1); p.Write(ShopKeys.SetLightPalette, 4); },
            "lightImg_obj", "rooms/second/palette/light_4", Color4.White
        },
        {
            "the plain look of an open window palette is the finished window",
            p => p.Write(ShopKeys.PaletteOpen(4), 1),
            "windowImg_obj", "UI/Roomdown/head_window(280x210)/8", Color4.White
        },
        {
            "second window look 2",
            p => { p.Write(ShopKeys.PaletteOpen(4), 1); p.Write(ShopKeys.SetWindowPalette, 2); },
            "windowImg2_obj", "rooms/second/palette/window2_2", Color4.White
        },
        {
            "wall look 5",
            p => { p.Write(ShopKeys.PaletteOpen(9), 1); p.Write(ShopKeys.SetWallPalette, 5); },
            "wallImg2_obj", "rooms/second/palette/wall2_5", Color4.White
        },
    };

    [Theory]
    [MemberData(nameof(Palettes))]
    public void Palettes_in_use_dress_their_piece(string what, Action<IPreferenceStore> setup, string piece, string picture, Color4 tint)
    {
        // The row's keys are written before the room opens, so this tests the dressing done at
        // opening and not a change made in an open room.
        GameWorld r = SecondRoom.Open(setup);

        // The label is passed as the message so that a wrong picture names its row, which the
        // delegate among the arguments would not do.
        Assert.True(picture == r.Picture(piece), what);
        Assert.Equal(tint, r.Tint(piece));
    }

    /// <summary>
    /// Looks up the pictures by the indices the dressing can ask for, not by the full length of the
    /// lists. The mat, runner and shelf lists are checked at 4 and 5 alone, since their lower looks
    /// use the paint lists.
    /// </summary>
    [Fact]
    public void Every_look_the_palettes_can_ask_for_has_its_picture()
    {
        SecondRoomLooks looks = SecondRoom.Open().Room<SecondRoomDressing>().Looks;

        foreach ((string name, IReadOnlyList<Sprite?> list, int[] indices) in new (string, IReadOnlyList<Sprite?>, int[])[]
        {
            ("mat paint", looks.MatPaint, [0, 1]), ("runner paint", looks.Mat2Paint, [0, 1]), ("shelf paint", looks.ShelfPaint, [0, 1]),
            ("mat", looks.Mat, [4, 5]), ("runner", looks.Mat2, [4, 5]), ("shelf", looks.Shelf, [4, 5]),
            ("drawer", looks.Drawer, [0, 1, 2, 3, 4, 5]), ("light", looks.Light, [0, 1, 2, 3, 4, 5]),
            ("window", looks.Window, [0, 1, 2, 3, 4, 5]), ("second window", looks.Window2, [0, 1, 2, 3, 4, 5]),
            ("wall palette", looks.PaletteWall, [0, 1, 2, 3, 4, 5]), ("second wall palette", looks.PaletteWall2, [0, 1, 2, 3, 4, 5]),
            ("complete light", looks.CompleteLights, [1, 2]), ("wall", looks.Walls, [0, 1, 2, 3]), ("second wall", looks.Walls2, [0, 1, 2, 3]),
        })
        {
            // The length is tested before the entry, so a list that is too short fails with its
            // name and index, such as mat[5], and not with an index exception.
            foreach (int look in indices)
                Assert.True(look < list.Count && list[look] != null, $"{name}[{look}]");
        }
    }

    /// <summary>
    /// Leaving by the door changes the menu's back to the outdoor picture, so the room has to set
    /// the home one again when it opens.
    /// </summary>
    [Fact]
    public void The_room_puts_the_home_back_behind_the_menu()
    {
        GameWorld r = SecondRoom.Open();

        Assert.Equal("menu/menu_back", r.Picture("menuBack_obj"));
    }

    /// <summary>
    /// The rows stand on both sides of each limit: 18:00 is already night and 6:00 is already day.
    /// DayDay is stored as 1 for night and 0 for day.
    /// </summary>
    [Theory]
    [InlineData(17, 59, false, 0)]
    [InlineData(18, 0, true, 1)]
    [InlineData(5, 59, true, 1)]
    [InlineData(6, 0, false, 0)]
    public void The_night_overlay_lies_over_the_room_from_six_in_the_evening_to_six_in_the_morning(int hour, int minute, bool night, int dayday)
    {
        GameWorld r = SecondRoom.Open(now: new DateTime(2026, 5, 12, hour, minute, 0, DateTimeKind.Local));

        Assert.Equal(night, r.Shown("dayRoom"));
        Assert.Equal(dayday, r.Prefs.Read(RoomKeys.DayDay));
        // The picture is set even when the overlay is hidden, and it is number 0 because the light
        // is off in this save.
        Assert.Equal("rooms/second/night/0", r.Picture("dayRoom"));
    }

    [Fact]
    public void With_the_light_on_the_night_overlay_is_the_lit_one()
    {
        // The hour decides whether the overlay shows, and LightOver decides which picture it has.
        // At 21:00 with the light on, that is a visible overlay with picture 1.
        GameWorld r = SecondRoom.Open(p => p.Write(RoomKeys.LightOver, 1), new DateTime(2026, 5, 12, 21, 0, 0, DateTimeKind.Local));

        Assert.True(r.Shown("dayRoom"));
        Assert.Equal("rooms/second/night/1", r.Picture("dayRoom"));
    }

    /// <summary>
    /// The view key is saved, so it may say 2 when the room is opened again. The room must ignore
    /// it, start on the first view and write 1 back, or the key and the visible panels would
    /// disagree.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_room_opens_on_its_first_view_with_the_character_facing_the_room(int front)
    {
        GameWorld r = SecondRoom.Open();

        // opened again through the loading place, as coming home does (it leaves the view key at 2)
        r.Prefs.Write(NavigationKeys.Front, front);
        // No trip is stored in this save, so the loading place leads back to the second room,
        // built anew with the views looked up afterwards.
        r.Engine.LoadPlace(PlaceNames.SubLoadOut);
        r.Host.Run(1.2f);
        TwoViews views = r.Room<TwoViews>();

        // The first three panels belong to the first view and the rest to the second, so exactly
        // the first three may be active.
        for (int i = 0; i < TwoViews.PanelCount; i++) Assert.Equal(i < 3, views.Panels[i].ActiveSelf);
        Assert.Equal(0f, r.Room<SecondRoomCharacter>().Yaw);
        Assert.Equal(1, r.Prefs.Read(NavigationKeys.Front));
    }

    /// <summary>
    /// Turning adds half a circle and must come back to exactly 0, not to 360, because other checks
    /// compare the yaw with 0.
    /// </summary>
    [Fact]
    public void Turning_the_character_twice_brings_it_back()
    {
        GameWorld r = SecondRoom.Open();

        SecondRoomCharacter character = r.Room<SecondRoomCharacter>();

        character.TurnCharacter();
        Assert.Equal(180f, character.Yaw);
        character.TurnCharacter();
        Assert.Equal(0f, character.Yaw);
    }

    /// <summary>
    /// One press changes three things together: the visible panels, the stored view number and the
    /// character's yaw. Going back is checked as well, since a switch that worked one way would
    /// pass the first half.
    /// </summary>
    [Fact]
    public void The_home_menu_view_button_shows_the_other_view_and_turns_the_character()
    {
        GameWorld r = SecondRoom.Open();

        r.SwitchView();

        Assert.True(r.Shown("doorBox_obj"));
        Assert.False(r.Shown("seedBox_obj"));
        Assert.False(r.Shown("sceneMove_btn"));
        Assert.Equal(2, r.Prefs.Read(NavigationKeys.Front));
        Assert.Equal(180f, r.Room<SecondRoomCharacter>().Yaw);

        r.SwitchView();
        Assert.True(r.Shown("sceneMove_btn"));
        Assert.Equal(0f, r.Room<SecondRoomCharacter>().Yaw);
    }

    /// <summary>
    /// Names are counted over the whole place, but just the room's objects are judged. A room
    /// object that shares its name with one outside the room therefore fails too, as a lookup by
    /// that name could return either.
    /// </summary>
    [Fact]
    public void Every_object_of_the_room_has_a_name_of_its_own_in_the_place()
    {
        GameWorld r = SecondRoom.Open();
        var names = new Dictionary<string, int>();
        void count(SceneObject o, List<SceneObject>? into)
        {
            // Adds one to the count for this name, starting from 0 when it is new, and then goes
            // down through the children with the same target list.
            names[o.Name] = names.GetValueOrDefault(o.Name) + 1;
            into?.Add(o);
            foreach (SceneObject c in o.Children) count(c, into);
        }
        string[] roomRoots = ["canvasPack_cvs0", "canvasPack_cvs1", "canvasPack_cvs2", "canvasPack_cvs3", "canvasPack_cvs4", "canvasPack_cvs5",
            "dayRoom", "roomWindows", "roomToasts", "endCanvas"];
        var room = new List<SceneObject>();
        // Roots that do not belong to the room pass null, so their names are counted without their
        // objects being collected.
        foreach (SceneObject root in r.Engine.RootsInDrawOrder) count(root, roomRoots.Contains(root.Name) ? room : null);

        // Assert.All passes on an empty list, so renamed roots would make the next check pass
        // without looking at anything.
        Assert.NotEmpty(room);
        Assert.All(room, o => Assert.True(names[o.Name] == 1, $"'{o.Name}' is the name of {names[o.Name]} objects"));
    }

    /// <summary>
    /// The colour is changed after the first opening and the room is then loaded again. Whatever
    /// outlives the room has to find the new goldfish, because a reference kept from the first room
    /// would tint an object that is gone.
    /// </summary>
    [Fact]
    public void Coming_home_again_the_lasting_pet_hotel_colours_the_new_room_s_pets()
    {
        GameWorld r = SecondRoom.Open(p => p.Write(ShopKeys.SetGoldfish, 1));
        r.Prefs.Write(ShopKeys.SetFishColor, 2);

        r.Engine.LoadPlace(PlaceNames.SubLoadOut);
        r.Host.Run(1.2f);

        Assert.Equal(PlaceNames.Main2, r.Engine.CurrentPlace);
        // Stored colours count from 1 and the tint table from 0, so colour 2 is entry 1.
        Assert.Equal(PaletteTints.Goldfish[1], r.Tint("roomGoldfish_obj"));
        Assert.Equal(PaletteTints.Goldfish[1], r.Tint("putFish_obj"));
    }
}
