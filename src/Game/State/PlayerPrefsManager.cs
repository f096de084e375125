/*
 * Holds the settings common to all toys, and the two Store helpers that the toy-specific parts of
 * this class also use. A property either goes through Store, raises an event with its new value,
 * or is written silently, so check the setter before relying on a notification. The events are
 * static: a subscriber stays referenced until it detaches, and screens therefore have to
 * unsubscribe when they are disabled.
 */
using PocketToys.Foundation.Settings;

namespace PocketToys.Game.State;

/// <summary>
/// The game's state between launches. Nothing is cached: a getter reads the store, and a setter writes it and then
/// raises its event, whether or not the value changed. This file holds the mode and the switches.
/// </summary>
public static partial class PlayerPrefsManager
{
    /// <summary>
    /// These strings are the keys of saved data. Renaming one orphans what players have stored, and
    /// the getter then falls back to its default.
    /// </summary>
    public const string PREFS_GAME_MODE_SELECTED = "_game_mode_selected";
    public const string PREFS_GAME_CURRENT_PLAYCOUNT = "_game_play_count";
    public const string PREFS_CURRENT_MUSIC_STATE = "_current_music_state";
    public const string PREFS_CURRENT_SOUND_STATE = "_current_sound_state";
    public const string PREFS_CURRENT_VIBRATE_STATE = "_current_vibrate_state";
    public const string PREFS_CURRENT_FLASH_STATE = "_current_flash_state";
    public const string PREFS_CURRENT_SCREEN_FLASH_STATE = "_current_screen_flash_state";
    public const string PREFS_BACKGROUND_SELECTED_INDEX = "_background_selected_index";

    /// <summary>
    /// Music and sound pass the new state along, so a listener need not read the property back.
    /// </summary>
    public static event Action<bool>? OnMusicStateChanged;
    public static event Action<bool>? OnSoundStateChanged;
    public static event Action? OnBackgroundSelectedChanged;

    public static GameMode GameModeSelected
    {
        // The cast accepts any stored number, so code that switches on the mode needs a default
        // arm.
        get => (GameMode)SDKPlayerPrefs.GetInt(PREFS_GAME_MODE_SELECTED, (int)GameMode.Vape);
        set => SDKPlayerPrefs.SetInt(PREFS_GAME_MODE_SELECTED, (int)value);
    }

    /// <summary>Plays started from the collection screen.</summary>
    public static int GamePlayCount
    {
        // An increment such as ++GamePlayCount is a read of the store followed by a write; with
        // nothing saved it yields 1.
        get => SDKPlayerPrefs.GetInt(PREFS_GAME_CURRENT_PLAYCOUNT, 0);
        set => SDKPlayerPrefs.SetInt(PREFS_GAME_CURRENT_PLAYCOUNT, value);
    }

    public static bool CurrentMusicState
    {
        get => SDKPlayerPrefs.GetBoolean(PREFS_CURRENT_MUSIC_STATE, true);
        set
        {
            SDKPlayerPrefs.SetBoolean(PREFS_CURRENT_MUSIC_STATE, value);
            OnMusicStateChanged?.Invoke(value);
        }
    }

    public static bool CurrentSoundState
    {
        get => SDKPlayerPrefs.GetBoolean(PREFS_CURRENT_SOUND_STATE, true);
        set
        {
            SDKPlayerPrefs.SetBoolean(PREFS_CURRENT_SOUND_STATE, value);
            OnSoundStateChanged?.Invoke(value);
        }
    }

    public static bool CurrentVibrateState
    {
        get => SDKPlayerPrefs.GetBoolean(PREFS_CURRENT_VIBRATE_STATE, true);
        set => SDKPlayerPrefs.SetBoolean(PREFS_CURRENT_VIBRATE_STATE, value);
    }

    /// <summary>The torch strobe's switch.</summary>
    public static bool CurrentFlashState
    {
        get => SDKPlayerPrefs.GetBoolean(PREFS_CURRENT_FLASH_STATE, true);
        set => SDKPlayerPrefs.SetBoolean(PREFS_CURRENT_FLASH_STATE, value);
    }

    public static bool CurrentScreenFlashState
    {
        get => SDKPlayerPrefs.GetBoolean(PREFS_CURRENT_SCREEN_FLASH_STATE, true);
        set => SDKPlayerPrefs.SetBoolean(PREFS_CURRENT_SCREEN_FLASH_STATE, value);
    }

    public static int BackgroundSelectedIndex
    {
        get => SDKPlayerPrefs.GetInt(PREFS_BACKGROUND_SELECTED_INDEX, 0);
        set => Store(PREFS_BACKGROUND_SELECTED_INDEX, value, OnBackgroundSelectedChanged);
    }

    /// <summary>
    /// The caller passes the event's delegate, which is null when nobody listens and is captured
    /// before the write. Writing comes first because handlers take no argument and must read the
    /// new value from the store.
    /// </summary>
    private static void Store(string key, int value, Action? changed)
    {
        SDKPlayerPrefs.SetInt(key, value);
        changed?.Invoke();
    }

    /// <summary>
    /// Overload resolution picks this one for the float properties, which keeps their writes
    /// matched to GetFloat in the getters.
    /// </summary>
    private static void Store(string key, float value, Action? changed)
    {
        SDKPlayerPrefs.SetFloat(key, value);
        changed?.Invoke();
    }
}
