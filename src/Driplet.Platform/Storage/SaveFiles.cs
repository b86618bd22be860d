using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Driplet.Platform;

/// <summary>
/// The files around the save: creating an empty one, telling a damaged one, setting it aside
/// under a dated name, and the daily backups in <c>backups/</c> beside it. Each backup notes
/// when it was taken and its running number, so the one taken last is known whatever the clock
/// said. Every change an open makes is noted and can be taken back. Copies are always
/// made with SQLite's backup API, never by copying the file: a live save's latest commits may
/// still sit in its <c>-wal</c> file.
/// </summary>
internal sealed class SaveFiles
{
    public const int BackupsKept = 7;
    private const string BackupPrefix = "prefs-";
    private const string DayFormat = "yyyy-MM-dd";
    private const string StampFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The table in each backup (and only there) that notes when it was taken.</summary>
    private const string TakenTable = "backup_taken";
    private static readonly string[] Journals = { "-wal", "-shm", "-journal" };

    private readonly ILog _log;
    private readonly Func<DateTime> _now;

    public SaveFiles(string folder, ILog log, Func<DateTime> now)
    {
        _log = log;
        _now = now;
        Folder = Path.GetFullPath(folder);
        SavePath = Path.Combine(Folder, SqlitePreferenceStore.FileName);
        BackupFolder = Path.Combine(Folder, "backups");
    }

    public string Folder { get; }
    public string SavePath { get; }
    public string BackupFolder { get; }

