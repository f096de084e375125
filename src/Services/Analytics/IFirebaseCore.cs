namespace PocketToys.Services.Analytics;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The base that the Firebase services share.</summary>
public interface IFirebaseCore
{
    /// <summary>Looks on the device for what the services need. It always ends, on any thread, and never faults.</summary>
    Task<DependencyStatus> CheckDependencies();

    /// <summary>Makes the default app instance, unless it exists.</summary>
    void EnsureDefaultApp();
}
