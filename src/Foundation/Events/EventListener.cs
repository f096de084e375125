namespace OndrixSDK.Others;

/// <summary>What all listeners have in common.</summary>
public interface EventListenerBase;

/// <summary>Receives the events of one type from the <see cref="EventManager"/>.</summary>
public interface EventListener<T> : EventListenerBase where T : struct
{
    void OnEvent(T triggered);
}

/// <summary>Subscribing and unsubscribing as operations on the listener.</summary>
public static class EventRegister
{
    public static void EventStartListening<T>(this EventListener<T> listener) where T : struct =>
        EventManager.AddListener(listener);

    public static void EventStopListening<T>(this EventListener<T> listener) where T : struct =>
        EventManager.RemoveListener(listener);
}

/// <summary>A ready-made event that carries only a name.</summary>
public struct GameEvent(string name)
{
    public string EventName = name;
}
