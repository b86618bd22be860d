/*
 * Checks how the loading places choose the next place and what each destination must contain. A
 * loading place reads outtrip, place and endbefore from the preferences, announces the expected
 * place at once and opens it after a one-second wait. The tests write the keys first, open the
 * loader and move the host's clock past that wait. The remaining cases cover the input blocker
 * laid over the screen during a load and the objects the menu needs in each destination.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Navigation;

public class RoutingTests
{
    /// <summary>
    /// An outtrip from 1 to 4 decides alone, whatever place says. Any other value here, such as 0,
    /// 7 or -1, leaves the choice to place: 1 opens Main2 and 0 opens Main. The endbefore mark is
    /// carried into endafter for the park and the city only, so the mountain row with endbefore 1
    /// still ends with 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, "park", 0)]
    [InlineData(1, 0, 1, "park", 1)]
    [InlineData(2, 0, 1, "city", 1)]
    [InlineData(2, 1, 0, "city", 0)]
    [InlineData(3, 1, 1, "parkMountain", 0)]
    [InlineData(4, 0, 1, "citySea", 0)]
    [InlineData(0, 1, 1, "Main2", 0)]
    [InlineData(0, 0, 0, "Main", 0)]
    [InlineData(7, 1, 0, "Main2", 0)]
    [InlineData(-1, 0, 1, "Main", 0)]
    public void The_loading_place_opens_the_place_the_routing_keys_name_after_one_second(
        int outtrip, int place, int endbefore, string expected, int endafter)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(NavigationKeys.OutTrip, outtrip);
        prefs.Write(NavigationKeys.Place, place);
        prefs.Write(RoomKeys.EndBefore, endbefore);
        HeadlessHost host = GameHost.New(prefs);

        host.Engine.Open(PlaceNames.SubLoadOut);
        // Said as the wait starts, so the window can ready its pictures; nothing is marked before the wait is over.
        Assert.Equal(expected, host.Engine.ExpectedPlace);
        // The times 0.95 and 1.1 lie on either side of the one-second wait, with room for the
        // length of a frame.
        host.RunUntil(0.95);
        Assert.Equal(PlaceNames.SubLoadOut, host.Engine.CurrentPlace);
        Assert.Equal(0, prefs.Read(NavigationKeys.EndAfter));

        host.RunUntil(1.1);
        Assert.Equal(expected, host.Engine.CurrentPlace);
        Assert.Equal(endafter, prefs.Read(NavigationKeys.EndAfter));
        Assert.NotNull(host.Engine.Find("background"));
    }

    [Fact]
    public void The_ladder_loading_place_routes_the_same_way()
    {
        var prefs = new MemoryPreferenceStore();
        // With outtrip unset the choice falls to place, and 1 is the second room.
        prefs.Write(NavigationKeys.Place, 1);
        HeadlessHost host = GameHost.New(prefs);

        host.Engine.Open(PlaceNames.SubLoad);
        host.RunUntil(1.1);

        Assert.Equal(PlaceNames.Main2, host.Engine.CurrentPlace);
    }

    [Fact]
    public void Routing_values_that_match_nothing_leave_the_loading_place_and_write_one_log_line()
    {
        var prefs = new MemoryPreferenceStore();
        // Outtrip 9 names no outing, so place is asked, and 5 names no room either.
        prefs.Write(NavigationKeys.OutTrip, 9);
        prefs.Write(NavigationKeys.Place, 5);
        HeadlessHost host = GameHost.New(prefs);

        host.Engine.Open(PlaceNames.SubLoadOut);
        // Lines written while opening are dropped, so the single line left comes from the failed
        // routing. Running to 3 seconds also shows that it is not repeated.
        host.Log.Lines.Clear();
        host.RunUntil(3);

        Assert.Equal(PlaceNames.SubLoadOut, host.Engine.CurrentPlace);
        string line = Assert.Single(host.Log.Lines);
        Assert.Contains("outtrip=9", line);
        Assert.Equal(0, prefs.Read(NavigationKeys.EndAfter));
    }

    [Fact]
    public void Loading_lays_the_input_blocker_over_the_screen_keeping_its_height()
    {
        // A game past its first run, so no help page covers the room.
        var prefs = new MemoryPreferenceStore();
        prefs.Write(Driplet.Game.Home.HomeKeys.HelpF, 1);
        HeadlessHost host = GameHost.New(prefs);
        host.Engine.Open(PlaceNames.Main);
        // The room's title is pressed away first, as it would otherwise take the press tested
        // below.
        host.Press("title_obj");
        SceneObject blocker = host.Engine.FindWithTag(Tags.MenuBlocker)!;
        blocker.SetWorldXY(MenuBlocker.AwayX, 1.5f);
        // Nothing is hit at the centre now, so the hits after the load can be put down to the
        // blocker having moved.
        Assert.Null(host.Engine.HitTest(new System.Numerics.Vector2(0f, 0f)));

        host.Engine.LoadPlace(PlaceNames.SubLoadOut);
        host.Frames();

        Assert.Equal(PlaceNames.SubLoadOut, host.Engine.CurrentPlace);
        Assert.Equal(MenuBlocker.CoverX, blocker.Position.X);
        // Loading changes the blocker's X alone; the height of 1.5 set above must survive.
        Assert.Equal(1.5f, blocker.Position.Y);
        // Anywhere on screen a press now lands on the blocker.
        Assert.Same(blocker, host.Engine.HitTest(new System.Numerics.Vector2(-5.3f, 0f)));
        Assert.Same(blocker, host.Engine.HitTest(new System.Numerics.Vector2(5.3f, 0f)));
    }

    [Fact]
    public void Every_destination_has_its_picture_the_survivors_and_a_camera_for_the_menu_panel()
    {
        foreach (string place in PlaceNames.Destinations)
        {
            // A new host for each place, so the menu, the blocker and the canvas must come from
            // that place itself and not from one visited earlier.
            HeadlessHost host = GameHost.New();
            host.Engine.Open(place);

            Image background = host.Engine.Find("background")!.Require<Image>();
            Assert.NotNull(background.Picture);
            Assert.Equal(new System.Numerics.Vector2(1080, 1920), background.Picture!.PixelSize);
            Assert.NotNull(host.Engine.FindWithTag(Tags.HomeMenu)?.Get<Driplet.Game.Home.HomeMenu>());
            Assert.NotNull(host.Engine.FindWithTag(Tags.MenuBlocker));
            Canvas canvas = host.Engine.Find(Tags.MainCanvas)!.Require<Canvas>();
            // The canvas has to draw with the camera of the place that is open, or the menu panel
            // would be tied to another one.
            Assert.Same(host.Engine.MainCamera, canvas.WorldCamera);
            // A missing picture is reported in the log, so the log is searched for it as well.
            Assert.DoesNotContain(host.Log.Lines, l => l.Contains("missing picture"));
        }
    }
}
