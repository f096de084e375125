namespace PocketToys.Foundation.Settings;

/// <summary>The integer and boolean operations of <see cref="SDKPlayerPrefs"/> under a second name.</summary>
public static class MyPlayerPrefs
{
    public static void SetInt(string key, int value) => SDKPlayerPrefs.SetInt(key, value);

    public static int GetInt(string key, int defaultValue) => SDKPlayerPrefs.GetInt(key, defaultValue);

    public static void SetBoolean(string key, bool value) => SDKPlayerPrefs.SetBoolean(key, value);

    public static bool GetBoolean(string key, bool defaultValue) => SDKPlayerPrefs.GetBoolean(key, defaultValue);
}
