/*
 * Starts AdMob behind the consent step and holds what the formats share. InitAdsNetWork takes the
 * ids, then either starts the client or first asks for consent through CheckCMP and its callbacks.
 * OnClientStarted sets isClientStarted, which the formats check before they begin to request ads.
 * Watch attaches the common handlers, which report payments, clicks and displays and set the flags
 * that the formats clear when a show ends.
 */
using PocketToys.Sdk.RemoteConfig;
using PocketToys.Services;
using PocketToys.Services.Ads;
using VorlanSDK.AdsSDK.Scripts;

namespace PocketToys.Sdk.Ads.Adapters.Admob;

/// <summary>The AdMob adapter. It asks for consent, and then keeps one ad object of each format.</summary>
public sealed partial class AdmobInstances() : ClientAdapter("admob")
{
    /// <summary>Seconds from a show that found nothing ready to the next load.</summary>
    private const float ReloadDelay = 1;

    /// <summary>
    /// TakeUnitIds overwrites these ids at every init, so values set before InitAdsNetWork are
    /// lost.
    /// </summary>
    public string AdmobSdkKey = "ENTER_ADMOB_SDK_KEY_HERE";
    public string BannerAdUnitId = "ENTER_BANNER_AD_UNIT_ID_HERE";
    public string NativeAdUnitID = "ENTER_NATIVE_AD_UNIT_ID_HERE";
    public string OpenAppAdUnitID = "ENTER_OPENAPP_AD_UNIT_ID_HERE";

    public override MediationType Type => MediationType.Admob;

    private static IAdMobClient Client => Outside.Get<IAdMobClient>();

    private static IConsentPlatform Consent => Outside.Get<IConsentPlatform>();

    /// <summary>
    /// Until then nothing is requested: after a refused consent or an error of the consent step the client never starts,
    /// and those requests must not leave at all.
    /// </summary>
    private bool isClientStarted;

    /// <summary>
    /// Case doesn't matter: "AdMob" matches "admob".
    /// </summary>
    public override bool ValidateNetwork(string sourceCode) => IsSource(sourceCode, "ValidateNetwork ");

    public override void InitAdsNetWork(IAdsListener listener, List<AdType>? formats)
    {
        base.InitAdsNetWork(listener, formats);
        Log.Info("Init mediation admob");
        // The ids come first, since the banner map is built from BannerAdUnitId.
        TakeUnitIds();
        GetDefaultBannerPos();
        // Comes before Start, so that it is in force when the client reports that it has started.
        Client.RaiseEventsOnFrameThread();

        // Offline, or with admobTemp set, the client starts without the consent step.
        if (Application.IsNetworkReachable && !AdsSetting.Instance.admobTemp)
            CheckCMP();
        else
            Client.Start(OnClientStarted);
    }

    private void TakeUnitIds()
    {
        string remoteBannerId = RemoteConfigManager.GetString(StringConstants.RC_BANNER_COLLAPSE_ID);
        AdmobSdkKey = data.admobAppId;
        // A non-empty remote id wins over the one in the settings data.
        BannerAdUnitId = string.IsNullOrEmpty(remoteBannerId) ? data.AdmobBannerId : remoteBannerId;
        RewardedAdUnitId = data.AdmobRewardId;
        InterstitialAdUnitId = data.AdmobIntersId;
        NativeAdUnitID = data.AdmobNativeId;
        OpenAppAdUnitID = data.AdmobOpenAppId;
        RewardSecondUnitId = data.AdmobRewardSecondId;
        IntersSecondUnitId = data.AdmobIntersSecondId;
        defaultBannerPos = data.AdmobBannerPosition;
    }

    private void CheckCMP() => Consent.UpdateConsentInfo(isUnderAgeOfConsent: false, OnConsentInfoUpdated);

    private void OnConsentInfoUpdated(AdError? consentError)
    {
        // Null means that the update succeeded. An error here or in the form leads to GiveUp, and
        // the client stays unstarted.
        if (consentError is null)
            Consent.ShowFormIfRequired(OnConsentFormDone);
        else
            GiveUp(consentError);
    }

    private void OnConsentFormDone(AdError? formError)
    {
        if (formError is not null)
        {
            GiveUp(formError);
            return;
        }

        // Only logged: the decision below rests on CanRequestAds. An IMaxClient must still be in
        // Outside.
        bool maxConsent = Outside.Get<IMaxClient>().HasUserConsent;
        Log.Info($"LoadAndShowConsentFormIfRequired {Consent.CanRequestAds}, max consent {maxConsent}");
        if (Consent.CanRequestAds)
            Client.Start(OnClientStarted);
    }

    /// <summary>Counts as started, so that nobody waits for a network that will load nothing.</summary>
    private void GiveUp(AdError error)
    {
        Log.Error(error.ToString());
        // isClientStarted stays false, so the loads of the formats still return without a request.
        sdkInitialized = true;
    }

    private void OnClientStarted(IReadOnlyList<AdSourceStatus> sources)
    {
        foreach (var (name, state, description, latency) in sources)
            Log.Info($"[{name}, InitializationState: {state}, Description: {description}, Latency: {latency}]");

        // Set before GenerateAdsType and ShowBanner: while it is false, loads return at once and
        // ShowBanner would only remember the request again.
        isClientStarted = true;
        GenerateAdsType();
        sdkInitialized = true;
        Log.Info("[MobileAds] Initialized");
        if (isBannerAskedEarly)
            ShowBanner(true, _currentPosition);
    }

    /// <summary>The handlers that all full-screen formats share. Those that a format adds afterwards run after them.</summary>
    private void Watch(IAdMobFullScreenAd ad, AdType format, string label)
    {
        ad.Paid += payment =>
        {
            Log.Info($"{label} ad paid {payment.Micros} {payment.Currency}.");
            ReportImpression(format, ad.Response, payment.Micros, country: "", payment.Currency, collapsible: false);
        };
        ad.ImpressionRecorded += () => Log.Info($"{label} ad recorded an impression.");
        ad.Clicked += () =>
        {
            Log.Info($"{label} ad was clicked.");
            ReportClick(format, ad.Response);
        };
        ad.Opened += () =>
        {
            Log.Info($"{label} ad full screen content opened.");
            // The or-assignment can set a flag but not clear one: an app-open ad leaves both as
            // they were, where a plain assignment would wipe another format's mark.
            isShowInterstitial |= format == AdType.interstitial;
            isShowRewardedVideo |= format == AdType.rewarded_video;
            adsListener.OnAdsOpen();
            ReportDisplay(format, ad.Response);
        };
        ad.Closed += () => Log.Info($"{label} ad full screen content closed.");
        ad.OpenFailed += error => Log.Error($"{label} ad failed to open full screen content with error : {error}");
    }

    /// <summary>
    /// Turns the code into decimal digits for the shared overload, so a code of 3 is reported as
    /// "3".
    /// </summary>
    private void ReportDisplayFail(AdType format, AdError error) => ReportDisplayFail(format, error.Code.ToString("D"));
}
