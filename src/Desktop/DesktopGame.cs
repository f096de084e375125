using PocketToys.Desktop.Startup;
using PocketToys.Desktop.Typesetting;
using PocketToys.Desktop.Windowing;
using PocketToys.Game.Scenes;
using PocketToys.LocalServices;

namespace PocketToys.Desktop;

/// <summary>Puts the game, the stand-ins and the data folder together in a window.</summary>
public static class DesktopGame
{
    /// <summary>Launches the game, lets <paramref name="play"/> turn its frames, and then saves and closes it.</summary>
    /// <exception cref="LaunchRefusedException">There is no display, or the data folder cannot be used.</exception>
    public static void Run(string dataPath, int? windowWidth, Action<FrameLoop, StandIns> play)
    {
        NativeHeap.Settle();
        WarmUp.Begin();
        Font.LoadEarly();

        // Whatever can refuse the launch comes before the first write.
        var config = DataFolder.ReadServices(dataPath);
        GameLoop.Start(new Host { DataFolder = dataPath, OpenUrl = GameWindow.OpenUrl });
        LaunchArt[] firstArt = [];
        LaunchText? firstText = null;
        using var window = new GameWindow(windowWidth, opened: (width, height) => Guard.Run(() =>
        {
            firstArt = LaunchArt.Begin(width, height);
            firstText = LaunchText.Begin(width, height);
        }));
        using var folder = new DataFolder(dataPath);

        using var log = folder.OpenLog();
        Log.CopyTo(log);
        if (config.Damage is { } damage)
            Log.Warn(damage);

        using var prefs = folder.OpenPrefs();
        using var services = new StandIns(config);
        using var loop = new FrameLoop(window, firstText?.Fonts);
        foreach (var art in firstArt)
            loop.Renderer.Adopt(art.Artwork, art.Size, art.Pixels);
        foreach (var sheet in firstText?.SheetsSoFar ?? [])
            loop.Renderer.Adopt(sheet.Artwork, sheet.Size, sheet.Pixels);

        loop.Paused += prefs.Save;

        Guard.Run(GameScenes.Launch);
        play(loop, services);
        GameLoop.Stop();
    }
}
