using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.Rooms;

/// <summary>The water purifier's two exchanges, the light switch and the room's messages.</summary>
public class SecondRoomPurifierAndSwitchTests
{
    private static SecondRoom WithPurifier(int cold, int hot) =>
        SecondRoom.Open(p =>
        {
            p.Set(ShopKeys.WaterPurifierShop, 2);
            p.Write(WalletKeys.For(p, Currency.ColdRain), cold);
            p.Write(WalletKeys.For(p, Currency.HotRain), hot);
        });

    [Theory]
    [InlineData(399, 5, true, 399, 5, null, "needcRain_obj")]
    [InlineData(400, 5, true, 0, 15, "hot_obj", null)]
    [InlineData(1000, 0, true, 600, 10, "hot_obj", null)]
    [InlineData(0, 20, false, 200, 0, "cold_obj", null)]
    [InlineData(7, 19, false, 7, 19, null, "needhRain_obj")]
    public void The_purifier_changes_400_cold_rain_into_10_hot_and_20_hot_into_200_cold(
        int cold, int hot, bool toHot, int coldAfter, int hotAfter, string? result, string? shortage)
    {
        SecondRoom r = WithPurifier(cold, hot);

        r.Tap("WaterPurifiler_obj");
        Assert.True(r.Shown("WaterPurifilerWindow_obj"));
        Assert.Equal(cold.ToString(), r.Text("WaterPurifilerC_txt"));
        r.Tap(toHot ? "ColdToHot_btn" : "HotToCold_btn");
        r.Tap(toHot ? "ColdToHotYes_btn" : "HotToColdYes_btn");

        Assert.Equal(coldAfter, r.Cold);
        Assert.Equal(hotAfter, r.Hot);
        Assert.Equal(coldAfter.ToString(), r.Text("WaterPurifilerC_txt"));
        Assert.Equal(hotAfter.ToString(), r.Text("WaterPurifilerH_txt"));
        Assert.False(r.Shown("coldToHot_obj"));
        Assert.False(r.Shown("hotToCold_obj"));
        foreach (string shown in new[] { "hot_obj", "cold_obj", "needcRain_obj", "needhRain_obj" })
            Assert.Equal(shown == result || shown == shortage, r.Shown(shown));
        Assert.Equal(result != null ? "se/waterSound" : "se/cancleSound", r.LastEffect);
    }

    [Fact]
    public void An_exchange_puts_no_cap_on_the_wallet()
    {
        SecondRoom r = WithPurifier(1_000_000, 99_995);

        r.Room.ColdToHotYes();

        Assert.Equal(100_005, r.Hot);
    }

    [Fact]
    public void The_hot_rain_notice_stays_until_closed_while_the_cold_rain_one_fades()
    {
        SecondRoom r = WithPurifier(0, 0);

        r.Room.ColdToHotYes();
        r.Room.HotToColdYes();
        r.Host.Run(RoomToast.HoldSeconds + 0.5f);

        Assert.True(r.Shown("needhRain_obj"));
        Assert.False(r.Shown("needcRain_obj"));
        r.Tap("needhRain_obj");
        Assert.False(r.Shown("needhRain_obj"));
    }

    [Fact]
    public void The_purifier_button_closes_an_open_window_and_its_questions()
    {
        SecondRoom r = WithPurifier(400, 0);

        r.Room.OpenWaterPurifiler();
        r.Room.ColdToHot();
        r.Room.OpenWaterPurifiler();

        Assert.False(r.Shown("WaterPurifilerWindow_obj"));
        Assert.False(r.Shown("coldToHot_obj"));
        Assert.Equal(400, r.Cold);
    }

