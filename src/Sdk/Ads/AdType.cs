namespace PocketToys.Sdk.Ads;

/// <summary>An ad format. The member names are the format names of analytics and of the stored counters.</summary>
public enum AdType
{
    app_open,
    interstitial,
    banner,
    rewarded_video,
    mrec,
    native,
}
