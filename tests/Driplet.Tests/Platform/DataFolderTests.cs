/*
 * Checks where DataFolders.Resolve puts the save, passing in the system, environment and home
 * folder so that the machine's own play no part.
 */
using Driplet.Platform;

namespace Driplet.Tests.Platform;

public sealed class DataFolderTests
{
    /// <summary>
    /// XDG_DATA_HOME counts only on Linux and only as an absolute path; empty, relative or unset
    /// falls back to the home folder.
    /// </summary>
    [Theory]
    [InlineData(DataFolders.Os.Linux, "XDG_DATA_HOME", "/data/xdg", "/data/xdg/driplet")]
    [InlineData(DataFolders.Os.Linux, "XDG_DATA_HOME", "", "/home/ann/.local/share/driplet")]
    [InlineData(DataFolders.Os.Linux, "XDG_DATA_HOME", "relative/dir", "/home/ann/.local/share/driplet")]
    [InlineData(DataFolders.Os.Linux, "OTHER", "x", "/home/ann/.local/share/driplet")]
    [InlineData(DataFolders.Os.MacOS, "XDG_DATA_HOME", "/data/xdg", "/home/ann/Library/Application Support/Driplet")]
    public void The_save_folder_follows_each_system_s_custom(DataFolders.Os os, string variable, string value, string expected)
    {
        string? env(string name) => name == variable ? value : null;
        Assert.Equal(expected, DataFolders.Resolve(os, env, "/home/ann"));
    }

    [Fact]
    public void On_windows_the_save_lives_under_the_roaming_application_data()
    {
        // Path.Combine builds the expected path with the running system's separator, so the test
        // can run elsewhere.
        Assert.Equal(Path.Combine(@"C:\Users\ann\AppData\Roaming", "Driplet"),
            DataFolders.Resolve(DataFolders.Os.Windows, n => n == "APPDATA" ? @"C:\Users\ann\AppData\Roaming" : null, @"C:\Users\ann"));
    }
}
