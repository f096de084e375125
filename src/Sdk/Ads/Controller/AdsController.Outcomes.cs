/*
 * Turns the report on an interstitial or rewarded video into a delayed answer to whoever asked for
 * it. ShowInterstitial and ShowRewardedVideo store a pair of callbacks before the show, and call
 * the fail methods themselves when no ad can start. Each outcome empties its format's pair at once
 * and schedules the matching callback.
 */
using PocketToys.Foundation.Settings;
using PocketToys.Sdk.Device;
using PocketToys.Sdk.RemoteConfig;
using VorlanSDK.AdsSDK.Scripts;

namespace PocketToys.Sdk.Ads.Controller;

public sealed partial class AdsController
{
    private const double CallbackDelay = 0.05;

    // The callbacks of the show under way. Its outcome takes them out at once, so that a request made before they have run
    // cannot receive it, and no show is answered twice.
    private Action<bool>? onInterstitialClosed;
    private Action<bool>? onInterstitialShowFailed;
    private Action<bool>? onRewardedClosed;
    private Action<bool>? onRewaredShowFailed;

    /// <summary>A rewarded video closed, with or without its reward.</summary>
    public static event Action<bool> OnRewardAdsClose = delegate { };

    /// <summary>An interstitial closed or failed.</summary>
    public static event Action OnIntersAdsClose = delegate { };

    public void OnInterstitialSuccess(string source)
    {
        Log.Info($"OnInterstitialSuccess {source}");
        var closed = TakeInterstitialCallbacks().Closed;
        InvokeEventLater(() =>
        {
            closed?.Invoke(true);
            OnIntersAdsClose();
        });
        // Runs before the delayed callback, so a request made from that callback already meets the
        // new time.
        StampWatch(AdType.interstitial, StringConstants.PREF_INTERSTITIAL_LAST_SHOWN);
    }

    /// <summary>
    /// For a sequence's first ad, moveNext true (no ad from the network) leads to the follow-up,
    /// while false (refused by pacing) ends the sequence.
    /// </summary>
    public void OnInterstitialFail(string source, bool moveNext)
    {
        Log.Info($"OnInterstitialFail {source}");
        var failed = TakeInterstitialCallbacks().Failed;
        InvokeEventLater(() =>
        {
            failed?.Invoke(moveNext);
            OnIntersAdsClose();
            // A request refused before any show gets no OnAdsClose, so the cover of a sequence
            // would stay up without this.
            StartCloseRoutine();
        });
    }

    /// <summary>
    /// The watch time is stamped even when gotRewarded is false.
    /// </summary>
    public void OnRewardedAdsClose(string source, bool gotRewarded)
    {
        Log.Info($"OnRewardedAdsClose {source} gotRewarded {gotRewarded}");
        var closed = TakeRewardedCallbacks().Closed;
        InvokeEventLater(() =>
        {
            closed?.Invoke(gotRewarded);
            OnRewardAdsClose(gotRewarded);
        });
        StampWatch(AdType.rewarded_video, StringConstants.PREF_REWARDED_LAST_SHOWN);
    }

    /// <summary>
    /// Raises no static event, unlike the interstitial failure.
    /// </summary>
    public void OnRewardedAdsFail(string source, bool moveNext)
    {
        Log.Info($"OnRewardedAdsFail {source}");
        var failed = TakeRewardedCallbacks().Failed;
        InvokeEventLater(() =>
        {
            failed?.Invoke(moveNext);
            StartCloseRoutine();
        });
    }

    private static void InvokeEventLater(Action action) => Delay.Then(CallbackDelay, action);

    /// <summary>
    /// Clears both although one is used: a repeated report then finds null and calls nobody, though
    /// its static event is still raised.
    /// </summary>
    private (Action<bool>? Closed, Action<bool>? Failed) TakeInterstitialCallbacks()
    {
        var callbacks = (onInterstitialClosed, onInterstitialShowFailed);
        onInterstitialClosed = onInterstitialShowFailed = null;
        return callbacks;
    }

    private (Action<bool>? Closed, Action<bool>? Failed) TakeRewardedCallbacks()
    {
        var callbacks = (onRewardedClosed, onRewaredShowFailed);
        onRewardedClosed = onRewaredShowFailed = null;
        return callbacks;
    }

    /// <summary>
    /// Writes to one store only: AdsConfigManager, which PassesGate consults, while pacing is on,
    /// otherwise the given preference key.
    /// </summary>
    private void StampWatch(AdType type, string keyWithoutPacing)
    {
        if (IsPacingOn)
            AdsConfigManager.Instance.SetLastTimeWatch(type);
        else
            SDKPlayerPrefs.SetDateTime(keyWithoutPacing, TrustedTime.Now);
    }
}
