/*
 * Checks what time away does to the cold rain and the talk points in the first room. AwayFor
 * writes a time stamp relative to the test clock, and Room applies such writes before opening,
 * when the absence is settled. After that RunUntil moves the game on, so that the talk timer can
 * count down and pay. The two stamps follow different rules: a clock set back takes rain away, but
 * leaves the talk points and their stamp alone.
 */
using System.Numerics;
using Driplet.Game.Home;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Home;

public class RainAndTalkTests
{
    private static readonly IntKey ColdKey = WalletKeys.For(FirstRoomHost.Code, Currency.ColdRain);

    private static FirstRoomHost Room(Action<IPreferenceStore, ManualClock>? before = null, IPreferenceStore? prefs = null) =>
        new FirstRoomHost(prefs: prefs, before: before).Open();

    /// <summary>
    /// A negative span puts the stamp in the future, which is how the tests play a clock that was
    /// set back.
    /// </summary>
    private static void AwayFor(IPreferenceStore prefs, ManualClock clock, StringKey key, TimeSpan away) =>
        prefs.Write(key, StoredTime.ToText(clock.Now - away));

    [Fact]
    public void The_first_opening_pays_nothing_and_starts_both_clocks_from_now()
    {
        FirstRoomHost room = Room();
        string now = StoredTime.ToText(room.Clock.Now);

        Assert.Equal(0, room.Cold);
        Assert.Equal(0, room.Get<RainCollection>().MinutesPaid);
        Assert.Equal(now, room.Prefs.Read(HomeKeys.LastTime));
        Assert.Equal(now, room.Prefs.Read(HomeKeys.TalkLastTime));
        // The fallback of -1 tells a stored five from a key that was never written.
        Assert.Equal(5, room.Prefs.Read(TalkKeys.Talk, -1));
        Assert.Equal("5", room.World.Text("talkNum"));
        Assert.Equal("00:00", room.World.Text("talkTime_txt"));
        Assert.False(room.Named("warring_obj").ActiveSelf);
    }

    /// <summary>
    /// Half a minute is added to each case to show that only whole minutes count: 1:30 pays one
    /// drop, and 10,080 minutes (7 × 24 × 60) and a half still pass as a week. The stamp moves to
    /// now in all cases, so neither the half minute nor an absence that was too long is paid later.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, false)]
    [InlineData(50, 10080, 10130, false)]      // a full week still pays
    [InlineData(50, 10081, 50, true)]          // a minute longer pays nothing and says why
    [InlineData(999990, 600, 1000590, false)]  // not capped here: the cap pass comes later
    public void Rain_gathers_a_drop_a_minute_for_up_to_a_week(int cold, int minutesAway, int expected, bool warned)
    {
        FirstRoomHost room = Room((p, c) =>
        {
            p.Write(ColdKey, cold);
            AwayFor(p, c, HomeKeys.LastTime, TimeSpan.FromMinutes(minutesAway) + TimeSpan.FromSeconds(30));
        });

        Assert.Equal(expected, room.Cold);
        Assert.Equal(warned, room.Named("warring_obj").ActiveSelf);
        Assert.Equal(StoredTime.ToText(room.Clock.Now), room.Prefs.Read(HomeKeys.LastTime));

        if (warned)
        {
            room.World.Tap("closeWarring");
            Assert.False(room.Named("warring_obj").ActiveSelf);
        }
    }

    /// <summary>The warning shows the Japanese card, which carries its own words, only when the game has one.</summary>
    [Theory]
    [InlineData(false, true, "card/english", true)]
    [InlineData(true, false, "card/english", true)]
    [InlineData(true, true, "card/japanese", false)]
    public void The_warning_shows_the_Japanese_card_in_place_of_the_English_words(bool japanese, bool hasJapaneseCard, string card, bool wordsShown)
    {
        var layout = new Layout(new GameWorld().Engine);
        SceneObject panel = layout.Object("panel");
        Image picture = layout.Picture("card", null, panel);
        picture.Picture = new Sprite("card/english", Vector2.One);
        SceneObject words = layout.Object("words", picture.Object);
        // Switched off first, so that only Show can be what turns it on.
        panel.SetActive(false);
        var warning = new AbsenceWarning(new AbsenceWarningView
        {
            Panel = panel,
            Card = picture,
            Words = words,
            JapaneseCard = hasJapaneseCard ? new Sprite("card/japanese", Vector2.One) : null,
        });

        warning.Show(japanese);

        Assert.True(panel.ActiveSelf);
        Assert.Equal(card, picture.Picture?.Path);
        Assert.Equal(wordsShown, words.ActiveSelf);
        warning.Close();
        Assert.False(panel.ActiveSelf);
    }

