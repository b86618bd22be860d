/*
 * Checks what the first room looks like and which keys it settles when it opens, and how its
 * windows and toasts give way. Most tests write keys through the FirstRoomWorld constructor, so
 * the room reads them as it opens, and then look at pictures, tints and stored values without a
 * tap. The rest go on to use the room: answering the question about going out again, turning the
 * character, pressing the back key. By default the world starts past the welcome panel; tests that
 * need it pass pastWelcome: false.
 */
using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Places;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Rooms;

public class FirstRoomOpeningTests
{
    /// <summary>
    /// All three keys start with values that are not 0, so the zeros found afterwards come from the
    /// opening itself. The first two are checked as saved.
    /// </summary>
    [Fact]
    public void Opening_puts_the_character_at_home_in_this_room_and_the_blocker_aside()
    {
        var w = new FirstRoomWorld(p =>
        {
            p.Write(NavigationKeys.OutTrip, 3);
            p.Write(NavigationKeys.Place, 1);
            p.Write(RoomKeys.ParkGoCk, 1);
        });

        Assert.Equal(0, w.Prefs.Durable(NavigationKeys.OutTrip));
        Assert.Equal(0, w.Prefs.Durable(NavigationKeys.Place));
        Assert.Equal(0, w.Prefs.Read(RoomKeys.ParkGoCk));
        Assert.Equal(MenuBlocker.AwayX, w.Engine.FindWithTag(Tags.MenuBlocker)!.Position.X);
        Assert.False(w.Shown("outAgain_obj"));
    }

    /// <summary>
    /// Three worlds give the album's three pictures: 1 when opened, 2 when complete and 0 when
    /// shut. In the last case its button cannot be pressed either.
    /// </summary>
    [Fact]
    public void The_scarf_the_pets_and_the_album_show_as_their_keys_say()
    {
        var w = new FirstRoomWorld(p =>
        {
            p.Write(ShopKeys.PutWinterC, 1);
            p.Write(ShopKeys.SetMarimo, 1);
            p.Write(HomeKeys.FrameOpen, 1);
        });

        Assert.True(w.Shown("wScarf_obj"));
        Assert.True(w.Shown("roomMarimo_obj"));
        Assert.False(w.Shown("roomRabbit_obj"));
        Assert.Equal(FirstRoomLayout.AlbumFolder + "/1", w.Picture("frameImg_obj"));
        Assert.True(w.Object("frameImg_obj").Require<Button>().Interactable);

        // Thirty stickers make the album complete; without a sticker it stays shut.
        var done = new FirstRoomWorld(p =>
        {
            p.Write(HomeKeys.FrameOpen, 1);
            // The album is complete at thirty, but the open key is set as well, since this case
            // builds on an opened album.
            p.Write(RoomKeys.AllAcvDone, 30);
            p.Write(ShopKeys.SetRabbit, 1);
        });
        Assert.Equal(FirstRoomLayout.AlbumFolder + "/2", done.Picture("frameImg_obj"));
        Assert.True(done.Shown("roomRabbit_obj"));
        Assert.False(done.Shown("wScarf_obj"));
        var shut = new FirstRoomWorld();
        Assert.Equal(FirstRoomLayout.AlbumFolder + "/0", shut.Picture("frameImg_obj"));
        Assert.False(shut.Object("frameImg_obj").Require<Button>().Interactable);
    }

