using System.Runtime.InteropServices;
using PocketToys.Bench.Probes;
using PocketToys.Desktop.Startup;
using PocketToys.Desktop.Windowing;

namespace PocketToys.Bench;

/// <summary>Measures the game against a bare window. Given a probe's name and a folder, it is that probe's process.</summary>
internal static unsafe class Program
{
    private const int Launches = 5;
    private const int Rounds = 3;

    // As many as the frame probe times, in its four situations of about two seconds each.
    private const int FloorFrames = 480;

    [STAThread]
    private static int Main(string[] arguments)
    {
        try
        {
            if (arguments is [var probe, var dataFolder, var width, .. var rest])
                RunProbe(probe, dataFolder, int.Parse(width), rest);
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

    private static void RunProbe(string name, string dataFolder, int width, string[] arguments)
    {
        // The bare window's process keeps its C heap as the game's does, so that the two differ only in the game.
        NativeHeap.Settle();
        Action probe = name switch
        {
            nameof(FloorProbe) => () => FloorProbe.Run(width, arguments),
            nameof(LaunchProbe) => () => LaunchProbe.Run(dataFolder, width),
            nameof(FrameProbe) => () => FrameProbe.Run(dataFolder, width, weighs: arguments is ["weigh"]),
            nameof(SimulationProbe) => () => SimulationProbe.Run(dataFolder),
            nameof(TourProbe) => () => TourProbe.Run(dataFolder, width),
            _ => throw new BenchException($"There is no probe named {name}."),
        };
        probe();
    }

    private static void MeasureAll()
    {
        int realWidth = ConnectToDisplay();
        int[] widths = [BareWindow.SmallWidth, realWidth];
        var readings = new Readings { Planned = Launches * 2 + widths.Length * Rounds * 2 + Rounds + 1 };

        // In turns, so that whatever else the computer is doing weighs on both alike.
        for (int round = 0; round < Launches; round++)
        {
            readings.Take(nameof(FloorProbe), round, BareWindow.SmallWidth);
            readings.Take(nameof(LaunchProbe), round, BareWindow.SmallWidth);
        }

        foreach (int width in widths)
        {
            for (int round = 0; round < Rounds; round++)
            {
                readings.Take(nameof(FloorProbe), round, width, "frames", $"{FloorFrames}");
                readings.Take(nameof(FrameProbe), round, width, round == 0 && width == BareWindow.SmallWidth ? ["weigh"] : []);
                if (width == BareWindow.SmallWidth)
                    readings.Take(nameof(TourProbe), round, width);
            }
        }

        readings.Take(nameof(SimulationProbe), 0, 0);
        Report.Print(readings, widths);
    }

    /// <summary>Stays connected for the whole run, prints what the run is measured on, and returns the game's default width.</summary>
    /// <remarks>A virtual display restarts when its last client leaves, and the next launch would wait for it.</remarks>
    private static int ConnectToDisplay()
    {
        using (new MutedStandardError())
        {
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            {
                throw new BenchException(
                    "The benchmark needs a display. Try xvfb-run -a -s \"-screen 0 1080x1920x24\" artifacts/bench/PocketToys.Bench");
            }
        }

        int width = GameWindow.FittingWidth();
        SDL_Rect bounds;
        SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &bounds);
        Console.WriteLine($"Renderer {RendererName()} on {SDL_GetCurrentVideoDriver()}, display {bounds.w} × {bounds.h}");
        string load = string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3]);
        Console.WriteLine($"Cores    {Environment.ProcessorCount}, load {load} over the last 1, 5 and 15 minutes");
        Console.WriteLine($"Windows  {BareWindow.SmallWidth} px wide, and {width} × {width * Screen.Height / Screen.Width} as the game opens by default");
        Console.WriteLine("Probes, each in a process of its own; the whole run takes about fifteen minutes:");
        return width;
    }

    private static string RendererName()
    {
        var window = SDL_CreateWindow("Bench", 64, 64, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var surface = SDL_CreateRenderer(window, (byte*)null);
        string name = SDL_GetRendererName(surface) ?? "none";
        const uint GlRenderer = 0x1F01;
        var glGetString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        if (name == "opengl" && glGetString is not null)
            name = $"{name} ({Marshal.PtrToStringUTF8((nint)glGetString(GlRenderer))})";

        SDL_DestroyRenderer(surface);
        SDL_DestroyWindow(window);
        return name;
    }
}
