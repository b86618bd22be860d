using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Driplet.Platform;

/// <summary>
/// The statements a save runs, compiled once on the open file and run straight on SQLite: a save
/// binds the key and value into them and steps them, and allocates nothing (the driver's command
/// objects make a reader and its bookkeeping on every run). Keys and texts are bound as the UTF-16
/// the strings already hold.
/// </summary>
internal sealed class SaveStatements : IDisposable
{
    private const int Int = 0, Float = 1, Text = 2;
    private static readonly string[] Kinds = ["int", "float", "string"];

    private readonly sqlite3 _db;
    private readonly sqlite3_stmt _begin, _commit, _rollback, _checkpoint;
    private readonly sqlite3_stmt[] _update = new sqlite3_stmt[3], _insert = new sqlite3_stmt[3];

    public SaveStatements(SqliteConnection connection)
    {
        _db = connection.Handle ?? throw new InvalidOperationException("the save file is not open");
        _begin = Prepare("BEGIN IMMEDIATE");
        _commit = Prepare("COMMIT");
        _rollback = Prepare("ROLLBACK");
        _checkpoint = Prepare("PRAGMA wal_checkpoint(TRUNCATE)");
        for (int k = 0; k < Kinds.Length; k++)
        {
            // Updated in place, or inserted when the key is new. (An INSERT ... ON CONFLICT that
            // also sets the kind measured several times slower.)
            _update[k] = Prepare($"UPDATE prefs SET kind = '{Kinds[k]}', value = ?2 WHERE key = ?1");
            _insert[k] = Prepare($"INSERT INTO prefs(key, kind, value) VALUES (?1, '{Kinds[k]}', ?2)");
        }
    }

    private sqlite3_stmt Prepare(string sql)
    {
        Check(raw.sqlite3_prepare_v2(_db, sql, out sqlite3_stmt statement));
        return statement;
    }

    public void Begin() => Run(_begin);

    public void Commit() => Run(_commit);

    /// <summary>Rolls back an open transaction; nothing happens when none is open.</summary>
    public void Rollback()
    {
        if (raw.sqlite3_get_autocommit(_db) == 0) Run(_rollback);
    }

    /// <summary>Folds the write-ahead log back into the file and empties it.</summary>
    public void Checkpoint() => Run(_checkpoint);

    public void Write(string key, int value)
    {
        if (Put(_update[Int], key, value) == 0) Put(_insert[Int], key, value);
    }

    /// <summary>SQLite keeps no NaN in a REAL (it turns into NULL), so NaN goes in as its text.</summary>
    public void Write(string key, float value)
    {
        if (float.IsNaN(value))
        {
            Write(key, "NaN", Float);
            return;
        }
        if (Put(_update[Float], key, value) == 0) Put(_insert[Float], key, value);
    }

    public void Write(string key, ReadOnlySpan<char> value)
    {
        if (Put(_update[Text], key, value) == 0) Put(_insert[Text], key, value);
    }

    private void Write(string key, string text, int kind)
    {
        if (Put(_update[kind], key, text) == 0) Put(_insert[kind], key, text);
    }

    private int Put(sqlite3_stmt statement, string key, int value)
    {
        Check(raw.sqlite3_bind_int64(statement, 2, value));
        return Put(statement, key);
    }

    private int Put(sqlite3_stmt statement, string key, float value)
    {
        Check(raw.sqlite3_bind_double(statement, 2, value));
        return Put(statement, key);
    }

    private int Put(sqlite3_stmt statement, string key, ReadOnlySpan<char> value)
    {
        Check(raw.sqlite3_bind_text16(statement, 2, value));
        return Put(statement, key);
    }

    /// <summary>Binds the key, runs the statement and says how many rows it changed.</summary>
    private int Put(sqlite3_stmt statement, string key)
    {
        Check(raw.sqlite3_bind_text16(statement, 1, key.AsSpan()));
        Run(statement);
        return raw.sqlite3_changes(_db);
    }

    private void Run(sqlite3_stmt statement)
    {
        int rc = raw.sqlite3_step(statement);
        // Reset at once, so no statement holds the file open between saves; an error from the
        // step is reported again by the reset and is raised from the step's code.
        raw.sqlite3_reset(statement);
        if (rc != raw.SQLITE_DONE && rc != raw.SQLITE_ROW) Check(rc);
    }

    private void Check(int rc)
    {
        if (rc != raw.SQLITE_OK) SqliteException.ThrowExceptionForRC(rc, _db);
    }

    public void Dispose()
    {
        foreach (sqlite3_stmt s in (sqlite3_stmt[])[_begin, _commit, _rollback, _checkpoint, .. _update, .. _insert])
            s?.Dispose();
    }
}
