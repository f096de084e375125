using System.Diagnostics.CodeAnalysis;
using PocketToys.LocalServices.Analytics;
using PocketToys.Services;
using PocketToys.Services.Analytics;
using PocketToys.Services.Attribution;

namespace PocketToys.LocalServices;

public sealed partial class StandIns
{
    private readonly AnalyticsJournal journal = new();

    public LocalFirebase Firebase { get; private set; }

    public LocalAttribution Attribution { get; private set; }

    public LocalAdRevenueConnector AdRevenue { get; private set; }

    [MemberNotNull(nameof(Firebase), nameof(Attribution), nameof(AdRevenue))]
    private void ProvideAnalytics(ServicesConfig config)
    {
        // One LocalFirebase serves four contracts, so a call through any of them reaches the same
        // object.
        Firebase = new LocalFirebase(journal);
        Outside.Provide<IFirebaseCore>(Firebase);
        Outside.Provide<IAnalyticsClient>(Firebase);
        Outside.Provide<ICrashReporter>(Firebase);
        Outside.Provide<IMessaging>(Firebase);
        Outside.Provide<IAttributionClient>(Attribution = new LocalAttribution(journal, config.Attribution));
        Outside.Provide<IAdRevenueConnector>(AdRevenue = new LocalAdRevenueConnector(journal));
    }
}
