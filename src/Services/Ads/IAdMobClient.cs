namespace PocketToys.Services.Ads;

public enum AppState
{
    Background,
    Foreground,
}

/// <summary>How the start of one of the client's ad sources went. The latency is in milliseconds.</summary>
public sealed record AdSourceStatus(string Name, string State, string Description, int Latency);

/// <summary>What goes with a load: keywords for targeting, and options as texts.</summary>
public sealed class AdMobRequest
{
    public HashSet<string> Keywords { get; } = [];

    public Dictionary<string, string> Extras { get; } = [];
}

/// <summary>The end of a load: an ad or an error.</summary>
public delegate void AdMobLoadHandler(IAdMobFullScreenAd? ad, AdError? error);

/// <summary>The AdMob ad client.</summary>
public interface IAdMobClient
{
    /// <summary>Raised when the application goes to the background and when it returns.</summary>
    event Action<AppState>? AppStateChanged;

    /// <summary>The size of a banner that spans the portrait screen.</summary>
    AdSize AdaptiveBannerSize { get; }

    /// <summary>From now on every event and completion comes on the frame thread.</summary>
    void RaiseEventsOnFrameThread();

    /// <summary>Starts the client. The completion comes online or not.</summary>
    void Start(Action<IReadOnlyList<AdSourceStatus>> onStarted);

    void LoadInterstitial(string unit, AdMobRequest request, AdMobLoadHandler onDone);

    void LoadRewarded(string unit, AdMobRequest request, AdMobLoadHandler onDone);

    void LoadAppOpen(string unit, AdMobRequest request, AdMobLoadHandler onDone);

    IAdMobBanner CreateBanner(string unit, AdSize size, AdPosition position);
}
