using OndrixSDK.Network;
using OndrixSDK.SocialPlatforms;
using PocketToys.Foundation.Serialization;
using PocketToys.Sdk.Analytics;
using PocketToys.Sdk.Backend;
using PocketToys.Services.Analytics;

namespace VorlanSDK.LogSDK.Scripts;

/// <summary>The ad and progress events. Only those on the backend's allow-list, or else the built-in one, are sent.</summary>
public sealed partial class GameAnalyticsV2 : GameAnalytics
{
    // Read from the ad networks' threads too, so it is only ever replaced as a whole.
    private static volatile List<string>? firebaseEventIDs;

    public static void GetEventIDFromServer()
    {
        if (!Application.IsNetworkReachable)
        {
            OnTimeOut();
            return;
        }

        GameServices.RegisterIfUnknown();
        RestClient.SendGetRequest(RestAPIConstant.EVENT_LIST, GameServices.PlayerQuery(), OnRequestEventIDFinish);
    }

    public static void OnRequestEventIDFinish(long statusCode, string message, string data)
    {
        Log.Info($"<color=cyan>OnRequestEventIDFinish {statusCode} message {message}, data {data} </color>");
        if (statusCode != RestClient.StatusOk)
        {
            OnTimeOut();
        }
        else if (UntrustedJson.Read<EventList>(data, "the event list", reply => AreNames(reply.events)) is { events: var events })
        {
            Log.Info($"eventList server {events.Count}");
            firebaseEventIDs = events.Count > 0 ? events : BuiltInList();
        }
    }

    public static void OnTimeOut() => firebaseEventIDs = BuiltInList();

    public static void SetEventList(List<string> eventIDs) => firebaseEventIDs = eventIDs;

    /// <summary>Sends the event if it is allowed. Safe from any thread.</summary>
    public static void LogEventFirebaseV2(string eventName, params Parameter[] parameters)
    {
        if (firebaseEventIDs is not { Count: > 0 } allowed)
            firebaseEventIDs = allowed = BuiltInList();

        if (allowed.Contains(eventName))
            LogEventFirebase(eventName, parameters);
        else
            Log.Warn($"Event ID not in list: {eventName}");
    }

    private static List<string> BuiltInList() =>
        UntrustedJson.Read<List<string>>(SDKLogsPrefs.EventFirebaseArray, "the stored event list", AreNames)
        ?? [.. SDKLogsPrefs.BuiltInEvents];

    private static bool AreNames(List<string>? names) => names is not null && names.All(name => name is not null);

    /// <summary>The backend's allow-list.</summary>
    public sealed class EventList
    {
        public required List<string> events;
    }
}
