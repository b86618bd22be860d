/*
 * Plays the food truck's two sides: vegetables sold for rain and snacks sold for diamonds. Each
 * class opens the city through its own helper, sets the balances and opens its window. The tests
 * then tap an item, confirm it and check the price taken, the saved keys and the picture or
 * message shown. Refusals are tried one unit below the price and sales at exactly the price, so
 * both sides of each limit are covered.
 */
using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;
using Driplet.Tests.Outings;

namespace Driplet.Tests.Shops;

public class FoodTruckVegetableTests
{
    /// <summary>
    /// The ice box level decides whether the window opens: the default of 3 is enough, while 2
    /// brings the refusal message.
    /// </summary>
    private static GameWorld AtTheHatch(int cold, int hot, int iceBox = 3)
    {
        GameWorld w = CityWorld.Open(p => p.Write(ShopKeys.IceBoxLv, iceBox));
        w.SetBalance(Currency.ColdRain, cold);
        w.SetBalance(Currency.HotRain, hot);
        w.Tap("OpenActTruckShop");
        return w;
    }

    [Fact]
    public void The_hatch_stays_shut_while_the_ice_box_at_home_is_small_but_shows_the_rain_held()
    {
        GameWorld w = AtTheHatch(1234, 56, iceBox: 2);
        Assert.False(w.Shown("truckWindow_obj"));
        Assert.True(w.Shown("truckToast_obj"));
        Assert.Equal("se/cancleSound", w.LastEffect);
        Assert.Equal("1234", w.Text("truckCold_txt"));
        Assert.Equal("56", w.Text("truckHot_txt"));
    }

    /// <summary>
    /// The columns are the vegetable's index and its price in cold and hot rain. The first row is
    /// refused at 1199 and 100 and at 1200 and 99, then sold at 1200 and 100.
    /// </summary>
    [Theory]
    [InlineData(0, 1200, 100)]
    [InlineData(1, 1100, 110)]
    [InlineData(2, 1500, 170)]
    public void Each_vegetable_is_refused_when_either_rain_is_short_and_sold_once_for_its_exact_price(int i, int cold, int hot)
    {
        IntKey key = FoodTruckGoods.Vegetables[i].Key;
        foreach ((int c, int h) in new[] { (cold - 1, hot), (cold, hot - 1) })
        {
            // Each shortage gets a world of its own, so nothing left from one refusal can affect
            // the next.
            GameWorld short_ = AtTheHatch(c, h);
            short_.Tap("vegetable" + i);
            short_.Tap("BuyTruckShopY");
            Assert.Equal(0, short_.Prefs.Read(key));
            Assert.Equal(c, short_.Balance(Currency.ColdRain));
            Assert.Equal(h, short_.Balance(Currency.HotRain));
            Assert.True(short_.Shown("needToast_obj"));
            Assert.Equal("se/cancleSound", short_.LastEffect);
        }

        GameWorld w = AtTheHatch(cold, hot);
        w.Tap("vegetable" + i);
        Assert.Equal(FoodTruckGoods.Vegetables[i].Name, w.Text("truckWindowYN_obj_name"));
        w.Tap("BuyTruckShopY");

        Assert.Equal(1, w.Prefs.Read(key));
        Assert.Equal(0, w.Balance(Currency.ColdRain));
        Assert.Equal(0, w.Balance(Currency.HotRain));
        Assert.False(w.Shown("truckWindowYN_obj"));
        Assert.True(w.Shown("truckSoldout_obj" + i));
        // the sold-out mark lies over the vegetable: it cannot be chosen again
        Assert.Throws<InvalidOperationException>(() => w.Tap("vegetable" + i));
    }

    [Fact]
    public void The_back_key_closes_the_confirmation_then_the_window()
    {
        GameWorld w = AtTheHatch(5000, 500);
        w.Tap("vegetable1");
        // One press closes one panel, starting with the one on top. A press that closed both would
        // fail the check that the window is still open.
        w.Back();
        Assert.False(w.Shown("truckWindowYN_obj"));
        Assert.True(w.Shown("truckWindow_obj"));
        w.Back();
        Assert.False(w.Shown("truckWindow_obj"));
    }
}

public class FoodTruckSnackTests
{
    /// <summary>
    /// Love points are set to 20 after the world has opened, which replaces a value the given save
    /// may hold. Gains are then measured from 20.
    /// </summary>
    private static GameWorld AtTheCounter(int diamonds, Action<IPreferenceStore>? given = null)
    {
        GameWorld w = CityWorld.Open(given);
        w.SetBalance(Currency.Diamonds, diamonds);
        w.Prefs.Write(TalkKeys.LovePoint, 20);
        w.Tap("OpenActFoodShop");
        return w;
    }

    /// <summary>
    /// The columns are the snack's index, its price in diamonds and the love points it gives. Snack
    /// 1 bought with 8 diamonds takes the points from 20 to 30.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 7)]
    [InlineData(1, 8, 10)]
    [InlineData(2, 11, 11)]
    [InlineData(3, 13, 15)]
    public void Each_snack_is_refused_short_of_diamonds_and_otherwise_eaten_for_love_points(int i, int price, int love)
    {
        GameWorld poor = AtTheCounter(price - 1);
        poor.Tap("snack" + i);
        poor.Tap("BuyFoodShopY");
        Assert.Equal(price - 1, poor.Balance(Currency.Diamonds));
        Assert.Equal(20, poor.Prefs.Read(TalkKeys.LovePoint));
        Assert.True(poor.Shown("needDiaToast_obj"));
        // A refused snack must not count towards the truck miniature.
        Assert.Equal(0, poor.Prefs.Read(ShopKeys.CfCount));

        GameWorld w = AtTheCounter(price);
        w.Tap("snack" + i);
        w.Tap("BuyFoodShopY");
        Assert.Equal(0, w.Balance(Currency.Diamonds));
        Assert.Equal(20 + love, w.Prefs.Read(TalkKeys.LovePoint));
        Assert.True(w.Shown("foodIlust_obj"));
        Assert.False(w.Shown("foodWindow_obj"));
        Assert.Equal("se/foodSound", w.LastEffect);
        // The picture of the eaten snack stays up until it is tapped.
        w.Tap("foodIlust_obj");
        Assert.False(w.Shown("foodIlust_obj"));
    }

    /// <summary>
    /// At 18 the count just goes to 19. At 19 the next snack is the twentieth: the count stays at
    /// 19, CfFin becomes 1 and SetOutGoods becomes 4. With CfFin already 1 nothing more is given.
    /// </summary>
    [Theory]
    [InlineData(18, 0, 19, 0, 0)]
    [InlineData(19, 0, 19, 1, 4)]
    [InlineData(19, 1, 19, 1, 0)]
    public void The_twentieth_snack_brings_the_truck_miniature_home_once(int counted, int fin, int countAfter, int finAfter, int desk)
    {
        GameWorld w = AtTheCounter(100, p =>
        {
            p.Write(ShopKeys.CfCount, counted);
            p.Write(ShopKeys.CfFin, fin);
        });
        w.Tap("snack0");
        w.Tap("BuyFoodShopY");

        Assert.Equal(countAfter, w.Prefs.Read(ShopKeys.CfCount));
        Assert.Equal(finAfter, w.Prefs.Read(ShopKeys.CfFin));
        Assert.Equal(desk, w.Prefs.Read(RoomKeys.SetOutGoods));
        Assert.Equal(desk != 0, w.Shown("putToast_obj"));
    }
}
