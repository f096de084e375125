/*
 * Persists the chosen box, tank and juice, the juice and lung levels, and the lock lists for boxes
 * and tanks. Selections and levels are written through Store, which raises the matching event
 * after the write. The lock lists are written silently, since LockList announces an unlock itself.
 */
using PocketToys.Foundation.Settings;

namespace PocketToys.Game.State;

public static partial class PlayerPrefsManager
{
    public const string PREFS_VAPE_BOX_SELECTED_INDEX = "_vape_box_selected_index";
    public const string PREFS_VAPE_TANK_SELECTED_INDEX = "_vape_tank_selected_index";
    public const string PREFS_VAPE_JUICE_SELECTED_INDEX = "_vape_juice_selected_index";
    public const string PREFS_CURRENT_JUICE_PROPORTION = "_current_juice_proportion";
    public const string PREFS_CURRENT_LUNG_PROPORTION = "_current_lung_proportion";
    public const string PREFS_VAPE_BOX_LOCK = "vape_box_lock";
    public const string PREFS_VAPE_TANK_LOCK = "vape_tank_lock";

    public static event Action? OnVapeBoxSelectedChanged;
    public static event Action? OnVapeTankSelectedChanged;
    public static event Action? OnVapeJuiceSelectedChanged;
    public static event Action? OnJuiceProportionChanged;
    public static event Action? OnJuiceRanOut;
    public static event Action? OnLungProportionChanged;

    public static int VapeBoxSelectedIndex
    {
        get => SDKPlayerPrefs.GetInt(PREFS_VAPE_BOX_SELECTED_INDEX, 0);
        set => Store(PREFS_VAPE_BOX_SELECTED_INDEX, value, OnVapeBoxSelectedChanged);
    }

    public static int VapeTankSelectedIndex
    {
        get => SDKPlayerPrefs.GetInt(PREFS_VAPE_TANK_SELECTED_INDEX, 0);
        set => Store(PREFS_VAPE_TANK_SELECTED_INDEX, value, OnVapeTankSelectedChanged);
    }

    public static int VapeJuiceSelectedIndex
    {
        get => SDKPlayerPrefs.GetInt(PREFS_VAPE_JUICE_SELECTED_INDEX, 0);
        set => Store(PREFS_VAPE_JUICE_SELECTED_INDEX, value, OnVapeJuiceSelectedChanged);
    }

    /// <summary>The juice left, as a share of the tank's current size.</summary>
    public static float CurrentJuiceProportion
    {
        // Defaults to 1, so a player with nothing saved begins with a full tank, whereas
        // ammunition and blade energy default to 0.
        get => SDKPlayerPrefs.GetFloat(PREFS_CURRENT_JUICE_PROPORTION, 1);
        set
        {
            Store(PREFS_CURRENT_JUICE_PROPORTION, value, OnJuiceProportionChanged);
            // Checked against the store after OnJuiceProportionChanged has run, so a handler that
            // refills to 1 there stops OnJuiceRanOut. Writing 0.25 raises the change event alone;
            // writing 0 raises both, in that order.
            if (CurrentJuiceProportion == 0)
                OnJuiceRanOut?.Invoke();
        }
    }

    /// <summary>The room left in the lung: 1 before a draw, 0 from three seconds of drawing on.</summary>
    public static float CurrentLungProportion
    {
        get => SDKPlayerPrefs.GetFloat(PREFS_CURRENT_LUNG_PROPORTION, 1);
        // The lung has no ran-out event, so a listener to OnLungProportionChanged that cares about
        // a full lung has to test for 0 itself.
        set => Store(PREFS_CURRENT_LUNG_PROPORTION, value, OnLungProportionChanged);
    }

    public static string VapeBoxLockList
    {
        get => SDKPlayerPrefs.GetString(PREFS_VAPE_BOX_LOCK, "");
        set => SDKPlayerPrefs.SetString(PREFS_VAPE_BOX_LOCK, value);
    }

    public static string VapeTankLockList
    {
        get => SDKPlayerPrefs.GetString(PREFS_VAPE_TANK_LOCK, "");
        set => SDKPlayerPrefs.SetString(PREFS_VAPE_TANK_LOCK, value);
    }
}