    public static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        string cs = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            // The store holds its one connection for the whole run; a pool would only keep files
            // open after they are closed, which gets in the way of setting them aside.
            Pooling = false,
            // Seconds a statement waits for another program's lock before giving up; kept short
            // because the game saves from its frame loop.
            DefaultTimeout = 1,
        }.ToString();
        var connection = new SqliteConnection(cs);
        try
        {
            connection.Open();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
        return connection;
    }

    /// <summary>
    /// Errors that mean the file is not a readable save, as opposed to a locked or unreachable one.
    /// The statements the store runs are its own and known to work, so an error that does not
    /// come from the machine (a lock, the disk, permissions, memory) comes from the file: a
    /// damaged page, a header naming a format this SQLite does not know ("unsupported file format").
    /// </summary>
    public static bool IsDamage(SqliteException e) => (e.SqliteErrorCode & 0xFF) is not
        (3 /* PERM */ or 5 /* BUSY */ or 6 /* LOCKED */ or 7 /* NOMEM */ or 8 /* READONLY */ or 9 /* INTERRUPT */ or
         10 /* IOERR */ or 13 /* FULL */ or 14 /* CANTOPEN */ or 15 /* PROTOCOL */ or 22 /* NOLFS */ or 23 /* AUTH */);

    /// <summary>
    /// What is wrong with the file's header that SQLite itself would let pass: a write version it
    /// does not know makes it open the file read-only, so the game could never save again.
    /// Null when the header is sound, or cannot be read here (SQLite then has its say).
    /// </summary>
    public static string? HeaderProblem(string path)
    {
        Span<byte> header = stackalloc byte[100];
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length) return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if (!header[..16].SequenceEqual("SQLite format 3\0"u8)) return null;
        return header[18] is 1 or 2 && header[19] is 1 or 2 ? null : $"file format versions {header[18]}/{header[19]}";
    }

    /// <summary>Why an open save cannot be used (failed integrity check, wrong table), or null when it is sound.</summary>
    public static string? Inspect(SqliteConnection c)
    {
        using (SqliteCommand check = c.CreateCommand())
        {
            // The full check, not the quick one: it also finds a key index that no longer matches
            // the rows, where saves would go to rows the next start never reads. About a
            // millisecond for a save of a few thousand keys, once at start.
            check.CommandText = "PRAGMA integrity_check";
            string? verdict = check.ExecuteScalar() as string;
            if (verdict != "ok") return $"integrity check: {verdict ?? "no answer"}";
        }
        using SqliteCommand columns = c.CreateCommand();
        columns.CommandText = "SELECT name, pk FROM pragma_table_info('prefs') ORDER BY cid";
        var names = new List<string>();
        bool keyIsPrimary = false;
        using (SqliteDataReader r = columns.ExecuteReader())
        {
            while (r.Read())
            {
                names.Add(r.GetString(0));
                if (r.GetString(0) == "key" && r.GetInt64(1) == 1) keyIsPrimary = true;
            }
        }
        if (names.Count == 0) return "no prefs table";
        if (!names.SequenceEqual(new[] { "key", "kind", "value" }) || !keyIsPrimary)
            return $"prefs table has the wrong shape ({string.Join(", ", names)})";
        return null;
    }

    // ---- an open that can be taken back ------------------------------------------------------------

    /// <summary>
    /// What the open so far has changed in the folder, newest last, each with the way to take it
    /// back. An open that fails undoes all of it, so the folder is left exactly as it was found.
    /// </summary>
    private readonly List<(string What, Action Undo)> _changes = new();

    /// <summary>The open went through: what it changed stays, and half-made files of killed runs can go.</summary>
    public void KeepChanges()
    {
        _changes.Clear();
        // One that will not go is tried again at the next start.
        foreach (string f in Directory.GetFiles(Folder, SqlitePreferenceStore.FileName + ".new*")) DeleteQuietly(f);
        foreach (string f in Directory.GetFiles(Folder, SqlitePreferenceStore.FileName + ".restoring*")) DeleteQuietly(f);
        if (Directory.Exists(BackupFolder))
            foreach (string f in Directory.GetFiles(BackupFolder, "*.tmp*")) DeleteQuietly(f);
    }

    /// <summary>Takes back everything the failed open changed, newest first.</summary>
    public void UndoChanges()
    {
        SqliteConnection.ClearAllPools();
        for (int i = _changes.Count - 1; i >= 0; i--)
        {
            try
            {
                _changes[i].Undo();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _log.Info($"store: could not take back {_changes[i].What} ({e.Message})");
            }
        }
        _changes.Clear();
    }

    /// <summary>Makes the folders (noting each one made, so a failed open can remove it again).</summary>
    public void Prepare()
    {
        MakeFolder(Folder);
        MakeFolder(BackupFolder);
    }

    private void MakeFolder(string folder)
    {
        var made = new List<string>();
        for (string? f = folder; f != null && !Directory.Exists(f); f = Path.GetDirectoryName(f)) made.Add(f);
        Directory.CreateDirectory(folder);
        // Noted outermost first, so they are taken back innermost first, each empty by its turn.
        foreach (string f in made.AsEnumerable().Reverse())
            _changes.Add(($"the folder {f}", () => { if (Directory.Exists(f) && !Directory.EnumerateFileSystemEntries(f).Any()) Directory.Delete(f); }));
    }

    /// <summary>True when journal files of the save lie there (with or without the save itself).</summary>
    public bool HasLeftovers() => Journals.Any(j => File.Exists(SavePath + j));

    /// <summary>Moves the save and its journal files to a name with the date and time; returns that name.</summary>
    public string SetAside(DateTime now)
    {
        SqliteConnection.ClearAllPools();
        string stamp = now.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture);
        string name = $"prefs-damaged-{stamp}.db";
        for (int n = 2; File.Exists(Path.Combine(Folder, name)) || Journals.Any(j => File.Exists(Path.Combine(Folder, name + j))); n++)
            name = $"prefs-damaged-{stamp}-{n}.db";
        string kept = Path.Combine(Folder, name);
        foreach (string suffix in Journals.Prepend(""))
        {
            string from = SavePath + suffix, to = kept + suffix;
            if (!File.Exists(from)) continue;
            File.Move(from, to);
            _changes.Add(($"setting {from} aside", () => File.Move(to, from)));
        }
        return name;
    }

    /// <summary>A save with an empty table, made under a temporary name so a half-made one is never taken for the save.</summary>
    public void CreateEmpty()
    {
        string temp = TempName(SavePath + ".new");
        try
        {
            using SqliteConnection c = Connect(temp, SqliteOpenMode.ReadWriteCreate);
            using SqliteCommand create = c.CreateCommand();
            create.CommandText = SqlitePreferenceStore.CreateTableSql;
            create.ExecuteNonQuery();
        }
        catch
        {
            DeleteQuietly(temp);
            throw;
        }
        Replace(temp);
    }

    /// <summary>What a restore brought back, and how many backups were found damaged.</summary>
    public readonly record struct Restored(Backup? From, int DamagedBackups);

    /// <summary>
    /// Brings back the newest backup that passes the checks. <see cref="Restored.From"/> is null
    /// when none does; <see cref="Restored.DamagedBackups"/> counts the ones that fail them.
    /// </summary>
    public Restored RestoreNewestGoodBackup()
    {
        List<Backup> backups = Backups();
        int damaged = 0;
        foreach (Backup backup in backups.Where(b => !b.Sound))
        {
            damaged++;
            _log.Info($"store: backup {backup.Name} is damaged too");
        }
        foreach (Backup backup in backups.Where(b => b.Sound))
        {
            string temp = TempName(SavePath + ".restoring");
            try
            {
                using (SqliteConnection from = Connect(backup.Path, SqliteOpenMode.ReadOnly))
                using (SqliteConnection to = Connect(temp, SqliteOpenMode.ReadWriteCreate))
                {
                    from.BackupDatabase(to);
                    // The backup's own note of when it was taken is not part of the game.
                    using SqliteCommand drop = to.CreateCommand();
                    drop.CommandText = $"DROP TABLE IF EXISTS {TakenTable}";
                    drop.ExecuteNonQuery();
                }
            }
            catch
            {
                DeleteQuietly(temp);
                throw;
            }
            Replace(temp);
            _log.Info($"store: restored the backup {backup.Name}, taken {backup.TakenAt:yyyy-MM-dd HH:mm:ss}");
            return new Restored(backup, damaged);
        }
        return new Restored(null, damaged);
    }

    /// <summary>The backup taken last, or null when there is none that can be read.</summary>
    public Backup? NewestBackup() => Backups().FirstOrDefault(b => b.Sound);

    /// <summary>
    /// Copies the open save to the backup named after <paramref name="now"/>'s day, with a note of
    /// when it was taken and its place in the order of backups, and drops all but the newest seven.
    /// </summary>
    public void WriteBackup(SqliteConnection save, DateTime now)
    {
        List<Backup> before = Backups();
        long number = before.Count == 0 ? 1 : before.Max(b => b.Number) + 1;
        string final = Path.Combine(BackupFolder, BackupPrefix + now.ToString(DayFormat, CultureInfo.InvariantCulture) + ".db");
        string temp = final + ".tmp";
        DeleteQuietly(temp);
        using (SqliteConnection to = Connect(temp, SqliteOpenMode.ReadWriteCreate))
        {
            save.BackupDatabase(to);
            using SqliteCommand note = to.CreateCommand();
            note.CommandText =
                $"DROP TABLE IF EXISTS {TakenTable}; CREATE TABLE {TakenTable}(taken_at TEXT NOT NULL, number INTEGER NOT NULL); " +
                $"INSERT INTO {TakenTable} VALUES ($at, $number); " +
                // The copy is a plain single file, readable without its journal.
                "PRAGMA journal_mode=DELETE";
            note.Parameters.AddWithValue("$at", now.ToString(StampFormat, CultureInfo.InvariantCulture));
            note.Parameters.AddWithValue("$number", number);
            note.ExecuteNonQuery();
        }
        SqliteConnection.ClearAllPools();
        File.Move(temp, final, overwrite: true);
        foreach (Backup old in Backups().Skip(BackupsKept)) File.Delete(old.Path);
    }

    /// <summary>One backup file and what is known of when it was taken.</summary>
    /// <param name="Number">Its place in the order backups were taken (1, 2, …), whatever the clock
    /// said; 0 for a backup written before backups carried it.</param>
    /// <param name="TakenAt">When it was taken by the clock of the time; for a backup without its
    /// own note, the time its file was last written.</param>
    /// <param name="Sound">False when the file is not a readable save.</param>
    public sealed record Backup(string Path, long Number, DateTime TakenAt, bool Sound)
    {
        public string Name => System.IO.Path.GetFileName(Path);
    }

    /// <summary>
    /// Backups, the one taken last first. Backups carry a running number, so the order holds
    /// however the clock was set when they were taken: one taken while the clock ran ahead sorts
    /// by when it was really made, not by the date it claims. Those older backups without a number
    /// come after the numbered ones, by their file's time, and one whose time lies ahead of
    /// the clock's now comes after all the others. Backups that cannot be read come last.
    /// </summary>
    private List<Backup> Backups()
    {
        var found = new List<Backup>();
        if (!Directory.Exists(BackupFolder)) return found;
        foreach (string f in Directory.GetFiles(BackupFolder, BackupPrefix + "*.db"))
        {
            string stem = System.IO.Path.GetFileNameWithoutExtension(f)[BackupPrefix.Length..];
            if (!DateTime.TryParseExact(stem, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _)) continue;
            found.Add(ReadBackup(f));
        }
        DateTime now = _now();
        found.Sort((a, b) =>
        {
            int c = b.Sound.CompareTo(a.Sound);
            if (c == 0) c = b.Number.CompareTo(a.Number);
            if (c == 0) c = (a.TakenAt > now).CompareTo(b.TakenAt > now);
            if (c == 0) c = b.TakenAt.CompareTo(a.TakenAt);
            return c != 0 ? c : string.CompareOrdinal(b.Path, a.Path);
        });
        return found;
    }

    private static Backup ReadBackup(string path)
    {
        DateTime fileTime = File.GetLastWriteTime(path);
        try
        {
            if (HeaderProblem(path) != null) return new Backup(path, 0, fileTime, Sound: false);
            using SqliteConnection c = Connect(path, SqliteOpenMode.ReadOnly);
            if (Inspect(c) != null) return new Backup(path, 0, fileTime, Sound: false);
            // A backup from before they carried a note has no such table.
            using SqliteCommand read = c.CreateCommand();
            using SqliteCommand has = c.CreateCommand();
            has.CommandText = $"SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = '{TakenTable}'";
            if (Convert.ToInt64(has.ExecuteScalar(), CultureInfo.InvariantCulture) == 0) return new Backup(path, 0, fileTime, Sound: true);
            read.CommandText = $"SELECT taken_at, number FROM {TakenTable} LIMIT 1";
            using SqliteDataReader r = read.ExecuteReader();
            if (r.Read() && r.GetValue(0) is string text && r.GetValue(1) is long number &&
                DateTime.TryParseExact(text, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime at))
                return new Backup(path, Math.Max(0, number), at, Sound: true);
            return new Backup(path, 0, fileTime, Sound: true);
        }
        catch (SqliteException)
        {
            return new Backup(path, 0, fileTime, Sound: false);
        }
    }

    /// <summary>Puts a finished file in the save's place; journal files of an older save must not outlive it.</summary>
    private void Replace(string temp)
    {
        SqliteConnection.ClearAllPools();
        try
        {
            foreach (string j in Journals)
                if (File.Exists(SavePath + j)) File.Delete(SavePath + j);
            File.Move(temp, SavePath, overwrite: true);
        }
        catch
        {
            DeleteQuietly(temp);
            throw;
        }
        // Taken back with whatever journal files the store's own open made beside it.
        _changes.Add(($"the new {SavePath}", () =>
        {
            SqliteConnection.ClearAllPools();
            foreach (string suffix in Journals.Prepend(""))
                if (File.Exists(SavePath + suffix)) File.Delete(SavePath + suffix);
        }));
    }

    /// <summary>A name for a half-made file that no file (nor journal) has: a killed run may have left the plain one behind.</summary>
    private static string TempName(string name)
    {
        string candidate = name;
        for (int n = 2; Journals.Prepend("").Any(j => File.Exists(candidate + j)); n++)
            candidate = name + "-" + n.ToString(CultureInfo.InvariantCulture);
        return candidate;
    }

    private static void DeleteQuietly(string path)
    {
        SqliteConnection.ClearAllPools();
        try
        {
            foreach (string suffix in Journals.Prepend(""))
                if (File.Exists(path + suffix)) File.Delete(path + suffix);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Swept at the next open that goes through.
        }
    }
}
