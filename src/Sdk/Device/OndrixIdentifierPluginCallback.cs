using PocketToys.Services.Device;

namespace OndrixSDK.Core;

/// <summary>The listener through which the identifier plug-in hands over the device id.</summary>
public sealed class OndrixIdentifierPluginCallback(OndrixIdentifierPluginCallback.OnFetchDeviceIdSuccess? onSuccess)
    : JavaProxy("com.ondrix.core.OndrixIdentifier$IdentifierListener")
{
    public delegate void OnFetchDeviceIdSuccess(string deviceId);

    public void onDeviceIdSuccess(string deviceId) => onSuccess?.Invoke(deviceId);
}
