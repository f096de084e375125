using System.Diagnostics.CodeAnalysis;
using PocketToys.LocalServices.Ads;
using PocketToys.LocalServices.Ads.AdMob;
using PocketToys.LocalServices.Ads.Max;
using PocketToys.LocalServices.Ads.Surface;
using PocketToys.Services;
using PocketToys.Services.Ads;

namespace PocketToys.LocalServices;

public sealed partial class StandIns
{
    public TestAdSurface AdSurface { get; } = new();

    public LocalMaxClient Max { get; private set; }

    public LocalAdMobClient AdMob { get; private set; }

    public LocalConsentPlatform Consent { get; private set; }

    public LocalBiddingClient Bidding { get; } = new();

    [MemberNotNull(nameof(Max), nameof(AdMob), nameof(Consent))]
    private void ProvideAds(string country)
    {
        // The three clients share one AdSurface, which its initializer has already created when
        // the constructor's body runs.
        Outside.Provide<IMaxClient>(Max = new LocalMaxClient(AdSurface, country));
        Outside.Provide<IAdMobClient>(AdMob = new LocalAdMobClient(AdSurface));
        Outside.Provide<IConsentPlatform>(Consent = new LocalConsentPlatform(AdSurface, country));
        Outside.Provide<IBiddingClient>(Bidding);
    }
}
