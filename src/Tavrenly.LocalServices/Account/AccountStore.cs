using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Tavrenly.LocalServices;

/// <summary>The accounts on disk, each with a display name, its user data and that data's version.</summary>
public sealed class AccountStore : IDisposable
{
    private readonly SqliteConnection database;

    /// <exception cref="StorageException">The file cannot be read or written.</exception>
    public AccountStore(string path)
    {
        database = Database.Open(path, CreateTables, out var setAsideAs);
        DamagedFile = setAsideAs;
    }

    /// <summary>Where a damaged file was moved to when this store was opened, if it was.</summary>
    public string? DamagedFile { get; }

    /// <summary>The id of a device's account, which is created on first use. Only a digest of the device id is kept.</summary>
    public string AccountOf(string deviceId, string deviceModel)
    {
        var device = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)));
        database.Run("INSERT OR IGNORE INTO accounts VALUES (hex(randomblob(8)), $1, $2, '', 0)", device, deviceModel);
        return $"{database.Run("SELECT id FROM accounts WHERE device = $1", device)}";
    }

    public string ReadName(string account) => $"{database.Run("SELECT name FROM accounts WHERE id = $1", account)}";

    /// <summary>Gives the name as it was stored.</summary>
    public string WriteName(string account, string name) =>
        $"{database.Run("UPDATE accounts SET name = $2 WHERE id = $1 RETURNING name", account, name)}";

    public UserData ReadData(string account)
    {
        var data = new Dictionary<string, string>();
        using var query = database.Prepare("SELECT key, value FROM user_data WHERE account = $1", account);
        using var rows = query.ExecuteReader();
        while (rows.Read())
            data[rows.GetString(0)] = rows.GetString(1);
        return new UserData(data, Version(account));
    }

    /// <summary>Gives the version after the write.</summary>
    public uint WriteData(string account, IReadOnlyDictionary<string, string> values)
    {
        foreach (var (key, value) in values)
            database.Run("INSERT OR REPLACE INTO user_data VALUES ($1, $2, $3)", account, key, value);
        database.Run("UPDATE accounts SET version = version + 1 WHERE id = $1", account);
        return Version(account);
    }

    /// <summary>Everything that <paramref name="work"/> writes reaches the disk together, or none of it does.</summary>
    public T InOneTransaction<T>(Func<T> work)
    {
        using var transaction = database.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    public void Dispose() => database.Dispose();

    private static void CreateTables(SqliteConnection database) => database.Run("""
        CREATE TABLE IF NOT EXISTS accounts (
            id TEXT PRIMARY KEY, device TEXT NOT NULL UNIQUE, model TEXT NOT NULL, name TEXT NOT NULL, version INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS user_data (
            account TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (account, key));
        """);

    private uint Version(string account) =>
        database.Run("SELECT version FROM accounts WHERE id = $1", account) is long version ? uint.CreateSaturating(version) : 0;
}
