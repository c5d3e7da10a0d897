using Tavrenly.Game.Board;
using Tavrenly.Game.Services;

namespace Tavrenly.Game;

/// <summary>A running game. The window, the tests and the tools all step one of these.</summary>
public sealed class GameHost : IDisposable
{
    private readonly World world;

    public GameHost(WorldOptions options, GameTables tables, ServiceClients clients, bool isDeveloper = false)
    {
        world = new World(options);
        ApplicationStart.OnStartBeforeSceneLoad();
        PopupCatalogue.Register();
        Resources.Register(PopupPaths.LOADING_BOX, () => new Meta.LoadingBox());
        Scenes.Keep(new TouchEffect());
        Scenes.Keep(new SideBars());
        Scenes.Register(Context.SceneName.ENTRY_SCENE,
            () => new LoadingScreen(new GameController(tables, clients) { IsDeveloper = isDeveloper }));
        Scenes.Register(Context.SceneName.MAP_SCENE, () => new Meta.MapScene());
        Scenes.Register(Context.SceneName.BATTLE_SCENE, () => new Battle.MainBattleScene());
        Scenes.Register(StartSceneManager.SceneName, () => new StartSceneManager());
        Scenes.Load(isDeveloper ? StartSceneManager.SceneName : Context.SceneName.ENTRY_SCENE);
    }

    public void Step(double seconds) => world.Step(seconds);

    public void SetPaused(bool paused) => world.SetPaused(paused);

    /// <summary>The orderly end, which saves. Disposing without it is as if the process had been killed.</summary>
    /// <returns>False if the disk would not take the save.</returns>
    public bool Quit() => world.Quit();

    public void Dispose() => world.Dispose();
}
