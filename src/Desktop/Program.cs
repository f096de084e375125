using PocketToys.Desktop.Startup;
using PocketToys.Desktop.Windowing;

namespace PocketToys.Desktop;

/// <summary>Does what the command line asks for.</summary>
internal static class Program
{
    [STAThread]
    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.WantsHelp)
                Console.WriteLine(Options.Usage);
            else if (options.WantsVersion)
                Console.WriteLine($"{GameWindow.Title} {Application.Version}");
            else
                Play(options.DataFolder);

            return 0;
        }
        catch (LaunchRefusedException refusal)
        {
            Console.Error.WriteLine($"{GameWindow.Title}: {refusal.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static void Play(string dataPath)
    {
        using var quit = new QuitSignals();
        DesktopGame.Run(dataPath, windowWidth: null, (loop, _) =>
        {
            while (!quit.IsRaised && !loop.IsClosed)
                loop.Turn();
        });
    }
}
