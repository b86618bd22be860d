using Driplet.Game.Sound;
using Driplet.Game;
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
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
        MainBtnEvt m = w.Menu;
        float tucked = w.Prefs.Read(HomeKeys.Mby1), pulled = w.Prefs.Read(HomeKeys.Mby2);
        Assert.Equal(m.menuBefore_obj.Position.Y, tucked);
        Assert.Equal(m.menuAfter_obj.Position.Y, pulled);
        Assert.True(tucked > pulled);

        w.Host.Tap("MainBtn_obj0");
        Assert.False(m.MainBtn_obj[0].Shown);
        w.Host.Frames(30);
        Assert.Equal(pulled, m.menuBack_obj.Position.Y);

        w.Host.Tap("MainBtn_obj1");
        Assert.True(m.MainBtn_obj[0].Shown);
        w.Host.Frames(30);
        Assert.Equal(tucked, m.menuBack_obj.Position.Y);
        Assert.Equal(w.Prefs.Read(HomeKeys.Mbx), m.menuBack_obj.Position.X);
    }

    [Fact]
    public void A_second_press_stops_the_pull_out_where_it_is_and_tucks_the_menu_from_there()
    {
        MenuWorld w = new MenuWorld().Open();
        MainBtnEvt m = w.Menu;
        float tucked = w.Prefs.Read(HomeKeys.Mby1), pulled = w.Prefs.Read(HomeKeys.Mby2);

        m.showButtons();
        w.Host.Frames(2);
        float between = m.menuBack_obj.Position.Y;
        Assert.InRange(between, pulled + MainBtnEvt.PullOutMargin, tucked - MainBtnEvt.SlideStep);

        m.showButtons();
        // The tuck takes its first step at once, from where the pull-out stopped.
        var heights = new List<float> { m.menuBack_obj.Position.Y };
        for (int i = 0; i < 20; i++)
        {
            w.Host.Frames();
            heights.Add(m.menuBack_obj.Position.Y);
        }

        Assert.Equal(between + MainBtnEvt.SlideStep, heights[0], 4);
        Assert.All(heights, y => Assert.True(y >= between));
        Assert.Equal(tucked, heights[^1]);
        Assert.True(m.MainBtn_obj[0].Shown);
    }

    [Fact]
    public void The_wallet_bar_slides_only_once_it_is_switched_on_in_the_options()
    {
        MenuWorld w = new MenuWorld().Open();
        MainBtnEvt m = w.Menu;
        Assert.False(m.have_obj.Shown);

        // Switched off: the press is refused with a word and the cancel sound.
        w.Host.Tap("showHave");
        Assert.Equal(1, w.Prefs.Read(HomeKeys.ShowHaveC));
        Assert.True(m.notice_toast!.Object.Shown);
        Assert.Same(w.Player.ClipOf(Effect.Cancel), w.Effects.Clip);

        m.ActShowHave();
        Assert.Equal(1, w.Prefs.Read(HomeKeys.ShowMeHave));
        Assert.True(m.have_obj.Shown);
        Assert.Same(m.showHave2_spr, m.showCheck_obj.Picture);
        Assert.Same(m.talkChange2_spr, m.talkChange_obj.Picture);

        w.Host.Tap("showHave");
        w.Host.Frames(30);
        Assert.Equal(0, w.Prefs.Read(HomeKeys.ShowHaveC));
        Assert.Equal(w.Prefs.Read(HomeKeys.Shy2), m.have_obj.Position.Y);

        m.closeShow();
        w.Host.Frames(30);
        Assert.Equal(w.Prefs.Read(HomeKeys.Shy1), m.have_obj.Position.Y);

        m.ActShowHave();
        Assert.False(m.have_obj.Shown);
        Assert.Same(m.showHave1_spr, m.showCheck_obj.Picture);
    }

    [Fact]
    public void A_saved_wallet_bar_switch_shows_the_bar_at_the_next_start()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(HomeKeys.ShowMeHave, 1);
        prefs.Write(HomeKeys.ShowHaveC, 0);
        MenuWorld w = new MenuWorld(prefs).Open();

        Assert.True(w.Menu.have_obj.Shown);
        Assert.Same(w.Menu.showHave2_spr, w.Menu.showCheck_obj.Picture);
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
        MainBtnEvt m = w.Menu;

        w.Host.Tap(button);
        Assert.True(m.MainWindow_obj[window].Shown);
        Assert.True(m.backBlackImg_obj.Shown && m.close_obj.Shown);
        Assert.Equal(window == 0, m.MainWindow_obj[3].Shown);

        w.Host.Tap("close_obj");
        Assert.False(m.MainWindow_obj[window].Shown);
        Assert.False(m.MainWindow_obj[3].Shown);
        Assert.True(m.Help_obj.Shown);
        HelpCard card = m.Help_obj.Require<HelpCard>();
        Assert.Same(m.help_spr[page], card.Page.Picture);
        Assert.Equal(HelpCaptions.Window[page], card.Caption.Text);
        Assert.Equal(1, w.Prefs.ReadInt(helpKey));

        w.Host.Tap("CloseHelp");
        Assert.False(m.Help_obj.Shown);
        Assert.False(m.backBlackImg_obj.Shown);

        w.Host.Tap(button);
        w.Host.Tap(button);
        Assert.False(m.MainWindow_obj[window].Shown);
        Assert.False(m.Help_obj.Shown);
        Assert.False(m.backBlackImg_obj.Shown);
    }

    [Fact]
    public void Opening_a_window_closes_the_one_before()
    {
        MenuWorld w = new MenuWorld().Open();
        MainBtnEvt m = w.Menu;
        m.openInfoWindow();
        m.talkSpeedSet();
        m.openOptionWindow();

        Assert.Equal([false, false, true, false], m.MainWindow_obj.Select(o => o.Shown));
        Assert.False(m.speed_obj.Shown);
    }

    [Fact]
    public void The_first_run_shows_its_help_pages_once_and_they_page_through_to_closed()
    {
        MenuWorld w = new MenuWorld(firstRun: true).Open();
        MainBtnEvt m = w.Menu;
        HelpCard card = m.helpfrist_obj.Require<HelpCard>();
        Assert.True(m.helpfrist_obj.Shown);
        Assert.Equal(1, w.Prefs.Read(HomeKeys.HelpF));
        Assert.Equal(1, w.Prefs.Read(NavigationKeys.Front));

        for (int page = 1; page <= 4; page++)
        {
            w.Host.Tap("CloseHelpf");
            Assert.Equal(page, m.help);
            Assert.Same(m.helpf_spr[page], card.Page.Picture);
            Assert.Equal(HelpCaptions.First[page], card.Caption.Text);
        }
        w.Host.Tap("CloseHelpf");
        Assert.False(m.helpfrist_obj.Shown);
        Assert.Equal(0, m.help);

        // The next launch of the same save shows nothing.
        var again = new MenuWorld(w.Prefs).Open();
        Assert.False(again.Menu.helpfrist_obj.Shown);
    }

    [Theory]
    // pages turned in the first-run help, outing, panel, page it opens on
    [InlineData(1, Trip.Park, "helpPark_obj", 1)]
    [InlineData(3, Trip.Park, "helpPark_obj", 0)]
    [InlineData(0, Trip.City, "helpCity_obj", 0)]
    [InlineData(2, Trip.Mountain, "helpfrist_obj", 2)]
    public void The_help_panels_share_one_page_counter(int turned, Trip outtrip, string panel, int page)
    {
        MenuWorld w = new MenuWorld(firstRun: true).Open();
        MainBtnEvt m = w.Menu;
        for (int i = 0; i < turned; i++) m.CloseHelpf();
        m.allClose();
        Whereabouts.WriteTrip(w.Prefs, outtrip);

        w.Host.Tap("OpenHelpf");

        SceneObject shown = w.Named(panel);
        Assert.True(shown.Shown);
        Assert.Equal(page, shown.Require<HelpCard>().Shown);
        Assert.Equal(page, m.help);
    }

    [Theory]
    [InlineData(Trip.Park, "helpPark_obj", "CloseHelpP")]
    [InlineData(Trip.City, "helpCity_obj", "CloseHelpC")]
    public void The_outing_help_has_two_pages_then_closes(Trip outtrip, string panel, string next)
    {
        MenuWorld w = new MenuWorld().Open();
        Whereabouts.WriteTrip(w.Prefs, outtrip);
        w.Host.Tap("OpenHelpf");
        HelpCard card = w.Named(panel).Require<HelpCard>();
        Assert.Equal(0, card.Shown);
        Assert.NotNull(card.Page.Picture);

        w.Host.Tap(next);
        Assert.Equal(1, card.Shown);
        Assert.NotNull(card.Page.Picture);
        w.Host.Tap(next);
        Assert.False(w.Named(panel).Shown);
        Assert.Equal(0, w.Menu.help);
    }

    // ---- the back key ----------------------------------------------------------------------------

    [Fact]
    public void The_back_key_closes_everything_the_menu_and_the_room_have_open()
    {
        MenuWorld w = new MenuWorld().Open(PlaceNames.Main);
        MainBtnEvt m = w.Menu;
        m.openOptionWindow();
        m.talkSpeedSet();
        m.openCoupon();
        m.OpenHelpOption();
        m.OpenGoHome();
        m.ActReformHelp();
        m.ActStorgeHelp();
        m.helpfrist_obj.SetActive(true);
        int roomCloses = 0;
        Behaviour room = w.Engine.FindWithTag(Tags.FirstRoomGM)!.Components.OfType<Behaviour>().First();
        m.AddBackKeyClose(room, () => roomCloses++);

        w.Engine.SetBackPressed();
        w.Host.Frames();

        SceneObject canvas = w.Engine.Find(Tags.MainCanvas)!;
        string[] stillOpen = canvas.Children
            .Where(c => c.Shown && !KeptOnScreen.Contains(c.Name))
            .Select(c => c.Name).ToArray();
        Assert.Empty(stillOpen);
        Assert.Equal(1, roomCloses);

        // A room's close goes with its room.
        w.Engine.LoadPlace(PlaceNames.Main2);
        w.Host.Frames();
        w.Engine.SetBackPressed();
        w.Host.Frames();
        Assert.Equal(1, roomCloses);
    }

    /// <summary>The parts of the menu that stay up when nothing is open.</summary>
    private static readonly string[] KeptOnScreen =
        ["menuBack_obj", "menuBefore_obj", "menuAfter_obj", "showBefore_obj", "showAfter_obj", "showHave", "h_obj", "MainBtn_obj0"];

    // ---- a ladder move in progress --------------------------------------------------------------

    [Fact]
    public void During_a_ladder_move_the_menu_window_and_view_buttons_do_nothing()
    {
        MenuWorld w = new MenuWorld().Open(PlaceNames.Main);
        MainBtnEvt m = w.Menu;
        m.ActShowHave();
        var turns = w.Engine.FindWithTag(Tags.FirstRoomGM)!.Add<TestRoom>();
        w.Prefs.Write(NavigationKeys.Achievemove, 1);

        m.showButtons();
        m.openInfoWindow();
        m.openShopWindow();
        m.openOptionWindow();
        m.showHave();
        m.Sight();
        w.Host.Frames(30);

        Assert.True(m.MainBtn_obj[0].Shown);
        Assert.Equal(w.Prefs.Read(HomeKeys.Mby1), m.menuBack_obj.Position.Y);
        Assert.All(m.MainWindow_obj, o => Assert.False(o.Shown));
        Assert.Equal(1, w.Prefs.Read(HomeKeys.ShowHaveC));
        Assert.Equal(0, turns.Turns);
    }

    // ---- the view button -------------------------------------------------------------------------

    private sealed class TestRoom : CavasData, ITurnsCharacter
    {
        public int Turns;
        public void TurnCharacter() => Turns++;
    }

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
        MenuWorld w = new MenuWorld(prefs).Open(place);
        SceneObject controller = w.Engine.FindWithTag(tag) ?? w.Engine.Create(tag);
        controller.Tag = tag;
        // A place that has its own controller already is tried with it; the others get a stand-in.
        TwoViews? views = controller.Get<TwoViews>();
        CavasData? own = controller.Get<CavasData>();
        TestRoom? stand = null;
        if (own == null && views == null)
        {
            stand = controller.Add<TestRoom>();
            for (int i = 0; i < CavasData.PanelCount; i++)
            {
                stand.canvasPack_cvs[i] = w.Engine.Create("panel" + i, controller);
                stand.canvasPack_cvs[i]!.SetActive(i < 3);
            }
        }
        SceneObject secondView = views?.Panels[3] ?? (own ?? stand!).canvasPack_cvs[3]!;
        w.Host.Frames();

        w.Host.Tap("Sight");

        Assert.Equal(switches, secondView.Shown);
        Assert.Equal(switches ? 2 : 1, prefs.Read(NavigationKeys.Front));
        bool turned = controller.Get<ITurnsCharacter>() switch
        {
            CharacterTurn first => first.Turned,
            SecondRoomCharacter second => second.Turned,
            _ => false,
        };
        Assert.Equal(turns, stand?.Turns ?? (turned ? 1 : 0));
    }

    // ---- talk speed ------------------------------------------------------------------------------

    [Theory]
    [InlineData("speedBtn0", MainBtnEvt.SpeedSlow, MainBtnEvt.CheckSlow, MainBtnEvt.SpeedSlowText, new[] { 0, 4, 5 })]
    [InlineData("speedBtn1", MainBtnEvt.SpeedNormal, MainBtnEvt.CheckNormal, MainBtnEvt.SpeedNormalText, new[] { 3, 1, 5 })]
    [InlineData("speedBtn2", MainBtnEvt.SpeedFast, MainBtnEvt.CheckFast, MainBtnEvt.SpeedFastText, new[] { 3, 4, 2 })]
    public void A_talk_speed_is_saved_with_its_button_pictures_and_a_toast(string button, float seconds, int check, string text, int[] pictures)
    {
        MenuWorld w = new MenuWorld().Open();
        MainBtnEvt m = w.Menu;
        m.openOptionWindow();
        w.Host.Tap("talkSpeedSet");
        int saves = w.Prefs.SaveCount;

        w.Host.Tap(button);

        Assert.Equal(seconds, w.Prefs.Read(HomeKeys.TalkSpeed));
        Assert.Equal(seconds, m.speedF);
        Assert.Equal(check, w.Prefs.Read(HomeKeys.SpeedTalkCheck));
        Assert.True(w.Prefs.SaveCount > saves);
        Assert.Equal(pictures.Select(i => m.speedbtnCK[i]), m.speedBtn.Select(b => b.Picture));
        Assert.False(m.speed_obj.Shown);
        Assert.True(m.speed_toast.Object.Shown);
        Assert.Equal(text, m.tspeed_txt.Text);
    }

    [Theory]
    [InlineData(MainBtnEvt.CheckSlow, new[] { 0, 4, 5 })]
    [InlineData(MainBtnEvt.CheckFast, new[] { 3, 4, 2 })]
    [InlineData(0, new[] { 3, 1, 5 })]
    [InlineData(7, new[] { 3, 1, 5 })]
    public void The_saved_talk_speed_choice_picks_the_button_pictures_at_start(int saved, int[] pictures)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(HomeKeys.SpeedTalkCheck, saved);
        prefs.Write(HomeKeys.TalkSpeed, 0.05f);
        MenuWorld w = new MenuWorld(prefs).Open();

        Assert.Equal(pictures.Select(i => w.Menu.speedbtnCK[i]), w.Menu.speedBtn.Select(b => b.Picture));
        Assert.Equal(saved, prefs.Read(HomeKeys.SpeedTalkCheck));
        Assert.Equal(0.05f, w.Menu.speedF);
    }

    [Fact]
    public void The_Japanese_variant_leaves_the_speed_toast_to_its_picture()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.Write(LanguageKeys.LangForData, LanguageKeys.Japanese);
        MenuWorld w = new MenuWorld(prefs).Open();
        w.Menu.TalkSpeedFast();
        Assert.Equal("", w.Menu.tspeed_txt.Text);
    }

    // ---- coming home -----------------------------------------------------------------------------

    [Fact]
    public void Coming_home_from_the_park_opens_the_second_room_on_its_second_view()
    {
        var prefs = new MemoryPreferenceStore();
        Whereabouts.WriteTrip(prefs, Trip.Park);
        Whereabouts.WriteUnfinishedOuting(prefs, Trip.Park);
        prefs.Write(NavigationKeys.Place, 1);
        MenuWorld w = new MenuWorld(prefs).Open(PlaceNames.Park);
        MainBtnEvt m = w.Menu;
        // What the park does when it opens.
        m.comeHome_obj.SetActive(true);
        m.shop_obj.SetActive(false);
        m.ActShowHave();
        m.showButtons();
        m.showHave();
        w.Host.Frames(20);

        w.Host.Tap("comeHome_obj");
        Assert.True(m.goHome_obj.Shown);
        w.Host.Frames(20);
        Assert.Equal(prefs.Read(HomeKeys.Mby1), m.menuBack_obj.Position.Y);
        Assert.Equal(prefs.Read(HomeKeys.Shy1), m.have_obj.Position.Y);
        Assert.Equal(1, prefs.Read(HomeKeys.ShowHaveC));
        Assert.True(m.MainBtn_obj[0].Shown);

        w.Host.Tap("goHome");
        w.Host.Tap("goHome");
        Assert.Equal((0, 0, 2), (prefs.Read(NavigationKeys.Outorhome), prefs.Read(NavigationKeys.Outtrip), prefs.Read(NavigationKeys.Front)));
        w.RunUntilIn(PlaceNames.Main2);
        Assert.False(m.comeHome_obj.Shown);
        Assert.False(m.goHome_obj.Shown);
        Assert.True(m.shop_obj.Shown);
        Assert.Same(m, w.Menu);
    }

    [Fact]
    public void Saying_no_to_coming_home_stays_out()
    {
        var prefs = new MemoryPreferenceStore();
        Whereabouts.WriteTrip(prefs, Trip.City);
        MenuWorld w = new MenuWorld(prefs).Open(PlaceNames.City);
        w.Menu.OpenGoHome();
        w.Host.Tap("CloseGoHome");
        w.Host.Run(2f);
        Assert.False(w.Menu.goHome_obj.Shown);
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
        GameSettings.Use(w.Engine, GameSettings.Defaults with { HelpLink = link });

        w.Menu.showInfoLink();

        Assert.Equal(opened ? [link] : [], w.Host.App.OpenedLinks);
        Assert.Equal(!opened, w.Menu.notice_toast!.Object.Shown);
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
        w.Host.Tap("title_obj");
        w.Host.Tap("MainBtn_obj0");
        w.Host.Frames(30);
        w.Host.Tap(button);
        Assert.True(w.Shown("close_obj"));

        Bounds close = Bounds.Of(w.Named("close_obj")), frame = Bounds.Of(w.Menu.MainWindow_obj[window]), tuck = Bounds.Of(w.Named("MainBtn_obj1"));
        // the window frame is drawn over the pulled-out menu, so inside the frame is clear of the tuck button
        Assert.True(close.Centre.Y < tuck.Centre.Y, "the close button stands level with the tuck button");
        SceneObject title = w.Named("MainWindow_obj" + window + "_title");
        float frameTop = frame.Centre.Y + frame.Size.Y / 2f;
        Assert.True(close.Centre.Y + close.Size.Y / 2f <= frameTop, "the close button stands out above its window");
        Assert.True(close.Centre.X + close.Size.X / 2f <= frame.Centre.X + frame.Size.X / 2f, "the close button stands out right of its window");
        Assert.InRange(close.Centre.Y, title.Position.Y - 0.1f, title.Position.Y + 0.1f);
        Assert.Equal("close_obj", w.Engine.HitTest(close.Centre)?.Name);
    }
}
