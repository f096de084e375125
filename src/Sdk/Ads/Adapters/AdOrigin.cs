using PocketToys.Services.Ads;

namespace PocketToys.Sdk.Ads.Adapters;

/// <summary>Where an ad came from, in the words of analytics.</summary>
public readonly record struct AdOrigin(string Network, string Unit, string Placement)
{
    public static implicit operator AdOrigin(MaxAd ad) => new(ad.Network, ad.Unit, ad.Placement);

    public static implicit operator AdOrigin(AdMobResponse response) =>
        new(response.SourceName, response.Id, response.SourceInstanceName);
}