    /// <summary>
    /// The balance plus the minutes is replaced by -9 whenever it falls below zero; it is not
    /// merely stopped there. From -9, five minutes on gives -4, which goes back to -9, while twelve
    /// give 3. The 100,000 minutes are longer than a week, yet bring no warning, because they run
    /// backwards.
    /// </summary>
    [Theory]
    [InlineData(100, 30, 70)]
    [InlineData(10, 30, -9)]       // below zero is kept at -9
    [InlineData(0, 100000, -9)]
    [InlineData(-9, -5, -9)]       // five minutes on from -9 is still below zero
    [InlineData(-9, -12, 3)]
    public void A_clock_set_back_takes_the_rain_back(int cold, int minutesBack, int expected)
    {
        FirstRoomHost room = Room((p, c) =>
        {
            p.Write(ColdKey, cold);
            AwayFor(p, c, HomeKeys.LastTime, -TimeSpan.FromMinutes(minutesBack));
        });

        Assert.Equal(expected, room.Cold);
        Assert.False(room.Named("warring_obj").ActiveSelf);
        Assert.Equal(StoredTime.ToText(room.Clock.Now), room.Prefs.Read(HomeKeys.LastTime));
    }

    [Fact]
    public void A_clock_set_back_by_decades_leaves_minus_nine_not_a_wrapped_number()
    {
        FirstRoomHost room = Room((p, c) =>
        {
            p.Write(ColdKey, -9);
            // Seen from a clock in this century, the stamp is over 3.6 billion minutes ahead, more
            // than an int can hold. A gap squeezed into one could wrap round and pay out rain.
            p.Write(HomeKeys.LastTime, StoredTime.ToText(new DateTime(9000, 1, 1)));
        });

        Assert.Equal(-9, room.Cold);
    }

    [Fact]
    public void A_talk_point_comes_back_as_five_minutes_are_up()
    {
        FirstRoomHost room = Room((p, c) =>
        {
            p.Write(TalkKeys.Talk, 3);
            AwayFor(p, c, HomeKeys.TalkLastTime, new TimeSpan(0, 4, 59));
        });

        Assert.Equal("00:00", room.World.Text("talkTime_txt"));
        Assert.Equal("3", room.World.Text("talkNum"));

        // The timer looks every tenth of a second: the first look after the fifth minute is up.
        room.RunUntil(1.1);
        Assert.Equal(4, room.Prefs.Read(TalkKeys.Talk));
        Assert.Equal("4", room.World.Text("talkNum"));
        Assert.Equal(StoredTime.ToText(room.Clock.Now), room.Prefs.Read(HomeKeys.TalkLastTime));

        // RunUntil takes a time counted from the opening, not a length, so going from 1.2 to 61.2
        // is exactly one minute and the text drops by one. Parts of a second are cut off, which is
        // why a wait that has just begun reads 04:59.
        room.RunUntil(1.2);
        Assert.Equal("04:59", room.World.Text("talkTime_txt"));
        room.RunUntil(61.2);
        Assert.Equal("03:59", room.World.Text("talkTime_txt"));
        Assert.Equal(4, room.Prefs.Read(TalkKeys.Talk));
    }

    [Fact]
    public void Only_full_five_minutes_count_and_the_rest_is_dropped()
    {
        FirstRoomHost room = Room((p, c) =>
        {
            p.Write(TalkKeys.Talk, 2);
            AwayFor(p, c, HomeKeys.TalkLastTime, TimeSpan.FromMinutes(12));
        });

        // Twelve minutes hold two full steps, so 2 + 2 = 4 is paid at the opening, before the
        // timer has run. Had the two minutes left over been carried on, the countdown would start
        // near 03:00.
        Assert.Equal(4, room.Prefs.Read(TalkKeys.Talk));
        room.RunUntil(0.15);
        Assert.Equal("04:59", room.World.Text("talkTime_txt"));   // the two minutes over are gone
        Assert.Equal("4", room.World.Text("talkNum"));
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(5, 30)]
    [InlineData(4, 45)]     // nine full steps, but five is the most
    public void Five_points_stay_five_with_nothing_to_count_down(int talk, int minutesAway)
    {
        FirstRoomHost room = Room((p, c) =>
        {
            p.Write(TalkKeys.Talk, talk);
            AwayFor(p, c, HomeKeys.TalkLastTime, TimeSpan.FromMinutes(minutesAway));
        });

        room.RunUntil(3);
        Assert.Equal(5, room.Prefs.Read(TalkKeys.Talk));
        Assert.Equal("5", room.World.Text("talkNum"));
        Assert.Equal("00:00", room.World.Text("talkTime_txt"));
    }

