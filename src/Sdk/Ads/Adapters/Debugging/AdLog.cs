namespace PocketToys.Sdk.Ads.Adapters.Debugging;

/// <summary>
/// A debugging overlay with a line for each of two networks and a status line. It removes itself when it is created, so that
/// no player sees it; from then on its operations change nothing on screen.
/// </summary>
public sealed class AdLog : Component
{
    public required Text mediation1;
    public required Text mediation2;
    public required Text statusText;

    private static Text _adsInstances1 = null!;
    private static Text _adsInstances2 = null!;
    private static Text _statusText = null!;
    private static Dictionary<string, Text> adsInstacesDict = [];

    public static bool initializeDone { get; private set; }

    public static bool toastShowing { get; private set; }

    /// <summary>Shows network line 0 or 1, and gives it to a source that has none yet.</summary>
    public static void ActivateAdList(string source, int adListIndex)
    {
        if (!initializeDone || adListIndex is not (0 or 1))
            return;

        var line = adListIndex == 0 ? _adsInstances1 : _adsInstances2;
        line.Owner.SetActive(true);
        adsInstacesDict.TryAdd(source, line);
    }

    public static void ShowMedText(string source, string message)
    {
        if (initializeDone && adsInstacesDict.TryGetValue(source, out var line))
            line.Value = message;
    }

    public static void DisplayToast(string msg)
    {
        if (!initializeDone)
            return;

        _statusText.Value = msg;
        _statusText.Owner.SetActive(true);
        toastShowing = true;
    }

    protected override void Created() => Owner.Destroy();

    protected override void Enabled()
    {
        (_adsInstances1, _adsInstances2, _statusText) = (mediation1, mediation2, statusText);
        adsInstacesDict = [];
        foreach (var line in new[] { mediation1, mediation2, statusText })
            line.Owner.SetActive(false);

        initializeDone = true;
        Log.Info("Init ADLog Done");
    }
}
