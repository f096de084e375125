using PocketToys.Desktop.Startup;
using PocketToys.Desktop.Windowing;
using PocketToys.Game.Scenes;
using PocketToys.LocalServices;

namespace PocketToys.Desktop;

/// <summary>Puts the game, the stand-ins and the data folder together in a window.</summary>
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
        WarmUp.Begin();

        // Whatever can refuse the launch comes before the first write.
        var config = DataFolder.ReadServices(dataPath);
        using var window = new GameWindow();
        using var folder = new DataFolder(dataPath);

        GameLoop.Start(new Host { DataFolder = dataPath, OpenUrl = GameWindow.OpenUrl });
        using var log = folder.OpenLog();
        Log.CopyTo(log);
        using var prefs = folder.OpenPrefs();
        using var services = new StandIns(config);
        using var loop = new FrameLoop(window);
        loop.Paused += prefs.Save;

        Guard.Run(GameScenes.Launch);
        while (!quit.IsRaised && !loop.IsClosed)
            loop.Turn();

        GameLoop.Stop();
    }
}
