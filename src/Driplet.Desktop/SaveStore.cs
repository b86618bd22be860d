using System.Data.Common;
using Driplet.Platform;

namespace Driplet.Desktop;

/// <summary>The save this run plays on, and what to tell the player about it before play.</summary>
/// <param name="Notice">A message when something had to be repaired or nothing can be saved; null after an ordinary start.</param>
/// <param name="AlreadyOpen">True when another copy of the game has the save open: this run must not play on it.</param>
internal sealed record OpenedSave(IPreferenceStore Prefs, string? Notice, bool AlreadyOpen = false);

/// <summary>Opens the save for this run.</summary>
internal static class SaveStore
{
    /// <summary>
    /// The store in <paramref name="folder"/>. A folder that cannot be used at all does not stop
    /// the game: it runs on a save kept in memory, leaves the folder as it was, and tells the player
    /// nothing will be kept. A save another copy of the game has open is left alone.
    /// </summary>
    public static OpenedSave Open(string folder, ILog log)
    {
        try
        {
            SqlitePreferenceStore store = SqlitePreferenceStore.Open(folder, log);
            return new OpenedSave(store, store.StartupNotice);
        }
        catch (SaveInUseException)
        {
            log.Info($"store: {folder} is open in another copy of the game; this one leaves it alone");
            return new OpenedSave(new MemoryPreferenceStore(), AlreadyOpenText(folder), AlreadyOpen: true);
        }
        catch (Exception e) when (e is DbException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            log.Info($"store: cannot use {folder} ({e.GetType().Name}: {e.Message}); this run is not saved");
            return new OpenedSave(new MemoryPreferenceStore(),
                $"Driplet could not open its save in {folder} ({e.Message}), so nothing you do this time will be kept. The folder was left as it was.");
        }
    }

    public static string AlreadyOpenText(string folder) =>
        $"Another Driplet window is playing this save. Carry on in that one: a save is played in one window at a time, so nothing gets lost.\n(The save in {folder} was left as it was.)";
}
