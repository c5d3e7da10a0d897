namespace Tavrenly.Game.Core;

/// <summary>Messages by type, delivered at once. Every subscription ends with its scene.</summary>
public static class GameUtils
{
    private static MessageRouter Router => ServiceLocator.Resolve<MessageRouter>();

    public static void RaiseMessage(object msg) => Router.Raise(msg);

    public static void AddHandler<T>(Action<T> handler) => Router.Subscribe(handler);

    public static void RemoveHandler<T>(Action<T> handler) => Router.Unsubscribe(handler);
}
