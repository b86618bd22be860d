/*
 * Follows a night in the first room: going to bed, the countdown, waking after five hours, and the
 * diary that can then be read for a reward. The sleep lives in stored preferences, so tests either
 * start it with taps and advance the clock, or write its start time before the room opens, and
 * `Reopen` checks what survives a restart. Waking leaves `ShowDir` set, which keeps the diary on
 * offer until closing it pays and clears the mark. Further tests cover the star light, the glow of
 * each view, and a sleeping room that must run without allocating.
 */
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Rooms;

/// <summary>Going to bed in the first room, waking five hours later, the star light and the diary.</summary>
public class SleepTests
{
    /// <summary>
    /// The default hour for these rooms. The glow test needs it to be night, and stored start times
    /// are reckoned back from it.
    /// </summary>
    private static readonly DateTime TenAtNight = new(2026, 12, 23, 22, 0, 0, DateTimeKind.Local);

    /// <summary>A room with its bed unpacked (level 2) and the rest of a first run.</summary>
    private static FirstRoomWorld Room(Action<IPreferenceStore>? given = null, DateTime? now = null) =>
        new(p =>
        {
            // The first-run values go in first, so the bed values and then `given` land on top of
            // them. The fixed seed keeps any random part of the set-up the same from run to run.
            FirstRun.SetUpIfNew(p, new SeededRandom(3));
            p.Write(RoomKeys.BedBox, 1);
            p.Write(ShopKeys.BedLv, 2);
            given?.Invoke(p);
        }, now ?? TenAtNight);

    /// <summary>
    /// The object is looked up by this exact spelling, so correcting it here would break the
    /// presses on the bed.
    /// </summary>
    private const string Bed = "fisrtRoomItem_obj1";

    private static void GoToBed(FirstRoomWorld r)
    {
        r.Tap(Bed);
        // Confirms that the question came up, so a failure shows here and not later as a sleep
        // that never began.
        Assert.True(r.Shown("sleepWindow_obj"));
        r.Tap("SleepY");
    }

    private static Animator InBed(FirstRoomWorld r) => r.Object("sleep_obj").Require<Animator>();

    [Fact]
    public void Going_to_bed_darkens_the_room_lays_the_character_down_and_counts_five_hours()
    {
        FirstRoomWorld r = Room();
        GoToBed(r);

        Assert.False(r.Shown("sleepWindow_obj"));
        Assert.Equal(1, r.Prefs.Read(RoomKeys.NowSleep));
        Assert.Equal(1, r.Prefs.Read(RoomKeys.SleepTxt));
        Assert.Equal(1, r.Prefs.Read(RoomKeys.ShowDir));
        // The sleep has to outlast the game being closed, so its start must already be saved at
        // this point and not just written.
        Assert.True(r.Prefs.AllSaved);
        Assert.True(r.Shown("sleepBlind_obj"));
        Assert.True(r.Shown("sleep_obj"));
        Assert.Equal("sleep2", InBed(r).CurrentState);
        Assert.False(r.Shown("characterCanvas"));
        // The text reads an hour above the time left: just under five hours shows 05:59, and just
        // under half an hour, after the 4.5 hour jump, shows 01:29.
        Assert.Equal("05:59", r.Text("sleepTime_txt"));

        r.Host.Clock.Advance(TimeSpan.FromHours(4.5));
        r.Host.Run(0.2f);
        Assert.Equal("01:29", r.Text("sleepTime_txt"));
    }

    [Fact]
    public void While_asleep_the_talk_button_stays_away_even_when_a_line_ends_and_brings_it_back()
    {
        FirstRoomWorld r = Room();
        GoToBed(r);
        Assert.False(r.Shown("talkbtn"));

        // what a line typed to its end does
        r.Object("talkbtn").SetActive(true);
        // The button is forced on from outside, so hiding it once at bedtime would not be enough;
        // the sleeping room must hide it again as frames pass.
        r.Host.Run(0.2f);

        Assert.False(r.Shown("talkbtn"));
    }

    [Fact]
    public void A_second_bedtime_while_asleep_is_refused()
    {
        FirstRoomWorld r = Room();
        GoToBed(r);
        string began = r.Prefs.Read(RoomKeys.SleepLastTime);
        r.Host.Clock.Advance(TimeSpan.FromHours(2));

        r.Tap(Bed);
        Assert.False(r.Shown("sleepWindow_obj"));
        // Skips the window to show that the refusal also holds in `GoToBed` itself. Had the start
        // time been rewritten two hours in, the character would wake seven hours after first lying
        // down.
        r.Main.Require<Sleep>().GoToBed();

        Assert.Equal(began, r.Prefs.Read(RoomKeys.SleepLastTime));
        Assert.Equal("se/cancleSound", r.LastEffect);
    }

