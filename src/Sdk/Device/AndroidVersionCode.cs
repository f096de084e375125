/*
 * Goes from the current activity to its package manager and on to this application's own package
 * info, where the version code is read.
 */
using PocketToys.Services;
using PocketToys.Services.Device;

namespace MobileVersionCode.Native.Android;

/// <summary>Asks the package manager for the installed package's version code.</summary>
public static class AndroidVersionCode
{
    public static int GetVersionCode()
    {
        using var activity = Outside.Get<IDeviceBridge>().CurrentActivity();
        using var manager = activity.Call<IJavaHandle>("getPackageManager");
        // The flags are 0 because the version code is there without asking for optional details.
        using var package = manager.Call<IJavaHandle>("getPackageInfo", Application.Identifier, 0);
        return package.Get<int>("versionCode");
    }
}
