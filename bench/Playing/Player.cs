using PocketToys.Game.Flow;
using PocketToys.LocalServices;
using PocketToys.LocalServices.Ads.Surface;

namespace PocketToys.Bench.Playing;

/// <summary>Plays the real scenes by pointer alone, finding each control by its name.</summary>
internal sealed class Player(StandIns services, Action playFrame)
{
    private const double Patience = 30;
    private const double VideoSeconds = 5.2;

    public static bool IsLoading => Scene <= SceneName.Loading;

    public bool SeesBanner => services.AdSurface.Views.Any(view => view.Ad.Format == TestAdFormat.Banner);

    private static SceneName Scene => (SceneName)SceneLoader.CurrentIndex;

    /// <summary>Waits for the menu. From here on, an error in the game ends the measurement.</summary>
    public void Launch()
    {
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Exception)
                Environment.FailFast(message);
        };
        RunUntil(() => !IsLoading, "the menu");
        Run(1);
        SitThroughAd();
    }

    /// <summary>Goes back to the menu, and from there starts a play with an item of a mode.</summary>
    public void Play(string mode, string item)
    {
        while (Scene != SceneName.MainMenu)
            ChangeScene("Back");

        ChangeScene(mode);
        ChangeScene(item);
    }

    /// <summary>Scrolls to a control if need be, taps it, and sits through the ad that may follow.</summary>
    public void Use(string name)
    {
        var control = Shown(name) ?? throw new BenchException($"'{name}' is not on the screen.");
        ScrollTo(control);
        Tap(control);
        Run(0.6);
        SitThroughAd();
    }

    public void PressToy()
    {
        Pointer.MoveTo(Vector2.Zero);
        Pointer.Press();
    }

    public void Release()
    {
        Pointer.Release();
        playFrame();
    }

    /// <summary>Lets that much time pass, in the usual frames or in the given ones.</summary>
    public void Run(double seconds, Action? frame = null)
    {
        for (double end = Clock.RealTime + seconds; Clock.RealTime < end;)
            (frame ?? playFrame)();
    }

    public void RunUntil(Func<bool> condition, string awaited)
    {
        for (double end = Clock.RealTime + Patience; !condition(); Run(0.1))
        {
            if (Clock.RealTime > end)
                throw new BenchException($"Gave up waiting for {awaited}.");
        }
    }

    public static SceneObject? Shown(string name) =>
        World.Objects.LastOrDefault(node => node.IsActiveInHierarchy && node.Name == name);

    private static Vector2 PlaceOf(SceneObject node) => node.Transform.Position.AsVector2();

    private static bool IsInReach(SceneObject control) => EventSystem.ControlAt(PlaceOf(control))?.Owner == control;

    private void ChangeScene(string control)
    {
        var left = Scene;
        Use(control);
        RunUntil(() => Scene != left && Shown("Transition screen") is null, $"the scene behind '{control}'");
    }

    private void Tap(SceneObject control)
    {
        RunUntil(() => IsInReach(control), $"'{control.Name}' to be in reach");
        Pointer.MoveTo(PlaceOf(control));
        Pointer.Press();
        playFrame();
        Release();
    }

    private void ScrollTo(SceneObject control)
    {
        if (control.Transform.Parent?.Parent?.Owner.Find<ScrollList>() is not { Owner: var list })
            return;

        Pointer.MoveTo(PlaceOf(list));
        for (int i = 0; i < 20 && !IsInReach(control); i++)
        {
            Pointer.Scroll(Math.Sign(PlaceOf(control).Y - PlaceOf(list).Y) * 2);
            Run(0.4);
        }
    }

    private void SitThroughAd()
    {
        if (services.AdSurface.FullScreen is not { } ad)
            return;
        if (ad.Format == TestAdFormat.Rewarded)
            Run(VideoSeconds);

        Tap(Shown("Close ad")!);
        Run(1.5);
    }
}