    [Fact]
    public void The_room_wakes_after_exactly_five_hours_and_counts_the_sleep_once()
    {
        FirstRoomWorld r = Room();
        GoToBed(r);

        // Stops one second and one frame short of five hours. The 0.2 s run stays inside the
        // sleep, and the 1.2 s run after it ends about 0.4 s past the limit, so waking is caught
        // close to the exact moment.
        r.Host.Clock.Advance(TimeSpan.FromHours(5) - TimeSpan.FromSeconds(1) - TimeSpan.FromSeconds(HeadlessHost.FrameSeconds));
        r.Host.Run(0.2f);
        Assert.Equal(1, r.Prefs.Read(RoomKeys.NowSleep));
        Assert.Equal("01:00", r.Text("sleepTime_txt"));
        Assert.False(r.Shown("dreamBtn_obj"));

        r.Host.Run(1.2f);
        Assert.Equal(0, r.Prefs.Read(RoomKeys.NowSleep));
        Assert.Equal(0, r.Prefs.Read(RoomKeys.SleepTxt));
        Assert.False(r.Shown("sleepBlind_obj"));
        Assert.False(r.Shown("sleep_obj"));
        Assert.True(r.Shown("characterCanvas"));
        Assert.True(r.Shown("dreamBtn_obj"));
        Assert.Equal(1, r.Prefs.Read(TalkKeys.CountInSleepSt));

        // Further frames must not count the same sleep again, since the wake-up is over once
        // `NowSleep` is 0.
        r.Host.Run(2f);
        Assert.Equal(1, r.Prefs.Read(TalkKeys.CountInSleepSt));
    }

    [Fact]
    public void A_room_opened_after_the_sleep_is_over_wakes_at_once_and_counts_it_once()
    {
        FirstRoomWorld r = Room(p =>
        {
            p.Write(RoomKeys.NowSleep, 1);
            p.Write(RoomKeys.SleepTxt, 1);
            p.Write(RoomKeys.ShowDir, 1);
            // The sleep began at 16:00 and ended at 21:00, an hour before this room opens, so it
            // finished while no room was running to see it.
            p.Write(RoomKeys.SleepLastTime, StoredTime.ToText(TenAtNight.AddHours(-6)));
        });

        Assert.Equal(0, r.Prefs.Read(RoomKeys.NowSleep));
        Assert.True(r.Shown("dreamBtn_obj"));
        Assert.False(r.Shown("sleepBlind_obj"));
        Assert.Equal(1, r.Prefs.Read(TalkKeys.CountInSleepSt));

        // A second opening still offers the diary, because `ShowDir` is kept until the diary is
        // read, but it finds no sleep to end and so adds nothing to the count.
        r.Reopen();
        Assert.True(r.Shown("dreamBtn_obj"));
        Assert.Equal(1, r.Prefs.Read(TalkKeys.CountInSleepSt));
    }

    [Fact]
    public void In_the_big_bed_the_character_sleeps_in_the_look_of_the_bed()
    {
        FirstRoomWorld r = Room(p => { p.Write(ShopKeys.BedMaxLv, 2); p.Write(ShopKeys.SetBedPalette, 3); });
        r.Tap("bedMax_obj");
        r.Tap("SleepY");

        Assert.True(r.Shown("sleepMax_obj"));
        Assert.False(r.Shown("sleep_obj"));
        // The bed's look picks the animation, but the numbers differ: look 3 plays `sleepbed5`.
        Assert.Equal("sleepbed5", r.Object("sleepMax_obj").Require<Animator>().CurrentState);
    }

    [Fact]
    public void The_star_light_switch_is_there_while_asleep_once_bought_and_remembers_its_state()
    {
        FirstRoomWorld r = Room(p => p.Write(ShopKeys.SwitchShop, Sleep.SwitchBought));
        // Buying the switch is not enough; it appears only once the character is asleep.
        Assert.False(r.Shown("switchBtn_obj"));
        GoToBed(r);
        Assert.True(r.Shown("switchBtn_obj"));
        Assert.False(r.Shown("stars_obj"));

        r.Tap("switchBtn_obj");
        Assert.True(r.Shown("stars_obj"));
        Assert.Equal("rooms/first/sleep/switch/1", r.Picture("switchBtn_obj"));
        Assert.Equal(1, r.Prefs.Read(RoomKeys.StarsOver));

        // No time has passed, so the reopened room is still asleep and must bring the stars back
        // from the stored 1.
        r.Reopen();
        Assert.True(r.Shown("stars_obj"));
        r.Tap("switchBtn_obj");
        Assert.False(r.Shown("stars_obj"));
        Assert.Equal(0, r.Prefs.Read(RoomKeys.StarsOver));
    }

