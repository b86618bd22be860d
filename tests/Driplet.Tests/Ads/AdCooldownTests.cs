/*
 * Runs the rooms on a simulated clock and watches when the ad button appears. The wait is a saved
 * count of seconds per room: it drops by one each second, still hides the button at 0, and becomes
 * -1 on the tick that offers it. Tests set the count through AdWorlds.Open, then run the host to
 * just before and just after a tick.
 */
using Driplet.Game.Ads;
using Driplet.Game.Navigation;
using Driplet.Game.State;

namespace Driplet.Tests.Ads;

/// <summary>The ad button is offered exactly when its cool-down ends, and only in the view that shows it.</summary>
public class AdCooldownTests
{
    [Fact]
    public void In_a_new_game_the_first_rooms_button_comes_after_241_seconds()
    {
        GameWorld w = AdWorlds.Open(PlaceNames.Main, coolDownsOver: false);

        w.Host.Run(240.5f);
        Assert.False(w.Shown("adBtn_obj"));
        Assert.Equal(0, w.Read(AdKeys.FirstRoomAdWait));

        w.Host.Run(1f);
        Assert.True(w.Shown("adBtn_obj"));
        Assert.True(w.Shown("radio_ani"));
        Assert.Equal(-1, w.Read(AdKeys.FirstRoomAdWait));
    }

    [Theory]
    [InlineData(PlaceNames.Main, 0)]
    [InlineData(PlaceNames.Main2, 0)]
    [InlineData(PlaceNames.Main2, 3)]
    public void The_button_is_offered_a_second_after_the_saved_seconds_run_out(string room, int seconds)
    {
        // Each room counts down under its own key. With 3 saved, the button is still hidden at 3.9
        // seconds and shown at 4.1.
        IntKey key = room == PlaceNames.Main ? AdKeys.FirstRoomAdWait : AdKeys.SecondRoomAdWait;
        GameWorld w = AdWorlds.Open(room, p => p.Write(key, seconds));

        w.Host.Run(seconds + 0.9f);
        Assert.False(w.Shown("adBtn_obj"));
        w.Host.Run(0.2f);
        Assert.True(w.Shown("adBtn_obj"));
    }

    [Theory]
    [InlineData(PlaceNames.Main)]
    [InlineData(PlaceNames.Main2)]
    public void In_the_second_view_the_button_stays_hidden_after_the_cool_down_and_comes_back_with_the_first(string room)
    {
        GameWorld w = AdWorlds.Open(room);
        w.Host.Run(1.1f);
        Assert.True(w.Shown("adBtn_obj"));

        w.SwitchView();
        w.Host.Run(5f);
        Assert.False(w.Shown("adBtn_obj"));
        Assert.False(w.Shown("radio_ani"));

        w.SwitchView();
        w.Host.Frames();
        Assert.True(w.Shown("adBtn_obj"));
    }

    [Fact]
    public void The_counter_runs_only_while_its_room_is_open()
    {
        GameWorld w = AdWorlds.Open(PlaceNames.Main2, p => p.Write(AdKeys.SecondRoomAdWait, 100));
        // The extra half second stays clear of a tick: ten have passed, so 100 has become 90.
        w.Host.Run(10.5f);
        Assert.Equal(90, w.Read(AdKeys.SecondRoomAdWait));

        w.Engine.LoadPlace(PlaceNames.Main);
        w.Host.Run(10f);

        Assert.Equal(90, w.Read(AdKeys.SecondRoomAdWait));
    }
}
