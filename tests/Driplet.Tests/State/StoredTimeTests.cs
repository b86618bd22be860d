/*
 * Checks how a moment is kept as text in a preference store and read back as elapsed time, against
 * a clock the tests set by hand. A test stamps a key or plants a string under it, moves the clock,
 * and compares what StoredTime makes of the difference. Stamps that are missing or do not parse
 * fall back to a default chosen by the caller, and the two cases differ in whether the store is
 * written. The countdown text, the day and night flag and the date text are checked here too.
 * xUnit builds a new instance for each case, so the store and clock start fresh.
 */
using System.Globalization;
using Driplet.Game.Home;
using Driplet.Game.Rooms;
using Driplet.Game.State;
using Driplet.Platform;

namespace Driplet.Tests.State;

public class StoredTimeTests
{
    private static readonly StringKey Key = HomeKeys.LastTime;
    private readonly MemoryPreferenceStore _prefs = new();
    /// <summary>
    /// The 900 ms matter: a stamp taken at this moment is stored as 10:00:00, so elapsed time
    /// counts from the whole second.
    /// </summary>
    private readonly ManualClock _clock = new(At(10, 0, 0, 900));

    private static DateTime At(int h, int m, int s, int ms = 0) => new(2026, 12, 23, h, m, s, ms, DateTimeKind.Local);

    [Fact]
    public void The_fraction_of_a_second_is_dropped_when_written()
    {
        // The real gap is only 0.2 s, but the stamp holds 10:00:00, so the difference is 1.1 s and
        // the result 1. A stamp that kept its fraction would give 0.
        StoredTime.Stamp(_prefs, _clock, Key);
        _clock.Now = At(10, 0, 1, 100);

        Assert.Equal(1, StoredTime.ElapsedSeconds(_prefs, _clock, Key, StampDefault.Now));
    }

    [Theory]
    [InlineData(59 * 60 + 54, 59)]   // 59.9 minutes
    [InlineData(-30, 0)]             // clock set back half a minute
    [InlineData(-90, -1)]
    public void Whole_minutes_truncate_toward_zero(int secondsLater, int minutes)
    {
        StoredTime.Stamp(_prefs, _clock, Key);
        // Counted from the whole second the stamp keeps, not from 10:00:00.900. Minus 30 s is -0.5
        // minutes and gives 0, minus 90 s is -1.5 and gives -1; rounding down would give -1 and
        // -2.
        _clock.Now = At(10, 0, 0) + TimeSpan.FromSeconds(secondsLater);

        Assert.Equal(minutes, StoredTime.ElapsedMinutes(_prefs, _clock, Key, StampDefault.Now));
    }

    [Theory]
    [InlineData(null)]                      // missing
    [InlineData("23/12/2026 10:00:00")]     // some other date format
    [InlineData("")]
    [InlineData("not a time")]
    public void A_missing_or_unreadable_stamp_counts_as_the_keys_default(string? stored)
    {
        // A second store is needed because reading an unreadable stamp rewrites it. After the Now
        // read, _prefs would hold a valid stamp and the Epoch default would not be used.
        var other = new MemoryPreferenceStore();
        if (stored != null)
        {
            _prefs.WriteString(Key.Name, stored);
            other.WriteString(Key.Name, stored);
        }

        Assert.Equal(0, StoredTime.ElapsedSeconds(_prefs, _clock, Key, StampDefault.Now));
        Assert.Equal(StoredTime.Epoch, StoredTime.Read(other, _clock, Key, StampDefault.Epoch));
        // Decades: past every wait in the game, the week-long rain limit included.
        Assert.True(StoredTime.ElapsedMinutes(other, _clock, Key, StampDefault.Epoch) > 50 * 365 * 24 * 60);
        // Roughly 1.8 billion seconds, still below the int limit of 2,147,483,647, so the count
        // must not wrap to a negative.
        Assert.True(StoredTime.ElapsedSeconds(other, _clock, Key, StampDefault.Epoch) > 0);
    }

