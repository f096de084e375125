using PocketToys.Bench.Playing;
using PocketToys.Game.Scenes;
using PocketToys.LocalServices;

namespace PocketToys.Bench.Probes;

/// <summary>The game's step in each situation, up to and including its draw list, with no window and no waiting.</summary>
internal static class SimulationProbe
{
    // Long enough that most rounds run on fully optimised code, as a game does after its first seconds.
    private static readonly TimeSpan TimePerSituation = TimeSpan.FromSeconds(3);

    public static void Run(string dataFolder)
    {
        GameLoop.Start(new Host { DataFolder = dataFolder });
        using var services = new StandIns(new ServicesConfig());
        GameScenes.Launch();
        var player = new Player(services, Step);
        player.Launch();
        foreach (var situation in Situation.All)
        {
            situation.Enter(player);
            for (var spent = Stopwatch.StartNew(); spent.Elapsed < TimePerSituation; situation.Renew(player))
            {
                List<double> steps = [];
                situation.PlayBusiest(player, () => steps.Add(Timing.Milliseconds(Step)));
                Readings.Send(Measure.SimulationStep, situation.Name, steps.Average());
            }
        }
    }

    private static void Step() => GameLoop.Step(Timing.FrameSeconds);
}
