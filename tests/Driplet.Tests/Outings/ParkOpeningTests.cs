/*
 * Checks the state the park settles into as it opens, given what was stored before. Flags written
 * beforehand decide whether the arrival is a first visit, a departure from home or a return from
 * the mountain, and the park clears the last two once it has used them. The hour and the event
 * draw are handed to Park.Open, so night and the stalls do not depend on chance. Loading the park
 * a second time shows which effects happen once.
 */
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;
using Driplet.Tests.Home;
using Driplet.Tests.Rooms;

namespace Driplet.Tests.Outings;

/// <summary>What the park does as it opens: the way home, the first visit, the outing counted, day and night, the event.</summary>
public class ParkOpeningTests
{
    /// <summary>
    /// Eight in the evening is late enough for the park to open in its night state, with DayDay at
    /// 1.
    /// </summary>
    private static readonly DateTime Evening = new(2026, 5, 12, 20, 0, 0, DateTimeKind.Local);

    [Fact]
    public void Going_out_from_the_second_room_arrives_with_the_way_home_in_reach_and_the_shelf_tucked_in()
    {
        GameWorld w = SecondRoom.Open(p =>
        {
            p.Write(RoomKeys.DoorBox, 1);
            p.SetHearts(40);
            // Both first-visit flags are set, so that no help window stands over the way home on
            // arrival.
            p.Write(OutingKeys.ParkFirst, 1);
            p.Write(OutingKeys.ParkEnding, 1);
        });
        // Turning the room before leaving also gives the later check of Front its meaning: the
        // trip has to put the value back to 1.
        w.SwitchView();
        w.Tap("umb_obj");
        Assert.False(w.MenuTucked);
        w.Tap("outGo_obj");
        w.Tap("walkOut_btn");
        w.Host.Run(1.5f);

        Assert.Equal(PlaceNames.Park, w.Engine.CurrentPlace);
        Assert.True(w.MenuTucked);
        Assert.True(w.Shown("comeHome_obj"));
        Assert.False(w.Object("shop_obj").ActiveSelf);
        Assert.True(w.Object("c_obj").ActiveSelf);
        // the view the player left home on does not keep the leaves away
        Assert.Equal(1, w.Prefs.Read(NavigationKeys.Front));

        w.Tap("comeHome_obj");
        w.Tap("goHome");
        w.Host.Run(1.5f);
        Assert.Equal(PlaceNames.Main2, w.Engine.CurrentPlace);
    }

    [Fact]
    public void The_view_button_turns_the_park_to_the_playground_and_back()
    {
        GameWorld w = Park.Open();
        Assert.True(w.Shown("view1"));
        w.SwitchView();
        Assert.True(w.Shown("view2"));
        Assert.False(w.Shown("view1"));
        // The park keeps its view in FrontPark, apart from the Front value that the trip from the
        // room sets back.
        Assert.Equal(2, w.Prefs.Read(NavigationKeys.FrontPark));
        w.SwitchView();
        Assert.True(w.Shown("view1"));
    }

    [Fact]
    public void The_first_visit_shows_the_help_and_only_its_close_plays_the_park_ending_once()
    {
        GameWorld w = Park.Open(firstVisit: true);
        Assert.True(w.Shown("helpPark_obj"));
        // The visit is marked as soon as the park opens, while the help is still up, so ParkFirst
        // alone does not mean that the help was closed.
        Assert.Equal(1, w.Prefs.Read(OutingKeys.ParkFirst));
        w.Host.Frames(5);
        Assert.False(w.InPark<EndingBox>().Playing);

        // The help needs two presses of its close button; the ending must wait for the second.
        w.Tap("CloseHelpP");
        w.Host.Frames(2);
        Assert.False(w.InPark<EndingBox>().Playing);
        w.Tap("CloseHelpP");
        w.Host.Frames(2);

        Assert.False(w.Shown("helpPark_obj"));
        Assert.True(w.InPark<EndingBox>().Playing);
        Assert.Equal(1, w.Prefs.Read(OutingKeys.ParkEnding));

        w.Engine.LoadPlace(PlaceNames.Park);
        w.Host.Frames(3);
        Assert.False(w.Shown("helpPark_obj"));
        Assert.False(w.InPark<EndingBox>().Playing);
    }

    [Fact]
    public void A_departure_counts_one_outing_and_a_return_from_the_mountain_counts_none()
    {
        // AchievementGoCheck at 1 stands for a departure not yet counted. Opening the park counts
        // it and sets the flag back to 0, so loading again cannot count it twice.
        GameWorld w = Park.Open(p => p.Write(RoomKeys.AchievementGoCheck, 1));
        Assert.Equal(1, w.Prefs.Read(TalkKeys.CountGoOutSt));
        Assert.Equal(0, w.Prefs.Read(RoomKeys.AchievementGoCheck));

        // A return is marked by ParkGoCk instead, which is used up in the same way without
        // touching the count.
        w.Prefs.Write(RoomKeys.ParkGoCk, 1);
        w.Engine.LoadPlace(PlaceNames.Park);
        w.Host.Frames(3);
        Assert.Equal(1, w.Prefs.Read(TalkKeys.CountGoOutSt));
        Assert.Equal(0, w.Prefs.Read(RoomKeys.ParkGoCk));
    }

    [Theory]
    // the event's draw, come back from the mountain, what stands on the playground
    [InlineData(0, true, "petStall_obj")]
    [InlineData(3, true, "paintStall_obj")]
    [InlineData(4, true, null)]
    [InlineData(1, false, null)]
    [InlineData(2, false, null)]
    public void An_event_stall_stands_only_when_the_park_is_entered_again_from_the_mountain(int draw, bool fromMountain, string? stall)
    {
        // The draw over the range 0 to 5 is fixed by the row. Draw 2 would bring the painting
        // stall after a return, so its row shows that a plain arrival ignores the draw.
        GameWorld w = Park.Open(p => p.Write(RoomKeys.ParkGoCk, fromMountain ? 1 : 0), random: new DrawsByRange().Answer(0, 5, draw));
        w.SwitchView();
        // When stall is null neither name matches, so both stalls must be absent.
        foreach (string s in new[] { "petStall_obj", "paintStall_obj" }) Assert.Equal(s == stall, w.Shown(s));
        Assert.Equal(stall == null ? "park/sign/0" : stall == "petStall_obj" ? "park/sign/1" : "park/sign/2", w.Picture("eventSign_obj"));
        Assert.Equal(1, w.Prefs.Read(NavigationKeys.OutOrHome));
    }

    [Fact]
    public void At_night_the_park_dims_lights_its_shop_and_its_stall_waits_in_its_night_look()
    {
        // Draw 0 after a return is the pet stall's case, so its absence below comes from the hour
        // and not from the draw.
        GameWorld w = Park.Open(p => p.Write(RoomKeys.ParkGoCk, 1), now: Evening, random: new DrawsByRange().Answer(0, 5, 0));
        Assert.Equal(1, w.Prefs.Read(RoomKeys.DayDay));
        Assert.True(w.Shown("dayRoom"));
        Assert.True(w.Shown("nightShop_obj"));
        Assert.False(w.Shown("dayShop_obj"));
        w.SwitchView();
        Assert.True(w.Shown("dayRoom2"));
        Assert.False(w.Shown("petStall_obj"));
        Assert.False(w.Shown("eventSign_obj"));
        Assert.True(w.Shown("nightEvent_obj"));
    }
}
