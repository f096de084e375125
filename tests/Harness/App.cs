using System.Collections.Concurrent;
using PocketToys.LocalServices;

namespace PocketToys.Tests.Harness;

/// <summary>One launch of the real engine on a manual clock, with the stand-ins in place and no scene loaded yet.</summary>
public sealed partial class App
{
    public const double Frame = 1 / 60.0;

    private readonly ConcurrentQueue<(LogLevel Level, string Message)> log = new();

    private App(string dataFolder)
    {
        Log.Written += (level, message) => log.Enqueue((level, message));
        GameLoop.Start(new Host { DataFolder = dataFolder, WallClock = WallClock });
        Rng.Seed(1);
        Services = new StandIns(new ServicesConfig());
    }

    public ManualWallClock WallClock { get; } = new();

    public StandIns Services { get; private set; }

    /// <summary>Unless this is set, an error that escapes a component or a routine fails the test.</summary>
    public bool ExpectsExceptions { get; set; }

    public IReadOnlyList<string> Messages => [.. log.Select(entry => entry.Message)];

    public static void Play(Action<App> launch, string dataFolder)
    {
        var app = new App(dataFolder);
        using var prefs = new PrefsFile(Path.Combine(dataFolder, "prefs.json"));
        try
        {
            launch(app);
        }
        finally
        {
            GameLoop.Stop();
            app.Services.Dispose();

            // An escaped error explains more than the failed assertion that follows from it.
            if (!app.ExpectsExceptions && app.Logged(LogLevel.Exception) is [var escaped, ..])
                Assert.Fail(escaped);
        }
    }

    /// <summary>Replaces the stand-ins, as a <c>services.json</c> would. Call it before anything uses them.</summary>
    public void Configure(ServicesConfig config)
    {
        Services.Dispose();
        Services = new StandIns(config);
    }

    public IReadOnlyList<string> Logged(LogLevel level) =>
        [.. log.Where(entry => entry.Level == level).Select(entry => entry.Message)];

    /// <summary>Empties the log for a long run, after making sure that nothing has escaped so far.</summary>
    public void ForgetMessages()
    {
        Assert.Empty(Logged(LogLevel.Exception));
        log.Clear();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            GameLoop.Step(Frame);
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / Frame));

    /// <summary>Plays until the condition holds, and fails if it still does not after that much time.</summary>
    public void RunUntil(
        Func<bool> condition,
        double within = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Clock.RealTime + within; !condition(); Step())
            Assert.True(Clock.RealTime < end, $"Still waiting after {within} s for: {what}");
    }

    /// <summary>
    /// Plays frames in which no time passes until the condition holds, for work on other threads that the manual clock
    /// knows nothing of, such as a real socket's. The game's own time-outs cannot fall due meanwhile, however long a busy
    /// machine takes; the bound is in real time, and generous.
    /// </summary>
    public void AwaitElsewhere(
        Func<bool> condition,
        double realSeconds = 120,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed.TotalSeconds < realSeconds, $"Still waiting after {realSeconds} s of real time for: {what}");
            GameLoop.Step(0);
        }
    }

    /// <summary>Minimises the window for a while and restores it.</summary>
    public void LeaveFor(double seconds)
    {
        GameLoop.SetPaused(true);
        GameLoop.Step(seconds);
        GameLoop.SetPaused(false);
        Step();
    }
}
