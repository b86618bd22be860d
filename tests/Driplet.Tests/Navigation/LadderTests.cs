/*
 * Follows the ladder between the two rooms and the achievement it earns. A press on the ladder
 * sets AchieveMove, the loading place brings up the other room, and the room that opens counts the
 * arrival in CountLadderSt, raises the stage in DownSt and clears AchieveMove. Because the state
 * lives in the preference store, some tests press the button and others write the keys and open a
 * room directly, as after a restart in mid-move.
 */
using Driplet.Game.Navigation;
using Driplet.Game.Places;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Navigation;

public class LadderTests
{
    /// <summary>
    /// The first room with its ladder box opened, past its welcome panel and turned with the menu's
    /// view button to the view with the hatch in the floor.
    /// </summary>
    private static TravelWorld AtTheHatch()
    {
        var prefs = new MemoryPreferenceStore();
        // Written before the room opens, so that the room is built with the box already open.
        prefs.Write(Game.Rooms.RoomKeys.LadderBox, 1);
        TravelWorld w = new TravelWorld(prefs).Open(PlaceNames.Main);
        w.World.PastWelcome().SwitchView();
        return w;
    }

    [Fact]
    public void Down_then_up_counts_two_arrivals_and_shows_the_first_tier_once()
    {
        TravelWorld w = AtTheHatch();
        Assert.Null(w.AchievementsOn(Tags.FirstRoomGM).Current);

        w.Tap("sceneMove_btn");
        // The press only marks the move as pending; it is the arrival below that counts it and
        // sets the mark back to 0.
        Assert.Equal(1, w.Prefs.Read(NavigationKeys.AchieveMove));
        w.RunUntilIn(PlaceNames.Main2);

        Assert.Equal(1, w.Prefs.Read(TalkKeys.CountLadderSt));
        Assert.Equal(1, w.Prefs.Read(TalkKeys.DownSt));
        Assert.Equal(0, w.Prefs.Read(NavigationKeys.AchieveMove));
        // The pair is the achievement and its tier: achievement 2 is the ladder's, and tier 0 is
        // its first.
        Assert.Equal((2, 0), w.AchievementsOn(Tags.SecondRoomGM).Current);
        Assert.Equal([1, 10, 1], new[] { NavigationKeys.MovedDownstairs, NavigationKeys.UnlockShop, ShopKeys.WaterPurifierShop }.Select(k => w.Prefs.Read(k)));

        w.Tap("sceneMove_btn");
        w.RunUntilIn(PlaceNames.Main);

        // The way up counts as well, but the stage stays at 1, as a count of 2 reaches no further
        // tier and so nothing is shown.
        Assert.Equal(2, w.Prefs.Read(TalkKeys.CountLadderSt));
        Assert.Equal(1, w.Prefs.Read(TalkKeys.DownSt));
        Assert.Equal(0, w.Prefs.Read(NavigationKeys.Place));
        AchievementShow up = w.AchievementsOn(Tags.FirstRoomGM);
        Assert.Null(up.Current);
        Assert.False(up.Showing);
    }

    [Fact]
    public void The_ladder_leaves_the_room_touchable_and_a_second_press_during_the_move_does_nothing()
    {
        TravelWorld w = AtTheHatch();
        w.Tap("sceneMove_btn");
        // Were this second press taken, the count read after the arrival would be 2 instead of 1.
        w.Tap("sceneMove_btn");
        w.RunUntilIn(PlaceNames.SubLoad);

        // While the loading place is up the blocker takes every press.
        SceneObject blocker = w.Engine.FindWithTag(Tags.MenuBlocker)!;
        Assert.Same(blocker, w.Engine.HitTest(new System.Numerics.Vector2(0f, 0f)));

        w.RunUntilIn(PlaceNames.Main2);
        Assert.Equal(1, w.Prefs.Read(TalkKeys.CountLadderSt));
        SceneObject up = w.World.Object("sceneMove_btn");
        // The button being hit at its own position shows that the blocker no longer covers the
        // room after the arrival.
        Assert.Same(up, w.Engine.HitTest(new System.Numerics.Vector2(Main2Place.LadderX, Main2Place.LadderY)));
    }

