namespace Tavrenly.Game;

/// <summary>A running game. The window, the tests and the tools all step one of these.</summary>
public sealed class GameHost : IDisposable
{
    private readonly World world;

    public GameHost(WorldOptions options)
    {
        world = new World(options);
        PopupCatalogue.Register();
        Scenes.Keep(new TouchEffect());
        Scenes.Register("Map", () => new Meta.MapScene());
        Scenes.Load("Map");
    }

    public void Step(double seconds) => world.Step(seconds);

    public void SetPaused(bool paused) => world.SetPaused(paused);

    /// <summary>The orderly end, which saves. Disposing without it is as if the process had been killed.</summary>
    public void Quit() => world.Quit();

    public void Dispose() => world.Dispose();
}
