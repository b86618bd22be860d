using Driplet.Platform;

namespace Driplet.Game.Ads;

/// <summary>The ad service's cache folder and its clearing, kept to plain files inside that one folder.</summary>
public static class AdCache
{
    /// <summary>
    /// The ad service's folder inside the app's cache folder, joined by the system's own rules.
    /// Null for a folder name that is empty or could reach outside (a path separator or ".."), and
    /// for a cache folder that is not given.
    /// </summary>
    public static string? FolderFor(string cacheFolder, string folderName)
    {
        if (!IsPlainName(folderName) || string.IsNullOrWhiteSpace(cacheFolder)) return null;
        return Path.Combine(cacheFolder, folderName);
    }

    public static bool IsPlainName(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name.IndexOfAny(['/', '\\', Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar, '\0']) < 0
        && !name.Contains("..", StringComparison.Ordinal);

    /// <summary>
    /// Removes the plain files directly in the cache folder and returns their paths, one a line.
    /// A folder reached through a link, links inside it and sub-folders are left alone, so nothing
    /// outside the folder is ever touched. A file that cannot be removed is logged and skipped.
    /// </summary>
    public static string Clear(IApp app, string folderName, ILog log)
    {
        string? folder = FolderFor(app.CacheFolder, folderName);
        if (folder == null)
        {
            log.Info($"ad cache: folder name '{folderName}' is not a plain name; nothing cleared");
            return "";
        }
        // never a folder reached from wherever the game happens to have been started
        if (!Path.IsPathFullyQualified(folder))
        {
            log.Info($"ad cache: '{folder}' is not a full path; nothing cleared");
            return "";
        }
        if (!app.DirectoryExists(folder)) return "";
        if (IsLink(folder) || IsLink(Path.GetDirectoryName(folder)))
        {
            log.Info($"ad cache: '{folder}' is reached through a link; nothing cleared");
            return "";
        }

        var removed = new System.Text.StringBuilder();
        foreach (string file in app.ListFiles(folder))
        {
            if (!IsPlainFileIn(file, folder)) continue;
            try
            {
                app.ClearAttributes(file);
                app.DeleteFile(file);
                removed.Append(file).Append('\n');
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Info($"ad cache: could not remove '{file}' ({e.GetType().Name})");
            }
        }
        return removed.ToString();
    }

    private static bool IsPlainFileIn(string file, string folder)
    {
        if (!string.Equals(Path.GetDirectoryName(file), folder, StringComparison.Ordinal)) return false;
        try
        {
            var info = new FileInfo(file);
            return info.Exists && info.LinkTarget == null && (info.Attributes & FileAttributes.ReparsePoint) == 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool IsLink(string? path)
    {
        if (string.IsNullOrEmpty(path)) return false;
        try
        {
            var info = new DirectoryInfo(path);
            return info.Exists && (info.LinkTarget != null || (info.Attributes & FileAttributes.ReparsePoint) != 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }
}
