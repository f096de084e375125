/*
 * Counts a launch and reports the player's retention figures as user properties. CheckRetention
 * raises the session number, records either a first open or a login, updates the engagement
 * counters and then applies the remote plan. The figures live in SDKLogsPrefs, and each launch is
 * compared with what the previous one left there.
 */
using PocketToys.Foundation.Extensions;
using PocketToys.Foundation.Serialization;
using PocketToys.Sdk.Analytics;
using PocketToys.Sdk.Device;
using PocketToys.Sdk.RemoteConfig;

namespace VorlanSDK._Scripts;

public sealed partial class PlayerDataModel
{
    /// <summary>Counts this launch and reports the counters. The start-up runs it once, as its last step.</summary>
    public static void CheckRetention()
    {
        SDKLogsPrefs.SessionID++;
        // RecordFirstOpen must run before CountEngagement, which measures the days from the
        // first-open time it stores.
        if (SDKLogsPrefs.firstOpen)
            RecordFirstOpen();
        else
            GameAnalytics.LogEventAppsFlyer("af_login", new() { ["session_id"] = SDKLogsPrefs.SessionID.ToInvariant() });

        CountEngagement();
        GameAnalytics.LogFirebaseUserProperty(AnalyticEventString.SESSION_NUMBER, SDKLogsPrefs.SessionID);
        GameAnalytics.LogFirebaseUserProperty(AnalyticEventString.DAY_FROM_INSTALL, SDKLogsPrefs.DayFromInstall);
        GameAnalytics.LogFirebaseUserProperty(AnalyticEventString.DAY_ENGAGEMENT, SDKLogsPrefs.EngageDay);
        SetPlan();
    }

    /// <summary>Sets the user properties that remote configuration lists.</summary>
    public static void SetPlan()
    {
        string text = RemoteConfigManager.GetString(StringConstants.RC_REMOTE_PLAN);
        if (text == "")
        {
            Log.Info("SetPlan null");
            return;
        }

        // The condition asks that no value is null, as each goes on to analytics as it is. A null
        // result counts as an empty plan.
        var plan = UntrustedJson.Read<Dictionary<string, string>>(
            text, StringConstants.RC_REMOTE_PLAN, entries => entries.Values.All(value => value is not null));
        foreach (var (name, value) in plan ?? [])
        {
            GameAnalytics.LogFirebaseUserProperty(name, value);
            Log.Info($"SetPlan {value}");
        }
    }

    private static void RecordFirstOpen()
    {
        SDKLogsPrefs.firstOpen = false;
        SDKLogsPrefs.firstOpenTime = TrustedTime.Now;
        SDKLogsPrefs.firstOpenDate = SDKLogsPrefs.Today;
        GameAnalytics.LogFirebaseUserProperty(AnalyticEventString.FIRST_OPEN_DATE, SDKLogsPrefs.firstOpenDate);
        GameAnalytics.LogEventAppsFlyer("af_complete_registration", []);
        GameAnalytics.LogFirstAppVersion();
    }

    private static void CountEngagement()
    {
        // In universal time, so that a period has 24 hours across a change to or from summer time.
        var firstOpen = SDKLogsPrefs.firstOpenTime.ToUniversalTime();
        // Whole periods of 24 hours, with the rest cut off: 47 hours after the first open gives 1,
        // and 48 hours gives 2.
        int days = (TrustedTime.Now.ToUniversalTime() - firstOpen).Days;
        // Compares with the day of the previous launch. If that was day 1, a launch after 50 hours
        // is on day 2, so it adds an engaged day and restarts the day's count at 1. Another after
        // 60 hours is still on day 2 and makes the count 2. Days without a launch add nothing.
        if (days == SDKLogsPrefs.DayFromInstall)
        {
            SDKLogsPrefs.EngageTimePerDay++;
        }
        else
        {
            SDKLogsPrefs.EngageDay++;
            SDKLogsPrefs.EngageTimePerDay = 1;
        }

        // Stored only after the comparison above, which needs the previous launch's value.
        SDKLogsPrefs.DayFromInstall = days;
    }
}
