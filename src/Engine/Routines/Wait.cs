namespace PocketToys.Engine.Routines;

/// <summary>Something a routine yields to pause on. The frame loop polls it once a frame, from the next frame on.</summary>
public abstract class Wait
{
    /// <summary>Ends after this frame's updates, routines and motion.</summary>
    public static Wait EndOfFrame { get; } = Until(static () => true);

    public abstract bool KeepWaiting { get; }

    /// <summary>Ends after some seconds of game time.</summary>
    public static Wait Seconds(double seconds) => new ForGameTime(Clock.Time + seconds);

    public static Wait Until(Func<bool> condition) => new ForCondition(condition);

    private sealed class ForGameTime(double end) : Wait
    {
        public override bool KeepWaiting => Clock.Time < end;
    }

    private sealed class ForCondition(Func<bool> condition) : Wait
    {
        public override bool KeepWaiting => !condition();
    }
}
