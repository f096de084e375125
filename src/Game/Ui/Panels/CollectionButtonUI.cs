/*
 * Runs a skin panel from a single button. Creation hides the panel and fills it with one skin
 * button per item, through the InitializeButtons of the concrete class. A click toggles the panel
 * and raises an event, on which a neighbouring button that names this one as its sideButton hides
 * its own panel.
 */
using PocketToys.Game.Ui.Collection;

namespace PocketToys.Game.Ui.Panels;

/// <summary>The button that opens and closes one skin panel of the gameplay screen.</summary>
public abstract class CollectionButtonUI(InterstitialPositionType placement) : ButtonUI, ICollectionCallback
{
    public SceneObject container = null!;
    public Template uiButtonTemplate = null!;
    public Transform content = null!;

    /// <summary>The neighbour whose click closes this panel.</summary>
    public CollectionButtonUI? sideButton;

    public event Action? OnCollectionButtonClick;

    public void HideCollection() => container.SetActive(false);

    /// <summary>
    /// Does nothing for panels without locks; a lockable panel overrides it to unlock the item at
    /// this index.
    /// </summary>
    public virtual void Callback(int idx)
    {
    }

    protected abstract void InitializeButtons();

    protected override void Created()
    {
        base.Created();
        HideCollection();
        InitializeButtons();
    }

    protected override void Enabled()
    {
        base.Enabled();
        // Skipped when there is no neighbour. The link works one way, so two panels close each
        // other only if each names the other.
        sideButton?.OnCollectionButtonClick += HideCollection;
    }

    protected override void Disabled()
    {
        base.Disabled();
        sideButton?.OnCollectionButtonClick -= HideCollection;
    }

    protected override void OnButtonClick()
    {
        // The panel toggles whatever comes of this request, as no result is awaited.
        AdRequests.ShowInterstitial(placement);
        base.OnButtonClick();
        container.SetActive(!container.IsActive);
        // Raised on closing as well as on opening; the neighbour hides its panel either way.
        OnCollectionButtonClick?.Invoke();
    }

    /// <summary>Makes one skin button for each item.</summary>
    protected List<T> MakeButtons<T>(ItemDataSO[] items) where T : SkinButtonUI => [.. items.Select((item, index) =>
    {
        var skin = uiButtonTemplate.Instantiate(content).Get<T>();
        skin.Owner.Name = item.name;
        // The position in the array becomes the stored selection, so reordering the items changes
        // what an index saved earlier points to.
        skin.SetIndex(index);
        skin.SetIcon(item.Icon);
        skin.SetIconRotation(item.IconAngles);
        return skin;
    })];
}

public sealed class BackgroundCollectionButtonUI(BackgroundDataManagerSO backgroundDataManagerSO)
    : CollectionButtonUI(InterstitialPositionType.C_Bgr_icon)
{
    /// <summary>
    /// The returned list is dropped, since these skins have no lock state to refresh later.
    /// </summary>
    protected override void InitializeButtons() => MakeButtons<SkinButtonUI>(backgroundDataManagerSO.backgroundDataArray);
}

public sealed class VapeJuiceCollectionButtonUI(VapeDataManagerSO vapeDataManagerSO)
    : CollectionButtonUI(InterstitialPositionType.C_Juice_icon)
{
    protected override void InitializeButtons() => MakeButtons<SkinButtonUI>(vapeDataManagerSO.vapeJuiceDataArray);
}
