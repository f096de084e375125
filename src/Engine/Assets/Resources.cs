using System.Text.Json;

namespace PocketToys.Engine.Assets;

/// <summary>The built-in resources: settings assets and text assets by name.</summary>
public static class Resources
{
    private static readonly Dictionary<string, SettingsAsset> Cache = [];

    /// <summary>The settings asset of that name, read once; null when there is none of that name and type.</summary>
    public static T? Load<T>(string name) where T : SettingsAsset
    {
        if (Cache.TryGetValue(name, out var cached) && cached.IsPresent)
            return cached as T;
        if (!File.Exists(DataPath(name)))
            return null;

        var asset = Parse<T>(name, File.ReadAllText(DataPath(name)));
        Cache[name] = asset;
        asset.Loaded();
        return asset;
    }

    /// <summary>Like <see cref="Load{T}"/>, for an asset that must be there under its class's name.</summary>
    public static T Require<T>() where T : SettingsAsset =>
        Load<T>(typeof(T).Name) ?? throw new AssetException(DataPath(typeof(T).Name), "it is missing.");

    /// <summary>Makes a settings asset that holds only its declared defaults.</summary>
    public static T CreateEmpty<T>() where T : SettingsAsset, new()
    {
        var asset = new T();
        asset.Loaded();
        return asset;
    }

    /// <summary>The text asset of that name; null, with an error in the log, when it is missing.</summary>
    public static string? LoadText(string name)
    {
        if (File.Exists(DataPath(name)))
            return File.ReadAllText(DataPath(name));

        Log.Error($"Asset '{DataPath(name)}' is missing.");
        return null;
    }

    internal static string PathOf(string folder, string file) => Path.Combine(Application.Host.AssetFolder, folder, file);

    internal static byte[] ReadBytes(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(path, "it is missing or unreadable.", error);
        }
    }

    private static string DataPath(string name) => PathOf("data", name + ".json");

    private static T Parse<T>(string name, string text)
    {
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException error)
        {
            throw new AssetException(DataPath(name), JsonPlace.Describe(error.Path, text) + error.Message, error);
        }
    }
}
