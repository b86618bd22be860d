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
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    public const string FileName = "prefs.db";

    internal const string CreateTableSql =
        "CREATE TABLE prefs(key TEXT PRIMARY KEY NOT NULL, kind TEXT NOT NULL CHECK (kind IN ('int','float','string')), value NOT NULL)";

    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private readonly HashSet<string> _dirty = new(StringComparer.Ordinal);
    private readonly ILog _log;
    private readonly IClock _clock;
    private readonly SaveFiles _files;

    private SqliteConnection? _connection;
    private SqliteCommand _begin = null!, _commit = null!, _rollback = null!;
    private RowWriter _putInt = null!, _putFloat = null!, _putString = null!;
    private DateTime _lastBackupDay;
    private SaveProblem _saveProblem;
    private SaveLock? _lock;
    private long _nextReopen;
    private bool _disposed;

    private SqlitePreferenceStore(string folder, ILog log, IClock clock)
    {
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
    public static SqlitePreferenceStore Open(string folder, ILog log, IClock? clock = null)
    {
        var store = new SqlitePreferenceStore(folder, log, clock ?? new SystemClock());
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

    public string ReadString(string key, string defaultValue = "") => _strings.TryGetValue(key, out string? v) ? v : defaultValue;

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

    /// <summary>A key holds one kind: writing it as another kind replaces the old value.</summary>
    private void ForgetOtherKinds(string key, object keep)
    {
        if (keep != _ints) _ints.Remove(key);
        if (keep != _floats) _floats.Remove(key);
        if (keep != _strings) _strings.Remove(key);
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
            _begin.ExecuteNonQuery();
            foreach (string key in _dirty)
            {
                if (_ints.TryGetValue(key, out int i)) _putInt.Write(key, i);
                // SQLite keeps no NaN in a REAL: it would turn into NULL, so NaN is kept as its text.
                else if (_floats.TryGetValue(key, out float f)) _putFloat.Write(key, float.IsNaN(f) ? "NaN" : (double)f);
                else if (_strings.TryGetValue(key, out string? s)) _putString.Write(key, s);
            }
            _commit.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            if (_connection != null)
            {
                try { _rollback.ExecuteNonQuery(); }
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
            Execute("PRAGMA synchronous=NORMAL");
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
        try { Save(); }
        finally
        {
            _disposed = true;
            CloseConnection();
            _lock?.Dispose();
        }
    }

    // ---- opening --------------------------------------------------------------------------------

    private void OpenFiles()
    {
        _files.Prepare();
        if (!File.Exists(_files.SavePath))
        {
            if (_files.HasLeftovers())
            {
                string kept = _files.SetAside(_clock.Now);
                _log.Info($"store: {FileName} is missing but its journal is there; kept it as {kept}");
            }
            SaveFiles.Restored restored = _files.RestoreNewestGoodBackup();
            if (restored.From is SaveFiles.Backup from)
            {
                StartupNotice = $"Your save file was missing, so Driplet brought back {Describe(from)}. {DamagedTooText(restored)}Anything played since then could not be recovered.";
            }
            else
            {
                _files.CreateEmpty();
                // No backups at all is simply a new game; backups that all failed are a loss to tell.
                if (restored.DamagedBackups > 0)
                    StartupNotice = "Your save file was missing and the backups were damaged too, so your progress could not be recovered and a new save was started.";
            }
        }

        string? damage = TryLoad();
        if (damage != null)
        {
            CloseConnection();
            string kept = _files.SetAside(_clock.Now);
            _log.Info($"store: {FileName} is damaged ({damage}); kept it as {kept}");
            SaveFiles.Restored restored = _files.RestoreNewestGoodBackup();
            string keptText = $"The damaged file was kept as {kept} in {_files.Folder}.";
            if (restored.From is SaveFiles.Backup from)
            {
                StartupNotice = $"Your save file was damaged, so Driplet brought back {Describe(from)}. {DamagedTooText(restored)}Anything played since then could not be recovered. {keptText}";
            }
            else
            {
                _files.CreateEmpty();
                StartupNotice = restored.DamagedBackups > 0
                    ? $"Your save file was damaged and the backups were damaged too, so your progress could not be recovered and a new save was started. {keptText}"
                    : $"Your save file was damaged and there was no backup to bring it back from, so your progress could not be recovered and a new save was started. {keptText}";
            }
            damage = TryLoad();
            if (damage != null) throw new InvalidOperationException($"the save in {_files.Folder} could not be opened even after repair: {damage}");
        }
        _files.KeepChanges();
        _log.Info($"store: opened {_files.SavePath} with {_ints.Count + _floats.Count + _strings.Count} keys");
        _lastBackupDay = _files.NewestBackup()?.TakenAt.Date ?? DateTime.MinValue;
        BackUpIfDue();
    }

    /// <summary>
    /// "the backup taken at the start of 20 December 2026 (09:05)": a day's backup is taken as its
    /// first play begins, so it holds the game as the day before left it.
    /// </summary>
    private static string Describe(SaveFiles.Backup backup) =>
        "the backup taken at the start of " + backup.TakenAt.ToString("d MMMM yyyy", CultureInfo.InvariantCulture) +
        " (" + backup.TakenAt.ToString("HH:mm", CultureInfo.InvariantCulture) + ")";

    private static string DamagedTooText(SaveFiles.Restored restored) => restored.DamagedBackups switch
    {
        0 => "",
        1 => "Another backup was damaged too. ",
        int n => $"{n} other backups were damaged too. ",
    };

    /// <summary>Opens the save and loads every row; returns why the file is damaged, or null when it loaded.</summary>
    private string? TryLoad()
    {
        _ints.Clear();
        _floats.Clear();
        _strings.Clear();
        string? header = SaveFiles.HeaderProblem(_files.SavePath);
        if (header != null) return header;
        try
        {
            _connection = SaveFiles.Connect(_files.SavePath, SqliteOpenMode.ReadWrite);
            // Checked before anything is written, so a damaged file is set aside as it was found.
            string? problem = SaveFiles.Inspect(_connection);
            if (problem != null) return problem;
            // Every committed transaction is in the WAL file the moment COMMIT returns, so a killed
            // process loses nothing that Save() returned from. synchronous=NORMAL skips the disk
            // flush on each commit (the WAL is flushed at checkpoints): after a power cut or an
            // operating-system crash the last saves before the cut may be missing, but the file
            // stays consistent. FULL would close that gap at the price of a flush on every save,
            // up to ten a second, which stalls frames on slow disks.
            Execute("PRAGMA journal_mode=WAL");
            Execute("PRAGMA synchronous=NORMAL");
            LoadRows();
        }
        catch (SqliteException e) when (SaveFiles.IsDamage(e))
        {
            return e.Message;
        }
        PrepareCommands();
        return null;
    }

    private void Execute(string sql)
    {
        using SqliteCommand c = _connection!.CreateCommand();
        c.CommandText = sql;
        c.ExecuteNonQuery();
    }

    private void LoadRows()
    {
        using SqliteCommand select = _connection!.CreateCommand();
        select.CommandText = "SELECT key, kind, value FROM prefs";
        using SqliteDataReader r = select.ExecuteReader();
        int skipped = 0;
        while (r.Read())
        {
            // The table's own rules keep NULLs out, but a table of the same shape made by another
            // tool may not have them: such a row is left out, the rest still loads.
            if (r.IsDBNull(0) || r.IsDBNull(1))
            {
                skipped++;
                _log.Info(r.IsDBNull(0)
                    ? "store: a row with no key is left out"
                    : $"store: key '{r.GetString(0)}' has no kind; it reads as the default");
                continue;
            }
            string key = r.GetString(0);
            string kind = r.GetString(1);
            object value = r.GetValue(2);
            bool ok = kind switch
            {
                "int" => TryAsInt(value, out int i) && _ints.TryAdd(key, i),
                "float" => TryAsFloat(value, out float f) && _floats.TryAdd(key, f),
                "string" => TryAsString(value, out string? s) && _strings.TryAdd(key, s!),
                _ => false,
            };
            if (!ok)
            {
                // A row another tool wrote with a value its kind cannot hold: readers get their default.
                skipped++;
                string what = value is DBNull ? "no value" : "an unreadable value";
                _log.Info($"store: key '{key}' of kind {kind} holds {what}; it reads as the default");
            }
        }
        if (skipped > 0) _log.Info($"store: {skipped} unreadable rows left as they are");
    }

    private static bool TryAsInt(object value, out int result)
    {
        switch (value)
        {
            case long l when l is >= int.MinValue and <= int.MaxValue:
                result = (int)l;
                return true;
            case double d when d is >= int.MinValue and <= int.MaxValue && d == Math.Floor(d):
                result = (int)d;
                return true;
            default:
                result = 0;
                return false;
        }
    }

    private static bool TryAsFloat(object value, out float result)
    {
        switch (value)
        {
            case double d:
                result = (float)d;
                return true;
            case long l:
                result = l;
                return true;
            case string s:
                return float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out result);
            default:
                result = 0f;
                return false;
        }
    }

    private static bool TryAsString(object value, out string? result)
    {
        result = value switch
        {
            string s => s,
            long l => l.ToString(CultureInfo.InvariantCulture),
            double d => d.ToString("R", CultureInfo.InvariantCulture),
            _ => null,
        };
        return result != null;
    }

    /// <summary>Compiles the statements once; every save rebinds and reruns them.</summary>
    private void PrepareCommands()
    {
        _begin = Prepared("BEGIN IMMEDIATE");
        _commit = Prepared("COMMIT");
        _rollback = Prepared("ROLLBACK");
        _putInt = new RowWriter(_connection!, "int");
        _putFloat = new RowWriter(_connection!, "float");
        _putString = new RowWriter(_connection!, "string");
    }

    private SqliteCommand Prepared(string sql)
    {
        SqliteCommand c = _connection!.CreateCommand();
        c.CommandText = sql;
        c.Prepare();
        return c;
    }

    private void CloseConnection()
    {
        foreach (SqliteCommand? c in new[] { _begin, _commit, _rollback }) c?.Dispose();
        _putInt?.Dispose();
        _putFloat?.Dispose();
        _putString?.Dispose();
        _begin = _commit = _rollback = null!;
        _putInt = _putFloat = _putString = null!;
        if (_connection == null) return;
        _connection.Dispose();
        _connection = null;
        SqliteConnection.ClearAllPools();
    }

    // ---- backups --------------------------------------------------------------------------------

    /// <summary>Keeps one copy of the save a day, the last seven; an empty save is not worth a copy.</summary>
    private void BackUpIfDue()
    {
        DateTime today = _clock.Now.Date;
        if (today == _lastBackupDay) return;
        if (_ints.Count + _floats.Count + _strings.Count == 0) return;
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

    /// <summary>
    /// Writes one row of one kind: an update of the row in place, or an insert when the key is
    /// new. (An INSERT ... ON CONFLICT that also sets the kind measured several times slower.)
    /// </summary>
    private sealed class RowWriter : IDisposable
    {
        private readonly SqliteCommand _update, _insert;
        private readonly SqliteParameter _updateKey, _updateValue, _insertKey, _insertValue;

        public RowWriter(SqliteConnection connection, string kind)
        {
            (_update, _updateKey, _updateValue) = Prepare(connection, $"UPDATE prefs SET kind = '{kind}', value = $value WHERE key = $key");
            (_insert, _insertKey, _insertValue) = Prepare(connection, $"INSERT INTO prefs(key, kind, value) VALUES ($key, '{kind}', $value)");
        }

        private static (SqliteCommand, SqliteParameter, SqliteParameter) Prepare(SqliteConnection connection, string sql)
        {
            SqliteCommand c = connection.CreateCommand();
            c.CommandText = sql;
            SqliteParameter key = c.Parameters.Add("$key", SqliteType.Text);
            key.Value = "";
            // No fixed type on the value: it is bound as what it holds (a float's NaN goes in as text).
            SqliteParameter value = c.Parameters.AddWithValue("$value", 0);
            c.Prepare();
            return (c, key, value);
        }

        public void Write(string key, object value)
        {
            _updateKey.Value = key;
            _updateValue.Value = value;
            if (_update.ExecuteNonQuery() > 0) return;
            _insertKey.Value = key;
            _insertValue.Value = value;
            _insert.ExecuteNonQuery();
        }

        public void Dispose()
        {
            _update.Dispose();
            _insert.Dispose();
        }
    }
}
