/*
 * Pairs each light blade's template with its colour and lists the blades in one shared asset.
 */
using PocketToys.Foundation.Singletons;
using PocketToys.Game.Scenes.Toys;

namespace PocketToys.Game.Data;

/// <summary>One light blade.</summary>
public sealed class SaberDataSO : LockableDataSO
{
    public required SaberTemplate template;
    public Color color;

    public SaberTemplate Template => template;

    public Color Color => color;
}

/// <summary>The light blades, in display order.</summary>
public sealed class SaberDataManagerSO : SingletonScriptableObject<SaberDataManagerSO>
{
    public SaberDataSO[] saberDataArray = [];

    /// <summary>
    /// With three blades, index 5 gives element 0; an empty array has no fallback and throws.
    /// </summary>
    public SaberDataSO GetData(int index) => saberDataArray.AtOrFirst(index);

    public int GetLength() => saberDataArray.Length;
}
