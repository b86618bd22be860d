/*
 * Checks how love points turn into love levels. A talk that finds the points full looks at the
 * saved furniture levels. If the needs of the current level are met, it raises the level, empties
 * the points, sets a new full mark, refills the talks and shows a toast; if not, it is a plain
 * talk that adds no points. At level 13 full points start a new round instead. The tests hand the
 * room its starting preferences, talk, and read the preferences back.
 */
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Talk;

/// <summary>Love points, the furniture each love level waits for, level-ups and the top level's rounds.</summary>
public class LoveLevelTests
{
    /// <summary>
    /// The number given to Lines matches the two lines in the table, so the two have to be changed
    /// together. The caller owns the room and disposes it.
    /// </summary>
    private static TalkRoom Room(Action<IPreferenceStore> before)
    {
        var room = new TalkRoom(new Dictionary<string, string> { ["Talk/talk_room"] = TalkTable.Room("Hello there.", "Rain again.") }, before);
        room.Lines(2);
        return room;
    }

    /// <summary>
    /// Each level with full points, the furniture it waits for (key, level), and the love points of the
    /// level it rises to. Level 6 also needs the door box opened (exactly 1).
    /// </summary>
    public static TheoryData<int, (string Key, int Level)[], int> LevelRows => new()
    {
        { 0, [("booklv", 2), ("desklv", 1)], 100 },
        { 1, [("booklv", 4), ("cabinetlv", 1)], 150 },
        { 2, [("booklv", 6), ("bedlv", 1), ("walllv", 1)], 220 },
        { 3, [("booklv", 7), ("windowlv", 1), ("ladderlv", 1)], 250 },
        { 4, [("booklv", 8), ("windowlv", 3), ("gasrangelv", 1)], 250 },
        { 5, [("windowlv", 5), ("iceboxlv", 1)], 290 },
        { 6, [("lightlv", 1), ("drawerlv", 1), ("doorbox", 1)], 350 },
        { 7, [("booklv", 10), ("windowlv", 6)], 370 },
        { 8, [("booklv", 11), ("windowlv", 7)], 400 },
        { 9, [("booklv", 12), ("windowlv", 8)], 400 },
        { 10, [("lightlv", 2)], 400 },
        { 11, [("booklv", 14)], 400 },
        { 12, [], 400 },
    };

    /// <summary>
    /// Makes the points equal to the full mark, so the next talk checks for a level-up whatever the
    /// number is. Two talks are stored so that the outcomes differ: a level-up refills them to 5, a
    /// plain talk leaves 1. It overwrites these four keys, so a test that wants another value must
    /// write it after this call.
    /// </summary>
    private static void Full(IPreferenceStore p, int level, int points)
    {
        p.Write(TalkKeys.LoveLv, level);
        p.Write(TalkKeys.LoveMax, points);
        p.Write(TalkKeys.LovePoint, points);
        p.Write(TalkKeys.Talk, 2);
    }

    /// <summary>
    /// The furniture stands at exactly the levels needed, so a check that asked for more would
    /// fail. The new mark belongs to the level reached and not to the 250 used here: level 2 with
    /// booklv 6, bedlv 1 and walllv 1 rises to 3 and gets 220.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelRows))]
    public void With_full_points_and_the_furniture_the_level_rises(int level, (string Key, int Level)[] needs, int nextMax)
    {
        using TalkRoom room = Room(p =>
        {
            Full(p, level, 250);
            foreach ((string key, int lv) in needs) p.WriteInt(key, lv);
        });

        room.TalkOnce();

        Assert.Equal(level + 1, room.Read(TalkKeys.LoveLv));
        Assert.Equal(nextMax, room.Read(TalkKeys.LoveMax));
        // The talk that raises the level leaves no point behind; the first point of the new level
        // comes with the next talk.
        Assert.Equal(0, room.Read(TalkKeys.LovePoint));
        Assert.Equal(5, room.Read(TalkKeys.Talk));
        Assert.True(room.World.Object("leveUpToast_obj").ActiveSelf);
        Assert.Equal(LevelUpToast.LevelUpText, room.World.Text("leveUpToast_txt"));
        // the next talk draws from the new level's order, its second entry
        room.TalkOnce();
        Assert.Equal(2, room.Talk.Rows.Used);
        Assert.Equal(1, room.Read(TalkKeys.LovePoint));
    }

    /// <summary>The rows that wait for something (level 12 waits for nothing).</summary>
    public static IEnumerable<object[]> WaitingRows =>
        LevelRows.Cast<object[]>().Where(r => (((string, int)[])r[1]).Length > 0).Select(r => new[] { r[0], r[1] });

