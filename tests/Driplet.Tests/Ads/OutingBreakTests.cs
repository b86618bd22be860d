/*
 * Plays the break offered in the go-out window and checks the wait and the price of the next
 * outing. The world tests start by the door, ask for an ad, and read BOutTime, the saved wait,
 * together with the window's texts, the toast or the blackAd_obj cover. A finished break shortens
 * the wait and lowers the price until the next outing starts, which puts the full wait back. The
 * last test calls AdRewards.CheaperOuting on a bare store, once for each place.
 */
using Driplet.Game.Ads;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;
using Driplet.Tests.Rooms;

namespace Driplet.Tests.Ads;

/// <summary>The go-out window's Video: a break watched to its end makes the next outing shorter and cheaper, once.</summary>
public class OutingBreakTests
{
    /// <summary>
    /// Starts the wait between outings at Noon, so that the window has a countdown to show and the
    /// break has a running wait to shorten.
    /// </summary>
    private static void JustCameHome(IPreferenceStore p)
    {
        p.Write(RoomKeys.OutTimeOn, 1);
        p.Write(RoomKeys.OutLastTime, StoredTime.ToText(Rooms.FirstRoomWorld.Noon));
    }

    [Fact]
    public void A_break_watched_to_its_end_makes_the_wait_ten_minutes_and_the_price_lower_for_one_outing()
    {
        GameWorld w = AdWorlds.ByTheDoor(JustCameHome);
        w.AskForOutingBreak();
        Assert.True(w.Shown("rewardedBreak_obj"));
        Assert.True(w.Object("blackAd_obj").ActiveSelf);
        // The full wait has only just begun: a saved wait of 14 minutes counts down from 14:59.
        Assert.Equal("14:59", w.Text("outTime_txt"));

        w.WatchToTheEnd();
        // Gives the window time to redraw its price, button and countdown from the save. The
        // break's 15 seconds and this 0.6 come off the ten minutes, which leaves about 09:44.
        w.Host.Run(0.6f);

        Assert.Equal(AdRewards.HomeOutingAfterBreak, w.Read(RoomKeys.BOutTime, GoOutWindow.OutWait));
        Assert.False(w.Object("blackAd_obj").ActiveSelf);
        Assert.Equal(Number(GoOutWindow.OutPriceAfterAd), w.Text("outPrice_txt"));
        Assert.False(w.Touchable("outAdBtn_obj"));
        // the wait under way is now one of ten minutes, the break's seconds already gone from it
        Assert.StartsWith("09:4", w.Text("outTime_txt"));

        // Moves the homecoming ten minutes back. That is enough for the shortened wait to be over,
        // but not for the full one, so the walk below starts only if the discount holds.
        w.Prefs.Write(RoomKeys.OutLastTime, StoredTime.ToText(Rooms.FirstRoomWorld.Noon.AddMinutes(-10)));
        w.Host.Run(0.6f);
        w.Tap("outGo_obj");
        w.Tap("walkOut_btn");

        Assert.Equal(50 - GoOutWindow.OutPriceAfterAd, w.Hearts());
        // Setting out uses the discount up: the saved wait is the full one again.
        Assert.Equal(GoOutWindow.OutWait, w.Read(RoomKeys.BOutTime, GoOutWindow.OutWait));
    }

    [Fact]
    public void A_break_left_early_keeps_the_full_wait_and_price_and_lifts_the_cover()
    {
        GameWorld w = AdWorlds.ByTheDoor();
        w.AskForOutingBreak();
        w.LeaveEarly();
        w.Host.Run(0.6f);

        // OutWait is also the fallback for a key that was never written, so an untouched save
        // reads as the full wait.
        Assert.Equal(GoOutWindow.OutWait, w.Read(RoomKeys.BOutTime, GoOutWindow.OutWait));
        Assert.False(w.Object("blackAd_obj").ActiveSelf);
        Assert.Equal(Number(GoOutWindow.OutPrice), w.Text("outPrice_txt"));
        Assert.True(w.Touchable("outAdBtn_obj"));
        // the window is still there to be used
        w.Tap("outGo_obj");
        Assert.True(w.Shown("outP_obj"));
    }

    [Theory]
    [InlineData(AdResult.Finished, AdRewards.HomeOutingAfterBreak)]
    [InlineData(AdResult.Skipped, GoOutWindow.OutWait)]
    [InlineData(AdResult.Failed, GoOutWindow.OutWait)]
    public void Only_a_finished_break_gives_the_discount_and_the_cover_never_stays(AdResult result, int wait)
    {
        // The scripted service answers with the given result by itself, so the test runs frames
        // instead of watching or leaving a break.
        var ads = new ScriptedAds { RewardedInterstitial = true, Result = result };
        GameWorld w = AdWorlds.ByTheDoor(ads: ads);
        w.AskForOutingBreak();
        w.Host.Frames();

        Assert.Equal(1, ads.Shows);
        Assert.Equal(wait, w.Read(RoomKeys.BOutTime, GoOutWindow.OutWait));
        Assert.False(w.Object("blackAd_obj").ActiveSelf);
    }

    [Fact]
    public void With_no_break_held_the_no_ad_toast_tells_so_and_nothing_is_granted()
    {
        var ads = new ScriptedAds { RewardedInterstitial = false };
        GameWorld w = AdWorlds.ByTheDoor(ads: ads);
        w.AskForOutingBreak();

        Assert.True(w.Shown("Toast_obj"));
        Assert.Equal(0, ads.Shows);
        Assert.Equal(GoOutWindow.OutWait, w.Read(RoomKeys.BOutTime, GoOutWindow.OutWait));
        Assert.False(w.Object("blackAd_obj").ActiveSelf);
    }

    [Theory]
    [InlineData(false, GoOutWindow.OutWait)]
    [InlineData(true, AdRewards.HomeOutingAfterBreak)]
    public void An_interstitial_gives_the_discount_only_where_one_is_loaded_and_the_desktop_has_none(bool loaded, int wait)
    {
        var ads = new ScriptedAds { Interstitial = loaded };
        // Passing null leaves the world with the service it has by default, which holds no
        // interstitial and so brings up the toast.
        GameWorld w = AdWorlds.ByTheDoor(ads: loaded ? ads : null);

        w.Network().ShowAdInterstitial();

        Assert.Equal(wait, w.Read(RoomKeys.BOutTime, GoOutWindow.OutWait));
        Assert.Equal(!loaded, w.Shown("Toast_obj"));
    }

    [Theory]
    [InlineData(Trip.Home, "bouttime", 14, 9)]
    [InlineData(Trip.Park, "foresttime", 9, 4)]
    [InlineData(Trip.City, "seatime", 9, 4)]
    public void Each_place_makes_its_own_next_trip_cheaper(Trip from, string key, int before, int after)
    {
        // The store starts empty, so the first read returns the fallback it is given. After the
        // call the same fallback no longer matters, because a value has been written: 14 becomes 9
        // at home, 9 becomes 4 for the park and the city.
        var prefs = new MemoryPreferenceStore();
        Assert.Equal(before, prefs.ReadInt(key, before));

        AdRewards.CheaperOuting(prefs, from);

        Assert.Equal(after, prefs.ReadInt(key, before));
        // CheaperOuting has to save what it writes, so that the discount is not left pending in
        // the store.
        Assert.False(prefs.HasUnsaved);
    }

    /// <summary>
    /// Formats with the invariant culture, so that the expected label text does not depend on the
    /// machine's settings.
    /// </summary>
    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
