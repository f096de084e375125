using PocketToys.Foundation.Scheduling;
using VorlanSDK.AdsSDK.Scripts;

namespace PocketToys.Sdk.Ads.Controller;

// A first ad with a follow-up.
public sealed partial class AdsController
{
    private const float PauseBeforeFollowUp = 0.2f;
    private const float PauseBetweenInterstitials = 0.5f;

    /// <summary>The current ad is a follow-up.</summary>
    public static bool hasSequenceAd;

    /// <summary>The real time at which the latest sequence started.</summary>
    public static float timeStartInterSeq;

    private void ShowFirstAd(AdType format, Sequence sequence)
    {
        if (format == AdType.interstitial)
            ShowInterstitial(GoOn(FollowInterstitial), sequence.PosI, haveSequence: true);
        else
            ShowRewardedVideo(_ => sequence.End(), GoOn(FollowRewardedVideo), sequence.PosR, haveSequence: true);

        Action<bool> GoOn(Action<Sequence> follow) => mayGoOn =>
        {
            if (mayGoOn)
                follow(sequence);
            else
                sequence.End();
        };
    }

    private void FollowInterstitial(Sequence sequence)
    {
        hasSequenceAd = true;
        if (sequence.FollowUp == AdShowResult.Interstitial)
        {
            bool overTime = Clock.RealTime - timeStartInterSeq > AdsReplaceConfig.Instance.GetInterSecond();
            Log.Info($"ShowAdsReplace phase 2 check overTime: {overTime}");
            After(BetterWaitForSeconds.WaitUnscaled(PauseBetweenInterstitials), () => ShowSecondInterstitial(sequence, overTime));
            return;
        }

        Log.Info("ShowAdsReplace phase 2");
        if (sequence.FollowUp == AdShowResult.RewardedVideo)
        {
            After(
                BetterWaitForSeconds.Wait(PauseBeforeFollowUp),
                () => ShowRewardedVideo(sequence.OnAdFail, sequence.OnAdSuccess, sequence.PosR, isSecond: true));
        }
        else
        {
            ShowSilentFollowUp(sequence.FollowUp, then: sequence.End);
        }
    }

    private void ShowSecondInterstitial(Sequence sequence, bool overTime)
    {
        if (adsNetworksList[lastMediation].CanShowIntersAd() && !overTime)
        {
            ShowInterstitial(sequence.OnAdFail, sequence.PosI, isSequence: true);
            return;
        }

        TryStartAppOpenAd();
        sequence.End();
    }

    /// <summary>The reward has been earned. Only a second video that is shown and left early can still withhold it.</summary>
    private void FollowRewardedVideo(Sequence sequence)
    {
        if (sequence.FollowUp is not (AdShowResult.Interstitial or AdShowResult.RewardedVideo))
        {
            hasSequenceAd = true;
            ShowSilentFollowUp(sequence.FollowUp, then: sequence.Reward);
            return;
        }

        After(BetterWaitForSeconds.Wait(PauseBeforeFollowUp), () =>
        {
            hasSequenceAd = true;
            if (sequence.FollowUp == AdShowResult.Interstitial)
                ShowInterstitial(_ => sequence.Reward(), sequence.PosI, isSequence: true);
            else
                ShowRewardedVideo(_ => sequence.Reward(), sequence.OnAdSuccess, sequence.PosR, isSecond: true);
        });
    }

    /// <summary>
    /// A follow-up with no outcome of its own. The caller's answer waits for the end of the template, which would otherwise
    /// put the old screen's layout back over a screen that the answer has opened.
    /// </summary>
    private void ShowSilentFollowUp(int followUp, Action then)
    {
        if (followUp == AdShowResult.Template)
        {
            ShowAdsTemplate(autoOff: true, onEnd: then);
            isAdTemplateShowing = true;
            return;
        }

        ShowAppOpenAd(isBlock: false, splash: false);
        then();
    }

    private sealed record Sequence(
        int FollowUp, Action<bool>? OnAdFail, Action<bool>? OnAdSuccess, InterstitialPositionType PosI, RewardedPositionType PosR)
    {
        /// <summary>Answers the caller without a reward.</summary>
        public void End() => OnAdFail?.Invoke(true);

        public void Reward() => OnAdSuccess?.Invoke(true);
    }
}
