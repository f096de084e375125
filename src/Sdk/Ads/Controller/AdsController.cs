using System.Collections;
using System.Text.Json.Serialization;
using PocketToys.Foundation.Collections;
using PocketToys.Foundation.Scheduling;
using PocketToys.Foundation.Singletons;
using PocketToys.Sdk.Ads.Adapters;
using PocketToys.Sdk.Ads.Adapters.Admob;
using PocketToys.Sdk.Ads.Adapters.Max;
using PocketToys.Sdk.Ads.Config;
using PocketToys.Sdk.RemoteConfig;
using PocketToys.Sdk.Startup;
using VorlanSDK.AdsSDK.Scripts;

namespace PocketToys.Sdk.Ads.Controller;

/// <summary>
/// The game's one door to advertising. It drives an adapter for each network, decides which of them serves an ad, and hands
/// each outcome back to whoever asked. Frame thread only.
/// </summary>
public sealed partial class AdsController : SingletonScriptableObject<AdsController>, IAdsListener
{
    private const double LatestWaitForClient = 3;

    /// <summary>When absent, the set-up takes the settings singleton.</summary>
    [JsonIgnore]
    public AdsSetting? adsSetting;

    /// <summary>Registers the networks one after another, so that their consent steps do not overlap.</summary>
    public bool requireConsent = true;

    /// <summary>Loads the ads-replace document.</summary>
    public bool replaceConfig = true;

    /// <summary>Loads the layout document, and drives banners by it rather than by <see cref="bannerCurrentMode"/>.</summary>
    public bool adScreenConfig = true;

    /// <summary>An adapter for each listed network. A network index is a position in this list.</summary>
    [JsonIgnore]
    public List<BaseAds> adsNetworksList = [];

    /// <summary>The adapters that have been registered.</summary>
    [JsonIgnore]
    public Dictionary<MediationType, BaseAds> mediationList = [];

    [JsonIgnore]
    public SerializableDictionary<AdType, List<MediationType>> mediationFormats = [];

    [JsonIgnore]
    public GettingConfigMethod loadConfigMode;

    private VorlanAdCover? _adCover;

    public void InitAllAdsNetwork()
    {
        Log.Info($"ZunInit Ads controller {Uptime.Seconds}");
        SettingAdsController();
    }

    public void SettingAdsController()
    {
        if (!adsSetting.IsPresent)
        {
            adsSetting = AdsSetting.Instance;
            adsSetting.Init();
        }

        adsSetting.LoadMediation();
        loadConfigMode = (GettingConfigMethod)(int)RemoteConfigManager.GetDouble(StringConstants.RC_CONFIG_METHOD_SETTING);
        adsSetting.configMethod = loadConfigMode;
        mediationFormats = AdsSetting.Instance.mediationFormat2?.mediationFormats.ReverseKeyValue<AdType>() ?? [];
        BuildAdapters(adsSetting.mediationList, adsSetting.GetMediationPercent());

        if (requireConsent)
            CoroutineHelper.Instance.PlayCoroutineH(InitMediation());
        else
            adsNetworksList.ForEach(adapter => TryRegister(adapter));
    }

    /// <summary>Registers each network once the one before it has started, or once the launch is 3 s old.</summary>
    public IEnumerator InitMediation(Action? callback = null)
    {
        foreach (var adapter in adsNetworksList)
        {
            if (!TryRegister(adapter))
                continue;

            Log.Warn($"Init med {adapter.SOURCE}");
            while (!adapter.sdkInitialized && Clock.RealTime <= LatestWaitForClient)
                yield return null;
        }

        callback?.Invoke();
    }

    /// <summary>Whether every listed network's client has started.</summary>
    public bool IsInitialized() => adsNetworksList.TrueForAll(static adapter => adapter.sdkInitialized);

    /// <summary>The start-up's test, which waits for no client.</summary>
    public bool CheckAllSdkInitialized() => mediationList.Values.All(static adapter => adapter.validated);

    public List<AdType>? GetFormatAd(MediationType network) =>
        AdsSetting.Instance.mediationFormat2?.mediationFormats.GetValueOrDefault(network);

    public List<MediationType>? GetMediationsByFormat(AdType format)
    {
        if (!mediationFormats.TryGetValue(format, out var networks))
            Log.Error($"No mediation setup for this ad format {format}");

        return networks;
    }

    internal bool Serves(MediationType network, AdType format) =>
        mediationFormats.GetValueOrDefault(format)?.Contains(network) == true;

    protected override void Loaded() => _adCover = World.FindFirst<VorlanAdCover>();

    /// <summary>Remote configuration and layouts name a network by its value plus 1, and none by 0 or less.</summary>
    private static MediationType? NetworkNumbered(int number) => number > 0 ? (MediationType)(number - 1) : null;

    private static BaseAds NewAdapter(MediationType network, MediationPercent weights) => network switch
    {
        MediationType.MaxApplovin => new MaxInstances { mediationPercent = weights.MaxApplovin },
        MediationType.IronSource => new IronSourceInstances { mediationPercent = weights.Ironsource },
        MediationType.Admob => new AdmobInstances { mediationPercent = weights.Admob },
        _ => throw new ArgumentOutOfRangeException(nameof(network), network, null),
    };

    private void BuildAdapters(List<MediationType> networks, MediationPercent weights)
    {
        foreach (var (network, _) in networks.CountBy(network => network).Where(count => count.Value > 1))
            Log.Warn($"The ads settings list {network} more than once; the repeats are ignored.");

        adsNetworksList = [.. networks.Distinct().Select(network => NewAdapter(network, weights))];
        mediationWeights = new float[adsNetworksList.Count];
        mediationList = [];
    }

    private bool TryRegister(BaseAds adapter)
    {
        if (GetFormatAd(adapter.Type) is not { } formats)
            return false;

        adapter.InitAdsNetWork(this, formats);
        adapter.validated = true;
        mediationWeights[adsNetworksList.IndexOf(adapter)] = adapter.mediationPercent;
        mediationList.Add(adapter.Type, adapter);
        return true;
    }

    /// <summary>The registered adapters that serve a format, in order.</summary>
    private List<BaseAds> AdaptersOf(AdType format) =>
        [.. mediationFormats.GetValueOrDefault(format, []).Select(mediationList.GetValueOrDefault).OfType<BaseAds>()];
}
