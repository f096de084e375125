using PocketToys.Services;
using PocketToys.Services.Device;

namespace OndrixSDK.Others;

/// <summary>Asks the device-support plug-in about the screen.</summary>
public static class NotchUtil
{
    /// <summary>Not zero when the screen has a notch.</summary>
    public static int hasDeviceNotch()
    {
        var bridge = Outside.Get<IDeviceBridge>();
        using var plugin = bridge.Class("com.vorlan.tessel.gamesupport.utils.NotchUtil");
        using var activity = bridge.CurrentActivity();
        return plugin.Call<int>("hasDeviceNotch", activity);
    }
}