    /// <summary>A count edited far past the top, and a wait long enough to add to it: the sum must not wrap below zero.</summary>
    [Theory]
    [InlineData(int.MaxValue, 10)]
    [InlineData(int.MaxValue - 1, 60)]
    [InlineData(int.MaxValue, 0)]
    public void Talk_points_far_past_the_top_come_back_down_to_five(int talk, int minutesAway)
    {
        // Ten minutes add two points and sixty add twelve, and either sum is past the largest int.
        // With no wait there is nothing to add, so the count must come down even when no step is
        // due.
        FirstRoomHost room = Room((p, c) =>
        {
            p.Write(TalkKeys.Talk, talk);
            AwayFor(p, c, HomeKeys.TalkLastTime, TimeSpan.FromMinutes(minutesAway));
        });

        room.RunUntil(1);
        Assert.Equal(5, room.Prefs.Read(TalkKeys.Talk));
        Assert.Equal("5", room.World.Text("talkNum"));
    }

    [Theory]
    [InlineData("half past never")]
    [InlineData(null)]      // gone, with points still to come back
    public void An_unreadable_talk_stamp_starts_the_wait_again_and_points_come_back(string? stamp)
    {
        FirstRoomHost room = Room((p, c) =>
        {
            p.Write(TalkKeys.Talk, 2);
            // For null nothing is written, so the key is missing. Unlike at a first opening, the
            // saved two points are kept and not filled up to five.
            if (stamp != null) p.Write(HomeKeys.TalkLastTime, stamp);
        });

        Assert.Equal(StoredTime.ToText(room.Clock.Now), room.Prefs.Read(HomeKeys.TalkLastTime));
        room.Clock.Advance(TimeSpan.FromMinutes(5));
        room.RunUntil(0.5);
        Assert.Equal(3, room.Prefs.Read(TalkKeys.Talk));
        Assert.Equal("04:59", room.World.Text("talkTime_txt"));
    }

    [Fact]
    public void A_clock_set_back_takes_no_talk_points_and_shows_the_full_wait()
    {
        string stamp = "";
        FirstRoomHost room = Room((p, c) =>
        {
            p.Write(TalkKeys.Talk, 2);
            AwayFor(p, c, HomeKeys.TalkLastTime, -TimeSpan.FromMinutes(10));
            // Read back here because the stamp depends on the room's clock, which is only at hand
            // inside this callback; it is compared at the end.
            stamp = p.Read(HomeKeys.TalkLastTime);
        });

        room.RunUntil(2);
        Assert.Equal(2, room.Prefs.Read(TalkKeys.Talk));
        // The stamp is ten minutes ahead, so counting to five minutes after it would show nearly
        // fifteen. The display is held to one full wait, and two seconds later it has not moved.
        Assert.Equal("04:59", room.World.Text("talkTime_txt"));
        Assert.Equal(stamp, room.Prefs.Read(HomeKeys.TalkLastTime));
    }

    [Fact]
    public void What_the_timers_change_is_saved_at_once()
    {
        // Locals are disposed in reverse order, so the store is closed before its directory goes.
        using var dir = new TempDir();
        using SqlitePreferenceStore store = SqlitePreferenceStore.Open(dir.Path, new MemoryLog());
        var room = new FirstRoomHost(prefs: store, before: (p, c) =>
        {
            p.Write(ColdKey, 7);
            p.Write(TalkKeys.Talk, 1);
            AwayFor(p, c, HomeKeys.LastTime, TimeSpan.FromMinutes(20));
            AwayFor(p, c, HomeKeys.TalkLastTime, TimeSpan.FromMinutes(6));
        });
        // Saving between building and opening keeps the setup's writes out of the count, so
        // anything pending below comes from the opening or the timer. The opening itself pays 7 +
        // 20 = 27 rain and one talk point.
        store.Save();
        room.Open();

        Assert.Equal(0, store.PendingCount);
        Assert.Equal(27, room.Cold);
        Assert.Equal(2, store.Read(TalkKeys.Talk));

        room.RunUntil(0.5);
        Assert.Equal(0, store.PendingCount);
    }
}