    [Fact]
    public void Without_the_switch_bought_no_star_light_is_offered()
    {
        // The stars are stored as on, which shows that this value alone lights nothing when the
        // switch has not been bought.
        FirstRoomWorld r = Room(p => p.Write(RoomKeys.StarsOver, 1));
        GoToBed(r);
        Assert.False(r.Shown("switchBtn_obj"));
        Assert.False(r.Shown("stars_obj"));
    }

    // ---- the diary ------------------------------------------------------------------

    private static FirstRoomWorld Woken(Action<IPreferenceStore>? given = null)
    {
        // Gets to the diary by a real night, not by writing its marks, so the diary tests start
        // from the state that waking leaves behind. The short run lets the room notice that the
        // five hours are over.
        FirstRoomWorld r = Room(given);
        GoToBed(r);
        r.Host.Clock.Advance(TimeSpan.FromHours(5));
        r.Host.Run(0.2f);
        Assert.True(r.Shown("dreamBtn_obj"));
        return r;
    }

    [Fact]
    public void The_diary_shows_the_same_entry_until_it_is_read_and_pays_once()
    {
        FirstRoomWorld r = Woken();
        int cold = r.World.Balance(Currency.ColdRain), hot = r.World.Balance(Currency.HotRain), love = r.Prefs.Read(TalkKeys.LovePoint);

        r.Tap("dreamBtn_obj");
        // The entry is drawn on opening and its row stored at once, which is what makes the later
        // openings repeatable.
        int row = r.Prefs.Read(RoomKeys.RandDiary);
        Assert.InRange(row, 0, Diary.Entries - 1);
        // An entry fills either the day page or the dream page, so the text is read from whichever
        // is showing.
        string page = r.Shown("diary_obj0") ? r.Text("diary_today") : r.Text("diary_dream");
        Assert.NotEqual("", page);
        // Opened again before the reward is taken: the same entry.
        r.Main.Require<Diary>().Open();
        Assert.Equal(row, r.Prefs.Read(RoomKeys.RandDiary));
        Assert.Equal(page, r.Shown("diary_obj0") ? r.Text("diary_today") : r.Text("diary_dream"));

        r.Tap("closeDiary");
        Assert.Equal(cold + Diary.Cold, r.World.Balance(Currency.ColdRain));
        Assert.Equal(hot + Diary.Hot, r.World.Balance(Currency.HotRain));
        Assert.Equal(love + Diary.LovePoints, r.Prefs.Read(TalkKeys.LovePoint));
        Assert.Equal(0, r.Prefs.Read(RoomKeys.ShowDir));
        // Closing puts the row back to its unset value, so the next night can draw a new entry.
        Assert.Equal(Diary.NoneChosen, r.Prefs.Read(RoomKeys.RandDiary));
        Assert.False(r.Shown("dreamBtn_obj"));

        // `ShowDir` is already 0 here, so opening and closing directly must not pay again.
        r.Main.Require<Diary>().Open();
        r.Main.Require<Diary>().Close();
        Assert.Equal(cold + Diary.Cold, r.World.Balance(Currency.ColdRain));
    }

    [Fact]
    public void The_chosen_entry_survives_closing_the_game_until_it_is_read()
    {
        FirstRoomWorld r = Woken();
        r.Tap("dreamBtn_obj");
        int row = r.Prefs.Read(RoomKeys.RandDiary);
        string page = r.Shown("diary_obj0") ? r.Text("diary_today") : r.Text("diary_dream");

        // The diary was opened but not closed, so it still counts as unread. The new room has to
        // find the page through the stored row.
        r.Reopen();
        r.Tap("dreamBtn_obj");
        Assert.Equal(row, r.Prefs.Read(RoomKeys.RandDiary));
        Assert.Equal(page, r.Shown("diary_obj0") ? r.Text("diary_today") : r.Text("diary_dream"));
    }

    /// <summary>
    /// The mark before the first slash picks the page and the words run up to a second slash, if
    /// there is one, so `b/Only this/ not this` gives a dream of "Only this". An unknown mark, a
    /// missing slash or a null cell gives no page and empty words.
    /// </summary>
    [Theory]
    [InlineData("a/Rain all day.", DiaryPage.Day, "Rain all day.")]
    [InlineData("b/A dream of clouds.", DiaryPage.Dream, "A dream of clouds.")]
    [InlineData("b/Only this/ not this", DiaryPage.Dream, "Only this")]
    [InlineData("c/Neither kind.", DiaryPage.None, "")]
    [InlineData("no mark at all", DiaryPage.None, "")]
    [InlineData(null, DiaryPage.None, "")]
    public void A_day_entry_goes_on_the_day_page_and_a_dream_entry_on_the_dream_page(string? cell, DiaryPage page, string words)
    {
        Assert.Equal((page, words), Diary.Entry(cell));
    }

