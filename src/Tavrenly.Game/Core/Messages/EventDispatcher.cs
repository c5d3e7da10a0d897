/*
 * Keeps one combined delegate for each event id and calls it synchronously when the event is
 * posted. Instance finds the hub or makes it, and Awake lets only the first claimant live.
 * Destroying the hub drops its listeners, so they must register again with the next one.
 */
namespace Tavrenly.Game.Core;

/// <summary>The scene's event hub, which hands the turn between the board and the battle. It is made on first use.</summary>
public sealed class EventDispatcher : Component
{
    private readonly Dictionary<EventID, Action<object?>?> listeners = [];

    public static EventDispatcher Instance =>
        Singleton<EventDispatcher>.OrNone ?? Scenes.Add(new Node("Singleton - EventDispatcher").Attach(new EventDispatcher()));

    public static bool HasInstance() => Singleton<EventDispatcher>.OrNone is not null;

    /// <summary>
    /// Registering the same callback twice makes it run twice for each post.
    /// </summary>
    public void RegisterListener(EventID eventID, Action<object?> callback) =>
        listeners[eventID] = listeners.GetValueOrDefault(eventID) + callback;

    public void PostEvent(EventID eventID, object? param = null)
    {
        if (!listeners.TryGetValue(eventID, out var callbacks))
        {
            Log.Info($"No listeners for this event : {eventID}");
        }
        else if (callbacks is null)
        {
            Log.Info($"PostEvent {eventID}but no listener remain, Remove this key");
            listeners.Remove(eventID);
        }
        else
        {
            // Delegates are immutable, so listeners added or removed during this call count only
            // from the next post. An exception from one listener keeps the later ones from
            // running.
            callbacks(param);
        }
    }

    public void RemoveListener(EventID eventID, Action<object?> callback)
    {
        // Removing the last callback leaves null under the key, which the next PostEvent clears
        // away.
        if (listeners.TryGetValue(eventID, out var callbacks))
            listeners[eventID] = callbacks - callback;
        else
            Log.Info($"RemoveListener, not found key : {eventID}");
    }

    public void ClearAllListener() => listeners.Clear();

    protected override void Awake()
    {
        if (Singleton<EventDispatcher>.Claim(this))
            return;
        Log.Info($"An instance of EventDispatcher already exist : {Instance.Node.Name} So destroy this instance : {Node.Name}");
        Node.Destroy();
    }

    protected override void OnDestroy() => ClearAllListener();
}
