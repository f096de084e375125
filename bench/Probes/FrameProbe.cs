using PocketToys.Bench.Playing;
using PocketToys.Desktop;
using PocketToys.Desktop.Windowing;
using PocketToys.Game.State;

namespace PocketToys.Bench.Probes;

/// <summary>
/// What a frame in the window costs in each situation; the CPU that the idle menu takes; then the memory. Asked to, it
/// also weighs what each frame allocates.
/// </summary>
internal static class FrameProbe
{
    // A new banner comes every 30 seconds and does allocate. It falls into one stretch at most, and the median leaves it out.
    private const int Stretches = 3;
    private const double StretchSeconds = 1.3;
    private const double IdleSeconds = 3;

    public static void Run(string dataFolder, int width, bool weighs) => DesktopGame.Run(dataFolder, width, (loop, services) =>
    {
        loop.Window.SetVSync(false);
        Action frame = loop.PlayFrame;
        var player = new Player(services, () => Timing.Paced(frame));
        player.Launch();
        foreach (var situation in Situation.All)
        {
            situation.Enter(player);
            if (!situation.HasToy)
                MeasureIdle(loop);

            TimeFrames(situation, player, loop);
            if (!weighs)
                continue;

            situation.Renew(player);
            Weigh(Measure.IdleBytesPerFrame, situation, player);
            if (!situation.HasToy)
                continue;

            player.PressToy();
            player.Run(0.2);
            Weigh(Measure.HeldBytesPerFrame, situation, player);
            player.Release();
        }

        Readings.SendPeakMemory(Readings.Game);
        MemoryKinds.Send(Readings.Game, loop.Renderer.RasterBytes);
    });

    /// <summary>The menu as a player leaves it, in the window's own loop at the display's pace.</summary>
    private static void MeasureIdle(FrameLoop loop)
    {
        loop.Window.SetVSync(true);
        for (var settling = Stopwatch.StartNew(); settling.Elapsed.TotalSeconds < 1;)
            loop.Turn();

        Readings.Send(Measure.IdleCpuPercent, "Menu", Timing.CpuShare(IdleSeconds, loop.Turn) * 100);
        loop.Window.SetVSync(false);
    }

    private static void TimeFrames(Situation situation, Player player, FrameLoop loop)
    {
        List<double> whole = [];
        int draws = 0;
        situation.PlayBusiest(player, () =>
        {
            whole.Add(Timing.Paced(loop.PlayFrame));
            draws = Math.Max(draws, loop.Renderer.Draws);
        });
        Readings.Send(Measure.WholeFrame, situation.Name, Readings.Median(whole));
        Readings.Send(Measure.DrawCalls, situation.Name, draws);
    }

    private static void Weigh(Measure perFrame, Situation situation, Player player)
    {
        for (int i = 0; i < Stretches; i++)
        {
            var (frame, ammo, allocated) = (Clock.Frame, PlayerPrefsManager.CurrentAmmo, GC.GetAllocatedBytesForCurrentThread());
            player.Run(StretchSeconds);
            double bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;

            if (ammo - PlayerPrefsManager.CurrentAmmo is > 0 and var shots)
                Readings.Send(Measure.BytesPerShot, situation.Name, bytes / shots);
            else
                Readings.Send(perFrame, situation.Name, bytes / (Clock.Frame - frame));
        }
    }
}
