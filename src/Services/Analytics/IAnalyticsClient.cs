/*
 * Sends named events with their parameters, and ties them to a user.
 */
namespace PocketToys.Services.Analytics;

/// <summary>Firebase Analytics.</summary>
public interface IAnalyticsClient
{
    void LogEvent(string name, IReadOnlyList<Parameter> parameters);

    void SetUserProperty(string name, string value);

    void SetUserId(string id);
}
