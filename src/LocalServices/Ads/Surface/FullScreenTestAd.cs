/*
 * Builds a full-screen ad and reports to its handlers: Displayed when it starts, Clicked from the
 * call to action, and Closed from the close button. A rewarded ad also gets a RewardCountdown,
 * whose state at closing decides whether a reward is reported. Failed is not used here, because
 * the client settles failures before it opens the ad.
 */
namespace PocketToys.LocalServices.Ads.Surface;

/// <summary>An interstitial, rewarded video or app-open ad on screen. It stays until its close button is pressed.</summary>
internal sealed class FullScreenTestAd(TestAd ad, ShowHandlers handlers) : Component
{
    private RectTransform hero = null!;
    /// <summary>
    /// Stays null for formats without a reward.
    /// </summary>
    private RewardCountdown? countdown;

    protected override void Created()
    {
        var product = ad.Product;
        Owner.Filled(product.Background);
        Owner.Child("Mark").At(Anchors.TopLeft, 350, -100, 620, 76).Mark(ad, 36);

        var picture = Owner.Child("Picture").At(Anchors.Center, 0, 210, 920, 920).Picture($"{product.Picture}#scene");
        hero = picture.Child("Hero").Picture($"{product.Picture}#hero").Rect;

        Owner.Child("Name").At(Anchors.Center, 0, -380, 960, 140).Label(product.Name, new(112, FontWeight.Bold), AdStyle.Light);
        Owner.Child("Headline").At(Anchors.Center, 0, -500, 960, 80).Label(product.Headline, new(54), AdStyle.Muted);
        Owner.Child("Call to action").At(Anchors.Center, 0, -720, 660, 156).CallToAction(product, 60, handlers.Clicked);
        Owner.Child("Small print").At(Anchors.Bottom, 0, 110, 960, 60)
            .Label("A made-up product. The button opens nothing.", new(34), AdStyle.Light.WithAlpha(0.55f));

        // Present from the start in rewarded ads too, so the player can leave early and forgo the
        // reward.
        var close = Owner.Child("Close ad").At(Anchors.TopRight, -100, -100, 120, 120).Rounded(AdStyle.Dark, 60);
        close.Child("Icon").Inset(26).Picture("icons/close");
        close.Add(new Button()).Clicked += Close;

        if (ad.Format == TestAdFormat.Rewarded)
            countdown = Owner.Child("Reward").At(Anchors.Top, 0, -280, 1000, 160).Add(new RewardCountdown());
    }

    // Not in Created, so that no client reports a display before its Show has returned.
    protected override void Started() => handlers.Displayed();

    protected override void Update()
    {
        // The hero bobs 14 units each way about every 2.6 s (2π / 2.4) and tilts about every 4.2 s
        // (2π / 1.5), so the two movements drift in and out of step.
        hero.AnchoredPosition = new Vector2(0, 14 * (float)Math.Sin(Clock.RealTime * 2.4));
        hero.LocalAngle = 2.5f * (float)Math.Sin(Clock.RealTime * 1.5);
    }

    private void Close()
    {
        Owner.Destroy();
        // The pattern is false for a null countdown as well, so a format without one reports no
        // reward.
        handlers.Closed(countdown is { IsEarned: true });
    }
}
