/*
 * Buys furniture levels in the home shop and follows the effects outward: the saved level, the two
 * rain balances, the shop's texts, the pictures in the room, achievements and the offer of the
 * light switch. The usual path is a ShopWorld on a prepared save with the shop open, rain set to
 * plenty or just short, a press on the piece's word to bring up the dialog, then ShopBuyYes.
 * Pieces of the second room are on the shop's other page, so downBtn_obj has to be pressed before
 * their word.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Places;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Shops;

/// <summary>Raising a piece a level: the dialog, paying both rains, the refusals, the room changing in place, the two achievements.</summary>
public class ShopBuyingTests
{
    /// <summary>
    /// Prepares a save in which the boxed pieces have their box keys set. Each item in Boxed must
    /// have a box key, since a missing one would throw here. Tests that need more call this inside
    /// their own lambda and add their keys.
    /// </summary>
    private static void OpenBoxes(IPreferenceStore p)
    {
        foreach (ShopItem item in ShopItems.Boxed) p.Write(item.BoxKey!.Value, 1);
        p.Write(NavigationKeys.UnlockShop, 10);
    }

    [Fact]
    public void The_buy_dialog_shows_the_piece_s_picture_name_step_and_both_prices()
    {
        // The bed stands at level 2, so the dialog must offer the step to 3 at that step's price.
        // The number in the picture's name isn't the level.
        ShopWorld w = ShopWorld.InFirstRoom(p => { OpenBoxes(p); p.Write(ShopKeys.BedLv, 2); }).OpenShop();

        w.Press("bed");

        Assert.True(w.Shown("buyYes_obj"));
        Assert.EndsWith("shop/buy/1", w.Picture("buyItemImg_obj"));
        Assert.Equal("Little futon  LV. 2 > 3", w.Text("buyName_txt"));
        Assert.Equal(["1300", "80"], [w.Text("buyCold_txt"), w.Text("buyHot_txt")]);
    }

    [Fact]
    public void A_purchase_takes_both_rains_raises_the_level_shows_it_everywhere_and_saves_it_all()
    {
        ShopWorld w = ShopWorld.InFirstRoom(OpenBoxes).OpenShop();
        w.SetRain(1000, 50);
        // Saves what the setup wrote, so the AllSaved check below speaks only for the purchase's
        // own writes.
        w.Prefs.Save();

        w.Press("book");
        w.Press("ShopBuyYes");

        Assert.Equal(1, w.Read(ShopKeys.BookLv));
        // Level 1 costs 60 cold and 5 hot: 1000 - 60 = 940 and 50 - 5 = 45. The row then moves on
        // to the price of level 2, 80 and 5.
        Assert.Equal((940, 45), (w.Balance(Currency.ColdRain), w.Balance(Currency.HotRain)));
        Assert.True(w.Prefs.AllSaved);
        Assert.False(w.Shown("buyYes_obj"));
        Assert.Equal(EffectPlayer.ClipPath(Effect.Button), w.LastEffect);
        // the row, the shop's wallet and the room, without closing anything
        Assert.Equal(["LV. 1", "80", "5", "Three-book shelf"], [w.Text("lvNum_txt0"), w.Text("coldPrice_txt0"), w.Text("hotPrice_txt0"), w.Text("levels_txt0")]);
        Assert.Equal(["940", "45"], [w.Text("coldRain_txt"), w.Text("hotRain_txt")]);
        Assert.Equal(FurnitureCatalogue.BookPath + "/1", w.Picture("fisrtRoomItem_obj0"));
    }

    /// <summary>
    /// The price is 60 and 5, so each case falls one short in at least one rain. With 59 and 4 both
    /// are short, and the cold rain's message wins.
    /// </summary>
    [Theory]
    // short of both: only the cold rain is named
    [InlineData(59, 4, "shopNeedcRain_obj")]
    [InlineData(59, 5, "shopNeedcRain_obj")]
    [InlineData(60, 4, "shopNeedhRain_obj")]
    public void A_player_short_of_rain_hears_the_cancel_sound_sees_that_rain_s_message_and_keeps_everything(int cold, int hot, string message)
    {
        ShopWorld w = ShopWorld.InFirstRoom(OpenBoxes).OpenShop();
        w.SetRain(cold, hot);

        w.Press("book");
        w.Press("ShopBuyYes");

        Assert.Equal(0, w.Read(ShopKeys.BookLv));
        Assert.Equal((cold, hot), (w.Balance(Currency.ColdRain), w.Balance(Currency.HotRain)));
        Assert.False(w.Shown("buyYes_obj"));
        Assert.Equal(EffectPlayer.ClipPath(Effect.Cancel), w.LastEffect);
        Assert.True(w.Shown(message));
        Assert.False(w.Shown(message == "shopNeedcRain_obj" ? "shopNeedhRain_obj" : "shopNeedcRain_obj"));

        // a press on the message puts it away
        w.Press(message);
        Assert.False(w.Shown(message));
    }

    [Fact]
    public void The_dialog_s_no_and_the_back_key_close_it_and_buy_nothing()
    {
        ShopWorld w = ShopWorld.InFirstRoom(OpenBoxes).OpenShop();
        w.SetRain(1000, 50);

        w.Press("wall");
        w.Press("CloseShopBuy");

        Assert.False(w.Shown("buyYes_obj"));
        Assert.Equal(0, w.Read(ShopKeys.WallLv));
        Assert.Equal(1000, w.Balance(Currency.ColdRain));

        // the back key closes the dialog alone, then the window
        w.Press("wall");
        w.Back();
        Assert.False(w.Shown("buyYes_obj"));
        // The window must still be open here, or the second press of the back key would prove
        // nothing.
        Assert.True(w.Shown("MainWindow_obj1"));
        w.Back();
        Assert.False(w.Shown("MainWindow_obj1"));
    }

    /// <summary>
    /// The starting levels are one short of the last: 14 leads to 15 for the bookshelf and 7 to 8
    /// for the window. Achievement 21 selects the bookshelf's rule and 20 the window's.
    /// </summary>
    [Theory]
    [InlineData("book", 14, 21)]
    [InlineData("window", 7, 20)]
    public void The_last_level_of_the_bookshelf_or_the_window_gives_its_achievement_once(string word, int level, int achievement)
    {
        ShopItem item = ShopItems.All.Single(i => i.Word == word);
        SingleAchievement rule = achievement == 21 ? Achievements.AllBook : Achievements.AllWindow;
        ShopWorld w = ShopWorld.InFirstRoom(p => { OpenBoxes(p); p.Write(item.LevelKey, level); }).OpenShop();
        AchievementShow show = w.World.Engine.FindWithTag(Tags.FirstRoomGM)!.Require<AchievementShow>();
        w.SetRain(99999, 9999);
        if (item.Room == ShopRoom.Second) w.Press("downBtn_obj");

        w.Press(word);
        w.Press("ShopBuyYes");

        Assert.Equal(1, w.Read(rule.FlagKey));
        Assert.Equal((achievement, 0), show.Current);
        Assert.Equal("LV.MAX", w.Text("lvNum_txt" + item.Index));

        // given already (the flag stays): a purchase that reaches the level again announces nothing
        ShopWorld again = ShopWorld.InFirstRoom(p => { OpenBoxes(p); p.Write(item.LevelKey, level); p.Write(rule.FlagKey, 1); }).OpenShop();
        again.SetRain(99999, 9999);
        if (item.Room == ShopRoom.Second) again.Press("downBtn_obj");
        again.Press(word);
        again.Press("ShopBuyYes");
        // Shows the purchase itself went through, so the missing announcement can't be put down to
        // a refused sale.
        Assert.Equal(level + 1, again.Read(item.LevelKey));
        Assert.Null(again.World.Engine.FindWithTag(Tags.FirstRoomGM)!.Require<AchievementShow>().Current);
    }

    [Fact]
    public void The_fifteenth_bookshelf_level_puts_the_full_bookcase_in_the_room_in_place_of_the_shelf()
    {
        ShopWorld w = ShopWorld.InFirstRoom(p => { OpenBoxes(p); p.Write(ShopKeys.BookLv, 14); }).OpenShop();
        w.SetRain(99999, 9999);

        w.Press("book");
        w.Press("ShopBuyYes");

        // The step from 14 to 15 swaps objects and not just a picture, so both halves are checked:
        // the shelf turned off and the bookcase turned on.
        Assert.False(w.World.Object("fisrtRoomItem_obj0").ActiveSelf);
        Assert.True(w.World.Object("bookcase_obj").ActiveSelf);
    }

    [Fact]
    public void A_piece_of_the_other_room_changes_only_its_key_and_that_room_shows_it_when_it_opens()
    {
        ShopWorld w = ShopWorld.InFirstRoom(OpenBoxes).OpenShop();
        w.SetRain(99999, 9999);
        // Copied into an array before the purchase. A lazy query would read the pictures only when
        // compared, after the purchase, and so match itself.
        string?[] firstRoom = [.. Enumerable.Range(0, 8).Select(i => w.Picture("fisrtRoomItem_obj" + i))];

        w.Press("downBtn_obj");
        w.Press("window");
        w.Press("ShopBuyYes");

        Assert.Equal(1, w.Read(ShopKeys.WindowLv));
        Assert.Equal(firstRoom, Enumerable.Range(0, 8).Select(i => w.Picture("fisrtRoomItem_obj" + i)));

        w.Prefs.Write(ShopKeys.LadderLv, 1);
        w.World.Engine.LoadPlace(PlaceNames.Main2);
        w.Host.Frames(2);
        // One saved level dresses both window objects, each from its own picture path.
        Assert.Equal(FurnitureCatalogue.WindowPath + "/1", w.Picture("windowImg_obj"));
        Assert.Equal(FurnitureCatalogue.Window2Path + "/1", w.Picture("windowImg2_obj"));
    }

    [Theory]
    [InlineData("wall", "wallImg_obj", SecondRoomLayout.Second + "wall/1")]
    [InlineData("light", "lightImg2_obj", FurnitureCatalogue.LightPath + "/1")]
    [InlineData("mat2", "matImg2_obj", FurnitureCatalogue.Mat2Path + "/1")]
    public void In_the_second_room_its_pieces_and_the_wall_change_in_place(string word, string piece, string picture)
    {
        ShopWorld w = ShopWorld.InSecondRoom(OpenBoxes).OpenShop();
        w.SetRain(99999, 9999);
        // The wall is sold on the page the shop opens on, so only the light and the mat need the
        // page turned.
        if (ShopItems.All.Single(i => i.Word == word).Room == ShopRoom.Second) w.Press("downBtn_obj");

        w.Press(word);
        w.Press("ShopBuyYes");

        Assert.Equal(picture, w.Picture(piece));
    }

    [Fact]
    public void The_light_s_last_level_puts_the_light_switch_on_sale()
    {
        // Level 3 is one short of the light's last, so this single purchase is what brings the
        // offer.
        ShopWorld w = ShopWorld.InSecondRoom(p => { OpenBoxes(p); p.Write(ShopKeys.LightLv, 3); }).OpenShop();
        w.SetRain(99999, 9999);
        w.Press("downBtn_obj");

        w.Press("light");
        w.Press("ShopBuyYes");
        Assert.Equal(FunctionOffer.ForSale, w.Read(ShopKeys.SwitchShop));
        Assert.True(w.Prefs.AllSaved);

        w.Press("functionBtn_obj");
        // On sale but not yet bought, the switch must show its buy button and no tape.
        Assert.False(w.Shown("functionTape_obj0"));
        Assert.True(w.Shown("functionBuyBtn_obj0"));
    }
}
