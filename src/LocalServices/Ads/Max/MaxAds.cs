/*
 * Holds the events that all MAX formats raise and turns each TestAd into the MaxAd that handlers
 * receive. Derived classes supply Load and report through the Raise methods, because C# lets only
 * the declaring class invoke an event.
 */
using PocketToys.LocalServices.Ads.Surface;
using PocketToys.Services.Ads;

namespace PocketToys.LocalServices.Ads.Max;

/// <summary>The events and extras that every format of the MAX stand-in has.</summary>
internal abstract class MaxAds(LocalMaxClient client, TestAdFormat format) : IMaxAds
{
    public event Action<MaxAd>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<MaxAd>? Clicked;

    public event Action<MaxAd>? Paid;

    protected LocalMaxClient Client => client;

    protected TestAdFormat Format => format;

    public abstract void Load(string unit);

    /// <summary>
    /// A second value for the same unit and key replaces the first.
    /// </summary>
    public void SetLocalExtra(string unit, string key, object value) => client.LocalExtras[(unit, key)] = value;

    protected static MaxAd Describe(TestAd ad) => LocalMaxClient.Describe(ad.Unit, ad);

    protected void RaiseLoaded(TestAd ad) => Loaded?.Invoke(Describe(ad));

    protected void RaiseLoadFailed(string unit, AdError error) => LoadFailed?.Invoke(unit, error);

    protected void RaiseClicked(TestAd ad) => Clicked?.Invoke(Describe(ad));

    protected void RaisePaid(TestAd ad) => client.DeliverPayment(() => Paid?.Invoke(Describe(ad)));
}
