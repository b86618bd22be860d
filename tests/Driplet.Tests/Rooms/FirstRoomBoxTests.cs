/*
 * Checks how the boxes of the first room are opened: tapping a box asks a question with its price,
 * and boxYes either takes the hearts and reveals the piece or refuses with a toast. Each test sets
 * keys and hearts on a FirstRoomWorld, taps, and then compares the balance, the stored keys and
 * the objects on show. A box has a key for itself and a level key for its piece, and the two must
 * change together. Read gives the current value, while Durable is used where the value must also
 * have been saved.
 */
using Driplet.Game.Sound;
using Driplet.Game.Places;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Rooms;

public class FirstRoomBoxTests
{
    [Fact]
    public void A_new_game_shows_the_four_furniture_boxes_and_the_ladder_box()
    {
        // Leaves the welcome panel up, as at a real launch; by default the world is already past
        // it.
        var w = new FirstRoomWorld(pastWelcome: false);

        foreach (string box in new[] { "bedBox_obj", "cabinetBox_obj", "bookBox_obj", "deskBox_obj", "ladderBox_obj" })
            Assert.True(w.Object(box).ActiveSelf, box);
        // Under the ladder box the hatch stays empty until the box is opened.
        Assert.Null(w.Picture("ladder_obj"));
        Assert.True(w.Shown("title_obj"));
    }

    /// <summary>
    /// Ten hearts are exactly the price and leave 0; with nine the answer is refused and all nine
    /// stay.
    /// </summary>
    [Theory]
    [InlineData(10, true, 0)]
    [InlineData(9, false, 9)]
    [InlineData(0, false, 0)]
    public void The_bed_box_takes_exactly_its_ten_hearts_or_nothing(int hearts, bool opens, int left)
    {
        var w = new FirstRoomWorld();
        w.Hearts = hearts;

        w.Tap("bedBox_obj");
        Assert.True(w.Shown("boxYN_obj"));
        Assert.Equal("10", w.Text("boxPrice_txt"));
        Assert.Equal(hearts.ToString(), w.Text("boxHeart_txt"));
        w.Tap("boxYes");

        Assert.Equal(left, w.Hearts);
        // The bed's box key is 10 while the box is closed, not 0, and becomes 1 once it is opened.
        // The piece's level goes from 0 to 1 in the same step.
        Assert.Equal(opens ? 1 : 10, w.Prefs.Read(RoomKeys.BedBox));
        Assert.Equal(opens ? 1 : 0, w.Prefs.Read(ShopKeys.BedLv));
        Assert.Equal(!opens, w.Object("bedBox_obj").ActiveSelf);
        Assert.False(w.Shown("boxYN_obj"));
        Assert.Equal(!opens, w.Shown("toastN_obj"));
        Assert.Equal(EffectPlayer.ClipPath(opens ? Effect.Box : Effect.Cancel), w.LastEffect);
        // The picture's last part is the piece's level, so a refusal leaves picture 0 in place.
        Assert.Equal(LoadingPath("UI/Roomup/head_bed(400x260)", opens ? 1 : 0), w.Picture("fisrtRoomItem_obj1"));
        Assert.Equal(opens ? 1 : 0, w.Prefs.Read(TalkKeys.CountBoxSt));
    }

    [Fact]
    public void An_opened_box_is_saved_and_stays_open_when_the_room_opens_again()
    {
        var w = new FirstRoomWorld();
        // One heart is enough for the bookshelf's box.
        w.Hearts = 1;
        w.Tap("bookBox_obj");
        w.Tap("boxYes");
        Assert.True(w.Prefs.AllSaved);
        // Both keys must be saved, as a box saved as open without its piece's level would leave an
        // empty spot after a restart.
        Assert.Equal(1, w.Prefs.Durable(RoomKeys.BookBox));
        Assert.Equal(1, w.Prefs.Durable(ShopKeys.BookLv));

        // Builds the room again from the stored keys; the cabinet's box, never touched, must still
        // be there.
        w.Reopen();

        Assert.False(w.Object("bookBox_obj").ActiveSelf);
        Assert.True(w.Object("cabinetBox_obj").ActiveSelf);
        Assert.Equal(LoadingPath("UI/Roomup/back_book(210x150)", 1), w.Picture("fisrtRoomItem_obj0"));
    }

