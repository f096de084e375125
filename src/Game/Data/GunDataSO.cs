/*
 * Describes each gun and lists the guns in one shared asset, whose GetData falls back to the first
 * gun for an index out of range, so the array needs at least one element.
 */
using PocketToys.Foundation.Singletons;
using PocketToys.Game.Scenes.Toys;
using PocketToys.Game.Weapons.Gun;

namespace PocketToys.Game.Data;

/// <summary>One gun.</summary>
public sealed class GunDataSO : LockableDataSO
{
    public required GunTemplate template;
    public required int mag;
    public required FireRate fireRate;

    public GunTemplate Template => template;

    public int Mag => mag;

    public FireRate FireRate => fireRate;

    /// <summary>
    /// A mag of 1 leaves the icon unturned.
    /// </summary>
    public override Vector3 IconAngles => new(0, 0, mag == 1 ? 0 : -40);
}

/// <summary>The guns, in display order.</summary>
public sealed class GunDataManagerSO : SingletonScriptableObject<GunDataManagerSO>
{
    public GunDataSO[] gunDataArray = [];

    public GunDataSO GetData(int index) => gunDataArray.AtOrFirst(index);

    public int GetLength() => gunDataArray.Length;
}
