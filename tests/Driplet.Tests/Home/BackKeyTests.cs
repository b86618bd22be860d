/*
 * Checks which open thing the back key closes, and when it reaches the farewell and then quits.
 * Each test opens a place in a MenuWorld, brings up windows, presses Back and reads which objects
 * are still shown. Windows of the menu and closes registered by a room share the key, while a
 * running story holds it. The farewell counts as asked when exitTalkBalln shows, and the game as
 * closed when the host's app reports QuitCalled.
 */
using Driplet.Game.Home;
using Driplet.Game.Outings;
using Driplet.Game.Talk;
using Driplet.Game.State;
using Driplet.Game.Navigation;
using Driplet.Platform;

namespace Driplet.Tests.Home;

/// <summary>The back key: one press closes the topmost open thing, and only when nothing is open does the farewell ask.</summary>
public class BackKeyTests
{
    /// <summary>The menu's panels in the order a press finds them open, the topmost first.</summary>
    private static readonly string[] TopmostFirst =
        ["storgeHelp_obj", "reformHelp_obj", "helpfrist_obj", "Help_obj", "goHome_obj", "coupon_obj", "speed_obj", "MainWindow_obj2"];

    /// <summary>
    /// Opens the eight panels of TopmostFirst together. The shelf has to be out before its buttons
    /// are pressed, and the later panels are opened through their parts or straight on the host.
    /// </summary>
    private static MenuWorld WithEverythingOpen()
    {
        MenuWorld w = new MenuWorld().Open(PlaceNames.Main);
        w.PullMenu();
        w.Tap("openOptionWindow");
        w.Tap("talkSpeedSet");
        w.Tap("openCoupon");
        w.Tap("MainWindow_obj2_help");
        w.Part<ComeHome>().Ask();
        // The backdrop covers the shelf while a window is open, so no finger reaches the help
        // button now: this press goes straight to it.
        w.Host.Tap("OpenHelpf");
        // On its last page, so one press closes it as it closes every other window.
        for (int page = 1; page < HelpCaptions.First.Count; page++) w.Tap("CloseHelpf");
        // Toggle flips a note, so this relies on both being closed beforehand.
        w.Part<ShopHelpNotes>().Toggle(ShopHelpNote.Reform);
        w.Part<ShopHelpNotes>().Toggle(ShopHelpNote.Storage);
        // A panel that never opened would look the same as one already closed, so the setup fails
        // here and names it.
        Assert.All(TopmostFirst, name => Assert.True(w.Shown(name), name));
        return w;
    }

    [Fact]
    public void Each_press_closes_only_the_topmost_window_of_the_menu()
    {
        MenuWorld w = WithEverythingOpen();

        foreach (string expected in TopmostFirst)
        {
            // Copied into an array before the press; a lazy query would run afterwards and miss
            // the window that has just closed.
            string[] before = [.. TopmostFirst.Where(w.Shown)];
            w.Back();
            // Compares the whole set that vanished, so a press that closes two windows fails just
            // as one that closes none. On the first press eight are shown, and only storgeHelp_obj
            // may go.
            Assert.Equal([expected], before.Where(name => !w.Shown(name)));
        }
        // The last window took its backdrop and close button with it.
        Assert.False(w.Shown("backBlackImg_obj"));
        Assert.False(w.Shown("close_obj"));
        Assert.False(w.Shown("MainWindow_obj3"));
    }

    /// <summary>
    /// Opens the room's box question first and the menu's info window second, then presses three
    /// times: the window goes, then the question, and only the third press brings the farewell,
    /// still without quitting.
    /// </summary>
    [Fact]
    public void With_the_menu_closed_a_press_closes_the_room_s_windows_and_only_then_asks_about_going()
    {
        MenuWorld w = new MenuWorld().Open(PlaceNames.Main);
        w.Tap("bedBox_obj");
        w.PullMenu();
        w.Tap("openInfoWindow");
        Assert.True(w.Shown("boxYN_obj"));

        w.Back();
        Assert.False(w.Shown("MainWindow_obj0"));
        Assert.True(w.Shown("boxYN_obj"));

        w.Back();
        Assert.False(w.Shown("boxYN_obj"));
        Assert.False(w.Shown("exitTalkBalln"));

        w.Back();
        Assert.True(w.Shown("exitTalkBalln"));
        Assert.False(w.Host.App.QuitCalled);
    }

    [Fact]
    public void A_room_s_own_close_runs_when_the_menu_has_nothing_open_and_goes_with_its_room()
    {
        MenuWorld w = new MenuWorld().Open(PlaceNames.Main);
        w.PullMenu();
        w.Tap("openOptionWindow");
        int roomCloses = 0;
        // The close is registered with a behaviour of the room as its owner, so that it can end
        // with that room; which behaviour of the object is used does not matter here.
        Behaviour room = w.Engine.FindWithTag(Tags.FirstRoomGM)!.Components.OfType<Behaviour>().First();
        w.Menu.AddBackKeyClose(room, () => roomCloses++);

        // The option window is still open and takes this press, so the room's close runs only on
        // the next one.
        w.Back();
        Assert.Equal(0, roomCloses);
        w.Back();
        Assert.Equal(1, roomCloses);

        // Loading the other place removes the owner. The count staying at 1 after another press
        // shows that its close is no longer called.
        w.Engine.LoadPlace(PlaceNames.Main2);
        w.Host.Frames();
        w.Back();
        Assert.Equal(1, roomCloses);
    }

