using System.Collections.Concurrent;

namespace PocketToys.Engine.Hosting;

/// <summary>Brings continuations and other work back to the thread that runs the frames.</summary>
public static class FrameThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    internal static SynchronizationContext Context { get; } = new FrameContext();

    /// <summary>Runs the action on the frame thread, in this frame or the next. Safe from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void RunPosted()
    {
        // Work posted from here on waits for the next frame, so that it cannot hold this one for ever.
        for (int due = Posted.Count; due > 0 && Posted.TryDequeue(out var action); due--)
            Guard.Run(action);
    }

    private sealed class FrameContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => FrameThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