    /// <summary>
    /// Takes its rows from WaitingRows because level 12 has no needs: the loop would run zero times
    /// for it and pass without testing anything.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaitingRows))]
    public void One_piece_short_and_the_points_stay_full(int level, (string Key, int Level)[] needs)
    {
        // Lowers one piece by one level and keeps the others exactly at their need, in a fresh
        // room each time. For level 2 that is booklv 5 with the bed and wall in place, then bedlv
        // 0, then walllv 0. If a need were not checked, the round for that piece would fail.
        for (int missing = 0; missing < needs.Length; missing++)
        {
            using TalkRoom room = Room(p =>
            {
                Full(p, level, 250);
                for (int i = 0; i < needs.Length; i++)
                    p.WriteInt(needs[i].Key, i == missing ? needs[i].Level - 1 : needs[i].Level);
            });

            room.TalkOnce();

            Assert.Equal(level, room.Read(TalkKeys.LoveLv));
            Assert.Equal(250, room.Read(TalkKeys.LovePoint));
            Assert.Equal(250, room.Read(TalkKeys.LoveMax));
            Assert.Equal(1, room.Read(TalkKeys.Talk));
            Assert.False(room.World.Object("leveUpToast_obj").ActiveSelf);
        }
    }

    /// <summary>
    /// The other two needs of level 6 are met, so the box alone holds the level back. Furniture may
    /// stand above its need, but 10 must not pass here, so the box has to be compared for equality
    /// with 1.
    /// </summary>
    [Fact]
    public void The_door_box_counts_only_when_opened()
    {
        // 10 is a box still waiting to be opened
        using TalkRoom room = Room(p =>
        {
            Full(p, 6, 290);
            p.Write(ShopKeys.LightLv, 1);
            p.Write(ShopKeys.DrawerLv, 1);
            p.Write(RoomKeys.DoorBox, 10);
        });

        room.TalkOnce();

        Assert.Equal(6, room.Read(TalkKeys.LoveLv));
    }

    /// <summary>
    /// The book is at 1 where level 0 needs 2. The talk still counts: 5 talks become 4, one hot
    /// rain is paid, and the heart count of 4 makes this the fifth talk, which pays a heart.
    /// </summary>
    [Fact]
    public void Full_points_but_missing_furniture_still_pays_and_spends_but_adds_no_points()
    {
        using TalkRoom room = Room(p =>
        {
            Full(p, 0, 40);
            p.Write(TalkKeys.Talk, 5);
            p.Write(TalkKeys.TalkHeartCount, 4);
            p.Write(ShopKeys.BookLv, 1);
            p.Write(ShopKeys.DeskLv, 1);
        });

        room.TalkOnce();

        Assert.Equal(40, room.Read(TalkKeys.LovePoint));
        Assert.Equal(0, room.Read(TalkKeys.LoveLv));
        Assert.Equal(4, room.Read(TalkKeys.Talk));
        Assert.Equal(1, room.Balance(Currency.HotRain));
        Assert.Equal(1, room.Balance(Currency.Hearts));
    }

    /// <summary>
    /// The full check comes before the points are added. At 39 the first talk is not full, adds 2
    /// and ends at 41 with the level unchanged. The second finds the points full, raises the level
    /// and drops the surplus. The third adds 2 again, so the doubling outlasts the level-up.
    /// </summary>
    [Fact]
    public void The_item_button_doubles_points_past_the_full_mark_and_the_next_talk_checks_the_level()
    {
        using TalkRoom room = Room(p =>
        {
            p.Write(TalkKeys.LovePoint, 39);
            p.Write(ShopKeys.BookLv, 2);
            p.Write(ShopKeys.DeskLv, 1);
        });

        room.Tap("itembtn");
        Assert.False(room.World.Object("itembtn").ActiveSelf);
        room.TalkOnce();

        Assert.Equal(41, room.Read(TalkKeys.LovePoint));
        Assert.Equal(0, room.Read(TalkKeys.LoveLv));

        room.TalkOnce();

        Assert.Equal(1, room.Read(TalkKeys.LoveLv));
        Assert.Equal(0, room.Read(TalkKeys.LovePoint));
        Assert.Equal(100, room.Read(TalkKeys.LoveMax));

        room.TalkOnce();
        Assert.Equal(2, room.Read(TalkKeys.LovePoint));
    }

    /// <summary>
    /// The round counter in AddTxt goes from 5 to 6, but from 49 back to 0. Level and mark stay at
    /// 13 and 200, while points and talks are reset as in a level-up.
    /// </summary>
    [Theory]
    [InlineData(49, 0)]
    [InlineData(5, 6)]
    public void At_the_top_level_full_points_start_a_new_round(int addtxt, int nextAddtxt)
    {
        using TalkRoom room = Room(p =>
        {
            Full(p, 13, 200);
            p.Write(TalkKeys.AddTxt, addtxt);
            p.Write(TalkKeys.Talk, 3);
        });

        room.TalkOnce();

        Assert.Equal(13, room.Read(TalkKeys.LoveLv));
        Assert.Equal(0, room.Read(TalkKeys.LovePoint));
        Assert.Equal(200, room.Read(TalkKeys.LoveMax));
        Assert.Equal(nextAddtxt, room.Read(TalkKeys.AddTxt));
        Assert.Equal(5, room.Read(TalkKeys.Talk));
        Assert.True(room.World.Object("leveUpToast_obj").ActiveSelf);
        Assert.Equal(LevelUpToast.TopRefillText, room.World.Text("leveUpToast_txt"));
    }

