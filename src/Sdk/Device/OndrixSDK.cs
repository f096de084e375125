/*
 * Provides, through one shared instance, the device id from the identifier plug-in and the seconds
 * since boot from Android's clock. The id is kept once it is known, while for the clock only the
 * class handle is kept and the time is read at each call.
 */
using PocketToys.Services;
using PocketToys.Services.Device;

namespace OndrixSDK.Core;

/// <summary>The device's identifier and its time since boot.</summary>
public sealed class OndrixSDK
{
    private static readonly Lock instanceLock = new();
    private static volatile OndrixSDK? instance;

    private string? deviceId;
    private IJavaHandle? systemClock;

    private OndrixSDK()
    {
    }

    public static OndrixSDK Instance
    {
        get
        {
            // The volatile field lets this check skip the lock once the instance exists. The
            // second check, the ??= under the lock, keeps two racing threads from creating one
            // each.
            if (instance is not null)
                return instance;

            lock (instanceLock)
                return instance ??= new OndrixSDK();
        }
    }

    /// <summary>Null on every platform but Android.</summary>
    public string? DeviceId => deviceId ??= Application.Platform == Platform.Android ? AskIdentifierPlugin() : null;

    /// <summary>
    /// The clock counts milliseconds, and the integer division drops the remainder: 61999 gives 61.
    /// </summary>
    public long UpTimeSeconds =>
        (systemClock ??= Outside.Get<IDeviceBridge>().Class("android.os.SystemClock")).Call<long>("elapsedRealtime") / 1000;

    public static void Init() => _ = Instance;

    /// <summary>Nothing needs setting up: each handle is made on first use.</summary>
    public void Initialize()
    {
    }

    private static string AskIdentifierPlugin()
    {
        using var plugin = Outside.Get<IDeviceBridge>().Class("com.ondrix.core.OndrixIdentifier");
        using var identifier = plugin.Call<IJavaHandle>("getInstance");
        return identifier.Call<string>("getDeviceIdSync");
    }
}
