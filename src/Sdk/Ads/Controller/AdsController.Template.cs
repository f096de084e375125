using System.Text.Json.Serialization;
using PocketToys.Foundation.Scheduling;
using PocketToys.Sdk.RemoteConfig;

namespace PocketToys.Sdk.Ads.Controller;

public sealed partial class AdsController
{
    /// <summary>The template is a sequence's follow-up, so the first ad's close leaves the cover up.</summary>
    public static bool isAdTemplateShowing;

    /// <summary>The template is on screen, so no layout shows an MREC.</summary>
    [JsonIgnore]
    public bool isMrecExtraShowing;

    /// <summary>Shows the template: the default layout and the extra MRECs, over the cover.</summary>
    /// <param name="autoOff">Ends it after the remote template time. Otherwise nothing does.</param>
    public void ShowAdsTemplate(bool autoOff, Action? onEnd = null)
    {
        Log.Info("Show template ads");
        isMrecExtraShowing = true;
        var screenToRestore = currentAdScreenType;
        ShowAdScreen(AdScreenType.Default);
        ShowExtraMrec(true);
        ShowAdCover(autoOff);
        if (!autoOff)
            return;

        float seconds = (float)RemoteConfigManager.GetDouble(StringConstants.RC_M_TEMPLATE_TIME);
        After(BetterWaitForSeconds.WaitUnscaled(seconds), () =>
        {
            ShowExtraMrec(false);
            ShowAdScreen(screenToRestore);
            isAdTemplateShowing = isMrecExtraShowing = hasSequenceAd = false;
            onEnd?.Invoke();
        });
    }
}
