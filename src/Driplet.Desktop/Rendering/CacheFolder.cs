using Driplet.Platform;

namespace Driplet.Desktop.Rendering;

/// <summary>Where the game keeps what it can make again (pictures drawn from their SVGs) on each desktop system.</summary>
internal static class CacheFolder
{
    /// <summary>The user's cache folder for Driplet on this machine (not created here).</summary>
    public static string Default()
    {
        DataFolders.Os os = OperatingSystem.IsWindows() ? DataFolders.Os.Windows
            : OperatingSystem.IsMacOS() ? DataFolders.Os.MacOS : DataFolders.Os.Linux;
        return Resolve(os, Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
    }

    /// <summary>
    /// Linux: <c>$XDG_CACHE_HOME/driplet</c>, or <c>~/.cache/driplet</c> when the variable is unset
    /// or not an absolute path. Windows: <c>%LOCALAPPDATA%\Driplet\cache</c>. macOS:
    /// <c>~/Library/Caches/Driplet</c>.
    /// </summary>
    public static string Resolve(DataFolders.Os os, Func<string, string?> environment, string home)
    {
        switch (os)
        {
            case DataFolders.Os.Windows:
                string? local = environment("LOCALAPPDATA");
                return Path.Combine(string.IsNullOrEmpty(local) ? Path.Combine(home, "AppData", "Local") : local, "Driplet", "cache");
            case DataFolders.Os.MacOS:
                return Path.Combine(home, "Library", "Caches", "Driplet");
            default:
                string? xdg = environment("XDG_CACHE_HOME");
                return !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
                    ? Path.Combine(xdg, "driplet")
                    : Path.Combine(home, ".cache", "driplet");
        }
    }
}
