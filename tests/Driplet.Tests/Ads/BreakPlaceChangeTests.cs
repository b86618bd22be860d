using Driplet.Game.Ads;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Game.Talk;

namespace Driplet.Tests.Ads;

/// <summary>A move to another place while a break plays leaves nothing behind.</summary>
public class BreakPlaceChangeTests
{
    [Theory]
    [InlineData("outing")]
    [InlineData("talks")]
    public void A_break_cut_short_by_a_place_change_leaves_no_cover_the_places_music_and_no_late_reward(string which)
    {
        GameWorld w = AdWorlds.ByTheDoor(p => p.Write(TalkKeys.Talk, 0));
        if (which == "outing") w.AskForOutingBreak();
        else
        {
            w.SwitchView();
            w.AskForTalkBreak();
        }
        Assert.True(w.Shown("rewardedBreak_obj"));
        w.Host.Run(2f);

        w.Engine.LoadPlace(PlaceNames.Main);
        w.Host.Frames();
        w.PastWelcome();
        w.Host.Run(20f);

        Assert.False(w.Shown("rewardedBreak_obj"));
        Assert.False(w.Object("blackAd_obj").ActiveSelf);
        Assert.Equal(SoundClips.HomeMusic, w.Music());
        Assert.Equal(GoOutWindow.OutWait, w.Read(RoomKeys.BOutTime, GoOutWindow.OutWait));
        Assert.Equal(0, w.Read(TalkKeys.Talk));
        // the new room answers a finger; a room opens on its first view but keeps the door view's
        // "front" until the view button is used, so the button waits for the view to come round again
        if (w.Read(NavigationKeys.Front) != (int)PlaceView.First)
        {
            w.SwitchView();
            w.SwitchView();
        }
        w.Host.Frames();
        w.Tap("adBtn_obj");
        Assert.True(w.Shown("ad_obj"));
    }
}
