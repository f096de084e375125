/*
 * Creates a MAX banner for each configured position and then shows, hides, reloads and reports it.
 * InitBannerDictionary must have filled the maps before InitBanner runs, since InitBanner creates
 * what they hold and loadBannerCalled turns later calls away. The show methods pick units by edge
 * or by slot and end in ShowBanner, which only switches visibility. A failed load is retried
 * through RetryBanner after a growing wait.
 */
using PocketToys.Sdk.Ads.Adapters.Bidding;
using PocketToys.Services.Ads;
using VorlanSDK.AdsSDK.Scripts;

namespace PocketToys.Sdk.Ads.Adapters.Max;

// Each configured position has a banner of its own, which is created once and then only shown and hidden.
public sealed partial class MaxInstances
{
    /// <summary>
    /// Missing maps count as empty, so creating or destroying banners does nothing when none are
    /// configured.
    /// </summary>
    private IEnumerable<KeyValuePair<AdPosition, string>> AllBanners => (topBannerDict ?? []).Concat(botBannerDict ?? []);

    public override void InitBanner(BannerShowMode mode)
    {
        if (loadBannerCalled)
            return;

        loadBannerCalled = true;
        Client.Banners.Loaded += MaxSdk_OnBannerAdLoadedEvent;
        Client.Banners.LoadFailed += MaxSdk_OnBannerAdFailedEvent;
        Client.Banners.Paid += MaxSdk_OnBannerAdRevenuePaidEvent;
        Log.Info($"InitBanner {mode}");
        CreateAllBanner();
    }

    public override void ShowBannerBot(bool visible) => ShowEdge("bot", botBannerDict, visible);

    public override void ShowBannerTop(bool visible) => ShowEdge("top", topBannerDict, visible);

    /// <summary>
    /// A slot without a configured unit is passed over silently.
    /// </summary>
    public override void ShowBannerSingle(bool show, VorlanBannerPosition pos)
    {
        if (BannerUnitAt(pos) is { } unit)
            ShowBanner(show, unit);
    }

    public override void DestroyBanner()
    {
        foreach (var (_, unit) in AllBanners)
            Client.Banners.Destroy(unit);
    }

    public void ShowBanner(bool show, string ID)
    {
        Log.Info($"ShowBanner {show}, ID: {ID}");
        Client.Banners.SetVisible(ID, show);
    }

    public void ShowBannerStart(BannerShowMode mode)
    {
        // An undefined mode is refused before any banner has changed; the else branch below would
        // otherwise treat it as bottom only.
        if (!Enum.IsDefined(mode))
            throw new ArgumentOutOfRangeException(nameof(mode), mode, null);

        // Both edges are set each time, so nothing is left over from an earlier mode. NONE hides
        // both, DUAL shows both, TOP_ONLY shows the top, and any other defined mode shows the
        // bottom.
        if (mode == BannerShowMode.TOP_ONLY)
        {
            ShowBannerTop(true);
            ShowBannerBot(false);
        }
        else
        {
            ShowBannerBot(mode != BannerShowMode.NONE);
            ShowBannerTop(mode == BannerShowMode.DUAL);
        }
    }

    public void ReLoadbanner(string ID) => Reload(Client.Banners, "banner", ID);

    private static void Reload(IMaxAdViews views, string label, string unit)
    {
        // Auto-refresh is off while the load is requested, so that the two do not compete. It is
        // on afterwards, even if it was off before the call.
        views.SetAutoRefresh(unit, false);
        Log.Info($" Load {label} {unit}");
        views.Load(unit);
        views.SetAutoRefresh(unit, true);
    }

    private void InitBannerDictionary()
    {
        if (data.MAXBannerPositionList is not { Count: > 0 } slots)
        {
            Log.Error("No banner position setup in list maxapplovin");
        }
        else if (data.MAXBannerIDList is not { Count: > 0 } units)
        {
            Log.Error("No banner IDs setup in list maxapplovin");
        }
        else
        {
            if (slots.Count != units.Count)
                Log.Warn("The banner positions and IDs of maxapplovin differ in number; the surplus is ignored.");

            // Zip pairs the lists by index and stops at the shorter one: three positions and two
            // IDs give two banners, and the third position gets none.
            BuildBannerMaps(slots.Zip(units));
        }
    }

    private void CreateAllBanner()
    {
        foreach (var (position, unit) in AllBanners)
        {
            // Create waits in the callback until the bid has been attached or has failed, so that
            // the unit's first load already carries the answer.
            AmazonInstance.LoadBannerAmazon(() => Client.Banners.Create(unit, position), unit);
            if (AdsSetting.Instance.adapterBanner)
                continue;

            Client.Banners.SetExtra(unit, "adaptive_banner", "false");
            Client.Banners.SetWidth(unit, AdSize.Banner.Width);
            Client.Banners.SetBackground(unit, Color.Clear);
        }
    }

    private void ShowEdge(string edge, Dictionary<AdPosition, string>? banners, bool visible)
    {
        Log.Info($"show banner {edge} {visible}");
        foreach (var (_, unit) in banners ?? [])
            ShowBanner(visible, unit);
    }

    private void MaxSdk_OnBannerAdLoadedEvent(MaxAd ad)
    {
        Log.Info(nameof(MaxSdk_OnBannerAdLoadedEvent));
        (isBannerLoaded, retryBannerAttemp) = (true, 0);
        ReportViewLoaded(AdType.banner, ad);
    }

    private void MaxSdk_OnBannerAdFailedEvent(string unit, AdError error)
    {
        Log.Info(nameof(MaxSdk_OnBannerAdFailedEvent));
        isBannerLoaded = false;
        adsListener.OnBannerLoadFail(SOURCE);
        // The count is shared by all banner units: if two fail once each, the first waits 2 and
        // the second 4, within the MostViewDoublings limit. A load of either one starts it again
        // from zero.
        RetryLater(AdType.banner, unit, RetryBanner, BackOff(++retryBannerAttemp, MostViewDoublings));
    }

    private void RetryBanner(string unit)
    {
        ReLoadbanner(unit);
        // The controller decides which banners are visible now, so it is asked to apply that again
        // after the reload.
        adsListener.ReShowBannerCurrent();
    }

    private void MaxSdk_OnBannerAdRevenuePaidEvent(MaxAd ad)
    {
        Log.Info(nameof(MaxSdk_OnBannerAdRevenuePaidEvent));
        ReportPayment(AdType.banner, ad);
        // ShowBanner reports nothing, so the show request is reported here, once for each paid
        // impression.
        ReportShowRequest(AdType.banner);
    }
}
