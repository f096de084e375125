/*
 * Picks the source of the audience document and passes its interstitial entries to
 * AudienceAdsManager. The configured method selects a server request, remote configuration or the
 * local defaults. The server's answer arrives in OnRequestAudienceDataFromServerFinish, which
 * keeps a successful text for later failures and hands it to LoadAudienceData for parsing.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using OndrixSDK.Network;
using OndrixSDK.SocialPlatforms;
using PocketToys.Foundation.Singletons;
using PocketToys.Sdk.Analytics;
using PocketToys.Sdk.Backend;
using PocketToys.Sdk.RemoteConfig;
using PocketToys.Sdk.Storage;

namespace PocketToys.Sdk.Ads.Config;

/// <summary>
/// Fetches the audience document of the older pacing, <see cref="AudienceAdsManager"/>. It is stored under the same key as
/// the current pacing document, so a game uses one or the other.
/// </summary>
public sealed class AudienceManager : SingletonScriptableObject<AudienceManager>
{
    public void LoadAudienceDataFromServer(bool editorLoad = false)
    {
        Log.Info("load audience checking");
        // An editor load goes to the server without consulting remote configuration. Otherwise the
        // configured number is cut to a whole one and taken as the method; a number that matches
        // no case below throws before anything is loaded.
        var method = editorLoad
            ? GettingConfigMethod.SERVER_VORLAN
            : (GettingConfigMethod)(int)RemoteConfigManager.GetDouble(StringConstants.RC_CONFIG_METHOD_SETTING);
        if (VorlanPlayerPrefs.PlayerId == VorlanPlayerPrefs.Unregistered)
            GameServices.Instance.ReportNewPlayerToServer();

        Action load = method switch
        {
            GettingConfigMethod.SERVER_VORLAN => SendRequest,
            GettingConfigMethod.REMOTE_CONFIG => LoadAudienceDataFromRC,
            GettingConfigMethod.NONE => LoadAudienceDataFromLocal,
            _ => throw new ArgumentOutOfRangeException(nameof(method), method, null),
        };
        load();
    }

    public void LoadAudienceDataFromRC()
    {
        Log.Info("load audience from RC");
        _ = RemoteConfigManager.GetString(StringConstants.RC_CONFIG_ADS_POSITION);
    }

    public void LoadAudienceDataFromLocal()
    {
        Log.Info("load audience from local");
        // With NONE, the manager only starts clocks that are not yet running. Its placements and
        // pacing values stay as they are.
        AudienceAdsManager.Instance.LoadInterstitialData(null, GettingConfigMethod.NONE);
    }

    public void OnRequestAudienceDataFromServerFinish(long statusCode, string message, string responseStr)
    {
        Log.Info($"<color=cyan>----Load Audience {statusCode} {message} {responseStr}</color>");
        if (statusCode == 200)
        {
            // The text is stored so that a later request that fails, say with status 500, can load
            // it again. With nothing stored, such a request ends in the local defaults.
            SDKLogsPrefs.InterConfig = responseStr;
            LoadAudienceData(responseStr);
        }
        else if (SDKLogsPrefs.InterConfig is { Length: > 0 } stored)
        {
            LoadAudienceData(stored);
        }
        else
        {
            LoadAudienceDataFromLocal();
        }
    }

    public void LoadAudienceData(string json)
    {
        try
        {
            // A document without interstitials passes null on, which empties the placements. If
            // the member is there but is not an array, AsArray throws InvalidOperationException,
            // which is why more than JsonException is caught below. Either way, an error here
            // comes before the manager is touched.
            var interstitials = Json.Read<JsonObject>(json)["interstitials"]?.AsArray();
            Log.Info($"<color=cyan>{interstitials}</color>");
            AudienceAdsManager.Instance.LoadInterstitialData(interstitials, GettingConfigMethod.SERVER_VORLAN);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            Log.Error(error.Message);
        }
    }

    /// <summary>
    /// The id is read when the request is built, after any report of a new player. Invariant
    /// formatting keeps its text the same in every locale.
    /// </summary>
    private void SendRequest() => RestClient.SendGetRequest(
        RestAPIConstant.AUDIENCE_WELFARE,
        new() { [RestAPIConstant.PARAM_PLAYER_ID] = VorlanPlayerPrefs.PlayerId.ToString(CultureInfo.InvariantCulture) },
        OnRequestAudienceDataFromServerFinish);
}
