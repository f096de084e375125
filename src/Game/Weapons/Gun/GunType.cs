namespace PocketToys.Game.Weapons.Gun;

/// <summary>The kind of gun, which decides what it ejects: casings, grenade shells or nothing.</summary>
public enum GunType
{
    MachineGun,
    Glauncher,
    Bomb,
}
