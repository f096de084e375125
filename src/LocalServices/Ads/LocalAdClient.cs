using PocketToys.LocalServices.Ads.Surface;
using PocketToys.Services.Ads;

namespace PocketToys.LocalServices.Ads;

/// <summary>What the two ad clients share: how they start, load test ads and get them on screen, and how each can fail.</summary>
public abstract class LocalAdClient(string network, TestAdSurface surface) : AdStandIn
{
    private protected const string AdSource = "Test Network";

    private const double StartSeconds = 0.2;
    private const double LoadSeconds = 0.4;

    /// <summary>Raised with the format and the unit whenever a load begins.</summary>
    public event Action<TestAdFormat, string>? Requested;

    /// <summary>While set, every load ends without an ad.</summary>
    public bool HasNoFill { get; set; }

    /// <summary>While set, every full-screen show fails and uses up its ad.</summary>
    public bool FailsToDisplay { get; set; }

    public bool IsStarted { get; private set; }

    internal static AdSize FullWidthBanner => AdSize.Banner with { Width = (int)(Screen.Width / Screen.Density) };

    internal TestAdSurface Surface => surface;

    internal void Load(TestAdFormat format, string unit, Action<TestAd> onLoaded, Action<AdError> onFailed)
    {
        Requested?.Invoke(format, unit);
        AnswerInFrame(LoadSeconds, failure =>
        {
            if ((failure ?? LoadError(unit)) is { } error)
                onFailed(error);
            else
                onLoaded(new TestAd(network, format, unit, surface.NextProduct()));
        });
    }

    /// <summary>Shows a full-screen ad; null stands for one that is not loaded. The handlers run later.</summary>
    internal void Show(TestAd? ad, ShowHandlers handlers)
    {
        if (DisplayError(ad) is { } error)
            Delay.Then(0, () => handlers.Failed(error));
        else
            surface.ShowFullScreen(ad!, handlers);
    }

    private protected void StartThen(Action onStarted) => AnswerInFrame(StartSeconds, _ =>
    {
        IsStarted = true;
        onStarted();
    });

    private AdError? LoadError(string unit)
    {
        if (!IsStarted)
            return new AdError(AdErrorCode.NotReady, "The client has not been started.");

        return HasNoFill || string.IsNullOrEmpty(unit) ? Failure : null;
    }

    private AdError? DisplayError(TestAd? ad)
    {
        if (ad is null)
            return new AdError(AdErrorCode.NotReady, "No ad is loaded.");
        if (surface.IsTaken)
            return new AdError(AdErrorCode.AlreadyShowing, "Something else has the screen.");
        if (!Application.IsNetworkReachable)
            return Failure;

        return FailsToDisplay ? new AdError(AdErrorCode.DisplayFailed, "The ad could not be displayed.") : null;
    }
}
