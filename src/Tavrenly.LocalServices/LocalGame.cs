using Tavrenly.Game;

namespace Tavrenly.LocalServices;

/// <summary>A game on a data folder, wired to the embedded services.</summary>
public sealed class LocalGame : IDisposable
{
    public const string SaveFile = "save.db";

    private readonly Stack<IDisposable> owned = new();

    /// <exception cref="InvalidDataException">The content has faults. Nothing in the data folder has been touched.</exception>
    /// <exception cref="StorageException">The data folder cannot be used.</exception>
    public LocalGame(LocalGameOptions options)
    {
        var tables = PlayableTables.Of(options.Content);
        try
        {
            Folder = new DataFolder(options.DataDir);

            // The save is held for as long as the game runs, and first, so that a second game touches nothing else.
            var store = Own(new KeyValueStore(Folder.PathOf(SaveFile), isExclusive: true));
            DeleteOldLock();
            var worldOptions = new WorldOptions
            {
                Seed = options.Seed,
                WallClock = options.Clock,
                Device = options.Device,
                Audio = options.Audio,
                Content = options.Content,
                Log = options.Log ?? Own(new FileLog(Folder.PathOf("logs"))),
                Store = store,
            };
            Clients = Own(new LocalClients(Folder, options.Content));
            Host = Own(new GameHost(worldOptions, tables, Clients.All, options.IsDeveloper));
            World.Current.FrameCommitted += Clients.Serve;

            foreach (var file in new[] { worldOptions.Store.DamagedFile, Clients.AccountStore.DamagedFile, Clients.DamagedDeviceId }.OfType<string>())
                Log.Error($"A damaged file was set aside as {file}.");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public DataFolder Folder { get; }

    public LocalClients Clients { get; }

    public GameHost Host { get; }

    public void Dispose()
    {
        while (owned.TryPop(out var resource))
            resource.Dispose();
    }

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

    private T Own<T>(T resource)
        where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }
}
