namespace PocketToys.Bench.Probes;

/// <summary>
/// The bare window: its first frame or, given a number of frames, its usual and longest one, its memory, and then the
/// CPU that it takes to show its picture at the display's pace.
/// </summary>
internal static class FloorProbe
{
    // Its first second stands for the game's loading screen, and is not counted either.
    private const int SettlingFrames = 60;
    private const double IdleSeconds = 3;

    public static void Run(int width, string[] arguments)
    {
        using var window = new BareWindow(width);
        window.PlayFrame();
        Action frame = window.PlayFrame;
        switch (arguments)
        {
            case ["frames", var count]:
                double[] times = new double[SettlingFrames + int.Parse(count)];
                for (int i = 0; i < times.Length; i++)
                    times[i] = Timing.Paced(frame);

                Readings.SendPeakMemory(Readings.Floor);
                MemoryKinds.Send(Readings.Floor, window.TextureBytes);
                Readings.Send(Measure.WholeFrame, Readings.Floor, Readings.Median(times[SettlingFrames..]));
                Readings.Send(Measure.LongestFrame, Readings.Floor, times[SettlingFrames..].Max());
                Readings.Send(Measure.IdleCpuPercent, Readings.Floor, Timing.CpuShare(IdleSeconds, () => Timing.Paced(frame)) * 100);
                break;
            default:
                Readings.SendFirstFrame(Readings.Floor);
                break;
        }
    }
}
