/*
 * Drives the go-out window of the second room through its real buttons and then reads texts,
 * stored keys and the current place. Most tests start from AtTheDoor, which opens the room on a
 * prepared save and turns to the view with the umbrella, since pressing umb_obj opens the window.
 * The usual path is umb_obj, then outGo_obj, which puts the question, then walkOut_btn, which pays
 * and leaves. Waits are tested by storing the last outing's time before the room opens, or by
 * moving the host's clock by hand. The last tests cover departures called directly on the
 * component and the outing count settled when the room opens.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Rooms;

/// <summary>The go-out window: the wait since the last outing, its price, the destination and the departure.</summary>
public class SecondRoomGoOutTests
{
    /// <summary>A room by the door with the umbrella out, as after the door box.</summary>
    private static GameWorld AtTheDoor(int hearts, Action<IPreferenceStore>? more = null)
    {
        // The changes run on the store before the room is opened, because the room dresses itself
        // from the save as it opens. The caller's changes come last, so a test can overwrite the
        // hearts or the door box set here.
        GameWorld r = SecondRoom.Open(p =>
        {
            p.Write(RoomKeys.DoorBox, 1);
            p.SetHearts(hearts);
            more?.Invoke(p);
        });
        // The room opens on its first view, and the umbrella belongs to the second, so a press on
        // umb_obj needs this turn first.
        r.SwitchView();
        return r;
    }

    /// <summary>
    /// Stores an outing that ended at the given time. The flag and the time go together, and
    /// BOutTime is left alone, so the save's own wait of 14 applies unless the test writes another.
    /// </summary>
    private static void JustCameHome(IPreferenceStore p, DateTime now)
    {
        p.Write(RoomKeys.OutTimeOn, 1);
        p.Write(RoomKeys.OutLastTime, StoredTime.ToText(now));
    }

    /// <summary>
    /// The bounds are compared in world units with Y growing upwards, so a foot is the centre less
    /// half the height and a top is the centre plus half of it.
    /// </summary>
    [Theory]
    [InlineData("outGo_obj")]
    [InlineData("outAdBtn_obj")]
    public void The_go_and_video_buttons_stand_inside_the_window_card_below_the_price(string button)
    {
        GameWorld r = AtTheDoor(50);
        r.Tap("umb_obj");

        Bounds window = Bounds.Of(r.Object("goOutWindow_obj"));
        Bounds pill = Bounds.Of(r.Object(button));
        Bounds price = Bounds.Of(r.Object("outPrice_txt"));
        // the card drawn in the window's picture ends 16 px above the picture's foot
        float cardFoot = window.Centre.Y - window.Size.Y / 2f + 0.16f;
        float pillFoot = pill.Centre.Y - pill.Size.Y / 2f;
        float pillTop = pill.Centre.Y + pill.Size.Y / 2f;
        float priceFoot = price.Centre.Y - price.Size.Y / 2f;

        Assert.True(pillFoot > cardFoot, $"the pill's foot {pillFoot} hangs below the card's {cardFoot}");
        Assert.True(pillTop < priceFoot, $"the pill's top {pillTop} runs into the price row, whose foot is {priceFoot}");
        // The distance between the centres plus half the pill's width must stay under half the
        // window's width, which checks the left and right edges in one line whichever side the
        // pill stands on.
        Assert.True(MathF.Abs(pill.Centre.X - window.Centre.X) + pill.Size.X / 2f < window.Size.X / 2f);
    }

    /// <summary>
    /// A stored wait of 14 means 14 minutes and 59 seconds on the display and 15 whole minutes
    /// until the button opens. The display therefore reaches 00:00 one second before the button can
    /// be pressed, and the test pins both sides of that second.
    /// </summary>
    [Fact]
    public void Right_after_coming_home_the_wait_shows_14_59_and_the_go_button_opens_after_15_whole_minutes()
    {
        DateTime now = GameWorld.Afternoon;
        GameWorld r = AtTheDoor(50, p => JustCameHome(p, now));

        r.Tap("umb_obj");
        Assert.True(r.Shown("goOutWindow_obj"));
        Assert.Equal("14:59", r.Text("outTime_txt"));
        Assert.False(r.Touchable("outGo_obj"));

        // Moving the clock changes nothing on screen by itself. The frames run afterwards give the
        // open window time to work out the wait again.
        r.Host.Clock.Now = now.AddMinutes(14).AddSeconds(59);
        r.Host.Run(0.6f);
        Assert.Equal("00:00", r.Text("outTime_txt"));
        Assert.False(r.Touchable("outGo_obj"));

        r.Host.Clock.Now = now.AddMinutes(15);
        r.Host.Run(0.6f);
        Assert.Equal("00:00", r.Text("outTime_txt"));
        Assert.True(r.Touchable("outGo_obj"));
        // Two more seconds of refreshing must not close the button again once the wait has run
        // out.
        r.Host.Run(2f);
        Assert.True(r.Touchable("outGo_obj"));
    }

    [Fact]
    public void The_wait_counts_down_in_minutes_and_seconds()
    {
        DateTime now = GameWorld.Afternoon;
        // The outing ended 3:20 ago, so 14:59 less 3:20 leaves 11:39.
        GameWorld r = AtTheDoor(50, p => JustCameHome(p, now.AddMinutes(-3).AddSeconds(-20)));

        r.Tap("umb_obj");

        Assert.Equal("11:39", r.Text("outTime_txt"));
    }

    /// <summary>A wait edited far below zero, years after the last outing: the two must not wrap round into a wait that never ends.</summary>
    [Fact]
    public void A_wait_edited_far_below_zero_lets_the_character_go_out()
    {
        // Thirty years are about 15.8 million minutes. Taken from int.MinValue in 32-bit
        // arithmetic they would wrap round to roughly plus 2.13 billion minutes of waiting, so
        // this pair of values shows whether the subtraction is done without overflow.
        GameWorld r = AtTheDoor(50, p =>
        {
            JustCameHome(p, GameWorld.Afternoon.AddYears(-30));
            p.Write(RoomKeys.BOutTime, int.MinValue);
        });

        r.Tap("umb_obj");

        Assert.True(r.Touchable("outGo_obj"));
        Assert.Equal("00:00", r.Text("outTime_txt"));
    }

    /// <summary>
    /// Opening the window sets OutTimeOn although no outing time has been stored yet. The flag with
    /// an empty time must count as no wait, so the button is checked again after a second of
    /// refreshes.
    /// </summary>
    [Fact]
    public void A_first_outing_has_no_wait()
    {
        GameWorld r = AtTheDoor(50);

        r.Tap("umb_obj");

        Assert.Equal("00:00", r.Text("outTime_txt"));
        Assert.True(r.Touchable("outGo_obj"));
        Assert.Equal(1, r.Prefs.Read(RoomKeys.OutTimeOn));
        r.Host.Run(1f);
        Assert.True(r.Touchable("outGo_obj"));
    }

    /// <summary>
    /// The stored wait also decides the price and the ad button: 14 is the ordinary state, and 9 is
    /// the state an ad leaves behind. No separate flag is written here, so changing what either
    /// number means would change the price as well.
    /// </summary>
    [Theory]
    [InlineData(14, GoOutWindow.OutPrice, true)]
    [InlineData(9, GoOutWindow.OutPriceAfterAd, false)]
    public void After_an_ad_the_outing_costs_half_and_the_ad_button_rests(int wait, int price, bool adTouchable)
    {
        GameWorld r = AtTheDoor(50, p => p.Write(RoomKeys.BOutTime, wait));

        r.Tap("umb_obj");

        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), r.Text("outPrice_txt"));
        Assert.Equal(adTouchable, r.Touchable("outAdBtn_obj"));
    }

    [Fact]
    public void After_an_ad_the_wait_is_ten_minutes()
    {
        DateTime now = GameWorld.Afternoon;
        GameWorld r = AtTheDoor(50, p =>
        {
            // With a wait of 9 the button opens after 10 whole minutes, by the same
            // one-more-minute rule that turns 14 into 15. Exactly ten minutes have passed, so this
            // is the first moment it may open.
            JustCameHome(p, now.AddMinutes(-10));
            p.Write(RoomKeys.BOutTime, 9);
        });

        r.Tap("umb_obj");

        Assert.True(r.Touchable("outGo_obj"));
    }

    /// <summary>
    /// One heart too few still lets the go button open the question. The balance is checked at
    /// walkOut_btn, and a refusal there must come before any key is written, or the room would
    /// later count an outing that never happened.
    /// </summary>
    [Fact]
    public void A_departure_short_of_hearts_changes_nothing_and_stays_home()
    {
        GameWorld r = AtTheDoor(GoOutWindow.OutPrice - 1);

        r.Tap("umb_obj");
        r.Tap("outGo_obj");
        Assert.True(r.Shown("outP_obj"));
        r.Tap("walkOut_btn");

        Assert.Equal(GoOutWindow.OutPrice - 1, r.Hearts());
        Assert.Equal(0, r.Prefs.Read(NavigationKeys.OutTrip));
        Assert.Equal(0, r.Prefs.Read(NavigationKeys.OutOrHome));
        Assert.Equal(0, r.Prefs.Read(RoomKeys.AchievementGoCheck));
        Assert.Equal("", r.Prefs.Read(RoomKeys.OutLastTime));
        Assert.False(r.Shown("goOutWindow_obj"));
        Assert.True(r.Shown("needHeart_obj"));
        Assert.Equal("se/cancleSound", r.LastEffect);
        // Two seconds are longer than a real departure takes to pass the loading place, so one
        // started by mistake would show in the current place.
        r.Host.Run(2f);
        Assert.Equal(PlaceNames.Main2, r.Engine.CurrentPlace);
    }

    /// <summary>
    /// The trip number is what the loading place goes by: 1 leads to the park and 2 to the city.
    /// The same number goes into OutTrip and OutOrHome.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "park")]
    [InlineData(true, 2, "city")]
    public void A_departure_pays_writes_the_routing_keys_and_leaves_through_the_loading_place(bool city, int trip, string place)
    {
        GameWorld r = AtTheDoor(25, p => p.Write(RoomKeys.BOutTime, 14));

        r.Tap("umb_obj");
        Assert.Equal(GoOutWindow.ParkName, r.Text("outPlace_txt"));
        if (city) r.Tap("outChange_btn");
        Assert.Equal(city ? "City" : "Park", r.Text("outPlace_txt"));
        Assert.Equal("rooms/second/goout/" + place, r.Picture("outPlaceImg_obj"));
        r.Tap("outGo_obj");
        r.Tap("walkOut_btn");
        // The clock is read straight after the press and before more frames run, so it can be
        // compared with the time the departure stored.
        DateTime left = r.Host.Clock.Now;
        Assert.Equal("menu/menu_back_out", r.Picture("menuBack_obj"));

        Assert.Equal(25 - GoOutWindow.OutPrice, r.Hearts());
        Assert.Equal(trip, r.Prefs.Read(NavigationKeys.OutTrip));
        Assert.Equal(trip, r.Prefs.Read(NavigationKeys.OutOrHome));
        Assert.Equal(14, r.Prefs.Read(RoomKeys.BOutTime));
        Assert.Equal(1, r.Prefs.Read(RoomKeys.AchievementGoCheck));
        Assert.Equal(StoredTime.ToText(left), r.Prefs.Read(RoomKeys.OutLastTime));

        // The journey has two steps. The next frames load the loading place, and about a second
        // later that place goes on to the destination.
        r.Host.Frames();
        Assert.Equal(PlaceNames.SubLoadOut, r.Engine.CurrentPlace);
        r.Host.Run(1.1f);
        Assert.Equal(place, r.Engine.CurrentPlace);
    }

    [Fact]
    public void An_ad_priced_departure_costs_the_lower_price_and_brings_the_wait_back_to_fourteen()
    {
        // The balance is exactly the lower price, so this also shows that having just enough is
        // accepted and leaves 0.
        GameWorld r = AtTheDoor(GoOutWindow.OutPriceAfterAd, p => p.Write(RoomKeys.BOutTime, 9));

        r.Tap("umb_obj");
        r.Tap("outGo_obj");
        r.Tap("walkOut_btn");

        // The reduced price holds for one outing: leaving writes the wait back from 9 to 14, and
        // with it the ordinary price.
        Assert.Equal(0, r.Hearts());
        Assert.Equal(14, r.Prefs.Read(RoomKeys.BOutTime));
        Assert.Equal(1, r.Prefs.Read(NavigationKeys.OutTrip));
    }

    [Theory]
    // hearts, the presses that leave the window: its close button, no to the question, a departure short of hearts
    [InlineData(50, new[] { "goOutClose_btn" })]
    [InlineData(50, new[] { "outGo_obj", "outP_obj_no" })]
    [InlineData(0, new[] { "outGo_obj", "walkOut_btn" })]
    public void Every_way_out_of_the_window_takes_the_room_s_shade_with_it(int hearts, string[] presses)
    {
        // The shade roomClose_obj lies over the room while the window is open. If one of the exits
        // left it behind, it would take the presses meant for the room, which is why the umbrella
        // is pressed again at the end.
        GameWorld r = AtTheDoor(hearts);
        r.Tap("umb_obj");
        Assert.True(r.Shown("roomClose_obj"));

        foreach (string press in presses) r.Tap(press);

        Assert.False(r.Shown("goOutWindow_obj"));
        Assert.False(r.Shown("roomClose_obj"));
        Assert.Equal(PlaceNames.Main2, r.Engine.CurrentPlace);
        // the umbrella answers the very next press
        r.Tap("umb_obj");
        Assert.True(r.Shown("goOutWindow_obj"));
    }

    /// <summary>
    /// Two presses on the switch return to the park and a third chooses the city. Closing at that
    /// point leaves the city chosen, so the next opening has to reset the name and picture as well
    /// as the destination.
    /// </summary>
    [Fact]
    public void The_destination_switch_goes_back_to_the_park_and_each_opening_starts_at_the_park()
    {
        GameWorld r = AtTheDoor(50);

        GoOutWindow goOut = r.Room<GoOutWindow>();

        r.Tap("umb_obj");
        r.Tap("outChange_btn");
        r.Tap("outChange_btn");
        Assert.Equal(Trip.Park, goOut.Destination);
        r.Tap("outChange_btn");
        Assert.Equal(Trip.City, goOut.Destination);
        r.Tap("goOutClose_btn");
        r.Tap("umb_obj");

        Assert.Equal(Trip.Park, goOut.Destination);
        Assert.Equal("Park", r.Text("outPlace_txt"));
        Assert.Equal("rooms/second/goout/park", r.Picture("outPlaceImg_obj"));
    }

    /// <summary>
    /// GoCity skips the window, its price and its wait. It still records the outing for the
    /// achievement and resets the wait from 9 to 14, but OutOrHome stays 0, unlike a departure by
    /// the door.
    /// </summary>
    [Fact]
    public void Straight_to_the_city_costs_nothing_and_leaves_the_outing_marker_alone()
    {
        GameWorld r = AtTheDoor(3, p => p.Write(RoomKeys.BOutTime, 9));

        r.Room<GoOutWindow>().GoCity();

        Assert.Equal(3, r.Hearts());
        Assert.Equal(2, r.Prefs.Read(NavigationKeys.OutTrip));
        Assert.Equal(0, r.Prefs.Read(NavigationKeys.OutOrHome));
        Assert.Equal(14, r.Prefs.Read(RoomKeys.BOutTime));
        Assert.Equal(1, r.Prefs.Read(RoomKeys.AchievementGoCheck));
        r.Host.Run(1.2f);
        Assert.Equal(PlaceNames.City, r.Engine.CurrentPlace);
    }

    /// <summary>
    /// GoToMountain writes trip 3 and leaves the outing time and the achievement check untouched,
    /// so this trip starts no wait and is not counted as an outing.
    /// </summary>
    [Fact]
    public void Straight_to_the_mountain_only_names_the_mountain()
    {
        GameWorld r = AtTheDoor(3);

        r.Room<GoOutWindow>().GoToMountain();

        Assert.Equal(3, r.Prefs.Read(NavigationKeys.OutTrip));
        Assert.Equal("", r.Prefs.Read(RoomKeys.OutLastTime));
        Assert.Equal(0, r.Prefs.Read(RoomKeys.AchievementGoCheck));
        r.Host.Run(1.2f);
        Assert.Equal(PlaceNames.ParkMountain, r.Engine.CurrentPlace);
    }

    /// <summary>
    /// A departure leaves AchievementGoCheck at 1, and the next opening of the room turns it into
    /// one more outing and clears it. Without the clearing, the same outing would be counted again
    /// at the following opening. With the check at 0, nothing is counted or announced.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(0, 0, 0)]
    public void A_departure_the_outing_never_counted_is_counted_when_the_room_opens(int check, int count, int stage)
    {
        GameWorld r = SecondRoom.Open(p => p.Write(RoomKeys.AchievementGoCheck, check));

        Assert.Equal(count, r.Prefs.Read(TalkKeys.CountGoOutSt));
        Assert.Equal(stage, r.Prefs.Read(TalkKeys.GoOutSt));
        Assert.Equal(0, r.Prefs.Read(RoomKeys.AchievementGoCheck));
        AchievementShow show = r.Room<AchievementShow>();
        Assert.Equal(check == 1 ? (7, 0) : null, show.Current);
    }

    [Fact]
    public void The_thirtieth_outing_gives_the_silver_tier()
    {
        // The save stands one short of the threshold: 29 outings at stage 1 plus the pending one
        // make 30, and the stage moves to 2 during the opening itself.
        GameWorld r = SecondRoom.Open(p =>
        {
            p.Write(TalkKeys.CountGoOutSt, 29);
            p.Write(TalkKeys.GoOutSt, 1);
            p.Write(RoomKeys.AchievementGoCheck, 1);
        });

        Assert.Equal(30, r.Prefs.Read(TalkKeys.CountGoOutSt));
        Assert.Equal(2, r.Prefs.Read(TalkKeys.GoOutSt));
    }
}
