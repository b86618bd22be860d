/*
 * Plays the first room's window and the sky outside it by tapping objects, moving the clock and
 * comparing wallet, pictures and stored keys. In WindowViewTests most tests build a room with
 * Room, open the window, take the milk through TakeMilk or Collect, and measure the pay as the
 * difference between two Wallet3 readings. Where a control is hidden or wired to another instance,
 * the component is called directly instead. SkyTouchTests uses its own host with scripted random
 * draws, so that a balloon or the airplane is surely in flight when it is touched.
 */
using Driplet.Game.Ads;
using Driplet.Game.Home;
using Driplet.Game.Outings;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;
using Driplet.Tests.Home;

namespace Driplet.Tests.Rooms;

/// <summary>The view through the first room's window: the milk, the cat, the seasons, the flyers.</summary>
public class WindowViewTests
{
    /// <summary>
    /// The moment the last bottle was taken in the ready cases; each case is an offset from it.
    /// </summary>
    private static readonly DateTime Eight = new(2026, 12, 23, 8, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// The first-run setup goes first, with a fixed seed so that it repeats exactly, and given
    /// comes after it, so a test's own values replace those of a new save. With now left null the
    /// room keeps its usual clock, which the first milk test reads as noon on 23 December 2026.
    /// </summary>
    private static FirstRoomWorld Room(Action<IPreferenceStore>? given = null, DateTime? now = null) =>
        new(p => { FirstRun.SetUpIfNew(p, new SeededRandom(3)); given?.Invoke(p); }, now);

    /// <summary>
    /// The assertion makes a window that failed to open show up here, not as a puzzling failure
    /// later in the test.
    /// </summary>
    private static void OpenWindow(FirstRoomWorld r)
    {
        r.Tap("miniGameBtn_obj");
        Assert.True(r.Shown("miniGameWindow_obj"));
    }

    /// <summary>
    /// The order is cold, hot, hearts; the expected tuples throughout the class must keep it, since
    /// all three are plain ints and a swap would still compile.
    /// </summary>
    private static (int Cold, int Hot, int Hearts) Wallet3(FirstRoomWorld r) =>
        (r.World.Balance(Currency.ColdRain), r.World.Balance(Currency.HotRain), r.World.Balance(Currency.Hearts));

    /// <summary>
    /// Comparing differences keeps the tests independent of the balance a new save starts with.
    /// </summary>
    private static (int, int, int) Gain((int C, int H, int Ht) before, (int C, int H, int Ht) after) =>
        (after.C - before.C, after.H - before.H, after.Ht - before.Ht);

    /// <summary>The bottle tapped, and the offer of a break turned down: just the milk.</summary>
    private static void TakeMilk(FirstRoomWorld r)
    {
        // The offer does not have to appear, so MilkYes is tapped only when it is on screen. The
        // note is left open afterwards.
        r.Tap("milkBtn_obj");
        if (r.Shown("milkAdWin_obj")) r.Tap("MilkYes");
    }

    /// <summary>
    /// Takes a bottle that must open its note, then closes the note. A bottle that may start the
    /// ending, or a test that needs the note left open, uses TakeMilk instead.
    /// </summary>
    private static void Collect(FirstRoomWorld r)
    {
        TakeMilk(r);
        Assert.True(r.Shown("milkWindow_obj"));
        r.Tap("CloseMlik");
    }

    // ---- the daily milk ------------------------------------------------------------------

    [Fact]
    public void The_first_milk_is_there_at_once_and_pays_writes_its_note_and_stamps_the_time()
    {
        FirstRoomWorld r = Room();
        OpenWindow(r);
        // The wallet is read after the window is open and before the bottle is tapped, so only the
        // milk's pay lies between the two readings.
        var before = Wallet3(r);

        r.Tap("milkBtn_obj");
        // a break is offered first; the milk is there without it too
        Assert.True(r.Shown("milkAdWin_obj"));
        r.Tap("MilkYes");

        Assert.Equal((DailyMilk.Cold, DailyMilk.Hot, DailyMilk.Hearts), Gain(before, Wallet3(r)));
        Assert.True(r.Shown("milkWindow_obj"));
        Assert.False(r.Shown("milkAdWin_obj"));
        Assert.Equal("23.12.26", r.Text("milkDay_txt"));
        // The notes are read from the same resources the room uses, so the expected words follow
        // the table when its texts change.
        LineTable notes = LineTable.Read(r.Host.Resources, r.Prefs, r.Host.Log, DailyMilk.NotesTable);
        Assert.Equal("Today's " + notes.Cell(1, "1"), r.Text("milk_txt1"));
        Assert.Equal(" " + notes.Cell(1, "3"), r.Text("milk_txt3"));
        // Row 1 was shown, so the stored number has moved on to 2 for the next bottle.
        Assert.Equal(2, r.Prefs.Read(RoomKeys.MilkText));
        Assert.Equal("2026-12-23 12:00:00", r.Prefs.Read(RoomKeys.MilkTime));
        Assert.False(r.Shown("milkBtn_obj"));
        Assert.Equal("rooms/first/window/milk/0", r.Picture("milk_obj"));
        Assert.True(r.Prefs.AllSaved);
    }

    /// <summary>
    /// The wait is 599 minutes. From 08:00, 17:58 is 598 minutes and too early, while 17:59 is
    /// exactly 599 and ready. Sixteen hours on is midnight, which checks that the date counts as
    /// well as the time of day. Twelve hours back gives a negative wait, which must not count as
    /// ready.
    /// </summary>
    public static TheoryData<DateTime, bool> ReadyCases() => new()
    {
        { Eight.AddHours(9).AddMinutes(58), false },
        { Eight.AddHours(9).AddMinutes(59), true },
        // past midnight into the next day
        { Eight.AddHours(16), true },
        // the clock set back to the evening before the last bottle
        { Eight.AddHours(-12), false },
    };

    [Theory]
    [MemberData(nameof(ReadyCases))]
    public void Milk_taken_at_eight_is_there_again_599_minutes_later_and_not_before(DateTime now, bool ready)
    {
        // The stamp goes through StoredTime, so the test writes the time in the game's own stored
        // form.
        FirstRoomWorld r = Room(p => p.Write(RoomKeys.MilkTime, StoredTime.ToText(Eight)), now);
        OpenWindow(r);

        Assert.Equal(ready, r.Shown("milkBtn_obj"));
        Assert.Equal(ready ? "rooms/first/window/milk/1" : "rooms/first/window/milk/0", r.Picture("milk_obj"));
    }

    [Fact]
    public void A_second_bottle_the_same_day_is_refused_and_the_next_day_is_taken()
    {
        FirstRoomWorld r = Room();
        OpenWindow(r);
        Collect(r);
        var afterFirst = Wallet3(r);

        // The window is closed and opened again after the clock moves, so the checks see the state
        // that a fresh opening sets up.
        r.Host.Clock.Advance(TimeSpan.FromHours(3));
        r.Tap("CloseMiniGame");
        OpenWindow(r);
        Assert.False(r.Shown("milkBtn_obj"));
        // Even a press that got there (a stale button) takes nothing.
        r.Main.Require<DailyMilk>().Collect();
        Assert.Equal(afterFirst, Wallet3(r));
        Assert.Equal("se/cancleSound", r.LastEffect);

        // The empty bottle tells the time left: 10 h less the 3 h gone.
        r.Tap("milk_obj");
        Assert.True(r.Shown("toast_obj"));
        // The wait is 599 minutes and 180 have gone: 419 are left, which is 6 hours and 59
        // minutes.
        Assert.Equal("06:59", r.Text("milkTime_txt"));

        // Now 3 + 14 = 17 hours have passed since the noon bottle, so it is 05:00 the next day and
        // well past the wait.
        r.Host.Clock.Advance(TimeSpan.FromHours(14));
        r.Tap("CloseMiniGame");
        OpenWindow(r);
        Collect(r);
        Assert.Equal((DailyMilk.Cold, DailyMilk.Hot, DailyMilk.Hearts), Gain(afterFirst, Wallet3(r)));
    }

    [Fact]
    public void After_the_milk_ad_one_bottle_pays_double_and_the_next_is_plain_again()
    {
        // Both keys are seeded as 1. Taking the bottle must clear both, or the second bottle would
        // be doubled as well.
        FirstRoomWorld r = Room(p => { p.Write(RoomKeys.MilkAdC, 1); p.Write(RoomKeys.SetMilkAdC, 1); });
        OpenWindow(r);
        var before = Wallet3(r);
        Collect(r);
        Assert.Equal((DailyMilk.DoubleCold, DailyMilk.DoubleHot, DailyMilk.DoubleHearts), Gain(before, Wallet3(r)));
        Assert.Equal(0, r.Prefs.Read(RoomKeys.MilkAdC));
        Assert.Equal(0, r.Prefs.Read(RoomKeys.SetMilkAdC));

        // Ten hours are 600 minutes, one more than the wait needs.
        r.Host.Clock.Advance(TimeSpan.FromHours(10));
        r.Tap("CloseMiniGame");
        OpenWindow(r);
        var second = Wallet3(r);
        Collect(r);
        Assert.Equal((DailyMilk.Cold, DailyMilk.Hot, DailyMilk.Hearts), Gain(second, Wallet3(r)));
    }

    /// <summary>An ad for the milk that can be asked for, counting how often it was shown.</summary>
    private sealed class TestMilkAd : IMilkAdOffer
    {
        public int Shown { get; private set; }
        public bool Available => true;
        /// <summary>
        /// Showing only counts; it writes no reward. The test has to write the keys of a watched ad
        /// itself.
        /// </summary>
        public void Show() => Shown++;
    }

    /// <summary>The room's milk again, with an ad to offer: the way the ads plug in.</summary>
    private static DailyMilk MilkWithAd(FirstRoomWorld r, IMilkAdOffer ad)
    {
        // The view is built from the room's own objects, so this second DailyMilk shows its
        // results on the same screen the helpers read. Its note table is empty, so tests using it
        // should check pay and buttons, not words.
        var view = new DailyMilkView
        {
            Bottle = r.Object("milk_obj").Require<Image>(),
            BottlePictures = [.. r.Host.Resources.AllPictures("rooms/first/window/milk")],
            Button = r.Object("milkBtn_obj"),
            Note = r.Object("milkWindow_obj"),
            Date = r.Object("milkDay_txt").Require<Label>(),
            Lines = [r.Object("milk_txt1").Require<Label>(), r.Object("milk_txt2").Require<Label>(), r.Object("milk_txt3").Require<Label>()],
            TimeLeftToast = r.Object("toast_obj").Require<Driplet.Game.Home.Toast>(),
            TimeLeft = r.Object("milkTime_txt").Require<Label>(),
            Offer = r.Object("milkAdWin_obj"),
            OfferButton = r.Object("milkad_btn").Require<Button>(),
        };
        DailyMilk milk = r.Main.Add(new DailyMilk(view, LineTable.Empty(DailyMilk.NotesTable), ad, r.Main.Require<EndingBox>(),
            new Driplet.Game.Sound.PlaceEffects(r.Engine), new HomeMenuLink(r.Engine)));
        // Frames run before the milk is handed back, so the engine has had its turn with the added
        // component before a test calls it.
        r.Host.Frames();
        return milk;
    }

    [Fact]
    public void With_an_ad_to_offer_the_milk_asks_first_and_the_watched_ad_doubles_it()
    {
        FirstRoomWorld r = Room();
        OpenWindow(r);
        var ad = new TestMilkAd();
        DailyMilk milk = MilkWithAd(r, ad);

        milk.Ask();
        Assert.True(r.Shown("milkAdWin_obj"));
        Assert.True(r.Object("milkad_btn").Require<Button>().Interactable);
        // (the window's buttons call the room's own milk, so this one is called straight)
        milk.WatchAd();
        // Asking for the ad shows it once, marks it in both keys and disables the button, so the
        // same offer cannot be pressed twice.
        Assert.Equal(1, ad.Shown);
        Assert.Equal(1, r.Prefs.Read(AdKeys.AdRunOut));
        Assert.Equal(1, r.Prefs.Read(RoomKeys.SetMilkAdC));
        Assert.False(r.Object("milkad_btn").Require<Button>().Interactable);

        // The ad was watched to the end: the ads write the doubled milk.
        r.Prefs.Write(RoomKeys.MilkAdC, 1);
        r.Prefs.Write(RoomKeys.SetMilkAdC, 0);
        milk.Ask();
        // A doubled bottle is already waiting, so asking again must not offer another ad.
        Assert.False(r.Object("milkad_btn").Require<Button>().Interactable);
        var before = Wallet3(r);
        milk.Collect();
        Assert.Equal((DailyMilk.DoubleCold, DailyMilk.DoubleHot, DailyMilk.DoubleHearts), Gain(before, Wallet3(r)));
        Assert.False(r.Shown("milkAdWin_obj"));
    }

    /// <summary>
    /// Each case is the stored number, the row shown and the number stored next. 99 still shows row
    /// 99 and stores 100; 100 shows row 0 and stores 1. Numbers outside that run, such as 5000 or
    /// -3, are treated just like 100.
    /// </summary>
    public static TheoryData<int, int, int> NoteRows() => new()
    {
        { 1, 1, 2 },
        { 99, 99, 100 },
        { 100, 0, 1 },
        // a number no game writes starts the round again
        { 5000, 0, 1 },
        { -3, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(NoteRows))]
    public void The_note_row_runs_one_to_ninety_nine_then_nought(int stored, int row, int next)
    {
        FirstRoomWorld r = Room(p => p.Write(RoomKeys.MilkText, stored));
        OpenWindow(r);
        TakeMilk(r);

        LineTable notes = LineTable.Read(r.Host.Resources, r.Prefs, r.Host.Log, DailyMilk.NotesTable);
        // The expected text carries a leading space because the room puts one before the cell's
        // words.
        Assert.Equal(" " + notes.Cell(row, "2"), r.Text("milk_txt2"));
        Assert.Equal(next, r.Prefs.Read(RoomKeys.MilkText));
    }

    [Fact]
    public void The_tenth_bottle_plays_the_milk_ending_once()
    {
        // The count starts at 8, so the first bottle here is the ninth: it stores 9 and plays
        // nothing. The next one finds 9 and plays the ending.
        FirstRoomWorld r = Room(p => p.Write(RoomKeys.MilkEndCnt, 8));
        EndingBox endings = r.Main.Require<EndingBox>();
        OpenWindow(r);
        Collect(r);
        Assert.Equal(9, r.Prefs.Read(RoomKeys.MilkEndCnt));
        Assert.False(endings.Playing);

        r.Host.Clock.Advance(TimeSpan.FromHours(10));
        r.Tap("CloseMiniGame");
        OpenWindow(r);
        TakeMilk(r);
        Assert.Equal(1, r.Prefs.Read(RoomKeys.MilkEnding));
        Assert.True(endings.Playing);
        Assert.True(r.Prefs.AllSaved);

        // The ending has to be closed first: otherwise Playing would still be true from the tenth
        // bottle and the last check would say nothing about a new one.
        endings.Player.Close();
        r.Host.Clock.Advance(TimeSpan.FromHours(10));
        r.Main.Require<WindowView>().Close();
        OpenWindow(r);
        TakeMilk(r);
        Assert.False(endings.Playing);
        // Once the ending has been recorded, a further bottle neither plays it nor raises the
        // count, which stays at 9.
        Assert.Equal(9, r.Prefs.Read(RoomKeys.MilkEndCnt));
    }

    [Fact]
    public void In_the_japanese_texts_the_note_is_left_empty_and_the_milk_still_pays()
    {
        FirstRoomWorld r = Room(p => p.Write(LanguageKeys.LangForData, LanguageKeys.Japanese));
        OpenWindow(r);
        var before = Wallet3(r);
        TakeMilk(r);

        Assert.Equal("", r.Text("milk_txt1"));
        // The date changes its form with the language: year first with four digits here, day first
        // with a two-digit year in the first milk test.
        Assert.Equal("2026.12.23", r.Text("milkDay_txt"));
        Assert.Equal((DailyMilk.Cold, DailyMilk.Hot, DailyMilk.Hearts), Gain(before, Wallet3(r)));
    }

    // ---- the window, the cat and the seasons ------------------------------------------------------------------

    public static TheoryData<int, bool> CatCases() => new() { { 10, true }, { 0, true }, { 11, false }, { 244, false } };

    /// <summary>
    /// The limit includes ten: 10 and 0 bring the cat, 11 and 244 do not.
    /// </summary>
    [Theory]
    [MemberData(nameof(CatCases))]
    public void The_cat_sits_on_the_sill_only_when_the_countdown_has_come_to_ten(int countdown, bool cat)
    {
        FirstRoomWorld r = Room();
        // The countdown is written once the room stands and just before the window opens, so the
        // opening meets exactly this number.
        r.Prefs.Write(RoomKeys.WindowCatRand, countdown);
        OpenWindow(r);

        Assert.Equal(cat, r.Shown("minicat_obj"));
        // With the cat there, opening replaces the countdown by AtWindow; without it, the number
        // is left as it was.
        Assert.Equal(cat ? CatCountdown.AtWindow : countdown, r.Prefs.Read(RoomKeys.WindowCatRand));
        Assert.Equal(AirplaneFlight.Armed, r.Prefs.Read(HomeKeys.WindowAirplane));

        r.Tap("CloseMiniGame");
        Assert.False(r.Shown("minicat_obj"));
        // Closing stores CatAway in all four cases, whether or not the cat was there.
        Assert.Equal(WindowView.CatAway, r.Prefs.Read(RoomKeys.WindowCatRand));
    }

    [Fact]
    public void The_balloons_and_the_airplane_cross_the_glass_while_the_window_is_open()
    {
        // The flyers are moved between two parents: under the window's sky while it is open, and
        // back to the ambient canvas when it closes. The parent's name is what the test checks.
        FirstRoomWorld r = Room();
        string[] flyers = ["balloon_obj", "balloonR_obj", "airplane_obj"];
        OpenWindow(r);
        Assert.All(flyers, f => Assert.Equal("windowSky_obj", r.Object(f).Parent?.Name));

        r.Tap("CloseMiniGame");
        Assert.All(flyers, f => Assert.Equal("ambientCanvas", r.Object(f).Parent?.Name));
    }

    [Fact]
    public void Stroking_the_cat_pays_once_and_counts_for_its_achievement()
    {
        FirstRoomWorld r = Room();
        r.Prefs.Write(RoomKeys.WindowCatRand, 3);
        OpenWindow(r);
        var before = Wallet3(r);

        r.Tap("minicat_obj");
        // The cat is hidden after the first touch, so the second touch calls the view directly. It
        // must add neither pay nor count.
        r.Main.Require<WindowView>().TouchCat();

        Assert.Equal((WindowView.CatCold, WindowView.CatHot, 0), Gain(before, Wallet3(r)));
        Assert.False(r.Shown("minicat_obj"));
        Assert.Equal(1, r.Prefs.Read(TalkKeys.CountPetCatSt));
        Assert.Equal(WindowView.CatAway, r.Prefs.Read(RoomKeys.WindowCatRand));
    }

    [Fact]
    public void A_season_hangs_in_the_window_from_one_opening_to_the_next_and_comes_down_again()
    {
        FirstRoomWorld r = Room();
        OpenWindow(r);
        Assert.False(r.Shown("window_season_obj"));
        // Season button 1 stays hidden on a new save; the summer test below seeds the key that
        // brings it out.
        Assert.False(r.Shown("season_btns1"));

        r.Tap("season_btns3");
        Assert.Equal("rooms/first/window/season/3", r.Picture("window_season_obj"));
        Assert.Equal(3, r.Prefs.Read(RoomKeys.WindowBackSet));

        // Reopening the room shows that the season comes back from the stored key 3, not from the
        // objects of the first visit.
        r.Reopen();
        OpenWindow(r);
        Assert.True(r.Shown("window_season_obj"));
        Assert.Equal("rooms/first/window/season/3", r.Picture("window_season_obj"));

        // Button 4 takes the season down: the picture is hidden and None is stored, so the next
        // opening has nothing to hang.
        r.Tap("season_btns4");
        Assert.False(r.Shown("window_season_obj"));
        Assert.Equal((int)WindowSeason.None, r.Prefs.Read(RoomKeys.WindowBackSet));
    }

    [Fact]
    public void The_summer_view_is_offered_once_the_summer_dishes_have_earned_it()
    {
        FirstRoomWorld r = Room(p => p.Write(RoomKeys.WindowSum21, 1));
        OpenWindow(r);
        r.Tap("season_btns1");
        Assert.Equal("rooms/first/window/season/1", r.Picture("window_season_obj"));
    }

    [Fact]
    public void The_back_key_closes_the_note_first_and_then_the_window()
    {
        FirstRoomWorld r = Room();
        OpenWindow(r);
        // TakeMilk leaves the note open over the window, giving the back key two layers to close,
        // one for each press.
        TakeMilk(r);

        r.Engine.SetBackPressed();
        r.Host.Frames();
        Assert.False(r.Shown("milkWindow_obj"));
        Assert.True(r.Shown("miniGameWindow_obj"));

        r.Engine.SetBackPressed();
        r.Host.Frames();
        Assert.False(r.Shown("miniGameWindow_obj"));
    }

    [Fact]
    public void By_night_the_window_shows_the_night_sky_and_its_own_night()
    {
        FirstRoomWorld r = Room(now: new DateTime(2026, 12, 23, 21, 0, 0, DateTimeKind.Local));
        OpenWindow(r);
        Assert.Equal("rooms/first/window/sky/0", r.Picture("dayLight_obj"));
        Assert.True(r.Shown("dayRoom_obj"));
        Assert.True(r.Shown("dayWindow_obj"));
        Assert.Equal(1, r.Prefs.Read(RoomKeys.DayDay));
    }
}

/// <summary>The balloons and the airplane touched in the sky, on a clock whose chances the test decides.</summary>
public class SkyTouchTests
{
    /// <summary>
    /// Each answer gives a random range and the values to be drawn from it in turn, so a test fixes
    /// just the chances it cares about. The host is already past the welcome when it is returned.
    /// </summary>
    private static FirstRoomHost Room(params ((int, int) Range, int[] Values)[] answers)
    {
        var draws = new DrawsByRange();
        foreach (((int min, int max), int[] values) in answers) draws.Answer(min, max, values);
        var room = new FirstRoomHost(draws).Open();
        room.World.PastWelcome();
        return room;
    }

