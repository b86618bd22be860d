/*
 * Checks what a press of the talk button does to the saved state: it spends a talk, pays hot rain
 * by love level, adds a love point and counts towards a heart and the talk ending. Because this
 * progress lives in preferences, a test can start just below a limit, for instance with nine talks
 * counted, and cross it with one press. Tests that talk many times write the number of talks back
 * to 5 as they go, since a press with none left does nothing.
 */
using Driplet.Game.Home;
using Driplet.Game.Navigation;
using Driplet.Game.State;
using Driplet.Game.Talk;

namespace Driplet.Tests.Talk;

/// <summary>What one press of the talk button pays and spends, and the endings it starts.</summary>
public class MainTalkTests
{
    /// <summary>
    /// The two home lines match the number given to Lines. Passing false for withEndingBox gives a
    /// room that has nothing to play an ending on.
    /// </summary>
    private static TalkRoom Room(Action<Driplet.Platform.IPreferenceStore>? before = null, bool withEndingBox = true)
    {
        var room = new TalkRoom(new Dictionary<string, string> { ["Talk/talk_room"] = TalkTable.Room("Hello there.", "Rain again.") },
            before, withEndingBox: withEndingBox);
        room.Lines(2);
        return room;
    }

    /// <summary>
    /// The second press must change nothing at all, so the test compares the balloon and the number
    /// of sounds played as well as the saved values. Either line may come first, so the text is
    /// remembered instead of being fixed.
    /// </summary>
    [Fact]
    public void The_last_talk_is_spent_and_the_next_press_does_nothing()
    {
        using TalkRoom room = Room(p => p.Write(TalkKeys.Talk, 1));

        room.TalkOnce();

        Assert.Equal(0, room.Read(TalkKeys.Talk, 5));
        Assert.Equal(1, room.Balance(Currency.HotRain));
        Assert.Equal(1, room.Read(TalkKeys.LovePoint));
        Assert.Equal(1, room.Read(TalkKeys.CountTalkSt));
        string said = room.Balloon;
        Assert.True(said is "Hello there." or "Rain again.", said);
        int playsBefore = room.Sound.Effects.PlayCount;

        room.PressTalk();
        room.Frames(30);

        Assert.Equal(0, room.Read(TalkKeys.Talk, 5));
        Assert.Equal(1, room.Balance(Currency.HotRain));
        Assert.Equal(1, room.Read(TalkKeys.LovePoint));
        Assert.Equal(1, room.Read(TalkKeys.CountTalkSt));
        Assert.Equal(1, room.Read(TalkKeys.TalkHeartCount));
        Assert.Equal(said, room.Balloon);
        Assert.Equal(playsBefore, room.Sound.Effects.PlayCount);
        Assert.True(room.TalkButtonShown);
    }

    [Fact]
    public void A_talk_plays_the_talk_sound_and_the_first_one_shows_the_talk_achievement()
    {
        using TalkRoom room = Room();

        room.PressTalk();

        Assert.Equal("se/talkSound", room.Sound.Effects.Clip?.Path);
        Assert.True(room.Sound.Effects.IsPlaying);
        Assert.Equal((0, 0), room.Show.Current);
        Assert.Equal(1, room.Read(TalkKeys.TalkSt));
    }

    /// <summary>
    /// The heart count goes back to 0 with the fifth talk's heart, so after fifteen talks it is 0
    /// again. The talks are refilled in each round, or the presses would run out before the second
    /// heart.
    /// </summary>
    [Fact]
    public void Talks_five_ten_and_fifteen_each_pay_one_heart()
    {
        using TalkRoom room = Room();
        var hearts = new List<int>();
        for (int i = 0; i < 15; i++)
        {
            room.Prefs.Write(TalkKeys.Talk, 5);
            room.TalkOnce();
            hearts.Add(room.Balance(Currency.Hearts));
        }

        Assert.Equal([0, 0, 0, 0, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 3], hearts);
        Assert.Equal(0, room.Read(TalkKeys.TalkHeartCount));
    }

    /// <summary>
    /// A stored count of 4 makes this the fifth talk. With OutTrip at 1 the clover replaces the
    /// heart, so the heart balance must stay at 0.
    /// </summary>
    [Fact]
    public void At_the_park_the_fifth_talk_pays_a_clover_instead()
    {
        using TalkRoom room = Room(p =>
        {
            p.Write(TalkKeys.TalkHeartCount, 4);
            p.Write(NavigationKeys.OutTrip, 1);
        });

        room.PressTalk();

        Assert.Equal(1, room.Balance(Currency.Clovers));
        Assert.Equal(0, room.Balance(Currency.Hearts));
    }

