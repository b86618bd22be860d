using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Driplet.Platform;

/// <summary>Opening the save: the files, damage and its repair from a backup, and reading every row into memory.</summary>
public sealed partial class SqlitePreferenceStore
{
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
        _texts.Clear();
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
            Execute(_synchronousPragma);
            // Checkpoints are the game's to time (Checkpoint), not a save's.
            Execute("PRAGMA wal_autocheckpoint=0");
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
    private void PrepareCommands() => _statements = new SaveStatements(_connection!);

    private void CloseConnection()
    {
        _statements?.Dispose();
        _statements = null;
        if (_connection == null) return;
        _connection.Dispose();
        _connection = null;
        SqliteConnection.ClearAllPools();
    }
}
