/*
 * Drives the app from a seeded generator, so a seed repeats the same choices of taps, holds,
 * pauses and service faults. PlayFor makes moves until enough game time has passed, and
 * ReturnToMenu then works its way back to a main menu whose Gun button can be tapped. Controls are
 * looked up afresh each time, since any move may change what is on the screen.
 */
using System.Text.Json;
using PocketToys.Game.Flow;
using PocketToys.LocalServices;
using PocketToys.LocalServices.Ads;
using PocketToys.Sdk.Ads;
using static PocketToys.Tests.Game.Playing;

namespace PocketToys.Tests.Game;

/// <summary>Taps, holds and minimises at random while the services come and go. Even seeds add ad sequences.</summary>
internal sealed class RandomPlayer
{
    /// <summary>
    /// The order does not matter: ReturnToMenu takes the first reachable control whose name is
    /// listed.
    /// </summary>
    private static readonly string[] WaysOut =
        ["Close ad", "Try again", "OK", "Close", "Keep playing", "Refill", "Recharge", "Add bullets", "Back"];

    private readonly App app;
    private readonly Random random;

    public RandomPlayer(App app, int seed)
    {
        (this.app, random) = (app, new Random(seed));
        if (seed % 2 == 0)
            app.Configure(WithSequences());

        app.OpenMenu();
    }

    public void PlayFor(double seconds, Action afterEachMove)
    {
        // The time is tested only between moves, so a long hold can overrun the end. The check
        // also runs after the last move.
        for (double end = Clock.Time + seconds; Clock.Time < end; afterEachMove())
        {
            Move();
            app.Step(random.Next(30));
        }
    }

    /// <summary>Takes the ways out on the screen, whatever state the services are in, until the menu is at rest.</summary>
    public void ReturnToMenu()
    {
        // Each pass runs 0.3 s, which leaves about 300 passes in 90 s. A pass that finds no way
        // out just waits.
        for (double end = Clock.RealTime + 90; !IsAtMenu(); app.Run(0.3))
        {
            Assert.True(Clock.RealTime < end, $"No way back to the menu from: {string.Join(" | ", app.Texts)}");
            if (ReachableControls().Find(control => WaysOut.Contains(control.Name)) is { } wayOut)
                app.Tap(wayOut);
        }

        Assert.InRange(app.Services.AdSurface.Views.Count, 0, 2);
    }

    private static ServicesConfig WithSequences()
    {
        var interstitials = Enum.GetNames<InterstitialPositionType>().Select(position => Rule(position, [80, 0]));
        var videos = Enum.GetNames<RewardedPositionType>().Select(position => Rule(position, [0, 95]));
        return new ServicesConfig
        {
            RemoteConfig =
            {
                ["mediation_config"] = """{"data": {"MaxApplovin": 50, "Ironsource": 0, "Admob": 50}}""",
                ["ad_replace_config_v2"] = JsonSerializer.Serialize(new { interSecond = 25, data = interstitials.Concat(videos) }),
            },
        };

        static object Rule(string position, int[] first) =>
            new { position, sureRate = 3, L1 = new { adsRates = first }, L2 = new { adsRates = new[] { 15, 15, 15, 15 } } };
    }

    private static List<SceneObject> ReachableControls() =>
        [.. World.FindAll<Button>().Where(IsReachable).Select(button => button.Owner)];

    /// <summary>
    /// A control counts only if a touch at its position would hit it and not something on top.
    /// App.Tap asserts the same, so picks from this list pass that test.
    /// </summary>
    private static bool IsReachable(Control control) =>
        EventSystem.ControlAt(control.Transform.Position.AsVector2()) == control;

    private bool IsAtMenu() => Scene == SceneName.MainMenu && IsReachable(app.Shown("Gun")!.Get<Button>());

    private Vector2 Anywhere() => Canvas.Area.Min + Canvas.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>
    /// An empty list throws, hence the count check in Move before it picks a control.
    /// </summary>
    private T OneOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private void Move()
    {
        // The bounds are cumulative: 45% tap a control, 17% tap anywhere, 18% hold, 8% drag, 3%
        // minimise and 9% upset a service. With no control in reach, rolls below 45 fall through
        // to the tap anywhere.
        switch (random.Next(100))
        {
            case < 45 when ReachableControls() is { Count: > 0 } controls:
                app.Tap(OneOf(controls));
                break;
            case < 62:
                app.Tap(Anywhere());
                break;
            case < 80:
                app.Hold(OneOf(Toy, Anywhere()), random.NextDouble() * 7);
                break;
            case < 88:
                Drag();
                break;
            case < 91:
                // The pointer stays down while the window is away, so the release comes only after
                // the return.
                app.Press(Anywhere());
                app.Step(random.Next(40));
                app.LeaveFor(random.Next(120));
                app.Release();
                break;
            default:
                UpsetAService();
                break;
        }
    }

    private void Drag()
    {
        app.Press(Anywhere());
        app.Step();
        Pointer.MoveTo(Anywhere());
        Pointer.Scroll(random.Next(-3, 4));
        app.Step(2);
        app.Release();
    }

    private void UpsetAService()
    {
        var services = app.Services;
        Application.IsNetworkReachable = random.Next(8) > 0;
        // One service changes per call and the others keep their conduct. A third of the calls
        // draw from all values, Normal among them.
        OneOf<StandIn>(services.Max, services.AdMob, services.Bidding, services.Backend).Conduct =
            random.Next(3) > 0 ? Conduct.Normal : OneOf(Enum.GetValues<Conduct>());

        // Both flags are drawn anew, so a later call can also clear a fault.
        var client = OneOf<LocalAdClient>(services.Max, services.AdMob);
        (client.HasNoFill, client.FailsToDisplay) = (random.Next(5) == 0, random.Next(5) == 0);
    }
}
