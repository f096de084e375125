using PocketToys.Foundation.Scheduling;

namespace PocketToys.Sdk.Ads.Controller;

public sealed partial class AdsController
{
    private const float CloseDelay = 0.5f;
    private const float CoverDelay = 0.7f;
    private const double LongestWaitForDisplay = 10;

    /// <summary>A full-screen ad or the extra MRECs are showing, which holds back app-open ads on return.</summary>
    public static bool isShowing;

    // The adapters' reports do not say which show they are about, so there is one at a time. isShowing cannot tell: it
    // lags behind a close, and the close of one ad clears it during the next.
    private double screenTakenUntil;
    private Routine? adStopCo;

    /// <summary>A full-screen ad was displayed.</summary>
    public static event Action OnAdShowStart = delegate { };

    /// <summary>A full-screen ad ended half a second ago.</summary>
    public static event Action OnAdShowEnd = delegate { };

    private bool IsScreenTaken => Clock.RealTime < screenTakenUntil;

    public void OnAdsOpen()
    {
        screenTakenUntil = double.PositiveInfinity;
        SetupBeforeAds();
    }

    public void OnAdsClose()
    {
        screenTakenUntil = 0;
        StartCloseRoutine();
    }

    private static Routine After(Wait wait, Action action) => CoroutineHelper.Instance.PlayAfter(wait, action);

    private static void SetupBeforeAds() => OnAdShowStart();

    private static void SetupAfterAds()
    {
        Log.Info($"SetupAfterAds showing {isShowing}");
        isShowing = hasSequenceAd = false;
        OnAdShowEnd();
    }

    /// <summary>Starts an adapter's show, which holds the screen until its ad closes or is long overdue.</summary>
    private bool TakeScreen(Func<bool> show)
    {
        screenTakenUntil = Clock.RealTime + LongestWaitForDisplay;
        if (show())
            return true;

        screenTakenUntil = 0;
        return false;
    }

    /// <summary>Fails a request that comes during another show, leaving that show's state as it is.</summary>
    private bool TurnsAway(Action<bool>? failed)
    {
        if (!IsScreenTaken)
            return false;

        Log.Info("Another full-screen ad is showing, so this request fails.");
        InvokeEventLater(() => failed?.Invoke(false));
        return true;
    }

    private void StartCloseRoutine() => After(BetterWaitForSeconds.WaitUnscaled(CloseDelay), () =>
    {
        SetupAfterAds();
        if (!isAdTemplateShowing)
            TriggerSequenceAdStopEvent();
    });

    private void TriggerSequenceAdStopEvent()
    {
        CoroutineHelper.Instance.StopCoroutineH(adStopCo);
        if (Application.IsNetworkReachable)
            adStopCo = After(BetterWaitForSeconds.WaitUnscaled(CoverDelay), TakeCoverDown);
        else
            TakeCoverDown();
    }

    private void TakeCoverDown()
    {
        _adCover?.ForceTurnOff();
        adStopCo = null;
    }
}
