/*
 * Forwards each call to EventDispatcher.Instance, which makes the hub if needed; the component
 * itself is not passed on, so a listener stays until it is removed or the hub clears.
 */
namespace Tavrenly.Game.Core;

/// <summary>The event hub as seen from any component.</summary>
public static class EventDispatcherExtension
{
    extension(Component component)
    {
        public void RegisterListener(EventID eventID, Action<object?> callback) => EventDispatcher.Instance.RegisterListener(eventID, callback);

        public void PostEvent(EventID eventID, object? param = null) => EventDispatcher.Instance.PostEvent(eventID, param);

        public void RemoveListener(EventID eventID, Action<object?> callback) => EventDispatcher.Instance.RemoveListener(eventID, callback);
    }
}
