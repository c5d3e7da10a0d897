namespace Tavrenly.Engine;

/// <summary>The folder that holds a player's files, locked against a second game for as long as this object lives.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream lockFile;

    /// <exception cref="StorageException">The folder is not writable, or another game is using it.</exception>
    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        var lockPath = PathOf("lock");
        try
        {
            Directory.CreateDirectory(Root);
            lockFile = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(lockPath) && IsSharingViolation(exception))
        {
            throw new StorageException(
                $"The game is already running on {Root}. Close the other window, or choose another folder with --data-dir.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StorageException(
                $"Cannot write to the data folder {Root}. Make it writable, or choose another with --data-dir.", exception);
        }
    }

    public string Root { get; }

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose() => lockFile.Dispose();

    // "Would block" on Linux and on macOS, and the sharing violation of Windows.
    private static bool IsSharingViolation(IOException exception) => (exception.HResult & 0xFFFF) is 11 or 35 or 32;
}
