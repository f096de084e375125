namespace PocketToys.Bench.Probes;

/// <summary>How the probes time a frame, keep a display's pace between frames, and weigh the CPU they take.</summary>
internal static class Timing
{
    public const double FrameSeconds = 1 / 60.0;

    public static double Milliseconds(Action work)
    {
        long began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>Times a frame's work, and then sleeps for the rest of the frame.</summary>
    public static double Paced(Action frame)
    {
        double spent = Milliseconds(frame);
        SDL_DelayNS((ulong)Math.Max(0, FrameSeconds * 1e9 - spent * 1e6));
        return spent;
    }

    /// <summary>The share of one core that the whole process takes, all its threads together, while it turns for so long.</summary>
    public static double CpuShare(double seconds, Action turn)
    {
        var (clock, before) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        while (clock.Elapsed.TotalSeconds < seconds)
            turn();

        return (Environment.CpuUsage.TotalTime - before) / clock.Elapsed;
    }
}
