using PocketToys.Services.Attribution;

namespace PocketToys.LocalServices.Analytics;

/// <summary>Writes ad revenue to the journal.</summary>
public sealed class LocalAdRevenueConnector(AnalyticsJournal journal) : IAdRevenueConnector
{
    public int Starts { get; private set; }

    /// <summary>What the journal's line leaves out, for the latest revenue.</summary>
    public (RevenueNetworkKind Kind, string Currency)? Latest { get; private set; }

    public void Start() => Starts++;

    public void LogAdRevenue(
        string network, RevenueNetworkKind kind, double value, string currency, IReadOnlyDictionary<string, string> details)
    {
        Latest = (kind, currency);
        journal.Write(LocalAttribution.Service, "adRevenue", network, value, details);
    }
}
