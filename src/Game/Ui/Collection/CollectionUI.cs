/*
 * Builds the item buttons for the mode selected when the screen is created, and acts as their
 * callback target. Created picks one Family, which ties together the items, their stored locks and
 * the display settings, and MakeButtons creates a button per item from it. When a reward is
 * earned, the button calls Callback, which passes the index to the family's LockList.
 */
namespace PocketToys.Game.Ui.Collection;

/// <summary>The collection screen: one button for each item of the selected mode.</summary>
public sealed class CollectionUI : Component, ICollectionCallback
{
    public required VapeDataManagerSO vapeDataManagerSO;
    public required GunDataManagerSO gunDataManagerSO;
    public required SaberDataManagerSO saberDataManagerSO;
    public required SkinRewardExchangeList skinRewardExchangeList;
    public required Template buttonUITemplate;
    public required Transform content;

    private readonly List<bool> rewardLockVapeBox = [];
    private readonly List<bool> rewardLockGun = [];
    private readonly List<bool> rewardLockSaber = [];

    // Remembered, since an unlock arrives after the screen is gone, when another mode may be selected.
    private Family? family;

    public void Callback(int idx)
    {
        // Null means that the mode was not recognised in Created; no buttons were made then.
        if (family is null)
            GameModes.LogUnknown();
        else
            family.Stored.Unlock(family.Items, idx);
    }

    protected override void Created()
    {
        AudioManager.Instance.PlayMusic();
        family = PlayerPrefsManager.GameModeSelected switch
        {
            GameMode.Vape => new("Vape:", vapeDataManagerSO.vapeBoxDataArray, LockList.VapeBoxes, rewardLockVapeBox),
            GameMode.Gun => new("Gun:", gunDataManagerSO.gunDataArray, LockList.Guns, rewardLockGun),
            GameMode.Saber => new("Saber:", saberDataManagerSO.saberDataArray, LockList.Sabers, rewardLockSaber, 0.6f),
            _ => null,
        };

        if (family is null)
            GameModes.LogUnknown();
        else
            MakeButtons(family);
    }

    private void MakeButtons(Family shown)
    {
        // Prepare pads a short stored list with the items' own flags, so indexing Locks by item
        // stays in range: three stored entries and five items give five locks.
        shown.Locks.AddRange(shown.Stored.Prepare(shown.Items));
        foreach (var (i, item) in shown.Items.Index())
        {
            Log.Info($"{shown.LogPrefix} {i}-{i}, data {i}");
            var button = buttonUITemplate.Instantiate(content).Get<ItemButtonUI>();
            button.Owner.Name = button.caption.Value = item.name;
            button.SetIcon(item.Icon);
            // The same index addresses the item, its lock and later its stored selection, so
            // reordering the data array would shift saved choices and unlocks.
            button.SetItemIndex(i, this, shown.Locks[i]);
            button.SetIconRotation(item.IconAngles, shown.IconScale);
        }
    }

    private sealed record Family(
        string LogPrefix, LockableDataSO[] Items, LockList Stored, List<bool> Locks, float IconScale = 1);
}