    /// <summary>
    /// The stage rises when the count reaches 1, 5 and 9. A count of 4 becomes 5, so stage 1 turns
    /// into 2 and tier 1 is shown; from 5 to 6 nothing is announced.
    /// </summary>
    [Theory]
    // count of boxes opened before, stage before, stage after, tier shown (-1: none)
    [InlineData(0, 0, 1, 0)]
    [InlineData(4, 1, 2, 1)]
    [InlineData(5, 2, 2, -1)]
    [InlineData(8, 2, 3, 2)]
    [InlineData(9, 3, 3, -1)]
    public void Opening_a_box_counts_toward_achievement_one_with_gold_at_the_ninth(int before, int stage, int after, int tier)
    {
        var w = new FirstRoomWorld(p =>
        {
            p.Write(TalkKeys.CountBoxSt, before);
            p.Write(TalkKeys.BoxSt, stage);
        });
        w.Hearts = 5;

        w.Tap("cabinetBox_obj");
        w.Tap("boxYes");

        Assert.Equal(before + 1, w.Prefs.Read(TalkKeys.CountBoxSt));
        Assert.Equal(after, w.Prefs.Read(TalkKeys.BoxSt));
        if (tier < 0) Assert.Null(w.Achievements.Current);
        else Assert.Equal((1, tier), w.Achievements.Current);
        // The count is checked as saved too, so that progress toward the next tier outlives the
        // session.
        Assert.Equal(before + 1, w.Prefs.Durable(TalkKeys.CountBoxSt));
    }

    /// <summary>
    /// The first row lacks only the level and the last lacks only one heart, so each condition is
    /// shown to refuse on its own.
    /// </summary>
    [Theory]
    [InlineData(2, 10, false)]
    [InlineData(3, 10, true)]
    [InlineData(3, 9, false)]
    public void The_ladder_box_waits_for_love_level_three_and_ten_hearts(int loveLevel, int hearts, bool opens)
    {
        var w = new FirstRoomWorld(p => p.Write(TalkKeys.LoveLv, loveLevel));
        w.Hearts = hearts;
        w.SwitchView();

        w.Tap("ladderBox_obj");
        Assert.Equal(FirstRoomItemBoxes.NeedLevelText, w.Text("need_txt"));
        Assert.True(w.Shown("needLv_obj"));
        w.Tap("boxYes");

        Assert.Equal(opens ? 0 : hearts, w.Hearts);
        Assert.Equal(opens ? 1 : 0, w.Prefs.Read(RoomKeys.LadderBox));
        Assert.Equal(opens ? 1 : 0, w.Prefs.Read(ShopKeys.LadderLv));
        Assert.Equal(!opens, w.Object("ladderBox_obj").ActiveSelf);
        Assert.Equal(opens ? FirstRoomLayout.LadderPicture : null, w.Picture("ladder_obj"));
        // The way down opens with the box.
        Assert.Equal(opens, w.Shown("sceneMove_btn"));
        // The two refusals have separate toasts, and just one appears: level 2 with ten hearts
        // raises toastL_obj, level 3 with nine raises toastN_obj.
        bool belowLevel = loveLevel < 3;
        Assert.Equal(belowLevel, w.Shown("toastL_obj"));
        Assert.Equal(!opens && !belowLevel, w.Shown("toastN_obj"));
        if (!opens) Assert.Equal(EffectPlayer.ClipPath(Effect.Cancel), w.LastEffect);
    }

    [Fact]
    public void The_other_boxes_need_no_level_and_the_dialog_says_so_after_the_ladder_box()
    {
        var w = new FirstRoomWorld();
        w.SwitchView();
        // The ladder box is asked about first to fill in the level notice, which the desk's
        // question must then clear from the same dialog.
        w.Tap("ladderBox_obj");
        w.Tap("boxNo");
        w.Tap("deskBox_obj");

        Assert.Equal("", w.Text("need_txt"));
        Assert.False(w.Shown("needLv_obj"));
        Assert.Equal("1", w.Text("boxPrice_txt"));
        Assert.Equal(FirstRoomWindowsLayout.BoxFolder + "/desk", w.Picture("boxImg_obj"));
    }

    [Fact]
    public void A_box_already_opened_is_not_paid_for_twice()
    {
        var w = new FirstRoomWorld();
        w.Hearts = 20;
        w.Tap("bedBox_obj");
        w.Tap("boxYes");
        // The box has left the room; its question reached again some other way must not charge twice.
        w.Boxes.Ask(FirstRoomBoxes.Bed);
        // Skips the tap and answers the question directly. The twenty hearts would cover a second
        // payment, so a balance of 10 shows that the box was recognised as open.
        w.Boxes.Open();

        Assert.Equal(10, w.Hearts);
        Assert.Equal(1, w.Prefs.Read(TalkKeys.CountBoxSt));
    }

    [Fact]
    public void Not_now_closes_the_dialog_and_the_need_hearts_toast()
    {
        var w = new FirstRoomWorld();
        // The new world has fewer than ten hearts, so the first answer is refused. That closes the
        // dialog but leaves the toast up, and the second tap on the box then brings both on screen
        // together.
        w.Tap("bedBox_obj");
        w.Tap("boxYes");
        Assert.True(w.Shown("toastN_obj"));
        w.Tap("bedBox_obj");

        w.Tap("boxNo");

        Assert.False(w.Shown("boxYN_obj"));
        Assert.False(w.Shown("toastN_obj"));
        Assert.Equal(10, w.Prefs.Read(RoomKeys.BedBox));
    }

    /// <summary>
    /// Joins a piece's folder and its level into the picture path: level 1 of a folder gives
    /// "folder/1".
    /// </summary>
    internal static string LoadingPath(string folder, int level) => folder + "/" + level;
}
