using PocketToys.Services;
using PocketToys.Services.Ads;

namespace PocketToys.Sdk.Startup;

/// <summary>Placed in a production build: switches the log and the creative debugger off, and removes its object.</summary>
public sealed class DestroyIfProd : Component
{
    protected override void Created()
    {
        Log.IsEnabled = false;
        Outside.Get<IMaxClient>().SetCreativeDebuggerEnabled(false);
        Owner.Destroy();
    }
}

/// <summary>Placed in a production build: switches the log off.</summary>
public sealed class DontLogIfProd : Component
{
    protected override void Created() => Log.IsEnabled = false;
}

/// <summary>A mark for the build service. It does nothing in the running game.</summary>
public sealed class AutoIncrementVersionCodeInCloudBuild : Component;
