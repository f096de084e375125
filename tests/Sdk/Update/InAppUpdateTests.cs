/*
 * Checks when an update starts, of which kind, and what listeners hear when none comes about. The
 * first test goes through the whole SDK start with remote configuration and looks at the store and
 * the log. The second adds an InAppUpdate to a scene itself, so that it can listen before the
 * frames run.
 */
using AppUpdate;
using PocketToys.LocalServices;
using PocketToys.Services.Updates;

namespace PocketToys.Tests.Sdk.Update;

public class InAppUpdateTests
{
    /// <summary>
    /// A null kind means that no update starts. The number "1" passes for Immediate, while "2"
    /// parses but starts nothing. Names are case-sensitive: "immediate" is logged as unreadable,
    /// and the update goes ahead as a flexible one.
    /// </summary>
    [Theory]
    [InlineData("99.0.0", "Flexible", false, "CompleteFlexibleUpdate Error = NoError")]
    [InlineData("99.0.0", "Immediate", true, "StartImmediateUpdate Error = NoError")]
    [InlineData("99.0", "1", true, "StartImmediateUpdate Error = NoError")]
    [InlineData("99.0.0", "immediate", false, "cant parse appUpdateType, remote immediate")]
    [InlineData("99.0.0", "2", null, "appUpdateType = 2")]
    [InlineData("1.0", "Flexible", null, "no need update to 1.0")]
    [InlineData("next", "Flexible", null, "cant parse remote version")]
    public void Remote_configuration_decides_on_the_update(string latest, string kind, bool? isImmediate, string logged) =>
        Scenario.Run(app =>
        {
            Application.Platform = Platform.Android;
            app.Configure(new ServicesConfig { RemoteConfig = { ["latest_version"] = latest, ["force_update_type"] = kind } });
            app.StartSdk();
            app.Run(3);
            Assert.Equal(isImmediate, app.Services.Store.Started?.IsImmediate);
            Assert.Contains(app.Messages, line => line.StartsWith("[AppUpdate]") && line.EndsWith(logged));
        });

    [Theory]
    [InlineData("desktop", new[] { UpdateError.NoError })]
    [InlineData("not allowed", new[] { UpdateError.NoError })]
    [InlineData("offline", new[] { UpdateError.StoreUnreachable, UpdateError.NoError })]
    [InlineData("cut off", new[] { UpdateError.DownloadFailed, UpdateError.NothingDownloaded })]
    public void Listeners_hear_of_an_update_that_does_not_come_about(string trouble, UpdateError[] expected)
    {
        string errors = string.Join(' ', expected);
        Scenario.Run(app =>
        {
            app.StartBasics(("latest_version", "99.0.0"));
            Application.Platform = trouble == "desktop" ? Platform.Desktop : Platform.Android;
            Application.IsNetworkReachable = trouble != "offline";
            app.Services.Store.Offer = app.Services.Store.Offer with { AllowsFlexible = trouble != "not allowed" };

            var heard = new List<UpdateError>();
            var update = SceneObject.Create("Update").Add(new InAppUpdate { startUpdateOnStart = true });
            // The component starts the update by itself once frames run, so the listeners have to
            // be attached before Run or the first error would be missed.
            update.onAppUpdateError += heard.Add;
            // Cuts the network once progress reaches half, which gives the "cut off" case its
            // DownloadFailed, followed by NothingDownloaded.
            update.onAppUpdateRequest += request => Application.IsNetworkReachable = request.Progress < 0.5;
            app.Run(3);
            Assert.Equal(errors, string.Join(' ', heard));
            Assert.Equal(trouble == "desktop", app.Messages.Contains("[AppUpdate]Desktopnot support AppUpdate"));
        });
    }
}