    [Fact]
    public void Every_shipped_entry_is_a_day_or_a_dream_page_with_words()
    {
        FirstRoomWorld r = Room();
        LineTable entries = LineTable.Read(r.Host.Resources, r.Prefs, r.Host.Log, Diary.Table);
        // Covers each row the diary can draw, from 0 to `Entries - 1`, so no draw can end in a
        // blank page. The row number in the message points to the line to mend.
        for (int row = 0; row < Diary.Entries; row++)
        {
            (DiaryPage page, string words) = Diary.Entry(entries.Cell(row, Diary.Column));
            Assert.NotEqual(DiaryPage.None, page);
            Assert.False(string.IsNullOrWhiteSpace(words), $"row {row}");
        }
    }

    [Fact]
    public void In_the_japanese_texts_the_diary_opens_empty_and_still_pays()
    {
        FirstRoomWorld r = Woken(p => p.Write(LanguageKeys.LangForData, LanguageKeys.Japanese));
        int cold = r.World.Balance(Currency.ColdRain);
        r.Tap("dreamBtn_obj");
        r.Tap("closeDiary");
        // The reward hangs on closing the diary and not on there being words to read.
        Assert.Equal(cold + Diary.Cold, r.World.Balance(Currency.ColdRain));
    }

    // ---- steady frames ------------------------------------------------------------------

    private sealed class LowestRandom : IRandom
    {
        /// <summary>
        /// Answering with the lower bound makes the random choices in the measured room the same on
        /// each run.
        /// </summary>
        public int Range(int min, int maxExclusive) => min;
        public float Range(float min, float max) => min;
    }

    [Fact]
    public void Asleep_with_the_star_light_on_and_the_window_open_a_frame_allocates_nothing()
    {
        var host = new HeadlessHost(Driplet.Game.GameSetup.Places(), random: new LowestRandom(), now: TenAtNight);
        // The sleep is written straight into the store before the place opens, so the room starts
        // out asleep with its stars on and no taps are needed.
        host.Prefs.Write(ShopKeys.SwitchShop, Sleep.SwitchBought);
        host.Prefs.Write(RoomKeys.NowSleep, 1);
        host.Prefs.Write(RoomKeys.StarsOver, 1);
        host.Prefs.Write(RoomKeys.SleepLastTime, StoredTime.ToText(TenAtNight));
        host.Engine.Open(Driplet.Game.Navigation.PlaceNames.Main);
        host.Frames(60);
        host.Engine.FindWithTag(Driplet.Game.Navigation.Tags.FirstRoomGM)!.Require<WindowView>().Open();
        // A long warm-up lets one-time costs such as loading and first-use compilation fall before
        // the measuring begins.
        host.Frames(3600);

        // Keeps the smallest of three stretches. A stray single allocation spoils one stretch at
        // most, while anything allocated regularly turns up in all three and leaves the minimum
        // above zero.
        long least = long.MaxValue;
        for (int stretch = 0; stretch < 3; stretch++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Frames(600);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // About a minute and a half of frames is far short of five hours. This confirms that the
        // room was asleep throughout, so the figure is for the sleeping room and not a woken one.
        Assert.Equal(1, host.Prefs.Read(RoomKeys.NowSleep));
        Assert.True(least == 0, $"the sleeping room allocated {least} bytes in 10 s of frames");
    }

    // ---- the night of both views ------------------------------------------------------------------

    [Fact]
    public void At_night_each_view_shows_its_own_night_and_by_day_neither()
    {
        // Each glow belongs to one view, so switching must swap them, not add the second to the
        // first.
        FirstRoomWorld night = Room();
        Assert.True(night.Shown("nightGlow1"));
        Assert.False(night.Shown("nightGlow2"));
        night.SwitchView();
        Assert.False(night.Shown("nightGlow1"));
        Assert.True(night.Shown("nightGlow2"));

        // The same room at noon shows neither glow, so it is the hour that brings them out.
        FirstRoomWorld day = Room(now: FirstRoomWorld.Noon);
        Assert.False(day.Shown("nightGlow1"));
        Assert.False(day.Shown("nightGlow2"));
    }
}
