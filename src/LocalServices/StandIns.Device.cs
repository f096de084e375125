using PocketToys.LocalServices.Device;
using PocketToys.Services;
using PocketToys.Services.Device;
using PocketToys.Services.Updates;

namespace PocketToys.LocalServices;

public sealed partial class StandIns
{
    public LocalHaptics Haptics { get; } = new();

    public LocalPermissions Permissions { get; } = new();

    public LocalAdvertisingId AdvertisingId { get; } = new();

    public LocalTrustedClock TrustedClock { get; } = new();

    public LocalDeviceBridge Bridge { get; } = new();

    public LocalStoreUpdates Store { get; } = new();

    private void ProvideDevice()
    {
        Outside.Provide<IHaptics>(Haptics);
        Outside.Provide<IPermissions>(Permissions);
        // No property keeps this one, so it can be reached only through its contract.
        Outside.Provide<IDeviceInfo>(new LocalDeviceInfo());
        Outside.Provide<IAdvertisingId>(AdvertisingId);
        Outside.Provide<ITrustedClock>(TrustedClock);
        Outside.Provide<IDeviceBridge>(Bridge);
        Outside.Provide<IStoreUpdates>(Store);
    }
}
