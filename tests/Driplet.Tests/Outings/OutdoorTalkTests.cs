/*
 * Plays the talking side of the park in a headless game: stored values are written before the park
 * opens, buttons are tapped by name, frames are run, and then stored values, balances and shown
 * objects are checked. Each test opens its own world through Talking, which sets the text speed to
 * zero, so nothing carries over between tests. Tests that need a finished line go through Talk,
 * which waits for the talk button to come back. The rest work with the playground things and with
 * the goodbye balloon that the back key raises.
 */
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;
using Driplet.Tests.Rooms;

namespace Driplet.Tests.Outings;

/// <summary>Talking with the character in the park.</summary>
public class OutdoorTalkTests
{
    /// <summary>
    /// The speed is written before the caller's values, so a test may still override it; a null
    /// more leaves just the speed set.
    /// </summary>
    private static GameWorld Talking(Action<IPreferenceStore>? more = null) =>
        Park.Open(p =>
        {
            p.Write(HomeKeys.TalkSpeed, 0f);
            more?.Invoke(p);
        });

    /// <summary>Presses the talk button and lets the line type out (a question is answered).</summary>
    private static void Talk(GameWorld w)
    {
        w.Tap("talkbtn");
        // The talk button coming back marks the end of the line. The 400 rounds cap the wait, so a
        // stuck line fails at the assertion instead of hanging the run.
        for (int i = 0; i < 400 && !w.Shown("talkbtn"); i++)
        {
            w.Host.Frames();
            // An open question would hold the line up, so its first choice is pressed in whichever
            // round it appears.
            if (w.Shown("quesBtmArea")) w.Tap("choiceBtn1");
        }
        Assert.True(w.Shown("talkbtn"), "the line never finished typing");
    }

    [Fact]
    public void Every_fifth_talk_pays_a_clover_no_talk_is_spent_and_the_love_level_stays()
    {
        GameWorld w = Talking(p =>
        {
            // With one talk in stock, ten talks are possible only if none is spent. LovePoint
            // starts level with LoveMax, 40 of 40, the case in which points stop growing.
            p.Write(TalkKeys.Talk, 1);
            p.Write(TalkKeys.LoveLv, 2);
            p.Write(TalkKeys.LoveMax, 40);
            p.Write(TalkKeys.LovePoint, 40);
        });
        int clovers = w.Balance(Currency.Clovers), hearts = w.Balance(Currency.Hearts);

        for (int i = 1; i <= 10; i++)
        {
            Talk(w);
            // Integer division gives the steps: talk 4 expects 0 clovers more, talk 5 expects 1,
            // talk 10 expects 2.
            Assert.Equal(clovers + i / 5, w.Balance(Currency.Clovers));
        }

        Assert.Equal(1, w.Prefs.Read(TalkKeys.Talk));
        Assert.Equal(2, w.Prefs.Read(TalkKeys.LoveLv));
        Assert.Equal(40, w.Prefs.Read(TalkKeys.LovePoint));
        Assert.Equal(hearts, w.Balance(Currency.Hearts));
        Assert.Equal(10, w.Prefs.Read(TalkKeys.CountTalkSt));
        Assert.Equal(0, w.Prefs.Read(TalkKeys.TalkDiaCount));
    }

    [Fact]
    public void Love_points_below_the_full_mark_still_grow_and_hot_rain_is_paid()
    {
        GameWorld w = Talking(p => p.Write(TalkKeys.LovePoint, 3));
        int hot = w.Balance(Currency.HotRain);
        Talk(w);
        Assert.Equal(4, w.Prefs.Read(TalkKeys.LovePoint));
        Assert.True(w.Balance(Currency.HotRain) > hot);
    }

    [Fact]
    public void With_no_talk_in_stock_the_button_does_nothing()
    {
        // Talks in the park leave the stock alone, yet a stock of zero still blocks the button.
        GameWorld w = Talking(p => p.Write(TalkKeys.Talk, 0));
        int hot = w.Balance(Currency.HotRain);
        w.Tap("talkbtn");
        w.Host.Frames(3);
        Assert.False(w.Shown("talkballoon"));
        Assert.Equal(hot, w.Balance(Currency.HotRain));
        Assert.Equal(0, w.Prefs.Read(TalkKeys.TalkCloverCount));
    }

