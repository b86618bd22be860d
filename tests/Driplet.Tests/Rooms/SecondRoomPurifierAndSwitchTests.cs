/*
 * Drives a headless second room through taps on named objects and checks the outcome in what is
 * shown, in texts, balances, stored values and the last sound played. Each test builds its own
 * world with the preferences written before the room opens, then presses buttons, and where a
 * toast or the back key matters it lets the host run on so that time and input take effect. The
 * exchange tests go from purifier to question to answer, and later tests use the same windows to
 * check how shades, closing and hit testing behave. No test depends on another, since no world is
 * shared.
 */
using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Rooms;

/// <summary>The water purifier's two exchanges, the light switch and the room's messages.</summary>
public class SecondRoomPurifierAndSwitchTests
{
    /// <summary>
    /// Writes the shop value and both balances before the room opens. The extra writes in `more`
    /// come last, so a test can add to these values or replace them.
    /// </summary>
    private static GameWorld WithPurifier(int cold, int hot, Action<IPreferenceStore>? more = null) =>
        SecondRoom.Open(p =>
        {
            p.Write(ShopKeys.WaterPurifierShop, 2);
            p.Write(WalletKeys.For(p, Currency.ColdRain), cold);
            p.Write(WalletKeys.For(p, Currency.HotRain), hot);
            more?.Invoke(p);
        });

    /// <summary>Opens the purifier and asks for one exchange.</summary>
    private static void Exchange(GameWorld r, bool toHot)
    {
        // The purifier button also closes an open window, so it is pressed only while the window
        // is hidden. That lets a test call this twice in a row with the window still standing from
        // the first exchange.
        if (!r.Shown("WaterPurifilerWindow_obj")) r.Tap("WaterPurifiler_obj");
        r.Tap(toHot ? "ColdToHot_btn" : "HotToCold_btn");
        r.Tap(toHot ? "ColdToHotYes_btn" : "HotToColdYes_btn");
    }

    /// <summary>
    /// The rows sit on both sides of each price: 399 cold is one short and stays 399, while 400
    /// becomes 0 and lifts hot from 5 to 15. With 1000 cold one answer still takes a single 400,
    /// leaving 600 and 10 hot, not two lots. The other way, 19 hot is refused and 20 gives 200
    /// cold.
    /// </summary>
    [Theory]
    [InlineData(399, 5, true, 399, 5, null, "needcRain_obj")]
    [InlineData(400, 5, true, 0, 15, "hot_obj", null)]
    [InlineData(1000, 0, true, 600, 10, "hot_obj", null)]
    [InlineData(0, 20, false, 200, 0, "cold_obj", null)]
    [InlineData(7, 19, false, 7, 19, null, "needhRain_obj")]
    public void The_purifier_changes_400_cold_rain_into_10_hot_and_20_hot_into_200_cold(
        int cold, int hot, bool toHot, int coldAfter, int hotAfter, string? result, string? shortage)
    {
        GameWorld r = WithPurifier(cold, hot);

        r.Tap("WaterPurifiler_obj");
        Assert.True(r.Shown("WaterPurifilerWindow_obj"));
        // Read before any exchange, so the window must fill in the balance as it opens and not
        // first after a trade.
        Assert.Equal(cold.ToString(), r.Text("WaterPurifilerC_txt"));
        r.Tap(toHot ? "ColdToHot_btn" : "HotToCold_btn");
        r.Tap(toHot ? "ColdToHotYes_btn" : "HotToColdYes_btn");

        Assert.Equal(coldAfter, r.Balance(Currency.ColdRain));
        Assert.Equal(hotAfter, r.Balance(Currency.HotRain));
        Assert.Equal(coldAfter.ToString(), r.Text("WaterPurifilerC_txt"));
        Assert.Equal(hotAfter.ToString(), r.Text("WaterPurifilerH_txt"));
        // Both questions must be gone after a refusal as well as after a success.
        Assert.False(r.Shown("coldToHot_obj"));
        Assert.False(r.Shown("hotToCold_obj"));
        // Each row names either a result or a shortage and leaves the other null, which equals no
        // panel name. So exactly one of the four panels has to be up and the other three hidden.
        foreach (string shown in new[] { "hot_obj", "cold_obj", "needcRain_obj", "needhRain_obj" })
            Assert.Equal(shown == result || shown == shortage, r.Shown(shown));
        Assert.Equal(result != null ? "se/waterSound" : "se/cancleSound", r.LastEffect);
    }

