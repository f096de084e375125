/*
 * Follows ad revenue from a paid impression to every place it is booked: the impression events,
 * the stored lifetime value, the user properties and the attribution service. Pay logs one
 * impression with fixed details, so the tests vary only mediation, network and value. The last
 * test calls LogRoasAd directly to check the sum that is carried over between impressions.
 */
using PocketToys.Sdk.Ads;
using PocketToys.Sdk.Analytics;
using PocketToys.Services.Attribution;
using VorlanSDK.LogSDK.Scripts;

namespace PocketToys.Tests.Sdk.Analytics;

public class ImpressionTests
{
    private const string RoasEvent = "ads_impression_vediru";

    /// <summary>
    /// AdMob pays in millionths, so 2500 is 0.0025, while the other two values are already in
    /// currency units. The 0.5 is taken for an outlier: it is booked as 0 but still reported in
    /// m_value.
    /// </summary>
    [Theory]
    [InlineData("admob", 2500, "0.0025", "0.0025", RevenueNetworkKind.AdMob)]
    [InlineData("ironsource", 0.02, "0.02", "0.02", RevenueNetworkKind.IronSource)]
    [InlineData("maxapplovin", 0.5, "0", "0.5", RevenueNetworkKind.AppLovinMax)]
    public void Revenue_is_booked_everywhere_in_currency_units_and_an_outlier_as_nothing(
        string mediation, double value, string booked, string reported, RevenueNetworkKind kind) => Scenario.Run(app =>
    {
        // The expected numbers have a decimal point, so text formatted by the current culture
        // would not match.
        SdkFixture.UseForeignNumbers();
        app.StartBasics();
        Pay(app, mediation, "Net", value);

        Assert.Equal(
            $"ad_platform={mediation} ad_source=Net ad_format=banner ad_unit_name=unit value={booked} m_value={reported} "
            + "currency=EUR ad_position=Back ad_placement=place country=DE ad_phase=L1 is_collapse=True "
            + "session_number=-1 day_from_install=-1 day_engagement=0 max_stage=0 event_sequence=2",
            app.Events("ads_impression")[0].ParameterText);
        Assert.Equal((booked, booked), (Prefs.GetString("ltv"), app.UserProperty("ltv")));
        Assert.Equal("1", app.UserProperty("ad_banner_count"));
        // When nothing is booked there is no such event, which the fallback treats as 0.
        Assert.Equal(booked, app.Events(RoasEvent).SingleOrDefault()?["value"] ?? "0");

        var revenue = app.Deliveries.Single(line => line.Kind == "adRevenue");
        Assert.Equal((mediation, booked, (kind, "EUR")), (revenue.Name, revenue.Value, app.Services.AdRevenue.Latest));
        Assert.Equal("ad_source=Net ad_format=banner ad_unit_name=unit ad_position=Back country=DE", revenue.ParameterText);
    });

    /// <summary>
    /// Only the exact source "Google AdMob" on a linked account suppresses ad_impression, which
    /// would otherwise be counted twice; ads_impression is sent in all three cases.
    /// </summary>
    [Theory]
    [InlineData("false", "Google AdMob", 1)]
    [InlineData("true", "Google AdMob", 0)]
    [InlineData("true", "google", 1)]
    public void A_linked_account_reports_its_own_impressions(string isLinked, string network, int sent) => Scenario.Run(app =>
    {
        app.StartBasics(("link_google_firebase", isLinked));
        Pay(app, "admob", network, 100);
        Assert.Equal((sent, 1), (app.Events("ad_impression").Count, app.Events("ads_impression").Count));
    });

    /// <summary>
    /// Each case adds 0.5 against a threshold of 1. From 0.5 the sum is exactly 1 and is kept; from
    /// 0.75 it is 1.25, which is sent and leaves 0. A comma is read as a decimal sign. A stored 3,
    /// text or NaN is dropped, so the sum restarts at 0.5.
    /// </summary>
    [Theory]
    [InlineData("0.25", "0.75", null)]
    [InlineData("0,25", "0.75", null)]
    [InlineData("0.5", "1", null)]
    [InlineData("0.75", "0", "1.25")]
    [InlineData("3", "0.5", null)]
    [InlineData("spoilt", "0.5", null)]
    [InlineData("NaN", "0.5", null)]
    public void Revenue_adds_up_until_it_passes_the_threshold(string before, string after, string? sent) => Scenario.Run(app =>
    {
        SdkFixture.UseForeignNumbers();
        app.StartBasics(("kpi_threshold", "1"));
        app.ReleaseAnalytics();
        Prefs.SetString("roas_ad_word_by_threshold", before);
        GameAnalytics.LogRoasAd(0.5, "USD");
        app.Step();
        Assert.Equal(after, Prefs.GetString("roas_ad_word_by_threshold"));
        Assert.Equal(sent, app.Events(RoasEvent).SingleOrDefault()?["value"]);
    });

    private static void Pay(App app, string mediation, string network, double value)
    {
        // Analytics is released before the impression is logged, so its events go out during the
        // steps below.
        app.ReleaseAnalytics();
        GameAnalyticsV2.LogAdsImpression(
            mediation, network, AdType.banner, "unit", "Back", "place", value, "DE", "EUR", "L1", true);
        app.Step(3);
    }
}
