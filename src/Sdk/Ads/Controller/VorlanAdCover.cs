using System.Collections;
using System.Globalization;
using PocketToys.Foundation.Scheduling;
using PocketToys.Sdk.RemoteConfig;

namespace PocketToys.Sdk.Ads.Controller;

/// <summary>
/// The overlay that hides the game between the ads of a sequence, announces an ad break and asks for an update. It must be in
/// the first scene, since the controller looks for it only once.
/// </summary>
public sealed class VorlanAdCover : Component
{
    private const int AdBreakSeconds = 5;
    private const int UpdateCancelled = 10;

    public required SceneObject adCover;
    public required Text coverTxt;
    public required SceneObject adBreak;
    public required Text adBreakTxt;
    public required SceneObject updatePopup;
    public required Button updateBtn;

    private Routine? _offCoverCO;

    /// <summary>From the raising of the cover to the end of its countdown.</summary>
    public bool _isActive { get; private set; }

    /// <summary>Raises the cover, unless the device is offline. It always comes down by itself in the end.</summary>
    /// <param name="autoOff">Counts the template time down in sight, rather than the ad-break time unseen.</param>
    public void TurnOnCover(bool autoOff = true)
    {
        _offCoverCO?.Stop();
        if (!Application.IsNetworkReachable)
        {
            // A cover that is already up has just lost the routine that would take it down.
            TurnOff();
            return;
        }

        Raise(adCover);
        _isActive = true;
        if (autoOff)
            coverTxt.Owner.SetActive(true);

        string key = autoOff ? StringConstants.RC_M_TEMPLATE_TIME : StringConstants.RC_ADBREAK_INGAME;
        _offCoverCO = StartRoutine(TurnOffCoverCO((float)RemoteConfigManager.GetDouble(key)));
    }

    public void ForceTurnOff() => adCover.SetActive(false);

    /// <summary>Shows the ad-break panel for the length of its own countdown, whenever the ad comes.</summary>
    public void TurnOnCountDown()
    {
        Raise(adBreak);
        adBreakTxt.Owner.SetActive(true);
        StartRoutine(CountDownTimer(AdBreakSeconds, adBreakTxt));
    }

    public void TurnOnForceUpdate(int errorCode)
    {
        if (errorCode != UpdateCancelled)
            return;

        Raise(updatePopup);
        updateBtn.Clicked += ForceUpdate;
    }

    public void ForceUpdate() => Application.OpenUrl($"market://details?id={Application.Identifier}");

    public IEnumerator TurnOffCoverCO(float time)
    {
        yield return CountDownTimer(time, coverTxt);
        TurnOff();
    }

    /// <summary>Shows a number a second, down to the last that is not negative, and then hides the text.</summary>
    public IEnumerator CountDownTimer(float time, Text textUI)
    {
        for (float count = time; count >= 0; count--)
        {
            textUI.Value = count.ToString(CultureInfo.InvariantCulture);
            Log.Info($"CountDownTimer {textUI.Value}");
            yield return BetterWaitForSeconds.WaitUnscaled(1);
        }

        if (textUI == adBreakTxt)
            adBreak.SetActive(false);

        textUI.Owner.SetActive(false);
    }

    protected override void Created() => Owner.KeepAcrossScenes();

    // A toy must not go on firing under a panel because the finger was down when it came.
    private static void Raise(SceneObject panel)
    {
        panel.SetActive(true);
        Pointer.Cancel();
    }

    private void TurnOff()
    {
        ForceTurnOff();
        _isActive = false;
    }
}
