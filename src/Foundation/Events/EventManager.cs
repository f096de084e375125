namespace OndrixSDK.Others;

/// <summary>Delivers each event to the listeners of its type, in the order in which they subscribed.</summary>
public static class EventManager
{
    // A list is replaced, never changed, so that a dispatch under way keeps the listeners that it began with.
    private static readonly Dictionary<Type, EventListenerBase[]> _subscribersList = [];

    public static void AddListener<T>(EventListener<T> listener) where T : struct
    {
        if (!SubscriptionExists(typeof(T), listener))
            _subscribersList[typeof(T)] = [.. ListenersOf(typeof(T)), listener];
    }

    /// <exception cref="ArgumentException">The listener is not subscribed.</exception>
    public static void RemoveListener<T>(EventListener<T> listener) where T : struct
    {
        var type = typeof(T);
        if (!_subscribersList.TryGetValue(type, out var listeners))
        {
            throw new ArgumentException(
                $"Removing listener \"{listener}\", but the event type \"{type.Name}\" isn't registered.");
        }

        if (!SubscriptionExists(type, listener))
        {
            throw new ArgumentException(
                $"Removing listener, but the supplied receiver isn't subscribed to event type \"{type.Name}\".");
        }

        if (listeners.Length == 1)
            _subscribersList.Remove(type);
        else
            _subscribersList[type] = Array.FindAll(listeners, other => other != listener);
    }

    /// <summary>A listener that is added meanwhile waits for the next event; one that is removed hears no more.</summary>
    public static void TriggerEvent<T>(T triggered) where T : struct
    {
        foreach (var listener in ListenersOf(typeof(T)))
        {
            if (SubscriptionExists(typeof(T), listener))
                ((EventListener<T>)listener).OnEvent(triggered);
        }
    }

    public static bool SubscriptionExists(Type type, EventListenerBase listener) =>
        ListenersOf(type).Any(other => other == listener);

    private static EventListenerBase[] ListenersOf(Type type) => _subscribersList.GetValueOrDefault(type, []);
}
