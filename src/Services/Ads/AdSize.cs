namespace PocketToys.Services.Ads;

/// <summary>The size of an ad, in dp.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static AdSize Banner => new(320, 50);

    public static AdSize TabletBanner => new(728, 90);

    public static AdSize Mrec => new(300, 250);
}
