namespace PocketToys.LocalServices.Ads.Surface;

public enum TestAdFormat
{
    Banner,
    Mrec,
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>One ad that a stand-in client has loaded.</summary>
public sealed record TestAd(string Network, TestAdFormat Format, string Unit, Product Product)
{
    /// <summary>The line that tells a test ad from a real one.</summary>
    public string Mark => $"Test ad · {Network} · {FormatName}";

    /// <summary>What an impression pays, in US dollars.</summary>
    public double Revenue => Format switch
    {
        TestAdFormat.Banner => 0.0002,
        TestAdFormat.Mrec => 0.0005,
        TestAdFormat.AppOpen => 0.004,
        TestAdFormat.Interstitial => 0.006,
        _ => 0.012,
    };

    private string FormatName => Format switch
    {
        TestAdFormat.Banner => "banner",
        TestAdFormat.Mrec => "MREC",
        TestAdFormat.AppOpen => "app open",
        TestAdFormat.Interstitial => "interstitial",
        _ => "rewarded video",
    };
}
