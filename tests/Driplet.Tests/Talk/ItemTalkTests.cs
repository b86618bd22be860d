/*
 * Checks the short talks set off by furniture, pets and the blossom. A piece's saved level picks a
 * column of its table, and a turn shared by the furniture picks the row, wrapping at a length that
 * depends on the level. The pets and the blossom share a turn of five rows. Several tests feed the
 * room tables whose cells name their own row, so the balloon's text tells which row was read.
 * Others check that these talks keep clear of the talk button's payments and of lines still being
 * typed.
 */
using Driplet.Game.Rooms;
using Driplet.Game.Shops;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Talk;

/// <summary>The furniture talks and their cycles, the pet and blossom talks, and what they leave alone.</summary>
public class ItemTalkTests
{
    /// <summary>A furniture table whose column holds "r0", "r1", … so the balloon names the row it typed.</summary>
    private static string Rows(string column, int count) =>
        TalkTable.Column(column, [.. Enumerable.Range(0, count).Select(i => "r" + i)]);

    /// <summary>
    /// Returns the rows typed, found by cutting the leading "r" from the balloon and parsing the
    /// rest. Typing must be finished first, or a number could be read before it is there. An empty
    /// balloon makes the slice throw, so a talk that typed nothing fails at this point.
    /// </summary>
    private static List<int> Press(TalkRoom room, string button, int times)
    {
        var rows = new List<int>();
        for (int i = 0; i < times; i++)
        {
            room.Tap(button);
            room.FinishTyping();
            rows.Add(int.Parse(room.Balloon[1..], System.Globalization.CultureInfo.InvariantCulture));
        }
        return rows;
    }

