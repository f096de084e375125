using PocketToys.LocalServices.Ads.Surface;
using PocketToys.Services.Ads;

namespace PocketToys.LocalServices.Ads.AdMob;

/// <summary>A banner view. A collapsible one is drawn collapsed from the start, so that it never covers the game.</summary>
internal sealed class AdMobBanner(LocalAdMobClient client, string unit, ViewPlace place) : AdMobAd(client), IAdMobBanner
{
    private TestAdView? view;
    private bool isHidden;
    private bool isDestroyed;

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public AdMobResponse? Response { get; private set; }

    public bool IsCollapsible { get; private set; }

    public void Load(AdMobRequest request)
    {
        IsCollapsible = request.Extras.ContainsKey("collapsible");
        Client.Load(TestAdFormat.Banner, unit, request, Fill, Fail);
    }

    public void Hide()
    {
        isHidden = true;
        Client.Surface.Remove(view);
    }

    public override void Destroy()
    {
        isDestroyed = true;
        Hide();
    }

    private void Fill(TestAd ad, AdMobResponse response)
    {
        if (isDestroyed)
            return;

        Response = response;
        Client.Raise(() => Loaded?.Invoke());
        if (isHidden)
            return;

        Client.Surface.Remove(view);
        view = Client.Surface.ShowView(ad, place, Click);
        RaiseImpression(ad);
    }

    private void Fail(AdError error)
    {
        if (!isDestroyed)
            Client.Raise(() => LoadFailed?.Invoke(error));
    }

    // The button leads nowhere, so the visit is over as soon as it begins.
    private void Click()
    {
        RaiseClicked();
        RaiseOpened();
        RaiseClosed();
    }
}
