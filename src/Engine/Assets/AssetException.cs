namespace PocketToys.Engine.Assets;

/// <summary>An asset file is missing or malformed.</summary>
public sealed class AssetException(string path, string problem, Exception? cause = null)
    : Exception($"Asset '{path}' cannot be used: {problem}", cause);
