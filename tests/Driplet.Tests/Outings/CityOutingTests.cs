/*
 * Plays the city as a player would: a world is opened on a prepared save, tapped, run for some
 * seconds, and then read back through what is on screen, the balances and the stored keys.
 * CityWorld supplies a save that has been there before, and a test's own writes are laid over it.
 * Flyers and coins depend on the draws and on the view, while night, help and the bus depend on
 * the clock and on stored flags. Balances are set after the city has opened and before the tap
 * that pays or charges.
 */
using Driplet.Game.Ads;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Outings;

public class CityFlyerAndCoinTests
{
    [Fact]
    public void The_first_flyer_waits_by_the_character_and_pays_rain_once()
    {
        // This 0 replaces the 999 that CityWorld writes, which makes the first flyer one that has
        // not been touched yet.
        GameWorld w = CityWorld.Open(p => p.Write(OutingKeys.PositionPaperFirst, 0));
        w.SetBalance(Currency.ColdRain, 10);
        w.SetBalance(Currency.HotRain, 10);

        Assert.True(w.Shown("paper_obj"));
        Assert.Equal(0.74f, w.Object("paper_obj").Position.X, 3);
        Assert.Equal(-2.61f, w.Object("paper_obj").Position.Y, 3);
        w.Tap("paper_obj");

        Assert.Equal(15, w.Balance(Currency.ColdRain));
        Assert.Equal(13, w.Balance(Currency.HotRain));
        // Touching the flyer stores 999, the same value CityWorld uses for a save whose first
        // flyer is gone.
        Assert.Equal(999, w.Prefs.Read(OutingKeys.PositionPaperFirst));
        Assert.Equal(1, w.Prefs.Read(OutingKeys.CpCount));
        Assert.False(w.Shown("paper_obj"));
        // no draw brings another: the flyer touched was the only one
        w.Seconds(3f);
        Assert.False(w.Shown("paper_obj"));
        Assert.Equal(15, w.Balance(Currency.ColdRain));
    }

    [Fact]
    public void The_first_flyer_shows_even_in_the_arcade_but_later_ones_come_only_on_the_street()
    {
        // The draws are left at 0 here, so the flyer seen in the arcade can only be the first one
        // and not a drawn one.
        GameWorld first = CityWorld.Open(p => p.Write(OutingKeys.PositionPaperFirst, 0));
        first.SwitchView();
        first.Seconds(2.1f);
        Assert.True(first.Shown("paper_obj"));

        var draws = new CityDraws { Value = 1 };
        // the city opens on the street whatever view was last shown elsewhere
        GameWorld w = CityWorld.Open(p => Whereabouts.WriteView(p, PlaceView.Second), draws: draws);
        Assert.Equal(1, w.Prefs.Read(NavigationKeys.Front));
        w.SwitchView();
        // Three seconds in the arcade are longer than the 2.1 that bring both things out on the
        // street below, so the view is what holds them back.
        w.Seconds(3f);
        Assert.False(w.Shown("paper_obj"));
        Assert.False(w.Shown("coin_obj"));

        w.SwitchView();
        w.Seconds(2.1f);
        Assert.True(w.Shown("paper_obj"));
        Assert.True(w.Shown("coin_obj"));
        // a flyer that is out is hidden in the arcade and back on the street with the view
        w.SwitchView();
        // ActiveSelf reads the flyer's own flag, so the flyer itself has to be switched off and
        // not merely stand under a hidden panel.
        w.Seconds(1.1f);
        Assert.False(w.Object("paper_obj").ActiveSelf);
    }

    [Fact]
    public void A_coin_gives_one_diamond_and_goes()
    {
        var draws = new CityDraws { Value = 1 };
        GameWorld w = CityWorld.Open(draws: draws);
        w.SetBalance(Currency.Diamonds, 4);
        w.Seconds(2.1f);
        // With the coin already out, the draws go back to 0 so that no second coin appears in the
        // two seconds after the tap.
        draws.Value = 0;

        w.Tap("coin_obj");
        w.Seconds(2f);

        Assert.Equal(5, w.Balance(Currency.Diamonds));
        Assert.False(w.Shown("coin_obj"));
    }