    /// <summary>
    /// Book and seed read column level - 1 (level 8 reads book7, level 0 reads book-1); wall, light
    /// and window use the level itself. The turn steps before it reads, so the first talk gives row
    /// 1 and row 0 comes after the wrap. The table has ten rows in each case, so a shorter cycle
    /// comes from the level and not from the table's end: wall level 2 runs 1, 2, 3, 0, while level
    /// 3 runs up to 7.
    /// </summary>
    [Theory]
    [InlineData("talkBook", "Talk/talk_book", "booklv", 1, "book0", new[] { 1, 2, 3, 0, 1 })]
    [InlineData("talkBook", "Talk/talk_book", "booklv", 8, "book7", new[] { 1, 2, 3, 4, 5, 0, 1 })]
    [InlineData("talkBook", "Talk/talk_book", "booklv", 13, "book12", new[] { 1, 2, 3, 4, 5, 6, 7, 0 })]
    [InlineData("talkBook", "Talk/talk_book", "booklv", 0, "book-1", new[] { 1, 2, 3, 0 })]
    [InlineData("talkWall", "Talk/talk_wall", "walllv", 2, "wall2", new[] { 1, 2, 3, 0 })]
    [InlineData("talkWall", "Talk/talk_wall", "walllv", 3, "wall3", new[] { 1, 2, 3, 4, 5, 6, 7, 0, 1 })]
    [InlineData("talkLight", "Talk/talk_light", "lightlv", 4, "light4", new[] { 1, 2, 3, 0, 1 })]
    [InlineData("talkWindow", "Talk/talk_window", "windowlv", 5, "window5", new[] { 1, 2, 3, 0 })]
    [InlineData("talkWindow", "Talk/talk_window", "windowlv", 7, "window7", new[] { 1, 2, 3, 4, 5, 0 })]
    [InlineData("talkWindow", "Talk/talk_window", "windowlv", 8, "window8", new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 0, 1 })]
    [InlineData("talkSeed", "Talk/talk_seed", "seedlv", 6, "seed5", new[] { 1, 2, 3, 0 })]
    [InlineData("talkSeed", "Talk/talk_seed", "seedlv", 7, "seed6", new[] { 1, 2, 3, 4, 5, 0 })]
    [InlineData("talkSeed", "Talk/talk_seed", "seedlv", 10, "seed9", new[] { 1, 2, 3, 4, 5, 6, 7, 0 })]
    public void A_furniture_talk_runs_through_its_level_column_from_row_1(string button, string table, string levelKey, int level, string column, int[] rows)
    {
        using var room = new TalkRoom(new Dictionary<string, string> { [table] = Rows(column, 10) }, p => p.WriteInt(levelKey, level));

        Assert.Equal(rows, Press(room, button, rows.Length));
        // A missing column leaves a line in this log, so an empty log confirms that the level led
        // to the expected column name.
        Assert.Empty(room.TalkLog);
    }

    /// <summary>
    /// Window level 8 has 9 as its last row, and its two talks leave the turn at 2. The book at
    /// level 15 reads column book14 and goes on from row 3 up to row 9, so both tables need ten
    /// rows.
    /// </summary>
    [Fact]
    public void Above_its_table_a_piece_keeps_the_cycle_length_the_last_talk_set()
    {
        using var room = new TalkRoom(new Dictionary<string, string>
        {
            ["Talk/talk_window"] = Rows("window8", 10),
            ["Talk/talk_book"] = Rows("book14", 10),
        }, p =>
        {
            p.Write(ShopKeys.WindowLv, 8);
            p.Write(ShopKeys.BookLv, 15);
        });

        Assert.Equal([1, 2], Press(room, "talkWindow", 2));
        // the full bookcase has no length of its own: the window's 9 stands, and the cycle is shared
        Assert.Equal([3, 4, 5, 6, 7, 8, 9, 0, 1], Press(room, "talkBook", 9));
    }

    [Fact]
    public void Furniture_talks_cost_nothing_and_pay_nothing()
    {
        using var room = new TalkRoom(before: p =>
        {
            p.Write(ShopKeys.BookLv, 3);
            p.Write(TalkKeys.Talk, 2);
        });

        foreach (string button in TalkLayout.FurnitureButtons)
        {
            room.Tap(button);
            room.FinishTyping();
            Assert.NotEqual("", room.Balloon);
        }

        // Two talks went in and two must remain. Hot rain, love points and the talk count stay at
        // zero, which sets these talks apart from the talk button, whose press changes all four.
        Assert.Equal(2, room.Read(TalkKeys.Talk, 5));
        Assert.Equal(0, room.Balance(Currency.HotRain));
        Assert.Equal(0, room.Read(TalkKeys.LovePoint));
        Assert.Equal(0, room.Read(TalkKeys.CountTalkSt));
        Assert.Empty(room.TalkLog);
    }

    /// <summary>
    /// In the results the letter names the column and the digit the turn. Unlike the furniture
    /// turn, this one reads before it steps, so the first talk gets row 0. After the blossom's s4
    /// it wraps, and the fish, first heard as f2, comes back as f1.
    /// </summary>
    [Fact]
    public void The_pets_and_the_blossom_branch_share_one_turn_of_five_rows()
    {
        using var room = new TalkRoom(new Dictionary<string, string>
        {
            ["Talk/talk_pet"] = TalkTable.Columns(["turtle", "rabbit", "fish", "marimo"],
                [.. Enumerable.Range(0, 5).Select(i => new[] { "t" + i, "r" + i, "f" + i, "m" + i })]),
            ["Talk/etc_room"] = TalkTable.Column(PetTalks.SpringColumn, [.. Enumerable.Range(0, 5).Select(i => "s" + i)]),
        });
        var said = new List<string>();
        PetTalk[] talks = [PetTalk.Turtle, PetTalk.Rabbit, PetTalk.Fish, PetTalk.Marimo, PetTalk.Blossom, PetTalk.Turtle, PetTalk.Fish];
        foreach (PetTalk talk in talks)
        {
            room.Talk.Pets.Talk(talk);
            room.FinishTyping();
            said.Add(room.Balloon);
        }

        Assert.Equal(["t0", "r1", "f2", "m3", "s4", "t0", "f1"], said);
    }

    [Fact]
    public void A_furniture_talk_stops_the_item_line_still_typing()
    {
        using var room = new TalkRoom(new Dictionary<string, string>
        {
            ["Talk/talk_light"] = TalkTable.Column("light0", "zero", "A long line about the lamp.", "two", "three"),
            ["Talk/talk_window"] = TalkTable.Column("window0", "zero", "one", "Rain on the glass.", "three"),
        });

        room.Tap("talkLight");
        // Six frames leave the lamp's line begun but unfinished. Without a line in progress the
        // second tap would have nothing to stop, and the test would prove nothing.
        room.Frames(6);
        Assert.StartsWith("A ", room.Balloon, StringComparison.Ordinal);
        room.Tap("talkWindow");
        List<string> typed = room.RecordTyping();

        // the window's row 2 (the cycle is shared), typed alone from its first letter
        Assert.Equal("Rain on the glass.", typed[^1]);
        // If the lamp's line kept running, its letters would mix into the balloon, and such a text
        // would no longer be a beginning of the window's line.
        Assert.All(typed.Where(t => t.Length > 0), t => Assert.StartsWith(t, "Rain on the glass.", StringComparison.Ordinal));
    }

    /// <summary>
    /// The tap on the book lands after four frames, while the twelve-letter home line is still
    /// typing. It must be dropped and not queued: once typing has finished, the balloon still holds
    /// the home line.
    /// </summary>
    [Fact]
    public void While_a_home_talk_types_the_furniture_talks_wait()
    {
        using var room = new TalkRoom(new Dictionary<string, string>
        {
            ["Talk/talk_room"] = TalkTable.Room("Hello there."),
            ["Talk/talk_book"] = Rows("book-1", 4),
        });
        room.Lines(1);

        room.PressTalk();
        room.Frames(4);
        room.Tap("talkBook");
        room.FinishTyping();

        Assert.Equal("Hello there.", room.Balloon);
        // the press that waited took no row of the turn: the next one starts it from row 1
        Assert.Equal([1], Press(room, "talkBook", 1));
    }

    /// <summary>
    /// The first talk at level 10 writes AllFlower and shows the achievement. Eight seconds are
    /// then run so that this display is over; otherwise the last check could not tell an old
    /// display from a second one.
    /// </summary>
    [Fact]
    public void The_seed_talk_at_full_bloom_gives_the_flower_achievement_once()
    {
        using var room = new TalkRoom(before: p => p.Write(RoomKeys.SeedLv, 10));

        room.Tap("talkSeed");
        room.FinishTyping();
        Assert.Equal(1, room.Read(TalkKeys.AllFlower));
        Assert.Equal((25, 0), room.Show.Current);

        room.Run(8f);
        room.Tap("talkSeed");
        room.FinishTyping();
        Assert.False(room.Show.Showing);
    }

    /// <summary>
    /// Level 9 is one step short of full bloom, so a limit set one level too low would show up
    /// here.
    /// </summary>
    [Fact]
    public void Before_full_bloom_the_seed_talk_gives_no_achievement()
    {
        using var room = new TalkRoom(before: p => p.Write(RoomKeys.SeedLv, 9));

        room.Tap("talkSeed");

        Assert.Equal(0, room.Read(TalkKeys.AllFlower));
        Assert.Null(room.Show.Current);
    }

    /// <summary>
    /// Wall level 4 asks for column wall4, which the room's table lacks. The balloon must stay
    /// hidden, and the log has to give table, row and column so that a gap in the data can be
    /// traced.
    /// </summary>
    [Fact]
    public void A_furniture_level_with_no_column_types_nothing_and_names_it()
    {
        using var room = new TalkRoom(before: p => p.Write(ShopKeys.WallLv, 4));

        room.Tap("talkWall");
        room.Frames(10);

        Assert.False(room.BalloonShown);
        Assert.Contains(room.TalkLog, l => l.Contains("Talk/talk_wall, row 0, column wall4", StringComparison.Ordinal));
    }
}
