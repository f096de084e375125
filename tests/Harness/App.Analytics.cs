using PocketToys.LocalServices.Analytics;
using PocketToys.Sdk.Analytics;
using PocketToys.Sdk.Startup;

namespace PocketToys.Tests.Harness;

public sealed partial class App
{
    /// <summary>All that the analytics services have been handed in this data folder, in earlier launches too.</summary>
    public IReadOnlyList<Delivery> Deliveries
    {
        get
        {
            string path = Path.Combine(Application.DataFolder, AnalyticsJournal.FileName);
            using var reader = new StreamReader(File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
            return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Delivery.Parse)];
        }
    }

    /// <summary>The events that a service got: all, or those of one name.</summary>
    public IReadOnlyList<Delivery> Events(string? name = null, string service = "firebase") =>
        [.. Deliveries.Where(line => line.Service == service && line.Kind == "event" && (name is null || line.Name == name))];

    /// <summary>The latest value of a user property, or null.</summary>
    public string? UserProperty(string name) =>
        Deliveries.LastOrDefault(line => line.Kind == "property" && line.Name == name)?.Value;

    /// <summary>Stops analytics from holding anything back, and sends what has waited so far.</summary>
    public void ReleaseAnalytics()
    {
        GameAnalytics.isFirebaseInitialized = SDKInitializer.isMMPRequestDone = true;
        GameAnalytics.isReadyToLog();
    }
}
