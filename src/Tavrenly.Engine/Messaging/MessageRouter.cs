namespace Tavrenly.Engine;

/// <summary>Delivers a message at once to the handlers of its exact type, in the order in which they subscribed.</summary>
public sealed class MessageRouter
{
    private readonly Dictionary<Type, (Delegate Handler, Action<object> Deliver)[]> routes = [];

    public void Subscribe<T>(Action<T> handler) =>
        routes[typeof(T)] = [.. routes.GetValueOrDefault(typeof(T), []), (handler, message => handler((T)message))];

    public void Unsubscribe<T>(Action<T> handler) =>
        routes[typeof(T)] = [.. routes.GetValueOrDefault(typeof(T), []).Where(route => !route.Handler.Equals(handler))];

    public void Raise(object message)
    {
        foreach (var route in routes.GetValueOrDefault(message.GetType(), []))
            Guard.Run(route.Deliver, message);
    }

    public void Reset() => routes.Clear();
}
