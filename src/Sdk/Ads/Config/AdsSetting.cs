using PocketToys.Foundation.Singletons;
using PocketToys.Sdk.Ads;
using PocketToys.Sdk.Ads.Config;

namespace VorlanSDK.AdsSDK.Scripts;

/// <summary>The authored ads settings: which networks there are, what each serves, and which placements are in-game.</summary>
public sealed partial class AdsSetting : SingletonScriptableObject<AdsSetting>
{
    /// <summary>The networks in order, each with an adapter of its own.</summary>
    public List<MediationType> mediationList = [];
    public MediationFormat2? mediationFormat2;
    public GettingConfigMethod configMethod = GettingConfigMethod.SERVER_VORLAN;

    /// <summary>Placements that interrupt play, so that an ad break announces their ads.</summary>
    public List<InterstitialPositionType> ingameInterPosList = [];
    public List<RewardedPositionType> ingameRewardPosList = [];

    /// <summary>Screens on which the collapsible banner reloads less often.</summary>
    public List<AdScreenType> ingameAdScreenList = [];

    /// <summary>Starts AdMob without the consent step.</summary>
    public bool admobTemp;

    /// <summary>Asks MAX for adaptive banners.</summary>
    public bool adapterBanner = true;

    public void Init()
    {
        if (mediationList.Count == 0)
            return;

        Log.Info("AdsSetting: Initialize");
        configMethod = GettingConfigMethod.SERVER_VORLAN;
        if (useSingleMediation)
            mediationPercent = AllFor(mediationList[0]) ?? mediationPercent;
        else
            mediationList = [.. mediationFormat2?.mediationFormats.Keys.AsEnumerable() ?? []];
    }

    public void AddMaxApplovin() => AddNetwork(MediationType.MaxApplovin);

    public void AddIronsource() => AddNetwork(MediationType.IronSource);

    public void AddAdmob() => AddNetwork(MediationType.Admob);

    /// <summary>Lists each working network that has a weight.</summary>
    public void SetupMediation()
    {
        if (mediationPercent?.MaxApplovin > 0)
            AddMaxApplovin();
        if (mediationPercent?.Admob > 0)
            AddAdmob();
    }

    public void RegistryDefineTag(string tag)
    {
    }

    private void AddNetwork(MediationType network)
    {
        if (!mediationList.Contains(network))
            mediationList.Add(network);
    }
}
