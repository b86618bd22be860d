/*
 * Exercises the home menu in a headless world: the sliding shelf and wallet bar, the windows and
 * their help pages, the talk speed, the view button, the way home and the help link. Tests press
 * objects by name through MenuWorld, run frames where something has to move, and then compare what
 * is shown with what the preferences hold. State that must exist at start-up is written to a
 * MemoryPreferenceStore before Open. Buttons that lie on the shelf are pressed after PullMenu, and
 * the shelf stays out through later presses in the same test.
 */
using Driplet.Game.Talk;
using Driplet.Game;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.Sound;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Home;

public class HomeMenuTests
{
    // ---- slides ---------------------------------------------------------------------------------

    [Fact]
    public void The_menu_slides_out_to_its_mark_and_back_to_its_tucked_height()
    {
        MenuWorld w = new MenuWorld().Open();
        float tucked = w.Prefs.Read(HomeKeys.Mby1), pulled = w.Prefs.Read(HomeKeys.Mby2);
        Assert.Equal(w.Height("menuBefore_obj"), tucked);
        Assert.Equal(w.Height("menuAfter_obj"), pulled);
        // Heights grow upwards, so a tucked height above the pulled one means the shelf comes down
        // to open.
        Assert.True(tucked > pulled);

        w.Tap("MainBtn_obj0");
        Assert.False(w.Shown("MainBtn_obj0"));
        w.Host.Frames(30);
        // Exact equality after 30 frames shows that the slide ends on its mark instead of stopping
        // a step short or running past it.
        Assert.Equal(pulled, w.Height("menuBack_obj"));

        w.Tap("MainBtn_obj1");
        Assert.True(w.Shown("MainBtn_obj0"));
        w.Host.Frames(30);
        Assert.Equal(tucked, w.Height("menuBack_obj"));
        Assert.Equal(w.Prefs.Read(HomeKeys.Mbx), w.Named("menuBack_obj").Position.X);
    }

    [Fact]
    public void A_second_press_stops_the_pull_out_where_it_is_and_tucks_the_menu_from_there()
    {
        MenuWorld w = new MenuWorld().Open();
        float tucked = w.Prefs.Read(HomeKeys.Mby1), pulled = w.Prefs.Read(HomeKeys.Mby2);

        w.Tap("MainBtn_obj0");
        w.Host.Frames(2);
        float between = w.Height("menuBack_obj");
        // Proves the shelf is really in mid-slide after two frames: at least one step below the
        // tucked height and still the margin above the pulled one. Otherwise the second press
        // would interrupt nothing.
        Assert.InRange(between, pulled + SlidingPanel.PullOutMargin, tucked - SlidingPanel.Step);

        w.Tap("MainBtn_obj1");
        // The tuck takes its first step at once, from where the pull-out stopped.
        var heights = new List<float> { w.Height("menuBack_obj") };
        for (int i = 0; i < 20; i++)
        {
            w.Host.Frames();
            heights.Add(w.Height("menuBack_obj"));
        }

        Assert.Equal(between + SlidingPanel.Step, heights[0], 4);
        // A pull-out still running beside the tuck would drag the shelf below the point where it
        // was stopped.
        Assert.All(heights, y => Assert.True(y >= between));
        Assert.Equal(tucked, heights[^1]);
        Assert.True(w.Shown("MainBtn_obj0"));
    }

