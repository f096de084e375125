/*
 * Answers whether either of two apps is installed by calling a Java class through the device
 * bridge.
 */
using PocketToys.Services;
using PocketToys.Services.Device;

namespace OndrixSDK.GameSupport;

/// <summary>Asks the device-support plug-in which apps are installed.</summary>
public static class AndroidHelper
{
    /// <summary>
    /// Null until the first question. Both questions share the handle, so neither may dispose it
    /// after its call.
    /// </summary>
    private static IJavaHandle? nativeAndroidHelper;

    public static bool IsFBInstalled() => ensureAndroidHelperClassCreated().Call<bool>("isFBInstalled");

    public static bool IsFBMessengerInstalled() => ensureAndroidHelperClassCreated().Call<bool>("isFBMessengerInstalled");

    private static IJavaHandle ensureAndroidHelperClassCreated() =>
        nativeAndroidHelper ??= Outside.Get<IDeviceBridge>().Class("com.vorlan.tessel.gamesupport.utils.AndroidHelper");
}
