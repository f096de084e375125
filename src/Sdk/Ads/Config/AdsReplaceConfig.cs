/*
 * Turns an ad request at a placement into a pair of drawn results, a first ad and a possible
 * follow-up, by rates from remote configuration. LoadAdReplaceConfig parses the text and puts its
 * usable entries into adShowMap, or takes defaults when the text is empty or unreadable.
 * CheckAdReplaceShow then looks up the placement and draws from its L1 and L2 rates through
 * GetAdShow, while firstShowOnlyCount carries missed follow-ups from one call to the next.
 */
using PocketToys.Foundation.Singletons;
using PocketToys.Sdk.Ads.Config;
using PocketToys.Sdk.RemoteConfig;
using VorlanSDK._Scripts;

namespace VorlanSDK.AdsSDK.Scripts;

/// <summary>Holds the ads-replace document, and draws what a request at a placement turns into.</summary>
public sealed class AdsReplaceConfig : SingletonScriptableObject<AdsReplaceConfig>
{
    private const int DefaultInterSecond = 25;

    public static bool adsConfigLoaded;

    public AdShowData? adShowData;
    public List<AdShowInfo?> adShowInfos = [];
    public Dictionary<string, AdShowInfo> adShowMap = [];

    /// <summary>Draws in a row, at whatever placements, that could have had a follow-up and had none.</summary>
    public int firstShowOnlyCount;

    /// <summary>
    /// The defaults set adsConfigLoaded as well, so after either outcome a further call returns at
    /// once. LoadAdConfig does not test the flag and can still replace the document.
    /// </summary>
    public void LoadAdReplaceConfig()
    {
        if (adsConfigLoaded)
            return;

        Log.Info("LoadAdReplaceConfig v4");
        string text = RemoteConfigManager.GetString(RemoteConfigManagerI.RC_AD_REPLACE_CONFIG);
        Log.Info($"<color=cyan>----LoadAdReplaceConfig {text}</color>");
        if (text == "" || !Documents.TryLoad(text, LoadAdConfig))
            LoadDefaultConfig();
    }

    /// <exception cref="System.Text.Json.JsonException">The text is not an ads-replace document. Nothing has changed.</exception>
    public void LoadAdConfig(string config)
    {
        var document = Json.Read<AdShowData>(config);
        adShowInfos = document.data ?? throw Documents.Lacks("data");
        adShowData = document;
        adShowMap = [];
        adShowInfos.ForEach(AddToMap);
        adsConfigLoaded = true;
    }

    /// <summary>Configures no placement, so every request is a plain ad. Its entries only show the form in the log.</summary>
    public void LoadDefaultConfig()
    {
        var sample = new AdShowInfo
        {
            position = "test",
            sureRate = 100,
            L1 = new AdShowPercent { adsRates = [80, 20] },
            L2 = new AdShowPercent { adsRates = [70, 30] },
        };
        adShowData = new AdShowData { data = [sample, sample, sample], interSecond = DefaultInterSecond };
        adShowInfos = [];
        adsConfigLoaded = true;
        Log.Info($"<color=cyan>----LoadDefaultConfig AdReplace{Json.Write(adShowData)}</color>");
    }

    public AdShowResult CheckAdReplaceShow(string position)
    {
        if (!adShowMap.TryGetValue(position, out var entry))
            return new AdShowResult();

        var result = new AdShowResult
        {
            sureRate = entry.sureRate,
            firstResult = GetAdShow(entry.L1),
            secondResult = GetAdShow(entry.L2),
        };
        // With a sureRate of 3, two misses in a row return as drawn, and the third gets an
        // app-open follow-up and sets the count back to 0. A drawn follow-up, or an L2 whose Total
        // is below 1, sets it back too. A sureRate of 0 forces nothing, since the count is raised
        // to at least 1 before the comparison.
        if (result.secondResult == AdShowResult.Nothing && entry.L2?.Total >= 1)
        {
            if (++firstShowOnlyCount != entry.sureRate)
                return result;

            result.secondResult = AdShowResult.AppOpen;
        }

        firstShowOnlyCount = 0;
        return result;
    }

    public int GetAdShow(AdShowPercent? adpercent)
    {
        // The index drawn is the result: 0 takes what Total leaves of 100, and n takes the nth
        // rate. Rates [30, 20] with a Total of 50 give [50, 30, 20]; a null argument gives [100],
        // which leaves 0 as the only choice.
        float[] weights = [100 - (adpercent?.Total ?? 0), .. adpercent?.adsRates ?? []];
        int choice = new RandomMagicBag(weights).Take();
        Log.Info(FormattableString.Invariant($"GetAd rand {choice} at {weights[choice]}"));
        return choice;
    }

    public int GetInterSecond() => adShowData?.interSecond ?? DefaultInterSecond;

    /// <summary>
    /// An entry rejected here stays in adShowInfos but is not drawn from. L2 keeps at most Template
    /// rates because the nth rate is drawn as n, so a longer list could yield a result above
    /// Template.
    /// </summary>
    private void AddToMap(AdShowInfo? entry)
    {
        if (entry is not { position: not null, L1.adsRates: not null })
            Log.Warn($"The ads-replace entry '{entry?.position}' is incomplete, and ignored.");
        else if (!adShowMap.TryAdd(entry.position, entry))
            Log.Warn($"The ads-replace entry '{entry.position}' is repeated; the first one holds.");
        else
            entry.L2?.adsRates = Documents.AtMost(AdShowResult.Template, entry.L2.adsRates, $"L2 of '{entry.position}'");
    }
}
