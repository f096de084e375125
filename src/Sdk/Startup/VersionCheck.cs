using MobileVersionCode.Native.Android;
using PocketToys.Foundation.Extensions;
using PocketToys.Sdk.Analytics;

namespace PocketToys.Sdk.Startup;

/// <summary>Sets the log's switch and, while that is on, shows the version and the session number in the corner.</summary>
public sealed class VersionCheck : Component
{
    private static readonly Rect Box = new(0, 0, Screen.Width, Screen.Height * 0.02f);
    private static readonly TextStyle Style = new(Screen.Height / 50, Alignment: TextAlignment.Left);

    public bool enableLog = true;
    public bool destroyIfProd;

    private int? shownSession;
    private string label = "";

    protected override void Created()
    {
        Log.IsEnabled = enableLog;
        if (destroyIfProd)
            Owner.Destroy();
    }

    protected override void DrawGui()
    {
        if (destroyIfProd || !enableLog)
            return;

        // Only the session number can change during a run, and an idle frame should not allocate.
        int session = SDKLogsPrefs.SessionID;
        if (session != shownSession)
            label = $"Version: {Application.Version} ({AndroidVersionCode.GetVersionCode()}) - Session {session.ToInvariant()}";

        shownSession = session;
        Gui.Label(Box, label, Style, Color.Black);
    }
}