    /// <summary>
    /// Pay rises by one with each level band: 0-1, 2-3, 4-5, 6-8, 9-10 and 11-13, tested at their
    /// edges. No points are stored against the mark of 400, so the talk cannot raise the level, and
    /// the level written is the one that pays.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    [InlineData(6, 4)]
    [InlineData(8, 4)]
    [InlineData(9, 5)]
    [InlineData(10, 5)]
    [InlineData(11, 6)]
    [InlineData(13, 6)]
    public void Hot_rain_per_talk_follows_the_love_level(int level, int hotRain)
    {
        using TalkRoom room = Room(p =>
        {
            p.Write(TalkKeys.LoveLv, level);
            p.Write(TalkKeys.LoveMax, 400);
        });

        room.PressTalk();

        Assert.Equal(hotRain, room.Balance(Currency.HotRain));
    }

    /// <summary>
    /// The counter climbs to 9 and stops there: the tenth talk finds 9, plays the ending and sets
    /// TalkEnding instead of counting on. Talks 11 to 14 are run so that a replay would show up in
    /// playedAt.
    /// </summary>
    [Fact]
    public void The_tenth_talk_plays_the_talk_ending_once()
    {
        using TalkRoom room = Room();
        var playedAt = new List<int>();
        for (int talk = 1; talk <= 14; talk++)
        {
            room.Prefs.Write(TalkKeys.Talk, 5);
            int before = room.Played.Count;
            room.TalkOnce();
            if (room.Played.Count > before) playedAt.Add(talk);
            if (talk == 9) Assert.Equal(9, room.Read(TalkKeys.TalkEndCnt));
        }

        Assert.Equal([10], playedAt);
        Assert.Equal([(1, "endTalk1")], room.Played);
        Assert.Equal(1, room.Read(TalkKeys.TalkEnding));
        Assert.Equal(9, room.Read(TalkKeys.TalkEndCnt));
    }

    /// <summary>
    /// The counter starts at 9, so this press is the one that reaches the ending. Marking it seen
    /// must not depend on playback, because the love ending waits for that mark; the log line is
    /// the trace left by the missing box.
    /// </summary>
    [Fact]
    public void Without_an_ending_box_the_talk_ending_is_still_marked_seen()
    {
        using TalkRoom room = Room(p => p.Write(TalkKeys.TalkEndCnt, 9), withEndingBox: false);

        room.PressTalk();

        Assert.Equal(1, room.Read(TalkKeys.TalkEnding));
        Assert.Contains(room.TalkLog, l => l.Contains("ending 1", StringComparison.Ordinal));
    }

    /// <summary>
    /// The second talk is the real check: the level and TalkEnding still allow the ending, so
    /// LikeEnding has to keep it from being played again.
    /// </summary>
    [Fact]
    public void At_the_top_level_a_talk_plays_the_love_ending_once_when_the_talk_ending_was_seen()
    {
        using TalkRoom room = Room(p =>
        {
            p.Write(TalkKeys.LoveLv, 13);
            p.Write(TalkKeys.LoveMax, 200);
            p.Write(TalkKeys.TalkEnding, 1);
        });

        room.TalkOnce();
        room.Prefs.Write(TalkKeys.Talk, 5);
        room.TalkOnce();

        Assert.Equal([(8, "endheart1")], room.Played);
        Assert.Equal(1, room.Read(TalkKeys.LikeEnding));
    }

    /// <summary>
    /// Here TalkEnding is not set. LikeEnding must stay 0 as well, so that the love ending is still
    /// to come and not lost.
    /// </summary>
    [Fact]
    public void At_the_top_level_the_love_ending_waits_for_the_talk_ending()
    {
        using TalkRoom room = Room(p =>
        {
            p.Write(TalkKeys.LoveLv, 13);
            p.Write(TalkKeys.LoveMax, 200);
        });

        room.TalkOnce();

        Assert.Equal(0, room.Read(TalkKeys.LikeEnding));
        Assert.Empty(room.Played);
    }

    [Fact]
    public void The_saved_talk_speed_sets_the_time_between_letters()
    {
        // Counts the frames from the press until the talk button is back, which marks the end of
        // typing.
        int framesToType(float speed)
        {
            using var room = new TalkRoom(new Dictionary<string, string> { ["Talk/talk_room"] = TalkTable.Room("Hello there.") },
                p => p.Write(HomeKeys.TalkSpeed, speed));
            room.Lines(1);
            room.PressTalk();
            int n = 0;
            while (!room.TalkButtonShown) { room.Frames(); n++; }
            return n;
        }

        // Twelve letters: one a frame when fast, one every three frames when slow.
        Assert.InRange(framesToType(0.016f), 12, 13);
        // At 60 frames a second 0.05 s is three frames, so twelve letters take 36. Rounding can
        // push a letter to a fourth frame, 12 x 4 = 48, and one frame is left over as in the fast
        // case.
        Assert.InRange(framesToType(0.05f), 36, 49);
    }
}