    /// <summary>
    /// The two pets are coloured in different ways: marimo changes its picture, so colour 2 is
    /// picture 2, while the rabbit keeps its picture and is tinted.
    /// </summary>
    [Fact]
    public void The_pets_take_their_colours_from_the_pet_hotel_on_the_home_menu_object()
    {
        var w = new FirstRoomWorld(p =>
        {
            p.Write(ShopKeys.SetMarimo, 1);
            p.Write(ShopKeys.SetRabbit, 1);
            p.Write(ShopKeys.SetMarimoColor, 2);
            p.Write(ShopKeys.SetRabbitColor, 3);
        });

        Assert.Equal(FirstRoomLayout.PetFolder + "/marimo/2", w.Picture("roomMarimo_obj"));
        // Rabbit colours count from 1 and the tint list from 0, so colour 3 is entry 2. The second
        // rabbit object must take the same tint.
        Assert.Equal(PaletteTints.Rabbit[2], w.World.Tint("roomRabbit_obj"));
        Assert.Equal(PaletteTints.Rabbit[2], w.World.Tint("putRabbit_obj"));

        // the lasting menu colours the room again each time it opens
        w.Prefs.Write(ShopKeys.SetRabbitColor, 0);
        w.Reopen();
        Assert.Equal(Color4.White, w.World.Tint("roomRabbit_obj"));
    }

    /// <summary>
    /// The limits belong to the period they begin: 18:00 is already night and 6:00 already day,
    /// with 17:59 and 5:59 as the minutes before.
    /// </summary>
    [Theory]
    // hour, minute, night
    [InlineData(18, 0, true)]
    [InlineData(6, 0, false)]
    [InlineData(5, 59, true)]
    [InlineData(17, 59, false)]
    [InlineData(0, 0, true)]
    [InlineData(12, 0, false)]
    public void The_night_layer_lies_over_the_room_from_six_in_the_evening_to_six_in_the_morning(int hour, int minute, bool night)
    {
        // The stored value starts as the opposite of the expected one, so the check at the end
        // passes only if opening the room has updated it. The world takes a fixed local time in
        // place of the real one.
        var w = new FirstRoomWorld(p => p.Write(RoomKeys.DayDay, night ? 0 : 1), new DateTime(2026, 12, 23, hour, minute, 0, DateTimeKind.Local));

        Assert.Equal(night, w.Shown("dayRoom"));
        Assert.Equal(night ? 1 : 0, w.Prefs.Durable(RoomKeys.DayDay));
    }

    /// <summary>
    /// The levels differ from piece to piece, so a picture taken from the wrong key would show. The
    /// bookshelf stands at fifteen, where the bookcase replaces it.
    /// </summary>
    [Fact]
    public void Each_piece_shows_its_level_and_the_full_bookcase_stands_in_for_the_shelf_from_fifteen()
    {
        var w = new FirstRoomWorld(p =>
        {
            p.Write(ShopKeys.BookLv, 15);
            p.Write(ShopKeys.BedLv, 4);
            p.Write(ShopKeys.DeskLv, 6);
            p.Write(ShopKeys.CabinetLv, 3);
            p.Write(ShopKeys.RugLv, 2);
            p.Write(ShopKeys.WallLv, 1);
        });

        Assert.False(w.Shown("fisrtRoomItem_obj0"));
        Assert.True(w.Shown("bookcase_obj"));
        Assert.Equal(FurnitureCatalogue.BookPath + "/15", w.Picture("bookcase_obj"));
        Assert.Equal(FurnitureCatalogue.BedPath + "/4", w.Picture("fisrtRoomItem_obj1"));
        Assert.Equal(FurnitureCatalogue.CabinetPath + "/3", w.Picture("fisrtRoomItem_obj2"));
        // One rug level dresses two objects, this one and fisrtRoomItem_obj6, with the same
        // picture.
        Assert.Equal(FirstRoomLayout.RugFolder + "/2", w.Picture("fisrtRoomItem_obj3"));
        Assert.Equal(FurnitureCatalogue.DeskPath + "/6", w.Picture("fisrtRoomItem_obj4"));
        Assert.Equal(FirstRoomLayout.WallFolder + "/1", w.Picture("fisrtRoomItem_obj5"));
        Assert.Equal(FirstRoomLayout.RugFolder + "/2", w.Picture("fisrtRoomItem_obj6"));
        // The wall's second object draws from the same folder but with a picture of its own: at
        // level 1 the two show 1 and 5.
        Assert.Equal(FirstRoomLayout.WallFolder + "/5", w.Picture("fisrtRoomItem_obj7"));
    }

