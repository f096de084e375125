namespace PocketToys.LocalServices.Device;

/// <summary>Identifiers that are random for each installation, so that none tells which machine it is on.</summary>
internal static class InstallationId
{
    public static string For(string purpose)
    {
        string key = $"local_{purpose}_id";
        if (Prefs.GetString(key) == "")
            Prefs.SetString(key, Guid.NewGuid().ToString());

        return Prefs.GetString(key);
    }
}
