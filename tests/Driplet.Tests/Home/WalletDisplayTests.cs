/*
 * Checks what the menu's counters and markers show against the balances in the preference store.
 * Tests change the store, let the host run for a refresh interval or a little longer, and read the
 * texts and pictures, as the counters pick up changes by polling.
 */
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Home;

public class WalletDisplayTests
{
    /// <summary>
    /// Writes the stored number directly instead of earning it, so a test can start from a balance
    /// above the cap.
    /// </summary>
    private static void Set(MenuWorld w, Currency c, int value) => w.Prefs.Write(WalletKeys.For(w.Prefs, c), value);

    [Fact]
    public void A_balance_over_its_cap_is_brought_down_and_shown_within_a_fifth_of_a_second()
    {
        // The second room: the first room's clock saves every second on its own account.
        MenuWorld w = new MenuWorld().Open(PlaceNames.Main2);
        Set(w, Currency.Hearts, 1000);
        Set(w, Currency.ColdRain, 1000000);
        Set(w, Currency.HotRain, 100000);
        Set(w, Currency.Clovers, 999);
        Set(w, Currency.Diamonds, 5000);
        // Taken after the writes above, so the equal count at the end shows that bringing balances
        // down to their caps does not save the store.
        int saves = w.Prefs.SaveCount;

        w.Host.Run(WalletCounters.RefreshSeconds);

        Assert.Equal("999", w.Text("heart_txt"));
        Assert.Equal("999999", w.Text("rain_txt"));
        Assert.Equal("99999", w.Text("horRain_txt"));
        Assert.Equal(999, Wallet.Balance(w.Prefs, Currency.Hearts));
        Assert.Equal(999, Wallet.Balance(w.Prefs, Currency.Clovers));
        Assert.Equal(999, Wallet.Balance(w.Prefs, Currency.Diamonds));
        Assert.Equal(saves, w.Prefs.SaveCount);
    }

    [Fact]
    public void The_counters_follow_the_wallet_across_place_changes()
    {
        MenuWorld w = new MenuWorld().Open(PlaceNames.Main);
        Wallet.Earn(w.Prefs, Currency.ColdRain, 12);
        w.Host.Run(0.25f);
        Assert.Equal("12", w.Text("rain_txt"));

        w.Engine.LoadPlace(PlaceNames.Main2);
        w.Host.Frames();
        // Spending 20 from 12 gives -8: a balance below zero is kept and shown as it is, since
        // only the upper end is capped.
        Wallet.Earn(w.Prefs, Currency.ColdRain, -20);
        w.Host.Run(0.25f);
        Assert.Equal("-8", w.Text("rain_txt"));
    }

    /// <summary>
    /// The balances 7, 8 and 9 differ so that the text alone tells which currency was read. Park
    /// gives clovers and City diamonds; the other trips here fall to hearts.
    /// </summary>
    [Theory]
    [InlineData(Trip.Home, "7", 0)]
    [InlineData(Trip.Park, "8", 1)]
    [InlineData(Trip.City, "9", 2)]
    [InlineData(Trip.Mountain, "7", 0)]
    [InlineData(Trip.Sea, "7", 0)]
    public void The_third_counter_shows_the_currency_of_where_the_character_is(Trip outtrip, string shown, int icon)
    {
        MenuWorld w = new MenuWorld().Open(PlaceNames.Main);
        Set(w, Currency.Hearts, 7);
        Set(w, Currency.Clovers, 8);
        Set(w, Currency.Diamonds, 9);
        Whereabouts.WriteTrip(w.Prefs, outtrip);

        w.Host.Run(0.25f);

        Assert.Equal(shown, w.Text("heart_txt"));
        // A picture outside this list gives index -1, which matches no case and fails the test.
        Assert.Equal(icon, Array.IndexOf(["menu/currency/heart", "menu/currency/clover", "menu/currency/diamond"], w.Picture("showImage_obj")));
    }

    [Theory]
    [InlineData(Marker.Heart, "h_obj")]
    [InlineData(Marker.Clover, "c_obj")]
    [InlineData(Marker.Diamond, "d_obj")]
    public void One_marker_is_shown_at_a_time(Marker marker, string shown)
    {
        MenuWorld w = new MenuWorld().Open(PlaceNames.Main);
        // Showing the diamond first gives the heart and clover cases a marker to hide; in the
        // diamond case it checks that asking twice keeps it shown.
        w.Menu.ShowMarker(Marker.Diamond);
        w.Menu.ShowMarker(marker);
        foreach (string badge in new[] { "h_obj", "c_obj", "d_obj" })
            Assert.Equal(badge == shown, w.Named(badge).Shown);
    }
}