    [Fact]
    public void The_wallet_bar_slides_only_once_it_is_switched_on_in_the_options()
    {
        MenuWorld w = new MenuWorld().Open();
        Assert.False(w.Shown("have_obj"));

        // Switched off: the press is refused with a word and the cancel sound.
        w.Tap("showHave");
        // ShowHaveC is 1 while the bar is tucked and 0 while it is out, so a refused press leaves
        // it at 1.
        Assert.Equal(1, w.Prefs.Read(HomeKeys.ShowHaveC));
        Assert.True(w.Shown("notice_toast"));
        Assert.Equal(MenuNotice.WalletOffText, w.Text("notice_toast_txt"));
        Assert.Equal(EffectPlayer.ClipPath(Effect.Cancel), w.LastEffect);

        w.PullMenu();
        w.Tap("openOptionWindow");
        w.Tap("showCheck_obj");
        Assert.Equal(1, w.Prefs.Read(HomeKeys.ShowMeHave));
        Assert.True(w.Shown("have_obj"));
        Assert.Equal("menu/switch_on", w.Picture("showCheck_obj"));
        Assert.Null(w.Engine.Find("talkChange_obj"));
        w.Tap("close_obj");
        // The options' help page follows their first close.
        w.Tap("CloseHelp");

        w.Tap("showHave");
        w.Host.Frames(30);
        // The same press that was refused above now works, because ShowMeHave has become 1 in
        // between.
        Assert.Equal(0, w.Prefs.Read(HomeKeys.ShowHaveC));
        Assert.Equal(w.Prefs.Read(HomeKeys.Shy2), w.Height("have_obj"));

        // A room tucks it away on its own account.
        w.Menu.TuckWalletBar();
        w.Host.Frames(30);
        Assert.Equal(w.Prefs.Read(HomeKeys.Shy1), w.Height("have_obj"));
        Assert.Equal(1, w.Prefs.Read(HomeKeys.ShowHaveC));

        // The shelf was never tucked after the earlier PullMenu, so the options button can be
        // reached without pulling again.
        w.Tap("openOptionWindow");
        w.Tap("showCheck_obj");
        Assert.False(w.Shown("have_obj"));
        Assert.Equal("menu/switch_off", w.Picture("showCheck_obj"));
    }

    [Fact]
    public void A_saved_wallet_bar_switch_shows_the_bar_at_the_next_start()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(HomeKeys.ShowMeHave, 1);
        // Saved as out, so that the reset to 1 at start-up is a visible change and not just a
        // default value.
        prefs.Write(HomeKeys.ShowHaveC, 0);
        MenuWorld w = new MenuWorld(prefs).Open();

