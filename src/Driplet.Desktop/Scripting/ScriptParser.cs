/*
 * Turns the text of a script into the ordered list of steps that ScriptRunner plays. Parse walks
 * the lines and hands each meaningful one to ParseLine, which picks a step by its first word and
 * lets a small helper check the arguments. Nothing is run here, and no state is kept between
 * calls. The first unreadable line ends the parse with a ScriptParseException, so a caller gets a
 * whole script or none of it. Numbers are read with the invariant culture, so a script means the
 * same on every machine.
 */
using System.Globalization;
using System.Text;

namespace Driplet.Desktop.Scripting;

/// <summary>A script line that could not be read: where, and why.</summary>
public sealed class ScriptParseException : Exception
{
    public ScriptParseException(int line, string source, string reason)
        : base($"line {line} ({source}): {reason}")
    {
        Line = line;
        Reason = reason;
    }

    public int Line { get; }
    public string Reason { get; }
}

/// <summary>
/// Reads a script: one step a line, blank lines and lines starting with '#' skipped.
/// In <c>type</c> and <c>expect-text</c> texts, "\n" stands for a line break and "\\" for a backslash.
/// </summary>
public static class ScriptParser
{
    /// <summary>
    /// Shown to the script's writer when a step word is unknown. It is kept by hand, so a step
    /// added to the switch in ParseLine must be added here too.
    /// </summary>
    public const string Steps =
        "wait S, wait-for NAME..., tap NAME, tap-if-shown NAME, drag NAME TARGET, key KEY, type TEXT, clock +DURATION, clock HH:MM, screenshot FILE, " +
        "set-int KEY VALUE, expect-int KEY VALUE, expect-text NAME TEXT, check-texts NAME, close, quit";

