using PocketToys.LocalServices.Ads.Surface;
using PocketToys.Services.Ads;

namespace PocketToys.LocalServices.Ads.AdMob;

/// <summary>A loaded full-screen ad. Its show raises opened, impression, paid, the reward if it was earned, and closed.</summary>
internal sealed class AdMobFullScreenAd(LocalAdMobClient client, TestAd ad, AdMobResponse response)
    : AdMobAd(client), IAdMobFullScreenAd
{
    public event Action<AdError>? OpenFailed;

    public AdMobResponse Response => response;

    public bool CanShow { get; private set; } = true;

    public void Show(Action? onRewardEarned = null)
    {
        var unused = CanShow ? ad : null;
        CanShow = false;
        Client.Show(unused, new ShowHandlers(
            Displayed: () =>
            {
                RaiseOpened();
                RaiseImpression(ad);
            },
            Clicked: RaiseClicked,
            Closed: isRewarded =>
            {
                if (isRewarded && onRewardEarned is not null)
                    Client.Raise(onRewardEarned);

                RaiseClosed();
            },
            Failed: error => Client.Raise(() => OpenFailed?.Invoke(error))));
    }

    /// <summary>A show that has begun still runs to its end.</summary>
    public override void Destroy() => CanShow = false;
}
