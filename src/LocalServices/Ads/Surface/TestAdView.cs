/*
 * Lays out one banner or MREC when it is created, with its rectangle taken from the place and its
 * arrangement from the ad's format. Neither ad nor place changes afterwards: to refresh or move an
 * ad, MaxAdViews removes the view and has the surface make another.
 */
namespace PocketToys.LocalServices.Ads.Surface;

/// <summary>A banner or an MREC on screen. It is still and flat, since it is drawn all through a game.</summary>
public sealed class TestAdView(TestAd ad, ViewPlace place, Action onClick) : Component
{
    public TestAd Ad => ad;

    public ViewPlace Place => place;

    protected override void Created()
    {
        var area = place.Area;
        Owner.At(Anchors.Center, area.Center.X, area.Center.Y, area.Width, area.Height);
        if (ad.Format == TestAdFormat.Mrec)
            BuildMrec(ad.Product);
        else
            BuildBanner(ad.Product);
    }

    private void BuildBanner(Product product)
    {
        Owner.Filled(product.Background);
        // Offsets are to the centre of each piece. The text ends at 396 + 220 = 616 from the left
        // and the right column takes 176 + 160 = 336, so they stay apart from a width of 952 up.
        Owner.Child("Picture").At(Anchors.Left, 88, 0, 140, 140).Picture(product.Picture);
        Owner.Child("Name").At(Anchors.Left, 396, 26, 440, 60)
            .Label(product.Name, new(46, FontWeight.Bold, TextAlignment.Left), AdStyle.Light);
        Owner.Child("Headline").At(Anchors.Left, 396, -30, 440, 44)
            .Label(product.Headline, new(30, Alignment: TextAlignment.Left), AdStyle.Muted);
        Owner.Child("Mark").At(Anchors.Right, -176, 46, 320, 38).Mark(ad, 24);
        Owner.Child("Call to action").At(Anchors.Right, -176, -24, 320, 76).CallToAction(product, 34, onClick);
    }

    private void BuildMrec(Product product)
    {
        Owner.Rounded(product.Background, 36);
        // The picture reaches 250 + 220 = 470 down from the top and the name 238 + 40 = 278 up
        // from the bottom, so they meet at a height of 748.
        Owner.Child("Picture").At(Anchors.Top, 0, -250, 440, 440).Picture(product.Picture);
        Owner.Child("Mark").At(Anchors.TopLeft, 174, -40, 312, 44).Mark(ad, 25);
        Owner.Child("Name").At(Anchors.Bottom, 0, 238, 820, 80).Label(product.Name, new(64, FontWeight.Bold), AdStyle.Light);
        Owner.Child("Headline").At(Anchors.Bottom, 0, 172, 820, 52).Label(product.Headline, new(38), AdStyle.Muted);
        Owner.Child("Call to action").At(Anchors.Bottom, 0, 78, 440, 96).CallToAction(product, 42, onClick);
    }
}
