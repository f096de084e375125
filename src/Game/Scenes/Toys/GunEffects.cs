/*
 * Makes the particle systems that a gun plays at its muzzle: a flash for guns, a blast for the
 * bomb, and a wisp of smoke. MuzzleFlash and Blast add their layers to the node they are given and
 * return the main system, with the other layers listed as its companions. Wisp returns a system
 * that the caller must add to a node itself.
 */
using PocketToys.Game.Weapons.Gun;

namespace PocketToys.Game.Scenes.Toys;

/// <summary>The fire and smoke at a muzzle that points left. An effect's later layers play along with its first.</summary>
internal static class GunEffects
{
    /// <summary>
    /// Degrees counter-clockwise from up, in the muzzle's own frame. GunTemplate turns the whole
    /// gun, so the sparks follow its aim without a change here.
    /// </summary>
    private const float Left = 90;

    private static Color Flame => Color.Hex(0xFFB060);

    public static ParticleSystem MuzzleFlash(SceneObject muzzle, GunType gunType)
    {
        // The launcher's flash is larger and lasts longer by the same factor: its lifetime goes
        // from 0.09 to about 0.12 seconds, and its light from 760 to 1026. The sparks are not
        // scaled.
        float size = gunType == GunType.Glauncher ? 1.35f : 1;
        // The pivot is on the right edge, so the picture extends left from the muzzle instead of
        // being centred over it. The companions are added to the node before the flash itself,
        // since they are evaluated first.
        return muzzle.Add(new ParticleSystem
        {
            Sprites = [Sprite.Load("effects/muzzle-flash")],
            Material = Material.Additive,
            Burst = 2,
            StartLifetime = 0.09f * size,
            Size = (430 * size, 520 * size),
            Pivot = Anchors.Right,
            Companions = [muzzle.Add(Light(760 * size, 0.12f * size)), muzzle.Add(Sparks(5, 24, 1700))],
        });
    }

    public static ParticleSystem Blast(SceneObject middle) => middle.Add(new ParticleSystem
    {
        Sprites = [Sprite.Load("effects/fireball")],
        Material = Material.Additive,
        Burst = 14,
        StartLifetime = 0.9f,
        StartSpeed = 1700,
        Variation = 0.55f,
        Spread = 180,
        Drag = 4,
        Acceleration = new Vector2(0, 700),
        Size = (480, 900),
        Spin = 90,
        EndColor = Color.Hex(0xB04020),
        Companions = [middle.Add(Shockwave()), middle.Add(Light(2200, 0.4f)), middle.Add(Sparks(44, 180, 3000))],
    });

    /// <summary>A thread of smoke that curls upwards.</summary>
    public static ParticleSystem Wisp() => new()
    {
        Sprites = VapeSmoke.Puffs,
        Color = new Color(0.85f, 0.87f, 0.92f, 0.2f),
        Rate = 34,
        Duration = 0.9f,
        StartLifetime = 1.5f,
        StartSpeed = 300,
        Variation = 0.2f,
        Spread = 3,
        Drag = 0.2f,
        Sway = 150,
        Size = (50, 150),
        Spin = 70,
        FadeIn = 0.06f,
    };

    // A light and a shockwave are soft and larger than the window: drawn at full size, the blast's were 22 MB of textures.
    private static ParticleSystem Light(float size, float seconds) => new()
    {
        Sprites = [Sprite.Load("shapes/glow")],
        Material = Material.Additive,
        IsSoft = true,
        Color = Flame.WithAlpha(0.6f),
        Burst = 1,
        StartLifetime = seconds,
        Variation = 0.15f,
        Size = (size, size),
    };

    /// <summary>
    /// Faster sparks also live longer: a speed of 1700 gives 0.5 seconds, and the blast's 3000
    /// gives about 0.88, close to its fireball's 0.9.
    /// </summary>
    private static ParticleSystem Sparks(int count, float spread, float speed) => new()
    {
        Sprites = [Sprite.Load("effects/spark")],
        Material = Material.Additive,
        Color = Color.Hex(0xFFF0B0),
        EndColor = Color.Hex(0xFF6020),
        Burst = count,
        StartLifetime = speed / 3400,
        StartSpeed = speed,
        Variation = 0.7f,
        Direction = Left,
        Spread = spread,
        Drag = 3,
        Size = (54, 20),
        Spin = 300,
    };

    private static ParticleSystem Shockwave() => new()
    {
        Sprites = [Sprite.Load("effects/shockwave")],
        Material = Material.Additive,
        IsSoft = true,
        Color = Flame,
        Burst = 1,
        StartLifetime = 0.45f,
        Variation = 0,
        Size = (300, 2000),
    };
}
