/*
 * Checks the shop's function list, where a tape covers each item until the player's progress
 * unlocks it. The FunctionList helper opens the shop in either room with a prepared save and turns
 * to the list. A purchase moves an item's key from ForSale to Bought, takes the rain and puts the
 * object in the second room. The reform screen and the pet hotel are reached through interfaces,
 * so the last test passes in recording versions with Shop.Use and follows how the shop hides and
 * comes back around them.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Shops;

/// <summary>The function list: tapes, buying the three things once, and the panels the other three open in the shop's place.</summary>
public class FunctionListTests
{
    private static ShopWorld FunctionList(bool secondRoom, Action<IPreferenceStore>? given = null)
    {
        // Only the shop itself is unlocked here, so the tapes stay on unless the given save adds
        // progress.
        void save(IPreferenceStore p)
        {
            p.Write(NavigationKeys.UnlockShop, 10);
            given?.Invoke(p);
        }
        ShopWorld w = (secondRoom ? ShopWorld.InSecondRoom(save) : ShopWorld.InFirstRoom(save)).OpenShop();
        w.Press("functionBtn_obj");
        return w;
    }

    [Fact]
    public void A_new_game_s_function_list_is_all_taped_over()
    {
        ShopWorld w = FunctionList(secondRoom: false);

        Assert.All(Enumerable.Range(0, 6), i => Assert.True(w.Shown("functionTape_obj" + i)));
        // TryPress reports what is in the way instead of failing, and here that has to be the tape
        // over row 4.
        Assert.Contains("functionTape_obj4", w.TryPress("OpenFuncCabinet"));
        Assert.False(w.Shown("funcCabinet_obj"));
    }

    [Fact]
    public void The_watering_can_goes_on_sale_once_the_seed_box_has_been_opened()
    {
        ShopWorld w = FunctionList(secondRoom: true);
        Assert.True(w.Shown("functionTape_obj1"));

        // The seed box is opened while the list is already showing. Leaving the list and coming
        // back makes it look at the progress again and put the watering can up for sale.
        w.Prefs.Write(RoomKeys.SeedBox, 1);
        w.Press("upBtn_obj");
        w.Press("functionBtn_obj");

        Assert.Equal(FunctionOffer.ForSale, w.Read(ShopKeys.WateringCanShop));
        Assert.False(w.Shown("functionTape_obj1"));
        Assert.True(w.Shown("functionBuyBtn_obj1"));
        Assert.Equal("500", w.Text("funcCold_txt1"));
    }

    /// <summary>
    /// The columns are the row, its saved key, the price in cold and hot rain, and the object that
    /// appears in the second room.
    /// </summary>
    [Theory]
    [InlineData(0, "switchshop", 0, 600, "switch_obj")]
    [InlineData(1, "wateringcanshop", 500, 0, "WaterCan_obj")]
    [InlineData(2, "waterpurifiershop", 200, 200, "WaterPurifiler_obj")]
    public void Buying_a_function_item_pays_once_marks_it_bought_and_stands_it_in_the_second_room(int item, string key, int cold, int hot, string inRoom)
    {
        ShopWorld w = FunctionList(secondRoom: true, p => p.WriteInt(key, FunctionOffer.ForSale));
        // The amounts left over differ, 7 cold and 3 hot, so mixing up the two currencies would
        // show in the balances.
        w.SetRain(cold + 7, hot + 3);

        w.Press("functionBuyBtn_obj" + item);
        Assert.EndsWith("shop/buy_func/" + item, w.Picture("funcImg_obj"));
        w.Press("FunctionYes");

        Assert.Equal(FunctionOffer.Bought, w.Prefs.ReadInt(key));
        Assert.Equal((7, 3), (w.Balance(Currency.ColdRain), w.Balance(Currency.HotRain)));
        Assert.True(w.Prefs.AllSaved);
        Assert.False(w.Shown("fucnYN_obj"));
        Assert.True(w.Shown(inRoom));
        // Each item has two price objects, the even one for bought and the odd one for still on
        // sale. Item 1 shows funcPrice_obj2 and hides funcPrice_obj3.
        Assert.True(w.Shown("funcPrice_obj" + 2 * item));
        Assert.False(w.Shown("funcPrice_obj" + (2 * item + 1)));
        Assert.False(w.Shown("functionBuyBtn_obj" + item));
        Assert.EndsWith("shop/func_bought/" + item, w.Picture("funcImgs_obj" + item));
    }

    /// <summary>
    /// The watering can costs 500 cold rain, so 499 is one short. The purifier costs 200 of each,
    /// so 200 and 199 lacks only hot rain and has to bring the other message.
    /// </summary>
    [Theory]
    [InlineData(499, 0, "shopNeedcRain_obj")]
    [InlineData(200, 199, "shopNeedhRain_obj")]
    public void A_function_item_short_of_rain_stays_for_sale(int cold, int hot, string message)
    {
        ShopWorld w = FunctionList(secondRoom: true, p =>
        {
            p.Write(ShopKeys.WateringCanShop, FunctionOffer.ForSale);
            p.Write(ShopKeys.WaterPurifierShop, FunctionOffer.ForSale);
        });
        w.SetRain(cold, hot);

        // The expected message also selects the item: the cold row presses the watering can and
        // the hot row the purifier.
        w.Press(message == "shopNeedcRain_obj" ? "functionBuyBtn_obj1" : "functionBuyBtn_obj2");
        w.Press("FunctionYes");

        Assert.Equal(FunctionOffer.ForSale, w.Read(message == "shopNeedcRain_obj" ? ShopKeys.WateringCanShop : ShopKeys.WaterPurifierShop));
        Assert.Equal((cold, hot), (w.Balance(Currency.ColdRain), w.Balance(Currency.HotRain)));
        Assert.True(w.Shown(message));
        // Unlike at the city's colour counter, the confirmation closes even when the purchase is
        // refused.
        Assert.False(w.Shown("fucnYN_obj"));
    }

    [Fact]
    public void Buying_in_the_first_room_leaves_the_second_room_to_show_it_when_it_opens()
    {
        ShopWorld w = FunctionList(secondRoom: false, p => p.Write(ShopKeys.WaterPurifierShop, FunctionOffer.ForSale));
        w.SetRain(200, 200);

        w.Press("functionBuyBtn_obj2");
        w.Press("FunctionYes");
        Assert.Equal(FunctionOffer.Bought, w.Read(ShopKeys.WaterPurifierShop));

        // Only the saved key carries the purchase over: the second room is loaded afterwards and
        // has to stand the purifier up from it.
        w.World.Engine.LoadPlace(PlaceNames.Main2);
        w.Host.Frames(2);
        Assert.True(w.Shown("WaterPurifiler_obj"));
    }

    /// <summary>
    /// Row 4 comes off in two ways, with storg at 1 or with the watering can bought, which is the 2
    /// in the third row.
    /// </summary>
    [Theory]
    [InlineData("reformshop", 1, 3)]
    [InlineData("storg", 1, 4)]
    [InlineData("wateringcanshop", 2, 4)]
    [InlineData("shopfpethotel", 1, 5)]
    public void A_tape_comes_off_with_the_progress_that_unlocks_its_item(string key, int value, int row)
    {
        ShopWorld w = FunctionList(secondRoom: false, p => p.WriteInt(key, value));

        Assert.False(w.Shown("functionTape_obj" + row));
        // Range(3, 3) gives rows 3, 4 and 5. The two that were not unlocked have to keep their
        // tapes.
        Assert.All(Enumerable.Range(3, 3).Where(r => r != row), r => Assert.True(w.Shown("functionTape_obj" + r)));
    }

    /// <summary>
    /// Counts the calls the shop makes and keeps its open state in a scene object's active flag, so
    /// IsOpen always matches what is in the scene.
    /// </summary>
    private sealed class RecordingPanel(SceneObject panel) : IShopSubPanel
    {
        public int Opened, Closed;
        public bool IsOpen => panel.ActiveSelf;

        public void Open()
        {
            Opened++;
            panel.SetActive(true);
        }

        public void Close()
        {
            Closed++;
            panel.SetActive(false);
        }
    }

    /// <summary>
    /// The four pet colours share one counter, so the test can see how many calls were made but not
    /// which.
    /// </summary>
    private sealed class RecordingColours : IPetColours
    {
        public int Calls;
        public void ApplyRabbitColour() => Calls++;
        public void ApplyTurtleColour() => Calls++;
        public void ApplyMarimoColour() => Calls++;
        public void ApplyGoldfishColour() => Calls++;
    }

    [Fact]
    public void Reform_and_the_pet_hotel_open_in_the_shop_s_place_and_the_back_button_brings_the_shop_back()
    {
        ShopWorld w = FunctionList(secondRoom: false, p =>
        {
            p.Write(ShopKeys.ReformShop, 1);
            p.Write(ShopKeys.ShopFPetHotel, 1);
            p.Write(NavigationKeys.MovedDownstairs, 1);
        });
        var reform = new RecordingPanel(w.World.Engine.Create("reformStand"));
        var hotel = new RecordingPanel(w.World.Engine.Create("hotelStand"));
        var colours = new RecordingColours();
        // The panels and colours are handed over before the list is opened again, since it is the
        // opening that applies the pet colours. The count has to be 4 after that one opening.
        w.Shop.Use(reform, hotel, colours);

        w.Press("upBtn_obj");
        w.Press("functionBtn_obj");
        Assert.Equal(4, colours.Calls);

        w.Press("OpenReform");
        Assert.Equal(1, reform.Opened);
        Assert.False(w.Shown("shopPanel_obj"));
        Assert.False(w.Shown("close_obj"));
        Assert.False(w.Shown("MainWindow_obj1_help"));

        // the reform screen's back button is the reform layout's; it closes the sub-panels as the cabinet's does
        w.Shop.BackMenuC();
        Assert.True(w.Shown("shopPanel_obj"));
        Assert.True(w.Shown("close_obj"));
        Assert.False(reform.IsOpen);

        w.Press("OpenPetHotel");
        Assert.True(hotel.IsOpen);
        Assert.False(w.Shown("shopPanel_obj"));
        // the window closed under it and opened again: it starts from the shop
        w.World.Engine.FindWithTag(Tags.HomeMenu)!.Require<Driplet.Game.Home.MenuWindows>().Close(Driplet.Game.Home.MenuWindow.Shop);
        w.Press("shop_obj");
        // Opening the shop window again has to close the pet hotel as well as show the shop panel,
        // or both would be up at once.
        Assert.False(hotel.IsOpen);
        Assert.True(w.Shown("shopPanel_obj"));
    }
}