    [Fact]
    public void Every_second_out_is_stamped_as_the_last_time_outside()
    {
        GameWorld w = CityWorld.Open();
        // The jump of three minutes sets the new stamp well apart from the opening time, and the
        // 1.1 seconds that follow let the city's one-second tick write it.
        w.Host.Clock.Advance(TimeSpan.FromMinutes(3));
        w.Seconds(1.1f);

        Assert.Equal(GameWorld.Afternoon.AddMinutes(3), StoredTime.Read(w.Prefs, w.Host.Clock, RoomKeys.OutLastTime, StampDefault.Epoch));
    }

    /// <summary>
    /// From 98 the count goes to 99 with no souvenir. From 99 the next flyer leaves the count at
    /// 99, sets the finished flag and puts 3 in the out-goods key. With the flag already 1, the
    /// same tap changes neither the flag nor the key.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 0)]
    [InlineData(98, 0, 99, 0, 0)]
    [InlineData(99, 0, 99, 1, 3)]
    [InlineData(99, 1, 99, 1, 0)]
    public void The_hundredth_flyer_brings_the_souvenir_home_once(int counted, int fin, int countAfter, int finAfter, int desk)
    {
        GameWorld w = CityWorld.Open(p =>
        {
            p.Write(OutingKeys.PositionPaperFirst, 0);
            p.Write(OutingKeys.CpCount, counted);
            p.Write(OutingKeys.CpFin, fin);
        });
        w.SetBalance(Currency.ColdRain, 0);

        w.Tap("paper_obj");

        Assert.Equal(countAfter, w.Prefs.Read(OutingKeys.CpCount));
        Assert.Equal(finAfter, w.Prefs.Read(OutingKeys.CpFin));
        Assert.Equal(desk, w.Prefs.Read(RoomKeys.SetOutGoods));
        Assert.Equal(desk != 0, w.Shown("cityPutToast_obj"));
        // The flyer's five cold rain are paid in all the rows, with or without the souvenir.
        Assert.Equal(5, w.Balance(Currency.ColdRain));
        if (desk != 0)
        {
            w.Tap("cityPutToast_obj");
            Assert.False(w.Shown("cityPutToast_obj"));
        }
    }
}

public class CityOpeningTests
{
    [Fact]
    public void The_first_visit_shows_two_help_pages_then_tells_the_city_story_once()
    {
        GameWorld w = CityWorld.Open(p =>
        {
            // Both flags are cleared because the story has to wait behind the help, and with
            // either one left at 1 that order could not be seen.
            p.Write(OutingKeys.CityFirst, 0);
            p.Write(OutingKeys.CityEnding, 0);
        });
        Assert.True(w.Shown("cityHelp_obj"));
        Assert.Equal(1, w.Prefs.Read(OutingKeys.CityFirst));
        EndingBox endings = w.Object(Tags.CityGM).Require<EndingBox>();
        Assert.False(endings.Playing);

        w.Tap("OpenActHelpF");
        // The first tap only turns to the second page. The second tap closes the help, and that
        // starts the story and marks it as told.
        Assert.True(w.Shown("cityHelp_obj"));
        Assert.False(endings.Playing);
        w.Tap("OpenActHelpF");

        Assert.False(w.Shown("cityHelp_obj"));
        Assert.True(endings.Playing);
        Assert.Equal(1, w.Prefs.Read(OutingKeys.CityEnding));
    }

    [Fact]
    public void A_story_missed_after_the_help_is_told_at_the_next_visit_and_not_again()
    {
        // Only the story flag is cleared. The help counts as read, so nothing stands before the
        // story and it plays on opening.
        GameWorld w = CityWorld.Open(p => p.Write(OutingKeys.CityEnding, 0));
        Assert.False(w.Shown("cityHelp_obj"));
        Assert.True(w.Object(Tags.CityGM).Require<EndingBox>().Playing);

        // This world has its own save, in which CityWorld has written the story flag as 1.
        GameWorld again = CityWorld.Open();
        Assert.False(again.Object(Tags.CityGM).Require<EndingBox>().Playing);
    }

