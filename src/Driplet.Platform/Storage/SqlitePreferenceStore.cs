using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Driplet.Platform;

/// <summary>
/// The saved game on disk: one SQLite file, <c>prefs.db</c>, with one row per key and its kind:
/// <code>prefs(key TEXT PRIMARY KEY NOT NULL, kind TEXT NOT NULL CHECK (kind IN ('int','float','string')), value NOT NULL)</code>
/// Every row is loaded into memory when the store opens; reads never touch the disk. A write
/// changes memory and marks its key; <see cref="Save"/> writes the marked keys in one
/// transaction, and costs nothing when none are marked (it is called up to ten times a second).
/// A damaged file is set aside and the newest good daily backup brought back (see
/// <see cref="StartupNotice"/>); the game never silently starts over. The store holds
/// <c>prefs.lock</c> for as long as it is open, so a second copy of the game on the same folder
/// is refused (<see cref="SaveInUseException"/>) before it looks at any file.
/// </summary>
public sealed partial class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    public const string FileName = "prefs.db";

    internal const string CreateTableSql =
        "CREATE TABLE prefs(key TEXT PRIMARY KEY NOT NULL, kind TEXT NOT NULL CHECK (kind IN ('int','float','string')), value NOT NULL)";

    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    // Texts rewritten in place (see WriteString with a span); a key is in one of the two text maps at most.
    private readonly Dictionary<string, ReusedText> _texts = new(StringComparer.Ordinal);
    private readonly HashSet<string> _dirty = new(StringComparer.Ordinal);
    private readonly ILog _log;
    private readonly IClock _clock;
    private readonly SaveFiles _files;

    private SqliteConnection? _connection;
    private SaveStatements? _statements;
    private readonly string _synchronousPragma;
    private int _savesSinceCheckpoint;
    private DateTime _lastBackupDay;
    private SaveProblem _saveProblem;
    private SaveLock? _lock;
    private long _nextReopen;
    private bool _disposed;

    private SqlitePreferenceStore(string folder, ILog log, IClock clock, bool flushEachSave)
    {
        _synchronousPragma = flushEachSave ? "PRAGMA synchronous=FULL" : "PRAGMA synchronous=NORMAL";
        _log = log;
        _clock = clock;
        _files = new SaveFiles(folder, log, () => clock.Now);
    }

    /// <summary>The save file this store keeps.</summary>
    public string FilePath => _files.SavePath;

    /// <summary>
    /// A message for the player when the save could not be opened as it was (damaged or missing)
    /// and was brought back from a backup or started over; null after an ordinary start.
    /// </summary>
    public string? StartupNotice { get; private set; }

    /// <summary>True while the last <see cref="Save"/> could not reach the disk; its changes stay pending and the next save tries again.</summary>
    public bool SaveFailing => _saveProblem != SaveProblem.None;

    public SaveProblem SaveProblem => _saveProblem;

    public bool HasUnsaved => _dirty.Count > 0;

    /// <summary>Number of keys waiting for the next <see cref="Save"/>.</summary>
    public int PendingCount => _dirty.Count;

    /// <summary>
    /// Opens (or creates) <c>prefs.db</c> in <paramref name="folder"/>, repairing a damaged save
    /// from its backups. Throws <see cref="SaveInUseException"/> when another copy of the game has it
    /// open. When the save cannot be reached at all (a folder without permission, a file another
    /// program holds locked, a disk that refuses the repair) this throws a
    /// <see cref="SqliteException"/>, <see cref="IOException"/>, <see cref="UnauthorizedAccessException"/>
    /// or <see cref="InvalidOperationException"/>, and everything the attempt changed (folders
    /// made, a damaged file set aside, a save brought back, the lock file) has been taken back: the
    /// folder is left exactly as it was found.
    /// </summary>
    /// <param name="flushEachSave">
    /// Flush the file to disk at every save (<c>synchronous=FULL</c>), so a save survives a power
    /// cut too; the game does not (see TryLoad), the measures compare both.
    /// </param>
    public static SqlitePreferenceStore Open(string folder, ILog log, IClock? clock = null, bool flushEachSave = false)
    {
        var store = new SqlitePreferenceStore(folder, log, clock ?? new SystemClock(), flushEachSave);
        store._lock = SaveLock.Take(store._files.Folder, log);
        try
        {
            store.OpenFiles();
        }
        catch
        {
            store.CloseConnection();
            store._files.UndoChanges();
            store._lock.Abandon();
            throw;
        }
        return store;
    }

    /// <summary>The open connection, for tests that make the disk refuse a save.</summary>
    internal SqliteConnection? Connection => _connection;

    // ---- reads and writes -----------------------------------------------------------------------

    public int ReadInt(string key, int defaultValue = 0) => _ints.TryGetValue(key, out int v) ? v : defaultValue;

    public float ReadFloat(string key, float defaultValue = 0f) => _floats.TryGetValue(key, out float v) ? v : defaultValue;

    public string ReadString(string key, string defaultValue = "") =>
        _strings.TryGetValue(key, out string? v) ? v
        : _texts.TryGetValue(key, out ReusedText? t) ? t.ToString()
        : defaultValue;

    public void WriteInt(string key, int value)
    {
        ref int slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_ints, key, out bool existed);
        if (existed && slot == value) return;
        slot = value;
        if (!existed) ForgetOtherKinds(key, _ints);
        _dirty.Add(key);
    }

    public void WriteFloat(string key, float value)
    {
        ref float slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_floats, key, out bool existed);
        // Compared bit for bit, so NaN stays unchanged and 0 and -0 are told apart.
        if (existed && BitConverter.SingleToInt32Bits(slot) == BitConverter.SingleToInt32Bits(value)) return;
        slot = value;
        if (!existed) ForgetOtherKinds(key, _floats);
        _dirty.Add(key);
    }

    public void WriteString(string key, string value)
    {
        value ??= "";
        ref string? slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_strings, key, out bool existed);
        if (existed && string.Equals(slot, value, StringComparison.Ordinal)) return;
        slot = value;
        if (!existed) ForgetOtherKinds(key, _strings);
        _dirty.Add(key);
    }

    /// <summary>
    /// Writes a text from a span of characters, kept in a buffer of the key's own: rewriting the
    /// key again and again (a time stamped every second) allocates nothing.
    /// </summary>
    public void WriteString(string key, ReadOnlySpan<char> value)
    {
        if (_strings.TryGetValue(key, out string? held))
        {
            if (value.SequenceEqual(held)) return;
            _strings.Remove(key);
        }
        ref ReusedText? slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_texts, key, out bool existed);
        slot ??= new ReusedText();
        if (!slot.Set(value)) return;
        if (!existed) ForgetOtherKinds(key, _texts);
        _dirty.Add(key);
    }

    /// <summary>A key holds one kind: writing it as another kind replaces the old value.</summary>
    private void ForgetOtherKinds(string key, object keep)
    {
        if (keep != _ints) _ints.Remove(key);
        if (keep != _floats) _floats.Remove(key);
        if (keep != _strings) _strings.Remove(key);
        if (keep != _texts) _texts.Remove(key);
    }

    // ---- saving ---------------------------------------------------------------------------------

    /// <summary>
    /// Writes every changed key in one transaction. Once this returns with <see cref="SaveFailing"/>
    /// false, the values survive the process being killed at any later moment. When the disk
    /// refuses the write (full, read-only) the transaction is rolled back, the changes stay pending
    /// and the next save tries again: the game carries on rather than stopping mid-frame.
    /// </summary>
    public void Save()
    {
        if (_dirty.Count == 0) return;
        ObjectDisposedException.ThrowIf(_disposed, this);
        try
        {
            if ((_connection == null || _saveProblem == SaveProblem.ReadOnly) && !ReopenWhenDue()) return;
            SaveStatements run = _statements!;
            run.Begin();
            foreach (string key in _dirty)
            {
                if (_ints.TryGetValue(key, out int i)) run.Write(key, i);
                else if (_floats.TryGetValue(key, out float f)) run.Write(key, f);
                else if (_strings.TryGetValue(key, out string? s)) run.Write(key, s);
                else if (_texts.TryGetValue(key, out ReusedText? t)) run.Write(key, t.Span);
            }
            run.Commit();
        }
        catch (SqliteException e)
        {
            if (_statements != null)
            {
                try { _statements.Rollback(); }
                catch (SqliteException) { /* nothing was open to roll back */ }
            }
            SaveProblem problem = SaveProblems.Of(e);
            if (problem != _saveProblem) _log.Info($"store: could not save ({problem}: {e.Message}); will try again at the next save");
            _saveProblem = problem;
            return;
        }
        if (_saveProblem != SaveProblem.None) _log.Info("store: saving works again");
        _saveProblem = SaveProblem.None;
        _dirty.Clear();
        BackUpIfDue();
        // Saves never fold the log back into the file on their own (that flush would stall the
        // frame); the game asks at quiet moments. Only a very long stretch without one does it here.
        if (++_savesSinceCheckpoint >= CheckpointAfterSaves) Checkpoint();
    }

    /// <summary>
    /// Saves between checkpoints when no quiet moment comes: an hour of a save a second, a log of
    /// about 15 MB.
    /// </summary>
    public const int CheckpointAfterSaves = 3600;

    /// <summary>Saves made since the log was last folded back into the file.</summary>
    public int SavesSinceCheckpoint => _savesSinceCheckpoint;

    /// <summary>
    /// Folds the write-ahead log back into the file and empties it: a flush to disk that takes a
    /// few milliseconds, so the game calls it when nothing moves (a loading place's wait); quitting
    /// does it as the file closes. A refusal is left for the next time.
    /// </summary>
    public void Checkpoint()
    {
        if (_statements == null || _disposed) return;
        try
        {
            _statements.Checkpoint();
            _savesSinceCheckpoint = 0;
        }
        catch (SqliteException e)
        {
            _log.Info($"store: could not fold the log into the save ({e.Message}); will try again later");
        }
    }

    /// <summary>
    /// A save opened while its file could only be read stays read-only however the file changes
    /// later: once a second while saves are refused as read-only, the file is opened afresh, so
    /// saving works again as soon as the player makes it writable.
    /// </summary>
    /// <returns>False while there is no open file to write to.</returns>
    private bool ReopenWhenDue()
    {
        long now = Environment.TickCount64;
        if (now < _nextReopen) return _connection != null;
        _nextReopen = now + 1000;
        CloseConnection();
        try
        {
            _connection = SaveFiles.Connect(_files.SavePath, SqliteOpenMode.ReadWrite);
            // The same settings the save was opened with (see TryLoad).
            Execute("PRAGMA journal_mode=WAL");
            Execute(_synchronousPragma);
            Execute("PRAGMA wal_autocheckpoint=0");
            PrepareCommands();
        }
        catch (SqliteException)
        {
            CloseConnection();
            throw;
        }
        return true;
    }

    /// <summary>Saves what is pending and closes the file; an orderly quit ends here.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        try
        {
            Save();
            Checkpoint();
        }
        finally
        {
            _disposed = true;
            CloseConnection();
            _lock?.Dispose();
        }
    }

    // ---- backups --------------------------------------------------------------------------------

    /// <summary>Keeps one copy of the save a day, the last seven; an empty save is not worth a copy.</summary>
    private void BackUpIfDue()
    {
        DateTime today = _clock.Now.Date;
        if (today == _lastBackupDay) return;
        if (_ints.Count + _floats.Count + _strings.Count + _texts.Count == 0) return;
        try
        {
            _files.WriteBackup(_connection!, _clock.Now);
            _lastBackupDay = today;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            // A missing backup is not worth stopping the game for; tomorrow's first save or the
            // next start tries again.
            _log.Info($"store: could not write today's backup ({e.Message})");
            _lastBackupDay = today;
        }
    }
}
