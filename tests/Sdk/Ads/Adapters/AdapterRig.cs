/*
 * Sets up one ad adapter, AdMob or MAX, for tests that look at its calls and requests without the
 * ads controller. The constructor first prepares the scene, remote values and analytics, then
 * creates the adapter and picks the matching local client. Start registers the rig as the
 * adapter's listener, after which callbacks are noted in Heard and requests in Loads. Show and
 * Watch then drive full-screen ads.
 */
using PocketToys.Foundation.Scheduling;
using PocketToys.LocalServices.Ads;
using PocketToys.Sdk.Ads;
using PocketToys.Sdk.Ads.Adapters;
using PocketToys.Sdk.Ads.Adapters.Admob;
using PocketToys.Sdk.Ads.Adapters.Bidding;
using PocketToys.Sdk.Ads.Adapters.Max;
using PocketToys.Sdk.RemoteConfig;
using VorlanSDK.AdsSDK.Scripts;
using VorlanSDK.LogSDK.Scripts;

namespace PocketToys.Tests.Sdk.Ads.Adapters;

/// <summary>One adapter over its stand-in, with a listener that takes notes in the controller's place.</summary>
internal sealed class AdapterRig : IAdsListener
{
    private readonly App app;

    /// <summary>
    /// Remote values that a test serves must be set before this call, since the fetch is completed
    /// here.
    /// </summary>
    public AdapterRig(App app, MediationType network)
    {
        this.app = app;
        SceneObject.Create("SDK").With(new MainThreadDispatcher()).With(new AmazonInstance());
        RemoteConfigManager.SetDefaultParam();
        RemoteConfigManager.InitializeRemoteConfig();
        // The rig raises this flag itself and then runs frames until the fetch reports its end, so
        // the adapter is created with the fetched values in place.
        RemoteConfigManager.isFirebaseInitialized = true;
        app.RunUntil(() => RemoteConfigManager.firebaseFectchComplete);
        app.ReleaseAnalytics();
        GameAnalyticsV2.SetEventList(
        [
            "ads_request", "ads_loaded", "ads_show_request", "ads_condition_fail", "ads_display", "ads_display_fail",
            "ads_impression", "ads_click", "ads_dismiss",
        ]);

        Adapter = network == MediationType.Admob ? new AdmobInstances() : new MaxInstances();
        Client = network == MediationType.Admob ? app.Services.AdMob : app.Services.Max;
        // Subscribed before Start, so the very first loads are counted. Each entry keeps the real
        // time of its request, independent of the game's time scale.
        Client.Requested += (_, unit) => Loads.Add((unit, Clock.RealTime));
    }

    public ClientAdapter Adapter { get; }

    public LocalAdClient Client { get; }

    /// <summary>
    /// Notes stand in order of arrival, so a test can check the sequence of callbacks as well as
    /// their content.
    /// </summary>
    public List<string> Heard { get; } = [];

    public List<(string Unit, double At)> Loads { get; } = [];

    /// <summary>
    /// The adapter gets this through GetCurrentAdScreen, so a change made during a test holds from
    /// its next question on.
    /// </summary>
    public AdScreenType Screen { get; set; } = AdScreenType.Menu;

    /// <summary>Registers the adapter and gives it the time to load both its units of each format.</summary>
    public AdapterRig Start(params AdType[] formats)
    {
        Adapter.InitAdsNetWork(this, [.. formats]);
        app.Run(2);
        return this;
    }

    /// <summary>
    /// Any format but the first two is shown as an open ad, banners included; those are shown
    /// through the adapter itself.
    /// </summary>
    public bool Show(AdType format) => format switch
    {
        AdType.interstitial => Adapter.ShowInterstitial(),
        AdType.rewarded_video => Adapter.ShowRewardedVideo(),
        _ => Adapter.ShowOpenAdIfAvailable(),
    };

    /// <summary>Shows an ad for some seconds, closes it, waits for the reload and returns the ad's unit.</summary>
    public string Watch(AdType format, double seconds = 0.1)
    {
        Assert.True(Show(format));
        app.Run(seconds);
        // The unit is read before the tap, because closing the ad takes it off the surface.
        string unit = app.Services.AdSurface.FullScreen!.Unit;
        app.Tap("Close ad");
        app.Run(1);
        return unit;
    }

    /// <summary>
    /// The source is left out of the load-failure notes for interstitials and rewarded ads, but
    /// kept for banners.
    /// </summary>
    public void OnInterstitialLoadFail(string source) => Heard.Add("inter load fail");

    public void OnInterstitialSuccess(string source) => Heard.Add($"success {source}");

    public void OnInterstitialFail(string source, bool moveNext) => Heard.Add($"fail {source} {moveNext}");

    public void OnRewardedAdsLoadFail(string source) => Heard.Add("reward load fail");

    public void OnRewardedAdsClose(string source, bool gotRewarded) => Heard.Add($"reward {source} {gotRewarded}");

    public void OnRewardedAdsFail(string source, bool moveNext) => Heard.Add($"reward fail {source} {moveNext}");

    public void OnBannerLoadFail(string source) => Heard.Add($"banner fail {source}");

    public void OnOpenAdsClose() => Heard.Add("open ad over");

    public void OnAdsClose() => Heard.Add("close");

    public void OnAdsOpen() => Heard.Add("open");

    public void OnAllSdkInitialized(string source) => Heard.Add("initialized");

    /// <summary>
    /// Questions from the adapter get a fixed answer, or the value of Screen, and leave no note in
    /// Heard.
    /// </summary>
    public BannerShowMode GetBannerShowMode() => BannerShowMode.NONE;

    public void ReShowBannerCurrent() => Heard.Add("reshow banner");

    public void ReShowMrecCurrent() => Heard.Add("reshow mrec");

    public string GetAdsPosition(AdType type) => "here";

    public string GetAdReplacePhase() => "L1";

    public void SetCurrentMrec(VorlanMRECPosition pos, MediationType type) => Heard.Add($"mrec {pos}");

    public AdScreenType GetCurrentAdScreen() => Screen;
}
