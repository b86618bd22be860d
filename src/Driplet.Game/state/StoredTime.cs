using System.Globalization;
using Driplet.Platform;

namespace Driplet.Game.State;

/// <summary>What a missing (or unreadable) timestamp key counts as.</summary>
public enum StampDefault
{
    /// <summary>The current time: whatever it measures has only just started.</summary>
    Now,

    /// <summary>1 January 1970 00:00:00: whatever it measures finished long ago.</summary>
    Epoch,
}

/// <summary>
/// Stored timestamps: the local wall-clock time written as text under a key when something starts,
/// and read back later to see how far it has got. The text has one fixed, culture-independent form
/// to the second ("2026-12-23 18:05:09"), so a change of the device's language or date format never
/// breaks a saved game; fractions of a second are dropped when it is written.
/// </summary>
public static class StoredTime
{
    /// <summary>The one form a timestamp is written in, read with the invariant culture.</summary>
    public const string Format = "yyyy-MM-dd HH:mm:ss";

    public static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Local);

    public static string ToText(DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    /// <summary>
    /// Writes the current time under <paramref name="key"/>, formatted into a buffer: the outings
    /// stamp the time every second, and the store keeps the characters without a new string.
    /// </summary>
    public static void Stamp(IPreferenceStore prefs, IClock clock, StringKey key)
    {
        Span<char> text = stackalloc char[Format.Length];
        if (!clock.Now.TryFormat(text, out int written, Format, CultureInfo.InvariantCulture)) throw new FormatException("a stamp longer than its form");
        prefs.Write(key, text[..written]);
    }

    /// <summary>
    /// The time stored under <paramref name="key"/>. A missing key, or a text that does not read
    /// back (written by some other build, or edited by hand), counts as the key's default. An
    /// unreadable text is also written over with that default (saved with the next save): a wait
    /// that counts from "now" would otherwise start over at every look and never end.
    /// </summary>
    public static DateTime Read(IPreferenceStore prefs, IClock clock, StringKey key, StampDefault missing)
    {
        DateTime fallback = missing == StampDefault.Now ? WholeSecond(clock.Now) : Epoch;
        string text = prefs.Read(key, "");
        if (text.Length == 0) return fallback;
        if (ReadCache.TryGet(text, out DateTime time)) return time;
        prefs.Write(key, ToText(fallback));
        return fallback;
    }

    /// <summary>Current time minus the stored one; negative when the clock was set back.</summary>
    public static TimeSpan Elapsed(IPreferenceStore prefs, IClock clock, StringKey key, StampDefault missing) =>
        clock.Now - Read(prefs, clock, key, missing);

    public static int ElapsedSeconds(IPreferenceStore prefs, IClock clock, StringKey key, StampDefault missing) =>
        WholeSeconds(Elapsed(prefs, clock, key, missing));

    public static int ElapsedMinutes(IPreferenceStore prefs, IClock clock, StringKey key, StampDefault missing) =>
        WholeMinutes(Elapsed(prefs, clock, key, missing));

    public static int ElapsedHours(IPreferenceStore prefs, IClock clock, StringKey key, StampDefault missing) =>
        WholeHours(Elapsed(prefs, clock, key, missing));

    /// <summary>Whole seconds, the fraction dropped toward zero (59.9 is 59, -0.5 is 0).</summary>
    public static int WholeSeconds(TimeSpan elapsed) => Whole(elapsed.TotalSeconds);

    public static int WholeMinutes(TimeSpan elapsed) => Whole(elapsed.TotalMinutes);

    public static int WholeHours(TimeSpan elapsed) => Whole(elapsed.TotalHours);

    // Seconds since 1970 pass the largest integer in 2038; such a wait is simply "very long".
    private static int Whole(double value) => (int)Math.Clamp(Math.Truncate(value), int.MinValue, int.MaxValue);

    private static DateTime WholeSecond(DateTime t) => new(t.Ticks - t.Ticks % TimeSpan.TicksPerSecond, t.Kind);

    /// <summary>
    /// The time left of a <paramref name="runMinutes"/>-minute run as "mm:ss", given the whole
    /// minutes and whole seconds elapsed since it began: "04:59" as a five-minute run starts,
    /// "00:00" once the run is over. A clock set back (negative elapsed time) shows the full run.
    /// </summary>
    public static string Countdown(int runMinutes, int elapsedMinutes, int elapsedSeconds)
    {
        if (elapsedMinutes >= runMinutes) return "00:00";
        int m = Math.Max(0, elapsedMinutes), s = Math.Max(0, elapsedSeconds);
        int minutesLeft = runMinutes - 1 - m, secondsLeft = 59 - s % 60;
        return CountdownText(minutesLeft, secondsLeft);
    }

    public static string Countdown(int runMinutes, TimeSpan elapsed) =>
        Countdown(runMinutes, WholeMinutes(elapsed), WholeSeconds(elapsed));

    /// <summary>Two numbers as "00:00", each two digits (hours and minutes left of a long wait); made once for every value a wait shows.</summary>
    public static string TwoDigitPair(int first, int second) => CountdownText(first, Math.Clamp(second, 0, 59));

    /// <summary>Today's date as the daily milk note shows it: "23.12.26", or "2026.12.23" in the Japanese texts.</summary>
    public static string DateText(DateTime date, bool japanese) =>
        date.ToString(japanese ? "yyyy.MM.dd" : "dd.MM.yy", CultureInfo.InvariantCulture);

    /// <summary>Every "mm:ss" from 00:00 to 99:59, made once (about 190 KB): the timers show one ten times a second.</summary>
    private static readonly Lazy<string[]> CountdownTexts = new(() =>
    {
        var texts = new string[100 * 60];
        for (int i = 0; i < texts.Length; i++)
            texts[i] = (i / 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (i % 60).ToString("00", CultureInfo.InvariantCulture);
        return texts;
    });

    private static string CountdownText(int minutes, int seconds) =>
        minutes is >= 0 and <= 99
            ? CountdownTexts.Value[minutes * 60 + seconds]
            : minutes.ToString("00", CultureInfo.InvariantCulture) + ":" + seconds.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>
    /// The last few texts read and what they meant. Timers read the same stored stamps many times a
    /// second (the talk timer and a sleep at once), and the store hands back the same text each
    /// time, so each is parsed once.
    /// </summary>
    private static class ReadCache
    {
        private sealed record Entry(string Text, bool Ok, DateTime Time);

        private const int Slots = 4;

        // One set per thread: the game reads on its one main thread; tests run several games at once.
        [ThreadStatic] private static Entry?[]? _entries;
        [ThreadStatic] private static int _next;

        public static bool TryGet(string text, out DateTime time)
        {
            Entry?[] entries = _entries ??= new Entry?[Slots];
            for (int i = 0; i < entries.Length; i++)
            {
                if (entries[i] is Entry e && ReferenceEquals(e.Text, text))
                {
                    time = e.Time;
                    return e.Ok;
                }
            }
            bool ok = TryParse(text, out DateTime parsed);
            entries[_next] = new Entry(text, ok, parsed);
            _next = (_next + 1) % Slots;
            time = parsed;
            return ok;
        }
    }
}
