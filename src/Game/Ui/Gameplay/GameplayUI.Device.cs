using PocketToys.Foundation.Extensions;
using PocketToys.Game.Weapons.Gun;

namespace PocketToys.Game.Ui.Gameplay;

public sealed partial class GameplayUI
{
    /// <summary>The vertical position of the device area for the vape and the blade.</summary>
    public const float LoweredCenter = -150;

    private const float ZoomedScale = 1.1f;

    public required VapeDataManagerSO vapeDataManagerSO;
    public required GunDataManagerSO gunDataManagerSO;
    public required SaberDataManagerSO saberDataManagerSO;

    /// <summary>The device area, which holds the vape's parts.</summary>
    public required Transform center;

    /// <summary>The child of the device area that holds the gun or the blade.</summary>
    public required Transform container;

    public required Material juiceMaterial;
    public required Color defaultColor;

    public void SetVape() => Rebuild(LoweredCenter, () =>
    {
        vapeDataManagerSO.GetTipData(Rng.Range(0, vapeDataManagerSO.GetTipLength())).Template?.Instantiate(center, juiceMaterial);
        vapeDataManagerSO.GetTankData(PlayerPrefsManager.VapeTankSelectedIndex).Template?.Instantiate(center, juiceMaterial);
        vapeDataManagerSO.GetBoxData(PlayerPrefsManager.VapeBoxSelectedIndex).Template?.Instantiate(center, juiceMaterial);
    });

    public void SetGun() => Rebuild(0, () =>
    {
        var data = gunDataManagerSO.GetData(PlayerPrefsManager.GunSelectedIndex);
        var gun = data.Template.Instantiate(container).Get<GunController>();
        gun.SetMagSize(data.Mag);
        gun.SetFireRate(data.FireRate);
        gun.SwitchFireMode();
    });

    public void SetSaber() => Rebuild(LoweredCenter, () =>
        saberDataManagerSO.GetData(PlayerPrefsManager.SaberSelectedIndex).Template.Instantiate(container));

    public void UpdateJuice() => SetJuiceColor(vapeDataManagerSO.GetJuiceData(PlayerPrefsManager.VapeJuiceSelectedIndex).Color);

    public void SetJuiceColor(Color newColor) => juiceMaterial.SetColor("_BaseColor", newColor);

    public void ClearCenter()
    {
        // Hidden at once: in its last frame the old device would write its own gauge over the new one's.
        foreach (var part in center.Children.Where(child => child != container).Concat(container.Children))
            part.Owner.Hidden().Destroy();
    }

    public void SetCenterAnchoredPosY(float y) => center.ToRectTransform().AnchoredPosition = new Vector2(0, y);

    public void PlayAnimation(Transform popUp) => popUp.ScaleIn();

    public void ZoomCenter(bool isZooming) => center.LocalScale = new Vector3(isZooming ? ZoomedScale : 1);

    private void Rebuild(float y, Action makeDevice)
    {
        ClearCenter();
        SetCenterAnchoredPosY(y);
        makeDevice();
        PlayAnimation(center);

        // A new device starts full.
        WithdrawOffers();
    }
}
