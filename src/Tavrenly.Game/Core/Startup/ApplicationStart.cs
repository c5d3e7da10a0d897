/*
 * Registers the message router before the first scene. On each scene unload it resets the router
 * first, then the locator that resolves it.
 */
namespace Tavrenly.Game.Core;

/// <summary>What must stand before the first scene.</summary>
public static class ApplicationStart
{
    public static void OnStartBeforeSceneLoad()
    {
        ServiceLocator.RegisterSingleton<MessageRouter>();
        RegisterSceneEvent();
    }

    private static void RegisterSceneEvent() => Scenes.Unloaded += () =>
    {
        ServiceLocator.Resolve<MessageRouter>().Reset();
        ServiceLocator.Reset();
    };
}
