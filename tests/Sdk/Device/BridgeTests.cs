/*
 * Records each call that crosses the Java bridge, with its arguments, and compares the whole list
 * in order. The platform is switched to Android halfway, so the null DeviceId before it must leave
 * no call in the list.
 */
using OndrixSDK.GameSupport;
using OndrixSDK.Others;
using PocketToys.Foundation.Extensions;
using Core = OndrixSDK.Core.OndrixSDK;

namespace PocketToys.Tests.Sdk.Device;

public class BridgeTests
{
    [Fact]
    public void Each_bridge_reaches_its_Java_member_and_keeps_only_the_cached_handles() => Scenario.Run(app =>
    {
        var calls = new List<string>();
        app.Services.Bridge.Called += call => calls.Add($"{call.Member}({string.Join(", ", call.Arguments)})");
        Assert.Null(Core.Instance.DeviceId);

        Application.Platform = Platform.Android;
        app.Run(2.9);
        // After 2.9 seconds the up time reads 2, as fractions are cut off and not rounded.
        Assert.Equal((0, 2), (NotchUtil.hasDeviceNotch(), Core.Instance.UpTimeSeconds));
        Assert.False(AndroidHelper.IsFBInstalled() || AndroidHelper.IsFBMessengerInstalled());
        AndroidShareHelper.ShareToFBMessenger("a");
        AndroidShareHelper.ShareToOthers("b");
        // Device id and Play Services are each asked for twice but appear once in the list, so the
        // second answers come from a cache.
        Assert.Same(Core.Instance.DeviceId, Core.Instance.DeviceId);
        Assert.True(Extension.IsPlayServicesAvailable() && Extension.IsPlayServicesAvailable());

        Assert.Equal(
            [
                "currentActivity()", "hasDeviceNotch(android.app.Activity)", "elapsedRealtime()",
                "isFBInstalled()", "isFBMessengerInstalled()", "shareLinkToMessenger(a)", "shareLinkToOthers(b)",
                "getInstance()", "getDeviceIdSync()",
                "getInstance()", "currentActivity()", "isGooglePlayServicesAvailable(android.app.Activity)",
            ],
            calls);
        Assert.Equal(3, app.Services.Bridge.OpenHandles);
    });
}
