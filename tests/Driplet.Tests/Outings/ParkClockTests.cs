/*
 * Checks what the park does second by second while the player is there, and what survives a change
 * of place. Host.Run plays seconds through the game, so the park's ticks happen, while
 * Host.Clock.Advance moves the date on for time spent away. The basket, the leaf counts and the
 * time stamp live in the stored preferences, which the tests both read and set to reach a limit
 * quickly. Leaf tests bring a leaf out with a tick, tap it, and load the park again where a result
 * shows only on a new visit.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Places;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Outings;

/// <summary>The park's clock: the rain basket, the leaves, the leaf plant and the leaf ending.</summary>
public class ParkClockTests
{
    /// <summary>Brings a leaf out at the next tick, as the very first one always is, and runs that tick.</summary>
    private static void NextLeaf(GameWorld w)
    {
        // Touching a leaf leaves this value at 999, so it is put back to 0 before another leaf can
        // come as a first one. One second is enough for one tick.
        w.Prefs.Write(OutingKeys.PositionLeafFirst, 0);
        w.Host.Run(1f);
    }

    [Fact]
    public void The_basket_pays_one_cold_rain_per_whole_minute_spent_in_the_park()
    {
        GameWorld w = Park.Open();
        int cold = w.Balance(Currency.ColdRain);
        Assert.Equal("park/basket/0", w.Picture("basket_obj"));

        // the clock's first tick is the arrival's own second, so the sixtieth comes 59 s later
        w.Host.Run(58.5f);
        // After 58.5 s the clock has made 59 ticks, counting the arrival's own, which is one short
        // of a full minute.
        Assert.Equal(0, w.Prefs.Read(OutingKeys.BasketRain));
        w.Host.Run(1f);
        Assert.Equal(1, w.Prefs.Read(OutingKeys.BasketRain));
        Assert.Equal("park/basket/1", w.Picture("basket_obj"));
        w.Host.Run(60f);

        w.Tap("basket_obj");
        Assert.Equal(cold + 2, w.Balance(Currency.ColdRain));
        Assert.Equal("se/waterSound", w.LastEffect);
        Assert.Equal(0, w.Prefs.Read(OutingKeys.BasketRain));
        // The empty picture is looked for after one more second, which gives the clock a tick to
        // change it.
        w.Host.Run(1f);
        Assert.Equal("park/basket/0", w.Picture("basket_obj"));
    }

    [Fact]
    public void Time_away_fills_nothing_and_a_new_visit_starts_with_an_empty_basket()
    {
        GameWorld w = Park.Open();
        // 125 s hold two whole minutes, and the 5 s left over pay nothing.
        w.Host.Run(125f);
        Assert.Equal(2, w.Prefs.Read(OutingKeys.BasketRain));
        int cold = w.Balance(Currency.ColdRain);

        // home and back out a day later: what the basket held is gone
        w.Host.Clock.Advance(TimeSpan.FromDays(1));
        w.Engine.LoadPlace(PlaceNames.Main2);
        w.Host.Frames(3);
        w.Engine.LoadPlace(PlaceNames.Park);
        w.Host.Frames(3);
        // The basket was left untapped at 2, so an unchanged balance rules out both the old rain
        // and any gained during the day away.
        w.Tap("basket_obj");

        Assert.Equal(cold, w.Balance(Currency.ColdRain));
        Assert.Equal(0, w.Prefs.Read(OutingKeys.BasketRain));
    }

    [Fact]
    public void The_basket_gives_a_hundred_at_most_and_an_empty_one_stays_quiet()
    {
        GameWorld w = Park.Open();
        int cold = w.Balance(Currency.ColdRain);
        w.Tap("basket_obj");
        Assert.Equal(cold, w.Balance(Currency.ColdRain));
        Assert.NotEqual("se/waterSound", w.LastEffect);

        // 140 is written straight to the store, above the limit; the tap still pays
        // RainBasket.Holds, so the cap holds at the moment of paying.
        w.Prefs.Write(OutingKeys.BasketRain, 140);
        w.Tap("basket_obj");
        Assert.Equal(cold + RainBasket.Holds, w.Balance(Currency.ColdRain));
    }

    [Fact]
    public void Every_second_in_the_park_is_stamped_as_the_last_one_outside()
    {
        GameWorld w = Park.Open();
        for (int i = 0; i < 3; i++)
        {
            w.Host.Run(10f);
            Assert.True(StoredTime.TryParse(w.Prefs.Read(RoomKeys.OutLastTime), out DateTime last));
            TimeSpan behind = w.Host.Clock.Now - last;
            // Some lag is allowed because the stamp is written on ticks while the clock runs on
            // between them.
            Assert.InRange(behind.TotalSeconds, 0, 2);
        }
    }

    [Fact]
    public void The_first_leaf_lies_by_the_character_in_either_view_and_a_touch_pays_five_cold_and_three_hot()
    {
        GameWorld w = Park.Open();
        // The view is turned before the leaf's tick, to show that the first leaf comes even while
        // the playground is shown.
        w.SwitchView();
        w.Host.Run(1f);
        Assert.True(w.Shown("leaf_obj"));
        Assert.Equal(ParkPlace.FirstLeafAt.X, w.Object("leaf_obj").Position.X, 3);
        int cold = w.Balance(Currency.ColdRain), hot = w.Balance(Currency.HotRain);

        w.Tap("leaf_obj");

        Assert.False(w.Shown("leaf_obj"));
        Assert.Equal(cold + 5, w.Balance(Currency.ColdRain));
        Assert.Equal(hot + 3, w.Balance(Currency.HotRain));
        Assert.Equal(1, w.Prefs.Read(OutingKeys.LeafCount));
        Assert.Equal(999, w.Prefs.Read(OutingKeys.PositionLeafFirst));
        // later leaves only come while the first view is shown
        w.Host.Run(120f);
        Assert.False(w.Shown("leaf_obj"));
    }

    [Fact]
    public void The_fortieth_leaf_plays_the_leaf_ending_once_even_with_the_plant_taken()
    {
        GameWorld w = Park.Open(p =>
        {
            // The first leaf makes 39 and must not play the ending; the second makes 40 and does.
            // LeafGet at 1 keeps LeafCount at 0, which shows that the two counts run apart.
            p.Write(OutingKeys.LeafEndCnt, 38);
            p.Write(RoomKeys.LeafGet, 1);
        });
        w.Host.Run(1f);
        w.Tap("leaf_obj");
        Assert.Equal(0, w.Prefs.Read(OutingKeys.LeafEnding));
        Assert.False(w.InPark<EndingBox>().Playing);

        NextLeaf(w);
        w.Tap("leaf_obj");
        Assert.Equal(1, w.Prefs.Read(OutingKeys.LeafEnding));
        Assert.True(w.InPark<EndingBox>().Playing);
        Assert.Equal(0, w.Prefs.Read(OutingKeys.LeafCount));
    }

    [Fact]
    public void The_hundredth_leaf_brings_the_plant_at_the_next_visit_and_taking_it_stops_the_count()
    {
        GameWorld w = Park.Open(p => p.Write(OutingKeys.LeafCount, 99));
        w.Host.Run(1f);
        w.Tap("leaf_obj");
        Assert.Equal(100, w.Prefs.Read(OutingKeys.LeafCount));
        Assert.False(w.Shown("leafGift_obj"));

        // Reaching 100 shows no plant during the same visit, so the park is loaded again to set it
        // out.
        w.Engine.LoadPlace(PlaceNames.Park);
        w.Host.Frames(3);
        Assert.True(w.Shown("leafGift_obj"));
        w.Tap("leafGift_obj");
        Assert.True(w.Shown("leafWindow_obj"));
        Assert.Equal(1, w.Prefs.Read(RoomKeys.LeafGet));
        Assert.Equal(0, w.Prefs.Read(OutingKeys.LeafCount));
        w.Tap("CloseLeaf");

        // With LeafGet at 1 another leaf leaves LeafCount at 0, so the next visit has no second
        // plant to offer.
        NextLeaf(w);
        w.Tap("leaf_obj");
        Assert.Equal(0, w.Prefs.Read(OutingKeys.LeafCount));
        w.Engine.LoadPlace(PlaceNames.Park);
        w.Host.Frames(3);
        Assert.False(w.Shown("leafGift_obj"));
    }
}