    [Fact]
    public void The_five_hundredth_talk_brings_the_park_souvenir_once()
    {
        // From 498 the first talk makes 499 and leaves PtFin at 0; the second makes 500 and sets
        // it.
        GameWorld w = Talking(p => p.Write(TalkKeys.PtCount, 498));
        Talk(w);
        Assert.Equal(0, w.Prefs.Read(TalkKeys.PtFin));
        Assert.False(w.Shown("putToast_obj"));
        Talk(w);
        Assert.Equal(1, w.Prefs.Read(TalkKeys.PtFin));
        Assert.Equal(1, w.Prefs.Read(RoomKeys.SetOutGoods));
        Assert.True(w.Shown("putToast_obj"));
        w.Tap("putToast_obj");
        Assert.False(w.Shown("putToast_obj"));
        // Overwriting the souvenir's 1 with 4 makes a repeated award visible, since it would put
        // the 1 back.
        w.Prefs.Write(RoomKeys.SetOutGoods, 4);
        Talk(w);
        Assert.Equal(4, w.Prefs.Read(RoomKeys.SetOutGoods));
        Assert.False(w.Shown("putToast_obj"));
    }

    [Fact]
    public void The_playground_things_take_the_shared_rows_in_turn()
    {
        GameWorld w = Talking();
        w.SwitchView();
        string[] seen = new string[4];
        // talk1 stands both first and last, which lets the final check compare its text on two
        // separate presses.
        string[] things = ["talk1", "talk5", "talk3", "talk1"];
        for (int i = 0; i < things.Length; i++)
        {
            w.Tap(things[i]);
            w.Host.Frames(200);
            seen[i] = w.Text("Text_obj");
        }
        Assert.StartsWith("A bench!", seen[0]);
        Assert.StartsWith("Wheee! I landed", seen[1]);
        Assert.StartsWith("Let's balance", seen[2]);
        Assert.Equal(seen[0], seen[3]);
    }

    [Fact]
    public void The_back_key_only_opens_and_keeps_the_goodbye_balloon_and_the_game_stays_open()
    {
        GameWorld w = Talking();
        w.Engine.SetBackPressed();
        w.Host.Frames();
        Assert.True(w.Shown("exitTalkBalln"));
        Assert.Equal(OutdoorFarewell.Facing, w.Text("exitText"));
        w.Engine.SetBackPressed();
        w.Host.Frames();
        Assert.True(w.Shown("exitTalkBalln"));
        Assert.False(w.Host.App.QuitCalled);
        Assert.Equal(PlaceNames.Park, w.Engine.CurrentPlace);

        w.Host.Frames(OutdoorFarewell.SoftFrame);
        Assert.Equal(OutdoorFarewell.SoftFacing, w.Text("exitText"));
        // SoftFrame frames have already run since the last press, so only the difference is left
        // to reach CloseFrame.
        w.Host.Frames(OutdoorFarewell.CloseFrame - OutdoorFarewell.SoftFrame);
        Assert.False(w.Shown("exitTalkBalln"));
    }

    [Fact]
    public void Facing_the_playground_the_goodbye_is_thought_and_the_back_key_first_closes_an_open_counter()
    {
        GameWorld w = Talking();
        w.Tap("OpenFoodShop");
        Assert.True(w.Shown("foodShop_obj"));
        w.Engine.SetBackPressed();
        w.Host.Frames();
        Assert.False(w.Shown("foodShop_obj"));
        Assert.False(w.Shown("shopBack_obj"));
        Assert.False(w.Shown("exitTalkBalln"));

        w.SwitchView();
        w.Engine.SetBackPressed();
        w.Host.Frames();
        Assert.Equal(OutdoorFarewell.Away, w.Text("exitText"));
        Assert.False(w.Shown("talkCursor"));
    }

    [Fact]
    public void In_the_japanese_variant_the_park_has_no_lines_so_its_talks_do_nothing_and_nothing_breaks()
    {
        // The language value is written before the park opens, so the variant without park lines
        // holds from the start.
        GameWorld w = Talking(p => p.Write(LanguageKeys.LangForData, 10));
        int hot = w.Balance(Currency.HotRain);
        w.Tap("talkbtn");
        w.SwitchView();
        // The second way to talk, a thing on the playground, must stay as quiet as the button.
        w.Tap("talk2");
        w.Host.Run(2f);
        Assert.False(w.Shown("talkballoon"));
        Assert.Equal(hot, w.Balance(Currency.HotRain));
        Assert.Equal(0, w.Prefs.Read(TalkKeys.TalkCloverCount));
    }
}