    [Theory]
    [InlineData(14, false)]
    [InlineData(20, true)]
    [InlineData(5, true)]
    public void Night_lies_over_both_views_and_lights_the_note_shop_sign(int hour, bool night)
    {
        GameWorld w = CityWorld.Open(now: new DateTime(2026, 5, 12, hour, 0, 0, DateTimeKind.Local));
        Assert.Equal(night, w.Object("dayRoom").ActiveSelf);
        Assert.Equal(night, w.Object("dayRoom2").ActiveSelf);
        // The stored value is 1 at night and 0 by day, the reverse of what the key's name
        // suggests.
        Assert.Equal(night ? 1 : 0, w.Prefs.Read(RoomKeys.DayDay));
        Assert.Equal(night, w.Picture("noteSign_obj")!.EndsWith("notesign_night", StringComparison.Ordinal));
    }

    [Fact]
    public void A_departure_from_home_is_counted_once_when_the_city_opens()
    {
        // The 1 marks a departure still to be counted. Opening the city adds it to the outing
        // count and clears the mark, which keeps a later opening from counting the same departure
        // again.
        GameWorld w = CityWorld.Open(p => p.Write(RoomKeys.AchievementGoCheck, 1));
        Assert.Equal(1, w.Prefs.Read(TalkKeys.CountGoOutSt));
        Assert.Equal(0, w.Prefs.Read(RoomKeys.AchievementGoCheck));
        Assert.Equal(Trip.City, Whereabouts.UnfinishedOuting(w.Prefs));
    }

    [Fact]
    public void The_arcade_s_note_shop_counter_opens_the_note_shop()
    {
        GameWorld w = CityWorld.Open();
        w.SwitchView();
        Assert.True(w.Shown("noteShop_obj"));

        w.Tap("noteShop_obj");

        Assert.True(w.Shown("noteShopWindow_obj"));
    }

    [Theory]
    [InlineData("OpenActHelpT", "TuHelp_obj", false)]
    [InlineData("OpenActHelpFood", "foodHelp_obj", false)]
    [InlineData("OpenActHelpI", "cityInteriorHelp_obj", true)]
    [InlineData("OpenActHelpR", "cityReformHelp_obj", true)]
    public void Each_counter_help_button_shows_its_panel_and_hides_it_again(string button, string panel, bool arcade)
    {
        GameWorld w = CityWorld.Open();
        // The last two rows have their buttons in the arcade, so the view is switched before the
        // tap.
        if (arcade) w.SwitchView();
        w.Tap(button);
        Assert.True(w.Shown(panel));
        // The panel has two ways out, the back key and its own close button, so it is opened twice
        // and left once by each.
        w.Back();
        Assert.False(w.Shown(panel));
        w.Tap(button);
        w.Tap(panel + "_close");
        Assert.False(w.Shown(panel));
    }
}

public class SeaBusTests
{
    /// <summary>
    /// Opens the city with the given bus terms and hot rain, then taps the stop. The extra writes
    /// run after the bus terms and can replace them. The rain is set before the window opens, so
    /// the window meets the final balance.
    /// </summary>
    private static GameWorld AtTheBusStop(int hot, int seaTime = TripTerms.Wait, Action<IPreferenceStore>? given = null)
    {
        GameWorld w = CityWorld.Open(p =>
        {
            p.Write(AdKeys.SeaTime, seaTime);
            given?.Invoke(p);
        });
        w.SetBalance(Currency.HotRain, hot);
        w.Tap("GoSeaWindow");
        return w;
    }

