/*
 * Feeds the preference store's loader damaged save files and oddly filled tables, and checks that
 * it opens, reads and saves again. The shared fixture plays one save over two days and keeps its
 * files as bytes, and each damaged-file run writes changed copies of them to a fresh folder. A
 * load without a notice only has to keep working, while one with a notice must show the backup's
 * values. The second test builds a table from random rows through plain SQL, then opens the store
 * on it and compares the rows that have the game's own form.
 */
using Driplet.Platform;
using Driplet.Tests.Platform;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace Driplet.Tests.Fuzzing;

/// <summary>
/// The store's loader on damaged files and hostile tables: whatever is found, the game starts (the
/// save loads, or is repaired from its backup with a notice) and saving works from then on.
/// </summary>
[Trait("Category", "Fuzz")]
[Collection(FuzzCollection.Name)]
public sealed class StoreFuzzTests(ITestOutputHelper output, StoreFuzzTests.PlayedSave played) : IClassFixture<StoreFuzzTests.PlayedSave>
{
    /// <summary>
    /// One day after the fixture's second day, so the 25 December backup comes from an earlier day
    /// than the one being played.
    /// </summary>
    private static readonly DateTime Later = new(2026, 12, 26, 10, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// A save played over two days, as files: the save itself, the same save with its last
    /// commits still in the WAL file, and the backup of the second day.
    /// </summary>
    public sealed class PlayedSave : IDisposable
    {
        private readonly TempFolder _dir = new();

        /// <summary>
        /// The order of steps decides what each copy holds. The first day ends with 10 coins; the
        /// open on the second day leaves a backup, which is read before anything new is written, so
        /// it still holds 10 coins while the save goes on to 30. A repair can therefore be told by
        /// its coins.
        /// </summary>
        public PlayedSave()
        {
            var clock = new ManualClock(new DateTime(2026, 12, 24, 9, 0, 0, DateTimeKind.Local));
            using (SqlitePreferenceStore s = SqlitePreferenceStore.Open(_dir.Path, new MemoryLog(), clock))
            {
                Fill(s, coins: 10);
                s.Save();
            }
            clock.Now = clock.Now.AddDays(1);
            using (SqlitePreferenceStore s = SqlitePreferenceStore.Open(_dir.Path, new MemoryLog(), clock))
            {
                // Ordinal order makes the pick independent of culture and of the order in which
                // the file system lists names.
                Backup = Directory.GetFiles(Path.Combine(_dir.Path, "backups")).Order(StringComparer.Ordinal).Last();
                BackupBytes = File.ReadAllBytes(Backup);
                s.WriteInt("coins", 30);
                for (int i = 0; i < 40; i++) s.WriteString("late" + i, new string('w', 50));
                s.Save();
                // A copy taken while the game runs: the last save is still in the WAL file only.
                Save = File.ReadAllBytes(Path.Combine(_dir.Path, SqlitePreferenceStore.FileName));
                Wal = File.ReadAllBytes(Path.Combine(_dir.Path, SqlitePreferenceStore.FileName + "-wal"));
            }
            // Read only once the store is disposed, because this copy is used with no WAL file
            // beside it and has to be complete by itself.
            Closed = File.ReadAllBytes(Path.Combine(_dir.Path, SqlitePreferenceStore.FileName));
        }

        public string Backup { get; }
        public byte[] BackupBytes { get; }
        public byte[] Closed { get; }
        public byte[] Save { get; }
        public byte[] Wal { get; }

        public void Dispose() => _dir.Dispose();
    }

    /// <summary>
    /// Gives values that can be worked out again from the key's number: count3 is 3 * 7919 -
    /// 500,000 = -476,243. The counters turn positive at count64, and the texts run from one to
    /// nine repeats, so the rows differ in sign and length.
    /// </summary>
    private static void Fill(IPreferenceStore s, int coins)
    {
        s.WriteInt("coins", coins);
        for (int i = 0; i < 200; i++) s.WriteInt("count" + i, i * 7919 - 500_000);
        for (int i = 0; i < 50; i++) s.WriteFloat("volume" + i, i / 7f);
        for (int i = 0; i < 60; i++) s.WriteString("line" + i, string.Concat(Enumerable.Repeat("rain " + i + " ", 1 + i % 9)));
    }

    private sealed record Damaged(string Kind, byte[] Save, byte[]? Wal);

    [Fact]
    public void A_save_with_random_damage_always_starts_the_game_and_saves_again()
    {
        int clean = 0, repaired = 0;
        // The arms are tried in order, so of ten equal draws one gives random bytes, three a
        // damaged WAL, one a damaged save beside a good WAL and five a damaged closed save. Only
        // the WAL kinds start from the copy taken while the store was open, since that save and
        // its WAL belong together.
        string figures = Fuzz.Run("store loader, damaged files", 250, r => r.Next(10) switch
        {
            0 => new Damaged("random bytes", RandomFile(r, played.Closed), null),
            < 4 => new Damaged("damaged WAL", played.Save, Fuzz.Flipped(r, played.Wal)),
            < 5 => new Damaged("damaged save beside its WAL", Fuzz.Flipped(r, played.Save), played.Wal),
            _ => new Damaged("damaged save", Fuzz.Flipped(r, played.Closed), null),
        }, input =>
        {
            using var dir = new TempFolder();
            Directory.CreateDirectory(dir.File("backups"));
            // The backup keeps its own file name, and a repair is expected to name its day in the
            // notice.
            File.WriteAllBytes(Path.Combine(dir.File("backups"), Path.GetFileName(played.Backup)), played.BackupBytes);
            File.WriteAllBytes(dir.File(SqlitePreferenceStore.FileName), input.Save);
            // SQLite looks for the WAL under the database's name plus "-wal", so any other name
            // would leave it unread.
            if (input.Wal != null) File.WriteAllBytes(dir.File(SqlitePreferenceStore.FileName + "-wal"), input.Wal);
            var clock = new ManualClock(Later);

            using (SqlitePreferenceStore s = SqlitePreferenceStore.Open(dir.Path, new MemoryLog(), clock))
            {
                // SQLite ignores WAL frames whose checksum fails, so a load without a notice may
                // lack the last commits. No old value is checked in this branch for that reason,
                // only counted.
                if (s.StartupNotice == null)
                {
                    clean++;
                }
                else
                {
                    repaired++;
                    Assert.Contains("damaged", s.StartupNotice);
                    Assert.Contains("the backup taken at the start of 25 December 2026", s.StartupNotice);
                    // Ten coins is the first day's value; 30 would mean the second day's save had
                    // been read instead of the backup.
                    Assert.Equal(10, s.ReadInt("coins"));
                    Assert.Equal(-500_000 + 7919 * 3, s.ReadInt("count3"));
                    // The damaged file must be kept under a new name, exactly once, and not simply
                    // overwritten by the repair.
                    Assert.Single(Directory.GetFiles(dir.Path, "prefs-damaged-*.db"));
                }
                // Play on: a new key, and every counter changed (rows found again by their key).
                s.WriteInt("fuzz", 1234);
                for (int i = 0; i < 200; i++) s.WriteInt("count" + i, i);
                s.Save();
                Assert.False(s.SaveFailing, "the repaired or loaded save does not take a save");
            }
            using SqlitePreferenceStore again = SqlitePreferenceStore.Open(dir.Path, new MemoryLog(), clock);
            // The first store is closed by now, so these values come from disk and not from its
            // memory. A notice here would mean that the save just written was itself found
            // damaged.
            Assert.Null(again.StartupNotice);
            Assert.Equal(1234, again.ReadInt("fuzz"));
            // The fallback of -1 lies outside the written range of 0 to 199, so a lost row fails
            // even for count0.
            for (int i = 0; i < 200; i++) Assert.Equal(i, again.ReadInt("count" + i, -1));
        }, input => $"{input.Kind}: save of {input.Save.Length} bytes, WAL of {input.Wal?.Length ?? 0}: {Convert.ToHexString(input.Save.AsSpan(0, Math.Min(100, input.Save.Length)))}");
        output.WriteLine($"{figures}; {clean} loaded as they were, {repaired} repaired from the backup");
        // Without both outcomes in the 250 runs, one branch of the check above would have gone
        // untried.
        Assert.True(repaired > 0 && clean > 0, "the damage should sometimes be found and sometimes be harmless");
    }

    /// <summary>Noise, or noise behind a save's own first bytes (so it still looks like a database).</summary>
    private static byte[] RandomFile(Random r, byte[] save)
    {
        // A third of the files have 0 to 199 bytes, so empty ones occur; the others have 100 to
        // 39,999.
        byte[] bytes = new byte[r.Next(0, 3) == 0 ? r.Next(0, 200) : r.Next(100, 40_000)];
        r.NextBytes(bytes);
        // The first 16 bytes of an SQLite file are its signature and the first 100 its header, so
        // a copy of 16 to 199 bytes keeps the signature and sometimes the whole header. The Min
        // stops the copy at the end of a shorter file.
        if (r.Next(2) == 0) Array.Copy(save, bytes, Math.Min(bytes.Length, r.Next(16, 200)));
        return bytes;
    }

    // ---- hostile tables -------------------------------------------------------------------------

    private sealed record Row(object? Key, object? Kind, object? Value);

    /// <summary>
    /// Strict selects the game's own table definition; otherwise the rows go into a looser table
    /// whose value column has no type and keeps each value as it was given.
    /// </summary>
    private sealed record Table(bool Strict, List<Row> Rows);

    /// <summary>
    /// Tables of the right shape filled by some other tool: keys, kinds and values of every SQLite
    /// type, NULLs, out-of-range numbers. The save loads without a notice; every row written the
    /// way the game writes it reads back, and nothing else stops the rest from loading.
    /// </summary>
    [Fact]
    public void Tables_of_hostile_rows_load_and_every_well_made_row_reads_back()
    {
        int rows = 0, wellMade = 0;
        string figures = Fuzz.Run("store loader, hostile rows", 150, MakeTable, table =>
        {
            using var dir = new TempFolder();
            using (var c = new SqliteConnection($"Data Source={dir.File(SqlitePreferenceStore.FileName)};Pooling=False"))
            {
                c.Open();
                Exec(c, table.Strict ? SqlitePreferenceStore.CreateTableSql : "CREATE TABLE prefs(key TEXT PRIMARY KEY, kind TEXT, value)");
                // One transaction around the inserts saves a commit for each row. It has to be
                // committed before the connection closes, or the table would be left empty.
                Exec(c, "BEGIN");
                foreach (Row row in table.Rows)
                {
                    using SqliteCommand insert = c.CreateCommand();
                    // OR IGNORE makes a repeated key keep its first row instead of throwing, which
                    // is the rule FirstOfEachKey follows.
                    insert.CommandText = "INSERT OR IGNORE INTO prefs VALUES ($k, $t, $v)";
                    // A plain null counts as a parameter without a value and throws when the
                    // command runs; DBNull stores an SQL NULL.
                    insert.Parameters.AddWithValue("$k", row.Key ?? DBNull.Value);
                    insert.Parameters.AddWithValue("$t", row.Kind ?? DBNull.Value);
                    insert.Parameters.AddWithValue("$v", row.Value ?? DBNull.Value);
                    // A strict table leaves out the rows its rules refuse: rows the game could never meet.
                    insert.ExecuteNonQuery();
                }
                Exec(c, "COMMIT");
            }
            SqliteConnection.ClearAllPools();

            using SqlitePreferenceStore s = SqlitePreferenceStore.Open(dir.Path, new MemoryLog(), new ManualClock(Later));
            Assert.Null(s.StartupNotice);
            foreach (Row row in FirstOfEachKey(table.Rows))
            {
                rows++;
                switch (row)
                {
                    // A whole number beyond int, such as 2,147,483,648, matches no case: it need
                    // not read back, only leave the load and the other rows alone.
                    case { Key: string k, Kind: "int", Value: long v } when v is >= int.MinValue and <= int.MaxValue:
                        Assert.Equal((int)v, s.ReadInt(k, 12345));
                        wellMade++;
                        break;
                    // The expected value is narrowed to float first, so double.MaxValue should
                    // come back as infinity and 1e-300 as 0. SQLite stores NaN as NULL, so it
                    // could not read back.
                    case { Key: string k, Kind: "float", Value: double v } when !double.IsNaN(v):
                        Assert.Equal((float)v, s.ReadFloat(k, 12345f));
                        wellMade++;
                        break;
                    case { Key: string k, Kind: "string", Value: string v }:
                        // SQLite keeps UTF-8: a lone half of a surrogate pair was stored as U+FFFD.
                        Assert.Equal(System.Text.Encoding.UTF8.GetString(System.Text.Encoding.UTF8.GetBytes(v)), s.ReadString(k, "default"));
                        wellMade++;
                        break;
                }
            }
            s.WriteInt("after", 1);
            s.Save();
            Assert.False(s.SaveFailing);
        }, table => string.Join("\n", table.Rows.Select(r => $"{Show(r.Key)} | {Show(r.Kind)} | {Show(r.Value)}")));
        output.WriteLine($"{figures}; {rows} rows, {wellMade} of them written as the game writes them");
    }

    /// <summary>Rows as the table keeps them: a key inserted twice keeps its first row.</summary>
    private static IEnumerable<Row> FirstOfEachKey(List<Row> rows)
    {
        // Rows with other keys are left out. A number key becomes digits in a TEXT column, which
        // no generated string key consists of, so it cannot take the place of one that is checked.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (Row row in rows)
            if (row.Key is string k && seen.Add(k)) yield return row;
    }

    private static Table MakeTable(Random r)
    {
        var rows = new List<Row>();
        for (int n = r.Next(0, 60); n > 0; n--) rows.Add(new Row(Key(r), Kind(r), Value(r)));
        return new Table(r.Next(3) == 0, rows);
    }

    /// <summary>
    /// Seven draws in twelve share 40 names, so larger tables often repeat a key. The rest are
    /// NULL, a number, a blob, the empty string and text with a NUL character inside.
    /// </summary>
    private static object? Key(Random r) => r.Next(12) switch
    {
        0 => null,
        1 => (long)r.Next(),
        2 => new byte[] { (byte)r.Next(256), 0 },
        3 => "",
        4 => "k\0" + r.Next(100),
        _ => "key" + r.Next(40),
    };

    /// <summary>
    /// The arms run in order, so "int" gets draws 4 and 5, "float" 6 to 8 and "string" 9 to 11. It
    /// is drawn apart from the value, so kind and value often disagree.
    /// </summary>
    private static object? Kind(Random r) => r.Next(12) switch
    {
        0 => null,
        1 => "INT",
        2 => "text",
        3 => 1L,
        < 6 => "int",
        < 9 => "float",
        _ => "string",
    };

    /// <summary>
    /// The cast through float in draw 4 yields doubles that a float holds exactly. Draws 6 and 7
    /// give text that looks like a number, which must stay text under the kind "string".
    /// </summary>
    private static object? Value(Random r) => r.Next(12) switch
    {
        0 => null,
        1 => r.NextInt64(long.MinValue, long.MaxValue),
        2 or 3 => (long)r.Next(int.MinValue, int.MaxValue),
        4 => (double)(float)((r.NextDouble() - 0.5) * 1e6),
        5 => r.Next(3) switch { 0 => double.PositiveInfinity, 1 => double.MaxValue, _ => 1e-300 },
        6 => "NaN",
        7 => r.Next(-99, 99).ToString(System.Globalization.CultureInfo.InvariantCulture),
        8 => new byte[] { 1, 2, 3 },
        _ => Fuzz.RandomText(r, r.Next(0, 40)),
    };

    /// <summary>
    /// Adds the type name to numbers, so that a long 1 and a double 1 can be told apart in a
    /// failure report.
    /// </summary>
    private static string Show(object? v) => v switch
    {
        null => "NULL",
        byte[] b => "x'" + Convert.ToHexString(b) + "'",
        string s => "'" + s + "'",
        _ => Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture) + " (" + v.GetType().Name + ")",
    };

    private static void Exec(SqliteConnection c, string sql)
    {
        using SqliteCommand cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }
}
