/*
 * Checks the components that set a production build apart, and the version label of other builds.
 */
using PocketToys.Sdk.Analytics;
using PocketToys.Sdk.Startup;

namespace PocketToys.Tests.Sdk.Startup;

public class BuildFlavourTests
{
    [Theory]
    [InlineData(nameof(DestroyIfProd), false)]
    [InlineData(nameof(DontLogIfProd), true)]
    [InlineData(nameof(VersionCheck), true)]
    public void A_production_build_logs_nothing_and_shows_no_label(string flavour, bool stays) => Scenario.Run(app =>
    {
        // All three are built but just the one named by the case is attached. Each must switch
        // logging off and draw nothing; DestroyIfProd also removes its own node.
        Component[] flavours = [new DestroyIfProd(), new DontLogIfProd(), new VersionCheck { enableLog = false }];
        var node = SceneObject.Create(flavour).With(flavours.Single(component => component.GetType().Name == flavour));
        app.Step();
        Assert.Equal((false, stays, true), (Log.IsEnabled, node.IsPresent, GameLoop.DrawList.Commands.IsEmpty));
    });

    [Fact]
    public void The_version_label_follows_the_session() => Scenario.Run(app =>
    {
        SceneObject.Create("Label").With(new VersionCheck());
        app.Step();
        // The session changes after the label has first been drawn, so a text kept from the first
        // frame would fail.
        SDKLogsPrefs.SessionID = 7;
        app.Step();
        Assert.Equal($"Version: {Application.Version} (1) - Session 7", GameLoop.DrawList.Commands[0].Text);
        Assert.Equal(0, app.Services.Bridge.OpenHandles);
    });
}
