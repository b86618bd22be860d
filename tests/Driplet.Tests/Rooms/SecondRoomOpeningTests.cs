using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Rooms;

/// <summary>How the second room dresses itself from the saved state when it opens.</summary>
public class SecondRoomOpeningTests
{
    private const string Window = "UI/Roomdown/head_window(280x210)/";
    private const string Flower = "UI/Roomdown/head_flowerseed(100x170)/";

    [Fact]
    public void A_fresh_room_has_its_five_boxes_closed_and_an_empty_flower_pot()
    {
        SecondRoom r = SecondRoom.Open();

        foreach (string box in new[] { "seedBox_obj", "iceBoxBox_obj", "gasrangeBox_obj", "drawerBox_obj", "doorBox_obj" })
            Assert.True(r.Object(box).ActiveSelf, box);
        Assert.False(r.Object("umb_obj").ActiveSelf);
        Assert.False(r.Object("iceBoxBtn_obj").ActiveSelf);
        Assert.False(r.Object("goodsDesk_obj").ActiveSelf);
        Assert.Equal(Flower + "0", r.Picture("flowerImg_obj"));
        Assert.Equal(2, r.Prefs.Read(ShopKeys.OutSpade));
    }

    [Fact]
    public void Furniture_takes_the_picture_of_its_saved_level()
    {
        SecondRoom r = SecondRoom.Open(p =>
        {
            p.Set(ShopKeys.WindowLv, 3);
            p.Set(ShopKeys.GasRangeLv, 2);
            p.Set(ShopKeys.IceBoxLv, 4);
            p.Set(ShopKeys.ShelfLv, 1);
            p.Set(ShopKeys.WallLv, 2);
            p.Set(ShopKeys.Mat1Lv, 3);
            p.Set(ShopKeys.Mat2Lv, 1);
            p.Set(ShopKeys.LightLv, 2);
            p.Set(ShopKeys.DrawerLv, 4);
            p.Set(RoomKeys.SeedBox, 1);
            p.Set(RoomKeys.SeedLv, 5);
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

    [Fact]
    public void The_pot_stays_empty_while_the_seed_box_waits_whatever_the_seed_level()
    {
        SecondRoom r = SecondRoom.Open(p => p.Set(RoomKeys.SeedLv, 5));

        Assert.Equal(Flower + "0", r.Picture("flowerImg_obj"));
    }

    [Fact]
    public void A_level_beyond_the_pictures_drawn_leaves_the_piece_as_it_was()
    {
        SecondRoom r = SecondRoom.Open(p => p.Set(ShopKeys.WindowLv, 40));

        Assert.Equal(Window + "0", r.Picture("windowImg_obj"));
    }

    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(2, 0, false)]
    [InlineData(1, 1, false)]
    public void The_watering_can_stands_out_once_bought_unless_it_was_put_away(int shop, int put, bool shown)
    {
        SecondRoom r = SecondRoom.Open(p =>
        {
            p.Set(ShopKeys.WateringCanShop, shop);
            p.Set(ShopKeys.PutWaterCan, put);
        });

        Assert.Equal(shown, r.Object("WaterCan_obj").ActiveSelf);
    }

    [Fact]
    public void The_bought_purifier_and_switch_stand_out_and_a_switched_on_light_shows_on_the_switch()
    {
        SecondRoom r = SecondRoom.Open(p =>
        {
            p.Set(ShopKeys.WaterPurifierShop, 2);
            p.Set(ShopKeys.SwitchShop, 2);
            p.Set(RoomKeys.LightOver, 1);
        });

        Assert.True(r.Shown("WaterPurifiler_obj"));
        Assert.True(r.Shown("switch_obj"));
        Assert.Equal("rooms/second/switch/1", r.Picture("switch_obj"));

        SecondRoom before = SecondRoom.Open(p => p.Set(ShopKeys.WaterPurifierShop, 1));
        Assert.False(before.Object("WaterPurifiler_obj").ActiveSelf);
        Assert.False(before.Object("switch_obj").ActiveSelf);
    }

    [Fact]
    public void Pets_out_in_the_room_show_with_their_saved_colour()
    {
        SecondRoom r = SecondRoom.Open(p =>
        {
            p.Set(ShopKeys.SetTutle, 1);
            p.Set(ShopKeys.SetTutleColor, 2);
            p.Set(ShopKeys.SetFishColor, 3);
        });

        Assert.True(r.Object("roomTutle_obj").ActiveSelf);
        Assert.Equal(new Color4(255 / 255f, 152 / 255f, 129 / 255f), r.Tint("roomTutle_obj"));
        Assert.False(r.Object("roomGoldfish_obj").ActiveSelf);
        Assert.Equal(new Color4(173 / 255f, 1f, 136 / 255f), r.Tint("roomGoldfish_obj"));
    }

    public static TheoryData<string, Action<IPreferenceStore>, string, string, Color4> Palettes() => new()
    {
        { "mat look 2 tints the paintable mat", p => p.Set(ShopKeys.SetMatPalette, 2), "matImg_obj", "rooms/second/palette/mat_paint", new Color4(0.80f, 0.90f, 0.99f) },
        { "mat look 5 is its own picture", p => p.Set(ShopKeys.SetMatPalette, 5), "matImg_obj", "rooms/second/palette/mat_5", Color4.White },
        { "runner look 1", p => p.Set(ShopKeys.SetMat2Palette, 1), "matImg2_obj", "rooms/second/palette/mat2_paint", new Color4(0.99f, 0.81f, 0.80f) },
        { "shelf look 3", p => p.Set(ShopKeys.SetShelfPalette, 3), "shelfImg_obj", "rooms/second/palette/shelf_paint", new Color4(0.99f, 0.90f, 0.75f) },
        { "shelf look 4", p => p.Set(ShopKeys.SetShelfPalette, 4), "shelfImg_obj", "rooms/second/palette/shelf_4", Color4.White },
        {
            "drawer look 3 tints the level picture once its palette is open",
            p => { p.Set(ShopKeys.PaletteOpen(5), 1); p.Set(ShopKeys.DrawerLv, 2); p.Set(ShopKeys.SetDrawerPalette, 3); },
            "drawerImg_obj", "UI/Roomdown/head_tvdown(350x150)/2", new Color4(0.70f, 0.70f, 0.70f)
        },
        {
            "a drawer look waits for its palette to open",
            p => { p.Set(ShopKeys.DrawerLv, 2); p.Set(ShopKeys.SetDrawerPalette, 3); },
            "drawerImg_obj", "UI/Roomdown/head_tvdown(350x150)/2", Color4.White
        },
        {
            "drawer look 4",
            p => { p.Set(ShopKeys.PaletteOpen(5), 1); p.Set(ShopKeys.SetDrawerPalette, 4); },
            "drawerImg_obj", "rooms/second/palette/drawer_4", Color4.White
        },
        { "the city's complete light", p => p.Set(ShopKeys.LightMaxLv, 2), "lightImg2_obj", "rooms/second/lightmax2/2", Color4.White },
        {
            "a light look replaces the city's light",
            p => { p.Set(ShopKeys.LightMaxLv, 2); p.Set(ShopKeys.PaletteOpen(3), 1); p.Set(ShopKeys.SetLightPalette, 4); },
            "lightImg_obj", "rooms/second/palette/light_4", Color4.White
        },
        {
            "the plain look of an open window palette is the finished window",
            p => p.Set(ShopKeys.PaletteOpen(4), 1),
            "windowImg_obj", "UI/Roomdown/head_window(280x210)/8", Color4.White
        },
        {
            "second window look 2",
            p => { p.Set(ShopKeys.PaletteOpen(4), 1); p.Set(ShopKeys.SetWindowPalette, 2); },
            "windowImg2_obj", "rooms/second/palette/window2_2", Color4.White
        },
        {
            "wall look 5",
            p => { p.Set(ShopKeys.PaletteOpen(9), 1); p.Set(ShopKeys.SetWallPalette, 5); },
            "wallImg2_obj", "rooms/second/palette/wall2_5", Color4.White
        },
    };

    [Theory]
    [MemberData(nameof(Palettes))]
    public void Palettes_in_use_dress_their_piece(string what, Action<IPreferenceStore> setup, string piece, string picture, Color4 tint)
    {
        SecondRoom r = SecondRoom.Open(setup);

        Assert.True(picture == r.Picture(piece), what);
        Assert.Equal(tint, r.Tint(piece));
    }

    [Fact]
    public void Every_look_the_palettes_can_ask_for_has_its_picture()
    {
        secondRoomFunction room = SecondRoom.Open().Room;

        foreach ((string name, List<Sprite?> list, int[] looks) in new (string, List<Sprite?>, int[])[]
        {
            ("matPaint_spr", room.matPaint_spr, [0, 1]), ("mat2Paint_spr", room.mat2Paint_spr, [0, 1]),
            ("shelfPaint_spr", room.shelfPaint_spr, [0, 1]), ("reformMat1_spr", room.reformMat1_spr, [4, 5]),
            ("reformMat2_spr", room.reformMat2_spr, [4, 5]), ("reformShelf_spr", room.reformShelf_spr, [4, 5]),
            ("reformDrawer_spr", room.reformDrawer_spr, [0, 1, 2, 3, 4, 5]), ("lightMax_spr", room.lightMax_spr, [0, 1, 2, 3, 4, 5]),
            ("reformWindow_spr", room.reformWindow_spr, [0, 1, 2, 3, 4, 5]), ("reformWindow2_spr", room.reformWindow2_spr, [0, 1, 2, 3, 4, 5]),
            ("reformWall_spr", room.reformWall_spr, [0, 1, 2, 3, 4, 5]), ("reformWall2_spr", room.reformWall2_spr, [0, 1, 2, 3, 4, 5]),
            ("lightMax2_spr", room.lightMax2_spr, [1, 2]), ("wall_spr", room.wall_spr, [0, 1, 2, 3]),
            ("goods_spr", room.goods_spr, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9]), ("day_spr", room.day_spr, [0, 1]),
            ("switch_spr", room.switch_spr, [0, 1]),
        })
        {
            foreach (int look in looks)
                Assert.True(look < list.Count && list[look] != null, $"{name}[{look}]");
        }
        Assert.NotNull(room.menuOut_spr);
        Assert.NotNull(room.menuShop_spr);
    }

    [Theory]
    [InlineData(17, 59, false, 0)]
    [InlineData(18, 0, true, 1)]
    [InlineData(5, 59, true, 1)]
    [InlineData(6, 0, false, 0)]
    public void The_night_overlay_lies_over_the_room_from_six_in_the_evening_to_six_in_the_morning(int hour, int minute, bool night, int dayday)
    {
        SecondRoom r = SecondRoom.Open(now: new DateTime(2026, 5, 12, hour, minute, 0, DateTimeKind.Local));

        Assert.Equal(night, r.Shown("dayRoom"));
        Assert.Equal(dayday, r.Prefs.Read(RoomKeys.DayDay));
        Assert.Equal("rooms/second/night/0", r.Picture("dayRoom"));
    }

    [Fact]
    public void With_the_light_on_the_night_overlay_is_the_lit_one()
    {
        SecondRoom r = SecondRoom.Open(p => p.Set(RoomKeys.LightOver, 1), new DateTime(2026, 5, 12, 21, 0, 0, DateTimeKind.Local));

        Assert.True(r.Shown("dayRoom"));
        Assert.Equal("rooms/second/night/1", r.Picture("dayRoom"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_room_opens_on_its_first_view_with_the_character_facing_the_room(int front)
    {
        SecondRoom r = SecondRoom.Open();

        // opened again through the loading place, as coming home does (it leaves the view key at 2)
        r.Prefs.Write(NavigationKeys.Front, front);
        r.Host.Engine.LoadPlace(PlaceNames.SubLoadOut);
        r.Host.Run(1.2f);
        secondRoomFunction room = r.Host.Engine.FindWithTag(secondRoomFunction.Tag)!.Require<secondRoomFunction>();

        for (int i = 0; i < 6; i++) Assert.Equal(i < 3, room.canvasPack_cvs[i]!.ActiveSelf);
        Assert.Equal(0f, room.CharacterYaw);
        Assert.Equal(1, r.Prefs.Read(NavigationKeys.Front));
    }

    [Fact]
    public void Turning_the_character_twice_brings_it_back()
    {
        SecondRoom r = SecondRoom.Open();

        r.Room.TurnCharacter();
        Assert.Equal(180f, r.Room.CharacterYaw);
        r.Room.TurnCharacter();
        Assert.Equal(0f, r.Room.CharacterYaw);
    }

    [Fact]
    public void The_home_menu_view_button_shows_the_other_view_and_turns_the_character()
    {
        SecondRoom r = SecondRoom.Open();

        r.Tap("Sight");

        Assert.True(r.Shown("doorBox_obj"));
        Assert.False(r.Shown("seedBox_obj"));
        Assert.False(r.Shown("sceneMove_btn"));
        Assert.Equal(2, r.Prefs.Read(NavigationKeys.Front));
        Assert.Equal(180f, r.Room.CharacterYaw);

        r.Tap("Sight");
        Assert.True(r.Shown("sceneMove_btn"));
        Assert.Equal(0f, r.Room.CharacterYaw);
    }

    [Fact]
    public void Every_object_the_room_holds_has_a_name_of_its_own_in_the_place()
    {
        SecondRoom r = SecondRoom.Open();
        var names = new Dictionary<string, int>();
        void Count(SceneObject o)
        {
            names[o.Name] = names.GetValueOrDefault(o.Name) + 1;
            foreach (SceneObject c in o.Children) Count(c);
        }
        foreach (SceneObject root in r.Host.Engine.RootsInDrawOrder) Count(root);

        var held = new List<SceneObject>();
        foreach (System.Reflection.FieldInfo f in typeof(secondRoomFunction).GetFields())
        {
            object? v = f.GetValue(r.Room);
            IEnumerable<object?> items = v is System.Collections.IEnumerable list and not string ? list.Cast<object?>() : [v];
            foreach (object? item in items)
            {
                SceneObject? o = item switch { SceneObject so => so, Component c => c.Object, _ => null };
                if (o != null) held.Add(o);
            }
        }

        Assert.NotEmpty(held);
        Assert.All(held, o => Assert.True(names[o.Name] == 1, $"'{o.Name}' is the name of {names[o.Name]} objects"));
    }

    private sealed class CountingHotel : Behaviour, IPetColours
    {
        public readonly List<string> Calls = [];
        public void ApplyRabbitColour() => Calls.Add("rabbit");
        public void ApplyTurtleColour() => Calls.Add("turtle");
        public void ApplyMarimoColour() => Calls.Add("marimo");
        public void ApplyGoldfishColour() => Calls.Add("fish");
    }

    [Fact]
    public void The_room_asks_the_pet_hotel_on_the_home_menu_for_every_saved_pet_colour()
    {
        SecondRoom r = SecondRoom.Open();
        CountingHotel hotel = r.Host.Engine.FindWithTag(Tags.HomeMenu)!.Add<CountingHotel>();

        r.Host.Engine.LoadPlace(PlaceNames.SubLoadOut);
        r.Host.Run(1.2f);

        Assert.Equal(PlaceNames.Main2, r.Host.Engine.CurrentPlace);
        Assert.Equal(["rabbit", "turtle", "marimo", "fish"], hotel.Calls);
    }
}
