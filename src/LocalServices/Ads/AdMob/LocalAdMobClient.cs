/*
 * Loads test ads through the LocalAdClient base and hands them out as ad objects. A full-screen
 * load ends with a ready ad or an error, whereas a banner is created first and later loads itself
 * through the internal Load. Callbacks to the caller go through Raise, which either runs them at
 * once or passes them to the base's Deliver.
 */
using PocketToys.LocalServices.Ads.Surface;
using PocketToys.Services.Ads;

namespace PocketToys.LocalServices.Ads.AdMob;

/// <summary>Serves test ads as objects, as the AdMob client.</summary>
public sealed class LocalAdMobClient : LocalAdClient, IAdMobClient
{
    private bool staysOnFrameThread;
    private int responses;

    /// <summary>
    /// The delivery is chosen when a pause occurs, not here, so a later RaiseEventsOnFrameThread
    /// also applies to these state changes.
    /// </summary>
    public LocalAdMobClient(TestAdSurface surface)
        : base("AdMob", surface) =>
        Application.PauseChanged += isPaused =>
            Raise(() => AppStateChanged?.Invoke(isPaused ? AppState.Background : AppState.Foreground));

    public event Action<AppState>? AppStateChanged;

    public AdSize AdaptiveBannerSize => FullWidthBanner;

    /// <summary>What went with the latest load.</summary>
    public AdMobRequest? LastRequest { get; private set; }

    public void RaiseEventsOnFrameThread() => staysOnFrameThread = true;

    public void Start(Action<IReadOnlyList<AdSourceStatus>> onStarted) =>
        StartThen(() => Raise(() => onStarted([new AdSourceStatus(AdSource, "Ready", "Serves test ads", Latency: 200)])));

    public void LoadInterstitial(string unit, AdMobRequest request, AdMobLoadHandler onDone) =>
        LoadFullScreen(TestAdFormat.Interstitial, unit, request, onDone);

    public void LoadRewarded(string unit, AdMobRequest request, AdMobLoadHandler onDone) =>
        LoadFullScreen(TestAdFormat.Rewarded, unit, request, onDone);

    public void LoadAppOpen(string unit, AdMobRequest request, AdMobLoadHandler onDone) =>
        LoadFullScreen(TestAdFormat.AppOpen, unit, request, onDone);

    public IAdMobBanner CreateBanner(string unit, AdSize size, AdPosition position) =>
        new AdMobBanner(this, unit, new ViewPlace(size, position));

    internal void Load(
        TestAdFormat format, string unit, AdMobRequest request, Action<TestAd, AdMobResponse> onLoaded, Action<AdError> onFailed)
    {
        // Recorded before the outcome is known, so a load that fails is kept here too.
        LastRequest = request;
        // The number is taken when an ad arrives, so it follows the order of filling, and a failed
        // load uses none up.
        Load(format, unit, ad => onLoaded(ad, new($"test-response-{++responses}", AdSource, ad.Product.Name)), onFailed);
    }

    /// <summary>
    /// Once RaiseEventsOnFrameThread has been called, the handlers run inside this call and finish
    /// before the caller goes on. Nothing switches that back.
    /// </summary>
    internal void Raise(Action raise)
    {
        if (staysOnFrameThread)
            raise();
        else
            Deliver(raise);
    }

    /// <summary>
    /// The handler gets either an ad or an error, with null for the other.
    /// </summary>
    private void LoadFullScreen(TestAdFormat format, string unit, AdMobRequest request, AdMobLoadHandler onDone) => Load(
        format,
        unit,
        request,
        (ad, response) => Raise(() => onDone(new AdMobFullScreenAd(this, ad, response), null)),
        error => Raise(() => onDone(null, error)));
}