    /// <summary>
    /// Reaching level 13 sets the mark to 400. Filling that first round lowers it to 200 and brings
    /// the round counter to 1; the test above shows that later rounds keep 200.
    /// </summary>
    [Fact]
    public void The_first_top_round_needs_400_points_and_later_rounds_200()
    {
        using TalkRoom room = Room(p => Full(p, 12, 400));

        room.TalkOnce();
        Assert.Equal(13, room.Read(TalkKeys.LoveLv));
        Assert.Equal(400, room.Read(TalkKeys.LoveMax));

        room.Prefs.Write(TalkKeys.LovePoint, 400);
        room.TalkOnce();
        Assert.Equal(200, room.Read(TalkKeys.LoveMax));
        Assert.Equal(1, room.Read(TalkKeys.AddTxt));
    }

    /// <summary>
    /// Level 12 waits for no furniture, so full points are enough. The rise to 13 and the love
    /// ending come from the same talk, provided that TalkEnding is already marked.
    /// </summary>
    [Fact]
    public void Level_twelve_filling_plays_the_love_ending_when_the_talk_ending_was_seen()
    {
        using TalkRoom room = Room(p =>
        {
            Full(p, 12, 400);
            p.Write(TalkKeys.TalkEnding, 1);
        });

        room.TalkOnce();

        Assert.Equal([(8, "endheart1")], room.Played);
        Assert.Equal(1, room.Read(TalkKeys.LikeEnding));
        Assert.Equal(13, room.Read(TalkKeys.LoveLv));
    }

    [Fact]
    public void The_level_up_toast_stays_two_and_a_half_seconds_then_fades_with_its_words()
    {
        using TalkRoom room = Room(p =>
        {
            Full(p, 0, 40);
            p.Write(ShopKeys.BookLv, 2);
            p.Write(ShopKeys.DeskLv, 1);
        });
        Image toast = room.World.Object("leveUpToast_obj").Require<Image>();

        room.PressTalk();
        var alphas = new List<float>();
        // Opacity is sampled before each frame is run, so the first entry is the toast as the
        // press left it. The limit of 240 frames ends the loop if the toast stays up, and the
        // assertion after it then fails.
        for (int i = 0; i < 60 * 4 && toast.Object.ActiveSelf; i++)
        {
            alphas.Add(toast.Color.A);
            Assert.Equal(toast.Color.A, room.World.Object("leveUpToast_txt").Require<Label>().Color.A);
            room.Frames();
        }

        Assert.False(toast.Object.ActiveSelf);
        int fullFrames = alphas.Count(a => a == 1f);
        Assert.InRange(fullFrames * Driplet.Platform.HeadlessHost.FrameSeconds, 2.5f, 2.55f);
        float[] fade = [.. alphas.SkipWhile(a => a == 1f)];
        // Steps of 0.05 give 19 values from 0.95 down to 0.05; a twentieth is allowed for a last
        // frame at or near zero.
        Assert.InRange(fade.Length, 19, 20);
        Assert.Equal(0.95f, fade[0], 4);
        Assert.True(fade.Zip(fade.Skip(1)).All(p => p.Second < p.First), "the fade never goes back up");
    }

    /// <summary>
    /// BookLv 4 covers both level 0's need of 2 and level 1's need of 4, so the two level-ups can
    /// follow each other without a purchase. The 100 points written in between are the full mark of
    /// level 1.
    /// </summary>
    [Fact]
    public void A_second_level_up_restarts_the_toast()
    {
        using TalkRoom room = Room(p =>
        {
            Full(p, 0, 40);
            p.Write(ShopKeys.BookLv, 4);
            p.Write(ShopKeys.DeskLv, 1);
            p.Write(ShopKeys.CabinetLv, 1);
        });

        room.TalkOnce();
        room.Run(2f);
        room.Prefs.Write(TalkKeys.LovePoint, 100);
        room.TalkOnce();
        Assert.Equal(2, room.Read(TalkKeys.LoveLv));
        room.Run(1.5f);

        // 3.5 s after the first level-up the toast is still at full opacity: it began again.
        Assert.True(room.World.Object("leveUpToast_obj").ActiveSelf);
        Assert.Equal(1f, room.World.Tint("leveUpToast_obj").A);
    }
}
