using PocketToys.Bench.Playing;
using PocketToys.Desktop;
using PocketToys.Desktop.Windowing;
using PocketToys.Game.State;

namespace PocketToys.Bench.Probes;

/// <summary>What a frame in the window costs in each situation, in time and in allocation.</summary>
internal static class FrameProbe
{
    // A new banner comes every 30 seconds and does allocate. It falls into one stretch at most, and the median leaves it out.
    private const int Stretches = 3;
    private const double StretchSeconds = 1.3;

    public static void Run(string dataFolder) => DesktopGame.Run(dataFolder, BareWindow.Width, (loop, services) =>
    {
        loop.Window.SetVSync(false);
        Action frame = loop.PlayFrame;
        var player = new Player(services, () => Timing.Paced(frame));
        player.Launch();
        foreach (var situation in Situation.All)
        {
            situation.Enter(player);
            TimeFrames(situation, player, loop);
            situation.Renew(player);
            Weigh(Measure.IdleBytesPerFrame, situation, player);
            if (!situation.HasToy)
                continue;

            player.PressToy();
            player.Run(0.2);
            Weigh(Measure.HeldBytesPerFrame, situation, player);
            player.Release();
        }
    });

    private static void TimeFrames(Situation situation, Player player, FrameLoop loop)
    {
        List<double> whole = [], drawing = [];
        situation.PlayBusiest(player, () =>
        {
            whole.Add(Timing.Paced(loop.PlayFrame));
            drawing.Add(Timing.Paced(() => loop.Renderer.Draw(GameLoop.DrawList)));
        });
        Readings.Send(Measure.WholeFrame, situation.Name, Readings.Median(whole));
        Readings.Send(Measure.DrawingAlone, situation.Name, Readings.Median(drawing));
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
