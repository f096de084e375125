namespace PocketToys.Services.Attribution;

/// <summary>The mediation platforms, as the connector numbers them.</summary>
public enum RevenueNetworkKind
{
    AdMob = 1,
    IronSource = 2,
    AppLovinMax = 3,
}

/// <summary>Passes ad revenue on to AppsFlyer.</summary>
public interface IAdRevenueConnector
{
    void Start();

    void LogAdRevenue(
        string network, RevenueNetworkKind kind, double value, string currency, IReadOnlyDictionary<string, string> details);
}
