/*
 * Keeps loaded full-screen ads by unit until they are shown. Load puts an ad into ready; Show
 * takes it out and gives the client handlers that turn the surface's callbacks into this class's
 * events.
 */
using PocketToys.LocalServices.Ads.Surface;
using PocketToys.Services.Ads;

namespace PocketToys.LocalServices.Ads.Max;

/// <summary>One full-screen format. A show raises displayed, paid, rewarded if it was earned, and hidden.</summary>
internal sealed class MaxFullScreenAds(LocalMaxClient client, TestAdFormat format) : MaxAds(client, format), IMaxFullScreenAds
{
    private readonly Dictionary<string, TestAd> ready = [];

    public event Action<MaxAd>? Displayed;

    public event Action<MaxAd, AdError>? DisplayFailed;

    public event Action<MaxAd>? Rewarded;

    public event Action<MaxAd>? Hidden;

    public bool IsReady(string unit) => ready.ContainsKey(unit);

    /// <summary>
    /// The ad is stored before Loaded is raised, so a handler can call Show at once.
    /// </summary>
    public override void Load(string unit) =>
        Client.Load(Format, unit, ad => RaiseLoaded(ready[unit] = ad), error => RaiseLoadFailed(unit, error));

    public void Show(string unit)
    {
        // The ad is used up even if the show then fails. With none loaded it is null and only
        // Failed runs, which is why the other handlers can rely on it.
        ready.Remove(unit, out var ad);
        var described = LocalMaxClient.Describe(unit, ad);
        Client.Show(ad, new ShowHandlers(
            Displayed: () =>
            {
                Displayed?.Invoke(described);
                RaisePaid(ad!);
            },
            Clicked: () => RaiseClicked(ad!),
            Closed: isRewarded =>
            {
                if (isRewarded)
                    Rewarded?.Invoke(described);

                Hidden?.Invoke(described);
            },
            Failed: error => DisplayFailed?.Invoke(described, error)));
    }
}
