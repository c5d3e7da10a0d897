using Microsoft.Data.Sqlite;

namespace Tavrenly.Engine;

/// <summary>
/// Ints, floats and strings by key, read from memory. <see cref="Save"/> asks for a commit, and the world makes it at the
/// end of the frame: everything written by then reaches the disk in one transaction, or none of it does.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    private const int CommitsBetweenRetries = 60;

    private readonly Dictionary<string, Entry> entries = [];
    private readonly HashSet<string> changed = [];
    private readonly SqliteConnection? connection;
    private readonly SettingsWriter? writer;
    private bool isSaveWanted;
    private bool isFailing;
    private int retryIn;

    /// <summary>A store that keeps nothing beyond its own life.</summary>
    public KeyValueStore() { }

    /// <param name="isExclusive">Whether the file is this store's alone: no other store, in any process, can open it meanwhile.</param>
    /// <exception cref="StorageException">The file cannot be read or written, or an exclusive store holds it.</exception>
    public KeyValueStore(string path, bool isExclusive = false)
    {
        connection = Database.Open(path, Load, out var setAsideAs, isExclusive);
        writer = new SettingsWriter(connection);
        DamagedFile = setAsideAs;
    }

    /// <summary>Raised with the key when a value has been set to something new or deleted, in memory and before its commit.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised just before changes are written. What the store holds then is what the disk is to hold.</summary>
    public event Action? Committing;

    /// <summary>Raised once those changes are on disk.</summary>
    public event Action? Committed;

    /// <summary>Raised when commits begin to fail, and not again until one has succeeded.</summary>
    public event Action? CommitFailed;

    /// <summary>Where a damaged save was moved to when this store was opened, if it was.</summary>
    public string? DamagedFile { get; }

    public IEnumerable<string> Keys => entries.Keys;

    public bool Has(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => entries.TryGetValue(key, out var entry) && entry.Whole is { } value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        entries.TryGetValue(key, out var entry) && entry.Real is { } value ? value : fallback;

    public string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new Entry(Whole: value));

    public void SetFloat(string key, float value) => Set(key, new Entry(Real: float.IsNaN(value) ? 0 : value));

    public void SetString(string key, string value) => Set(key, new Entry(Text: value));

    public void Delete(string key)
    {
        if (!entries.Remove(key))
            return;
        changed.Add(key);
        Guard.Run(Changed, key);
    }

    /// <summary>Asks for a commit at the end of this frame. While commits fail, it also brings the next try forward.</summary>
    public void Save() => (isSaveWanted, retryIn) = (true, 0);

    /// <summary>Makes the commit that was asked for. False while saves are waiting that the disk would not take.</summary>
    public bool Commit()
    {
        if (!isSaveWanted)
            return true;
        if (retryIn-- > 0)
            return false;

        try
        {
            Write();
        }
        catch (SqliteException exception)
        {
            retryIn = CommitsBetweenRetries;
            if (!isFailing)
            {
                isFailing = true;
                Log.Error($"Saving failed and will be tried again: {exception.Message}");
                Guard.Run(CommitFailed);
            }
            return false;
        }

        changed.Clear();
        isSaveWanted = isFailing = false;
        return true;
    }

    public void Dispose()
    {
        writer?.Dispose();
        connection?.Dispose();
    }

    private void Set(string key, Entry entry)
    {
        if (entries.TryGetValue(key, out var old) && old == entry)
            return;
        entries[key] = entry;
        changed.Add(key);
        Guard.Run(Changed, key);
    }

    private void Load(SqliteConnection database)
    {
        entries.Clear();
        database.Run("CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY, value NOT NULL) WITHOUT ROWID");
        using var query = database.Prepare("SELECT key, value FROM settings");
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            entries[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => new Entry(Whole: int.CreateSaturating(whole)),
                double real => new Entry(Real: (float)real),
                string text => new Entry(Text: text),
                _ => throw new InvalidDataException("A saved value is of no known type."),
            };
        }
    }

    private void Write()
    {
        if (writer is null || changed.Count == 0)
            return;
        Guard.Run(Committing);
        writer.Begin();
        try
        {
            foreach (var key in changed)
            {
                if (entries.TryGetValue(key, out var entry))
                    writer.Put(key, entry.Whole, entry.Real, entry.Text);
                else
                    writer.Remove(key);
            }
            writer.Commit();
        }
        catch
        {
            writer.Rollback();
            throw;
        }
        Guard.Run(Committed);
    }

    private readonly record struct Entry(int? Whole = null, float? Real = null, string? Text = null);
}
