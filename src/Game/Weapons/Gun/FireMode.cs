namespace PocketToys.Game.Weapons.Gun;

/// <summary>How a press fires the gun.</summary>
public enum FireMode
{
    Single,
    Burst,
    Auto,
    Shake,
}

/// <summary>A gun's shots per minute in the two modes that have a rate.</summary>
public sealed record FireRate(float Auto, float Burst);
