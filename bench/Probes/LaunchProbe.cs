using PocketToys.Desktop;

namespace PocketToys.Bench.Probes;

/// <summary>The game from the start of its process until the loading screen is in the window.</summary>
internal static class LaunchProbe
{
    public static void Run(string dataFolder, int width) => DesktopGame.Run(dataFolder, width, (loop, _) =>
    {
        while (loop.Renderer.FramesShown == 0)
            loop.Turn();

        Readings.SendFirstFrame(Readings.Game);
    });
}
