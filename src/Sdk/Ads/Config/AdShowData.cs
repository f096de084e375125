namespace VorlanSDK.AdsSDK.Scripts;

/// <summary>The ads-replace document: what each placement shows in place of a plain ad.</summary>
public sealed class AdShowData
{
    public List<AdShowInfo?>? data;

    /// <summary>Seconds from the start of a sequence within which one interstitial may still follow another.</summary>
    public int interSecond;
}

/// <summary>The chances at one placement.</summary>
public sealed class AdShowInfo
{
    public string? position;

    /// <summary>The count of draws in a row without a follow-up at which an app-open ad follows anyway.</summary>
    public int sureRate;

    /// <summary>The first ad: interstitial, rewarded video.</summary>
    public AdShowPercent? L1;

    /// <summary>The follow-up: interstitial, rewarded video, app-open ad, template.</summary>
    public AdShowPercent? L2;
}

/// <summary>The percentages of the choices from 1 on. What is left of 100 goes to choice 0, nothing.</summary>
public sealed class AdShowPercent
{
    public List<int>? adsRates;

    internal float Total => adsRates?.Sum(rate => (float)rate) ?? 0;
}

/// <summary>One draw: the first ad and its follow-up, each as one of the choices named here.</summary>
public sealed class AdShowResult
{
    public const int NotConfigured = -1;
    public const int Nothing = 0;
    public const int Interstitial = 1;
    public const int RewardedVideo = 2;
    public const int AppOpen = 3;
    public const int Template = 4;

    public int firstResult = NotConfigured;
    public int secondResult = Nothing;
    public int sureRate;
}
