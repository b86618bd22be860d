namespace Driplet.Platform;

/// <summary>Where the game keeps its save on each desktop system.</summary>
public static class DataFolders
{
    public enum Os { Linux, Windows, MacOS }

    /// <summary>The user's data folder for Driplet on this machine (not created here).</summary>
    public static string Default()
    {
        Os os = OperatingSystem.IsWindows() ? Os.Windows : OperatingSystem.IsMacOS() ? Os.MacOS : Os.Linux;
        return Resolve(os, Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
    }

    /// <summary>
    /// Linux: <c>$XDG_DATA_HOME/driplet</c>, or <c>~/.local/share/driplet</c> when the variable is
    /// unset or not an absolute path (relative values are to be ignored). Windows:
    /// <c>%APPDATA%\Driplet</c>. macOS: <c>~/Library/Application Support/Driplet</c>.
    /// </summary>
    public static string Resolve(Os os, Func<string, string?> environment, string home)
    {
        switch (os)
        {
            case Os.Windows:
                string? appData = environment("APPDATA");
                return Path.Combine(string.IsNullOrEmpty(appData) ? Path.Combine(home, "AppData", "Roaming") : appData, "Driplet");
            case Os.MacOS:
                return Path.Combine(home, "Library", "Application Support", "Driplet");
            default:
                string? xdg = environment("XDG_DATA_HOME");
                return !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
                    ? Path.Combine(xdg, "driplet")
                    : Path.Combine(home, ".local", "share", "driplet");
        }
    }
}
