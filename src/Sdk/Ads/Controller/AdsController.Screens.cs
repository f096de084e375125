using System.Text.Json.Serialization;
using VorlanSDK.AdsSDK.Scripts;
using VorlanSDK.LogSDK.Scripts;

namespace PocketToys.Sdk.Ads.Controller;

public sealed partial class AdsController
{
    /// <summary>Whether the main MREC was last told to show. Its adapter keeps this.</summary>
    public static bool isMrecShowing;

    /// <summary>The slot values of the layout last applied.</summary>
    [JsonIgnore]
    public List<int> currentBannerSingle = [0, 0, 0, 0, 0, 0];

    /// <inheritdoc cref="currentBannerSingle"/>
    [JsonIgnore]
    public List<int> currentMrecSingle = [0, 0, 0];

    /// <summary>The network that holds each MREC slot.</summary>
    [JsonIgnore]
    public Dictionary<VorlanMRECPosition, MediationType> currentMrecs =
        Enum.GetValues<VorlanMRECPosition>().ToDictionary(slot => slot, _ => MediationType.MaxApplovin);

    [JsonIgnore]
    public AdScreenType currentAdScreenType { get; set; }

    /// <summary>Shows and hides banners and MRECs as the layout of a kind of screen says.</summary>
    public void ShowAdScreen(AdScreenType type)
    {
        Log.Info($"Show AdScreen {type}");
        GameAnalyticsV2.LogAdsScreen(type.ToString());
        currentAdScreenType = type;
        var layout = AdScreenConfig.Instance.GetCurrentConfig(type);
        (currentBannerSingle, currentMrecSingle) = (layout.banners, layout.mrecs);

        ApplyBannerSlots();
        foreach (var (slot, value) in currentMrecSingle.Index())
            ShowMrecScreen(slot, value);
    }

    public void ShowBannerScreen(int posIdx, int bannerIdx)
    {
        var slot = (VorlanBannerPosition)posIdx;
        var adapters = AdaptersOf(AdType.banner);
        var chosen = adapters.Find(adapter => adapter.Type == NetworkNumbered(bannerIdx));
        chosen?.ShowBannerSingle(true, slot);
        foreach (var other in adapters.Where(adapter => adapter != chosen))
            other.ShowBannerSingle(false, slot);
    }

    public void ShowMrecScreen(int posIdx, int mrecIdx)
    {
        var slot = (VorlanMRECPosition)posIdx;
        var holder = currentMrecs[slot];
        if (isMrecExtraShowing)
        {
            ShowMrec(false);
            return;
        }

        var chosen = NetworkNumbered(mrecIdx);
        if (chosen != holder)
            mediationList.GetValueOrDefault(holder)?.ShowMrecSingle(false, slot);
        if (chosen is not { } network)
            return;

        SetCurrentMrec(slot, network);
        mediationList.GetValueOrDefault(network)?.ShowMrecSingle(true, slot);
    }

    /// <summary>Shows or hides the main MREC where it stands. The template keeps it hidden.</summary>
    public void ShowMrec(bool show)
    {
        if (adsNetworksList.Count == 0)
        {
            Log.Info("adsNetworksList zero");
            return;
        }

        if (!isMrecExtraShowing)
            Log.Info($"show mrec {show}");

        AdaptersOf(AdType.mrec).ForEach(adapter => adapter.ShowMrec(show && !isMrecExtraShowing));
    }

    /// <summary>Shows or hides the MRECs of loading transitions and of the template.</summary>
    public void ShowExtraMrec(bool show)
    {
        Log.Info($"show mrec extra {show}");
        isShowing = show;
        AdaptersOf(AdType.mrec).ForEach(adapter => adapter.ShowExtraMrec(show));
    }

    public void SetCurrentMrec(VorlanMRECPosition pos, MediationType type) => currentMrecs[pos] = type;

    public void ReShowBannerCurrent()
    {
        if (!adScreenConfig)
        {
            ShowBanner(true, bannerCurrentMode);
            return;
        }

        Log.Info($"ReShowBannerCurrent {currentBannerSingle.Count} {string.Join(',', currentBannerSingle)}");
        ApplyBannerSlots();
    }

    private void ApplyBannerSlots()
    {
        foreach (var (slot, value) in currentBannerSingle.Index())
            ShowBannerScreen(slot, value);
    }
}
