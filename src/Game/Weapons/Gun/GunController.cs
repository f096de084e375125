/*
 * Fires the gun from pointer input and keeps the pace of its shots. Each Update advances the timer
 * and, unless something blocks firing, hands the pointer state to the stored fire mode; a shot
 * then triggers the animation, takes one round, restarts the timer and raises OnGunFired.
 * SetFireRate has to come before SwitchFireMode, which copies the rate for the current mode.
 * Reload clicks and zooming arrive through events while the gun is enabled.
 */
namespace PocketToys.Game.Weapons.Gun;

/// <summary>The gun: turns presses into shots, by the stored fire mode.</summary>
public sealed partial class GunController : Component
{
    public const string ShootTrigger = "Shoot";

    private const int ShotsPerBurst = 5;

    private Animator? animator;
    /// <summary>
    /// With a rate of 0 the interval in canShoot is infinite, so automatic and burst fire stay
    /// blocked until real rates are set.
    /// </summary>
    private FireRate fireRate = new(0, 0);
    private float currentRate;
    private float timeCheck;
    private int burstAmmo;
    private bool isZooming;

    public event Action? OnGunFired;
    public event Action? OnShootingStopped;

    /// <summary>
    /// The rate is in shots per minute and the timer in seconds: at 600, more than 0.1 seconds must
    /// have passed since the last shot.
    /// </summary>
    public bool canShoot => timeCheck > 60 / currentRate;

    /// <summary>Whether a burst's press is still held, so that its count must stand.</summary>
    public bool IsHoldingBurst => PlayerPrefsManager.FireModeSelected == FireMode.Burst && Pointer.IsHeld && currentAmmo > 0;

    public void SetFireRate(FireRate fireRate) => this.fireRate = fireRate;

    /// <summary>
    /// Single and Shake have no rate of their own and leave the last one in place.
    /// </summary>
    public void SwitchFireMode() => currentRate = PlayerPrefsManager.FireModeSelected switch
    {
        FireMode.Auto => fireRate.Auto,
        FireMode.Burst => fireRate.Burst,
        _ => currentRate,
    };

    public void Zoom(bool isZooming) => this.isZooming = isZooming;

    public void ResetTimer() => timeCheck = 0;

    public void UpdateTimer() => timeCheck += Clock.DeltaTime;

    /// <summary>An animation event: the shoot clip has run out without another shot.</summary>
    public void StopShooting()
    {
        OnShootingStopped?.Invoke();
        // A clip that runs out ends the burst, so the next shot counts as the first of a new one.
        if (PlayerPrefsManager.FireModeSelected == FireMode.Burst)
            burstAmmo = 0;
    }

    protected override void Created() => animator = Owner.Find<Animator>();

    protected override void Enabled()
    {
        PlayerPrefsManager.OnFireModeChanged += SwitchFireMode;
        GameManager.OnAddBulletClicked += ReloadBullet;
        GameManager.OnReloadFullButtonClicked += ReloadFullMag;
        GameManager.OnX3ReloadButtonClicked += ReloadX3Mag;
        GameManager.OnZoomButtonClicked += Zoom;
    }

    protected override void Disabled()
    {
        PlayerPrefsManager.OnFireModeChanged -= SwitchFireMode;
        GameManager.OnAddBulletClicked -= ReloadBullet;
        GameManager.OnReloadFullButtonClicked -= ReloadFullMag;
        GameManager.OnX3ReloadButtonClicked -= ReloadX3Mag;
        GameManager.OnZoomButtonClicked -= Zoom;
        RecallBullets();
    }

    protected override void Update()
    {
        // Comes before the early return, so the interval also passes while the gun is zoomed or
        // empty.
        UpdateTimer();
        // The check for zero also keeps the magazine from going negative, since Shoot takes a
        // round without looking.
        if (EventSystem.HasSelection || currentAmmo == 0 || isZooming)
            return;

        switch (PlayerPrefsManager.FireModeSelected)
        {
            case FireMode.Single:
                // Single fire ignores the timer: each new press is a shot, however fast they
                // follow.
                FireIf(Pointer.WentDown);
                break;
            case FireMode.Burst:
                FireBurst();
                break;
            // While the timer is still running, automatic mode drops to the empty case below,
            // which also takes Shake.
            case FireMode.Auto when canShoot:
                FireIf(Pointer.IsHeld);
                break;
            case FireMode.Auto or FireMode.Shake:
                break;
            default:
                Log.Error("Fire mode doesn't exist!");
                break;
        }
    }

    private void FireBurst()
    {
        if (Pointer.WentUp)
            burstAmmo = 0;
        // FireIf stands last because it really shoots. Only a shot raises the count, so after five
        // a held press fires nothing until the count is reset.
        if (burstAmmo < ShotsPerBurst && canShoot && FireIf(Pointer.IsHeld))
            burstAmmo++;
    }

    /// <summary>
    /// Returns whether a shot was fired, and reports a release when none was.
    /// </summary>
    private bool FireIf(bool isTriggerPulled)
    {
        if (isTriggerPulled)
            Shoot();
        else if (Pointer.WentUp)
            OnShootingStopped?.Invoke();

        return isTriggerPulled;
    }

    private void Shoot()
    {
        animator?.SetTrigger(ShootTrigger);
        SetAmmo(currentAmmo - 1);
        ResetTimer();
        // Raised last, so that handlers read the lowered ammo and a restarted timer.
        OnGunFired?.Invoke();
    }
}
