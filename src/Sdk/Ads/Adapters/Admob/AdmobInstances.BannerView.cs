/*
 * Builds, loads and removes the one AdMob banner view. CreateBannerView destroys the old view,
 * creates one at _setupPosition, attaches the handlers and requests an ad. The slot logic calls it
 * for a new show and again after each reload period, and it reads timeLoaded, which OnBannerLoaded
 * stamps, to decide whether a view is recent enough to keep.
 */
using PocketToys.Services.Ads;

namespace PocketToys.Sdk.Ads.Adapters.Admob;

public sealed partial class AdmobInstances
{
    /// <summary>
    /// Read when the adapter is constructed, so an IAdMobClient must be in Outside by then.
    /// </summary>
    private readonly AdSize _adSize = Client.AdaptiveBannerSize;
    private IAdMobBanner? _bannerView;

    private void CreateBannerView()
    {
        Log.Info("Creating banner view");
        // Runs before the unit id is checked: with an empty id the old banner goes and none
        // replaces it.
        DestroyBannerView();
        if (string.IsNullOrEmpty(BannerAdUnitId))
        {
            Log.Error("BannerID null in admob");
            return;
        }

        _bannerView = Client.CreateBanner(BannerAdUnitId, _adSize, _setupPosition);
        // The handlers go on before the load, so that no result of it can be missed.
        RegisterBannerEventHandle(_bannerView);
        LoadBannerAd(_bannerView);
    }

    private void DestroyBannerView()
    {
        if (_bannerView is null)
            return;

        Log.Info("Destroying banner view.");
        _bannerView.Hide();
        _bannerView.Destroy();
        _bannerView = null;
    }

    private void LoadBannerAd(IAdMobBanner view)
    {
        var request = new AdMobRequest { Keywords = { "vorlan_admob_banner" } };
        if (isBannerCollapse)
        {
            // The value names an edge, so a position other than Top or Bottom sends none.
            if (_setupPosition is AdPosition.Top or AdPosition.Bottom)
                request.Extras["collapsible"] = _setupPosition == AdPosition.Top ? "top" : "bottom";

            request.Extras["collapsible_request_id"] = Guid.NewGuid().ToString();
        }

        Log.Info("Loading banner ad.");
        view.Load(request);
    }

    private void RegisterBannerEventHandle(IAdMobBanner view)
    {
        view.Loaded += OnBannerLoaded;
        view.LoadFailed += OnBannerLoadFailed;
        view.Paid += payment => OnBannerPaid(payment, view.IsCollapsible);
        view.ImpressionRecorded += () => Log.Info("Banner view recorded an impression.");
        view.Clicked += () => Log.Info("Banner view was clicked.");
        view.Opened += () => Log.Info("Banner view full screen content opened.");
        view.Closed += () => Log.Info("Banner view full screen content closed.");
    }

    private void OnBannerLoaded()
    {
        // Without a view or a response nothing is stamped or reported, and timeLoaded keeps the
        // time of an earlier load.
        if (_bannerView?.Response is not { } response)
            return;

        Log.Info($"Banner view loaded an ad with response : {response.SourceName}, {response}, {response.Extras}");
        timeLoaded = (float)Clock.RealTime;
        ReportViewLoaded(AdType.banner, response);
    }

    /// <summary>
    /// Schedules no retry of its own; a new view comes from the re-create routine or the next show.
    /// </summary>
    private void OnBannerLoadFailed(AdError error)
    {
        Log.Error($"Banner view failed to load an ad with error : {error}");
        isBannerLoaded = false;
        adsListener.OnBannerLoadFail(SOURCE);
    }

    private void OnBannerPaid(AdMobPayment payment, bool isCollapsible)
    {
        Log.Info($"Banner {isCollapsible} view paid {payment.Micros} {payment.Currency}.");
        if (_bannerView?.Response is not { } response)
            return;

        ReportImpression(AdType.banner, response, payment.Micros, country: "", payment.Currency, isCollapsible);
        ReportShowRequest(AdType.banner);
    }
}
