/*
 * Shows, hides and destroys banners at the bottom and top of the screen. ShowBanner turns a mode
 * into one call for each edge, and these go to the first validated adapter, or nowhere while there
 * is none. The mode stays in bannerCurrentMode, from which CallBanner passes it to a single
 * adapter.
 */
using PocketToys.Sdk.Ads.Adapters;

namespace PocketToys.Sdk.Ads.Controller;

// Banners by mode, for a game that has no layouts.
public sealed partial class AdsController
{
    public static BannerPositionType currentBannerPositionType;

    public BannerShowMode bannerCurrentMode;

    public bool IsShowBanner => adsNetworksList.Exists(adapter => adapter.isBannerLoaded);

    private BaseAds? FirstRegistered => adsNetworksList.Find(adapter => adapter.validated);

    public void ShowBanner(bool visible, BannerShowMode mode)
    {
        // Hiding replaces the mode with NONE, so an undefined mode throws only when visible is
        // true.
        bannerCurrentMode = visible ? mode : BannerShowMode.NONE;
        if (!Enum.IsDefined(bannerCurrentMode))
            throw new ArgumentOutOfRangeException(nameof(mode), mode, null);

        // Both edges are set on each call, so going from DUAL to TOP_ONLY also hides the bottom
        // banner.
        ShowBannerBot(bannerCurrentMode is BannerShowMode.BOT_ONLY or BannerShowMode.DUAL);
        ShowBannerTop(bannerCurrentMode is BannerShowMode.TOP_ONLY or BannerShowMode.DUAL);
        if (bannerCurrentMode != BannerShowMode.NONE)
            Log.Info($"show banner {visible} at {currentBannerPositionType}");
    }

    public void ShowBannerBot(bool visible) => FirstRegistered?.ShowBannerBot(visible);

    public void ShowBannerTop(bool visible) => FirstRegistered?.ShowBannerTop(visible);

    public void TurnOffBanner()
    {
        if (IsShowBanner)
            ShowBannerBot(false);
    }

    public void DestroyBanner()
    {
        Log.Info("Des Banner ");
        AdaptersOf(AdType.banner).ForEach(adapter => adapter.DestroyBanner());
    }

    /// <summary>Nothing to do: each adapter sets up its own banners when its client has started.</summary>
    public void InitBanner()
    {
    }

    /// <summary>
    /// A source that no adapter accepts does nothing.
    /// </summary>
    public void CallBanner(string source) => GetBaseAdsInstance(source)?.InitBanner(bannerCurrentMode);

    public BaseAds? GetBaseAdsInstance(string source) => adsNetworksList.Find(adapter => adapter.ValidateNetwork(source));
}
