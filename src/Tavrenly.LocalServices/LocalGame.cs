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
        : this(options, held: null) { }

    /// <param name="options">The game to build.</param>
    /// <param name="held">The options' data folder, held already by the caller, who does away with it after the game.</param>
    /// <exception cref="InvalidDataException">The content has faults.</exception>
    /// <exception cref="StorageException">The data folder cannot be used.</exception>
    public LocalGame(LocalGameOptions options, HeldDataFolder? held)
    {
        try
        {
            var tables = PlayableTables.Of(options.Content);

            // The save is held for as long as the game runs, and first, so that a second game touches nothing else.
            held ??= Own(new HeldDataFolder(options.DataDir));
            Folder = held.Folder;
            var worldOptions = new WorldOptions
            {
                Seed = options.Seed,
                WallClock = options.Clock,
                Device = options.Device,
                Audio = options.Audio,
                Content = options.Content,
                Log = options.Log ?? Own(new FileLog(Folder.PathOf("logs"))),
                Store = held.Store,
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

    private T Own<T>(T resource)
        where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }
}
