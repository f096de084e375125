/*
 * Defines four smokes, of which VapeTemplate puts the first three in the vape's list of smokes and
 * uses Cough for choking. Each call makes a new system that belongs to no node until the caller
 * adds it. They share a duration of 1.5 seconds and differ mainly in spread, speed and downward
 * pull: -70 lets the plume hang, while -620 makes the cascade fall.
 */
namespace PocketToys.Game.Scenes.Toys;

/// <summary>The kinds of smoke that leave a vape's mouth.</summary>
internal static class VapeSmoke
{
    /// <summary>
    /// Loads the sprites and makes a new array on every read. GunEffects uses them for its wisp
    /// too, so a change here also alters the guns' smoke.
    /// </summary>
    public static Sprite[] Puffs =>
        [Sprite.Load("effects/smoke-1"), Sprite.Load("effects/smoke-2"), Sprite.Load("effects/smoke-3")];

    /// <summary>A jet that billows out under the ceiling.</summary>
    public static ParticleSystem Plume() => new()
    {
        Sprites = Puffs,
        Color = new Color(1, 1, 1, 0.46f),
        Rate = 20,
        Duration = 1.5f,
        StartLifetime = 2.8f,
        StartSpeed = 1000,
        Spread = 58,
        Drag = 1.5f,
        Acceleration = new Vector2(0, -70),
        Sway = 50,
        Size = (110, 720),
        Spin = 40,
        FadeIn = 0.04f,
        IsSoft = true,
    };

    /// <summary>
    /// The burst gives a ring at once, and the rate adds about five more over the duration (3.5 ×
    /// 1.5). With no acceleration set, drag slows the rings but nothing here pulls them down. The
    /// small variation keeps them nearly alike.
    /// </summary>
    public static ParticleSystem Rings() => new()
    {
        Sprites = [Sprite.Load("effects/smoke-ring")],
        Color = new Color(1, 1, 1, 0.95f),
        Burst = 1,
        Rate = 3.5f,
        Duration = 1.5f,
        StartLifetime = 2.6f,
        StartSpeed = 420,
        Variation = 0.1f,
        Spread = 22,
        Drag = 1.3f,
        Sway = 30,
        Size = (110, 760),
        Spin = 35,
        FadeIn = 0.03f,
        IsSoft = true,
    };

    /// <summary>Heavy vapour that wells over and rolls down both sides.</summary>
    public static ParticleSystem Cascade() => new()
    {
        Sprites = Puffs,
        Color = new Color(0.92f, 1, 1, 0.44f),
        Rate = 20,
        Duration = 1.5f,
        StartLifetime = 3.2f,
        StartSpeed = 820,
        Spread = 80,
        Drag = 1.3f,
        Acceleration = new Vector2(0, -620),
        Sway = 40,
        Size = (120, 700),
        Spin = 45,
        FadeIn = 0.04f,
        IsSoft = true,
    };

    /// <summary>Thick and grey, and in all directions at once.</summary>
    public static ParticleSystem Cough() => new()
    {
        Sprites = Puffs,
        Color = new Color(0.9f, 0.9f, 0.88f, 0.8f),
        EndColor = new Color(0.55f, 0.57f, 0.6f, 0.8f),
        Burst = 8,
        Rate = 14,
        Duration = 1.5f,
        StartLifetime = 3.2f,
        StartSpeed = 1150,
        Variation = 0.45f,
        Spread = 160,
        Drag = 2,
        Acceleration = new Vector2(0, -260),
        Size = (260, 880),
        Spin = 60,
        FadeIn = 0.03f,
        IsSoft = true,
    };
}
