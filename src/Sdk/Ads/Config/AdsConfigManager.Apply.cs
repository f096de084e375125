/*
 * Turns a pacing document into the values that the ad checks read. Backend text enters through
 * LoadAdsConfigData; LoadAudienceDataFromLocal tries the stored copy and then the built-in
 * default. A usable document passes through Apply, which stores it, and all sources end in
 * PutInForce, which selects the player's threshold and restarts the timers. A parsed document must
 * pass IsUsable before Apply, which relies on its data being present.
 */
using System.Text.Json;
using OndrixSDK.Others;
using PocketToys.Sdk.Ads.Config;
using PocketToys.Sdk.Analytics;

namespace VorlanSDK.AdsSDK.Scripts;

public sealed partial class AdsConfigManager
{
    /// <summary>A configuration has been applied in this run.</summary>
    public static bool isInitialized;

    /// <summary>The local fall-back has run in this run.</summary>
    public static bool hasLoadConfigLocal;

    /// <summary>Applies and stores a backend document. An invalid one changes neither, and is asked for again.</summary>
    public void LoadAdsConfigData(string text)
    {
        // Three outcomes: unreadable text goes to the local fall-back, a usable document is
        // applied, and one that parses but is not usable, blank text included, leads to another
        // request.
        if (!TryParse(text, out var document))
        {
            LoadAudienceDataFromLocal();
        }
        else if (document is { IsUsable: true })
        {
            Apply(document, text);
        }
        else
        {
            Log.Info("LoadAdsConfigData load config FAIL, reload normal");
            // The count already includes the request being answered: at 4 a fifth goes out, at 5
            // no more do. The new request asks for the player's own document instead of one named
            // by remote configuration.
            if (reLoadConfigCount < MostRequests)
                LoadAudienceDataFromServer(hasID: false);

            // The backend stands by this document, so the next reply is unlikely to be worth waiting for.
            if (document is { type: >= 0 } && !isInitialized)
            {
                LoadAudienceDataFromLocal();
                Log.Info($"ads config local 2{Indented(_data)}");
            }
        }
    }

    /// <summary>Applies the stored copy, or else the built-in default. Once a run.</summary>
    public void LoadAudienceDataFromLocal()
    {
        // A later call changes nothing, even if a backend document has been applied since.
        if (hasLoadConfigLocal)
        {
            Log.Info("load audience local already DONE");
            return;
        }

        Log.Info("load audience from local v3");
        if (!TryApplyStoredCopy())
            PutInForce(BuiltInDefault());

        hasLoadConfigLocal = true;
    }

    /// <summary>Starts the first delay and forgets what has been watched.</summary>
    public void SetAdsConfig()
    {
        // Runs for each document put in force, so a late reply starts the first delay over. With a
        // delay of 15 s and a document applied 10 s into the run, time-based interstitials wait
        // until more than 25 s in.
        _timeInit = Now;
        lastTimeWatchInter = lastTimeWatchReward = 0;
        isInitialized = true;
        Log.Info("ads config ready");
    }

    private static string Indented(AdsConfigInfo? data) => JsonHelper.JsonPrettify(Json.Write(data));

    /// <summary>
    /// True means that the text could be read, not that it can be used: blank text gives true with
    /// a null document. Only a JsonException counts as unreadable; other exceptions reach the
    /// caller.
    /// </summary>
    private static bool TryParse(string text, out AdsConfigData? document)
    {
        try
        {
            JsonText.EnsureDecodable(text);
            document = string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize(text, Json.Info<AdsConfigData>());
            return true;
        }
        catch (JsonException error)
        {
            Log.Info($"LoadAdsConfigData exception = {error.Message}");
            document = null;
            return false;
        }
    }

    private bool TryApplyStoredCopy()
    {
        // With nothing stored, or a copy that cannot be used, the values in force stay untouched
        // and the caller picks the next fall-back.
        if (SDKLogsPrefs.InterConfig is not { Length: > 0 } text)
            return false;

        Log.Info("LoadAudienceDataFrom PlayerPrefs v3");
        if (!TryParse(text, out var document) || document is not { IsUsable: true })
        {
            Log.Warn("The stored pacing document cannot be used.");
            return false;
        }

        Apply(document, text);
        return true;
    }

    private void Apply(AdsConfigData document, string text)
    {
        Log.Info("LoadAdsConfigData load config DONE");
        SDKLogsPrefs.InterConfig = text;
        // Must precede PutInForce, where FetchConfig picks the threshold by stages or plays
        // according to this value.
        _trackingConfigType = document.type;
        Log.Info($"ads config{Indented(document.data)}");
        PutInForce(document.data!);
    }

    private void PutInForce(AdsConfigInfo data)
    {
        // Both fields are set before FetchConfig, which reads them. With _data still null, it
        // would start another request or re-enter the local fall-back.
        _data = data;
        _dataKeys = [.. data.AdsSet.Keys];
        FetchConfig();
        SetAdsConfig();
    }

    /// <summary>
    /// Its single threshold, 0, takes its values from the public fields. Distinct is needed because
    /// ToDictionary throws on a repeated key. A placement missing from the list reads as interval
    /// -1 and so gets no interstitials.
    /// </summary>
    private AdsConfigInfo BuiltInDefault() => new()
    {
        AdsSet =
        {
            [0] = new AdsPositionConfig
            {
                adsIntersConfig = defaultIntersPositions.Distinct().ToDictionary(pos => pos.ToString(), _ => defaultInterDelay),
                firstDelay = firstDelay,
                rewardDelay = rewardDelay,
                rewardInterDelay = rewardInterDelay,
                firstDelayType = firstDelayType,
            },
        },
    };
}
