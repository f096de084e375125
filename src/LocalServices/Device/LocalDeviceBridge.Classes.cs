/*
 * Gives the result of each Java member that the bridge knows, chosen by class and member name. Use
 * calls Dispatch only after it has raised Called and checked FailingMember. Objects come back as
 * new handles from Class, which count in OpenHandles until they are disposed of; numbers, booleans
 * and texts come back boxed, and a pair that is not listed throws.
 */
using PocketToys.Services.Device;

namespace PocketToys.LocalServices.Device;

public sealed partial class LocalDeviceBridge
{
    public const int VersionCode = 1;

    private const int PlayServicesAvailable = 0;
    private const string Activity = "android.app.Activity";
    private const string Intent = "android.content.Intent";
    private const string PackageManager = "android.content.pm.PackageManager";
    private const string PackageInfo = "android.content.pm.PackageInfo";
    private const string PlayServices = "com.google.android.gms.common.GoogleApiAvailability";
    private const string Torch = "com.vorlan.flashlight.FlashLightHelper";
    private const string Identifier = "com.ondrix.core.OndrixIdentifier";
    /// <summary>
    /// A package prefix with its closing dot; Dispatch appends the class name.
    /// </summary>
    private const string SupportPlugin = "com.vorlan.tessel.gamesupport.utils.";

    public bool IsTorchOn { get; private set; }

    /// <summary>
    /// Handle.Call casts the boxed result to T, so the type of each arm matters: versionCode is an
    /// int and elapsedRealtime a long, and asking for the latter as an int throws. The torch arms
    /// set IsTorchOn and return the same value.
    /// </summary>
    private object? Dispatch(string className, string member) => (className, member) switch
    {
        (IDeviceBridge.PlayerClass, "currentActivity") => Class(Activity),
        (Activity, "getApplicationContext") => Class("android.content.Context"),
        (Activity, "getPackageManager") => Class(PackageManager),
        (Activity, "startActivity") => null,
        (PackageManager, "getPackageInfo") => Class(PackageInfo),
        (PackageInfo, "versionCode") => VersionCode,
        (Intent, Constructor or "addCategory" or "setFlags") => Class(Intent),
        ("android.os.SystemClock", "elapsedRealtime") => (long)(Clock.RealTime * 1000),

        (PlayServices or Identifier, "getInstance") => Class(className),
        (PlayServices, "isGooglePlayServicesAvailable") => PlayServicesAvailable,
        (Identifier, "getDeviceIdSync") => InstallationId.For("device"),

        (Torch, "TurnOnFlashLight") => IsTorchOn = true,
        (Torch, "TurnOffFlashLight") => IsTorchOn = false,

        (SupportPlugin + "NotchUtil", "hasDeviceNotch") => Screen.SafeArea.Height < Screen.Height ? 1 : 0,
        (SupportPlugin + "AndroidHelper", "isFBInstalled" or "isFBMessengerInstalled") => false,
        (SupportPlugin + "AndroidShareHelper", "shareLinkToMessenger" or "shareLinkToOthers") => null,
        _ => throw new MissingMemberException(className, member),
    };
}
