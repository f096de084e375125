namespace PocketToys.Engine.Hosting;

/// <summary>Runs the world one frame at a time, at whatever pace the host chooses.</summary>
public static class GameLoop
{
    /// <summary>What the latest frame looks like.</summary>
    public static DrawList DrawList { get; } = new();

    /// <summary>Makes the calling thread the frame thread.</summary>
    public static void Start(Host host)
    {
        Application.Host = host;
        Application.IsRunning = true;
        SynchronizationContext.SetSynchronizationContext(FrameThread.Context);
    }

    /// <summary>Plays one frame that comes <paramref name="realSeconds"/> after the one before.</summary>
    public static void Step(double realSeconds)
    {
        Clock.Advance(realSeconds);
        SceneLoader.ActivateReadyScenes();

        Pointer.BeginFrame();
        EventSystem.Dispatch();

        World.RunStarts();
        World.RunUpdates();

        Routine.ResumeDue();
        Delay.CompleteDue();
        FrameThread.RunPosted();

        Tweens.Advance(Clock.DeltaTime);
        World.RunSimulations(Clock.DeltaTime);

        Routine.ResumeAtEndOfFrame();
        World.RunDestructions();
        AudioMixer.RetireFinishedVoices();
        Painter.Paint(DrawList);
    }

    /// <summary>Tells the world that the application went to the background or came back.</summary>
    public static void SetPaused(bool isPaused)
    {
        if (isPaused == Application.IsPaused)
            return;

        Pointer.Cancel();
        Application.SetPaused(isPaused);
        World.NotifyPaused();
    }

    public static void Stop() => Application.IsRunning = false;
}