    [Fact]
    public void A_touched_balloon_pays_once_and_parks_away()
    {
        // The left balloon sets off at the opening tick and flies from the next.
        FirstRoomHost room = Room((FirstRoomHost.Balloon, [1, 0]));
        room.RunUntil(8);
        Assert.True(room.Get<BalloonFlights>().LeftFlying);
        int cold = room.Cold, hot = room.World.Balance(Currency.HotRain);

        room.World.Tap("balloon_obj");
        // The tap has already ended the flight, so this direct second touch must pay nothing; the
        // sums below allow for one payment only.
        room.Get<SkyTouches>().TouchBalloon(left: true);

        Assert.Equal(cold + SkyTouches.BalloonCold, room.Cold);
        Assert.Equal(hot + SkyTouches.BalloonHot, room.World.Balance(Currency.HotRain));
        Assert.False(room.Get<BalloonFlights>().LeftFlying);
        Assert.Equal(BalloonFlights.ParkX, room.At("balloon_obj").X);
    }

    [Fact]
    public void A_touched_airplane_pays_once_counts_and_arms_the_next_flight()
    {
        // Armed by the window; the first chance sends it.
        FirstRoomHost room = Room((FirstRoomHost.Plane, [AirplaneFlight.Goes]));
        // The key is written directly in place of opening the window, which would arm the flight
        // in the same way.
        room.Prefs.Write(HomeKeys.WindowAirplane, AirplaneFlight.Armed);
        room.RunUntil(3.5);
        Assert.True(room.Get<AirplaneFlight>().Flying);
        // The airplane must be on its way across, between these bounds, before the touch means
        // anything.
        Assert.InRange(room.At("airplane_obj").X, -5f, 5.4f);
        int cold = room.Cold;

        room.World.Tap("airplane_obj");
        room.Get<SkyTouches>().TouchAirplane();

        Assert.Equal(cold + SkyTouches.AirplaneCold, room.Cold);
        Assert.Equal(1, room.Prefs.Read(TalkKeys.CountAirplaneSt));
        Assert.Equal(AirplaneFlight.TouchedX, room.At("airplane_obj").X);
        // The touch leaves the key at Armed, ready for another flight, and parks the airplane at
        // TouchedX.
        Assert.Equal(AirplaneFlight.Armed, room.Prefs.Read(HomeKeys.WindowAirplane));
        Assert.False(room.Get<AirplaneFlight>().Flying);
    }
}
