namespace PocketToys.Engine.Hosting;

/// <summary>Game time, real time and the wall clock, all as the host hands them in.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.016f;

    // After a stall or a pause the game goes on from where it was, instead of leaping ahead.
    private const double LongestFrame = 0.25;

    /// <summary>How fast game time runs against real time.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>Seconds of game time between the previous frame and this one.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Seconds of game time since start-up.</summary>
    public static double Time { get; private set; }

    /// <summary>Seconds of real time since start-up, pauses included.</summary>
    public static double RealTime { get; private set; }

    public static long Frame { get; private set; }

    public static DateTime UtcNow => Application.Host.WallClock.GetUtcNow().UtcDateTime;

    public static DateTime Now => UtcNow.ToLocalTime();

    internal static void Advance(double realSeconds)
    {
        double gameSeconds = Math.Min(realSeconds, LongestFrame) * TimeScale;
        DeltaTime = (float)gameSeconds;
        Time += gameSeconds;
        RealTime += realSeconds;
        Frame++;
    }
}
