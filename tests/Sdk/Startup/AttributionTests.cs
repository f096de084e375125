/*
 * Checks how attribution reports reach analytics and how long the start-up waits for them. A
 * campaign is served through the configuration, a missing one is played through the service's
 * Conduct, and odd reports are handed straight to the SDKInitializer's callbacks. SDKInitializer's
 * static flags show which wait has ended.
 */
using PocketToys.LocalServices;
using PocketToys.Sdk.Startup;
using PocketToys.Sdk.Storage;

namespace PocketToys.Tests.Sdk.Startup;

public class AttributionTests
{
    [Fact]
    public void A_campaign_opens_analytics_on_every_launch_and_is_reported_on_the_first() => Scenario.Run(
        app =>
        {
            StartWithCampaign(app, source: "posters");
            string[] properties = ["traffic_medium", "traffic_source", "traffic_campaign", "traffic_cost", "MMP_source"];
            Assert.Equal(["Non-organic", "posters", "spring", "Unknown", "Appsflyer"], properties.Select(app.UserProperty));
            Assert.StartsWith("campaign=spring media_source=posters", app.Events("didReceiveConversionData")[0].ParameterText);
            Assert.Equal(app.Services.Attribution.DeviceId, app.UserProperty("af_id"));
        },
        app =>
        {
            // The second launch runs on what the first one stored. Its "radio" changes neither the
            // saved source nor the user property, and the count of conversion events stays at one.
            StartWithCampaign(app, source: "radio");
            Assert.Single(app.Events("didReceiveConversionData"));
            Assert.Equal(("posters", "posters"), (VorlanPlayerPrefs.CampaignSource, app.UserProperty("traffic_source")));
        });

    /// <summary>
    /// A normal or failed answer ends the first wait at half a second, and silence ends it at 3.
    /// The second wait ends at 15 seconds in all three cases, so it is measured from the launch and
    /// not from the answer.
    /// </summary>
    [Theory]
    [InlineData(Conduct.Normal, 0.5)]
    [InlineData(Conduct.Fail, 0.5)]
    [InlineData(Conduct.StaySilent, 3)]
    public void Without_a_campaign_the_waits_end_by_the_time_since_launch(Conduct conduct, double answer) => Scenario.Run(app =>
    {
        app.Services.Attribution.Conduct = conduct;
        app.AddSdk();
        app.RunUntil(() => SDKInitializer.isAFinitialized);
        Assert.Equal(answer, Clock.RealTime, 0.1);
        app.RunUntil(() => SDKInitializer.isMMPRequestDone);
        Assert.Equal(15, Clock.RealTime, 0.05);
        Assert.Equal(1, app.Services.AdRevenue.Starts);
    });

    [Fact]
    public void An_absent_value_in_a_report_counts_as_missing() => Scenario.Run(app =>
    {
        app.Services.Attribution.Conduct = Conduct.StaySilent;
        app.StartSdk();
        var listener = World.FindFirst<SDKInitializer>()!;
        listener.onConversionDataSuccess(null);
        Assert.False(SDKInitializer.checkGetSourceDone);

        // A null member counts as missing: it is left out of the event, whose text therefore
        // starts with the cost, and the campaign property becomes "Unknown". The number 12 arrives
        // as text.
        listener.onConversionDataSuccess("""{"campaign": null, "cost_cents_USD": 12}""");
        listener.onAppOpenAttribution("""{"link": "toys", "adset": null}""");
        // The request is not yet done when the callbacks return, so a frame has to pass before
        // analytics is released and read.
        Assert.False(SDKInitializer.isMMPRequestDone);
        app.Step();
        app.ReleaseAnalytics();
        Assert.Equal(("Unknown", "12"), (app.UserProperty("traffic_campaign"), app.UserProperty("traffic_cost")));
        Assert.StartsWith("cost_cents_USD=12 event_sequence", app.Events("didReceiveConversionData")[0].ParameterText);
        Assert.StartsWith("link=toys event_sequence", app.Events("onAppOpenAttribution")[0].ParameterText);
    });

    private static void StartWithCampaign(App app, string source)
    {
        app.Configure(new ServicesConfig { Attribution = new() { ["campaign"] = "spring", ["media_source"] = source } });
        app.StartSdk();
        // With a campaign the request is done when StartSdk returns, without the 15 seconds.
        Assert.True(SDKInitializer.isMMPRequestDone);
    }
}
