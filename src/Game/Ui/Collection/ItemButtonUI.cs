/*
 * Handles a tap on one collection item: it requests the ad, records the selection, reports the
 * start of a play and loads the gameplay scene. For an unlocked item the selection is stored
 * before the scene is requested. For a locked one, selection and unlock wait in the reward
 * callback while the rest goes ahead. The creator has to call SetItemIndex before the button can
 * be tapped.
 */
using VorlanSDK.LogSDK.Scripts;

namespace PocketToys.Game.Ui.Collection;

/// <summary>One item of the collection. A tap opens the gameplay screen at once; a locked item follows with its reward.</summary>
public sealed class ItemButtonUI : ButtonUI
{
    private const string StageMode = "normal";

    public required Image icon;
    public required Image adIcon;
    public required Text caption;

    /// <summary>
    /// Fixed at construction, so a late reward still selects within the right mode even if the
    /// player has since switched to another.
    /// </summary>
    private readonly GameMode mode = PlayerPrefsManager.GameModeSelected;
    private ICollectionCallback _collection = null!;
    private int itemIndex;
    private bool rewardReplace;

    public void SetItemIndex(int index, ICollectionCallback collection, bool replace)
    {
        (itemIndex, _collection, rewardReplace) = (index, collection, replace);
        adIcon.Owner.SetActive(replace);
    }

    public void SetIcon(Sprite newIcon) => icon.Sprite = newIcon;

    public void SetIconRotation(Vector3 eulerAngles, float scale)
    {
        icon.Transform.Rotation = Transform.Euler(eulerAngles);
        icon.Transform.LocalScale = new Vector3(scale);
    }

    /// <summary>Makes this item the selection of the mode that it was listed for.</summary>
    public void SetIndexPlay()
    {
        switch (mode)
        {
            case GameMode.Vape:
                PlayerPrefsManager.VapeBoxSelectedIndex = itemIndex;
                break;
            case GameMode.Gun:
                PlayerPrefsManager.GunSelectedIndex = itemIndex;
                break;
            case GameMode.Saber:
                PlayerPrefsManager.SaberSelectedIndex = itemIndex;
                break;
            default:
                GameModes.LogUnknown();
                break;
        }
    }

    protected override void OnButtonClick()
    {
        base.OnButtonClick();
        if (rewardReplace)
        {
            // May run after this screen is gone, so it works from the index, mode and collection
            // held in fields. Selecting raises the selection event, which lets listeners follow
            // the newly chosen item, and the unlock is stored after that.
            AdRequests.ShowRewarded(RewardedPositionType.PlayReward, () =>
            {
                SetIndexPlay();
                _collection.Callback(itemIndex);
            });
        }
        else
        {
            AdRequests.ShowInterstitial(InterstitialPositionType.Play);
            SetIndexPlay();
        }

        // Reached on both paths without waiting for the reward, so a play counts whether or not
        // the video is finished.
        ReportPlayStart();
        GameManager.Instance.LoadScene((int)SceneName.Gameplay, hasTransition: false, AdScreenType.Gameplay);
    }

    private void ReportPlayStart()
    {
        Log.Info($"ItemButtonUI click {itemIndex}");
        // Incremented once and kept in a local, so both analytics calls carry the same number.
        int play = ++PlayerPrefsManager.GamePlayCount;
        GameAnalyticsV2.LogStageStart(play, StageMode, isMainMode: true, [new("mode", mode.ToString())]);
        GameAnalyticsV2.LogPlayCountStart(play, StageMode);
    }
}
