using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tavrenly.Engine;

/// <summary>
/// Writes changed settings through statements prepared once, so that a commit of numbers allocates nothing: the playtime
/// reaches the disk every few seconds, also in frames that must not allocate.
/// </summary>
internal sealed class SettingsWriter : IDisposable
{
    private readonly sqlite3 database;
    private readonly sqlite3_stmt begin, commit, rollback, upsert, delete;
    private readonly Dictionary<string, byte[]> keys = [];

    public SettingsWriter(SqliteConnection connection)
    {
        database = connection.Handle ?? throw new InvalidOperationException("The connection is not open.");
        begin = Prepare("BEGIN IMMEDIATE");
        commit = Prepare("COMMIT");
        rollback = Prepare("ROLLBACK");
        upsert = Prepare("INSERT OR REPLACE INTO settings VALUES (?1, ?2)");
        delete = Prepare("DELETE FROM settings WHERE key = ?1");
    }

    public void Begin() => Step(begin);

    public void Commit() => Step(commit);

    /// <summary>Undoes what the transaction wrote, if it is still open.</summary>
    public void Rollback()
    {
        if (raw.sqlite3_get_autocommit(database) == 0)
            raw.sqlite3_step(rollback);
        raw.sqlite3_reset(rollback);
    }

    public void Put(string key, int? whole, float? real, string? text)
    {
        Check(raw.sqlite3_bind_text(upsert, 1, KeyOf(key)));
        Check(whole is { } number ? raw.sqlite3_bind_int(upsert, 2, number)
            : text is not null ? raw.sqlite3_bind_text(upsert, 2, text)
            : raw.sqlite3_bind_double(upsert, 2, real ?? 0));
        Step(upsert);
    }

    public void Remove(string key)
    {
        Check(raw.sqlite3_bind_text(delete, 1, KeyOf(key)));
        Step(delete);
    }

    public void Dispose()
    {
        foreach (var statement in (ReadOnlySpan<sqlite3_stmt>)[begin, commit, rollback, upsert, delete])
            statement.Dispose();
    }

    private sqlite3_stmt Prepare(string sql)
    {
        Check(raw.sqlite3_prepare_v2(database, sql, out var statement));
        return statement;
    }

    // The same few keys are written again and again; their text is encoded once.
    private ReadOnlySpan<byte> KeyOf(string key)
    {
        if (!keys.TryGetValue(key, out var bytes))
            keys[key] = bytes = Encoding.UTF8.GetBytes(key);
        return bytes;
    }

    private void Step(sqlite3_stmt statement)
    {
        var result = raw.sqlite3_step(statement);
        raw.sqlite3_reset(statement);
        raw.sqlite3_clear_bindings(statement);
        if (result != raw.SQLITE_DONE)
            SqliteException.ThrowExceptionForRC(result, database);
    }

    private void Check(int result)
    {
        if (result != raw.SQLITE_OK)
            SqliteException.ThrowExceptionForRC(result, database);
    }
}
