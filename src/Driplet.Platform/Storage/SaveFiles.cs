using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Driplet.Platform;

/// <summary>
/// The files around the save: creating an empty one, telling a damaged one, setting it aside
/// under a dated name, and the daily backups in <c>backups/</c> beside it. Copies are always
/// made with SQLite's backup API, never by copying the file: a live save's latest commits may
/// still sit in its <c>-wal</c> file.
/// </summary>
internal sealed class SaveFiles
{
    public const int BackupsKept = 7;
    private const string BackupPrefix = "prefs-";
    private const string DayFormat = "yyyy-MM-dd";
    private static readonly string[] Journals = { "-wal", "-shm", "-journal" };

    private readonly ILog _log;

    public SaveFiles(string folder, ILog log)
    {
        _log = log;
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

    /// <summary>Errors that mean the file is not a readable save, as opposed to a locked or unreachable one.</summary>
    public static bool IsDamage(SqliteException e) => (e.SqliteErrorCode & 0xFF) is 11 /* CORRUPT */ or 26 /* NOTADB */;

    /// <summary>Why an open save cannot be used (failed integrity check, wrong table), or null when it is sound.</summary>
    public static string? Inspect(SqliteConnection c)
    {
        using (SqliteCommand check = c.CreateCommand())
        {
            check.CommandText = "PRAGMA quick_check";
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

    /// <summary>Makes the folders and removes half-made files a killed process may have left.</summary>
    public void Prepare()
    {
        Directory.CreateDirectory(Folder);
        Directory.CreateDirectory(BackupFolder);
        foreach (string f in Directory.GetFiles(Folder, SqlitePreferenceStore.FileName + ".new*")) File.Delete(f);
        foreach (string f in Directory.GetFiles(Folder, SqlitePreferenceStore.FileName + ".restoring*")) File.Delete(f);
        foreach (string f in Directory.GetFiles(BackupFolder, "*.tmp*")) File.Delete(f);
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
        if (File.Exists(SavePath)) File.Move(SavePath, kept);
        foreach (string j in Journals)
            if (File.Exists(SavePath + j)) File.Move(SavePath + j, kept + j);
        return name;
    }

    /// <summary>A save with an empty table, made under a temporary name so a half-made one is never taken for the save.</summary>
    public void CreateEmpty()
    {
        string temp = SavePath + ".new";
        using (SqliteConnection c = Connect(temp, SqliteOpenMode.ReadWriteCreate))
        using (SqliteCommand create = c.CreateCommand())
        {
            create.CommandText = SqlitePreferenceStore.CreateTableSql;
            create.ExecuteNonQuery();
        }
        Replace(temp);
    }

    /// <summary>Brings back the newest backup that passes the checks; returns its day, or null when none does.</summary>
    public DateTime? RestoreNewestGoodBackup()
    {
        foreach ((string path, DateTime day) in Backups())
        {
            if (!IsSound(path))
            {
                _log.Info($"store: backup {Path.GetFileName(path)} is damaged too; trying an older one");
                continue;
            }
            string temp = SavePath + ".restoring";
            using (SqliteConnection from = Connect(path, SqliteOpenMode.ReadOnly))
            using (SqliteConnection to = Connect(temp, SqliteOpenMode.ReadWriteCreate))
                from.BackupDatabase(to);
            Replace(temp);
            _log.Info($"store: restored the backup of {day:yyyy-MM-dd}");
            return day;
        }
        return null;
    }

    public DateTime? NewestBackupDay() => Backups().Select(b => (DateTime?)b.Day).FirstOrDefault();

    /// <summary>Copies the open save to today's backup and drops all but the newest seven.</summary>
    public void WriteBackup(SqliteConnection save, DateTime day)
    {
        string final = Path.Combine(BackupFolder, BackupPrefix + day.ToString(DayFormat, CultureInfo.InvariantCulture) + ".db");
        string temp = final + ".tmp";
        using (SqliteConnection to = Connect(temp, SqliteOpenMode.ReadWriteCreate))
        {
            save.BackupDatabase(to);
            // The copy is a plain single file, readable without its journal.
            using SqliteCommand mode = to.CreateCommand();
            mode.CommandText = "PRAGMA journal_mode=DELETE";
            mode.ExecuteNonQuery();
        }
        SqliteConnection.ClearAllPools();
        File.Move(temp, final, overwrite: true);
        foreach ((string old, _) in Backups().Skip(BackupsKept)) File.Delete(old);
    }

    /// <summary>Backups, newest first.</summary>
    private IEnumerable<(string Path, DateTime Day)> Backups()
    {
        if (!Directory.Exists(BackupFolder)) return Array.Empty<(string, DateTime)>();
        var found = new List<(string, DateTime)>();
        foreach (string f in Directory.GetFiles(BackupFolder, BackupPrefix + "*.db"))
        {
            string stem = Path.GetFileNameWithoutExtension(f)[BackupPrefix.Length..];
            if (DateTime.TryParseExact(stem, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime day))
                found.Add((f, day));
        }
        found.Sort((a, b) => b.Item2.CompareTo(a.Item2));
        return found;
    }

    private static bool IsSound(string path)
    {
        try
        {
            using SqliteConnection c = Connect(path, SqliteOpenMode.ReadOnly);
            return Inspect(c) == null;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>Puts a finished file in the save's place; journal files of an older save must not outlive it.</summary>
    private void Replace(string temp)
    {
        SqliteConnection.ClearAllPools();
        foreach (string j in Journals)
            if (File.Exists(SavePath + j)) File.Delete(SavePath + j);
        File.Move(temp, SavePath, overwrite: true);
    }
}
