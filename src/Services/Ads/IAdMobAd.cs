namespace PocketToys.Services.Ads;

/// <summary>Which response filled an ad, and from which ad source.</summary>
public sealed record AdMobResponse(string Id, string SourceName, string SourceInstanceName, string Extras = "");

/// <summary>What an impression earned, in millionths of the currency's unit.</summary>
public readonly record struct AdMobPayment(long Micros, string Currency);

/// <summary>An ad object of the AdMob client.</summary>
public interface IAdMobAd
{
    event Action<AdMobPayment>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    /// <summary>Raised when the ad, or what a banner leads to, covers the screen.</summary>
    event Action? Opened;

    event Action? Closed;

    void Destroy();
}

/// <summary>A loaded interstitial, rewarded video or app-open ad. It can be shown once.</summary>
public interface IAdMobFullScreenAd : IAdMobAd
{
    event Action<AdError>? OpenFailed;

    AdMobResponse Response { get; }

    bool CanShow { get; }

    /// <param name="onRewardEarned">Called before the close by a rewarded video that was watched to its end.</param>
    void Show(Action? onRewardEarned = null);
}

/// <summary>A banner view. It appears as soon as it has loaded.</summary>
public interface IAdMobBanner : IAdMobAd
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    /// <summary>Null until an ad has loaded.</summary>
    AdMobResponse? Response { get; }

    bool IsCollapsible { get; }

    void Load(AdMobRequest request);

    void Hide();
}
