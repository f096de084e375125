/*
 * Plays the tour under a frame callback that keeps running maxima, then sends them with the memory
 * readings. Player drives PlayFrame through Timing.Paced, which sleeps after each frame, outside
 * the time measured here. The minimised share comes last, since the window is not restored
 * afterwards.
 */
using PocketToys.Bench.Playing;
using PocketToys.Desktop;
using PocketToys.Desktop.Windowing;

namespace PocketToys.Bench.Probes;

/// <summary>One run through every screen and item: its longest frame and its memory, and then its cost while minimised.</summary>
internal sealed class TourProbe(FrameLoop loop)
{
    /// <summary>Its memory is told apart from that of the frame probes, which see fewer items.</summary>
    public const string Subject = "Tour";

    private static readonly TimeSpan MinimisedFor = TimeSpan.FromSeconds(5);

    private readonly Action playFrame = loop.PlayFrame;
    private readonly Stopwatch sincePicture = new();
    private double longestFrame;
    private double longestStill;
    private int framesHeld;
    private int longestHold;

    public static void Run(string dataFolder, int width) => DesktopGame.Run(dataFolder, width, (loop, services) =>
    {
        // With vertical sync on, waiting for the display could count as frame time.
        loop.Window.SetVSync(false);
        var probe = new TourProbe(loop);
        var player = new Player(services, () => Timing.Paced(probe.PlayFrame));
        player.Launch();
        Tour.Play(player);

        Readings.SendPeakMemory(Subject);
        MemoryKinds.Send(Subject, loop.Renderer.RasterBytes);
        Readings.Send(Measure.LongestFrame, Readings.Game, probe.longestFrame);
        Readings.Send(Measure.LongestStill, Readings.Game, probe.longestStill);
        Readings.Send(Measure.LongestHold, Readings.Game, probe.longestHold);
        Readings.Send(Measure.MinimisedCpuPercent, Readings.Game, probe.MinimisedCpuShare() * 100);
    });

    private void PlayFrame()
    {
        long shown = loop.Renderer.FramesShown;
        double spent = Timing.Milliseconds(playFrame);
        // Loading frames are played but leave no mark on the maxima.
        if (Player.IsLoading)
            return;

        longestFrame = Math.Max(longestFrame, spent);
        // The stopwatch first starts at a picture shown after loading, so until then this adds
        // zero. It is read before the restart below, so the gap includes the frame that ends it,
        // and the sleeps between.
        longestStill = Math.Max(longestStill, sincePicture.Elapsed.TotalMilliseconds);
        // Counts frames in a row that showed nothing new: shown, held, held, shown gives 0, 1, 2,
        // 0, and a longest hold of 2.
        framesHeld = loop.Renderer.FramesShown > shown ? 0 : framesHeld + 1;
        longestHold = Math.Max(longestHold, framesHeld);
        if (loop.Renderer.FramesShown > shown)
            sincePicture.Restart();
    }

    private unsafe double MinimisedCpuShare()
    {
        // A virtual display has no window manager to do the minimising.
        var minimised = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED };
        SDL_PushEvent(&minimised);
        // A second for the loop to take in the event and settle, left out of the share.
        TurnFor(TimeSpan.FromSeconds(1));

        var before = Environment.CpuUsage.TotalTime;
        var elapsed = TurnFor(MinimisedFor);
        // CPU time of all threads over real time: 0.25 s in 5 s gives 0.05.
        return (Environment.CpuUsage.TotalTime - before) / elapsed;
    }

    private TimeSpan TurnFor(TimeSpan time)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < time)
            loop.Turn();

        // The last turn may overrun the limit, so callers divide by this and not by the time asked
        // for.
        return clock.Elapsed;
    }
}
