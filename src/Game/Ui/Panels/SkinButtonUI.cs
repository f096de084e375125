/*
 * Shows one item of a panel and stores its index when it is picked. A click goes through Pick,
 * which subclasses may override, and ends in Select, which calls the setter given to the
 * constructor. Each concrete class supplies just its ad placement and the preference it writes.
 */
namespace PocketToys.Game.Ui.Panels;

/// <summary>One skin in a panel. A tap offers an interstitial and stores the pick.</summary>
public abstract class SkinButtonUI(InterstitialPositionType placement, Action<int> select) : ButtonUI
{
    public Image icon = null!;
    public Image rewardImg = null!;

    /// <summary>
    /// The item's position in the panel's array; it stays 0 until SetIndex runs.
    /// </summary>
    protected int index;

    public void SetIcon(Sprite newIcon) => icon.Sprite = newIcon;

    public void SetIconRotation(Vector3 eulerAngles) => icon.Transform.Rotation = Transform.Euler(eulerAngles);

    public void SetIndex(int index) => this.index = index;

    public virtual void SetLockState(bool rewardLock) => rewardImg.Owner.SetActive(rewardLock);

    public void InterUnlock()
    {
        AdRequests.ShowInterstitial(placement);
        // Follows the ad request directly, so the pick is stored without waiting for a result.
        Select();
    }

    protected override void OnButtonClick()
    {
        base.OnButtonClick();
        Pick();
    }

    protected virtual void Pick() => InterUnlock();

    protected void Select() => select(index);
}

public sealed class BackgroundSkinButtonUI()
    : SkinButtonUI(InterstitialPositionType.C_Bgr, index => PlayerPrefsManager.BackgroundSelectedIndex = index);

public sealed class VapeJuiceSkinButtonUI()
    : SkinButtonUI(InterstitialPositionType.C_Juice, index => PlayerPrefsManager.VapeJuiceSelectedIndex = index);
