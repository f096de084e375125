using PocketToys.Sdk.RemoteConfig;
using VorlanSDK.AdsSDK.Scripts;

namespace PocketToys.Sdk.Ads.Controller;

// The game's two requests, and what the ads-replace rules make of them.
public sealed partial class AdsController
{
    /// <summary>Asks for an interstitial. A draw of no ad, or of a rewarded video, shows nothing and does not answer.</summary>
    /// <param name="position">The name of an <see cref="InterstitialPositionType"/>.</param>
    public void ShowInters2(Action<bool>? onAdClose, string position)
    {
        var result = AdsReplaceConfig.Instance.CheckAdReplaceShow(position);
        switch (result.firstResult)
        {
            case AdShowResult.RewardedVideo:
                Log.Info("remote config reward: wrong method ");
                break;
            case AdShowResult.Interstitial:
                Log.Info("remote config inter: can show ");
                ShowAdsReplace(result.secondResult != AdShowResult.Nothing, result, onAdClose, onAdClose, position);
                break;
            case AdShowResult.Nothing:
                Log.Info("remote config noads ");
                break;
            default:
                ShowInterstitial(onAdClose, onAdClose, Placement<InterstitialPositionType>(position));
                break;
        }
    }

    /// <summary>
    /// Asks for a rewarded video; only <paramref name="onAdSuccess"/> with true means a reward. There is at most one answer:
    /// none for a draw of no ad or of an interstitial, nor for an AdMob video that is closed early.
    /// </summary>
    /// <param name="position">The name of a <see cref="RewardedPositionType"/>.</param>
    public void ShowReward2(Action<bool>? onAdFail, Action<bool>? onAdSuccess, string position)
    {
        var result = AdsReplaceConfig.Instance.CheckAdReplaceShow(position);
        switch (result.firstResult)
        {
            case AdShowResult.RewardedVideo:
                Log.Info("remote config reward: can show ");
                ShowAdsReplace(result.secondResult != AdShowResult.Nothing, result, onAdFail, onAdSuccess, position);
                break;
            case AdShowResult.Interstitial:
                Log.Info("remote config inter: wrong method ");
                break;
            case AdShowResult.Nothing:
                Log.Info("remote config noads here");
                break;
            default:
                ShowRewardedVideo(onAdFail, onAdSuccess, Placement<RewardedPositionType>(position));
                break;
        }
    }

    /// <summary>Plays a draw: the ad break at an in-game placement, the first ad, and then its follow-up.</summary>
    public async void ShowAdsReplace(
        bool showSequence, AdShowResult result, Action<bool>? onAdFail, Action<bool>? onAdSuccess, string position)
    {
        Log.Info($"ShowAdsReplace seq {showSequence}, at {position}, result {result.firstResult}-{result.secondResult}");
        var (posI, posR) = (Placement<InterstitialPositionType>(position), Placement<RewardedPositionType>(position));
        Sequence? sequence = null;
        if (showSequence && RemoteConfigManager.GetDouble(StringConstants.RC_AD_REPLACE_TIME) < Clock.RealTime)
        {
            sequence = new Sequence(result.secondResult, onAdFail, onAdSuccess, posI, posR);
            timeStartInterSeq = (float)Clock.RealTime;
        }
        else
        {
            hasSequenceAd = false;
        }

        if (result.firstResult is not (AdShowResult.Interstitial or AdShowResult.RewardedVideo))
            return;

        var format = result.firstResult == AdShowResult.Interstitial ? AdType.interstitial : AdType.rewarded_video;
        if (CheckAdIngame(posI, posR) && IsAvailable(format))
            await TakeAdBreak();

        if (sequence is not null)
            ShowFirstAd(format, sequence);
        else if (format == AdType.interstitial)
            ShowInterstitial(onAdFail, onAdFail, posI);
        else
            ShowRewardedVideo(onAdFail, onAdSuccess, posR);
    }

    public bool CheckAdIngame(InterstitialPositionType posI, RewardedPositionType posR)
    {
        var settings = adsSetting ?? AdsSetting.Instance;
        return settings.ingameInterPosList.Contains(posI) || settings.ingameRewardPosList.Contains(posR);
    }

    /// <summary>A placement by its name or its number; <c>None</c> for any other text.</summary>
    private static T Placement<T>(string text) where T : struct, Enum =>
        !text.Contains(',') && Enum.TryParse(text, out T placement) && Enum.IsDefined(placement) ? placement : default;

    private Task TakeAdBreak()
    {
        _adCover?.TurnOnCountDown();
        int seconds = (int)RemoteConfigManager.GetDouble(StringConstants.RC_ADBREAK_INGAME);
        return seconds > 0 ? Delay.Seconds(seconds) : Task.CompletedTask;
    }
}
