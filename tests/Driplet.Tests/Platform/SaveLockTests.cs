using System.Diagnostics;
using System.Security.Cryptography;
using Driplet.Platform;
using Driplet.StoreChild;

namespace Driplet.Tests.Platform;

/// <summary>One game per save: a second store on an open save is refused before it touches anything.</summary>
public sealed class SaveLockTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly MemoryLog _log = new();

    public void Dispose() => _dir.Dispose();

    private SqlitePreferenceStore Open() => SqlitePreferenceStore.Open(_dir.Path, _log);

    [Fact]
    public void A_second_store_on_an_open_save_is_refused_and_leaves_every_file_as_it_was()
    {
        using (SqlitePreferenceStore first = Open())
        {
            first.WriteInt("coins", 5);
            first.Save();
            // Leftovers a second copy would clear away if it went as far as tidying the folder.
            File.WriteAllText(_dir.File(SqlitePreferenceStore.FileName + ".new"), "the first copy is writing this");
            string before = Snapshot();

            var refused = Assert.Throws<SaveInUseException>(Open);
            Assert.Equal(Path.GetFullPath(_dir.Path), refused.Folder);
            Assert.Equal(before, Snapshot());

            first.WriteInt("coins", 6);
            first.Save();
            Assert.Equal(SaveProblem.None, first.SaveProblem);
        }
        // Closed: the save is free again.
        using SqlitePreferenceStore second = Open();
        Assert.Equal(6, second.ReadInt("coins"));
    }

    [Fact]
    public void A_save_that_cannot_be_opened_leaves_no_lock_file_behind()
    {
        // A file where the backups' folder should be: the save cannot be prepared.
        File.WriteAllText(_dir.File("backups"), "not a folder");

        Assert.ThrowsAny<IOException>(Open);

        Assert.Equal(["backups"], Directory.GetFileSystemEntries(_dir.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void The_lock_goes_with_a_killed_game_and_the_next_game_opens_its_save()
    {
        using Process writer = StartWriter();
        try
        {
            int before = ReadCounter(writer);
            Assert.Throws<SaveInUseException>(Open);
            // The writer went on saving, untouched by the copy that was refused.
            Assert.True(ReadCounter(writer) > before);
        }
        finally
        {
            writer.Kill();
            writer.WaitForExit();
        }

        using SqlitePreferenceStore next = Open();
        Assert.Null(next.StartupNotice);
        Assert.True(next.ReadInt(StoreChildKeys.Counter) > 0);
    }

    /// <summary>Every file under the folder with its length and a hash of its bytes (the lock file, held, only by name).</summary>
    private string Snapshot()
    {
        var lines = new List<string>();
        foreach (string f in Directory.GetFiles(_dir.Path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            if (Path.GetFileName(f) == "prefs.lock")
            {
                lines.Add("prefs.lock");
                continue;
            }
            using FileStream s = new(f, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            lines.Add($"{Path.GetRelativePath(_dir.Path, f)} {s.Length} {Convert.ToHexString(SHA256.HashData(s))}");
        }
        return string.Join("\n", lines);
    }

    /// <summary>The writer program on this folder: it saves a counter over and over and prints each saved value.</summary>
    private Process StartWriter()
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Driplet.StoreChild.dll"));
        start.ArgumentList.Add(_dir.Path);
        start.ArgumentList.Add("0");
        return Process.Start(start) ?? throw new InvalidOperationException("could not start the writer");
    }

    /// <summary>The next counter the writer saved; its words about opening and backups are passed over.</summary>
    private static int ReadCounter(Process writer)
    {
        while (true)
        {
            Task<string?> line = writer.StandardOutput.ReadLineAsync();
            Assert.True(line.Wait(TimeSpan.FromSeconds(15)), "the writer reported no save");
            string text = line.Result ?? throw new InvalidOperationException("the writer stopped: " + writer.StandardError.ReadToEnd());
            if (int.TryParse(text, out int counter)) return counter;
        }
    }
}
