namespace PocketToys.Engine.Routines;

/// <summary>Delays in real time that belong to no object and end on the frame thread. Safe from any thread.</summary>
public static class Delay
{
    private static readonly PriorityQueue<Action, (double Due, long Order)> Timers = new();
    private static long scheduled;

    /// <summary>Runs an action after some seconds, in the next frame at the earliest.</summary>
    public static void Then(double seconds, Action action)
    {
        lock (Timers)
            Timers.Enqueue(action, (Clock.RealTime + (seconds > 0 ? seconds : 0), scheduled++));
    }

    public static Task Seconds(double seconds)
    {
        var completion = new TaskCompletionSource();
        Then(seconds, () => CompleteInline(completion));
        return completion.Task;
    }

    internal static void CompleteDue()
    {
        while (TakeDue() is { } action)
            Guard.Run(action);
    }

    private static Action? TakeDue()
    {
        lock (Timers)
            return Timers.TryPeek(out _, out var timer) && timer.Due < Clock.RealTime ? Timers.Dequeue() : null;
    }

    // Under a synchronisation context .NET sends ConfigureAwait(false) continuations, such as HttpClient's, to the thread
    // pool, where they would race a manual clock. Without one they run here and now.
    private static void CompleteInline(TaskCompletionSource completion)
    {
        SynchronizationContext.SetSynchronizationContext(null);
        completion.SetResult();
        SynchronizationContext.SetSynchronizationContext(FrameThread.Context);
    }
}