    /// <summary>
    /// The slot number is the palette's target followed by the colour, so 102 is target 10 with
    /// colour 2 and 114 is target 11 with colour 4. The rug has to be at level 3 and the cabinet at
    /// level 6. Rows one level short, and rows with colour 3 or 4, expect the palette to stay shut.
    /// </summary>
    public static TheoryData<int, int, string, int, int> Unlocks => new()
    {
        // piece level, colour slot owned (as "shoppalette" + target + slot), key it should open, opened, reformshop
        { 3, 100, "shoppalette_rug", 1, 1 },
        { 3, 102, "shoppalette_rug", 1, 1 },
        { 2, 101, "shoppalette_rug", 0, 0 },
        { 3, 103, "shoppalette_rug", 0, 0 },
        { 6, 110, "shoppalette_cab", 1, 1 },
        { 6, 112, "shoppalette_cab", 1, 1 },
        { 5, 111, "shoppalette_cab", 0, 0 },
        { 6, 114, "shoppalette_cab", 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Unlocks))]
    public void A_treasure_colour_opens_the_palette_of_the_rug_or_the_cabinet_once_the_piece_is_complete(int level, int slot, string openKey, int opened, int reform)
    {
        // The row names the key as text, and comparing it with the rug key's name tells which of
        // the two pieces is being tested.
        bool rug = openKey == ShopKeys.PaletteRug.Name;
        var w = new FirstRoomWorld(p =>
        {
            p.Write(rug ? ShopKeys.RugLv : ShopKeys.CabinetLv, level);
            // Builds the key of the owned colour, for example "shoppalette100", as the treasure
            // would have set it.
            p.Write(new IntKey("shoppalette" + slot), 1);
        });

        // Both keys must be saved at opening: the piece's own palette and the shop that sells the
        // looks.
        Assert.Equal(opened, w.Prefs.Durable(new IntKey(openKey)));
        Assert.Equal(reform, w.Prefs.Durable(ShopKeys.ReformShop));
        // The other piece's palette must stay shut, as neither its level nor its colours were set.
        Assert.Equal(0, w.Prefs.Read(rug ? ShopKeys.PaletteCab : ShopKeys.PaletteRug));
    }

    /// <summary>
    /// A look shows either as a tint or as a picture. For the rug, looks 1 to 3 keep picture 0 and
    /// change its colour, look 4 has picture 4 in plain white, and look 0 is the untouched picture.
    /// The wall's look is drawn on two objects, from the folders wall and wall2.
    /// </summary>
    public static TheoryData<string, int, string, string, float, float, float> Looks => new()
    {
        // open key, look, object, picture shown, tint
        { "shoppalette_rug", 1, "fisrtRoomItem_obj3", "rug/0", 0.76f, 0.9f, 0.99f },
        { "shoppalette_rug", 2, "fisrtRoomItem_obj6", "rug/0", 0.95f, 0.8f, 0.8f },
        { "shoppalette_rug", 3, "fisrtRoomItem_obj3", "rug/0", 0.65f, 0.65f, 0.65f },
        { "shoppalette_rug", 4, "fisrtRoomItem_obj6", "rug/4", 1f, 1f, 1f },
        { "shoppalette_rug", 0, "fisrtRoomItem_obj3", "rug/0", 1f, 1f, 1f },
        { "shoppalette_cab", 1, "fisrtRoomItem_obj2", "cabinet/0", 0.6f, 0.8f, 0.99f },
        { "shoppalette_cab", 3, "fisrtRoomItem_obj2", "cabinet/0", 0.6f, 0.6f, 0.6f },
        { "shoppalette_cab", 5, "fisrtRoomItem_obj2", "cabinet/5", 1f, 1f, 1f },
        { "shoppalette9", 2, "fisrtRoomItem_obj5", "wall/2", 1f, 1f, 1f },
        { "shoppalette9", 2, "fisrtRoomItem_obj7", "wall2/2", 1f, 1f, 1f },
        { "shoppalette6", 3, "bookcase_obj", "bookcase/3", 1f, 1f, 1f },
        { "shoppalette8", 5, "fisrtRoomItem_obj4", "desk/5", 1f, 1f, 1f },
        { "shoppalette7", 4, "bedMax_obj", "bed/4", 1f, 1f, 1f },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void An_open_palette_dresses_its_piece_in_the_look_in_use(string openKey, int look, string piece, string picture, float r, float g, float b)
    {
        // Each row opens one palette, while the look is written to all six in-use keys; that
        // spares the row from naming its own in-use key.
        var w = new FirstRoomWorld(p =>
        {
            p.Write(new IntKey(openKey), 1);
            foreach (IntKey inUse in new[] { ShopKeys.SetRugPalette, ShopKeys.SetCabinetPalette, ShopKeys.SetWallPalette, ShopKeys.SetBookPalette, ShopKeys.SetDeskPalette, ShopKeys.SetBedPalette })
                p.Write(inUse, look);
            // The bookcase and the big bed are on show only from book level 15 and with a big bed
            // owned, so both are set for the rows that look at them.
            p.Write(ShopKeys.BookLv, 15);
            p.Write(ShopKeys.BedMaxLv, 2);
        });

        Assert.Equal(FirstRoomLayout.ReformFolder + "/" + picture, w.Picture(piece));
        Assert.Equal(new Color4(r, g, b), w.Object(piece).Require<Image>().Color);
    }

    /// <summary>
    /// With 0 the ordinary bed shows at its own level 3. From 1 on, the big bed hides it and takes
    /// its picture from its own level, whatever the ordinary bed has reached.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, "UI/Roomup/head_bed(400x260)/3")]
    [InlineData(1, false, true, "rooms/first/bedmax/1")]
    [InlineData(2, false, true, "rooms/first/bedmax/2")]
    public void The_big_bed_from_the_city_takes_the_place_of_the_bed(int bigBed, bool bed, bool big, string picture)
    {
        var w = new FirstRoomWorld(p =>
        {
            p.Write(ShopKeys.BedLv, 3);
            p.Write(ShopKeys.BedMaxLv, bigBed);
        });

        Assert.Equal(bed, w.Shown("fisrtRoomItem_obj1"));
        Assert.Equal(big, w.Shown("bedMax_obj"));
        Assert.Equal(picture, w.Picture(big ? "bedMax_obj" : "fisrtRoomItem_obj1"));
    }

    /// <summary>
    /// The unfinished outing decides the picture and the goal: 1 leads to the park and 2 to the
    /// city.
    /// </summary>
    [Theory]
    [InlineData(1, PlaceNames.Park, FirstRoomWindowsLayout.ParkPicture)]
    [InlineData(2, PlaceNames.City, FirstRoomWindowsLayout.CityPicture)]
    public void Going_out_again_heads_back_to_the_outing_without_paying_or_counting_it(int outing, string place, string picture)
    {
        // The question comes over the welcome panel, so it is the first thing answered.
        var w = new FirstRoomWorld(p =>
        {
            p.Write(NavigationKeys.OutOrHome, outing);
            // Starts at 9 and is expected at 14 later on, so going back out adds 5 to the time
            // that was left.
            p.Write(RoomKeys.BOutTime, 9);
        }, pastWelcome: false);
        w.Hearts = 7;
        Assert.True(w.Shown("outAgain_obj"));
        Assert.Equal(picture, w.Picture("outAgainImg_obj"));

        w.Tap("OutAgainY");

        // These keys must be saved before the room is left, because the next place is opened from
        // them.
        Assert.Equal(outing, w.Prefs.Durable(NavigationKeys.OutTrip));
        Assert.Equal(1, w.Prefs.Durable(NavigationKeys.Front));
        Assert.Equal(1, w.Prefs.Durable(NavigationKeys.Place));
        Assert.Equal(14, w.Prefs.Durable(RoomKeys.BOutTime));
        Assert.Equal(StoredTime.ToText(w.Host.Clock.Now), w.Prefs.Read(RoomKeys.OutLastTime));
        Assert.True(w.Shown("comeHome_obj"));
        Assert.False(w.Shown("shop_obj"));
        // The trip passes through a loading place first: one step on, the engine stands there, and
        // after 1.2 seconds more it has reached the outing.
        w.Host.Frames();
        Assert.Equal(PlaceNames.SubLoadOut, w.Engine.CurrentPlace);
        w.Host.Run(1.2f);
        Assert.Equal(place, w.Engine.CurrentPlace);
        // The hearts stay at 7 and the outing counters at 0, as this continues a trip that was
        // already paid for and counted.
        Assert.Equal(7, w.Hearts);
        Assert.Equal(0, w.Prefs.Read(TalkKeys.CountGoOutSt));
        Assert.Equal(0, w.Prefs.Read(RoomKeys.AchievementGoCheck));
    }

    [Fact]
    public void Staying_in_ends_the_outing_and_the_room_stays_open()
    {
        var w = new FirstRoomWorld(p => p.Write(NavigationKeys.OutOrHome, 2), pastWelcome: false);

        w.Tap("OutAgainN");
        // Waits longer than the trip out needs, so a journey started by mistake would have left
        // the room by now.
        w.Host.Run(1.5f);

        Assert.False(w.Shown("outAgain_obj"));
        Assert.Equal(0, w.Prefs.Durable(NavigationKeys.OutOrHome));
        Assert.Equal(0, w.Prefs.Durable(NavigationKeys.OutTrip));
        Assert.Equal(PlaceNames.Main, w.Engine.CurrentPlace);
    }

    /// <summary>
    /// The turn is a mirrored picture, and a second switch undoes it.
    /// </summary>
    [Fact]
    public void The_character_turns_to_face_the_other_way_and_back()
    {
        var w = new FirstRoomWorld();
        Image look = w.Object("charAni").Require<Image>();
        Assert.Same(w.Object("characterCanvas"), look.Object.Parent);

        w.SwitchView();
        Assert.True(look.FlipX);
        Assert.True(w.Character.Turned);
        w.SwitchView();
        Assert.False(look.FlipX);
    }

    /// <summary>
    /// The windows are listed from the lowest to the topmost. For the delivery the first press
    /// closes the menu and leaves the delivery window, and the second closes that too.
    /// </summary>
    [Theory]
    // what is open when the back key is pressed: the welcome panel of a launch (the first-run help
    // already seen), the delivery's menu, the box question; each covers the others' buttons
    [InlineData(false, new string[0], new[] { "title_obj" })]
    [InlineData(true, new[] { "beadalBtn", "beadalType1" }, new[] { "beadal_obj", "beadalMenu_obj0" })]
    [InlineData(true, new[] { "bedBox_obj" }, new[] { "boxYN_obj" })]
    public void The_back_key_closes_the_welcome_panel_the_delivery_and_the_box_dialog_one_a_press(bool pastWelcome, string[] taps, string[] open)
    {
        // The help key is set so that the first-run help does not open on top of the windows being
        // tested.
        var w = new FirstRoomWorld(p => p.Write(HomeKeys.HelpF, 1), pastWelcome: pastWelcome);
        foreach (string name in taps) w.Tap(name);
        Assert.All(open, window => Assert.True(w.Shown(window), window));

        // The last window opened lies on top; each press closes it and leaves the rest.
        for (int i = open.Length - 1; i >= 0; i--)
        {
            // The press is noted first and acted on in the frame that follows, so each round needs
            // both calls.
            w.Engine.SetBackPressed();
            w.Host.Frames();
            Assert.False(w.Shown(open[i]), open[i]);
            Assert.All(open[..i], window => Assert.True(w.Shown(window), window));
        }
        // There was one press for each window, so none may be left over to bring up the exit
        // balloon.
        Assert.False(w.Shown("exitTalkBalln"));
    }

    /// <summary>
    /// A move of 1 means that the player came from the room below and has already been greeted; 0
    /// is an ordinary opening.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void Coming_up_the_ladder_skips_the_welcome_panel(int ladderMove, bool welcome)
    {
        var w = new FirstRoomWorld(p => p.Write(NavigationKeys.AchieveMove, ladderMove), pastWelcome: false);

        Assert.Equal(welcome, w.Shown("title_obj"));
    }

    [Fact]
    public void The_welcome_panel_closes_at_a_tap()
    {
        var w = new FirstRoomWorld(pastWelcome: false);
        w.Tap("title_obj");
        Assert.False(w.Shown("title_obj"));
    }

    /// <summary>
    /// A toast holds for a set time and then fades over a set number of frames, so the two parts
    /// are run and checked one after the other.
    /// </summary>
    [Fact]
    public void The_room_s_toasts_fade_away_on_their_own_and_a_tap_puts_a_refusal_away_at_once()
    {
        var w = new FirstRoomWorld();

        w.Object("toastA_obj").Require<Toast>().Show();
        Assert.True(w.Shown("toastA_obj"));
        // Just past the holding time the toast is still active, because the fade has only begun.
        w.Host.Run(Toast.HoldSeconds + 0.1f);
        Assert.True(w.Shown("toastA_obj"));
        w.Host.Frames(Toast.FadeFrames + 1);
        Assert.False(w.Shown("toastA_obj"));

        // The new world lacks the bed's ten hearts, so the answer is refused and raises the toast.
        w.Tap("bedBox_obj");
        w.Tap("boxYes");
        Assert.True(w.Shown("toastN_obj"));
        w.Tap("toastN_obj");
        Assert.False(w.Shown("toastN_obj"));
    }

    /// <summary>
    /// The labels exist in this language as well but stay empty, so code that looks them up still
    /// finds them.
    /// </summary>
    [Fact]
    public void The_japanese_texts_are_left_to_the_pictures()
    {
        var w = new FirstRoomWorld(p => p.Write(LanguageKeys.LangForData, LanguageKeys.Japanese));

        foreach (string text in new[] { "needTxt_jpn", "beadalYetTxt_jpn", "ladderTxt_jpn" })
            Assert.Equal("", w.Object(text).Require<Label>().Text);
    }

    /// <summary>
    /// The objects must exist while inactive, since looking one up by name is how the room's other
    /// parts reach them.
    /// </summary>
    [Fact]
    public void The_places_the_rest_of_the_room_fills_are_there_and_hidden()
    {
        var w = new FirstRoomWorld();
        foreach (string part in new[] { "paintFrame_obj", "noteWood_obj", "miniGameWindow_obj", "sleepWindow_obj", "frame_obj", "itemListText_obj" })
            Assert.False(w.Object(part).ActiveSelf, part);
    }

    [Fact]
    public void The_welcome_panel_lies_over_the_home_menu_s_corner_buttons_until_it_is_tapped_away()
    {
        var w = new FirstRoomWorld(pastWelcome: false);
        // The centres are taken while the panel is still up, so the same two points can be tested
        // before and after it closes.
        Vector2 wallet = Bounds.Of(w.Object("showHave")).Centre, menu = Bounds.Of(w.Object("MainBtn_obj0")).Centre;

        // A hit test names the topmost object at a point. The panel must be the answer at both, or
        // a tap meant to close it would press a menu button.
        Assert.Equal("title_obj", w.Engine.HitTest(wallet)?.Name);
        Assert.Equal("title_obj", w.Engine.HitTest(menu)?.Name);

        w.Tap("title_obj");
        Assert.NotEqual("title_obj", w.Engine.HitTest(wallet)?.Name);
        Assert.NotEqual("title_obj", w.Engine.HitTest(menu)?.Name);
        // The buttons must also be on show, as the hit tests above would pass even if they had
        // gone along with the panel.
        Assert.True(w.Shown("showHave"));
        Assert.True(w.Shown("MainBtn_obj0"));
    }
}
