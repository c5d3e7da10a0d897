namespace Tavrenly.Engine;

/// <summary>The folder that holds a player's files. The save in it is what keeps a second game out.</summary>
public sealed class DataFolder
{
    /// <exception cref="StorageException">The folder cannot be made.</exception>
    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Root);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StorageException(
                $"Cannot write to the data folder {Root}. Make it writable, or choose another with --data-dir.", exception);
        }
    }

    public string Root { get; }

    public string PathOf(string name) => Path.Combine(Root, name);
}
