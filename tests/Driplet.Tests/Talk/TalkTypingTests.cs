/*
 * Drives the home talk through a TalkRoom and checks what the player sees and what is spent. Most
 * tests put their own lines in place of the talk table, press the talk button, run frames until
 * the typing ends, then read the balloon, the buttons and the stored counts. A question adds a
 * step: the talk stays open until an answer is tapped and its reply has been typed. Other tests
 * feed in broken cells, missing rows and a bad speed, or use the repository's own table.
 */
using Driplet.Game.Home;
using Driplet.Game.State;
using Driplet.Game.Talk;
using Driplet.Platform;

namespace Driplet.Tests.Talk;

/// <summary>Lines typed into the balloon, questions with their answers and replies, and lines the table holds badly.</summary>
public class TalkTypingTests
{
    /// <summary>"Want tea?" with the answers "Yes please" and "No thanks" and a reply to each.</summary>
    private const string Question =
        "9/W/a/n/t/ /t/e/a/?/8/Y/e/s/ /p/l/e/a/s/e/ / /7/N/o/ /t/h/a/n/k/s/ / / /+/H/e/r/e/ /y/o/u/ /a/r/e/./-/*/M/o/r/e/ /f/o/r/ /m/e/./=";

    /// <summary>
    /// Every level's column gets the same lines, so the love level doesn't matter to the tests that
    /// use this. The row count has to match the table: a larger one makes the talk pick rows that
    /// aren't there, which show nothing and are only logged.
    /// </summary>
    private static TalkRoom Room(params string[] lines)
    {
        var room = new TalkRoom(new Dictionary<string, string> { ["Talk/talk_room"] = TalkTable.Room(lines) });
        room.Lines(lines.Length);
        return room;
    }

    [Fact]
    public void A_line_is_typed_one_letter_at_a_time_and_the_balloon_stays_after_it()
    {
        using TalkRoom room = Room("Hi, you.");

        room.PressTalk();
        Assert.True(room.BalloonShown);
        Assert.False(room.TalkButtonShown);
        Assert.False(room.World.Touchable("closeTB"));
        Assert.Equal(CharacterLook.Talk1, room.Face);
        // RecordTyping notes the balloon before it runs a frame and then only when the text
        // changes. The list starts with "H", so the first letter is already there on the press,
        // and a step that added two letters at once would leave a gap.
        List<string> typed = room.RecordTyping();

        Assert.Equal(["H", "Hi", "Hi,", "Hi, ", "Hi, y", "Hi, yo", "Hi, you", "Hi, you."], typed);
        Assert.True(room.BalloonShown);
        Assert.True(room.World.Touchable("closeTB"));
        Assert.Equal("char_12", room.Face);

        room.Tap("closeTB");
        Assert.False(room.BalloonShown);
    }

    [Fact]
    public void A_question_types_up_to_its_8_then_shows_both_labels_at_once()
    {
        using TalkRoom room = Room(Question);

        room.PressTalk();
        // For a plain line closeTB is only untouchable while typing; for a question it is hidden
        // altogether, and quesBack is up from the press on.
        Assert.False(room.World.Object("closeTB").ActiveSelf);
        Assert.True(room.World.Object("quesBack").ActiveSelf);
        var labelsWhileTyping = new List<string>();
        var typed = new List<string> { room.Balloon };
        while (!room.AnswersShown)
        {
            room.Frames();
            if (typed[^1] != room.Balloon) typed.Add(room.Balloon);
            // Checked after the frame has run, so the frame that brings up the answers is left
            // out. Every earlier frame must show an empty label, which proves that the text
            // arrives together with the buttons.
            if (!room.AnswersShown) labelsWhileTyping.Add(room.World.Text("btnTxt1"));
        }

        Assert.Equal(["W", "Wa", "Wan", "Want", "Want ", "Want t", "Want te", "Want tea", "Want tea?"], typed);
        Assert.All(labelsWhileTyping, l => Assert.Equal("", l));
        // The cell pads each label to twelve characters, here with two spaces after "Yes please"
        // and three after "No thanks"; the buttons show them without the padding.
        Assert.Equal("Yes please", room.World.Text("btnTxt1"));
        Assert.Equal("No thanks", room.World.Text("btnTxt2"));
        // the question stays in the balloon; the talk button waits for the answer
        room.Frames(120);
        Assert.Equal("Want tea?", room.Balloon);
        Assert.False(room.TalkButtonShown);
        Assert.True(room.Talk.MainTalk.MainTalking);
    }

