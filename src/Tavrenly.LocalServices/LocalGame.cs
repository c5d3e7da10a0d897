using Tavrenly.Game;

namespace Tavrenly.LocalServices;

/// <summary>A game on a data folder, wired to the embedded services.</summary>
public sealed class LocalGame : IDisposable
{
    private readonly Stack<IDisposable> owned = new();

    /// <exception cref="StorageException">The data folder cannot be used.</exception>
    public LocalGame(LocalGameOptions options)
    {
        try
        {
            Folder = Own(new DataFolder(options.DataDir));
            Host = Own(new GameHost(new WorldOptions
            {
                Seed = options.Seed,
                WallClock = options.Clock,
                Device = options.Device,
                Content = options.Content,
                Log = options.Log ?? Own(new FileLog(Folder.PathOf("logs"))),
                Store = Own(new KeyValueStore(Folder.PathOf("save.db"))),
            }));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public DataFolder Folder { get; }

    public GameHost Host { get; }

    public void Dispose()
    {
        while (owned.TryPop(out var resource))
            resource.Dispose();
    }

    private T Own<T>(T resource)
        where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }
}
