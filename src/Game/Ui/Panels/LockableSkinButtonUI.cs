/*
 * Adds a lock to a skin button. A tap on an open item takes the interstitial path of the base
 * class, while a locked one asks for a rewarded video and, in its callback, selects the item and
 * reports it to the panel. The lock itself lives in the item's shared data, not in the button.
 */
using PocketToys.Game.Ui.Collection;

namespace PocketToys.Game.Ui.Panels;

/// <summary>A skin that, while it is locked, is picked and unlocked by a rewarded video.</summary>
public abstract class LockableSkinButtonUI(InterstitialPositionType placement, Action<int> select)
    : SkinButtonUI(placement, select)
{
    private ICollectionCallback _collection = null!;
    private LockableDataSO _dataSO = null!;

    /// <summary>
    /// Has to run before the first tap or UpdateUI, which both read the data set here. The panel
    /// calls it again after an unlock to redraw the button.
    /// </summary>
    public void SetData(LockableDataSO data, int idx, ICollectionCallback collection)
    {
        (_dataSO, index, _collection) = (data, idx, collection);
        UpdateUI();
    }

    public void UpdateUI()
    {
        SetIcon(_dataSO.Icon);
        SetLockState(_dataSO.rewardLock);
    }

    public void RewardUnlock() => AdRequests.ShowRewarded(RewardedPositionType.UnlockSkinIngame, () =>
    {
        // The item is selected first; the panel then passes the unlock on to its lock list.
        Select();
        _collection.Callback(index);
    });

    protected override void Pick()
    {
        // Read at the moment of the tap, so an unlock earned elsewhere counts once the shared data
        // holds it.
        if (_dataSO.rewardLock)
            RewardUnlock();
        else
            InterUnlock();
    }
}

public sealed class GunSkinButtonUI()
    : LockableSkinButtonUI(InterstitialPositionType.C_Gun, index => PlayerPrefsManager.GunSelectedIndex = index);

public sealed class SaberSkinButtonUI()
    : LockableSkinButtonUI(InterstitialPositionType.C_Skin, index => PlayerPrefsManager.SaberSelectedIndex = index);

public sealed class VapeBoxSkinButtonUI()
    : LockableSkinButtonUI(InterstitialPositionType.C_devices, index => PlayerPrefsManager.VapeBoxSelectedIndex = index);

public sealed class VapeTankSkinButtonUI()
    : LockableSkinButtonUI(InterstitialPositionType.C_tank, index => PlayerPrefsManager.VapeTankSelectedIndex = index);
