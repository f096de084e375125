namespace PocketToys.Services.Ads;

/// <summary>The AppLovin MAX ad client. Events come on the frame thread, except that <c>Paid</c> may come on any.</summary>
public interface IMaxClient
{
    /// <summary>Raised when <see cref="Start"/> has finished, online or not.</summary>
    event Action? Started;

    /// <summary>The device's country as two capital letters.</summary>
    string CountryCode { get; }

    /// <summary>Pixels to a dp.</summary>
    float ScreenDensity { get; }

    bool IsTablet { get; }

    bool HasUserConsent { get; }

    IMaxFullScreenAds Interstitials { get; }

    IMaxFullScreenAds RewardedVideos { get; }

    IMaxFullScreenAds AppOpenAds { get; }

    IMaxAdViews Banners { get; }

    IMaxAdViews Mrecs { get; }

    /// <summary>Sets the privacy flags, which the client remembers across launches.</summary>
    void SetConsent(bool hasUserConsent, bool isAgeRestricted, bool doNotSell);

    void SetSdkKey(string key);

    void SetUserId(string userId);

    void SetCreativeDebuggerEnabled(bool isEnabled);

    void Start();
}
