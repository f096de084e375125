/*
 * Hands a link to a Java class that shares it, either to Messenger or to other apps. Both methods
 * return nothing, so a caller does not learn the outcome.
 */
using PocketToys.Services;
using PocketToys.Services.Device;

namespace OndrixSDK.GameSupport;

/// <summary>Shares a link through the device-support plug-in.</summary>
public static class AndroidShareHelper
{
    /// <summary>
    /// Made on the first share and kept, so callers must not dispose it.
    /// </summary>
    private static IJavaHandle? nativeAndroidShareHelper;

    public static void ShareToFBMessenger(string url) => ensureAndroidShareHelperClassCreated().Call("shareLinkToMessenger", url);

    public static void ShareToOthers(string url) => ensureAndroidShareHelperClassCreated().Call("shareLinkToOthers", url);

    private static IJavaHandle ensureAndroidShareHelperClassCreated() =>
        nativeAndroidShareHelper ??= Outside.Get<IDeviceBridge>().Class("com.vorlan.tessel.gamesupport.utils.AndroidShareHelper");
}
