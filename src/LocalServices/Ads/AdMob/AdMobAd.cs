/*
 * Holds the events shared by the ad classes and the methods that raise them, which derived classes
 * need because C# lets only the declaring class raise an event. The client's Raise decides how the
 * handlers are run.
 */
using PocketToys.LocalServices.Ads.Surface;
using PocketToys.Services.Ads;

namespace PocketToys.LocalServices.Ads.AdMob;

/// <summary>The events that every ad object of the AdMob stand-in has.</summary>
internal abstract class AdMobAd(LocalAdMobClient client) : IAdMobAd
{
    public event Action<AdMobPayment>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action? Opened;

    public event Action? Closed;

    protected LocalAdMobClient Client => client;

    public abstract void Destroy();

    protected void RaiseImpression(TestAd ad) => client.Raise(() =>
    {
        ImpressionRecorded?.Invoke();
        // The amount is sent in whole millionths: a revenue of 0.0125 becomes 12500.
        Paid?.Invoke(new AdMobPayment((long)Math.Round(ad.Revenue * 1_000_000), "USD"));
    });

    protected void RaiseClicked() => client.Raise(() => Clicked?.Invoke());

    protected void RaiseOpened() => client.Raise(() => Opened?.Invoke());

    protected void RaiseClosed() => client.Raise(() => Closed?.Invoke());
}
