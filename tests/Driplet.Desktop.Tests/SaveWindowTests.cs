/*
 * Runs the game as a separate process on a save in a temporary folder, steers it with script
 * files, and judges it by exit code, error output and screenshots. One test keeps a first copy
 * running while a second starts. The other holds the database's write lock from the test itself,
 * so the game can open its save but not write it.
 */
using System.Diagnostics;
using Driplet.Platform;
using Microsoft.Data.Sqlite;

namespace Driplet.Desktop.Tests;

/// <summary>The game's save in the real window: a second copy on an open save, and saves the disk refuses.</summary>
public sealed class SaveWindowTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("driplet-save-window-").FullName;

    public void Dispose()
    {
        // Pooled connections can keep the database file open after they are disposed, and on
        // Windows an open file would stop the folder from being deleted.
        SqliteConnection.ClearAllPools();
        Directory.Delete(_dir, recursive: true);
    }

    private string Save => Path.Combine(_dir, "save");

    private string Script(string name, string text)
    {
        string file = Path.Combine(_dir, name + ".txt");
        File.WriteAllText(file, text);
        return file;
    }

    private WindowRun Game(string script) =>
        WindowRun.Start(FixtureProgram.GameSwitch, "--data-dir", Save, "--size", "540x960", "--script", script);

    [WindowFact]
    public void A_second_copy_says_the_save_is_open_and_leaves_it_and_the_lock_goes_with_a_killed_first_copy()
    {
        // Started without a script, so nothing tells it to quit and it holds the save until it is
        // killed.
        WindowRun.Running first = WindowRun.Launch(FixtureProgram.GameSwitch, "--data-dir", Save, "--size", "540x960");
        WindowRun second;
        try
        {
            // Without this wait the second copy could reach the save first and open it.
            WaitUntilLocked(first);
            string shot = Path.Combine(_dir, "open.png");
            second = Game(Script("second", $"""
                wait 0.5
                expect-text saveInUse_title Driplet is already open
                screenshot {shot}
                tap saveInUse_close
                """));
            using var picture = new Shot(shot);
            Assert.True(picture.BrightnessVariance() > 100, "the screenshot is blank");
        }
        finally
        {
            // In the finally block so that a failed check leaves no game running. The kill is also
            // part of the test: the third run needs a lock whose owner had no chance to clean up.
            first.Kill();
        }

        Assert.True(second.ExitCode == 2, second.ToString());
        Assert.Contains("is already open in another copy of the game", second.Errors);
        Assert.DoesNotContain("store: opened", second.Errors);

        // Killed, the first copy holds nothing: the next game opens the save.
        WindowRun third = Game(Script("third", "wait 0.3\nquit"));
        Assert.True(third.ExitCode == 0, third.ToString());
        Assert.Contains("store: opened", third.Errors);
    }

    [WindowFact]
    public void A_refused_save_is_told_in_the_window_the_close_button_asks_and_leaving_unsaved_exits_3()
    {
        // Makes the database file first and closes it again, so that there is something to lock
        // and this store does not hold it when the game starts.
        using (SqlitePreferenceStore store = SqlitePreferenceStore.Open(Save, new MemoryLog()))
        {
            store.WriteInt("coins", 1);
            store.Save();
        }
        // Another program keeps the save's write lock for the whole run: every save is refused.
        using var other = new SqliteConnection($"Data Source={Path.Combine(Save, "prefs.db")};Pooling=False");
        other.Open();
        using (SqliteCommand begin = other.CreateCommand())
        {
            // Takes the write lock at once, where a plain BEGIN would wait for the first write. It
            // is not committed, so the lock lasts until the connection closes at the end of the
            // test.
            begin.CommandText = "BEGIN IMMEDIATE";
            begin.ExecuteNonQuery();
        }

        string notice = Path.Combine(_dir, "notice.png");
        // Setting coins gives the game something unsaved. The first close is answered with stay,
        // which must return to the game, so that the second close can ask again and be answered
        // with leave.
        WindowRun run = Game(Script("refused", $"""
            set-int coins 2
            wait 0.5
            expect-text saveNotice_txt Your progress can't be saved right now: the save file can't be written.
            screenshot {notice}
            close
            wait 0.3
            expect-text saveLeaveTitle Leave without saving?
            tap saveLeaveStay
            wait 0.3
            close
            wait 0.3
            tap saveLeaveGo
            """));

        Assert.True(run.ExitCode == DesktopProgram.ExitUnsaved, run.ToString());
        Assert.Contains("closed with progress that could not be saved (WriteError)", run.Errors);
        using var picture = new Shot(notice);
        Assert.True(picture.BrightnessVariance() > 100, "the screenshot is blank");
    }

    /// <summary>Waits until the program holds the save's lock.</summary>
    private void WaitUntilLocked(WindowRun.Running program)
    {
        string lockFile = Path.Combine(Save, "prefs.lock");
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            Assert.False(program.HasExited, "the first copy ended before it opened its save");
            if (File.Exists(lockFile))
            {
                // Asks for the file with no sharing, which fails while the game has it open. The
                // exception is therefore the sign waited for, and a successful open means the lock
                // is not held yet.
                try
                {
                    // Held only a moment: a program opening the save meanwhile waits a second for it.
                    using var probe = new FileStream(lockFile, FileMode.Open, FileAccess.Read, FileShare.None);
                }
                catch (IOException)
                {
                    return;
                }
            }
            // Tries again every tenth of a second, for up to a minute.
            Thread.Sleep(100);
        }
        throw new TimeoutException("the first copy never locked its save");
    }
}
