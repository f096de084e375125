/*
 * Lets crash reports carry the id of the current user.
 */
namespace PocketToys.Services.Analytics;

/// <summary>Firebase Crashlytics.</summary>
public interface ICrashReporter
{
    void SetUserId(string id);
}
