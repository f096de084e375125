namespace PocketToys.Bench.Probes;

/// <summary>The bare window's first frame or, given a number of frames, its usual and longest one and its memory.</summary>
internal static class FloorProbe
{
    // Its first second stands for the game's loading screen, and is not counted either.
    private const int SettlingFrames = 60;

    public static void Run(int pacedFrames)
    {
        using var window = new BareWindow();
        window.PlayFrame();
        if (pacedFrames == 0)
        {
            Readings.SendFirstFrame(Readings.Floor);
            return;
        }

        double[] times = new double[SettlingFrames + pacedFrames];
        Action frame = window.PlayFrame;
        for (int i = 0; i < times.Length; i++)
            times[i] = Timing.Paced(frame);

        Readings.SendPeakMemory(Readings.Floor);
        Readings.Send(Measure.WholeFrame, Readings.Floor, Readings.Median(times[SettlingFrames..]));
        Readings.Send(Measure.LongestFrame, Readings.Floor, times[SettlingFrames..].Max());
    }
}
