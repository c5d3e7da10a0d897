using Microsoft.Data.Sqlite;

namespace Tavrenly.Engine;

/// <summary>Opens the game's SQLite files so that a commit is on disk when it returns and damage never costs the file.</summary>
public static class Database
{
    private const int WrongSchema = 1;
    private const int Busy = 5;
    private const int Locked = 6;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const int HotJournal = 776;
    private const int SmallestPage = 512;

    /// <summary>
    /// Opens or creates a database and runs <paramref name="prepare"/> on it. A damaged file is moved to a name of its
    /// own, reported in <paramref name="setAsideAs"/>, and a new one takes its place. An exclusive connection keeps every
    /// other out of the file, in this process or another, until it is closed or its process ends.
    /// </summary>
    /// <exception cref="StorageException">The file cannot be read or written, or another connection holds it.</exception>
    public static SqliteConnection Open(string path, Action<SqliteConnection> prepare, out string? setAsideAs, bool isExclusive = false)
    {
        setAsideAs = null;
        try
        {
            try
            {
                Inspect(path);
                return Connect(path, prepare, isExclusive);
            }
            catch (Exception exception) when (IsDamage(exception))
            {
                setAsideAs = DamagedFiles.SetAside(path, "-wal", "-shm");
                return Connect(path, prepare, isExclusive);
            }
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is Busy or Locked)
        {
            throw new StorageException(
                $"The game is already running on {Path.GetDirectoryName(path)}. Close the other game first, and start this one again; or, to play beside it, start this one with --data-dir and another folder.",
                exception);
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new StorageException(
                $"Cannot use {path}. Make sure that the file and its folder are writable and the disk is not full.", exception);
        }
    }

    /// <summary>Runs a statement whose parameters are named $1, $2 and so on, and returns the first value that it gives.</summary>
    public static object? Run(this SqliteConnection connection, string sql, params ReadOnlySpan<object> values)
    {
        using var command = connection.Prepare(sql, values);
        return command.ExecuteScalar();
    }

    public static SqliteCommand Prepare(this SqliteConnection connection, string sql, params ReadOnlySpan<object> values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }

    private static bool IsDamage(Exception exception) =>
        exception is InvalidDataException or SqliteException { SqliteErrorCode: WrongSchema or Corrupt or NotADatabase };

    private static void Inspect(string path)
    {
        if (!File.Exists(path))
            return;
        File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
        try
        {
            Check(path);
        }
        catch (SqliteException exception) when (exception.SqliteExtendedErrorCode == HotJournal)
        {
            // A kill inside a commit made through a rollback journal, as a new file's first one is, leaves the journal live.
            // Only a writable connection may play it back, and once it has, the file is as it was before that commit.
            using (var connection = Connection(path, SqliteOpenMode.ReadWrite))
            {
                connection.Open();
                connection.Run("PRAGMA schema_version");
            }
            Check(path);
        }
    }

    // Read-only, so that a damaged file and its write-ahead log are set aside just as they were found.
    private static void Check(string path)
    {
        using var connection = Connection(path, SqliteOpenMode.ReadOnly);
        connection.Open();
        var verdict = connection.Run("PRAGMA quick_check");

        // SQLite would take a mere stub for a new database and write over it. Only once a journal has been played back
        // is it known to be one: a file cut short in its first commit is empty again.
        if (new FileInfo(path).Length is > 0 and < SmallestPage)
            throw new InvalidDataException($"{path} is cut short.");
        if (verdict is not "ok")
            throw new InvalidDataException($"{path} fails its integrity check.");
    }

    private static SqliteConnection Connect(string path, Action<SqliteConnection> prepare, bool isExclusive)
    {
        var connection = Connection(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            connection.Open();

            // Before the first read, so that the write-ahead log is opened without shared memory, and the lock taken with it.
            if (isExclusive)
                connection.Run("PRAGMA locking_mode = EXCLUSIVE");
            connection.Run("PRAGMA journal_mode = WAL");
            connection.Run("PRAGMA synchronous = FULL");
            prepare(connection);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static SqliteConnection Connection(string path, SqliteOpenMode mode) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 1 }.ToString());
}
