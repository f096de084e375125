/*
 * Keeps the saber's selection, remaining energy and lock list in the preferences store. Setting
 * the energy raises OnCurrentEnergyChanged and then, if the stored share is zero,
 * OnCurrentEnergyRanOut; the lock list has no event here.
 */
using PocketToys.Foundation.Settings;

namespace PocketToys.Game.State;

public static partial class PlayerPrefsManager
{
    public const string PREFS_SABER_SELECTED_INDEX = "_saber_selected_index";
    public const string PREFS_CURRENT_ENERGY = "_current_energy";
    public const string PREFS_SABER_LOCK = "saber_lock";

    public static event Action? OnSaberSelectedChanged;
    public static event Action? OnCurrentEnergyChanged;
    public static event Action? OnCurrentEnergyRanOut;

    public static int SaberSelectedIndex
    {
        get => SDKPlayerPrefs.GetInt(PREFS_SABER_SELECTED_INDEX, 0);
        set => Store(PREFS_SABER_SELECTED_INDEX, value, OnSaberSelectedChanged);
    }

    /// <summary>The energy left, as a share of the blade's current full energy.</summary>
    public static float CurrentEnergyProportion
    {
        get => SDKPlayerPrefs.GetFloat(PREFS_CURRENT_ENERGY, 0);
        set
        {
            Store(PREFS_CURRENT_ENERGY, value, OnCurrentEnergyChanged);
            // The test is for exactly 0, so whoever drains the blade has to clamp: 0.01 or -0.01
            // raises the change event alone.
            if (CurrentEnergyProportion == 0)
                OnCurrentEnergyRanOut?.Invoke();
        }
    }

    public static string SaberLockList
    {
        get => SDKPlayerPrefs.GetString(PREFS_SABER_LOCK, "");
        set => SDKPlayerPrefs.SetString(PREFS_SABER_LOCK, value);
    }
}
