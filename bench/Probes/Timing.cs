namespace PocketToys.Bench.Probes;

/// <summary>How the probes time a frame, and keep a display's pace between frames.</summary>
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
}
