namespace PocketToys.Engine.Assets;

/// <summary>Authored data, read from a JSON file in <c>assets/data</c> by the names of its public members.</summary>
public abstract class SettingsAsset : EngineObject
{
    /// <summary>Runs once the asset has been read from its file or made empty.</summary>
    protected internal virtual void Loaded()
    {
    }
}