    [Theory]
    [InlineData(true, "hot_obj")]
    [InlineData(false, "cold_obj")]
    public void Closing_the_purifier_window_takes_the_exchange_result_away_with_it(bool toHot, string result)
    {
        // 400 cold and 20 hot are exactly one exchange in either direction, so both rows reach a
        // result card and not a shortage notice.
        GameWorld r = WithPurifier(400, 20);

        r.Tap("WaterPurifiler_obj");
        r.Tap(toHot ? "ColdToHot_btn" : "HotToCold_btn");
        r.Tap(toHot ? "ColdToHotYes_btn" : "HotToColdYes_btn");
        Assert.True(r.Shown(result));
        r.Tap("purifierClose_btn");

        Assert.False(r.Shown("WaterPurifilerWindow_obj"));
        // The card is a panel apart from the window, so hiding the window does not by itself prove
        // that the card went too.
        Assert.False(r.Shown(result));
    }

    [Fact]
    public void An_exchange_puts_no_cap_on_the_wallet()
    {
        // The hot balance starts just under a round limit: 99,995 + 10 = 100,005, so a wallet
        // clamped at 99,999 or 100,000 would fail here.
        GameWorld r = WithPurifier(1_000_000, 99_995);

        Exchange(r, toHot: true);

        Assert.Equal(100_005, r.Balance(Currency.HotRain));
    }

    [Fact]
    public void The_hot_rain_notice_stays_until_closed_while_the_cold_rain_one_fades()
    {
        GameWorld r = WithPurifier(0, 0);

        // With both balances at zero each exchange is refused, so the two notices are raised one
        // after the other and then wait through the same stretch of time.
        Exchange(r, toHot: true);
        Exchange(r, toHot: false);
        r.Host.Run(Toast.HoldSeconds + 0.5f);

        Assert.True(r.Shown("needhRain_obj"));
        Assert.False(r.Shown("needcRain_obj"));
        // The notice is its own close button: pressing the panel puts it away.
        r.Tap("needhRain_obj");
        Assert.False(r.Shown("needhRain_obj"));
    }

    [Fact]
    public void The_purifier_button_closes_an_open_window_and_its_questions()
    {
        GameWorld r = WithPurifier(400, 0);

        r.Tap("WaterPurifiler_obj");
        r.Tap("ColdToHot_btn");
        // The room's shade, and the question's over it, cover the purifier while its window is
        // open, so no finger reaches it now: this press goes straight to it.
        r.Host.Tap("WaterPurifiler_obj");

        Assert.False(r.Shown("WaterPurifilerWindow_obj"));
        Assert.False(r.Shown("coldToHot_obj"));
        // Leaving with the question unanswered counts as no, so the 400 cold rain that would have
        // paid for the exchange is untouched.
        Assert.Equal(400, r.Balance(Currency.ColdRain));
    }

    [Fact]
    public void A_second_refusal_starts_the_hearts_toast_over()
    {
        // Zero hearts is what makes going out fail and raises the toast under test.
        GameWorld r = SecondRoom.Open(p => { p.SetHearts(0); p.Write(RoomKeys.DoorBox, 1); });
        Toast toast = r.Object("needHeart_obj").Require<Toast>();
        void goOut()
        {
            r.Tap("umb_obj");
            r.Tap("outGo_obj");
            r.Tap("walkOut_btn");
        }
        // The buttons for going out belong to the second view, so the view has to change before
        // the first attempt.
        r.SwitchView();

        goOut();
        // The second refusal comes half a second before the first hold would end. After the next
        // wait the first refusal is 2 × HoldSeconds − 0.6 old but the second only HoldSeconds −
        // 0.1, so full alpha shows that the hold was counted afresh.
        r.Host.Run(Toast.HoldSeconds - 0.5f);
        goOut();
        r.Host.Run(Toast.HoldSeconds - 0.1f);
        Assert.True(r.Shown("needHeart_obj"));
        Assert.Equal(1f, toast.Alpha);

        // The last 0.1 s completes the second hold, then the fade runs its frames with two to
        // spare before the panel must be hidden.
        r.Host.Run(0.1f + (Toast.FadeFrames + 2) * HeadlessHost.FrameSeconds);
        Assert.False(r.Shown("needHeart_obj"));
    }

    [Fact]
    public void A_second_cold_rain_toast_runs_beside_the_first()
    {
        GameWorld r = WithPurifier(0, 0);

        Exchange(r, toHot: true);
        r.Host.Run(1f);
        Exchange(r, toHot: true);
        // The second refusal came 1 s after the first. This wait brings the first to a full hold
        // plus its fade and two frames, while the second is still a second behind, so it has to be
        // running. The hearts toast differs: there a repeat restarts the one toast.
        r.Host.Run(Toast.HoldSeconds - 1f + (Toast.FadeFrames + 2) * HeadlessHost.FrameSeconds);

        // the first copy has faded and hidden the panel while the second still runs
        Assert.True(r.Object("needcRain_obj").Require<Toast>().Running);
    }

