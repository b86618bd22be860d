/*
 * Checks where SaveStore.Open puts the player's values: in the SQLite store when the folder can be
 * used, otherwise in a memory store with a notice to show. AlreadyOpen separates a save held by
 * another copy from a folder that cannot be used, since both end in memory.
 */
using Driplet.Platform;

namespace Driplet.Desktop.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("driplet-save-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void The_save_is_the_SQLite_file_in_the_folder_and_keeps_its_values()
    {
        // Not created beforehand, so opening the save has to make the folder.
        string folder = Path.Combine(_dir, "save");
        var log = new MemoryLog();
        OpenedSave first = SaveStore.Open(folder, log);
        Assert.Null(first.Notice);
        Assert.False(first.AlreadyOpen);
        Assert.IsType<SqlitePreferenceStore>(first.Prefs);
        first.Prefs.WriteInt("talk", -7);
        ((IDisposable)first.Prefs).Dispose();   // closing saves

        // The cast fails if the second opening fell back to memory, and the default of 0 means -7
        // can come only from the file.
        using var again = (SqlitePreferenceStore)SaveStore.Open(folder, log).Prefs;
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

        OpenedSave save = SaveStore.Open(notAFolder, log);

        Assert.IsType<MemoryPreferenceStore>(save.Prefs);
        Assert.False(save.AlreadyOpen);
        Assert.NotNull(save.Notice);
        Assert.Contains(notAFolder, save.Notice);
        Assert.Contains("will be kept", save.Notice);
        Assert.Equal("someone else's file", File.ReadAllText(notAFolder));
    }

    [Fact]
    public void A_save_another_copy_has_open_is_left_to_it_and_the_player_told()
    {
        string folder = Path.Combine(_dir, "save");
        // Stays open to the end of the test, so the save is still held when the second opening
        // tries it.
        using var first = SqlitePreferenceStore.Open(folder, new MemoryLog());
        first.WriteInt("coins", 4);
        first.Save();

        OpenedSave second = SaveStore.Open(folder, new MemoryLog());

        Assert.True(second.AlreadyOpen);
        Assert.IsType<MemoryPreferenceStore>(second.Prefs);
        Assert.Contains("Another Driplet window is playing this save", second.Notice);
        Assert.Contains(folder, second.Notice);
        // The holder can still save after the refused opening, which shows that the second one
        // left no lock behind.
        first.WriteInt("coins", 5);
        first.Save();
        Assert.Equal(SaveProblem.None, first.SaveProblem);
    }
}
