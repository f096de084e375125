namespace PocketToys.Services.RemoteConfig;

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

/// <summary>How and when the last fetch ended.</summary>
public readonly record struct FetchInfo(FetchStatus Status, DateTime Time);

/// <summary>
/// Firebase Remote Config. A key's value is the activated one, else its default, else empty, false or zero.
/// The conversions give null for a value that is not of their kind.
/// </summary>
public interface IRemoteConfigClient
{
    FetchInfo LastFetch { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Always ends, on any thread; <see cref="LastFetch"/> tells how.</summary>
    Task Fetch(TimeSpan cacheAge);

    /// <summary>Puts the fetched values in force.</summary>
    Task Activate();

    string GetText(string key);

    bool? GetBool(string key);

    double? GetDouble(string key);

    long? GetLong(string key);
}
