using System.Diagnostics;
using PocketToys.Desktop.Rendering;
using PocketToys.Desktop.Sound;
using PocketToys.Desktop.Typesetting;

namespace PocketToys.Desktop.Windowing;

/// <summary>Plays a started game loop in a window: events in, pictures and sound out, at the display's pace.</summary>
public sealed unsafe class FrameLoop : IDisposable
{
    private const int PausedWaitMilliseconds = 200;

    // A frame this close to the refresh interval was paced by vsync, and a sleep would only make the next one late.
    private const double PacedShare = 0.9;

    // Opened once the first picture is in the window: a sound server can take a while to answer, and nothing is heard
    // before then.
    private Speakers? speakers;
    private readonly TimeSpan ageAtStart = ProcessAge();
    private readonly Stopwatch sinceStart = Stopwatch.StartNew();

    // The picture of the last call is still to be handed to the driver.
    private bool isAhead;

    /// <param name="fonts">The fonts to set text in, if they are being read already.</param>
    public FrameLoop(GameWindow window, Task<Font?[]>? fonts = null)
    {
        Window = window;
        Renderer = new Renderer(window, fonts);
        Guard.Run(() => window.LoadIcon("ui/app-icon"));
    }

    /// <summary>Raised when the window has been minimised and the game has heard of it.</summary>
    public event Action? Paused;

    public GameWindow Window { get; }

    public Renderer Renderer { get; }

    /// <summary>The player has asked to close the window.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Plays a frame and waits until the next is due. While minimised, it only waits a moment for an event.</summary>
    public void Turn()
    {
        if (Application.IsPaused)
            SDL_WaitEventTimeout(null, PausedWaitMilliseconds);

        var began = sinceStart.Elapsed;
        PlayFrame();

        var (spent, interval) = (sinceStart.Elapsed - began, Window.RefreshInterval);
        if (spent >= interval * PacedShare)
            return;

        // Until the first picture is in the window there is no pace to keep, and it shows as soon as its art is made.
        if (Renderer.FramesShown == 0)
            Renderer.WaitForArt(interval - spent);
        else
            SDL_DelayNS((ulong)(interval - spent).TotalNanoseconds);
    }

    /// <summary>
    /// One frame's work: the events and, unless minimised, the game's step and its picture. Where the driver shades on
    /// the processor's other cores, the picture prepared in the last call is handed to it first, and presented last,
    /// once this call's step and picture are made meanwhile.
    /// </summary>
    public void PlayFrame()
    {
        if (isAhead)
            Renderer.Show();

        SDL_Event heard;
        while (SDL_PollEvent(&heard))
            Hear(heard);

        if (Application.IsPaused)
        {
            Renderer.Finish();
            isAhead = false;
            return;
        }

        if (speakers is null && Renderer.FramesShown > 0)
            speakers = new Speakers();

        // The second step does the slow part of the launch, so it waits until the first one's picture is in the window.
        if (Clock.Frame != 1 || Renderer.IsOnDisplay)
            GameLoop.Step(Math.Max(0, (ageAtStart + sinceStart.Elapsed).TotalSeconds - Clock.RealTime));

        // The first pictures come as soon as they can, and the launch's slow step waits for them.
        bool isNextAhead = Renderer.DrawsAhead && Renderer.IsOnDisplay;
        Renderer.Prepare(GameLoop.DrawList);
        if (!isNextAhead)
            Renderer.Show();

        Renderer.Finish();
        isAhead = isNextAhead;
        Window.ShowHandCursor(EventSystem.Hovered is { InvitesPress: true });
        Window.KeepDisplayAwake(Screen.NeverSleeps);
    }

    public void Dispose()
    {
        speakers?.Dispose();
        Renderer.Dispose();
    }

    private static TimeSpan ProcessAge()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.UtcNow - process.StartTime.ToUniversalTime();
    }

    private void Hear(in SDL_Event heard)
    {
        switch (heard.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                Paused?.Invoke();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Repaint();
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Repaint();
                break;
            default:
                PointerFeed.Hear(heard, Window);
                break;
        }
    }

    // At once, and before the game hears of a resumption, which may take it a while.
    private void Repaint()
    {
        Renderer.Invalidate();
        Renderer.RepairIfStale();
    }

    private void SetPaused(bool isPaused)
    {
        GameLoop.SetPaused(isPaused);
        speakers?.SetPaused(isPaused);
        Window.KeepDisplayAwake(false);
    }
}
