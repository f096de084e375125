using System.Globalization;
using PocketToys.Sdk.Storage;
using PocketToys.Services;
using PocketToys.Services.Ads;
using VorlanSDK.AdsSDK.Scripts;

namespace PocketToys.Sdk.Ads.Adapters.Max;

/// <summary>The AppLovin MAX adapter. It serves every format by ad unit, behind Amazon bids, and retries failed loads.</summary>
public sealed partial class MaxInstances() : ClientAdapter(SOURCE)
{
    public new const string SOURCE = "maxapplovin";

    private const float SecondUnitDelay = 1;
    private const float ReloadDelay = 0.2f;

    /// <summary>Banners and MRECs wait 16 s at most between retries.</summary>
    private const int MostViewDoublings = 4;

    public string MaxSdkKey = "ENTER_MAX_SDK_KEY_HERE";

    private readonly Dictionary<(AdType Format, string Unit), Routine> pendingRetries = [];

    public override MediationType Type => MediationType.MaxApplovin;

    private static IMaxClient Client => Outside.Get<IMaxClient>();

    public override bool ValidateNetwork(string sourceCode) => IsSource(sourceCode, " ValidateNetwork ");

    public override void InitAdsNetWork(IAdsListener listener, List<AdType>? formats)
    {
        base.InitAdsNetWork(listener, formats);
        Log.Info("Init mediationmaxapplovin");
        TakeUnitIds();
        InitBannerDictionary();

        if (VorlanPlayerPrefs.HasConsent == 0)
        {
            VorlanPlayerPrefs.HasConsent++;
            Client.SetConsent(hasUserConsent: true, isAgeRestricted: false, doNotSell: false);
        }

        Client.Started += OnClientStarted;
        Client.SetSdkKey(MaxSdkKey);
        Client.SetUserId(VorlanPlayerPrefs.PlayerId != VorlanPlayerPrefs.Unregistered
            ? VorlanPlayerPrefs.PlayerId.ToString(CultureInfo.InvariantCulture)
            : VorlanPlayerPrefs.PlayerIDLocal ?? "");
        Client.Start();
    }

    protected override string EventPosition(AdType format) =>
        format == AdType.app_open ? appOpenPosition : base.EventPosition(format);

    /// <summary>Loads a format's main unit now and its second unit a moment later.</summary>
    private static void Prepare(string label, string main, string second, Func<string, bool> isReady, Action<string> load)
    {
        if (string.IsNullOrEmpty(main))
            Log.Error($"{label} main ID null in maxapplovin");
        else
            LoadUnlessReady(main);

        Delay.Then(SecondUnitDelay, () => LoadUnlessReady(second));

        void LoadUnlessReady(string unit)
        {
            if (!isReady(unit))
                load(unit);
        }
    }

    private void TakeUnitIds()
    {
        MaxSdkKey = data.MaxSdkKey;
        RewardedAdUnitId = data.MAXRewardedAdUnitId;
        InterstitialAdUnitId = data.MAXInterstitialAdUnitId;
        AppOpenAdUnitId = data.MAXAppOpenAdUnitId;
        MrecUnitID = data.MaxMrecID;
        IntersSecondUnitId = data.MAXIntersSecondUnitId;
        RewardSecondUnitId = data.MAXRewardSecondUnitId;
        MAXMrecExtraIDs = data.MAXMrecExtraIDs;
        defaultMrecPos = data.MAXMrecDefaultPos;
    }

    private void OnClientStarted()
    {
        Log.Info($"MAX SDK Initialized, consent {Client.HasUserConsent}");
        GenerateAdsType();
        sdkInitialized = true;
    }

    /// <summary>
    /// A unit's newest retry replaces its pending one. Otherwise every show that finds nothing ready would start one more
    /// endless chain of retries.
    /// </summary>
    private void RetryLater(AdType format, string unit, Action<string> retry, float seconds)
    {
        pendingRetries.GetValueOrDefault((format, unit))?.Stop();
        pendingRetries[(format, unit)] = CallDelay(retry, seconds, unit);
    }

    /// <summary>Runs on whichever thread the client pays on, so it only reads and reports.</summary>
    private void ReportPayment(AdType format, MaxAd ad) =>
        ReportImpression(format, ad, ad.Revenue, Client.CountryCode, "USD", collapsible: false);
}