    public static IReadOnlyList<ScriptStep> Parse(string text)
    {
        var steps = new List<ScriptStep>();
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Splitting on '\n' leaves a '\r' on the lines of a Windows file. The trim after it
            // also drops spaces at both ends, so a text argument cannot end in a space.
            string line = lines[i].TrimEnd('\r');
            string trimmed = line.Trim();
            if (trimmed.Length == 0 || trimmed[0] == '#') continue;
            // Numbers start at 1 and count the skipped lines too, so they match what an editor
            // shows.
            steps.Add(ParseLine(i + 1, trimmed));
        }
        return steps;
    }

    /// <summary>
    /// Expects a line already trimmed: a leading space would make the step word empty, and so
    /// unknown. Only a space ends the word; a tab would become part of it.
    /// </summary>
    public static ScriptStep ParseLine(int number, string line)
    {
        int space = line.IndexOf(' ');
        string word = space < 0 ? line : line[..space];
        // The rest keeps its inner spaces: texts are taken as they stand.
        string rest = space < 0 ? "" : line[(space + 1)..].TrimStart(' ');

        ScriptStep step = word switch
        {
            "wait" => new WaitStep(Seconds(rest) ?? throw Bad(number, line, "wait wants a number of seconds, like 'wait 2' or 'wait 0.5'")),
            "tap" => new TapStep(OneWord(number, line, rest, "tap wants one object name, like 'tap talkbtn'")),
            "drag" => Drag(number, line, rest),
            "key" => new KeyStep(Key(number, line, rest)),
            "type" => new TypeStep(rest.Length > 0 ? Unescape(rest) : throw Bad(number, line, "type wants the text to type")),
            "clock" => Clock(number, line, rest),
            "screenshot" => new ScreenshotStep(rest.Length > 0 ? rest : throw Bad(number, line, "screenshot wants a file name")),
            "set-int" => KeyAndInt(number, line, rest, (k, v) => new SetIntStep(k, v), "set-int wants a key and a whole number, like 'set-int talk 5'"),
            "expect-int" => KeyAndInt(number, line, rest, (k, v) => new ExpectIntStep(k, v), "expect-int wants a key and a whole number, like 'expect-int talk 4'"),
            "expect-text" => ExpectText(number, line, rest),
            "wait-for" => rest.Length > 0 ? new WaitForStep(rest.Split(' ', StringSplitOptions.RemoveEmptyEntries)) : throw Bad(number, line, "wait-for wants one or more object names, like 'wait-for talkbtn choiceBtn1'"),
            "tap-if-shown" => new TapIfShownStep(OneWord(number, line, rest, "tap-if-shown wants one object name, like 'tap-if-shown choiceBtn1'")),
            "check-texts" => new CheckTextsStep(OneWord(number, line, rest, "check-texts wants one object name, like 'check-texts MainWindow_obj2'")),
            "quit" => rest.Length == 0 ? new QuitStep() : throw Bad(number, line, "quit takes nothing after it"),
            "close" => rest.Length == 0 ? new CloseStep() : throw Bad(number, line, "close takes nothing after it"),
            _ => throw Bad(number, line, $"unknown step '{word}'; the steps are: {Steps}"),
        };
        // The switch arms build steps without their origin. It is stamped on here, in one place,
        // because ScriptStep.Where needs it when a step fails during play; the copy keeps its
        // concrete step type.
        return step with { Line = number, Source = line };
    }

    /// <summary>
    /// Plain digits with an optional decimal point: a sign or an exponent gives null, so a wait
    /// cannot be negative, while 0 is allowed. The finite check turns away "NaN" and numbers too
    /// large for a double.
    /// </summary>
    private static double? Seconds(string text) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double s) && double.IsFinite(s)
            ? s
            : null;

    private static string OneWord(int number, string line, string rest, string message) =>
        rest.Length > 0 && !rest.Contains(' ') ? rest : throw Bad(number, line, message);

    private static DragStep Drag(int number, string line, string rest)
    {
        string[] names = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return names.Length == 2 ? new DragStep(names[0], names[1]) : throw Bad(number, line, "drag wants two object names, what to drag and where, like 'drag b0 backBoard_obj'");
    }

    private static ScriptKey Key(int number, string line, string rest)
    {
        // Comparing names, rather than parsing the enum, keeps a numeral such as "1" from passing
        // as a key.
        foreach (ScriptKey k in Enum.GetValues<ScriptKey>())
            if (string.Equals(k.ToString(), rest, StringComparison.OrdinalIgnoreCase)) return k;
        if (string.Equals(rest, "Back", StringComparison.OrdinalIgnoreCase)) return ScriptKey.Escape;
        if (string.Equals(rest, "Return", StringComparison.OrdinalIgnoreCase)) return ScriptKey.Enter;
        throw Bad(number, line, $"key wants one of {string.Join(", ", Enum.GetNames<ScriptKey>())}");
    }

    private static ScriptStep Clock(int number, string line, string rest)
    {
        if (rest.StartsWith('+'))
        {
            TimeSpan? span = Duration(rest.AsSpan(1));
            return span is TimeSpan by ? new ClockByStep(by) : throw Bad(number, line, "clock +DURATION wants amounts with units d, h, m or s, like '+5h', '+1h30m' or '+90s'");
        }
        int colon = rest.IndexOf(':');
        // The hour may have one digit but the minute needs exactly two: "7:30" passes, "7:5" does
        // not. With no number styles allowed, signs and spaces fail as well.
        if (colon > 0 &&
            int.TryParse(rest.AsSpan(0, colon), NumberStyles.None, CultureInfo.InvariantCulture, out int hour) &&
            int.TryParse(rest.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int minute) &&
            rest.Length - colon - 1 == 2 && hour is >= 0 and <= 23 && minute is >= 0 and <= 59)
            return new ClockAtStep(hour, minute);
        throw Bad(number, line, "clock wants '+DURATION' (like '+5h') or a time of day 'HH:MM' (like '07:30')");
    }

    /// <summary>The longest move of the clock a script may make: a hundred years.</summary>
    private const double LongestMoveSeconds = 36500 * 86400.0;

    /// <summary>"5h", "1h30m", "90s", "2d", "1.5h": one or more amounts, each with its unit; more than zero and at most a hundred years in all.</summary>
    internal static TimeSpan? Duration(ReadOnlySpan<char> text)
    {
        if (text.IsEmpty) return null;
        double total = 0;
        int i = 0;
        while (i < text.Length)
        {
            int start = i;
            while (i < text.Length && (char.IsAsciiDigit(text[i]) || text[i] == '.')) i++;
            // Either no digits stand before the unit, as in "h", or the text ends without one, as
            // in "5".
            if (i == start || i == text.Length) return null;
            if (!double.TryParse(text[start..i], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double amount)) return null;
            // For "1h30m" the first pass adds 3600 and the second 30 * 60 = 1800, 5400 seconds in
            // all. An unknown unit becomes NaN, which the check below refuses.
            double seconds = text[i] switch
            {
                'd' => amount * 86400,
                'h' => amount * 3600,
                'm' => amount * 60,
                's' => amount,
                _ => double.NaN,
            };
            // Summed as seconds and held to the limit as it grows: many amounts must not pass what a clock can hold.
            total += seconds;
            if (double.IsNaN(seconds) || total > LongestMoveSeconds) return null;
            i++;
        }
        // A zero span such as "0s" is refused, so a duration that parses has a total above zero.
        return total > 0 ? TimeSpan.FromSeconds(total) : null;
    }

    /// <summary>
    /// Shared by set-int and expect-int, which differ only in the step that make builds. A minus
    /// sign is accepted; a value outside the int range fails like any other bad number.
    /// </summary>
    private static ScriptStep KeyAndInt(int number, string line, string rest, Func<string, int, ScriptStep> make, string message)
    {
        string[] parts = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 2 && int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
            return make(parts[0], value);
        throw Bad(number, line, message);
    }

    private static ScriptStep ExpectText(int number, string line, string rest)
    {
        if (rest.Length == 0) throw Bad(number, line, "expect-text wants an object name and the text, like 'expect-text talk_txt Hello'");
        // Only the first space separates name from text, so further spaces belong to the text: two
        // spaces after the name make it begin with one.
        int space = rest.IndexOf(' ');
        // An empty text is allowed: "expect-text name" checks that the text is empty.
        return space < 0 ? new ExpectTextStep(rest, "") : new ExpectTextStep(rest[..space], Unescape(rest[(space + 1)..]));
    }

    /// <summary>
    /// Reads left to right and consumes both characters of a pair, so two backslashes followed by n
    /// give a backslash and an n, not a line break. A backslash before any other character, or at
    /// the end, stays as written.
    /// </summary>
    internal static string Unescape(string text)
    {
        if (!text.Contains('\\')) return text;
        var sb = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\\' && i + 1 < text.Length)
            {
                char next = text[i + 1];
                if (next == 'n') { sb.Append('\n'); i++; continue; }
                if (next == '\\') { sb.Append('\\'); i++; continue; }
            }
            sb.Append(c);
        }
        return sb.ToString();
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write "throw Bad(...)" inside
    /// an expression and the compiler knows that path ends.
    /// </summary>
    private static ScriptParseException Bad(int number, string line, string reason) => new(number, line, reason);
}
