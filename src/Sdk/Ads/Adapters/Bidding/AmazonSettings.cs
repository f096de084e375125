using PocketToys.Foundation.Singletons;

namespace PocketToys.Sdk.Ads.Adapters.Bidding;

/// <summary>The application's account with the bidder: its key, and a slot for each format.</summary>
public sealed class AmazonSettings : SingletonScriptableObject<AmazonSettings>
{
    public string amazonAppId = "";
    public string amazonBannerId = "";
    public string amazonMrecId = "";
    public string amazonIntersId = "";
    public string amazonRewardId = "";
}