    /// <summary>
    /// The arrival adds one before the tiers are checked, so 99 becomes 100 and reaches tier 1, and
    /// 499 becomes 500 and reaches tier 2. With 600 and stage 0 the stage jumps straight to 3 and
    /// only tier 2 is shown; with stage 3 already stored, nothing is.
    /// </summary>
    [Theory]
    // count before, stage before, stage after, tier shown (-1: none)
    [InlineData(0, 0, 1, 0)]
    [InlineData(5, 1, 1, -1)]
    [InlineData(99, 1, 2, 1)]
    [InlineData(499, 2, 3, 2)]
    [InlineData(600, 0, 3, 2)]
    [InlineData(600, 3, 3, -1)]
    public void An_arrival_shows_at_most_the_highest_tier_its_count_reaches(int count, int stage, int stageAfter, int tier)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(TalkKeys.CountLadderSt, count);
        prefs.Write(TalkKeys.DownSt, stage);
        // The app was closed during a ladder move down: the room that opens next counts it.
        prefs.Write(NavigationKeys.AchieveMove, 1);
        prefs.Write(NavigationKeys.Place, 1);
        TravelWorld w = new TravelWorld(prefs).Open(PlaceNames.Main2);

        Assert.Equal(count + 1, prefs.Read(TalkKeys.CountLadderSt));
        Assert.Equal(stageAfter, prefs.Read(TalkKeys.DownSt));
        Assert.Equal(0, prefs.Read(NavigationKeys.AchieveMove));
        AchievementShow show = w.AchievementsOn(Tags.SecondRoomGM);
        Assert.Equal(tier < 0 ? null : ((int, int)?)(2, tier), show.Current);
        // Tiers that were jumped over are not queued behind the one on show.
        Assert.Equal(0, show.Waiting);
    }

    /// <summary>
    /// AchieveMove is left unset, so opening the room is no arrival and the count of 4 must stand.
    /// </summary>
    [Fact]
    public void A_room_opened_without_a_ladder_move_counts_nothing()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(TalkKeys.CountLadderSt, 4);
        prefs.Write(TalkKeys.DownSt, 1);
        TravelWorld w = new TravelWorld(prefs).Open(PlaceNames.Main);

        Assert.Equal(4, prefs.Read(TalkKeys.CountLadderSt));
        Assert.Null(w.AchievementsOn(Tags.FirstRoomGM).Current);
    }

    /// <summary>
    /// A stored place of 0 is the first room and 1 the second. The arrival is counted in both rows,
    /// but the event that hides the title is raised for 0 alone.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Arriving_up_the_ladder_hides_the_first_rooms_title(int place, bool titleShown)
    {
        var places = new PlaceRegistry();
        SceneObject? title = null;
        places.Add("room", e =>
        {
            SceneObject gm = PlaceParts.MainController(e, "gm");
            RoomLadder ladder = LadderLayout.Build(e, gm, down: true, 0f, 0f);
            title = e.Create("title_obj");
            // Subscribed while the place is being built, before the arrival is handled. The
            // handler reads the captured title when it runs, so the title must be assigned by
            // then.
            ladder.Arrival.ArrivedInFirstRoom += () => title.SetActive(false);
        });
        var prefs = new MemoryPreferenceStore();
        prefs.Write(NavigationKeys.AchieveMove, 1);
        prefs.Write(NavigationKeys.Place, place);
        HeadlessHost host = GameHost.New(prefs, places: places);
        host.Engine.Open("room");

        Assert.Equal(titleShown, title!.Shown);
        Assert.Equal(1, prefs.Read(TalkKeys.CountLadderSt));
    }
}
