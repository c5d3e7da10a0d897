using Tavrenly.Tools;

namespace Tavrenly.Game.Tests;

/// <summary>A bare world with the shipped tables, for tests that need no scene.</summary>
public abstract class TableWorld : IDisposable
{
    private readonly World world;

    protected TableWorld() => world = new World(new WorldOptions
    {
        Seed = 1,
        WallClock = new VirtualClock(DateTime.UnixEpoch),
        Store = new KeyValueStore(),
        Content = HeadlessGame.Content,
        Log = Logged,
    });

    protected static GameTables Tables { get; } = GameTables.Load(HeadlessGame.Content)!;

    protected MemoryLog Logged { get; } = new();

    public void Dispose() => world.Dispose();
}