    /// <summary>
    /// Both fares are tried one hot rain short. The stored sea time decides which fare applies:
    /// Wait goes with the full price, WaitAfterAd with the price after an ad.
    /// </summary>
    [Theory]
    [InlineData(TripTerms.Wait, TripTerms.Price - 1)]
    [InlineData(TripTerms.WaitAfterAd, TripTerms.PriceAfterAd - 1)]
    public void Short_of_hot_rain_the_bus_is_refused_and_its_window_closes(int seaTime, int hot)
    {
        GameWorld w = AtTheBusStop(hot, seaTime);
        w.Host.Frames(2);
        w.Tap("ActbusGo");

        Assert.Equal(hot, w.Balance(Currency.HotRain));
        Assert.False(w.Shown("seaWindow_obj"));
        Assert.True(w.Shown("cityNeedToast_obj"));
        Assert.Equal("se/cancleSound", w.LastEffect);
        Assert.Equal(Trip.City, Whereabouts.CurrentTrip(w.Prefs));
    }

    [Theory]
    [InlineData(TripTerms.Wait, TripTerms.Price)]
    [InlineData(TripTerms.WaitAfterAd, TripTerms.PriceAfterAd)]
    public void The_bus_costs_its_fare_and_leaves_for_the_sea(int seaTime, int hot)
    {
        GameWorld w = AtTheBusStop(hot, seaTime);
        w.Host.Frames(2);
        // The rows hand over exactly the fare, so the price shown equals the starting balance and
        // the ride leaves 0.
        Assert.Equal(hot.ToString(System.Globalization.CultureInfo.InvariantCulture), w.Text("seaPrice_txt"));
        w.Tap("ActbusGo");
        w.Seconds(1.5f);

        Assert.Equal(0, w.Balance(Currency.HotRain));
        // Leaving puts the terms back to Wait, so the price after an ad holds for one ride only.
        Assert.Equal(TripTerms.Wait, w.Prefs.Read(AdKeys.SeaTime));
        Assert.Equal(PlaceNames.CitySea, w.Engine.CurrentPlace);
        Assert.Equal(w.Host.Clock.Now.Date, StoredTime.Read(w.Prefs, w.Host.Clock, OutingKeys.OutLastTimeCity, StampDefault.Epoch).Date);
    }

    [Fact]
    public void After_a_trip_the_bus_waits_ten_minutes()
    {
        GameWorld w = AtTheBusStop(1000, given: p =>
        {
            p.Write(OutingKeys.OutTimeOnCity, 1);
            // The last trip was three minutes ago. Ten minutes less three leave seven, which the
            // window reads as 06:59 after two frames.
            p.Write(OutingKeys.OutLastTimeCity, StoredTime.ToText(GameWorld.Afternoon.AddMinutes(-3)));
        });
        w.Host.Frames(2);
        Assert.Equal("06:59", w.Text("seaTime_txt"));
        Assert.False(w.Touchable("ActbusGo"));

        // Seven more minutes complete the ten, and the second that follows lets the window refresh
        // its text and button.
        w.Host.Clock.Advance(TimeSpan.FromMinutes(7));
        w.Seconds(1f);
        Assert.True(w.Touchable("ActbusGo"));
        Assert.Equal("00:00", w.Text("seaTime_txt"));
    }

    [Fact]
    public void A_window_left_open_past_dusk_sells_no_ticket()
    {
        GameWorld w = AtTheBusStop(1000);
        w.Host.Frames(2);
        Assert.True(w.Shown("seaWindow_obj"));
        // the afternoon turns into night while the window stands open
        w.Host.Clock.Advance(TimeSpan.FromHours(7));

        // The window was opened by day, so the hour has to be looked at again on this tap. The
        // 1000 rain would cover the fare, which leaves the night as the reason for the refusal.
        w.Tap("ActbusGo");
        w.Seconds(1.5f);

        Assert.Equal(1000, w.Balance(Currency.HotRain));
        Assert.False(w.Shown("seaWindow_obj"));
        Assert.Equal(PlaceNames.City, w.Engine.CurrentPlace);
    }

    [Fact]
    public void At_night_the_bus_stop_says_so_instead_of_opening()
    {
        GameWorld w = CityWorld.Open(now: new DateTime(2026, 5, 12, 21, 0, 0, DateTimeKind.Local));
        w.Tap("GoSeaWindow");
        Assert.False(w.Shown("seaWindow_obj"));
        Assert.True(w.Shown("seaToast_obj"));
    }
}
