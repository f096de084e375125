/*
 * Decides which banner and MREC slots a kind of screen fills at the player's present progress. The
 * lookups go through LayoutsOf, which loads the layout document on first use and falls back to a
 * layout without ads for a screen that has none. LoadAdConfig checks a whole document before
 * putting it in force, and the static adsConfigLoaded flag stops further loading by
 * LoadAdScreenConfig. AdsConfigManager supplies the progress that ThresholdOf compares with the
 * layout keys.
 */
using OndrixSDK.Others;
using PocketToys.Foundation.Singletons;
using PocketToys.Sdk.Ads;
using PocketToys.Sdk.Ads.Config;
using PocketToys.Sdk.RemoteConfig;

namespace VorlanSDK.AdsSDK.Scripts;

/// <summary>Holds the layout document, and finds a screen's layout for the player's progress.</summary>
public sealed class AdScreenConfig : SingletonScriptableObject<AdScreenConfig>
{
    private const string AssetName = "adScreenConfig";
    private const int BannerSlots = 6;
    private const int MrecSlots = 5;

    /// <summary>
    /// Set by the built-in default too, so a run that found no readable document does not try again
    /// on each lookup.
    /// </summary>
    public static bool adsConfigLoaded;

    private AdScreenData _adScreenData = new();

    private Dictionary<AdScreenType, AdScreenInfo?>? _adScreenInfo => _adScreenData.data;

    /// <summary>Loads the first that can be read of the remote text, the text asset and the built-in default.</summary>
    public void LoadAdScreenConfig()
    {
        if (adsConfigLoaded)
            return;

        string local = LoadConfigFromJson();
        Log.Info($"LoadAdScreenConfig v6 {local}");
        string remote = RemoteConfigManager.GetString(RemoteConfigManagerI.RC_AD_SCREEN_CONFIG, local);
        // The local text is already the fall-back for a missing remote value; this also covers a
        // remote value that is present but empty.
        string text = remote == "" ? local : remote;
        Log.Info($"<color=cyan>----LoadAdScreenConfig {text}</color>");
        // Any stops at the first text that loads, so the asset is tried only after the remote text
        // fails. Distinct keeps the same text from being parsed twice when the remote value fell
        // back to the local one.
        if (new[] { text, local }.Distinct().Any(candidate => Documents.TryLoad(candidate, LoadAdConfig)))
            return;

        Log.Error($"Asset '{AssetName}.json' is not a layout document; no banners or MRECs will show.");
        LoadDefaultConfig();
    }

    public string LoadConfigFromJson()
    {
        string text = Resources.LoadText(AssetName) ?? "";
        Log.Info($"LoadAdScreenConfig from json {text}");
        return text;
    }

    /// <exception cref="System.Text.Json.JsonException">The text is not a layout document. Nothing has changed.</exception>
    public void LoadAdConfig(string config)
    {
        var document = Json.Read<AdScreenData>(config);
        // Missing data or a null screen passes, since LayoutsOf has a default for both. A null
        // layout inside a screen rejects the whole document.
        foreach (var (type, screen) in document.data ?? [])
        {
            foreach (var layout in screen?.screenInfos?.Values.AsEnumerable() ?? [])
                FitToSlots(layout ?? throw Documents.Lacks($"{type} layout"), type);
        }

        // The swap waits until every layout has passed, so an exception above leaves the former
        // document in force.
        _adScreenData = document;
        adsConfigLoaded = true;
    }

    public void LoadDefaultConfig()
    {
        _adScreenData = BuiltInDefault();
        adsConfigLoaded = true;
    }

    public VorlanScreenInfo GetCurrentConfig(AdScreenType type)
    {
        // LayoutsOf returns at least one entry, and the indexer throws on an absent key, so
        // ThresholdOf has to yield one of the dictionary's own keys.
        var layouts = LayoutsOf(type);
        return layouts[ThresholdOf(layouts)];
    }

    /// <summary>
    /// Returns the threshold itself and not its position: with keys 0 and 10 the answer is 0 or 10.
    /// </summary>
    public int GetCurrentMScreenInfo(AdScreenType type) => ThresholdOf(LayoutsOf(type));

    /// <summary>An authoring aid: writes a document, indented, to the data folder.</summary>
    public void SaveConfigToJson(string config)
    {
        // Creates the folder if it is absent; an existing asset file is overwritten.
        var folder = Directory.CreateDirectory(Path.Combine(Application.DataFolder, "Resources"));
        File.WriteAllText(Path.Combine(folder.FullName, AssetName + ".json"), JsonHelper.JsonPrettify(config));
    }

    private static void FitToSlots(VorlanScreenInfo layout, AdScreenType type)
    {
        layout.banners = Documents.AtMost(BannerSlots, layout.banners, $"The banner list of {type}");
        layout.mrecs = Documents.AtMost(MrecSlots, layout.mrecs, $"The MREC list of {type}");
    }

    /// <summary>
    /// Progress is counted in stages or plays as the pacing document's type says, so applying
    /// another pacing document can change which layout a screen gets.
    /// </summary>
    private static int ThresholdOf(SortedDictionary<int, VorlanScreenInfo> layouts) =>
        Thresholds.Reached(layouts.Keys, AdsConfigManager.Instance.CheckTrackingType());

    private static AdScreenData BuiltInDefault()
    {
        // A slot value of 0 means no ad, and threshold 0 is the only key, so this layout is empty
        // at any progress.
        var noAds = new VorlanScreenInfo { banners = [0, 0, 0, 0, 0, 0], mrecs = [0, 0, 0] };
        var screen = new AdScreenInfo { screenInfos = new() { [0] = noAds } };
        var document = new AdScreenData { data = new() { [AdScreenType.Default] = screen } };
        Log.Info($"<color=red>----LoadDefaultConfig AdScreen: {Json.Write(document)}</color>");
        return document;
    }

    private SortedDictionary<int, VorlanScreenInfo> LayoutsOf(AdScreenType type)
    {
        LoadAdScreenConfig();
        // A screen type that is absent, null or without layouts gets the built-in default, not the
        // loaded document's own Default entry. That default is built and logged anew on each such
        // call.
        return _adScreenInfo?.GetValueOrDefault(type)?.screenInfos is { Count: > 0 } layouts
            ? layouts
            : BuiltInDefault().data![AdScreenType.Default]!.screenInfos!;
    }
}