    /// <summary>
    /// A stamp that does not read back is written again as what it was taken for, so a wait that
    /// counts from "now" starts for real instead of starting over at every look.
    /// </summary>
    [Theory]
    [InlineData(StampDefault.Now, "2026-12-23 10:00:00")]
    [InlineData(StampDefault.Epoch, "1970-01-01 00:00:00")]
    public void An_unreadable_stamp_is_written_again_as_the_keys_default(StampDefault missing, string written)
    {
        _prefs.WriteString(Key.Name, "23/12/2026 10:00:00");

        StoredTime.Read(_prefs, _clock, Key, missing);

        Assert.Equal(written, _prefs.ReadString(Key.Name));
        if (missing == StampDefault.Now)
        {
            // The rewritten stamp says 10:00:00, so five minutes have passed. Had the bad text
            // stayed, this look would take it for the present moment and give 0.
            _clock.Now = At(10, 5, 0, 900);
            Assert.Equal(5, StoredTime.ElapsedMinutes(_prefs, _clock, Key, missing));
        }
    }

    [Fact]
    public void A_stamp_written_under_one_culture_reads_back_under_another()
    {
        // The culture belongs to the running thread, so it is put back in the finally block even
        // when an assertion throws.
        CultureInfo before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("th-TH");   // Buddhist calendar: year 2569
            StoredTime.Stamp(_prefs, _clock, Key);
            Assert.Equal("2026-12-23 10:00:00", _prefs.ReadString(Key.Name));

            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            _clock.Now = At(10, 5, 0);
            Assert.Equal(300, StoredTime.ElapsedSeconds(_prefs, _clock, Key, StampDefault.Now));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Reading_a_missing_key_leaves_the_store_alone()
    {
        // Unlike unreadable text, an absent key is not filled in by a read, even when its default
        // is Now.
        StoredTime.Read(_prefs, _clock, Key, StampDefault.Now);
        Assert.False(_prefs.Contains(Key.Name));
    }

    [Theory]
    [InlineData(5, 0, 1, "04:58")]
    [InlineData(5, 0, 0, "04:59")]
    [InlineData(10, 2, 125, "07:54")]
    [InlineData(60, 0, 59, "59:00")]
    [InlineData(5, 4, 299, "00:00")]
    [InlineData(5, 5, 300, "00:00")]     // finished
    [InlineData(5, 9, 560, "00:00")]
    [InlineData(600, 0, 0, "599:59")]
    [InlineData(5, 0, -30, "04:59")]     // clock set back: the full run
    [InlineData(5, -2, -150, "04:59")]
    public void Countdown_text(int runMinutes, int minutes, int seconds, string expected)
    {
        // The text shows run * 60 - 1 - seconds, held between 00:00 and the full run: 10 minutes
        // with 125 s gone leaves 474 s, or 07:54. Minutes do not roll over into hours. The minutes
        // argument is the same elapsed time truncated toward zero, so -150 s comes with -2.
        Assert.Equal(expected, StoredTime.Countdown(runMinutes, minutes, seconds));
    }

    [Theory]
    [InlineData(5, 59, true)]
    [InlineData(6, 0, false)]
    [InlineData(17, 59, false)]
    [InlineData(18, 0, true)]
    [InlineData(0, 0, true)]
    [InlineData(12, 0, false)]
    [InlineData(23, 59, true)]
    public void Night_is_from_six_in_the_evening_to_six_in_the_morning(int hour, int minute, bool night)
    {
        _clock.Now = At(hour, minute, 0);
        // The flag starts at the opposite of the expected value, so the test passes only if Apply
        // really writes it.
        _prefs.WriteInt(RoomKeys.DayDay.Name, night ? 0 : 1);

        Assert.Equal(night, DayNight.Apply(_prefs, _clock));
        Assert.Equal(night ? 1 : 0, _prefs.ReadInt(RoomKeys.DayDay.Name, -1));
    }

    [Fact]
    public void The_milk_note_date_keeps_its_form_in_any_culture()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        try
        {
            // This culture does not use the Gregorian calendar by default, so a date formatted
            // with the current culture would show another year.
            CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
            Assert.Equal("23.12.26", StoredTime.DateText(At(9, 0, 0), japanese: false));
            Assert.Equal("2026.12.23", StoredTime.DateText(At(9, 0, 0), japanese: true));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
