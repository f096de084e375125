/*
 * Fetches the pacing document from the backend and makes sure that some document is in force if
 * the reply fails or is late. LoadAudienceDataFromServer sends the request and starts a timer
 * beside it. A reply with status 200 goes to LoadAdsConfigData, which may call back here for
 * another try, and other replies fall back to local data. The timer does so too if nothing has
 * been applied when it ends.
 */
using System.Collections;
using System.Globalization;
using OndrixSDK.Network;
using OndrixSDK.SocialPlatforms;
using PocketToys.Foundation.Scheduling;
using PocketToys.Sdk.Ads.Controller;
using PocketToys.Sdk.Backend;
using PocketToys.Sdk.RemoteConfig;
using PocketToys.Sdk.Storage;

namespace VorlanSDK.AdsSDK.Scripts;

public sealed partial class AdsConfigManager
{
    /// <summary>
    /// The limit is tested by the callers, not by LoadAudienceDataFromServer itself, so a new
    /// caller has to compare reLoadConfigCount first.
    /// </summary>
    private const int MostRequests = 5;
    private const float TimeOutSeconds = 3;

    /// <summary>The requests sent in this run.</summary>
    public int reLoadConfigCount;

    /// <summary>
    /// Says that a reply with status 200 has been handled, even if its document was refused.
    /// </summary>
    public bool _serverConfigLoaded { get; private set; }

    /// <summary>Loads the ads-replace and layout documents, and asks the backend for the pacing document.</summary>
    /// <param name="hasID">Allows remote configuration to name the document in place of the player's own.</param>
    public void LoadAudienceDataFromServer(bool hasID)
    {
        // Raised before sending, so the limit test made on the reply counts this request.
        reLoadConfigCount++;
        if (VorlanPlayerPrefs.PlayerId == VorlanPlayerPrefs.Unregistered)
            GameServices.Instance.ReportNewPlayerToServer();
        if (AdsController.Instance.replaceConfig)
            AdsReplaceConfig.Instance.LoadAdReplaceConfig();
        if (AdsController.Instance.adScreenConfig)
            AdScreenConfig.Instance.LoadAdScreenConfig();

        RestClient.SendGetRequest(RestAPIConstant.REMOTE_CONFIG, Query(hasID), OnRequestAudienceDataFromServerFinish);
        // The timer does not cancel the request: a reply after 3 s is still handled and can
        // replace the local values.
        CoroutineHelper.Instance.PlayCoroutineH(WaitForReply());
    }

    public void OnRequestAudienceDataFromServerFinish(long statusCode, string message, string responseStr)
    {
        Log.Info($"<color=cyan>----Load Inter from dashbroad {statusCode} {message} {responseStr}</color>");
        if (statusCode == 200)
        {
            LoadAdsConfigData(responseStr);
            _serverConfigLoaded = true;
        }
        else if (!TryApplyStoredCopy())
        {
            // The stored copy has just been refused, so this ends in the built-in default, or does
            // nothing if the local fall-back has already run.
            LoadAudienceDataFromLocal();
        }
    }

    public void CheckRequestTimeout(Action? onTimeOut)
    {
        // A null argument turns the check off, and once a document has been applied the time-out
        // has no effect.
        if (onTimeOut is not null && !isInitialized)
            OnTimeOut();
    }

    public void OnTimeOut() => LoadAudienceDataFromLocal();

    private static Dictionary<string, string> Query(bool hasID)
    {
        double configId = RemoteConfigManager.GetDouble(StringConstants.RC_INTER_CONFIG_ID);
        // A remote ID counts only when allowed and above 0. An ID of 42 sends that parameter
        // alone; 0 sends the player's details instead.
        if (hasID && configId > 0)
        {
            Log.Info("Load Inter config from firebase");
            return new() { [RestAPIConstant.PARAM_ID] = configId.ToString(CultureInfo.InvariantCulture) };
        }

        Log.Info("Load Inter config from dashbroad");
        string playerId = VorlanPlayerPrefs.PlayerId.ToString(CultureInfo.InvariantCulture);
        return new()
        {
            [RestAPIConstant.PARAM_PLAYER_ID] = playerId,
            [RestAPIConstant.PARAM_LOGIN_TOKEN] = playerId,
            [RestAPIConstant.PARAM_APP_VERSION] = Application.Version,
        };
    }

    private IEnumerator WaitForReply()
    {
        yield return BetterWaitForSeconds.Wait(TimeOutSeconds);
        CheckRequestTimeout(OnTimeOut);
    }
}
