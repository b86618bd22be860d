/*
 * Checks the price, the refusals and the cool-down of the mountain trip from the park's trip
 * window. Each test writes hot rain and trip records to the save, opens the park, presses
 * GoMountainWindow and then GoMountian, and reads back the balance, the stored trip and the
 * toasts. AdKeys.ForestTime ties the cases together: it holds the cool-down in minutes, and its
 * value after a video also lowers the price.
 */
using Driplet.Game.Ads;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.State;
using Driplet.Platform;
using Driplet.Tests.Rooms;

namespace Driplet.Tests.Outings;

/// <summary>The trip up the mountain: by day, for hot rain, once its cool-down is over.</summary>
public class MountainTripTests
{
    /// <summary>
    /// The save is filled before the park opens. The extra writes run after the balance, so they
    /// may override it.
    /// </summary>
    private static GameWorld WithHotRain(int hot, Action<IPreferenceStore>? more = null, DateTime? now = null) =>
        Park.Open(p =>
        {
            p.SetBalance(Currency.HotRain, hot);
            more?.Invoke(p);
        }, now);

    [Fact]
    public void By_day_with_enough_hot_rain_the_trip_pays_its_price_and_leaves_for_the_mountain()
    {
        GameWorld w = WithHotRain(300);
        w.Tap("GoMountainWindow");
        Assert.True(w.Shown("mountainWindow_obj"));
        Assert.Equal("300", w.Text("hPrice_txt"));
        Assert.Equal(TripTerms.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), w.Text("mPrice_txt"));
        w.Host.Frames(2);
        Assert.True(w.Touchable("GoMountian"));

        w.Tap("GoMountian");
        Assert.Equal(300 - TripTerms.Price, w.Balance(Currency.HotRain));
        Assert.Equal((int)Trip.Mountain, w.Prefs.Read(NavigationKeys.OutTrip));
        // The time is compared before the clock runs on below; this stored moment is what the next
        // cool-down counts from.
        Assert.Equal(StoredTime.ToText(w.Host.Clock.Now), w.Prefs.Read(OutingKeys.OutLastTimePark));
        w.Host.Run(1.5f);
        Assert.Equal(PlaceNames.ParkMountain, w.Engine.CurrentPlace);
    }

    [Fact]
    public void After_the_video_the_trip_costs_less_once_and_the_next_one_full_price_again()
    {
        // A ForestTime equal to WaitAfterAd stands for a watched video. The trip puts it back to
        // Wait, which is why PriceNow is the full price afterwards.
        GameWorld w = WithHotRain(TripTerms.PriceAfterAd + 10, p => p.Write(AdKeys.ForestTime, TripTerms.WaitAfterAd));
        w.Tap("GoMountainWindow");
        Assert.Equal(TripTerms.PriceAfterAd.ToString(System.Globalization.CultureInfo.InvariantCulture), w.Text("mPrice_txt"));
        w.Tap("GoMountian");
        Assert.Equal(10, w.Balance(Currency.HotRain));
        Assert.Equal(TripTerms.Wait, w.Prefs.Read(AdKeys.ForestTime));
        Assert.Equal(TripTerms.Price, w.InPark<MountainTrip>().PriceNow);
    }

    [Fact]
    public void At_night_the_window_stays_shut_and_the_night_toast_shows()
    {
        // Six in the evening already counts as night. With 500 hot rain in hand, the hour is the
        // only reason to refuse.
        GameWorld w = WithHotRain(500, now: new DateTime(2026, 5, 12, 18, 0, 0, DateTimeKind.Local));
        w.Tap("GoMountainWindow");
        Assert.False(w.Shown("mountainWindow_obj"));
        Assert.True(w.Shown("toastMountain_obj"));
        Assert.Equal(500, w.Balance(Currency.HotRain));
    }

    [Fact]
    public void Short_of_hot_rain_nothing_is_spent_the_need_toast_shows_and_the_window_closes()
    {
        // One short of the price tests the exact limit.
        GameWorld w = WithHotRain(TripTerms.Price - 1);
        w.Tap("GoMountainWindow");
        w.Tap("GoMountian");
        Assert.Equal(TripTerms.Price - 1, w.Balance(Currency.HotRain));
        Assert.True(w.Shown("toastNImg_obj"));
        Assert.False(w.Shown("mountainWindow_obj"));
        Assert.Equal("se/cancleSound", w.LastEffect);
        Assert.Equal((int)Trip.Park, w.Prefs.Read(NavigationKeys.OutTrip));
    }

    /// <summary>
    /// The wait ends one minute after the stored number: with 9 stored, 9 minutes ago still shows
    /// 00:59 and 10 minutes ago is free.
    /// </summary>
    [Theory]
    // minutes since the last trip, cool-down minutes, the countdown shown, go touchable
    [InlineData(3, 9, "06:59", false)]
    [InlineData(9, 9, "00:59", false)]
    [InlineData(10, 9, "00:00", true)]
    [InlineData(3, 4, "01:59", false)]
    [InlineData(5, 4, "00:00", true)]
    public void The_cool_down_keeps_the_go_button_resting_until_it_is_over(int minutesAgo, int coolDown, string shown, bool touchable)
    {
        var now = GameWorld.Afternoon;
        GameWorld w = WithHotRain(500, p =>
        {
            p.Write(OutingKeys.OutTimeOnPark, 1);
            p.Write(AdKeys.ForestTime, coolDown);
            p.Write(OutingKeys.OutLastTimePark, StoredTime.ToText(now.AddMinutes(-minutesAgo)));
        });
        w.Tap("GoMountainWindow");
        w.Host.Frames(2);
        Assert.Equal(shown, w.Text("mTime_txt"));
        Assert.Equal(touchable, w.Touchable("GoMountian"));

        // straight to the go button's action, as no finger can press a resting button
        int price = w.InPark<MountainTrip>().PriceNow;
        // Go has to check the cool-down itself. The price is read before the call because a trip
        // that goes through resets ForestTime, and PriceNow with it.
        w.InPark<MountainTrip>().Go();
        Assert.Equal(touchable ? 500 - price : 500, w.Balance(Currency.HotRain));
    }

    [Fact]
    public void Without_a_trip_on_record_the_countdown_is_free_at_once()
    {
        // The flag is set as in the cool-down rows but no last time is stored, and a missing time
        // must count as a wait that is over.
        GameWorld w = WithHotRain(500, p => p.Write(OutingKeys.OutTimeOnPark, 1));
        w.Tap("GoMountainWindow");
        w.Host.Frames(2);
        Assert.Equal("00:00", w.Text("mTime_txt"));
        Assert.True(w.Touchable("GoMountian"));
    }
}
