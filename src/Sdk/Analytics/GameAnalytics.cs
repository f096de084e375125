using System.Globalization;
using PocketToys.Foundation.Scheduling;
using PocketToys.Sdk.Startup;
using PocketToys.Services;
using PocketToys.Services.Ads;
using PocketToys.Services.Analytics;
using PocketToys.Services.Attribution;

namespace PocketToys.Sdk.Analytics;

/// <summary>
/// The gateway to Firebase Analytics and AppsFlyer. Firebase traffic waits until the attribution request is done, so that
/// every event carries the user's traffic properties. Frame thread only, unless a member says otherwise.
/// </summary>
public partial class GameAnalytics
{
    public const string PARAM_FIRST_APP_VERSION = "first_app_version";

    public static bool isFirebaseInitialized;

    private static readonly Queue<Action> eventFirebaseActions = [];
    private static readonly Queue<Action> userPropertyActions = [];
    private static bool _propertyDequeuing;

    private static IAnalyticsClient Firebase => Outside.Get<IAnalyticsClient>();

    /// <summary>Whether analytics is ready. If so, it first sends what has waited: nothing else does.</summary>
    public static bool isReadyToLog()
    {
        if (!isFirebaseInitialized || !SDKInitializer.isMMPRequestDone)
            return false;

        if (userPropertyActions.Count > 0)
        {
            _propertyDequeuing = true;
            RunAll(userPropertyActions);
            _propertyDequeuing = false;
        }

        if (!_propertyDequeuing)
            RunAll(eventFirebaseActions);

        return true;
    }

    /// <summary>Numbers the event and sends or queues it, in the next frame. Safe from any thread.</summary>
    public static void LogEventFirebase(string eventName, params Parameter[] parameters) =>
        MainThreadDispatcher.ExecuteInUpdate(() =>
        {
            Parameter[] numbered = [.. parameters, new(AnalyticEventString.EVENT_SEQUENCE, ++SDKLogsPrefs.eventSequence)];
            SendOrQueue(eventFirebaseActions, $"LogEventFirebase {eventName}", "ready ", Send);

            void Send() => Firebase.LogEvent(eventName, numbered);
        });

    public static void LogFirebaseUserProperty(string userProperty, object value)
    {
        string text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        SendOrQueue(userPropertyActions, $"LogFirebaseUserProperty {userProperty}", "ready", Send);

        void Send() => Firebase.SetUserProperty(userProperty, text);
    }

    public static void LogFirstAppVersion() => LogFirebaseUserProperty(PARAM_FIRST_APP_VERSION, Application.Version);

    public static void SetUserID(string uid)
    {
        if (isReadyToLog())
            SetUserIDAll(uid);
        else
            eventFirebaseActions.Enqueue(() => SetUserIDAll(uid));
    }

    public static void SetUserIDAll(string id)
    {
        Firebase.SetUserId(id);
        LogFirebaseUserProperty(AnalyticEventString.USER_ID, id);
        Outside.Get<ICrashReporter>().SetUserId(id);
        Outside.Get<IAttributionClient>().SetCustomerUserId(id);
        Outside.Get<IMaxClient>().SetUserId(id);
    }

    /// <summary>Goes out at once. Safe from any thread.</summary>
    public static void LogEventAppsFlyer(string eventName, Dictionary<string, string> parameters) =>
        Outside.Get<IAttributionClient>().SendEvent(eventName, parameters);

    /// <summary>Sends an event without parameters or a number, and does not wait for attribution.</summary>
    public static void LogFirebaseDirectly(string name)
    {
        if (isFirebaseInitialized)
            Firebase.LogEvent(name, []);
        else
            eventFirebaseActions.Enqueue(() => Firebase.LogEvent(name, []));
    }

    private static void SendOrQueue(Queue<Action> queue, string logPrefix, string readyMark, Action send)
    {
        if (isReadyToLog())
        {
            Log.Warn($"{logPrefix}, {readyMark}");
            send();
            return;
        }

        queue.Enqueue(() =>
        {
            Log.Warn($"{logPrefix}, not ready {queue.Count}");
            send();
        });
    }

    private static void RunAll(Queue<Action> queue)
    {
        while (queue.TryDequeue(out var action))
            Guard.Run(action);
    }
}
