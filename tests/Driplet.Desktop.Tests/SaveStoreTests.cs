using Driplet.Platform;

namespace Driplet.Desktop.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("driplet-save-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void The_save_is_the_SQLite_file_in_the_folder_and_keeps_its_values()
    {
        string folder = Path.Combine(_dir, "save");
        var log = new MemoryLog();
        IPreferenceStore first = SaveStore.Open(folder, log, out string? notice);
        Assert.Null(notice);
        Assert.IsType<SqlitePreferenceStore>(first);
        first.WriteInt("talk", -7);
        ((IDisposable)first).Dispose();   // closing saves

        using var again = (SqlitePreferenceStore)SaveStore.Open(folder, log, out _);
        Assert.True(File.Exists(Path.Combine(folder, "prefs.db")));
        Assert.Equal(-7, again.ReadInt("talk", 0));
    }

    [Fact]
    public void A_folder_that_cannot_be_used_still_starts_the_game_and_tells_the_player()
    {
        // A plain file where the folder should be: nothing can be saved there.
        string notAFolder = Path.Combine(_dir, "taken");
        File.WriteAllText(notAFolder, "someone else's file");
        var log = new MemoryLog();

        IPreferenceStore store = SaveStore.Open(notAFolder, log, out string? notice);

        Assert.IsType<MemoryPreferenceStore>(store);
        Assert.NotNull(notice);
        Assert.Contains(notAFolder, notice);
        Assert.Contains("will be kept", notice);
        Assert.Equal("someone else's file", File.ReadAllText(notAFolder));
    }
}
