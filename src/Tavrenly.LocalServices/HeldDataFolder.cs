namespace Tavrenly.LocalServices;

/// <summary>
/// A data folder whose save this process holds, so that a second game on it is refused. It is the first thing a game opens,
/// so that a refused game has opened nothing else.
/// </summary>
public sealed class HeldDataFolder : IDisposable
{
    /// <exception cref="StorageException">The data folder cannot be used, or another game holds it.</exception>
    public HeldDataFolder(string path)
    {
        Folder = new DataFolder(path);
        Store = new KeyValueStore(Folder.PathOf(LocalGame.SaveFile), isExclusive: true);
        DeleteOldLock();
    }

    public DataFolder Folder { get; }

    internal KeyValueStore Store { get; }

    public void Dispose() => Store.Dispose();

    // Earlier versions kept a second game out with an empty file of this name.
    private void DeleteOldLock()
    {
        try
        {
            File.Delete(Folder.PathOf("lock"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only a game of such a version that is running still could hold it, and the file is left to that game.
        }
    }
}
