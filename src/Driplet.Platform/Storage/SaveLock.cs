namespace Driplet.Platform;

/// <summary>
/// Keeps a second copy of the game off a save that is open: an exclusive lock of the operating
/// system on <c>prefs.lock</c> in the save's folder, held for the whole run. The system lets go of
/// it when the process ends, however it ends, so a killed game never leaves the save locked.
/// </summary>
internal sealed class SaveLock : IDisposable
{
    public const string FileName = "prefs.lock";

    /// <summary>How long to wait for a copy that is just closing before telling the player the save is open.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan Step = TimeSpan.FromMilliseconds(100);

    private readonly FileStream? _file;
    private readonly string _path;
    private readonly bool _made;

    private SaveLock(FileStream? file, string path, bool made)
    {
        _file = file;
        _path = path;
        _made = made;
    }

    /// <summary>
    /// Takes the lock of the save in <paramref name="folder"/> (making the folder when it is not
    /// there) before anything else there is looked at; throws <see cref="SaveInUseException"/>
    /// when another copy of the game holds it.
    /// </summary>
    public static SaveLock Take(string folder, ILog log)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, FileName);
        DateTime giveUp = DateTime.UtcNow + Patience;
        while (true)
        {
            bool made = !File.Exists(path);
            try
            {
                return new SaveLock(Open(path, log), path, made);
            }
            catch (IOException e) when (IsHeldElsewhere(e))
            {
                if (DateTime.UtcNow >= giveUp) throw new SaveInUseException(folder, e);
                Thread.Sleep(Step);
            }
        }
    }

    private static FileStream? Open(string path, ILog log)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            // A lock file that may only be read still takes the lock.
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (UnauthorizedAccessException e)
        {
            // A folder nothing may be written into: no copy of the game can save there, so two
            // copies cannot overwrite each other either.
            log.Info($"store: no lock on the save ({e.Message}); the folder takes no new files");
            return null;
        }
    }

    /// <summary>The refusal the system gives when another process holds the lock (Linux, macOS, Windows).</summary>
    private static bool IsHeldElsewhere(IOException e) =>
        e.GetType() == typeof(IOException) &&
        e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    public void Dispose() => _file?.Dispose();

    /// <summary>
    /// Lets go of the lock of a save that could not be opened: a lock file this run made goes
    /// too, so the folder is left as it was found.
    /// </summary>
    public void Abandon()
    {
        // Removed while still held where the system allows it, so no other copy takes it meanwhile.
        if (_made) TryDelete();
        _file?.Dispose();
        if (_made) TryDelete();
    }

    private void TryDelete()
    {
        try
        {
            File.Delete(_path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Windows keeps a file that is open; the second try, once closed, removes it.
        }
    }
}

/// <summary>The save is open in another copy of the game; nothing in its folder was touched.</summary>
public sealed class SaveInUseException(string folder, Exception inner)
    : IOException($"the save in {folder} is open in another copy of the game", inner)
{
    public string Folder { get; } = folder;
}
