using PocketToys.Services;
using PocketToys.Services.Device;

namespace PocketToys.Sdk.Ads.Controller;

public sealed partial class AdsController
{
    private const int NewTaskFlag = 0x10000000;

    /// <summary>Opens Android's Wi-Fi settings.</summary>
    public void ShowWifiSetting()
    {
        var bridge = Outside.Get<IDeviceBridge>();
        using var activity = bridge.CurrentActivity();
        using var intent = bridge.New("android.content.Intent", "android.settings.WIFI_SETTINGS");

        // Each of the two answers with a handle of its own to the intent.
        using var withCategory = intent.Call<IJavaHandle>("addCategory", "android.intent.category.DEFAULT");
        using var withFlags = intent.Call<IJavaHandle>("setFlags", NewTaskFlag);
        activity.Call("startActivity", intent);
    }
}
