using System.Text.Json.Serialization;
using PocketToys.Sdk.Ads.Adapters;
using PocketToys.Services;
using PocketToys.Services.Ads;
using VorlanSDK._Scripts;

namespace PocketToys.Sdk.Ads.Controller;

public sealed partial class AdsController
{
    /// <summary>By network index; 0 until the network is registered.</summary>
    [JsonIgnore]
    public float[] mediationWeights = [];

    /// <summary>The network index of the last choice.</summary>
    [JsonIgnore]
    public int lastMediation;

    /// <summary>A network index that moves on by one when it is set to its own value, and wraps to 0.</summary>
    [JsonIgnore]
    public int adsNetworkIndex
    {
        get;
        set
        {
            int index = value == field ? value + 1 : value;
            field = index >= 0 && index < adsNetworksList.Count ? index : 0;
        }
    }

    /// <summary>Draws a network by weight. If that one has no ad, the first that has one serves instead.</summary>
    public int FirstMediationIndex(AdType type)
    {
        lastMediation = new RandomMagicBag(mediationWeights).Take();
        Log.Info($"First RandomMagicBag {lastMediation}");
        if (!CanShow(adsNetworksList[lastMediation], type))
            lastMediation = FirstThatCanShow(type) ?? lastMediation;

        var choice = adsNetworksList[lastMediation];
        Log.Info($"First med {choice.SOURCE} canshow {CanShow(choice, type)}");
        return lastMediation;
    }

    /// <summary>The network of a follow-up: if possible not the last one again, and not one without a weight.</summary>
    public int NextMediationIndex(AdType type)
    {
        var able = Enumerable.Range(0, adsNetworksList.Count).Where(index => CanShow(adsNetworksList[index], type)).ToList();
        var preferred = able.Where(index => index != lastMediation && mediationWeights[index] > 0);
        return lastMediation = preferred.Concat(able).FirstOrDefault();
    }

    public bool IsIntersAvailable() => IsAvailable(AdType.interstitial);

    public bool IsRewardedVideoAvailable() => IsAvailable(AdType.rewarded_video);

    /// <summary>A diagnostic: sets the weights 70 and 30, and logs how a hundred pairs of choices fall.</summary>
    public async void TestRandomMediation()
    {
        mediationWeights = [70, 30];
        int max = 0, admob = 0;
        for (int round = 0; round < 100; round++)
        {
            Count("TestRandomMediation1", round, FirstMediationIndex(AdType.interstitial));
            await Delay.Seconds(0.01);
            Count("TestRandomMediation2", round, NextMediationIndex(AdType.interstitial));
        }

        void Count(string label, int round, int index)
        {
            (index == 0 ? ref max : ref admob)++;
            Log.Info($"{label} at {round}, last {lastMediation}: max {max}, admob {admob}");
        }
    }

    private static bool CanShow(BaseAds adapter, AdType type) => type switch
    {
        AdType.interstitial => adapter.CanShowIntersAd(),
        AdType.rewarded_video => adapter.CanShowRewardsAd(),
        _ when Enum.IsDefined(type) => false,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    private bool IsAvailable(AdType type) =>
        GetMediationsByFormat(type) is not null && AdaptersOf(type).Exists(adapter => CanShow(adapter, type));

    private int? FirstThatCanShow(AdType type) =>
        adsNetworksList.FindIndex(adapter => CanShow(adapter, type)) is >= 0 and var index ? index : null;

    /// <summary>Splash and app-back interstitials go by country rather than by weight.</summary>
    private int SplashMediationIndex()
    {
        int index = Outside.Get<IMaxClient>().CountryCode == "RU" ? 0 : 1;
        return index < adsNetworksList.Count ? index : FirstThatCanShow(AdType.interstitial) ?? 0;
    }
}
