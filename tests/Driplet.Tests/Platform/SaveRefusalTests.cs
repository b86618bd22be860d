using Driplet.Platform;
using Microsoft.Data.Sqlite;

namespace Driplet.Tests.Platform;

/// <summary>
/// Saves the disk refuses: the store says why, keeps the writes waiting, and says when a save
/// goes through again. The disk is made to refuse through SQLite itself, on the store's own
/// file, so the errors are the ones a full disk, a read-only file or a busy file give.
/// </summary>
public sealed class SaveRefusalTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly MemoryLog _log = new();

    public void Dispose() => _dir.Dispose();

    private SqlitePreferenceStore Open() => SqlitePreferenceStore.Open(_dir.Path, _log);

    /// <summary>A diary long enough to need new pages in the file.</summary>
    private static readonly string Diary = string.Concat(Enumerable.Repeat("a rainy day in the room; ", 2000));

    /// <summary>Makes the store's disk refuse saves the way <paramref name="how"/> says; disposing lifts it.</summary>
    private IDisposable Refuse(SqlitePreferenceStore store, string how)
    {
        SqliteConnection c = store.Connection!;
        switch (how)
        {
            case "disk full":
                // The file may not grow by a single page: SQLite's own "database or disk is full".
                Exec(c, $"PRAGMA max_page_count = {Scalar(c, "PRAGMA page_count")}");
                return new Lift(() => Exec(c, "PRAGMA max_page_count = 1073741823"));
            case "read-only":
                // The connection may only read, as when the file was read-only when the game opened it.
                Exec(c, "PRAGMA query_only = 1");
                return new Lift(() => { });
            case "held by another program":
                SqliteConnection other = OpenRaw();
                Exec(other, "BEGIN IMMEDIATE");
                return new Lift(() =>
                {
                    Exec(other, "ROLLBACK");
                    other.Dispose();
                });
            default:
                throw new ArgumentException(how);
        }
    }

    [Theory]
    [InlineData("disk full", SaveProblem.DiskFull)]
    [InlineData("read-only", SaveProblem.ReadOnly)]
    [InlineData("held by another program", SaveProblem.WriteError)]
    public void A_refused_save_says_why_keeps_its_writes_and_a_later_save_writes_them(string how, SaveProblem expected)
    {
        using (SqlitePreferenceStore s = Open())
        {
            s.WriteInt("coins", 1);
            s.Save();
            Assert.Equal(SaveProblem.None, s.SaveProblem);
            Assert.False(s.HasUnsaved);

            using (Refuse(s, how))
            {
                s.WriteInt("coins", 2);
                s.WriteString("diary", Diary);
                s.Save();

                Assert.Equal(expected, s.SaveProblem);
                Assert.True(s.HasUnsaved);
                Assert.Equal(2, s.ReadInt("coins"));   // the game plays on with its values
                using SqliteConnection check = OpenRaw();
                Assert.Equal("1", Scalar(check, "SELECT value FROM prefs WHERE key = 'coins'"));
                Assert.Contains(_log.Lines, l => l.Contains("could not save", StringComparison.Ordinal) && l.Contains(expected.ToString(), StringComparison.Ordinal));
            }

            s.Save();
            Assert.Equal(SaveProblem.None, s.SaveProblem);
            Assert.False(s.HasUnsaved);
            Assert.Contains("store: saving works again", _log.Lines);
        }
        using SqlitePreferenceStore again = Open();
        Assert.Equal(2, again.ReadInt("coins"));
        Assert.Equal(Diary, again.ReadString("diary"));
    }

    [Fact]
    public void Saves_refused_again_and_again_stay_told_with_one_log_line_and_nothing_half_written()
    {
        using (SqlitePreferenceStore s = Open())
        {
            s.WriteInt("coins", 1);
            s.Save();
            using (Refuse(s, "disk full"))
            {
                for (int i = 0; i < 5; i++)
                {
                    s.WriteInt("coins", 10 + i);
                    s.WriteString("diary", Diary + i);
                    s.Save();
                    Assert.Equal(SaveProblem.DiskFull, s.SaveProblem);
                }
            }
            Assert.Single(_log.Lines, l => l.Contains("could not save", StringComparison.Ordinal));
            using SqliteConnection check = OpenRaw();
            Assert.Equal("1", Scalar(check, "SELECT value FROM prefs WHERE key = 'coins'"));
            Assert.Equal("0", Scalar(check, "SELECT count(*) FROM prefs WHERE key = 'diary'"));
        }
        // Closing the store saved what was waiting once the disk had room again.
        using SqlitePreferenceStore again = Open();
        Assert.Equal(14, again.ReadInt("coins"));
        Assert.Equal(Diary + 4, again.ReadString("diary"));
    }

    [NotAsRootFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_save_file_made_read_only_is_told_and_saved_again_once_it_is_writable()
    {
        string file = _dir.File(SqlitePreferenceStore.FileName);
        using (SqlitePreferenceStore s = Open())
        {
            s.WriteInt("coins", 1);
            s.Save();
        }
        UnixFileMode writable = File.GetUnixFileMode(file);
        File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        try
        {
            using SqlitePreferenceStore s = Open();
            Assert.Equal(1, s.ReadInt("coins"));
            s.WriteInt("coins", 2);
            s.Save();
            Assert.Equal(SaveProblem.ReadOnly, s.SaveProblem);
            Assert.True(s.HasUnsaved);

            // The player makes the save writable again (its journal files took the file's mode).
            MakeWritable(writable);
            // The store opens the file afresh at most once a second.
            Thread.Sleep(1100);
            s.Save();
            Assert.Equal(SaveProblem.None, s.SaveProblem);
        }
        finally
        {
            MakeWritable(writable);
        }
        using SqlitePreferenceStore again = Open();
        Assert.Equal(2, again.ReadInt("coins"));
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private void MakeWritable(UnixFileMode mode)
    {
        foreach (string f in Directory.GetFiles(_dir.Path, SqlitePreferenceStore.FileName + "*")) File.SetUnixFileMode(f, mode);
    }

    private sealed class Lift(Action lift) : IDisposable
    {
        public void Dispose() => lift();
    }

    private SqliteConnection OpenRaw()
    {
        var c = new SqliteConnection($"Data Source={_dir.File(SqlitePreferenceStore.FileName)};Pooling=False");
        c.Open();
        return c;
    }

    private static void Exec(SqliteConnection c, string sql)
    {
        using SqliteCommand cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    private static string? Scalar(SqliteConnection c, string sql)
    {
        using SqliteCommand cmd = c.CreateCommand();
        cmd.CommandText = sql;
        return Convert.ToString(cmd.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }
}
