/*
 * Gives the player an identity, either the one the backend returned or a locally generated one,
 * and tells analytics about it. OnRegistrationFinished takes the reply of a registration, while
 * DoWithoutRegistration serves when reporting is switched off. Both end in MarkInitialized, so the
 * service becomes ready even if the backend fails.
 */
using PocketToys.Foundation.Extensions;
using PocketToys.Sdk.Analytics;
using PocketToys.Sdk.Startup;
using PocketToys.Sdk.Storage;
using PocketToys.Services;
using PocketToys.Services.Device;

namespace OndrixSDK.SocialPlatforms;

public sealed partial class GameServices
{
    private static void AdoptRegisteredIdentity(int playerId, string? deviceId, string? name)
    {
        Log.Info($"ZunInit OND service report player success {Uptime.Seconds}");
        Log.Info($"PlayerID {playerId}");
        VorlanPlayerPrefs.PlayerId = playerId;
        VorlanPlayerPrefs.DeviceId = deviceId ?? "";
        VorlanPlayerPrefs.PlayerName = name;
        ServerAnalytics.isGameServicesInitialized = true;
        // A successful reply can still carry the unregistered id, which must not become the
        // analytics user id.
        if (playerId != VorlanPlayerPrefs.Unregistered)
            TellAnalytics(playerId.ToInvariant());
    }

    private static string AdoptLocalIdentity()
    {
        // The id is generated once and then reused, so analytics sees the same user on later
        // launches.
        if (string.IsNullOrEmpty(VorlanPlayerPrefs.PlayerIDLocal))
            VorlanPlayerPrefs.PlayerIDLocal = Guid.NewGuid().ToString();

        VorlanPlayerPrefs.DeviceId = Outside.Get<IDeviceInfo>().UniqueIdentifier;
        TellAnalytics(VorlanPlayerPrefs.PlayerIDLocal);
        return VorlanPlayerPrefs.PlayerIDLocal;
    }

    /// <summary>
    /// The device id must be stored before this call, since it is read back from there.
    /// </summary>
    private static void TellAnalytics(string userId)
    {
        GameAnalytics.SetUserID(userId);
        GameAnalytics.LogFirebaseUserProperty(AnalyticEventString.DEVICE_ID, VorlanPlayerPrefs.DeviceId);
    }

    private void DoWithoutRegistration()
    {
        Log.Info($"Game service NO report server {Uptime.Seconds}");
        string localId = AdoptLocalIdentity();
        // The name takes the id's first group: "1b4e28ba-2fa1-…" gives "User#1b4e28ba".
        VorlanPlayerPrefs.PlayerName = $"User#{localId.Split('-')[0]}";
        ServerAnalytics.isGameServicesInitialized = true;
        MarkInitialized();
    }

    private void OnRegistrationFinished(bool success, int playerId, string? deviceId, string? name)
    {
        Log.Info($"success {success}");
        Log.Info($"name {name}");
        if (success)
        {
            AdoptRegisteredIdentity(playerId, deviceId, name);
        }
        else
        {
            string localId = AdoptLocalIdentity();
            Log.Info($"VorlanPlayerPrefs.PlayerIDLocal = {localId}");
        }

        Log.Info($"ZunInit OND service ready {Uptime.Seconds}");
        MarkInitialized();
        // Releasing this after a failure lets RegisterIfUnknown try again, as PlayerId is still
        // unregistered.
        isReportingServer = false;
    }
}
