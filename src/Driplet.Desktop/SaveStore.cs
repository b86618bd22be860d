using System.Data.Common;
using Driplet.Platform;

namespace Driplet.Desktop;

/// <summary>Opens the save for this run.</summary>
internal static class SaveStore
{
    /// <summary>
    /// The store in <paramref name="folder"/>, and a message for the player when something had to
    /// be repaired. A folder that cannot be used at all does not stop the game: it runs on a save
    /// kept in memory, leaves the folder as it was, and tells the player nothing will be kept.
    /// </summary>
    public static IPreferenceStore Open(string folder, ILog log, out string? notice)
    {
        try
        {
            SqlitePreferenceStore store = SqlitePreferenceStore.Open(folder, log);
            notice = store.StartupNotice;
            return store;
        }
        catch (Exception e) when (e is DbException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            log.Info($"store: cannot use {folder} ({e.GetType().Name}: {e.Message}); this run is not saved");
            notice = $"Driplet could not open its save in {folder} ({e.Message}), so nothing you do this time will be kept. The folder was left as it was.";
            return new MemoryPreferenceStore();
        }
    }
}