    [Theory]
    [InlineData("choiceBtn1", "Here you are.")]
    [InlineData("choiceBtn2", "More for me.")]
    public void An_answer_types_only_its_own_reply(string button, string reply)
    {
        using TalkRoom room = Room(Question);
        room.PressTalk();
        room.FinishTyping();

        room.Tap(button);
        Assert.False(room.AnswersShown);
        Assert.False(room.World.Object("quesBack").ActiveSelf);
        List<string> typed = room.RecordTyping();

        // Builds each beginning of the reply ("H", "He", "Her" and so on) and compares it with
        // what was typed. Empty texts are dropped because the balloon may be recorded before the
        // reply's first letter. Any letter of the question or of the other reply would break the
        // match.
        Assert.Equal(reply.Select((_, i) => reply[..(i + 1)]).ToList(), typed.Where(t => t.Length > 0).ToList());
        Assert.True(room.TalkButtonShown);
        Assert.True(room.World.Touchable("closeTB"));
        Assert.False(room.Talk.MainTalk.MainTalking);
    }

    [Fact]
    public void The_answers_stand_clear_of_each_other_and_of_the_furniture_buttons()
    {
        using TalkRoom room = Room(Question);
        room.PressTalk();
        room.FinishTyping();

        Bounds first = Bounds.Of(room.Host.Engine.Find("choiceBtn1")!);
        Bounds second = Bounds.Of(room.Host.Engine.Find("choiceBtn2")!);
        // Y grows upwards, so the first answer stands above the second, and the second above each
        // furniture button. The comparison is strict: edges that just touch fail too.
        Assert.True(Bottom(first) > Top(second), $"the answers overlap: {Bottom(first)} over {Top(second)}");
        foreach (string name in TalkLayout.FurnitureButtons)
        {
            Bounds furniture = Bounds.Of(room.Host.Engine.Find(name)!);
            Assert.True(Bottom(second) > Top(furniture), $"the second answer's foot {Bottom(second)} covers {name}, whose top is {Top(furniture)}");
        }
    }

    /// <summary>
    /// Size is the full height and Centre the middle, so a centre of 100 and a height of 40 give a
    /// top of 120 and a foot of 80.
    /// </summary>
    private static float Top(Bounds b) => b.Centre.Y + b.Size.Y / 2f;
    private static float Bottom(Bounds b) => b.Centre.Y - b.Size.Y / 2f;

    [Fact]
    public void The_room_under_a_question_cannot_be_pressed()
    {
        using TalkRoom room = Room(Question);
        room.PressTalk();
        room.FinishTyping();

        // The point is one where a furniture button stands, yet quesBack takes the press. The next
        // check shows that an answer still lies above quesBack and can be reached.
        Assert.Equal("quesBack", room.Host.Engine.HitTest(new System.Numerics.Vector2(TalkLayout.FurnitureLeftX, TalkLayout.FurnitureY))?.Name);
        Assert.Equal("choiceBtn1", room.Host.Engine.HitTest(TalkLayout.Answer1At)?.Name);
    }

