/*
 * Stores the gun's selection, fire mode, ammunition and lock list, each under its own key. The
 * first three are set through the shared Store helper, which writes before it raises the matching
 * event, so a handler that reads the property back gets the new value. The lock list is written
 * without an event.
 */
using PocketToys.Foundation.Settings;
using PocketToys.Game.Weapons.Gun;

namespace PocketToys.Game.State;

public static partial class PlayerPrefsManager
{
    public const string PREFS_GUN_SELECTED_INDEX = "_gun_selected_index";
    public const string PREFS_FIRE_MODE_SELECTED = "_fire_mode_selected";
    public const string PREFS_CURRENT_AMMO = "_current_ammo";
    public const string PREFS_GUN_LOCK = "gun_lock_list";

    public static event Action? OnGunSelectedChanged;
    public static event Action? OnFireModeChanged;
    public static event Action? OnCurrentAmmoChanged;
    public static event Action? OnCurrentAmmoRanOut;

    public static int GunSelectedIndex
    {
        get => SDKPlayerPrefs.GetInt(PREFS_GUN_SELECTED_INDEX, 0);
        set => Store(PREFS_GUN_SELECTED_INDEX, value, OnGunSelectedChanged);
    }

    public static FireMode FireModeSelected
    {
        get => (FireMode)SDKPlayerPrefs.GetInt(PREFS_FIRE_MODE_SELECTED, (int)FireMode.Auto);
        set => Store(PREFS_FIRE_MODE_SELECTED, (int)value, OnFireModeChanged);
    }

    /// <summary>Shots left in the magazine.</summary>
    public static int CurrentAmmo
    {
        get => SDKPlayerPrefs.GetInt(PREFS_CURRENT_AMMO, 0);
        set
        {
            Store(PREFS_CURRENT_AMMO, value, OnCurrentAmmoChanged);
            // Read back after the change handlers have run, so a handler that reloads during
            // OnCurrentAmmoChanged holds back the ran-out event. Writing 0 over 0 raises both
            // again.
            if (CurrentAmmo == 0)
                OnCurrentAmmoRanOut?.Invoke();
        }
    }

    public static string GunLockList
    {
        get => SDKPlayerPrefs.GetString(PREFS_GUN_LOCK, "");
        set => SDKPlayerPrefs.SetString(PREFS_GUN_LOCK, value);
    }
}
