/*
 * Runs the SQLite preference store against a real file in a temporary folder, with a log held in
 * memory and a clock moved by hand. Disposing one store and opening another on the same folder
 * stands for a restart of the game. Raw connections look at the file, or change it, behind the
 * store's back, so a test can tell what was saved from what the store merely remembers. The damage
 * tests go in order: play to build up a save and its backups, close the store, ruin or remove a
 * file, then open again and check the notice, the values and the copies kept.
 */
using Driplet.Platform;
using Microsoft.Data.Sqlite;

namespace Driplet.Tests.Platform;

/// <summary>
/// xUnit builds a new instance for each test and each theory case, so folder, log and clock start
/// afresh and no case sees another's save.
/// </summary>
public sealed class SqliteStoreTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly MemoryLog _log = new();
    /// <summary>
    /// The date decides which day's backup is made and how a damaged copy is named, so tests that
    /// depend on it set the clock themselves before they open the store.
    /// </summary>
    private readonly ManualClock _clock = new(new DateTime(2026, 12, 23, 12, 0, 0, DateTimeKind.Local));

    /// <summary>
    /// Runs after the test method has returned, when its using blocks have already closed the
    /// stores and connections on the folder.
    /// </summary>
    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// The store before it must be disposed first: a second store on an open save is refused with
    /// SaveInUseException.
    /// </summary>
    private SqlitePreferenceStore Open() => SqlitePreferenceStore.Open(_dir.Path, _log, _clock);

    /// <summary>
    /// Both ends of the int range and their neighbours are here, since a value narrowed or stripped
    /// of its sign on the way to the file would show there first.
    /// </summary>
    private static readonly (string Key, int Value)[] Ints =
    {
        ("min", int.MinValue), ("minPlus1", int.MinValue + 1), ("minus10", -10), ("minus9", -9),
        ("minus1", -1), ("zero", 0), ("one", 1), ("maxMinus1", int.MaxValue - 1), ("max", int.MaxValue),
        // keys are compared exactly: these two are different keys
        ("Coins", 7), ("coins", 8),
    };

    /// <summary>
    /// SQLite has no NaN and turns one into NULL, so "nan" needs more care than a plain REAL;
    /// "negZero" differs from 0 only in its sign bit.
    /// </summary>
    private static readonly (string Key, float Value)[] Floats =
    {
        ("tenth", 0.1f), ("negative", -3.75f), ("big", float.MaxValue), ("lowest", float.MinValue),
        ("tiny", float.Epsilon), ("inf", float.PositiveInfinity), ("negInf", float.NegativeInfinity),
        ("nan", float.NaN), ("negZero", -0f), ("volume", 0.6f),
    };

    /// <summary>
    /// "empty" must come back as a stored text and not as the default; "long" is 40,000 characters,
    /// far more than one page; "quotes" would break SQL pasted together from values; "nul" would be
    /// cut to "a" by code that stops at a zero character.
    /// </summary>
    private static readonly (string Key, string Value)[] Texts =
    {
        ("empty", ""), ("plain", "2026/12/23 12:00:00"), ("heart", "♥ 雨 🌧"),
        ("long", string.Concat(Enumerable.Range(0, 20_000).Select(i => (char)('a' + i % 26) + "/"))),
        ("quotes", "it's \"quoted\"; DROP TABLE prefs; --"), ("lines", "one\ntwo\r\nthree"),
        ("nul", "a\0b"),
    };

    private static void WriteAll(IPreferenceStore s)
    {
        foreach ((string k, int v) in Ints) s.WriteInt(k, v);
        foreach ((string k, float v) in Floats) s.WriteFloat(k, v);
        foreach ((string k, string v) in Texts) s.WriteString(k, v);
    }

    /// <summary>
    /// The defaults passed here (12345 and "default") occur nowhere in the three tables, so a lost
    /// key cannot pass for a right value.
    /// </summary>
    private static void AssertAll(IPreferenceStore s)
    {
        foreach ((string k, int v) in Ints) Assert.Equal(v, s.ReadInt(k, 12345));
        // Bits are compared because -0 and 0 are equal as numbers, which would hide a lost sign.
        foreach ((string k, float v) in Floats)
            Assert.Equal(BitConverter.SingleToInt32Bits(v), BitConverter.SingleToInt32Bits(s.ReadFloat(k, 12345f)));
        foreach ((string k, string v) in Texts) Assert.Equal(v, s.ReadString(k, "default"));
    }

    [Fact]
    public void Values_of_every_kind_read_back_at_once_and_after_a_restart()
    {
        using (SqlitePreferenceStore s = Open())
        {
            Assert.Null(s.StartupNotice);
            WriteAll(s);
            AssertAll(s); // visible before any save
            s.Save();
            Assert.False(s.SaveFailing);
        }
        using (SqlitePreferenceStore again = Open())
        {
            Assert.Null(again.StartupNotice);
            AssertAll(again);
            // A key the file does not have gives the caller's default, also after a load, and this
            // is not reported as damage.
            Assert.Equal(42, again.ReadInt("never written", 42));
            Assert.Equal("fallback", again.ReadString("never written", "fallback"));
        }
    }

    [Fact]
    public void The_file_holds_the_documented_table_with_each_value_in_its_own_kind()
    {
        using (SqlitePreferenceStore s = Open())
        {
            s.WriteInt("bgm", 3);
            s.WriteFloat("speed", 0.5f);
            s.WriteString("code", "0123456789abcdef");
            s.Save();
        }
        using SqliteConnection c = OpenRaw();
        // SQLite keeps the text of the CREATE TABLE statement, so this holds only if the store
        // made the table with exactly this constant.
        Assert.Equal(SqlitePreferenceStore.CreateTableSql, Scalar(c, "SELECT sql FROM sqlite_master WHERE name = 'prefs'"));
        // typeof gives the storage class of the value itself: a 3 written as text would read
        // "int|text|3" and fail.
        Assert.Equal("int|integer|3", Scalar(c, "SELECT kind || '|' || typeof(value) || '|' || value FROM prefs WHERE key = 'bgm'"));
        // 0.5 is exact in binary, so it prints cleanly; 0.1f widened to a double would show extra
        // digits.
        Assert.Equal("float|real|0.5", Scalar(c, "SELECT kind || '|' || typeof(value) || '|' || value FROM prefs WHERE key = 'speed'"));
        Assert.Equal("string|text|0123456789abcdef", Scalar(c, "SELECT kind || '|' || typeof(value) || '|' || value FROM prefs WHERE key = 'code'"));
    }

    [Fact]
    public void Reading_a_key_as_another_kind_gives_the_default_and_leaves_the_value()
    {
        using (SqlitePreferenceStore s = Open())
        {
            s.WriteInt("level", 5);
            s.WriteFloat("ratio", 2.5f);
            s.WriteString("name", "drop");
            s.Save();

            Assert.Equal(-1f, s.ReadFloat("level", -1f));
            Assert.Equal("d", s.ReadString("level", "d"));
            Assert.Equal(-1, s.ReadInt("ratio", -1));
            Assert.Equal("d", s.ReadString("ratio", "d"));
            Assert.Equal(-1, s.ReadInt("name", -1));
            Assert.Equal(-1f, s.ReadFloat("name", -1f));
            // Six reads as the wrong kind must not count as changes, or the next save would write
            // over good values.
            Assert.Equal(0, s.PendingCount);
        }
        using (SqlitePreferenceStore s = Open())
        {
            Assert.Equal(5, s.ReadInt("level", -1));
            Assert.Equal(2.5f, s.ReadFloat("ratio", -1f));
            Assert.Equal("drop", s.ReadString("name", "-"));

            // Writing a key as another kind replaces it: it now reads only as the new kind.
            s.WriteString("level", "five");
            // The change of kind shows at once from memory; the next store then checks that the
            // file agrees.
            Assert.Equal(-1, s.ReadInt("level", -1));
            s.Save();
        }
        using (SqlitePreferenceStore s = Open())
        {
            Assert.Equal("five", s.ReadString("level", "-"));
            Assert.Equal(-1, s.ReadInt("level", -1));
        }
    }

    [Fact]
    public void Writes_not_followed_by_a_save_are_kept_when_the_store_closes()
    {
        // No Save is called in this block: closing the store at its end is what writes both
        // values.
        using (SqlitePreferenceStore s = Open())
        {
            s.WriteInt("outtrip", 2);
            s.WriteString("outLastTime", "2026/12/23 12:00:00");
        }
        using SqlitePreferenceStore again = Open();
        Assert.Equal(2, again.ReadInt("outtrip"));
        Assert.Equal("2026/12/23 12:00:00", again.ReadString("outLastTime"));
    }

    [Fact]
    public void A_save_writes_only_the_keys_that_changed()
    {
        using SqlitePreferenceStore s = Open();
        s.WriteInt("a", 1);
        s.WriteInt("b", 1);
        s.WriteString("c", "one");
        s.Save();

        // Another program changes b and c behind the store's back. A save that rewrote every row
        // would put the store's old values back.
        using (SqliteConnection raw = OpenRaw())
            Exec(raw, "UPDATE prefs SET value = 99 WHERE key = 'b'; UPDATE prefs SET value = 'outside' WHERE key = 'c'");

        s.WriteInt("a", 2);
        s.WriteInt("b", 1);         // the same value again: nothing changed
        s.WriteString("c", "one");  // likewise
        // Of the three writes only "a" differs from what the store holds. For "b" it compares with
        // its own 1, not with the 99 now in the file, so that row is left alone.
        Assert.Equal(1, s.PendingCount);
        s.Save();
        Assert.Equal(0, s.PendingCount);
        s.Save();                   // nothing pending: writes nothing

        using SqliteConnection check = OpenRaw();
        Assert.Equal("2", Scalar(check, "SELECT value FROM prefs WHERE key = 'a'"));
        Assert.Equal("99", Scalar(check, "SELECT value FROM prefs WHERE key = 'b'"));
        Assert.Equal("outside", Scalar(check, "SELECT value FROM prefs WHERE key = 'c'"));
    }

    [Fact]
    public void A_text_rewritten_from_characters_reads_back_saves_only_when_changed_and_gives_way_to_other_kinds()
    {
        using (SqlitePreferenceStore s = Open())
        {
            s.WriteString("stamp", "2026-12-23 12:00:00");
            s.Save();
            s.WriteString("stamp", "2026-12-23 12:00:00".AsSpan()); // the same text: nothing to save
            // The overload taking characters compares them with the text already held, so an
            // unchanged stamp costs no write.
            Assert.Equal(0, s.PendingCount);

            s.WriteString("stamp", "2026-12-23 12:00:01".AsSpan());
            Assert.Equal("2026-12-23 12:00:01", s.ReadString("stamp"));
            string first = s.ReadString("stamp");
            Assert.Same(first, s.ReadString("stamp")); // made once until the text changes
            s.WriteString("stamp", "2026-12-23 12:00:02".AsSpan());
            Assert.Equal("2026-12-23 12:00:01", first); // a text handed out never changes under its reader
            Assert.Equal(1, s.PendingCount);
            s.Save();

            // From here each key is written twice before one save, and only the last write may
            // reach the file: a longer text over a shorter, an int over characters, a string over
            // characters.
            s.WriteString("longer", "short".AsSpan());
            s.WriteString("longer", new string('雨', 100).AsSpan());
            s.WriteString("kinds", "text".AsSpan());
            s.WriteInt("kinds", 5);
            s.WriteString("back", "characters".AsSpan());
            s.WriteString("back", "a string");
            s.Save();
        }
        using SqlitePreferenceStore again = Open();
        Assert.Equal("2026-12-23 12:00:02", again.ReadString("stamp"));
        Assert.Equal(new string('雨', 100), again.ReadString("longer"));
        Assert.Equal(5, again.ReadInt("kinds"));
        Assert.Equal("none", again.ReadString("kinds", "none"));
        Assert.Equal("a string", again.ReadString("back"));
    }

    [Fact]
    public void A_save_the_disk_refuses_keeps_its_changes_pending_and_the_next_save_writes_them()
    {
        using SqlitePreferenceStore s = Open();
        s.WriteInt("coins", 1);
        s.Save();

        s.WriteInt("coins", 2);
        using (SqliteConnection other = OpenRaw())
        {
            // BEGIN IMMEDIATE takes the write lock straight away, without waiting for a first
            // change; others may still read, but the store's save finds the file busy.
            Exec(other, "BEGIN IMMEDIATE"); // another program holds the write lock
            // The refusal does not come out as an exception; the test learns of it from
            // SaveFailing and the count of pending keys.
            s.Save();
            Assert.True(s.SaveFailing);
            Assert.Equal(1, s.PendingCount);
            Assert.Equal(2, s.ReadInt("coins")); // the game carries on with its value
            Exec(other, "ROLLBACK");
        }
        // Nothing is written between the two saves, so the 2 found in the file below can only come
        // from the change kept pending.
        s.Save();
        Assert.False(s.SaveFailing);
        Assert.Equal(0, s.PendingCount);

        using SqliteConnection check = OpenRaw();
        Assert.Equal("2", Scalar(check, "SELECT value FROM prefs WHERE key = 'coins'"));
        Assert.Contains(_log.Lines, l => l.Contains("could not save", StringComparison.Ordinal));
    }

    [Fact]
    public void Rows_another_tool_wrote_with_odd_values_read_sensibly_and_never_block_the_rest()
    {
        using (SqlitePreferenceStore s = Open())
        {
            s.WriteInt("fine", 1);
            s.Save();
        }
        using (SqliteConnection raw = OpenRaw())
            Exec(raw, "INSERT INTO prefs VALUES ('asText', 'int', 'abc'), ('tooBig', 'int', 1099511627776), " +
                      "('wholeFloat', 'float', 3), ('numberText', 'string', 12), ('blob', 'string', x'00ff')");

        using SqlitePreferenceStore again = Open();
        // Odd values in single rows are not damage: the save is used as it is and no backup is
        // brought in.
        Assert.Null(again.StartupNotice);
        Assert.Equal(1, again.ReadInt("fine"));
        Assert.Equal(-1, again.ReadInt("asText", -1));
        // 1099511627776 is 2 to the power 40, beyond an int. It gives the default; cutting it to
        // its low 32 bits would give 0.
        Assert.Equal(-1, again.ReadInt("tooBig", -1));
        // A whole number under the float kind is accepted and widened, and below a number under
        // the string kind reads as its digits; a blob has no such reading and gives the default.
        Assert.Equal(3f, again.ReadFloat("wholeFloat", -1f));
        Assert.Equal("12", again.ReadString("numberText", "-"));
        Assert.Equal("-", again.ReadString("blob", "-"));
    }

    [Fact]
    public void Rows_with_a_null_key_kind_or_value_are_skipped_with_a_log_line_and_the_rest_loads()
    {
        // A table of the right shape made by some other tool, without the NOT NULL rules.
        using (SqliteConnection raw = OpenRaw())
            Exec(raw, "CREATE TABLE prefs(key TEXT PRIMARY KEY, kind TEXT, value); " +
                      "INSERT INTO prefs VALUES (NULL, 'int', 1), ('noKind', NULL, 2), ('noValue', 'int', NULL), " +
                      "('coins', 'int', 30), ('code', 'string', 'abc'), ('volume', 'float', 0.5)");

        using (SqlitePreferenceStore s = Open())
        {
            // The table's SQL differs from the store's own, yet it is accepted, because the needed
            // columns are there.
            Assert.Null(s.StartupNotice);
            Assert.Equal(30, s.ReadInt("coins"));
            Assert.Equal("abc", s.ReadString("code"));
            Assert.Equal(0.5f, s.ReadFloat("volume"));
            Assert.Equal(-1, s.ReadInt("noKind", -1));
            Assert.Equal(-1, s.ReadInt("noValue", -1));
            // SQLite allows NULL in a TEXT primary key unless NOT NULL forbids it. Such a row has
            // no name to quote, so its log line is worded differently from the other two.
            Assert.Contains(_log.Lines, l => l.Contains("no key", StringComparison.Ordinal));
            Assert.Contains(_log.Lines, l => l.Contains("'noKind'", StringComparison.Ordinal));
            Assert.Contains(_log.Lines, l => l.Contains("'noValue'", StringComparison.Ordinal));

            // The skipped row is still in the file under this key, so the save has to replace it;
            // a plain insert would clash with the primary key.
            s.WriteInt("noValue", 4);
            s.WriteInt("coins", 31);
        }
        using SqlitePreferenceStore again = Open();
        Assert.Equal(4, again.ReadInt("noValue"));
        Assert.Equal(31, again.ReadInt("coins"));
    }

    // ---- damage and backups -------------------------------------------------------------------

    public static TheoryData<string> Damages => new()
    {
        "truncated", "garbage", "zero bytes", "wrong table", "no table", "broken page",
        // header fields naming a file format this SQLite does not know
        "schema format 9", "write version 3", "read version 3",
    };

    /// <summary>Ruins the closed save file in one of several ways.</summary>
    private void Damage(string how)
    {
        string path = _dir.File(SqlitePreferenceStore.FileName);
        // The store must be closed by now, as the file is read whole and then rewritten or deleted
        // underneath it.
        byte[] bytes = File.ReadAllBytes(path);
        switch (how)
        {
            case "truncated":
                // The extra 100 bytes make the cut fall inside a page: 40,960 bytes become 20,580,
                // which is five pages of 4096 and 100 bytes over.
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2 + 100)]);
                break;
            case "garbage":
                // The fixed seed gives the same garbage in each run, and it covers the header too.
                new Random(7).NextBytes(bytes);
                File.WriteAllBytes(path, bytes);
                break;
            case "zero bytes":
                // SQLite opens an empty file as a new, empty database without complaint, so the
                // loss shows only in the missing table.
                File.WriteAllBytes(path, Array.Empty<byte>());
                break;
            case "wrong table":
            case "no table":
                // The old file has to go first, so that the raw connection creates a fresh one.
                // The result is a sound database of the wrong shape, which an integrity check
                // alone would pass.
                File.Delete(path);
                using (SqliteConnection c = OpenRaw())
                    Exec(c, how == "wrong table" ? "CREATE TABLE prefs(k TEXT, v); INSERT INTO prefs VALUES ('a', 1)" : "CREATE TABLE other(x)");
                break;
            case "schema format 9":
                // Byte 47 is the low byte of the header's four-byte schema format number, of which
                // SQLite knows 1 to 4.
                bytes[47] = 9;
                File.WriteAllBytes(path, bytes);
                break;
            case "write version 3":
            case "read version 3":
                // Header byte 18 is the write version and 19 the read version; 1 and 2 are the
                // known values. SQLite treats too high a write version as read-only, and too high
                // a read version as unreadable.
                bytes[how.StartsWith("write", StringComparison.Ordinal) ? 18 : 19] = 3;
                File.WriteAllBytes(path, bytes);
                break;
            // Needs a file of at least 8192 bytes, or the loop would run off the array; the 300
            // rows of PlayTwoDays provide them.
            case "broken page":
                // Scribble over the second page, the root of the table's rows; the header stays sound.
                for (int i = 4096; i < 8192; i++) bytes[i] = 0x5A;
                File.WriteAllBytes(path, bytes);
                break;
        }
        // A pooled connection can keep the file open after it is closed; emptying the pools makes
        // the next open start from the ruined file.
        SqliteConnection.ClearAllPools();
    }

    /// <summary>Two days of play: the backup of 24 December holds coins = 20; the save itself holds 30.</summary>
    private void PlayTwoDays()
    {
        using (SqlitePreferenceStore s = Open())
        {
            s.WriteInt("coins", 10);
            // The first save of 23 December makes that day's backup, with coins = 10. The 20 saved
            // below does not alter it, as a day gets one copy.
            s.Save();
            s.WriteInt("coins", 20);
            // enough rows for several pages, so damage lands in the middle of real data
            for (int i = 0; i < 300; i++) s.WriteString("row" + i, new string('r', 100));
            s.Save();
        }
        // Opening on a new day copies the save as the day before left it, so this backup has coins
        // = 20 and the 30 written next is only in the save itself.
        _clock.Now = new DateTime(2026, 12, 24, 9, 0, 0, DateTimeKind.Local);
        using (SqlitePreferenceStore s = Open())
        {
            s.WriteInt("coins", 30);
            s.Save();
        }
        // A third day, with no backup of its own yet; the time to the second ends up in the
        // damaged copy's name.
        _clock.Now = new DateTime(2026, 12, 25, 8, 30, 15, DateTimeKind.Local);
    }

    private string[] DamagedCopies() =>
        Directory.GetFiles(_dir.Path, "prefs-damaged-*.db").Select(Path.GetFileName).ToArray()!;

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_kept_aside_and_the_newest_backup_brought_back(string how)
    {
        PlayTwoDays();
        Damage(how);
        // Taken after the damage and before the store opens, because opening puts the backup in
        // this file's place.
        byte[] damaged = File.ReadAllBytes(_dir.File(SqlitePreferenceStore.FileName));

        using (SqlitePreferenceStore s = Open())
        {
            Assert.NotNull(s.StartupNotice);
            Assert.Contains("damaged", s.StartupNotice);
            Assert.Contains("24 December 2026", s.StartupNotice);
            Assert.Equal(20, s.ReadInt("coins"));
            // The last of the 300 rows shows that the whole backup came back, not just its first
            // page.
            Assert.Equal(new string('r', 100), s.ReadString("row299"));

            string kept = Assert.Single(DamagedCopies());
            // The name is the clock's 25 December 08:30:15, the moment of opening, not the day of
            // the backup.
            Assert.Equal("prefs-damaged-2026-12-25-083015.db", kept);
            Assert.Equal(damaged, File.ReadAllBytes(_dir.File(kept)));
            Assert.Contains(kept, s.StartupNotice);

            s.WriteInt("coins", 21);
            s.Save();
        }
        using (SqlitePreferenceStore s = Open())
        {
            // The notice belongs to the opening that did the repair; the next one finds a sound
            // save and says nothing.
            Assert.Null(s.StartupNotice);
            Assert.Equal(21, s.ReadInt("coins"));
        }
    }

    [Fact]
    public void A_damaged_save_without_any_backup_says_progress_is_lost_and_starts_a_working_new_save()
    {
        using (SqlitePreferenceStore s = Open())
        {
            s.WriteInt("coins", 5);
            s.Save();
        }
        // The save above has already made a backup, which would bring the 5 back; it has to go for
        // the progress to be truly lost.
        Directory.Delete(_dir.File("backups"), recursive: true);
        Damage("garbage");

        using (SqlitePreferenceStore s = Open())
        {
            Assert.NotNull(s.StartupNotice);
            Assert.Contains("could not be recovered", s.StartupNotice);
            Assert.Contains("new save", s.StartupNotice);
            Assert.Single(DamagedCopies());
            Assert.Equal(-1, s.ReadInt("coins", -1));
            s.WriteInt("coins", 1);
            s.Save();
        }
        using SqlitePreferenceStore again = Open();
        Assert.Null(again.StartupNotice);
        Assert.Equal(1, again.ReadInt("coins"));
    }

    [Fact]
    public void When_the_newest_backup_is_damaged_too_the_one_before_it_is_used()
    {
        PlayTwoDays();
        // 5000 zero bytes carry no SQLite header, so this copy must be passed over although its
        // name is the newest.
        File.WriteAllBytes(Path.Combine(_dir.File("backups"), "prefs-2026-12-24.db"), new byte[5000]);
        Damage("garbage");

        using SqlitePreferenceStore s = Open();
        Assert.Contains("23 December 2026", s.StartupNotice);
        Assert.Equal(10, s.ReadInt("coins")); // the first day's backup was made at its first save
    }

    [Fact]
    public void A_missing_save_with_backups_beside_it_is_brought_back_and_the_player_told()
    {
        PlayTwoDays();
        // With no save file at all, the backups are what tells a lost save from a first start.
        File.Delete(_dir.File(SqlitePreferenceStore.FileName));

        using SqlitePreferenceStore s = Open();
        Assert.NotNull(s.StartupNotice);
        Assert.Contains("missing", s.StartupNotice);
        Assert.Equal(20, s.ReadInt("coins"));
    }

    [Fact]
    public void One_backup_is_kept_a_day_and_only_the_last_seven_days()
    {
        var start = new DateTime(2026, 12, 1, 10, 0, 0, DateTimeKind.Local);
        for (int day = 0; day < 10; day++)
        {
            _clock.Now = start.AddDays(day);
            using SqlitePreferenceStore s = Open();
            for (int save = 0; save < 3; save++)
            {
                s.WriteInt("day", day);
                s.WriteInt("save", save);
                s.Save();
                // Three saves an hour apart run from 10:00 to 12:00, so the clock stays within the
                // day and they share one backup.
                _clock.Advance(TimeSpan.FromHours(1));
            }
        }

        string[] names = Directory.GetFiles(_dir.File("backups")).Select(Path.GetFileName).Order().ToArray()!;
        // Days 0 to 9 are 1 to 10 December; the seven kept are days 3 to 9, that is the files of
        // the 4th to the 10th.
        Assert.Equal(Enumerable.Range(3, 7).Select(d => $"prefs-2026-12-{d + 1:00}.db"), names);

        // Each copy is a sound database on its own. A day's copy is made at the day's first
        // open from the save as the day before left it (day 0's at its first save).
        for (int day = 3; day < 10; day++)
        {
            using var c = new SqliteConnection($"Data Source={Path.Combine(_dir.File("backups"), $"prefs-2026-12-{day + 1:00}.db")};Mode=ReadOnly;Pooling=False");
            c.Open();
            Assert.Equal("ok", Scalar(c, "PRAGMA quick_check"));
            // The copy of 4 December (day 3) was made before that day's first write, so it holds
            // day = 2 and, below, save = 2, the last of the day before.
            Assert.Equal((day - 1).ToString(), Scalar(c, "SELECT value FROM prefs WHERE key = 'day'"));
            Assert.Equal("2", Scalar(c, "SELECT value FROM prefs WHERE key = 'save'"));
        }
    }

    // ---- helpers --------------------------------------------------------------------------------

    private SqliteConnection OpenRaw()
    {
        // By default a missing file is created, which some tests rely on. Without pooling,
        // disposing really closes the file, so it can be replaced and its locks are gone.
        var c = new SqliteConnection($"Data Source={_dir.File(SqlitePreferenceStore.FileName)};Pooling=False");
        c.Open();
        return c;
    }

    private static void Exec(SqliteConnection c, string sql)
    {
        using SqliteCommand cmd = c.CreateCommand();
        cmd.CommandText = sql;
        // Several statements in one text, parted by semicolons, are run in turn.
        cmd.ExecuteNonQuery();
    }

    private static string? Scalar(SqliteConnection c, string sql)
    {
        using SqliteCommand cmd = c.CreateCommand();
        cmd.CommandText = sql;
        // Gives the first column of the first row as text. The invariant culture keeps numbers the
        // same on each machine, with a point in 0.5 and not a comma.
        return Convert.ToString(cmd.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }
}
