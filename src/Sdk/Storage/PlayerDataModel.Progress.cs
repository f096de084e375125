/*
 * Keeps the player's stage, play count and mode in Prefs, each property passing straight through
 * to its own key.
 */
namespace VorlanSDK._Scripts;

public sealed partial class PlayerDataModel
{
    public const string PREF_STAGE_MAX = "stage_max";
    public const string PREF_STAGE_CURRENT = "stage_current";
    public const string PREF_COUNT_CURRENT = "playcount_current";
    public const string PREF_MODE_CURRENT = "mode_current";

    /// <summary>
    /// Does not follow StageCurrent: setting that to 12 leaves a maximum of 10 as it is, so callers
    /// update both.
    /// </summary>
    public static int StageMax
    {
        get => Prefs.GetInt(PREF_STAGE_MAX);
        set => Prefs.SetInt(PREF_STAGE_MAX, value);
    }

    public static int StageCurrent
    {
        get => Prefs.GetInt(PREF_STAGE_CURRENT);
        set => Prefs.SetInt(PREF_STAGE_CURRENT, value);
    }

    public static int PlayCountCurrent
    {
        get => Prefs.GetInt(PREF_COUNT_CURRENT);
        set => Prefs.SetInt(PREF_COUNT_CURRENT, value);
    }

    public static string ModeCurrent
    {
        // Reads as "normal" until a mode has been stored.
        get => Prefs.GetString(PREF_MODE_CURRENT, "normal");
        set => Prefs.SetString(PREF_MODE_CURRENT, value);
    }
}
