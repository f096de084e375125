using PocketToys.Services.Analytics;

namespace PocketToys.LocalServices.Analytics;

/// <summary>Analytics, crash reporting and messaging. What they are handed goes to the journal, online or not.</summary>
public sealed class LocalFirebase(AnalyticsJournal journal) : StandIn, IFirebaseCore, IAnalyticsClient, ICrashReporter, IMessaging
{
    private const string Service = "firebase";

    // Nothing pushes to a desktop, so neither is ever raised.
    public event Action<string>? TokenReceived { add { } remove { } }

    public event Action<string>? MessageReceived { add { } remove { } }

    public Task<DependencyStatus> CheckDependencies() => AnswerInTime(
        0.05, succeeds => succeeds ? DependencyStatus.Available : DependencyStatus.Unavailable, needsNetwork: false);

    public void EnsureDefaultApp()
    {
    }

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters) =>
        journal.Write(Service, "event", name, parameters: parameters);

    public void SetUserProperty(string name, string value) => journal.Write(Service, "property", name, value);

    void IAnalyticsClient.SetUserId(string id) => journal.WriteUserId(Service, id);

    void ICrashReporter.SetUserId(string id) => journal.WriteUserId("crashlytics", id);
}
