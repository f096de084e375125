/*
 * Turns an adapter's ad events into GameAnalyticsV2 calls. The event handlers pass the format and
 * the ad's origin; position and phase are read at the moment of the report, not when the ad was
 * loaded. The show request and the not-ready report ask adsListener for the position directly,
 * while the others go through EventPosition, which an adapter can override.
 */
using VorlanSDK.LogSDK.Scripts;

namespace PocketToys.Sdk.Ads.Adapters;

public abstract partial class ClientAdapter
{
    private string Phase => adsListener.GetAdReplacePhase();

    /// <summary>The position that the events of a format's ads carry.</summary>
    protected virtual string EventPosition(AdType format) => adsListener.GetAdsPosition(format);

    /// <summary>
    /// Network and unit may stay empty, because a request made before the fill does not know which
    /// network will answer.
    /// </summary>
    protected void ReportRequest(AdType format, string network = "", string unit = "") =>
        GameAnalyticsV2.LogAdsRequest(SOURCE, network, format.ToString(), unit, EventPosition(format));

    protected void ReportLoaded(AdType format, AdOrigin ad) =>
        GameAnalyticsV2.LogAdsLoaded(SOURCE, ad.Network, format.ToString(), ad.Unit, EventPosition(format), ad.Placement);

    /// <summary>A banner or an MREC loads by itself, so its request is only known once it has been filled.</summary>
    protected void ReportViewLoaded(AdType format, AdOrigin ad)
    {
        ReportRequest(format, ad.Network, ad.Unit);
        ReportLoaded(format, ad);
    }

    protected void ReportShowRequest(AdType format) =>
        GameAnalyticsV2.LogAdsShowRequest(SOURCE, adsListener.GetAdsPosition(format), format.ToString(), Phase);

    protected void ReportNotReady(AdType format) =>
        GameAnalyticsV2.LogAdsConditionFail(SOURCE, adsListener.GetAdsPosition(format), format.ToString(), false, Phase);

    protected void ReportDisplay(AdType format, AdOrigin ad) =>
        GameAnalyticsV2.LogAdsDisplay(SOURCE, ad.Unit, EventPosition(format), format.ToString(), Phase);

    protected void ReportDisplayFail(AdType format, string code) =>
        GameAnalyticsV2.LogAdsDisplayFail(SOURCE, EventPosition(format), format.ToString(), Phase, code);

    protected void ReportClick(AdType format, AdOrigin ad) =>
        GameAnalyticsV2.LogAdsClick(SOURCE, ad.Network, format.ToString(), ad.Unit, EventPosition(format), ad.Placement);

    /// <summary>
    /// The last argument is the stamp from StampInterstitialShow: the clock time of the show, or -1
    /// if it came no more than 5 s after the stored stamp. With 100 stored, a show at 103 sends -1.
    /// </summary>
    protected void ReportInterstitialDismiss(AdOrigin ad) => GameAnalyticsV2.LogAdsDismiss(
        SOURCE, ad.Network, nameof(AdType.interstitial), ad.Unit, EventPosition(AdType.interstitial), _timeShowInter);

    protected void ReportImpression(AdType format, AdOrigin ad, double value, string country, string currency, bool collapsible)
    {
        var (network, unit, placement) = ad;
        GameAnalyticsV2.LogAdsImpression(
            SOURCE, network, format, unit, EventPosition(format), placement, value, country, currency, Phase, collapsible);
    }
}
