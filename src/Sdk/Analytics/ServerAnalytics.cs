using PocketToys.Foundation.Singletons;

namespace PocketToys.Sdk.Analytics;

/// <summary>What analytics on the backend's side would have to wait for.</summary>
public sealed class ServerAnalytics : SingletonObject<ServerAnalytics>
{
    public static bool isGameServicesInitialized;
}

/// <summary>The player's standing, as a header for such analytics.</summary>
public sealed class UserHeaderInfo
{
    public int PLayerID;
    public int SessionID;
    public int EngageDay;
    public int DayFromInstall;
    public int Level;
    public string? Source;
}
