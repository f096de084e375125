using PocketToys.Foundation.Singletons;

namespace PocketToys.Game.Flow;

/// <summary>What can be posted. Nothing can register for <see cref="None"/>, so today every post is dropped.</summary>
public enum EventID
{
    None,
}

/// <summary>The game's small event bus: a post goes to the listeners registered for its id.</summary>
public sealed class EventDispatcher : SingletonObject<EventDispatcher>
{
    private Dictionary<EventID, Action<object?>?> listeners = null!;

    public void RegisterListener(EventID eventID, Action<object?>? callback)
    {
        if (eventID != EventID.None && callback is not null)
            listeners[eventID] = listeners.GetValueOrDefault(eventID) + callback;
    }

    public void RemoveListener(EventID eventID, Action<object?>? callback)
    {
        if (listeners.ContainsKey(eventID))
            listeners[eventID] -= callback;
    }

    public void PostEvent(EventID eventID, object? param = null)
    {
        if (listeners.GetValueOrDefault(eventID) is { } listener)
            listener(param);
        else
            listeners.Remove(eventID);
    }

    public void ClearAllListener() => listeners.Clear();

    public void Destroy() => ClearAllListener();

    protected override void OnCreated() => listeners = [];
}

/// <summary>The dispatcher's operations, as operations on a component.</summary>
public static class EventDispatcherExtension
{
    public static void RegisterListener(this Component _, EventID eventID, Action<object?>? callback) =>
        EventDispatcher.Instance.RegisterListener(eventID, callback);

    public static void RemoveListener(this Component _, EventID eventID, Action<object?>? callback) =>
        EventDispatcher.Instance.RemoveListener(eventID, callback);

    public static void PostEvent(this Component _, EventID eventID, object? param = null) =>
        EventDispatcher.Instance.PostEvent(eventID, param);

    public static void ClearAllListener(this Component _) => EventDispatcher.Instance.ClearAllListener();
}
