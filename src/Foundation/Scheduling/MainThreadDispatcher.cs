namespace PocketToys.Foundation.Scheduling;

/// <summary>Carries work from any thread to the next frame. The first scene must hold one, or the work stays pending.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly List<Action?> adEventsQueue = [];
    private static volatile bool adEventsQueueEmpty = true;
    private static MainThreadDispatcher? _instance;

    public static bool Exists => _instance.IsPresent;

    public static MainThreadDispatcher Instance => _instance.IsPresent
        ? _instance
        : throw new InvalidOperationException("The MainThreadDispatcher object was not found. It must be added to the scene.");

    public static void ExecuteInUpdate(Action? action)
    {
        lock (adEventsQueue)
        {
            adEventsQueue.Add(action);
            adEventsQueueEmpty = false;
        }
    }

    /// <summary>Raises an event's listeners in the next frame.</summary>
    public static void ExecuteInUpdate(EventHandler listeners) => ExecuteInUpdate(() => listeners(null, EventArgs.Empty));

    protected override void Created()
    {
        if (_instance.IsPresent)
        {
            Owner.Destroy();
            return;
        }

        _instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void Update()
    {
        if (adEventsQueueEmpty)
            return;

        Action?[] batch;
        lock (adEventsQueue)
        {
            batch = [.. adEventsQueue];
            adEventsQueue.Clear();
            adEventsQueueEmpty = true;
        }

        foreach (var action in batch)
        {
            if (action is not null && !TargetIsGone(action))
                Guard.Run(action);
        }
    }

    /// <summary>An action of a destroyed component or object would act on something no longer there.</summary>
    private static bool TargetIsGone(Action action) => action.Target is EngineObject target && !target.IsPresent;

    protected override void Disabled()
    {
        if (_instance == this)
            _instance = null;
    }
}