        Assert.True(w.Shown("have_obj"));
        Assert.Equal("menu/switch_on", w.Picture("showCheck_obj"));
        // Every start begins with the bar tucked away.
        Assert.Equal(1, prefs.Read(HomeKeys.ShowHaveC));
    }

    // ---- windows and their help ------------------------------------------------------------------

    [Theory]
    [InlineData("openInfoWindow", 0, "infohelpfirst", 1)]
    [InlineData("shop_obj", 1, "shophelpfirst", 0)]
    [InlineData("openOptionWindow", 2, "optionhelpfirst", 2)]
    public void Closing_a_window_the_first_time_shows_its_help_page_once(string button, int window, string helpKey, int page)
    {
        MenuWorld w = new MenuWorld().Open();
        // Page numbers do not follow window numbers: window 0 closes to page 1 and window 1 to
        // page 0, while window 2 happens to match.
        string frame = "MainWindow_obj" + window;

        w.PullMenu();
        w.Tap(button);
        Assert.True(w.Shown(frame));
        Assert.True(w.Shown("backBlackImg_obj") && w.Shown("close_obj"));
        // MainWindow_obj3 belongs with the information window and comes up only together with
        // window 0.
        Assert.Equal(window == 0, w.Shown("MainWindow_obj3"));

        w.Tap("close_obj");
        Assert.False(w.Shown(frame));
        Assert.False(w.Shown("MainWindow_obj3"));
        // The page appears on closing, not on opening, and the backdrop stays up beneath it until
        // the page itself is closed.
        Assert.True(w.Shown("Help_obj"));
        Assert.Equal($"menu/help/window/{page}", w.Picture("Help_obj_page"));
        Assert.Equal(HelpCaptions.Window[page], w.Text("Help_obj_caption"));
        Assert.Equal(1, w.Prefs.ReadInt(helpKey));

        w.Tap("CloseHelp");
        Assert.False(w.Shown("Help_obj"));
        Assert.False(w.Shown("backBlackImg_obj"));

        // The second round finds the help key already at 1, so closing the window now takes the
        // backdrop away at once.
        w.Tap(button);
        w.Tap("close_obj");
        Assert.False(w.Shown(frame));
        Assert.False(w.Shown("Help_obj"));
        Assert.False(w.Shown("backBlackImg_obj"));
    }

    [Theory]
    [InlineData("MainWindow_obj0_help", 1)]
    [InlineData("MainWindow_obj1_help", 0)]
    [InlineData("MainWindow_obj2_help", 2)]
    public void A_window_s_help_button_opens_its_page_over_it_and_closing_the_page_keeps_the_window(string help, int page)
    {
        MenuWorld w = new MenuWorld().Open();
        w.PullMenu();
        // Cutting the suffix turns "MainWindow_obj1_help" into "MainWindow_obj1", which MenuButton
        // maps to "shop_obj".
        w.Tap(MenuButton(help[..^"_help".Length]));

        w.Tap(help);
        Assert.Equal($"menu/help/window/{page}", w.Picture("Help_obj_page"));

        w.Tap("CloseHelp");
        Assert.False(w.Shown("Help_obj"));
        Assert.True(w.Shown(help[..^"_help".Length]));
        // The backdrop must outlast the page here because the window beneath is still open, unlike
        // the page that follows a window's close.
        Assert.True(w.Shown("backBlackImg_obj"));
    }

    /// <summary>
    /// Gives the shelf button that opens a window. Any name other than the first two falls through
    /// to the options button, so a new window needs its own arm.
    /// </summary>
    private static string MenuButton(string window) => window switch
    {
        "MainWindow_obj0" => "openInfoWindow",
        "MainWindow_obj1" => "shop_obj",
        _ => "openOptionWindow",
    };

    [Fact]
    public void Opening_a_window_closes_the_one_before()
    {
        MenuWorld w = new MenuWorld().Open();
        w.PullMenu();
        w.Tap("openOptionWindow");
        w.Tap("talkSpeedSet");
        // The backdrop covers the shelf while a window is open, so no finger reaches the shelf's
        // window buttons then: this press goes straight to the button.
        w.Host.Tap("openInfoWindow");

        // Window 0 brings MainWindow_obj3 with it, hence true at both ends. The options window at
        // index 2 and the speed window opened from it must both be gone.
        Assert.Equal([true, false, false, true], Enumerable.Range(0, 4).Select(i => w.Shown("MainWindow_obj" + i)));
        Assert.False(w.Shown("speed_obj"));
    }

    [Fact]
    public void The_first_run_shows_its_help_pages_once_and_they_page_through_to_closed()
    {
        MenuWorld w = new MenuWorld(firstRun: true).Open();
        HelpPager pager = w.Part<HelpPager>();
        Assert.True(w.Shown("helpfrist_obj"));
        // The key is set as soon as the help appears, not when the last page is turned, so leaving
        // halfway still counts as seen.
        Assert.Equal(1, w.Prefs.Read(HomeKeys.HelpF));
        Assert.Equal(1, w.Prefs.Read(NavigationKeys.Front));

        // The help opens on page 0, so four presses reach pages 1 to 4. The fifth press closes it
        // and puts the counter back to 0.
        for (int page = 1; page <= 4; page++)
        {
            w.Tap("CloseHelpf");
            Assert.Equal(page, pager.Page);
            Assert.Equal($"menu/help/first/{page}", w.Picture("helpfrist_obj_page"));
            Assert.Equal(HelpCaptions.First[page], w.Text("helpfrist_obj_caption"));
        }
        w.Tap("CloseHelpf");
        Assert.False(w.Shown("helpfrist_obj"));
        Assert.Equal(0, pager.Page);

        // The next launch of the same save shows nothing.
        var again = new MenuWorld(w.Prefs).Open();
        Assert.False(again.Shown("helpfrist_obj"));
    }

    /// <summary>
    /// The park help has pages 0 and 1. One turned page leaves the counter at 1, which fits and is
    /// kept; three turned pages leave 3, which does not fit, so it opens on 0. The mountain reuses
    /// the first-run panel, where page 2 exists.
    /// </summary>
    [Theory]
    // pages turned in the first-run help, outing, panel, page it opens on
    [InlineData(1, Trip.Park, "helpPark_obj", 1)]
    [InlineData(3, Trip.Park, "helpPark_obj", 0)]
    [InlineData(0, Trip.City, "helpCity_obj", 0)]
    [InlineData(2, Trip.Mountain, "helpfrist_obj", 2)]
    public void The_help_panels_share_one_page_counter(int turned, Trip outtrip, string panel, int page)
    {
        MenuWorld w = new MenuWorld(firstRun: true).Open();
        for (int i = 0; i < turned; i++) w.Tap("CloseHelpf");
        // Closing the windows hides the first-run help without paging to its end, so the counter
        // keeps its value. Turning every page would have reset it to 0.
        w.Menu.CloseWindows();
        // Written after the world has opened, so the help button has to look up the trip when it
        // is pressed.
        Whereabouts.WriteTrip(w.Prefs, outtrip);

        w.PullMenu();
        w.Tap("OpenHelpf");

        Assert.True(w.Shown(panel));
        Assert.Equal(page, w.Named(panel).Require<HelpCard>().Shown);
        Assert.Equal(page, w.Part<HelpPager>().Page);
    }

    [Theory]
    [InlineData(Trip.Park, "helpPark_obj", "CloseHelpP")]
    [InlineData(Trip.City, "helpCity_obj", "CloseHelpC")]
    public void The_outing_help_has_two_pages_then_closes(Trip outtrip, string panel, string next)
    {
        MenuWorld w = new MenuWorld().Open();
        Whereabouts.WriteTrip(w.Prefs, outtrip);
        w.PullMenu();
        w.Tap("OpenHelpf");
        HelpCard card = w.Named(panel).Require<HelpCard>();
        Assert.Equal(0, card.Shown);
        // A page that has no picture to show would still count as turned, so the picture is
        // checked on both pages.
        Assert.NotNull(card.Page.Picture);

        w.Tap(next);
        Assert.Equal(1, card.Shown);
        Assert.NotNull(card.Page.Picture);
        w.Tap(next);
        Assert.False(w.Shown(panel));
        // The counter is back at 0 after the last page, so the next help panel to open starts from
        // its beginning.
        Assert.Equal(0, w.Part<HelpPager>().Page);
    }

    [Fact]
    public void The_shop_help_notes_open_and_close_with_their_buttons()
    {
        MenuWorld w = new MenuWorld().Open();
        ShopHelpNotes notes = w.Part<ShopHelpNotes>();

        // Toggled through the component instead of a shop button; only the close buttons are
        // pressed as a player would. The reform note must not bring the storage note with it.
        notes.Toggle(ShopHelpNote.Reform);
        Assert.True(w.Shown("reformHelp_obj"));
        Assert.False(w.Shown("storgeHelp_obj"));
        w.Tap("reformHelp_obj_close");
        Assert.False(w.Shown("reformHelp_obj"));

        notes.Toggle(ShopHelpNote.Storage);
        w.Tap("storgeHelp_obj_close");
        Assert.False(w.Shown("storgeHelp_obj"));
    }

    // ---- a ladder move in progress --------------------------------------------------------------

    [Theory]
    // whether the move finds the menu shelf out, and the buttons then pressed
    [InlineData(false, new[] { "MainBtn_obj0", "showHave" })]
    [InlineData(true, new[] { "openInfoWindow", "shop_obj", "openOptionWindow", "showHave", "Sight", "MainBtn_obj1" })]
    public void During_a_ladder_move_the_menu_window_and_view_buttons_do_nothing(bool menuOut, string[] buttons)
    {
        MenuWorld w = new MenuWorld().Open(PlaceNames.Main);
        // Switches the wallet bar on first. Otherwise showHave would be refused for being switched
        // off, and the test would say nothing about the ladder move.
        w.Part<WalletBar>().ToggleSetting();
        if (menuOut) w.PullMenu();
        // Set only after the shelf is out, because the move would block the press that pulls it.
        w.Prefs.Write(NavigationKeys.AchieveMove, 1);

        foreach (string button in buttons) w.Tap(button);
        // Enough frames for a full slide, so a slide started by mistake would show in the heights
        // below.
        w.Host.Frames(30);

        // The shelf stays where the move found it.
        Assert.Equal(!menuOut, w.Shown("MainBtn_obj0"));
        // Mby2 is the pulled-out height and Mby1 the tucked one; whichever state the move found
        // must still hold.
        Assert.Equal(w.Prefs.Read(menuOut ? HomeKeys.Mby2 : HomeKeys.Mby1), w.Height("menuBack_obj"));
        Assert.All(Enumerable.Range(0, 4), i => Assert.False(w.Shown("MainWindow_obj" + i)));
        Assert.Equal(1, w.Prefs.Read(HomeKeys.ShowHaveC));
        // The first view's canvas is still shown and the character has not turned, so the Sight
        // press had no effect either.
        Assert.True(w.Shown("canvasPack_cvs0"));
        Assert.False(w.Engine.FindWithTag(Tags.FirstRoomGM)!.Require<CharacterTurn>().Turned);
    }

    // ---- the view button -------------------------------------------------------------------------

    private sealed class TurnCounter : Behaviour, ITurnsCharacter
    {
        /// <summary>
        /// A count instead of a flag, so that a character turned twice by one press does not pass
        /// as turned once.
        /// </summary>
        public int Turns { get; private set; }
        public void TurnCharacter() => Turns++;
    }

    /// <summary>
    /// The two home rooms switch view and turn the character, the park and the city only switch,
    /// and the mountain does neither although it shares the park's tag.
    /// </summary>
    [Theory]
    [InlineData(PlaceNames.Main, Trip.Home, 0, Tags.FirstRoomGM, true, 1)]
    [InlineData(PlaceNames.Main2, Trip.Home, 1, Tags.SecondRoomGM, true, 1)]
    [InlineData(PlaceNames.Park, Trip.Park, 1, Tags.ParkGM, true, 0)]
    [InlineData(PlaceNames.City, Trip.City, 1, Tags.CityGM, true, 0)]
    [InlineData(PlaceNames.ParkMountain, Trip.Mountain, 1, Tags.ParkGM, false, 0)]
    public void The_view_button_switches_the_view_of_the_place_the_character_is_in(string place, Trip outtrip, int room, string tag, bool switches, int turns)
    {
        var prefs = new MemoryPreferenceStore();
        Whereabouts.WriteTrip(prefs, outtrip);
        prefs.Write(NavigationKeys.Place, room);
        PastParkFirstVisit(prefs);
        MenuWorld w = new MenuWorld(prefs).Open(place);
        SceneObject controller = w.Engine.FindWithTag(tag) ?? w.Engine.Create(tag);
        // Create takes the tag only as the object's name. The Tag itself must be set, or a search
        // by tag would not find the controller.
        controller.Tag = tag;
        // A place that has its own views already is tried with them; the others get a stand-in.
        TwoViews? views = controller.Get<TwoViews>();
        TurnCounter? stand = null;
        if (views == null)
        {
            SceneObject[] panels = [.. Enumerable.Range(0, TwoViews.PanelCount).Select(i => w.Engine.Create("panel" + i, controller))];
            // Panels 0 to 2 start shown and the rest hidden, so panel 3 being shown later can only
            // come from a switch of view.
            for (int i = 0; i < panels.Length; i++) panels[i].SetActive(i < 3);
            views = controller.Add(new TwoViews(panels));
            stand = controller.Add(new TurnCounter());
        }
        w.Host.Frames();

        w.PullMenu();
        w.Tap("Sight");

        Assert.Equal(switches, views.Panels[3].Shown);
        // Front is 1 on the first view and 2 on the second; where no switch is allowed it has to
        // stay at 1.
        Assert.Equal(switches ? 2 : 1, prefs.Read(NavigationKeys.Front));
        bool turned = controller.Get<ITurnsCharacter>() switch
        {
            CharacterTurn first => first.Turned,
            SecondRoomCharacter second => second.Turned,
            _ => false,
        };
        // With a counter in place its count decides. Otherwise the room's own character component
        // only tells whether it has turned, which is read as 1 or 0.
        Assert.Equal(turns, stand?.Turns ?? (turned ? 1 : 0));
    }

    // ---- talk speed ------------------------------------------------------------------------------

    [Theory]
    [InlineData("speedBtn0", TalkSpeedWindow.SlowSeconds, TalkSpeed.Slow, TalkSpeedWindow.SlowText, new[] { 0, 4, 5 })]
    [InlineData("speedBtn1", TalkSpeedWindow.NormalSeconds, TalkSpeed.Normal, TalkSpeedWindow.NormalText, new[] { 3, 1, 5 })]
    [InlineData("speedBtn2", TalkSpeedWindow.FastSeconds, TalkSpeed.Fast, TalkSpeedWindow.FastText, new[] { 3, 4, 2 })]
    public void A_talk_speed_is_saved_with_its_button_pictures_and_a_toast(string button, float seconds, TalkSpeed check, string text, int[] pictures)
    {
        MenuWorld w = new MenuWorld().Open();
        w.PullMenu();
        w.Tap("openOptionWindow");
        w.Tap("talkSpeedSet");
        // Read after the windows are open, so that saves made on the way there are not taken for
        // the save of the chosen speed.
        int saves = w.Prefs.SaveCount;

        w.Tap(button);

        Assert.Equal(seconds, w.Prefs.Read(HomeKeys.TalkSpeed));
        // The running window must carry the new speed as well as the preferences, since it would
        // otherwise apply only after a restart.
        Assert.Equal(seconds, w.Part<TalkSpeedWindow>().Seconds);
        Assert.Equal((int)check, w.Prefs.Read(HomeKeys.SpeedTalkCheck));
        Assert.True(w.Prefs.SaveCount > saves);
        Assert.Equal(SpeedPictures(pictures), SpeedButtons(w));
        Assert.False(w.Shown("speed_obj"));
        Assert.True(w.Shown("speed_toast"));
        Assert.Equal(text, w.Text("speed_toast_txt"));
    }

    /// <summary>
    /// Each button i has picture i when chosen and i + 3 when not. With the slow speed chosen that
    /// gives 0, 4, 5; with the fast one 3, 4, 2.
    /// </summary>
    private static IEnumerable<string> SpeedPictures(int[] pictures) => pictures.Select(i => $"menu/speed/{i}");

    private static IEnumerable<string?> SpeedButtons(MenuWorld w) => Enumerable.Range(0, 3).Select(i => w.Picture("speedBtn" + i));

    /// <summary>
    /// Neither 0 nor 7 is the slow or the fast choice, and both are drawn like the normal speed: 3,
    /// 1, 5.
    /// </summary>
    [Theory]
    [InlineData((int)TalkSpeed.Slow, new[] { 0, 4, 5 })]
    [InlineData((int)TalkSpeed.Fast, new[] { 3, 4, 2 })]
    [InlineData(0, new[] { 3, 1, 5 })]
    [InlineData(7, new[] { 3, 1, 5 })]
    public void The_saved_talk_speed_choice_picks_the_button_pictures_at_start(int saved, int[] pictures)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(HomeKeys.SpeedTalkCheck, saved);
        prefs.Write(HomeKeys.TalkSpeed, 0.05f);
        MenuWorld w = new MenuWorld(prefs).Open();

        Assert.Equal(SpeedPictures(pictures), SpeedButtons(w));
        // An unknown choice changes only the pictures; the saved number is left as it was found.
        Assert.Equal(saved, prefs.Read(HomeKeys.SpeedTalkCheck));
        // The seconds come from their own key, so they hold even when the saved choice is not a
        // known one.
        Assert.Equal(0.05f, w.Part<TalkSpeedWindow>().Seconds);
    }

    [Fact]
    public void The_speed_window_s_close_button_leaves_the_speed_as_it_was()
    {
        MenuWorld w = new MenuWorld().Open();
        w.PullMenu();
        w.Tap("openOptionWindow");
        w.Tap("talkSpeedSet");
        w.Tap("closeTalkSpeed");

        Assert.False(w.Shown("speed_obj"));
        Assert.Equal(TalkSpeedWindow.NormalSeconds, w.Part<TalkSpeedWindow>().Seconds);
        // The normal speed comes from the default, not from a saved value: closing the window must
        // not create the key.
        Assert.False(w.Prefs.Contains(HomeKeys.TalkSpeed.Name));
        Assert.False(w.Shown("speed_toast"));
    }

    [Fact]
    public void The_Japanese_variant_leaves_the_speed_toast_to_its_picture()
    {
        var prefs = new MemoryPreferenceStore();
        // The language is saved before the world opens, as it would be for a returning player.
        prefs.Write(LanguageKeys.LangForData, LanguageKeys.Japanese);
        MenuWorld w = new MenuWorld(prefs).Open();
        w.PullMenu();
        w.Tap("openOptionWindow");
        w.Tap("talkSpeedSet");
        w.Tap("speedBtn2");
        Assert.Equal("", w.Text("speed_toast_txt"));
    }

    // ---- coming home -----------------------------------------------------------------------------

    [Fact]
    public void Coming_home_from_the_park_opens_the_second_room_on_its_second_view()
    {
        var prefs = new MemoryPreferenceStore();
        Whereabouts.WriteTrip(prefs, Trip.Park);
        Whereabouts.WriteUnfinishedOuting(prefs, Trip.Park);
        prefs.Write(NavigationKeys.Place, 1);
        PastParkFirstVisit(prefs);
        MenuWorld w = new MenuWorld(prefs).Open(PlaceNames.Park);
        HomeMenu menu = w.Menu;
        // What the park does when it opens.
        menu.ShowWayHome();
        // On an outing the shop button gives way to the way home, and it comes back once the
        // second room opens.
        Assert.False(w.Shown("shop_obj"));
        w.Part<WalletBar>().ToggleSetting();
        w.Tap("MainBtn_obj0");
        w.Tap("showHave");
        // Lets the shelf and the wallet bar come out first, so that the tucking checked below has
        // something to undo.
        w.Host.Frames(20);

        w.Tap("comeHome_obj");
        Assert.True(w.Shown("goHome_obj"));
        w.Host.Frames(20);
        // Pressing comeHome_obj tucks both the shelf and the wallet bar by itself, while the
        // question is still open.
        Assert.Equal(prefs.Read(HomeKeys.Mby1), w.Height("menuBack_obj"));
        Assert.Equal(prefs.Read(HomeKeys.Shy1), w.Height("have_obj"));
        Assert.Equal(1, prefs.Read(HomeKeys.ShowHaveC));
        Assert.True(w.Shown("MainBtn_obj0"));

        w.Tap("goHome");
        // A second, impatient press must not disturb the journey that the first one started.
        w.Tap("goHome");
        // The outing is cleared as soon as the answer is given, before the room has changed. Front
        // is already 2, so the room opens on its second view.
        Assert.Equal((0, 0, 2), (prefs.Read(NavigationKeys.OutOrHome), prefs.Read(NavigationKeys.OutTrip), prefs.Read(NavigationKeys.Front)));
        w.RunUntilIn(PlaceNames.Main2);
        Assert.False(w.Shown("comeHome_obj"));
        Assert.False(w.Shown("goHome_obj"));
        Assert.True(w.Shown("shop_obj"));
        // The menu survives the change of place as the same object, so a reference held across it
        // stays good.
        Assert.Same(menu, w.Menu);
    }

    [Fact]
    public void Saying_no_to_coming_home_stays_out()
    {
        var prefs = new MemoryPreferenceStore();
        Whereabouts.WriteTrip(prefs, Trip.City);
        MenuWorld w = new MenuWorld(prefs).Open(PlaceNames.City);
        w.Tap("comeHome_obj");
        w.Tap("CloseGoHome");
        // Two seconds give a journey started by mistake time to show itself before the place is
        // checked.
        w.Host.Run(2f);
        Assert.False(w.Shown("goHome_obj"));
        Assert.Equal(PlaceNames.City, w.Engine.CurrentPlace);
        Assert.Equal(Trip.City, Whereabouts.CurrentTrip(prefs));
    }

    // ---- the help link ---------------------------------------------------------------------------

    [Theory]
    [InlineData("https://example.org/help", true)]
    [InlineData("http://example.org/help", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    public void The_help_link_opens_only_a_web_address(string link, bool opened)
    {
        MenuWorld w = new MenuWorld().Open();
        // Set after the menu has opened, so the link has to be read when the button is pressed.
        GameSettings.Use(w.Engine, GameSettings.Defaults with { HelpLink = link });

        w.PullMenu();
        w.Tap("openOptionWindow");
        w.Tap("showInfoLink");

        // Only http and https links reach the app. For any other scheme the list of opened links
        // stays empty and the notice appears in its place.
        Assert.Equal(opened ? [link] : [], w.Host.App.OpenedLinks);
        Assert.Equal(!opened, w.Shown("notice_toast"));
        if (!opened) Assert.Equal(MenuNotice.LinkRefusedText, w.Text("notice_toast_txt"));
    }

    [Fact]
    public void The_start_keeps_the_screen_awake_and_makes_a_new_games_player_code()
    {
        MenuWorld w = new MenuWorld().Open();
        Assert.True(w.Host.App.Awake);
        Assert.Matches("^[0-9a-f]{16}$", w.Prefs.Read(PlayerKeys.Code));
    }

    [Theory]
    [InlineData("openInfoWindow", 0)]
    [InlineData("shop_obj", 1)]
    [InlineData("openOptionWindow", 2)]
    public void A_window_s_close_button_sits_inside_its_own_title_strip_under_the_menu_s_tuck_button(string button, int window)
    {
        MenuWorld w = new MenuWorld().Open();
        w.PullMenu();
        w.Tap(button);
        Assert.True(w.Shown("close_obj"));

        Bounds close = Bounds.Of(w.Named("close_obj")), frame = Bounds.Of(w.Named("MainWindow_obj" + window)), tuck = Bounds.Of(w.Named("MainBtn_obj1"));
        // the window frame is drawn over the pulled-out menu, so inside the frame is clear of the tuck button
        Assert.True(close.Centre.Y < tuck.Centre.Y, "the close button stands level with the tuck button");
        SceneObject title = w.Named("MainWindow_obj" + window + "_title");
        // Position is the middle of a box and Y grows upwards, so the top edge is the centre plus
        // half the height.
        float frameTop = frame.Centre.Y + frame.Size.Y / 2f;
        Assert.True(close.Centre.Y + close.Size.Y / 2f <= frameTop, "the close button stands out above its window");
        Assert.True(close.Centre.X + close.Size.X / 2f <= frame.Centre.X + frame.Size.X / 2f, "the close button stands out right of its window");
        // The button has to be level with the title within a tenth of a unit, which allows for
        // rounding but not for another row.
        Assert.InRange(close.Centre.Y, title.Position.Y - 0.1f, title.Position.Y + 0.1f);
        // Being in the right position is not enough: another object lying over the button would
        // take the press.
        Assert.Equal("close_obj", w.Engine.HitTest(close.Centre)?.Name);
    }

    [Fact]
    public void The_gift_button_says_what_it_did_as_it_goes()
    {
        MenuWorld w = new MenuWorld().Open(PlaceNames.Main);

        w.Tap("itembtn");

        // The button hides itself once pressed, so the notice is what tells the player that the
        // press worked.
        Assert.False(w.Shown("itembtn"));
        Assert.True(w.Shown("notice_toast"));
        Assert.Equal(Driplet.Game.Talk.MainTalk.GiftText, w.World.Text("notice_toast_txt"));
        Assert.Equal(EffectPlayer.ClipPath(Effect.Sticker), w.World.LastEffect);
    }

    [Fact]
    public void A_passing_achievement_leaves_the_corner_buttons_in_sight_and_pressable()
    {
        MenuWorld w = new MenuWorld().Open(PlaceNames.Main);
        AchievementShow show = w.Engine.FindWithTag(Tags.FirstRoomGM)!.Require<AchievementShow>();
        show.Announce(0, 0);
        // Runs two frames more than the banner's steps in, so it is measured at its resting place
        // and not on the way.
        w.Host.Frames(AchievementShow.StepsIn + 2);

        Bounds banner = Bounds.Of(w.World.Object("achievement_obj"));
        foreach (string corner in new[] { "showHave", "MainBtn_obj0" })
        {
            Bounds button = Bounds.Of(w.World.Object(corner));
            // Two boxes are clear of each other when their centres are at least half their summed
            // sizes apart on one axis. Widths of 6 and 2 need 4 between the centres; edges that
            // just touch still pass.
            bool apart = MathF.Abs(banner.Centre.X - button.Centre.X) >= (banner.Size.X + button.Size.X) / 2f
                || MathF.Abs(banner.Centre.Y - button.Centre.Y) >= (banner.Size.Y + button.Size.Y) / 2f;
            Assert.True(apart, $"the banner covers {corner}");
        }
        // The banner is still up here, so this press also shows that it does not catch input meant
        // for the corner.
        w.Tap("MainBtn_obj0");
        Assert.True(w.World.Shown("MainBtn_obj1"));
    }

    [Fact]
    public void A_help_page_opening_while_a_toast_fades_lies_over_the_toast()
    {
        MenuWorld w = new MenuWorld().Open(PlaceNames.Main);
        w.PullMenu();
        w.Tap("openOptionWindow");
        w.Tap("talkSpeedSet");
        w.Tap("speedBtn2");
        Assert.True(w.Shown("speed_toast"));
        // The options' first close brings their help page.
        w.Tap("close_obj");
        Assert.True(w.Shown("Help_obj"));

        SceneObject help = w.World.Object("Help_obj"), toast = w.World.Object("speed_toast");
        // Order in the child list says something about drawing only between objects with the same
        // parent.
        Assert.Same(help.Parent, toast.Parent);
        IReadOnlyList<SceneObject> drawn = help.Parent!.Children;
        // Later children are drawn over earlier ones, so the help page needs the higher index even
        // though the toast was shown first.
        Assert.True(IndexOf(drawn, help) > IndexOf(drawn, toast), "the toast lies over the help page");
    }

    /// <summary>
    /// IReadOnlyList has no IndexOf of its own. An object that is not in the list gives -1.
    /// </summary>
    private static int IndexOf(IReadOnlyList<SceneObject> list, SceneObject o)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i] == o) return i;
        return -1;
    }

    /// <summary>The park's first visit shows its help over everything; these tests are about the menu.</summary>
    private static void PastParkFirstVisit(IPreferenceStore prefs)
    {
        // Has to be written before the park opens, because the first visit is decided from the
        // saved keys.
        prefs.Write(Driplet.Game.Outings.OutingKeys.ParkFirst, 1);
        prefs.Write(Driplet.Game.Outings.OutingKeys.ParkEnding, 1);
    }
}
