using System.Globalization;
using Driplet.Platform;
using Microsoft.Data.Sqlite;

namespace Driplet.Tests.Platform;

/// <summary>
/// Which backup a damaged or missing save is brought back from, what the player is told about it,
/// which backups the rotation keeps, and a save that cannot be opened at all leaving its folder alone.
/// </summary>
public sealed class StoreRecoveryTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly MemoryLog _log = new();
    private readonly ManualClock _clock = new(Day(20, 9));

    public void Dispose() => _dir.Dispose();

    private static DateTime Day(int december, int hour, int minute = 0) => new(2026, 12, december, hour, minute, 0, DateTimeKind.Local);

    private string Backups => _dir.File("backups");

    private SqlitePreferenceStore Open() => SqlitePreferenceStore.Open(_dir.Path, _log, _clock);

    /// <summary>Opens the game at <paramref name="when"/> (taking that day's backup if it is due) and saves coins = <paramref name="coins"/>.</summary>
    private void PlayAt(DateTime when, int coins)
    {
        _clock.Now = when;
        using SqlitePreferenceStore s = Open();
        s.WriteInt("coins", coins);
        s.Save();
    }

    private void DamageSave()
    {
        string path = _dir.File(SqlitePreferenceStore.FileName);
        byte[] bytes = new byte[new FileInfo(path).Length];
        new Random(3).NextBytes(bytes);
        File.WriteAllBytes(path, bytes);
    }

    private string[] BackupNames() => Directory.GetFiles(Backups).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    // ---- which backup -----------------------------------------------------------------------------

    [Fact]
    public void A_backup_dated_in_the_future_is_never_preferred_over_ones_taken_after_it()
    {
        PlayAt(Day(20, 9), 10);
        // The clock is set half a year ahead for a session, then put right again.
        PlayAt(new DateTime(2027, 6, 1, 12, 0, 0, DateTimeKind.Local), 20);
        PlayAt(Day(21, 9), 30);
        PlayAt(Day(22, 9), 40);
        Assert.Contains("prefs-2027-06-01.db", BackupNames());

        // The backup of the 22nd holds what the 21st left (30), the future-dated one only 10.
        DamageSave();
        _clock.Now = Day(26, 18);   // days later, still before the future date
        using (SqlitePreferenceStore s = Open())
        {
            Assert.Equal(30, s.ReadInt("coins"));
            Assert.Contains("the backup taken at the start of 22 December 2026", s.StartupNotice);
        }

        // Even once that date has come round, the backup taken last is still the one to bring back.
        DamageSave();
        _clock.Now = new DateTime(2027, 6, 2, 9, 0, 0, DateTimeKind.Local);
        using SqlitePreferenceStore later = Open();
        Assert.Contains("the backup taken at the start of 26 December 2026", later.StartupNotice);
        Assert.Equal(30, later.ReadInt("coins"));
    }

    [Fact]
    public void The_rotation_lets_a_future_dated_backup_go_once_seven_later_ones_are_kept()
    {
        PlayAt(Day(1, 9), 1);
        PlayAt(new DateTime(2030, 1, 1, 9, 0, 0, DateTimeKind.Local), 2);
        for (int d = 2; d <= 9; d++) PlayAt(Day(d, 9), d + 10);

        Assert.Equal(Enumerable.Range(3, 7).Select(d => $"prefs-2026-12-{d:00}.db"), BackupNames());
    }

    /// <summary>Backups written before they carried their own time: their file's time says when they were taken.</summary>
    [Fact]
    public void Backups_without_a_time_of_their_own_go_by_their_files_time_and_one_from_the_future_comes_last()
    {
        PlayAt(Day(20, 9), 10);
        Directory.Delete(Backups, recursive: true);
        Directory.CreateDirectory(Backups);
        PlainCopy("prefs-2026-12-24.db", coins: 24, fileTime: Day(18, 8));                  // renamed by hand
        PlainCopy("prefs-2026-12-21.db", coins: 21, fileTime: Day(21, 7, 45));
        PlainCopy("prefs-2027-03-01.db", coins: 99, fileTime: new DateTime(2027, 3, 1, 9, 0, 0, DateTimeKind.Local));
        DamageSave();

        _clock.Now = Day(25, 10);
        using SqlitePreferenceStore s = Open();
        Assert.Equal(21, s.ReadInt("coins"));
        Assert.Contains("the backup taken at the start of 21 December 2026 (07:45)", s.StartupNotice);
    }

    /// <summary>A copy of a save holding only coins, as a build without backup times wrote it.</summary>
    private void PlainCopy(string name, int coins, DateTime fileTime)
    {
        string path = Path.Combine(Backups, name);
        using (var c = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            c.Open();
            using SqliteCommand cmd = c.CreateCommand();
            cmd.CommandText = SqlitePreferenceStore.CreateTableSql + $"; INSERT INTO prefs VALUES ('coins', 'int', {coins})";
            cmd.ExecuteNonQuery();
        }
        File.SetLastWriteTime(path, fileTime);
    }

    // ---- what the player is told ------------------------------------------------------------------

    [Fact]
    public void The_notice_names_the_backup_brought_back_and_the_newer_ones_that_were_damaged()
    {
        PlayAt(Day(20, 9), 10);
        PlayAt(Day(21, 8, 5), 20);
        PlayAt(Day(22, 9), 30);
        File.WriteAllBytes(Path.Combine(Backups, "prefs-2026-12-22.db"), new byte[4096]);
        DamageSave();

        _clock.Now = Day(22, 20);
        using SqlitePreferenceStore s = Open();
        Assert.Equal(10, s.ReadInt("coins"));
        Assert.Contains("the backup taken at the start of 21 December 2026 (08:05)", s.StartupNotice);
        Assert.Contains("Another backup was damaged too", s.StartupNotice);
        Assert.Contains("since then", s.StartupNotice);
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("missing")]
    public void When_every_backup_is_damaged_too_the_notice_says_so(string how)
    {
        PlayAt(Day(20, 9), 10);
        PlayAt(Day(21, 9), 20);
        foreach (string backup in Directory.GetFiles(Backups)) File.WriteAllText(backup, "scribbled over");
        if (how == "damaged") DamageSave();
        else File.Delete(_dir.File(SqlitePreferenceStore.FileName));

        using (SqlitePreferenceStore s = Open())
        {
            Assert.NotNull(s.StartupNotice);
            Assert.Contains($"was {how}", s.StartupNotice);
            Assert.Contains("the backups were damaged too", s.StartupNotice);
            Assert.Contains("new save", s.StartupNotice);
            Assert.Equal(-1, s.ReadInt("coins", -1));
            s.WriteInt("coins", 1);
        }
        using SqlitePreferenceStore again = Open();
        Assert.Null(again.StartupNotice);
        Assert.Equal(1, again.ReadInt("coins"));
    }

    [Fact]
    public void A_restored_save_carries_nothing_of_the_backup_but_its_rows()
    {
        PlayAt(Day(20, 9), 10);
        PlayAt(Day(21, 9), 20);
        DamageSave();

        using (SqlitePreferenceStore s = Open()) Assert.NotNull(s.StartupNotice);

        using var c = new SqliteConnection($"Data Source={_dir.File(SqlitePreferenceStore.FileName)};Mode=ReadOnly;Pooling=False");
        c.Open();
        using SqliteCommand tables = c.CreateCommand();
        tables.CommandText = "SELECT group_concat(name) FROM sqlite_master WHERE type = 'table'";
        Assert.Equal("prefs", tables.ExecuteScalar());
    }

    // ---- a save that cannot be opened -------------------------------------------------------------

    public static TheoryData<string> Unusable => new() { "locked by another program", "a folder in the file's place" };

    /// <summary>
    /// When the store cannot be opened the game runs on a save in memory and tells the player the
    /// folder was left as it was; so it must be, down to the last file.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_save_that_cannot_be_opened_leaves_its_folder_as_it_was(string how)
    {
        PlayAt(Day(20, 9), 10);
        Directory.Delete(Backups, recursive: true);
        SqliteConnection? holder = null;
        if (how == "a folder in the file's place")
        {
            File.Delete(_dir.File(SqlitePreferenceStore.FileName));
            Directory.CreateDirectory(_dir.File(SqlitePreferenceStore.FileName));
        }
        else
        {
            holder = new SqliteConnection($"Data Source={_dir.File(SqlitePreferenceStore.FileName)};Pooling=False");
            holder.Open();
            using SqliteCommand lk = holder.CreateCommand();
            lk.CommandText = "PRAGMA locking_mode=EXCLUSIVE; BEGIN EXCLUSIVE; UPDATE prefs SET value = 11 WHERE key = 'coins'";
            lk.ExecuteNonQuery();
        }
        string before = Snapshot();

        Exception e = Record.Exception(() => Open().Dispose())!;

        Assert.True(e is SqliteException or IOException or UnauthorizedAccessException, e?.ToString());
        Assert.Equal(before, Snapshot());
        holder?.Dispose();
    }

    /// <summary>Every file and folder under the save's folder, with its size and a hash of its bytes.</summary>
    private string Snapshot() => string.Join("\n",
        Directory.GetFileSystemEntries(_dir.Path, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(p => Path.GetRelativePath(_dir.Path, p) + (File.Exists(p)
                ? " " + new FileInfo(p).Length.ToString(CultureInfo.InvariantCulture) + " " + Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(p)))
                : "/")));
}