    [Fact]
    public void A_toast_stays_two_and_a_half_seconds_fades_over_twenty_frames_and_restarts_when_asked_again()
    {
        SecondRoom r = SecondRoom.Open(p => p.SetHearts(0));
        Image toast = r.Object("needHeart_obj").Require<Image>();

        r.Room.walkOut();
        r.Host.Run(RoomToast.HoldSeconds - 0.1f);
        Assert.True(r.Shown("needHeart_obj"));
        Assert.Equal(1f, toast.Alpha);

        r.Room.walkOut();
        int held = 0;
        while (toast.Alpha == 1f)
        {
            r.Host.Frames();
            held++;
        }
        Assert.InRange(held * HeadlessHost.FrameSeconds, RoomToast.HoldSeconds - 0.02f, RoomToast.HoldSeconds + 0.05f);

        var alphas = new List<float>();
        while (r.Shown("needHeart_obj"))
        {
            alphas.Add(toast.Alpha);
            r.Host.Frames();
        }
        // 0.95 down to 0.05, one step a frame, then hidden
        Assert.Equal(19, alphas.Count);
        Assert.True(alphas.Zip(alphas.Skip(1)).All(p => Math.Abs(p.First - p.Second - 0.05f) < 1e-4));
        Assert.Equal(0.05f, alphas[^1], 3);
    }

    [Fact]
    public void In_the_japanese_texts_the_toast_shows_its_picture_only()
    {
        SecondRoom r = SecondRoom.Open(p => p.Set(LanguageKeys.LangForData, LanguageKeys.Japanese));

        r.Room.TurnOnSwitch();

        Assert.True(r.Shown("switchToast_obj"));
        Assert.Equal("", r.Text("switchTxt_jpn"));
    }

    private static readonly DateTime BeforeSix = new(2026, 5, 12, 17, 59, 0, DateTimeKind.Local);
    private static readonly DateTime AtSix = new(2026, 5, 12, 18, 0, 0, DateTimeKind.Local);

    [Fact]
    public void By_day_the_switch_only_says_it_works_at_night()
    {
        SecondRoom r = SecondRoom.Open(p => p.Set(ShopKeys.SwitchShop, 2), BeforeSix);

        r.Tap("switch_obj");

        Assert.True(r.Shown("switchToast_obj"));
        Assert.Equal(0, r.Prefs.Read(RoomKeys.LightOver));
        Assert.False(r.Shown("dayRoom"));
        Assert.Equal("rooms/second/switch/0", r.Picture("switch_obj"));
        Assert.Equal("se/cancleSound", r.LastEffect);
    }

    [Fact]
    public void At_night_the_switch_lights_the_room_and_puts_it_dark_again()
    {
        SecondRoom r = SecondRoom.Open(p => p.Set(ShopKeys.SwitchShop, 2), AtSix);
        Assert.Equal("rooms/second/night/0", r.Picture("dayRoom"));

        r.Tap("switch_obj");
        Assert.Equal(1, r.Prefs.Read(RoomKeys.LightOver));
        Assert.Equal("rooms/second/night/1", r.Picture("dayRoom"));
        Assert.Equal("rooms/second/switch/1", r.Picture("switch_obj"));
        Assert.False(r.Shown("switchToast_obj"));

        r.Tap("switch_obj");
        Assert.Equal(0, r.Prefs.Read(RoomKeys.LightOver));
        Assert.Equal("rooms/second/night/0", r.Picture("dayRoom"));
        Assert.Equal("rooms/second/switch/0", r.Picture("switch_obj"));
    }

    [Fact]
    public void Closing_everything_hides_every_window_of_the_room_but_the_box_question()
    {
        SecondRoom r = WithPurifier(0, 0);
        r.Room.OpenWaterPurifiler();
        r.Room.HotToCold();
        r.Room.Opengoods();
        r.Room.OpenGoOut();
        r.Room.OpenWalkOut();
        r.Room.boxSeed();
        r.Room.boxOpen();
        r.Room.OpenClose();

        r.Tap("close_obj");

        foreach (string window in new[] { "close_obj", "WaterPurifilerWindow_obj", "hotToCold_obj", "goodsWindow_obj", "goOutWindow_obj", "outP_obj" })
            Assert.False(r.Shown(window), window);
        Assert.True(r.Shown("boxClean_obj"));
    }
}
