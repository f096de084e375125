namespace PocketToys.Engine.Motion;

/// <summary>Emits sprites that drift, grow and fade in the object's own space. This file holds what is authored.</summary>
public sealed partial class ParticleSystem : Graphic
{
    /// <summary>Each particle takes one of these at random.</summary>
    public required Sprite[] Sprites { get; init; }

    /// <summary>Other systems that are played whenever this one is.</summary>
    public ParticleSystem[] Companions { get; init; } = [];

    /// <summary>Particles emitted at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds after it is played.</summary>
    public float Rate { get; init; }

    /// <summary>An infinite duration makes it play whenever it is enabled.</summary>
    public float Duration { get; init; }

    /// <summary>Beyond this many, no more are emitted.</summary>
    public int MaxParticles { get; init; } = 64;

    public float StartLifetime { get; set; } = 1;

    public float StartSpeed { get; set; }

    /// <summary>The share by which a particle's lifetime, speed and size may fall short.</summary>
    public float Variation { get; init; } = 0.35f;

    /// <summary>The direction of flight, in degrees counter-clockwise from straight up.</summary>
    public float Direction { get; init; }

    /// <summary>How many degrees a particle may stray to either side of <see cref="Direction"/>.</summary>
    public float Spread { get; init; }

    /// <summary>Where particles are born.</summary>
    public Rect Source { get; init; }

    public Vector2 Acceleration { get; init; }

    /// <summary>How quickly the air takes a particle's speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The strongest sideways sway, in units a second.</summary>
    public float Sway { get; init; }

    /// <summary>A particle's width at birth and at death.</summary>
    public (float Start, float End) Size { get; init; } = (32, 32);

    /// <summary>The fastest turn, in degrees a second. Particles that turn also start at a random angle.</summary>
    public float Spin { get; init; }

    /// <summary>The point of the sprite that sits on the particle.</summary>
    public Vector2 Pivot { get; init; } = Anchors.Center;

    /// <summary>The share of its life that a particle takes to appear. It fades over the rest.</summary>
    public float FadeIn { get; init; }

    /// <summary>Drawn at a lower resolution and enlarged, which suits smoke and mist, and costs a sixteenth of the pixels.</summary>
    public bool IsSoft { get; init; }

    /// <summary>The colour that particles turn to as they age; without one they keep <see cref="Graphic.Color"/>.</summary>
    public Color? EndColor { get; init; }
}
