/*
 * Plays the second room's item boxes as a player would: a test prepares a save, opens the room,
 * taps a box and answers its question, then reads back the store and the scene. OpenBoxes sets the
 * hearts and love level, and OpenBox walks through the view, the box and the yes button. A box
 * goes by one short name, which BoxObject turns into its scene object and RoomKeys.Box into its
 * stored flag. Each test opens a world of its own, so nothing carries over between them.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Rooms;

/// <summary>The five item boxes: their prices, the door's love level, what an opened box leaves behind.</summary>
public class SecondRoomBoxTests
{
    /// <summary>
    /// The extra preparation runs last, before the room opens, so a test can add to or overwrite
    /// the hearts and love level set here.
    /// </summary>
    private static GameWorld OpenBoxes(int hearts, int love = 0, Action<IPreferenceStore>? more = null) =>
        SecondRoom.Open(p =>
        {
            p.SetHearts(hearts);
            p.Write(TalkKeys.LoveLv, love);
            more?.Invoke(p);
        });

    /// <summary>Shows the box's view, taps the box and answers yes.</summary>
    private static void OpenBox(GameWorld r, string box)
    {
        // The drawer and the door are reached in the view that shows canvasPack_cvs3, the other
        // boxes in the other view. The view button toggles, so it is pressed only when the wrong
        // view is up; an unconditional press would turn away from a box already in sight.
        bool second = box is "drawer" or "door";
        if (second != r.Shown("canvasPack_cvs3")) r.SwitchView();
        r.Tap(BoxObject(box));
        r.Tap("boxYes_btn");
    }

    /// <summary>
    /// The door is the fallback case, so a misspelled box name ends up at the door instead of
    /// failing here.
    /// </summary>
    private static string BoxObject(string box) => box switch
    {
        "seed" => "seedBox_obj",
        "drawer" => "drawerBox_obj",
        "gasrange" => "gasrangeBox_obj",
        "icebox" => "iceBoxBox_obj",
        _ => "doorBox_obj",
    };

    [Theory]
    [InlineData("seed", 4, "seedlv")]
    [InlineData("drawer", 1, "drawerlv")]
    [InlineData("gasrange", 4, "gasrangelv")]
    [InlineData("icebox", 4, "iceboxlv")]
    public void A_box_opens_for_exactly_its_price_and_gives_its_piece_level_one(string box, int price, string level)
    {
        // The hearts equal the price, so the 0 left afterwards shows that exactly the price was
        // taken: 4 - 4 for the seed box, 1 - 1 for the drawer.
        GameWorld r = OpenBoxes(price);

        OpenBox(r, box);

        Assert.Equal(0, r.Hearts());
        Assert.Equal(1, r.Prefs.Read(RoomKeys.Box(box)));
        // The level is read by its literal key, so renaming the stored key breaks this test even
        // if the game stays consistent with itself.
        Assert.Equal(1, r.Prefs.ReadInt(level, 0));
        Assert.False(r.Object(BoxObject(box)).ActiveSelf);
        Assert.False(r.Shown("boxClean_obj"));
        Assert.Equal("se/boxSound", r.LastEffect);
        Assert.Equal(1, r.Prefs.Read(TalkKeys.CountBoxSt));
    }

    [Fact]
    public void An_opened_box_shows_the_first_level_of_its_piece()
    {
        // The four boxes cost 4 + 4 + 4 + 1 = 13, which leaves 7 of the 20 hearts. With the drawer
        // last, the view is switched just once.
        GameWorld r = OpenBoxes(20);

        OpenBox(r, "seed");
        OpenBox(r, "gasrange");
        OpenBox(r, "icebox");
        OpenBox(r, "drawer");

        Assert.Equal("UI/Roomdown/head_flowerseed(100x170)/1", r.Picture("flowerImg_obj"));
        Assert.Equal("UI/Roomdown/back_gasrange(210x200)/1", r.Picture("gasrangeImg_obj"));
        Assert.Equal("UI/Roomdown/back_ice(190x230)/1", r.Picture("iceboxImg_obj"));
        Assert.Equal("UI/Roomdown/head_tvdown(350x150)/1", r.Picture("drawerImg_obj"));
        Assert.Equal(20 - 4 - 4 - 4 - 1, r.Hearts());
    }

    /// <summary>
    /// Each row is one heart below the box's price.
    /// </summary>
    [Theory]
    [InlineData("seed", 3)]
    [InlineData("drawer", 0)]
    [InlineData("icebox", 3)]
    public void A_box_short_of_hearts_stays_closed_with_the_hearts_toast(string box, int hearts)
    {
        GameWorld r = OpenBoxes(hearts);
        // The flag is compared with its own earlier value, so the test doesn't depend on how a
        // closed box is stored.
        int before = r.Prefs.Read(RoomKeys.Box(box));

        OpenBox(r, box);

        Assert.Equal(hearts, r.Hearts());
        Assert.Equal(before, r.Prefs.Read(RoomKeys.Box(box)));
        Assert.Equal(0, r.Prefs.Read(TalkKeys.CountBoxSt));
        Assert.True(r.Object(BoxObject(box)).ActiveSelf);
        Assert.True(r.Shown("needHeart_obj"));
        Assert.False(r.Shown("boxClean_obj"));
        Assert.Equal("se/cancleSound", r.LastEffect);
    }

    /// <summary>
    /// The rows walk the order of the two checks. Love 5 fails on level though 10 hearts would do,
    /// and 99 hearts don't make up for love 0. Love 6 with 9 hearts fails on price, and 6 with 10
    /// meets both limits exactly.
    /// </summary>
    [Theory]
    [InlineData(5, 10, false, "boxLv_obj", true)]
    [InlineData(0, 99, false, "boxLv_obj", true)]
    [InlineData(6, 9, false, "needHeart_obj", false)]
    [InlineData(6, 10, true, null, false)]
    public void The_door_needs_love_level_six_before_its_ten_hearts_are_looked_at(
        int love, int hearts, bool opens, string? toast, bool dialogStays)
    {
        GameWorld r = OpenBoxes(hearts, love);

        OpenBox(r, "door");

        Assert.Equal(opens ? 1 : 0, r.Prefs.Read(RoomKeys.DoorBox));
        Assert.Equal(opens ? hearts - 10 : hearts, r.Hearts());
        Assert.Equal(!opens, r.Object("doorBox_obj").ActiveSelf);
        Assert.Equal(opens, r.Object("umb_obj").ActiveSelf);
        // The question stays open only after a refusal for love level; a refusal for hearts closes
        // it, as a successful opening does.
        Assert.Equal(dialogStays, r.Shown("boxClean_obj"));
        if (toast != null) Assert.True(r.Shown(toast), toast);
        Assert.Equal(opens ? "se/boxSound" : "se/cancleSound", r.LastEffect);
        // Unlike the other boxes, the door gives no piece level, even when it opens.
        Assert.Equal(0, r.Prefs.ReadInt("doorlv", 0));
    }

    [Theory]
    [InlineData("boxPrice_txt", "boxHeartIcon0")]
    [InlineData("boxHeart_txt", "boxHeartIcon1")]
    public void The_box_questions_numbers_start_clear_of_their_heart_and_end_inside_the_card(string number, string heart)
    {
        // A six-digit count makes the hearts number wide, which puts the card's right edge to the
        // test.
        GameWorld r = OpenBoxes(123456);
        r.Tap("gasrangeBox_obj");

        Bounds text = Bounds.Of(r.Object(number));
        Bounds icon = Bounds.Of(r.Object(heart));
        Bounds card = Bounds.Of(r.Object("boxCard"));
        // Bounds hold a centre and a full size, so an edge lies half the width away from the
        // centre.
        float textLeft = text.Centre.X - text.Size.X / 2f;
        float iconRight = icon.Centre.X + icon.Size.X / 2f;

        Assert.Equal(TextAlign.Left, r.Object(number).Require<Label>().Align);
        Assert.True(textLeft > iconRight, $"the number starts at {textLeft}, under its heart, which ends at {iconRight}");
        Assert.True(text.Centre.X + text.Size.X / 2f < card.Centre.X + card.Size.X / 2f);
        Assert.True(MathF.Abs(text.Centre.Y - icon.Centre.Y) < 0.01f);
    }

    [Fact]
    public void The_box_question_shows_the_price_and_the_hearts_and_for_the_door_its_level()
    {
        GameWorld r = OpenBoxes(7);

        r.Tap("gasrangeBox_obj");
        Assert.Equal("4", r.Text("boxPrice_txt"));
        Assert.Equal("7", r.Text("boxHeart_txt"));
        // The level line belongs to the door's question; for another box it must be empty and its
        // picture hidden.
        Assert.Equal("", r.Text("boxLv_txt"));
        Assert.False(r.Shown("boxlvImage_obj"));
        r.Tap("boxNo_btn");
        Assert.False(r.Shown("boxClean_obj"));

        r.SwitchView();
        r.Tap("doorBox_obj");
        Assert.Equal("10", r.Text("boxPrice_txt"));
        Assert.Equal(SecondRoomItemBoxes.DoorLevelText, r.Text("boxLv_txt"));
        Assert.True(r.Shown("boxlvImage_obj"));
    }

    [Fact]
    public void The_ice_box_gives_an_egg_and_its_button_and_every_later_box_but_the_door_gives_the_egg_again()
    {
        // Ice box, door and seed cost 4 + 10 + 4 = 18 of the 30 hearts, and love 6 meets the
        // door's level, so no opening is refused.
        GameWorld r = OpenBoxes(30, love: 6);

        OpenBox(r, "icebox");
        Assert.Equal(1, r.Prefs.Read(RoomKeys.Egg));
        Assert.True(r.Object("iceBoxBtn_obj").ActiveSelf);
        Assert.False(r.Object("iceBoxBox_obj").ActiveSelf);

        // Clearing the egg makes a new gift visible; otherwise the 1 from the ice box would hide
        // what the next boxes do.
        r.Prefs.Write(RoomKeys.Egg, 0);
        OpenBox(r, "door");
        Assert.Equal(0, r.Prefs.Read(RoomKeys.Egg));

        OpenBox(r, "seed");
        Assert.Equal(1, r.Prefs.Read(RoomKeys.Egg));
    }

    [Fact]
    public void A_room_opened_after_the_ice_box_shows_the_ice_box_button()
    {
        // Nothing is tapped here: the button has to come from the saved flag when the room opens.
        GameWorld r = SecondRoom.Open(p => p.Write(RoomKeys.IceBoxBox, 1));

        Assert.True(r.Object("iceBoxBtn_obj").ActiveSelf);
        Assert.False(r.Object("iceBoxBox_obj").ActiveSelf);
    }

    /// <summary>
    /// The tiers fall on the 1st, 5th and 10th opening: 0 + 1 gives tier 0, 4 + 1 tier 1 and 9 + 1
    /// tier 2. The row with 8 reaches 9, so -1 stands for no achievement and the stage stays at 2.
    /// </summary>
    [Theory]
    [InlineData(9, 2, 2, 3)]
    [InlineData(8, 2, -1, 2)]
    [InlineData(0, 0, 0, 1)]
    [InlineData(4, 1, 1, 2)]
    public void Box_openings_count_for_achievement_one_with_gold_at_ten_in_this_room(int before, int stage, int tier, int stageAfter)
    {
        GameWorld r = OpenBoxes(4, more: p =>
        {
            p.Write(TalkKeys.CountBoxSt, before);
            p.Write(TalkKeys.BoxSt, stage);
        });

        OpenBox(r, "seed");

        Assert.Equal(before + 1, r.Prefs.Read(TalkKeys.CountBoxSt));
        Assert.Equal(stageAfter, r.Prefs.Read(TalkKeys.BoxSt));
        AchievementShow show = r.Room<AchievementShow>();
        Assert.Equal(tier >= 0 ? (1, tier) : null, show.Current);
    }

    [Fact]
    public void A_room_opened_with_its_boxes_open_shows_none_and_the_umbrella_stands_by_the_door()
    {
        GameWorld r = SecondRoom.Open(p =>
        {
            // The flags are written through the game's own list of boxes, while the objects below
            // are named by hand, so the two must agree.
            foreach (SecondRoomBox box in SecondRoomBoxes.All) p.Write(box.BoxKey, 1);
        });

        foreach (string box in new[] { "seedBox_obj", "iceBoxBox_obj", "gasrangeBox_obj", "drawerBox_obj", "doorBox_obj" })
            Assert.False(r.Object(box).ActiveSelf, box);
        Assert.True(r.Object("umb_obj").ActiveSelf);
    }
}