    /// <summary>Lines a table can hold badly, and a word of what the log should say.</summary>
    public static TheoryData<string, string> BrokenLines => new()
    {
        { "9/W/h/y/?/8/Y/e/s", "12 characters follow the \"8\"" },
        { "9/W/h/y/?/8/Y/e/s/ / / / / / / / / / /+/O/k/-/*/N/o/=", "no \"7\"" },
        { "9/W/h/y/?/8/Y/e/s/ / / / / / / / / / /7/N/o/ / / / / / / / / / /O/k/-/*/N/o/=", "\"+\" … \"-\"" },
        { "9/W/h/y/?/8/Y/e/s/ / / / / / / / / / /7/N/o/ / / / / / / / / / /+/O/k/-/*/N/o", "\"*\" … \"=\"" },
        { "9/W/h/y/?/8/Y/e/s/ / / / / / / / / / /7/N/o/ / / / / / / / / / /+/-/*/N/o/=", "holds nothing" },
        { "9/8/Y/e/s/ / / / / / / / / / /7/N/o/ / / / / / / / / / /+/O/k/-/*/N/o/=", "asks nothing" },
        { "9/Why?/8/Y/e/s/ / / / / / / / / / /7/N/o/ / / / / / / / / / /+/O/k/-/*/N/o/=", "not one character" },
        { "", "empty" },
    };

