/*
 * Plays the milk's ad break in a test world and checks what it leaves in the save. MilkAsks writes
 * the flags of a pressed button and asks the network for a video. A test then watches the break,
 * leaves it, or has a ScriptedAds stand behind it, and reads two flags: SetMilkAdC, the request,
 * and MilkAdC, the doubling once granted. The last test calls AdRewards.DoubleMilk on a bare
 * store, with no world around it.
 */
using Driplet.Game.Ads;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Ads;

/// <summary>The milk's break doubles the next milk once, and only when watched to its end.</summary>
public class MilkBreakTests
{
    /// <summary>What the milk's ad button does before it asks for the break.</summary>
    private static void MilkAsks(GameWorld w)
    {
        w.Prefs.Write(AdKeys.AdRunOut, 1);
        w.Prefs.Write(RoomKeys.SetMilkAdC, 1);
        w.Network().ShowNetworkVideo();
        w.Host.Frames();
    }

    [Fact]
    public void A_milk_break_watched_to_its_end_doubles_the_next_milk_and_gives_no_talks()
    {
        // One talk is left on purpose: a talk reward given by mistake would raise the count to 5.
        GameWorld w = AdWorlds.Open(PlaceNames.Main, p => p.Write(TalkKeys.Talk, 1));
        MilkAsks(w);
        Assert.True(w.Shown("rewardedBreak_obj"));

        w.WatchToTheEnd();

        Assert.Equal(1, w.Read(RoomKeys.MilkAdC));
        Assert.Equal(0, w.Read(RoomKeys.SetMilkAdC));
        Assert.Equal(1, w.Read(TalkKeys.Talk));
        Assert.False(w.Object("blackAd_obj").ActiveSelf);
    }

    [Fact]
    public void A_milk_break_left_early_leaves_the_milk_as_it_was()
    {
        GameWorld w = AdWorlds.Open(PlaceNames.Main);
        MilkAsks(w);
        w.LeaveEarly();

        Assert.Equal(0, w.Read(RoomKeys.MilkAdC));
        // Leaving early does not clear the request, while a finished break and a lack of ads both
        // put it back to 0.
        Assert.Equal(1, w.Read(RoomKeys.SetMilkAdC));
        Assert.False(w.Object("blackAd_obj").ActiveSelf);
        Assert.Equal(SoundClips.HomeMusic, w.Music());
    }

    [Fact]
    public void Without_the_second_service_the_milk_break_goes_to_the_first_and_still_doubles_the_milk()
    {
        // With no network video loaded the request falls to the other service, whose showings
        // ads.Shows counts. It answers within MilkAsks, so nothing has to be watched here.
        var ads = new ScriptedAds { NetworkVideoLoaded = false, Ready = true };
        GameWorld w = AdWorlds.Open(PlaceNames.Main, p => p.Write(TalkKeys.Talk, 1), ads);
        MilkAsks(w);

        Assert.Equal(1, ads.Shows);
        Assert.Equal(1, w.Read(RoomKeys.MilkAdC));
        Assert.Equal(1, w.Read(TalkKeys.Talk));
        Assert.Equal(0, w.Read(AdKeys.AdRunOut));
    }

    [Fact]
    public void With_nothing_to_watch_the_milk_button_is_given_back_and_the_toast_tells_so()
    {
        var ads = new ScriptedAds { NetworkVideoLoaded = false, Ready = false };
        GameWorld w = AdWorlds.Open(PlaceNames.Main, ads: ads);
        int givenBack = 0;
        // Subscribed before MilkAsks, because the button is given back while that call runs.
        w.Network().MilkButtonBack += () => givenBack++;

        MilkAsks(w);

        Assert.Equal(1, givenBack);
        Assert.Equal(0, w.Read(RoomKeys.SetMilkAdC));
        Assert.Equal(0, w.Read(RoomKeys.MilkAdC));
        Assert.True(w.Shown("Toast_obj"));
    }

    [Fact]
    public void The_doubling_is_a_function_the_milk_can_call_and_sets_the_flag_once()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.WriteInt("setmilkadc", 1);

        AdRewards.DoubleMilk(prefs);
        // The second call finds setmilkadc already at 0 and must leave milkadc at 1, not count it
        // up to 2.
        AdRewards.DoubleMilk(prefs);

        Assert.Equal(1, prefs.ReadInt("milkadc", 0));
        Assert.Equal(0, prefs.ReadInt("setmilkadc", 0));
    }
}
