using PocketToys.Sdk.Analytics;
using PocketToys.Sdk.Startup;

namespace PocketToys.Tests.Harness;

public sealed partial class App
{
    /// <summary>Adds the SDK's objects, as the first scene does. The start-up begins with the next frame.</summary>
    public void AddSdk() => new Template("SDK", SdkObjects.AddTo).Instantiate();

    /// <summary>Adds the SDK and plays its start-up to the end.</summary>
    public void StartSdk()
    {
        int previousSession = SDKLogsPrefs.SessionID;
        AddSdk();
        RunUntil(() => SDKLogsPrefs.SessionID != previousSession && SDKInitializer.isAllSdkInitialized);
    }
}
