/*
 * Checks the script language on text alone: ScriptParser turns lines into ScriptStep values, or
 * throws ScriptParseException with a line number and a reason. Good rows go through ParseLine one
 * at a time, while bad rows go through Parse inside a small script, so that line counting is
 * tested along with the refusal. The last test leaves the parser and asks a ClockAtStep how far
 * the clock must move. No window or engine is needed here.
 */
using Driplet.Desktop.Scripting;

namespace Driplet.Desktop.Tests;

public class ScriptParserTests
{
    /// <summary>
    /// Runs of spaces between names collapse, but the text after expect-text's object name keeps
    /// its double spaces. In the text steps \n becomes a line break and \\ one backslash. Durations
    /// add up or take fractions, so +1h30m and +1.5h both give 90 minutes.
    /// </summary>
    public static TheoryData<string, ScriptStep> GoodLines => new()
    {
        { "wait 2", new WaitStep(2) },
        { "wait 0.25", new WaitStep(0.25) },
        { "tap talkbtn", new TapStep("talkbtn") },
        { "tap cookFood_obj2", new TapStep("cookFood_obj2") },
        { "drag b0 backBoard_obj", new DragStep("b0", "backBoard_obj") },
        { "tap-if-shown choiceBtn1", new TapIfShownStep("choiceBtn1") },
        { "wait-for talkbtn  choiceBtn1", new WaitForStep(["talkbtn", "choiceBtn1"]) },
        { "check-texts MainWindow_obj2", new CheckTextsStep("MainWindow_obj2") },
        { "drag  s21   board", new DragStep("s21", "board") },
        { "key Escape", new KeyStep(ScriptKey.Escape) },
        { "key escape", new KeyStep(ScriptKey.Escape) },
        { "key F11", new KeyStep(ScriptKey.F11) },
        { "key Enter", new KeyStep(ScriptKey.Enter) },
        { "key Backspace", new KeyStep(ScriptKey.Backspace) },
        { "type my notebook", new TypeStep("my notebook") },
        { @"type two\nlines \\ here", new TypeStep("two\nlines \\ here") },
        { "clock +5h", new ClockByStep(TimeSpan.FromHours(5)) },
        { "clock +30m", new ClockByStep(TimeSpan.FromMinutes(30)) },
        { "clock +90s", new ClockByStep(TimeSpan.FromSeconds(90)) },
        { "clock +2d", new ClockByStep(TimeSpan.FromDays(2)) },
        { "clock +1h30m", new ClockByStep(TimeSpan.FromMinutes(90)) },
        { "clock +1.5h", new ClockByStep(TimeSpan.FromMinutes(90)) },
        { "clock 07:30", new ClockAtStep(7, 30) },
        { "clock 23:59", new ClockAtStep(23, 59) },
        { "screenshot shots/room one.png", new ScreenshotStep("shots/room one.png") },
        { "set-int talk 5", new SetIntStep("talk", 5) },
        { "set-int code1c -10", new SetIntStep("code1c", -10) },
        { "expect-int talk 4", new ExpectIntStep("talk", 4) },
        { "expect-int big 2147483647", new ExpectIntStep("big", int.MaxValue) },
        { "expect-text talk_txt Hello ♥  there", new ExpectTextStep("talk_txt", "Hello ♥  there") },
        { @"expect-text talk_txt a\nb", new ExpectTextStep("talk_txt", "a\nb") },
        { "expect-text talk_txt", new ExpectTextStep("talk_txt", "") },
        { "quit", new QuitStep() },
        { "close", new CloseStep() },
    };

    [Theory]
    [MemberData(nameof(GoodLines))]
    public void Every_step_is_read(string line, ScriptStep expected)
    {
        // The rows build their steps without a position, so Line and Source are filled in before
        // the comparison. Source must be the line exactly as passed, doubled spaces included.
        ScriptStep step = ScriptParser.ParseLine(7, line);
        Assert.Equal(expected with { Line = 7, Source = line }, step);
    }

