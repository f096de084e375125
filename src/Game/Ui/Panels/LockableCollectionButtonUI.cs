namespace PocketToys.Game.Ui.Panels;

/// <summary>A panel whose items can be locked. It follows every unlock in its family, wherever that was earned.</summary>
public abstract class LockableCollectionButtonUI(InterstitialPositionType placement, LockableDataSO[] items, LockList stored)
    : CollectionButtonUI(placement)
{
    protected List<bool> Locks { get; private set; } = [];

    protected List<LockableSkinButtonUI> Buttons { get; private set; } = [];

    /// <summary>Reads the lock list, and stores it first if none has been made yet.</summary>
    public void InitLockList() => Locks = stored.Prepare(items);

    public override void Callback(int idx) => stored.Unlock(items, idx);

    protected virtual void LoadLockList() => Locks = stored.Read(items);

    protected override void InitializeButtons()
    {
        LoadLockList();
        Buttons = MakeButtons<LockableSkinButtonUI>(items);
        for (int i = 0; i < items.Length; i++)
            Refresh(i);

        // For the panel's whole life, since a reward can arrive while zooming has hidden it.
        stored.Unlocked += ShowUnlocked;
    }

    protected override void Destroyed() => stored.Unlocked -= ShowUnlocked;

    private void ShowUnlocked(int idx)
    {
        Locks[idx] = false;
        Refresh(idx);
    }

    private void Refresh(int idx)
    {
        items[idx].rewardLock = Locks[idx];
        Buttons[idx].SetData(items[idx], idx, this);
    }
}

public sealed class GunCollectionButtonUI(GunDataManagerSO gunDataManagerSO)
    : LockableCollectionButtonUI(InterstitialPositionType.C_Gun_icon, gunDataManagerSO.gunDataArray, LockList.Guns)
{
    public IReadOnlyList<bool> rewardLockGun => Locks;

    public IReadOnlyList<SkinButtonUI> gunButtonList => Buttons;
}

public sealed class SaberCollectionButtonUI(SaberDataManagerSO saberDataManagerSO)
    : LockableCollectionButtonUI(InterstitialPositionType.C_Skin_icon, saberDataManagerSO.saberDataArray, LockList.Sabers)
{
    public IReadOnlyList<bool> rewardLockSaber => Locks;

    public IReadOnlyList<SkinButtonUI> saberButtonList => Buttons;
}

public sealed class VapeBoxCollectionButtonUI(VapeDataManagerSO vapeDataManagerSO)
    : LockableCollectionButtonUI(InterstitialPositionType.C_devices_icon, vapeDataManagerSO.vapeBoxDataArray, LockList.VapeBoxes)
{
    public IReadOnlyList<bool> rewardLockVapeBox => Locks;

    public IReadOnlyList<SkinButtonUI> vapeBoxButtonList => Buttons;
}

public sealed class VapeTankCollectionButtonUI(VapeDataManagerSO vapeDataManagerSO)
    : LockableCollectionButtonUI(InterstitialPositionType.C_tank_icon, vapeDataManagerSO.vapeTankDataArray, LockList.VapeTanks)
{
    public IReadOnlyList<bool> rewardLockVapeTank => Locks;

    public IReadOnlyList<SkinButtonUI> vapeTankButtonList => Buttons;

    // The collection screen lists no tanks, so their list is first stored here.
    protected override void LoadLockList() => InitLockList();
}
