/*
 * Checks the debugging aids of the ad adapters: which overlay line a source writes to, that the
 * overlay never shows, and that clicks are logged.
 */
using PocketToys.Sdk.Ads.Adapters.Debugging;

namespace PocketToys.Tests.Sdk.Ads.Adapters;

public class AdDebuggingTests
{
    [Fact]
    public void The_overlay_keeps_a_sources_first_line_and_is_gone_before_it_is_drawn() => Scenario.Run(app =>
    {
        var root = SceneObject.CreateRect("Overlay");
        Text Line() => root.Child("Line").Add(new Text());
        var overlay = root.Add(new AdLog { mediation1 = Line(), mediation2 = Line(), statusText = Line() });

        AdLog.ActivateAdList("admob", 0);
        // The second request must not move the source: its text lands in the first line and the
        // other stays empty.
        AdLog.ActivateAdList("admob", 1);
        AdLog.ShowMedText("admob", "ready");
        AdLog.ShowMedText("unknown", "lost");
        Assert.Equal(("ready", ""), (overlay.mediation1.Value, overlay.mediation2.Value));

        app.Step();
        // Sent after a frame has passed, to show that a late message does not bring the overlay
        // back.
        AdLog.DisplayToast("late");
        app.Step();
        Assert.Empty(app.Texts);
    });

    [Fact]
    public void A_click_is_logged_on_an_object_without_a_control_of_its_own() => Scenario.Run(app =>
    {
        SceneObject.CreateRect("Panel").With(new TestClick());
        app.Step();
        app.Tap("Panel");
        Assert.Contains("Click obj Panel", app.Messages);
    });
}
