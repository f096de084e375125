/*
 * Puts the MAX client together from five format objects, which send their loads and shows back
 * through this one instance. Start completes after a delay, and a load whose answer arrives before
 * that fails, so callers wait for Started. Consent is kept in Prefs, while the other settings live
 * only as long as the client.
 */
using PocketToys.LocalServices.Ads.Surface;
using PocketToys.Services.Ads;

namespace PocketToys.LocalServices.Ads.Max;

/// <summary>Serves test ads by ad unit, as the MAX client.</summary>
public sealed class LocalMaxClient : LocalAdClient, IMaxClient
{
    private const string ConsentKey = "local_max_consent";

    public LocalMaxClient(TestAdSurface surface, string country)
        : base("MAX", surface)
    {
        CountryCode = country;
        // The format objects receive this client before its constructor has ended, which works
        // because their own constructors only keep the reference.
        Interstitials = new MaxFullScreenAds(this, TestAdFormat.Interstitial);
        RewardedVideos = new MaxFullScreenAds(this, TestAdFormat.Rewarded);
        AppOpenAds = new MaxFullScreenAds(this, TestAdFormat.AppOpen);
        Banners = new MaxAdViews(this, TestAdFormat.Banner);
        Mrecs = new MaxAdViews(this, TestAdFormat.Mrec);
    }

    public event Action? Started;

    public string CountryCode { get; set; }

    public float ScreenDensity => Screen.Density;

    public bool IsTablet { get; set; }

    public bool HasUserConsent => Prefs.GetInt(ConsentKey) == 1;

    public IMaxFullScreenAds Interstitials { get; }

    public IMaxFullScreenAds RewardedVideos { get; }

    public IMaxFullScreenAds AppOpenAds { get; }

    public IMaxAdViews Banners { get; }

    public IMaxAdViews Mrecs { get; }

    public string? SdkKey { get; private set; }

    public string? UserId { get; private set; }

    public bool IsCreativeDebuggerEnabled { get; private set; } = true;

    /// <summary>What has been attached to the ad units, such as their bids.</summary>
    public Dictionary<(string Unit, string Key), object> LocalExtras { get; } = [];

    /// <summary>
    /// Only the first flag is stored and read back by HasUserConsent; the other two have no effect
    /// here.
    /// </summary>
    public void SetConsent(bool hasUserConsent, bool isAgeRestricted, bool doNotSell) =>
        Prefs.SetInt(ConsentKey, hasUserConsent ? 1 : 0);

    public void SetSdkKey(string key) => SdkKey = key;

    public void SetUserId(string userId) => UserId = userId;

    public void SetCreativeDebuggerEnabled(bool isEnabled) => IsCreativeDebuggerEnabled = isEnabled;

    /// <summary>
    /// StartThen discards the error of its answer, so Started is raised after a failed one as well.
    /// </summary>
    public void Start() => StartThen(() => Started?.Invoke());

    /// <summary>
    /// A null ad gives an empty name and zero revenue, so that a show with nothing loaded can still
    /// name its unit in DisplayFailed.
    /// </summary>
    internal static MaxAd Describe(string unit, TestAd? ad) => new(unit, AdSource, ad?.Product.Name ?? "", ad?.Revenue ?? 0);

    /// <summary>Payments are the only events that may leave the frame thread.</summary>
    internal void DeliverPayment(Action raise) => Deliver(raise);
}
