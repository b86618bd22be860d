namespace Driplet.Platform;

/// <summary>Where the game keeps files it can always make again (the ad service's downloads) on each desktop system.</summary>
public static class CacheFolders
{
    /// <summary>
    /// The cache folder of a run: inside the data folder when the player named one on the command
    /// line (so a test's run keeps to its own folder), otherwise the user's cache folder.
    /// </summary>
    public static string For(string? givenDataFolder, string dataFolder) =>
        givenDataFolder != null ? Path.Combine(dataFolder, "cache") : Default();

    /// <summary>The user's cache folder for Driplet on this machine (not created here).</summary>
    public static string Default()
    {
        DataFolders.Os os = OperatingSystem.IsWindows() ? DataFolders.Os.Windows
            : OperatingSystem.IsMacOS() ? DataFolders.Os.MacOS : DataFolders.Os.Linux;
        return Resolve(os, Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
    }

    /// <summary>
    /// Windows: <c>%LOCALAPPDATA%\Driplet\Cache</c>. macOS: <c>~/Library/Caches/Driplet</c>. Linux:
    /// <c>$XDG_CACHE_HOME/driplet</c>, or <c>~/.cache/driplet</c> when the variable is unset or not an
    /// absolute path. A variable that is not an absolute path is never used, so the folder is never
    /// one under the working directory.
    /// </summary>
    public static string Resolve(DataFolders.Os os, Func<string, string?> environment, string home)
    {
        switch (os)
        {
            case DataFolders.Os.Windows:
                string? local = environment("LOCALAPPDATA");
                return Path.Combine(IsAbsolute(local, windows: true) ? local! : Path.Combine(home, "AppData", "Local"), "Driplet", "Cache");
            case DataFolders.Os.MacOS:
                return Path.Combine(home, "Library", "Caches", "Driplet");
            default:
                string? xdg = environment("XDG_CACHE_HOME");
                return IsAbsolute(xdg, windows: false) ? Path.Combine(xdg!, "driplet") : Path.Combine(home, ".cache", "driplet");
        }
    }

    /// <summary>An absolute path in the form of its own system, whichever system this runs on.</summary>
    private static bool IsAbsolute(string? path, bool windows)
    {
        if (string.IsNullOrEmpty(path)) return false;
        if (!windows) return path[0] == '/';
        // a drive and a separator (C:\…) or a network share (\\server\…)
        return (path.Length >= 3 && char.IsAsciiLetter(path[0]) && path[1] == ':' && path[2] is '\\' or '/')
            || path.StartsWith(@"\\", StringComparison.Ordinal);
    }
}
