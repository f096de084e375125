using PocketToys.Bench.Probes;
using PocketToys.Desktop.Startup;

namespace PocketToys.Bench;

/// <summary>Measures the game against a bare window. Given a probe's name and a folder, it is that probe's process.</summary>
internal static class Program
{
    private const int Launches = 7;

    [STAThread]
    private static int Main(string[] arguments)
    {
        try
        {
            if (arguments is [var probe, var dataFolder, .. var rest])
                RunProbe(probe, dataFolder, rest);
            else
                MeasureAll();

            return 0;
        }
        catch (BenchException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void RunProbe(string name, string dataFolder, string[] arguments)
    {
        Action<string> probe = name switch
        {
            nameof(FloorProbe) => _ => FloorProbe.Run(pacedFrames: arguments is [var count] ? int.Parse(count) : 0),
            nameof(LaunchProbe) => LaunchProbe.Run,
            nameof(FrameProbe) => FrameProbe.Run,
            nameof(SimulationProbe) => SimulationProbe.Run,
            nameof(TourProbe) => TourProbe.Run,
            _ => throw new BenchException($"There is no probe named {name}."),
        };
        probe(dataFolder);
    }

    private static void MeasureAll()
    {
        ConnectToDisplay();
        var readings = new Readings();

        // In turns, so that whatever else the computer is doing weighs on both alike.
        for (int i = 0; i < Launches; i++)
        {
            readings.Take(nameof(FloorProbe));
            readings.Take(nameof(LaunchProbe));
        }

        Console.WriteLine("Playing the game, which takes about five minutes…");
        readings.Take(nameof(SimulationProbe));
        readings.Take(nameof(TourProbe));

        // The longest of more frames is longer, so the floor draws as many as the tour did.
        readings.Take(nameof(FloorProbe), $"{readings[Measure.TourFrames, Readings.Game]:0}");
        readings.Take(nameof(FrameProbe));
        Report.Print(readings);
    }

    // For the whole run: a virtual display restarts when its last client leaves, and the next launch would wait for it.
    private static void ConnectToDisplay()
    {
        using var quiet = new MutedStandardError();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new BenchException("The benchmark needs a display. Try xvfb-run -a -s \"-screen 0 700x1200x24\".");
    }
}
