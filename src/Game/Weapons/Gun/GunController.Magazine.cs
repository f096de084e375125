namespace PocketToys.Game.Weapons.Gun;

public sealed partial class GunController
{
    public const string ReloadTrigger = "Reload";

    private int magSize;
    private int currentAmmo;

    // The magazines' worth that the next reload gives.
    private float modifier;

    /// <summary>A reload began.</summary>
    public event Action? OnGunReloaded;

    public void SetMagSize(int mag) => magSize = mag;

    public void SetModifier(float modifier) => this.modifier = modifier;

    public void SetAmmo(int ammoAmount) => PlayerPrefsManager.CurrentAmmo = currentAmmo = ammoAmount;

    public void ReloadBullet() => ReloadWith(1 / 3f);

    public void ReloadFullMag() => ReloadWith(1);

    public void ReloadX3Mag() => ReloadWith(3);

    public void StartReloading()
    {
        animator?.SetTrigger(ReloadTrigger);
        OnGunReloaded?.Invoke();
    }

    /// <summary>An animation event: sets the magazine, whatever was left in it, and to at least one shot.</summary>
    public void Reload() => SetAmmo(Math.Max(1, (int)(modifier * magSize)));

    protected override void Started() => SetAmmo(magSize);

    private void ReloadWith(float magazines)
    {
        SetModifier(magazines);
        StartReloading();
    }
}
