using Driplet.Platform;
using Microsoft.Data.Sqlite;

namespace Driplet.Tests.Platform;

/// <summary>
/// What a save costs the frame that makes it: no memory, and no fold of the log back into the file
/// (a flush to disk) unless the game asks for one at a quiet moment.
/// </summary>
public sealed class StoreSaveCostTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly MemoryLog _log = new();

    public void Dispose() => _dir.Dispose();

    private SqlitePreferenceStore Open(bool flushEachSave = false) =>
        SqlitePreferenceStore.Open(_dir.Path, _log, new ManualClock(new DateTime(2026, 12, 23, 12, 0, 0, DateTimeKind.Local)), flushEachSave);

    private long WalBytes => new FileInfo(_dir.File(SqlitePreferenceStore.FileName + "-wal")) is { Exists: true } f ? f.Length : 0;

    [Fact]
    public void Saving_a_changed_value_of_each_kind_allocates_nothing()
    {
        using SqlitePreferenceStore store = Open();
        for (int i = 0; i < 600; i++) store.WriteInt("filler" + i, i);
        store.WriteFloat("volume", 0.5f);
        store.WriteString("stamp", "2026/12/23 12:00:00");
        store.Save();
        // Texts made before the count, as the game's own come ready-made from its tables.
        string[] stamps = ["2026/12/23 12:00:01", "2026/12/23 12:00:02"];

        void saves(int n)
        {
            for (int i = 0; i < n; i++)
            {
                store.WriteInt("cat", 100_000 + i);
                store.Save();
                store.WriteFloat("volume", i % 2 == 0 ? 0.25f : float.NaN);
                store.WriteString("stamp", stamps[i % 2]);
                store.Save();
            }
        }

        saves(200);
        long least = long.MaxValue;
        // The least of three stretches, so a late compile on a busy machine is not taken for the save's.
        for (int round = 0; round < 3; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            saves(200);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.True(least == 0, $"400 saves allocated {least} bytes");
        Assert.False(store.SaveFailing);
        store.Dispose();
        using SqlitePreferenceStore again = Open();
        Assert.Equal(100_000 + 199, again.ReadInt("cat"));
        Assert.True(float.IsNaN(again.ReadFloat("volume")));
        Assert.Equal(stamps[1], again.ReadString("stamp"));
        Assert.Equal(599, again.ReadInt("filler599"));
    }

    [Fact]
    public void The_log_is_folded_back_only_when_asked_and_on_closing()
    {
        using (SqlitePreferenceStore store = Open())
        {
            // Past the thousand pages after which SQLite would fold the log back within a save.
            for (int i = 0; i < 1500; i++)
            {
                store.WriteInt("cat", i);
                store.Save();
            }
            Assert.True(WalBytes > 1000L * 4096, $"the log holds {WalBytes} bytes");
            Assert.Equal(1500, store.SavesSinceCheckpoint);

            store.Checkpoint();
            Assert.Equal(0, WalBytes);
            Assert.Equal(0, store.SavesSinceCheckpoint);

            store.WriteInt("cat", 7);
            store.Save();
            Assert.True(WalBytes > 0);
        }
        // Closing folds the last saves in; nothing is lost on the way.
        Assert.Equal(0, WalBytes);
        using SqlitePreferenceStore reopened = Open();
        Assert.Equal(7, reopened.ReadInt("cat"));
    }

    [Fact]
    public void A_long_stretch_without_a_quiet_moment_folds_the_log_back_within_a_save()
    {
        using SqlitePreferenceStore store = Open();
        for (int i = 1; i <= SqlitePreferenceStore.CheckpointAfterSaves; i++)
        {
            store.WriteInt("cat", i);
            store.Save();
        }

        Assert.Equal(0, store.SavesSinceCheckpoint);
        Assert.Equal(0, WalBytes);
        Assert.Equal(SqlitePreferenceStore.CheckpointAfterSaves, store.ReadInt("cat"));
    }

    [Theory]
    [InlineData(false, 1)]  // NORMAL: the log is flushed at checkpoints
    [InlineData(true, 2)]   // FULL: every save is flushed
    public void A_store_flushes_at_each_save_only_when_opened_so(bool flushEachSave, long expected)
    {
        using SqlitePreferenceStore store = Open(flushEachSave);
        using SqliteCommand c = store.Connection!.CreateCommand();
        c.CommandText = "PRAGMA synchronous";
        Assert.Equal(expected, (long)c.ExecuteScalar()!);
        c.CommandText = "PRAGMA wal_autocheckpoint";
        Assert.Equal(0L, (long)c.ExecuteScalar()!);
    }
}
