/*
 * Start runs a routine at once up to its first wait and leaves it in Live, where the two resume
 * passes find it again. Stopping only clears IsRunning; the entry stays until ResumeAtEndOfFrame
 * sweeps the list, so Live can be walked while routines stop.
 */
using System.Collections;

namespace PocketToys.Engine.Routines;

/// <summary>
/// An iterator that the frame loop resumes. It yields null to wait a frame, a <see cref="Wait"/> (another routine is
/// one) to pause on it, or an iterator to run that in its place to the end.
/// </summary>
public sealed class Routine : Wait
{
    private static readonly List<Routine> Live = [];

    private readonly Component owner;
    private IEnumerator steps;
    private Stack<IEnumerator>? callers;
    private Wait? wait;
    private long pausedInFrame;

    private Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; }

    public override bool KeepWaiting => IsRunning;

    public void Stop() => IsRunning = false;

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        // The routine returned here never runs, so another that yields it goes on without waiting
        // for it.
        if (owner.IsDestroyed || !owner.Owner.IsActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on '{owner.Owner.Name}', which is not active.");
            return routine;
        }

        routine.IsRunning = true;
        Live.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAllOn(Component owner)
    {
        foreach (var routine in Live)
        {
            if (routine.owner == owner)
                routine.Stop();
        }
    }

    /// <summary>
    /// A routine that pauses in frame 7 fails the test 7 &lt; 7 and is first polled in frame 8.
    /// </summary>
    internal static void ResumeDue() =>
        ResumeEach(static routine => routine.wait != EndOfFrame && routine.pausedInFrame < Clock.Frame);

    internal static void ResumeAtEndOfFrame()
    {
        ResumeEach(static routine => routine.wait == EndOfFrame);
        Live.RemoveAll(static routine => !routine.IsRunning);
    }

    private static void ResumeEach(Predicate<Routine> isDue)
    {
        // Walked by index because a resumed routine may start others, which append to Live.
        for (int i = 0; i < Live.Count; i++)
        {
            if (Live[i].IsRunning && isDue(Live[i]))
                Live[i].Resume();
        }
    }

    private void Resume()
    {
        try
        {
            // A null wait counts as over. An exception from the condition or the steps ends this
            // routine alone.
            if (wait is not { KeepWaiting: true })
                RunToNextWait();
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                (callers ??= new()).Push(steps);
                // The loop goes straight into the nested iterator, and later back to its caller,
                // without losing a frame.
                steps = nested;
            }
            else
            {
                // Yielding anything but null, a Wait or an iterator fails this cast, which ends
                // the routine through Resume.
                wait = (Wait?)steps.Current;
                pausedInFrame = Clock.Frame;
                return;
            }
        }
    }
}
