namespace PocketToys.Sdk.Ads.Config;

/// <summary>The progress thresholds by which pacing rules and screen layouts are grouped.</summary>
internal static class Thresholds
{
    /// <summary>Of thresholds in ascending order, the last that the progress has reached, or else the first.</summary>
    public static int Reached(IReadOnlyCollection<int> ascending, int progress) =>
        ascending.LastOrDefault(threshold => threshold <= progress, ascending.FirstOrDefault());
}