    [Fact]
    public void In_the_japanese_texts_the_toast_shows_its_picture_only()
    {
        // No time is passed, so this relies on the helper's default hour being a daytime one; at
        // night the same press would light the room and raise no toast.
        GameWorld r = SecondRoom.Open(p =>
        {
            p.Write(LanguageKeys.LangForData, LanguageKeys.Japanese);
            p.Write(ShopKeys.SwitchShop, 2);
        });

        r.Tap("switch_obj");

        Assert.True(r.Shown("switchToast_obj"));
        Assert.Equal("", r.Text("switchTxt_jpn"));
    }

    /// <summary>
    /// One minute apart, these two times pin the start of the night: 17:59 still counts as day and
    /// 18:00 is already night.
    /// </summary>
    private static readonly DateTime BeforeSix = new(2026, 5, 12, 17, 59, 0, DateTimeKind.Local);
    private static readonly DateTime AtSix = new(2026, 5, 12, 18, 0, 0, DateTimeKind.Local);

    [Fact]
    public void By_day_the_switch_only_says_it_works_at_night()
    {
        GameWorld r = SecondRoom.Open(p => p.Write(ShopKeys.SwitchShop, 2), BeforeSix);

        r.Tap("switch_obj");

        Assert.True(r.Shown("switchToast_obj"));
        // A refused press must leave no trace, neither in the stored light nor in the switch
        // picture, or the room would come up lit when night falls.
        Assert.Equal(0, r.Prefs.Read(RoomKeys.LightOver));
        Assert.False(r.Shown("dayRoom"));
        Assert.Equal("rooms/second/switch/0", r.Picture("switch_obj"));
        Assert.Equal("se/cancleSound", r.LastEffect);
    }

    [Fact]
    public void At_night_the_switch_lights_the_room_and_puts_it_dark_again()
    {
        GameWorld r = SecondRoom.Open(p => p.Write(ShopKeys.SwitchShop, 2), AtSix);
        // The night picture ends in the stored light value, 0 for dark and 1 for lit, and the
        // switch picture follows the same number. By day this object is hidden altogether.
        Assert.Equal("rooms/second/night/0", r.Picture("dayRoom"));

        r.Tap("switch_obj");
        Assert.Equal(1, r.Prefs.Read(RoomKeys.LightOver));
        Assert.Equal("rooms/second/night/1", r.Picture("dayRoom"));
        Assert.Equal("rooms/second/switch/1", r.Picture("switch_obj"));
        Assert.False(r.Shown("switchToast_obj"));

        // The same button goes back from 1 to 0, and the store, room and switch must change
        // together.
        r.Tap("switch_obj");
        Assert.Equal(0, r.Prefs.Read(RoomKeys.LightOver));
        Assert.Equal("rooms/second/night/0", r.Picture("dayRoom"));
        Assert.Equal("rooms/second/switch/0", r.Picture("switch_obj"));
    }

    /// <summary>The room's windows and the questions asked over them.</summary>
    private static readonly string[] RoomWindows =
        ["roomClose_obj", "WaterPurifilerWindow_obj", "coldToHot_obj", "hotToCold_obj", "goodsWindow_obj", "goOutWindow_obj", "outP_obj"];

    /// <summary>
    /// The ways a player opens the room's windows: whether on the second view, the presses, and
    /// what is then open. Each window brings up the room's shade, which covers the room's other
    /// buttons, so one window (with its question) is open at a time.
    /// </summary>
    public static TheoryData<bool, string[], string[]> OpenWindows => new()
    {
        { false, ["WaterPurifiler_obj"], ["roomClose_obj", "WaterPurifilerWindow_obj"] },
        { true, ["drawerImg_obj"], ["roomClose_obj", "goodsWindow_obj"] },
        { true, ["umb_obj", "outGo_obj"], ["roomClose_obj", "goOutWindow_obj", "outP_obj"] },
    };

    /// <summary>
    /// Opens one case of `OpenWindows` and first proves that its windows really are up. Without
    /// that check, a press that opened nothing would let the closing tests pass on windows that
    /// were never there.
    /// </summary>
    private static GameWorld WithWindowOpen(bool secondView, string[] presses, string[] open)
    {
        GameWorld r = WithPurifier(0, 0, p => p.Write(RoomKeys.DoorBox, 1));
        if (secondView) r.SwitchView();
        foreach (string press in presses) r.Tap(press);
        Assert.All(open, window => Assert.True(r.Shown(window), window));
        return r;
    }

