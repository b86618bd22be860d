using System.Diagnostics;
using System.Globalization;
using Driplet.Platform;
using Driplet.StoreChild;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace Driplet.Tests.Platform;

/// <summary>
/// A writer program saves in a tight loop and is killed outright (SIGKILL on Unix) at random
/// moments, over and over: while it starts and opens the store (often with the last run's WAL
/// file still to recover), while it saves, and while a save takes the day's backup. Every value it
/// reported as saved must be in the file afterwards, together with everything written in the same
/// save; the save is never found damaged, every backup is sound and no half-made file is left.
/// <c>DRIPLET_KILLS=1000</c> runs the long soak (docs/saves.md).
/// </summary>
public sealed class StoreKillTests(ITestOutputHelper output)
{
    private static readonly int Kills =
        int.TryParse(Environment.GetEnvironmentVariable("DRIPLET_KILLS"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 24;

    /// <summary>Where a kill landed, told by the last line the writer printed before it died.</summary>
    private enum Phase { StoreOpen, WalRecovery, Saving, Backup }

    /// <summary>Where a round tries to land its kill.</summary>
    private enum Aim { Open, Saving, Backup }

    [Fact]
    public void Every_value_saved_before_a_kill_reads_back_and_no_file_is_ever_damaged()
    {
        using var dir = new TempFolder();
        var random = new Random(2026);
        var hits = Enum.GetValues<Phase>().ToDictionary(p => p, _ => 0);
        int counter = 0, lost = 0, damaged = 0, backups = 0;
        var watch = Stopwatch.StartNew();
        for (int round = 0; round < Kills; round++)
        {
            // Open, saving and backup in turn, so even a short run lands in each.
            Aim aim = (round % 4) switch { 0 => Aim.Open, 2 => Aim.Backup, _ => Aim.Saving };
            // Every other open follows an orderly quit (which folds the WAL back into the file),
            // so some opens start from a plain file and the others have a WAL to recover.
            if (aim == Aim.Open && round / 4 % 2 == 1)
                SqlitePreferenceStore.Open(dir.Path, new MemoryLog(), new ManualClock(StoreChildKeys.TimeOf(counter))).Dispose();
            bool walToRecover = File.Exists(dir.File(SqlitePreferenceStore.FileName + "-wal")) &&
                                new FileInfo(dir.File(SqlitePreferenceStore.FileName + "-wal")).Length > 0;
            (int reported, string last) = RunAndKill(dir.Path, counter, aim, random);

            Phase phase = last switch
            {
                StoreChildKeys.Opening => walToRecover ? Phase.WalRecovery : Phase.StoreOpen,
                StoreChildKeys.Backup => Phase.Backup,
                _ => Phase.Saving,
            };
            hits[phase]++;

            // Checked on a copy, so the next writer finds the folder as this one left it (its WAL too).
            using var copy = new TempFolder();
            CopyFolder(dir.Path, copy.Path);
            int least = Math.Max(reported, counter);
            using (SqlitePreferenceStore store = SqlitePreferenceStore.Open(copy.Path, new MemoryLog(), new ManualClock(StoreChildKeys.TimeOf(least))))
            {
                if (store.StartupNotice != null || Directory.GetFiles(copy.Path, "prefs-damaged-*").Length > 0) damaged++;
                Assert.True(store.StartupNotice == null, $"round {round} ({phase}): {store.StartupNotice}");
                int saved = store.ReadInt(StoreChildKeys.Counter);
                if (saved < least) lost++;
                // The save after the last printed line may have finished too; no later one can have.
                Assert.InRange(saved, least, least + 1);
                Assert.Equal(saved == 0 ? "" : StoreChildKeys.TextFor(saved), store.ReadString(StoreChildKeys.Text));
                Assert.Equal(saved / 2f, store.ReadFloat(StoreChildKeys.Half));
                for (int s = Math.Max(1, saved - StoreChildKeys.Slots + 1); s <= saved; s++)
                    Assert.Equal(s, store.ReadInt(StoreChildKeys.Slot(s)));
                counter = saved;

                // What a killed run left half made is gone once the store has opened.
                Assert.DoesNotContain(Directory.GetFiles(copy.Path), f => Path.GetFileName(f).StartsWith(SqlitePreferenceStore.FileName + ".", StringComparison.Ordinal));
                Assert.Empty(Directory.GetFiles(copy.File("backups"), "*.tmp*"));
            }
            backups = 0;
            foreach (string backup in Directory.GetFiles(copy.File("backups")))
            {
                Assert.True(IsSound(backup), $"round {round} ({phase}): backup {Path.GetFileName(backup)} is damaged");
                backups++;
            }
            SqliteConnection.ClearAllPools();
        }

        output.WriteLine($"{Kills} kills in {watch.Elapsed.TotalSeconds:0} s, last counter {counter}, {backups} backups kept; " +
                         $"values lost: {lost}, damaged files: {damaged}; phases hit: " +
                         string.Join(", ", hits.Select(h => $"{h.Key} {h.Value}")));
        if (Kills >= 8)
        {
            // Which kind of open a kill lands in depends on how quickly the writer gets going; an
            // open of either kind, a save and a backup are always hit.
            Assert.True(hits[Phase.StoreOpen] + hits[Phase.WalRecovery] > 0, "no kill landed while the store opened: " + string.Join(", ", hits));
            Assert.True(hits[Phase.Saving] > 0, "no kill landed while saving: " + string.Join(", ", hits));
            Assert.True(hits[Phase.Backup] > 0, "no kill landed while backing up: " + string.Join(", ", hits));
        }
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (string folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    private static bool IsSound(string path)
    {
        try
        {
            using var c = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
            c.Open();
            using SqliteCommand check = c.CreateCommand();
            check.CommandText = "PRAGMA integrity_check";
            if (check.ExecuteScalar() as string != "ok") return false;
            check.CommandText = "SELECT count(*) FROM prefs WHERE key = 'counter'";
            return Convert.ToInt64(check.ExecuteScalar(), CultureInfo.InvariantCulture) == 1;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>
    /// Starts the writer, kills it where <paramref name="aim"/> says (at once as it starts opening
    /// the store, at once as a save that backs up begins, or after a while of saving); returns the
    /// last counter it reported saved and the last line it printed.
    /// </summary>
    private static (int Reported, string Last) RunAndKill(string folder, int counter, Aim aim, Random random)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Driplet.StoreChild.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(program);
        start.ArgumentList.Add(folder);
        start.ArgumentList.Add(counter.ToString(CultureInfo.InvariantCulture));
        string wanted = aim switch { Aim.Open => StoreChildKeys.Opening, Aim.Backup => StoreChildKeys.Backup, _ => StoreChildKeys.Opened };
        int delayMs = aim switch { Aim.Open => random.Next(0, 6), Aim.Backup => random.Next(0, 3), _ => random.Next(0, 40) };

        using Process child = Process.Start(start) ?? throw new InvalidOperationException("could not start the writer");
        int reported = 0;
        string last = "";
        var cue = new ManualResetEventSlim();
        var reader = new Thread(() =>
        {
            // Only whole lines count: a number is printed after its save returned.
            while (child.StandardOutput.ReadLine() is string line)
            {
                if (int.TryParse(line, CultureInfo.InvariantCulture, out int n)) Volatile.Write(ref reported, n);
                Volatile.Write(ref last, line);
                if (line == wanted) cue.Set();
            }
            cue.Set();
        });
        reader.Start();
        try
        {
            Assert.True(cue.Wait(TimeSpan.FromSeconds(15)), $"the writer never printed '{wanted}'");
            if (delayMs > 0) Thread.Sleep(delayMs);
        }
        finally
        {
            // Process.Kill sends SIGKILL on Unix: no handler, no flushing, no clean-up runs.
            child.Kill();
            child.WaitForExit();
            reader.Join();
        }
        string errors = child.StandardError.ReadToEnd();
        Assert.True(errors.Length == 0, "the writer complained: " + errors);
        return (Volatile.Read(ref reported), Volatile.Read(ref last));
    }
}