    /// <summary>
    /// Step names are case-sensitive, so "Tap" is unknown, though key names are not. A clock
    /// argument starting with + gets the reason about durations; one without it, such as 5h or
    /// 24:00, gets the general one. A duration of zero is refused too.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "unknown step 'jump'")]
    [InlineData("Tap talkbtn", "unknown step 'Tap'")]
    [InlineData("wait", "wait wants a number of seconds")]
    [InlineData("wait soon", "wait wants a number of seconds")]
    [InlineData("wait -1", "wait wants a number of seconds")]
    [InlineData("tap", "tap wants one object name")]
    [InlineData("tap two names", "tap wants one object name")]
    [InlineData("drag", "drag wants two object names")]
    [InlineData("drag b0", "drag wants two object names")]
    [InlineData("drag b0 board extra", "drag wants two object names")]
    [InlineData("key Home", "key wants one of")]
    [InlineData("key", "key wants one of")]
    [InlineData("type", "type wants the text")]
    [InlineData("clock", "clock wants")]
    [InlineData("clock 5h", "clock wants")]
    [InlineData("clock +", "clock +DURATION wants")]
    [InlineData("clock +5", "clock +DURATION wants")]
    [InlineData("clock +5w", "clock +DURATION wants")]
    [InlineData("clock +h", "clock +DURATION wants")]
    [InlineData("clock +0s", "clock +DURATION wants")]
    [InlineData("clock 24:00", "clock wants")]
    [InlineData("clock 7:60", "clock wants")]
    [InlineData("clock 7:5", "clock wants")]
    [InlineData("screenshot", "screenshot wants a file name")]
    [InlineData("set-int talk", "set-int wants a key and a whole number")]
    [InlineData("set-int talk five", "set-int wants a key and a whole number")]
    [InlineData("set-int talk 2147483648", "set-int wants a key and a whole number")]
    [InlineData("expect-int talk 1 2", "expect-int wants a key and a whole number")]
    [InlineData("expect-text", "expect-text wants an object name")]
    [InlineData("quit now", "quit takes nothing")]
    [InlineData("close window", "close takes nothing")]
    public void Bad_lines_name_their_line_and_reason(string line, string reason)
    {
        var e = Assert.Throws<ScriptParseException>(() => ScriptParser.Parse($"# a comment\n\nwait 1\n{line}\nquit\n"));
        Assert.Equal(4, e.Line);
        // Contains rather than Equal, because several rows give just the start of the reason, as
        // "key wants one of" does.
        Assert.Contains(reason, e.Reason);
        Assert.Contains($"line 4 ({line})", e.Message);
    }

    /// <summary>
    /// Amounts each within the hundred-year limit that together pass it: two of them, or so many
    /// that they would pass every span a clock can hold.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(400)]
    public void A_clock_move_of_many_amounts_past_a_hundred_years_is_refused(int amounts)
    {
        // Two amounts make 73,000 days, which a TimeSpan can hold but which passes the limit. Four
        // hundred make 14,600,000 days, more than the roughly 10.7 million a TimeSpan can hold, so
        // the sum must end in a ScriptParseException and not an OverflowException.
        string line = "clock +" + string.Concat(Enumerable.Repeat("36500d", amounts));
        var e = Assert.Throws<ScriptParseException>(() => ScriptParser.Parse(line));
        Assert.Contains("clock +DURATION wants", e.Reason);
    }

    [Fact]
    public void Blank_lines_and_comments_are_skipped_and_steps_keep_their_line_numbers()
    {
        IReadOnlyList<ScriptStep> steps = ScriptParser.Parse("# start\r\n\r\n  wait 1  \r\n   # indented comment\r\ntap a\r\nquit");
        Assert.Equal([3, 5, 6], steps.Select(s => s.Line));
        Assert.Equal(["wait 1", "tap a", "quit"], steps.Select(s => s.Source));
    }

    [Theory]
    // now, target, expected move
    [InlineData("2026-12-23 06:10:00", 7, 30, "01:20:00")]
    [InlineData("2026-12-23 07:30:00", 7, 30, "1.00:00:00")] // the next 07:30 is tomorrow's
    [InlineData("2026-12-23 07:29:30", 7, 30, "00:00:30")]
    [InlineData("2026-12-23 22:00:00", 6, 0, "08:00:00")]    // over midnight
    [InlineData("2026-12-31 23:59:00", 0, 0, "00:01:00")]    // into the new year
    public void Clock_to_a_time_of_day_moves_forward_to_its_next_showing(string now, int hour, int minute, string move)
    {
        var step = new ClockAtStep(hour, minute);
        // At exactly 07:30 the move is a whole day and not zero, so the step cannot leave the
        // clock where it was. The invariant culture keeps the rows readable the same way on a
        // machine with other date settings.
        TimeSpan by = step.ForwardFrom(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(TimeSpan.Parse(move, System.Globalization.CultureInfo.InvariantCulture), by);
    }
}
