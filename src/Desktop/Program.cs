/*
 * Parses the arguments, then prints the usage or the version, or plays until the window closes or
 * a quit signal is raised. A refused launch becomes a message and exit code 1; other exceptions
 * are not caught here.
 */
using PocketToys.Desktop.Startup;
using PocketToys.Desktop.Windowing;

namespace PocketToys.Desktop;

/// <summary>Does what the command line asks for.</summary>
internal static class Program
{
    [STAThread]
    private static int Main(string[] arguments)
    {
        Options options;
        try
        {
            options = Options.Parse(arguments);
        }
        catch (LaunchRefusedException refusal)
        {
            // Bad arguments are reported on the terminal alone, with no message box.
            return Refuse(refusal, inBox: false);
        }

        if (options.WantsHelp)
            Terminal.Say(Options.Usage);
        else if (options.WantsVersion)
            Terminal.Say($"{GameWindow.Title} {Application.Version}");
        else
        {
            try
            {
                Play(options.DataFolder);
            }
            catch (LaunchRefusedException refusal)
            {
                // A program opened from the desktop has no console to show the reason in.
                return Refuse(refusal, inBox: OperatingSystem.IsWindows() || OperatingSystem.IsMacOS());
            }
        }

        return 0;
    }

    private static int Refuse(LaunchRefusedException refusal, bool inBox)
    {
        // The terminal gets the message on one line, while the box keeps its line breaks.
        Terminal.Complain($"{GameWindow.Title}: {refusal.Message.ReplaceLineEndings(" ")}");
        if (inBox)
            GameWindow.Alert(refusal.Message);

        return 1;
    }

    private static void Play(string dataPath)
    {
        using var quit = new QuitSignals();
        DesktopGame.Run(dataPath, windowWidth: null, (loop, _) =>
        {
            // Quitting is checked between frames, so the current one finishes and Run goes on to
            // its own shutdown.
            while (!quit.IsRaised && !loop.IsClosed)
                loop.Turn();
        });
    }
}