    /// <summary>
    /// Each case breaks one rule of a question cell, except the last, which is an empty cell. In
    /// the first, only "Y", "e" and "s" follow the "8", where a label needs twelve characters.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenLines))]
    public void A_broken_line_shows_nothing_spends_nothing_and_names_its_cell(string cell, string why)
    {
        using var room = new TalkRoom(new Dictionary<string, string>
        {
            // the broken cell is row 0; row 1 is a good line, so a later press still talks
            ["Talk/talk_room"] = "대화9,대화0\n" + "x/x," + cell + "\nx/x,O/k/.\n",
        });
        // With one row in play the press can only land on row 0, the broken one, whatever the
        // shuffle gives.
        room.FirstLevelLines(1);

        room.PressTalk();
        room.Frames(60);

        Assert.False(room.BalloonShown);
        Assert.True(room.TalkButtonShown);
        Assert.False(room.AnswersShown);
        // The default of 5 stands for a full stock that was never written, so this holds only if
        // the failed press took no talk.
        Assert.Equal(5, room.Read(TalkKeys.Talk, 5));
        Assert.Equal(0, room.Balance(Currency.HotRain));
        Assert.Equal(0, room.Read(TalkKeys.CountTalkSt));
        Assert.Equal(0, room.Read(TalkKeys.TalkHeartCount));
        Assert.Equal(0, room.Read(TalkKeys.TalkEndCnt));
        Assert.Equal(0, room.Read(TalkKeys.LovePoint));
        // Single also proves that the fault is logged once and not again in each of the 60 frames.
        string line = Assert.Single(room.TalkLog);
        Assert.Contains("Talk/talk_room, row 0, column 대화0", line, StringComparison.Ordinal);
        Assert.Contains(why, line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_level_column_with_too_few_rows_spends_nothing_for_the_missing_ones()
    {
        // Level 0 asks for three rows; the table has one.
        using var room = new TalkRoom(new Dictionary<string, string> { ["Talk/talk_room"] = "대화9,대화0\nx/x,O/k/.\n" });
        // The three presses go through rows 0, 1 and 2 once each, in shuffled order. Only row 0
        // exists, so one press talks and two fail: the stock goes from 5 to 4, one hot rain and
        // one love point are paid, and two lines are logged.
        room.FirstLevelLines(3);

        for (int i = 0; i < 3; i++)
        {
            room.PressTalk();
            room.FinishTyping();
        }

        Assert.Equal(4, room.Read(TalkKeys.Talk, 5));
        Assert.Equal(1, room.Balance(Currency.HotRain));
        Assert.Equal(1, room.Read(TalkKeys.LovePoint));
        Assert.Equal(2, room.TalkLog.Count());
        Assert.Contains(room.TalkLog, l => l.Contains("Talk/talk_room, row 1, column 대화0", StringComparison.Ordinal));
        Assert.Contains(room.TalkLog, l => l.Contains("Talk/talk_room, row 2, column 대화0", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_row_of_a_level_is_used_once_before_any_repeats()
    {
        string[] lines = ["One.", "Two.", "Three.", "Four.", "Five."];
        using TalkRoom room = Room(lines);
        var said = new List<string>();
        for (int i = 0; i < 15; i++)
        {
            // Fifteen talks would use up a stock of five, so it is filled before each one.
            room.Prefs.Write(TalkKeys.Talk, 5);
            room.TalkOnce();
            said.Add(room.Balloon);
        }

        // Each block of five must hold all five lines. Both sides are sorted because the order
        // within a round is random and may differ from round to round.
        for (int round = 0; round < 3; round++)
            Assert.Equal(lines.Order(), said.Skip(round * 5).Take(5).Order());
    }

    [Fact]
    public void The_shipped_home_talk_types_a_line_of_the_present_level()
    {
        // The level is written before the room opens, so the talk starts at level 4 and draws from
        // the column 대화4.
        using var room = new TalkRoom(before: p =>
        {
            p.Write(TalkKeys.LoveLv, 4);
            p.Write(TalkKeys.LoveMax, 250);
        });
        string[] levelLines = [.. CsvReader.Parse(File.ReadAllText(Path.Combine(Sound.RepoContent.Root, "tables/Talk/talk_room.csv")))
            .Take(75).Select(r => r["대화4"].ToString()!)];
        // what the balloon holds once a line of the level is typed: the whole line, or a question up to its answers
        HashSet<string> lines = [.. levelLines.Where(c => !c.StartsWith("9/", StringComparison.Ordinal)).Select(c => c.Replace("/", "", StringComparison.Ordinal))];
        // Drops the leading "9/" and the slashes, then keeps what stands before the "8":
        // "9/W/h/y/?/8/Y/e/s" becomes "Why?8Yes" and then "Why?".
        HashSet<string> questions = [.. levelLines.Where(c => c.StartsWith("9/", StringComparison.Ordinal))
            .Select(c => c[2..].Replace("/", "", StringComparison.Ordinal).Split('8')[0])];

        for (int i = 0; i < 5; i++)
        {
            room.PressTalk();
            room.FinishTyping();
            if (room.AnswersShown)
            {
                Assert.Contains(room.Balloon, questions);
                room.Tap("choiceBtn2");
                room.FinishTyping();
            }
            else
            {
                Assert.Contains(room.Balloon, lines);
            }
        }
        Assert.Empty(room.TalkLog);
    }

    [Fact]
    public void A_broken_talk_speed_types_at_the_normal_speed()
    {
        // Comparisons such as less-than or greater-than are false for NaN, so a typing delay
        // worked out from it unchecked might never run out. The value is stored before the room
        // opens, and forty frames must be enough for all twelve letters.
        using var room = new TalkRoom(new Dictionary<string, string> { ["Talk/talk_room"] = TalkTable.Room("Hello there.") },
            p => p.Write(HomeKeys.TalkSpeed, float.NaN));
        room.Lines(1);

        room.PressTalk();
        room.Frames(40);

        Assert.Equal("Hello there.", room.Balloon);
    }

    [Fact]
    public void A_line_types_without_new_memory_a_frame()
    {
        const string Words = "The rain came down all afternoon and every drop of it found its way into the little blue pail by the window.";
        using TalkRoom room = Room(string.Join("/", Words.Select(c => c.ToString())));
        room.PressTalk();
        // Lets the typing get under way first, so that one-time work at the start isn't counted as
        // a cost of each frame.
        room.Frames(60);

        long least = Places.FrameAllocations.Least(room.Frames, 30);
        string typed = room.Balloon;

        Assert.True(least == 0, $"typing allocated {least} bytes in 30 frames");
        // The text must still be incomplete after the measuring. Had the line ended earlier, the
        // frames would have been idle and a count of zero would prove nothing. Shortening Words
        // can therefore fail the test.
        Assert.True(typed.Length > 20 && typed.Length < Words.Length, $"typed so far: '{typed}'");
        Assert.StartsWith(typed, Words, StringComparison.Ordinal);
        room.FinishTyping();
        Assert.Equal(Words, room.Balloon);
    }
}