    [Theory]
    // a place's window panel drawn under the menu's panel closes after the menu's window, one over it before
    [InlineData(46, new[] { "MainWindow_obj0", "roomWindow" })]
    [InlineData(85, new[] { "roomWindow", "MainWindow_obj0" })]
    public void A_place_s_named_window_takes_its_turn_by_where_it_is_drawn(int panelOrder, string[] closingOrder)
    {
        // The room's window is made before the menu's is opened in both cases, yet with order 85
        // it closes first: drawing order decides, not opening order. The two orders lie on either
        // side of the menu panel's own.
        MenuWorld w = new MenuWorld().Open(PlaceNames.Main);
        w.Tap("bedBox_obj");
        var l = new Layout(w.Engine);
        SceneObject window = l.Object("roomWindow", l.Canvas("roomWindows", panelOrder));
        Behaviour room = w.Engine.FindWithTag(Tags.FirstRoomGM)!.Components.OfType<Behaviour>().First();
        w.Menu.AddBackKeyClose(room, window, () => window.SetActive(false));
        w.PullMenu();
        w.Tap("openInfoWindow");

        w.Back();
        Assert.False(w.Shown(closingOrder[0]));
        Assert.True(w.Shown(closingOrder[1]));
        w.Back();
        Assert.False(w.Shown(closingOrder[1]));
        // Both closed, the room's box question is next; the farewell has not been asked yet.
        Assert.True(w.Shown("boxYN_obj"));
        Assert.False(w.Shown("exitTalkBalln"));
    }

    [Theory]
    [InlineData(PlaceNames.Main, 0)]
    [InlineData(PlaceNames.Main2, 1)]
    public void Two_presses_with_nothing_open_say_goodbye_and_close_the_game(string place, int room)
    {
        var prefs = new MemoryPreferenceStore();
        // The saved room has to agree with the place opened: 0 goes with Main and 1 with Main2.
        prefs.Write(NavigationKeys.Place, room);
        MenuWorld w = new MenuWorld(prefs).Open(place);
        // Counted after the place has opened, so that saves made while opening do not pass for the
        // one expected on quitting.
        int saves = w.Prefs.SaveCount;

        w.Back();
        Assert.True(w.Shown("exitTalkBalln"));
        w.Back();

        Assert.True(w.Host.App.QuitCalled);
        Assert.True(w.Prefs.SaveCount > saves);
    }

    [Fact]
    public void Inside_a_story_the_back_key_does_nothing_to_the_game()
    {
        MenuWorld w = new MenuWorld().Open(PlaceNames.Main);
        EndingPlayer player = w.Engine.FindWithTag(Tags.FirstRoomGM)!.Require<EndingBox>().Player;
        player.Play(0);
        w.Host.Frames();
        // Turns a page first, so the check below compares against a story already under way.
        player.Next();
        int turned = player.Turned;

        // Pressed twice because two presses with nothing open would quit the game; here neither
        // may turn a page, ask or quit.
        w.Back();
        w.Back();

        Assert.True(player.Playing);
        Assert.Equal(turned, player.Turned);
        Assert.False(w.Shown("exitTalkBalln"));
        Assert.False(w.Host.App.QuitCalled);

        // Its own button closes it; then the back key is the farewell's again.
        player.Close();
        w.Back();
        Assert.True(w.Shown("exitTalkBalln"));
    }

    /// <summary>
    /// With nothing open, a single press would bring the farewell, so its absence shows that the
    /// open story took the key.
    /// </summary>
    [Fact]
    public void A_talk_story_over_the_room_holds_the_back_key_too()
    {
        MenuWorld w = new MenuWorld().Open(PlaceNames.Main);
        TalkStory story = w.Engine.Find(TalkLayout.ControllerName)!.Require<TalkStory>();
        story.Open();

        w.Back();

        Assert.True(story.IsOpen);
        Assert.False(w.Shown("exitTalkBalln"));
    }

    [Fact]
    public void On_a_paged_help_each_press_turns_one_page_and_the_last_closes_it()
    {
        MenuWorld w = new MenuWorld().Open(PlaceNames.Main);
        w.PullMenu();
        w.Tap("OpenHelpf");
        HelpPager pager = w.Part<HelpPager>();
        int pages = HelpCaptions.First.Count;
        // With a single page the loop below would not run at all and the page turning would go
        // unchecked.
        Assert.True(pages > 1);

        // Pages count from 0, so after the first press Page is 1. With three pages, two presses
        // turn and the third closes the help without asking the farewell.
        for (int turned = 1; turned < pages; turned++)
        {
            w.Back();
            Assert.True(w.Shown("helpfrist_obj"));
            Assert.Equal(turned, pager.Page);
        }
        w.Back();
        Assert.False(w.Shown("helpfrist_obj"));
        Assert.False(w.Shown("exitTalkBalln"));
    }

    [Fact]
    public void On_a_new_game_the_first_press_takes_the_welcome_cover_and_leaves_the_help_under_it_on_its_first_page()
    {
        // Keeps the welcome up, which leaves two things open over the room at once.
        MenuWorld w = new MenuWorld(firstRun: true).Open(PlaceNames.Main, leaveWelcome: true);
        Assert.True(w.Shown("title_obj"));
        Assert.True(w.Shown("helpfrist_obj"));

        w.Back();

        Assert.False(w.Shown("title_obj"));
        Assert.True(w.Shown("helpfrist_obj"));
        // Still page 0: the press that took the cover away must not also reach the help and turn
        // it.
        Assert.Equal(0, w.Part<HelpPager>().Page);
    }
}