    [Theory]
    [MemberData(nameof(OpenWindows))]
    public void A_press_on_the_shade_closes_every_window_of_the_room(bool secondView, string[] presses, string[] open)
    {
        GameWorld r = WithWindowOpen(secondView, presses, open);

        // The shade is itself one of `RoomWindows`, so this press must hide the object it lands on
        // as well as the window above it, and the going-out question too.
        r.Tap("roomClose_obj");

        Assert.All(RoomWindows, window => Assert.False(r.Shown(window), window));
    }

    [Fact]
    public void Closing_everything_leaves_the_box_question_to_its_own_buttons()
    {
        GameWorld r = WithPurifier(0, 0);
        r.Tap("seedBox_obj");
        Assert.True(r.Shown("boxClean_obj"));

        // The box question stands on a shade of its own over the room's, so only the back key or
        // the question's own answers put it away; the room's close leaves it.
        r.Room<SecondRoomWindows>().CloseAll();

        Assert.True(r.Shown("boxClean_obj"));
    }

    [Theory]
    [MemberData(nameof(OpenWindows))]
    public void The_back_key_closes_the_room_windows(bool secondView, string[] presses, string[] open)
    {
        GameWorld r = WithWindowOpen(secondView, presses, open);

        // Setting the key only records the press; the frames that follow let the room act on it. A
        // single press must clear the window together with its question and shade, not one layer
        // at a time.
        r.Engine.SetBackPressed();
        r.Host.Frames();

        Assert.All(RoomWindows, window => Assert.False(r.Shown(window), window));
    }

    /// <summary>
    /// The two boxes stand in different views but raise the same `boxClean_obj`, so the back key is
    /// tried from both.
    /// </summary>
    [Theory]
    [InlineData(false, "seedBox_obj")]
    [InlineData(true, "drawerBox_obj")]
    public void The_back_key_closes_the_box_question(bool secondView, string box)
    {
        GameWorld r = WithPurifier(0, 0, p => p.Write(RoomKeys.DoorBox, 1));
        if (secondView) r.SwitchView();
        r.Tap(box);
        Assert.True(r.Shown("boxClean_obj"));

        r.Engine.SetBackPressed();
        r.Host.Frames();

        Assert.False(r.Shown("boxClean_obj"));
    }

    [Theory]
    [InlineData("ColdToHot_btn", "coldToHot_obj", "Cold to hot", "ColdToHotYes_btn", "hot_obj")]
    [InlineData("HotToCold_btn", "hotToCold_obj", "Hot to cold", "HotToColdYes_btn", "cold_obj")]
    public void An_exchange_question_names_itself_shades_the_purifier_and_its_result_stands_clear_of_the_window(
        string exchange, string question, string title, string yes, string result)
    {
        GameWorld r = WithPurifier(400, 20);
        r.Tap("WaterPurifiler_obj");
        // The point is taken while the purifier's rows are uncovered, so the same spot can be
        // tested again under the question and after it has closed.
        Vector2 rows = Bounds.Of(r.Object("HotToCold_btn")).Centre;
        r.Tap(exchange);

        Assert.Equal(title, r.Text(question + "_title"));
        // the purifier's own rows cannot be pressed through the question
        Assert.NotEqual("HotToCold_btn", r.Engine.HitTest(rows)?.Name);
        // A point away from the answers must land on the question's own shade, which is what keeps
        // presses from falling through to the window below.
        Assert.Equal(question + "_dim", r.Engine.HitTest(new Vector2(0f, -6f))?.Name);
        Assert.Equal(yes, r.Engine.HitTest(Bounds.Of(r.Object(yes)).Centre)?.Name);

        r.Tap(yes);
        Assert.True(r.Shown(result));
        Bounds window = Bounds.Of(r.Object("WaterPurifilerWindow_obj")), card = Bounds.Of(r.Object(result));
        // Y grows upwards, so the card's top edge has to lie below the window's bottom edge. A
        // card centred at -4 and 2 high tops out at -3, and would need the window's foot above -3.
        Assert.True(card.Centre.Y + card.Size.Y / 2f < window.Centre.Y - window.Size.Y / 2f,
            $"the result card reaches up to {card.Centre.Y + card.Size.Y / 2f}, the window's foot is at {window.Centre.Y - window.Size.Y / 2f}");
        // With the question answered its shade is gone, and the result card must not cover the
        // rows, so another exchange can be started straight away.
        Assert.Equal("HotToCold_btn", r.Engine.HitTest(rows)?.Name);
    }
}
