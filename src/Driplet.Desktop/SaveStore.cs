using Driplet.Platform;

namespace Driplet.Desktop;

/// <summary>Opens the save for this run, and the folder it lives in.</summary>
internal static class SaveStore
{
    /// <summary>The store in <paramref name="folder"/>, and a message for the player when something had to be repaired.</summary>
    public static IPreferenceStore Open(string folder, ILog log, out string? notice)
    {
        Directory.CreateDirectory(folder);
        notice = null;
        log.Info($"save folder {folder} (kept in memory for now)");
        return new MemoryPreferenceStore();
    }

    /// <summary>The usual save folder of this system.</summary>
    public static string DefaultFolder()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Driplet");
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support", "Driplet");
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string baseDir = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(baseDir, "driplet");
    }
}
