/*
 * Keeps the live particles packed at the front of one fixed array, in order of birth, with
 * ParticleCount as the boundary. Play starts an emission; Simulate moves the particles, drops the
 * dead and then emits what the rate has earned; Draw turns each live one into a quad. Positions
 * stay in the object's own space until Draw applies the canvas matrix. Created has to run before
 * Play, since the array holds nothing until then.
 */
namespace PocketToys.Engine.Motion;

public sealed partial class ParticleSystem : ISimulated
{
    private Particle[] particles = [];
    private float emissionLeft;
    /// <summary>
    /// The fraction of a particle that the rate has earned but that is not yet emitted.
    /// </summary>
    private float owed;

    public int ParticleCount { get; private set; }

    /// <summary>Whether it is emitting or any of its particles still live.</summary>
    public bool IsPlaying => emissionLeft > 0 || ParticleCount > 0;

    private float Widest => Math.Max(Size.Start, Size.End);

    // A soft system's pictures are enlarged from a layer of fewer pixels, and are rasterised for it.
    private float RasterWidth => IsSoft ? Widest * DrawCommand.SoftResolution : Widest;

    /// <summary>Starts an emission. Particles of an earlier one live on.</summary>
    public void Play()
    {
        // Restarts the time instead of adding to it. Companions must not lead back to this system,
        // or the calls would never end.
        emissionLeft = Duration;
        Emit(Burst);
        foreach (var companion in Companions)
            companion.Play();
    }

    protected override void Created() => particles = new Particle[MaxParticles];

    protected override void Enabled()
    {
        if (float.IsInfinity(Duration))
            Play();
    }

    protected override void Disabled() => (emissionLeft, ParticleCount) = (0, 0);

    void ISimulated.Simulate(float seconds)
    {
        if (!IsPlaying)
            return;

        // Exponential, so that drag takes the same share of speed however the time is cut into
        // frames.
        float speedKept = MathF.Exp(-Drag * seconds);
        int survivors = 0;
        foreach (ref var particle in particles.AsSpan(0, ParticleCount))
        {
            // Even the shortest-lived particle is seen once.
            bool isNew = particle.Age == 0;
            particle.Age += seconds / particle.Lifetime;
            if (isNew)
                particle.Age = Math.Min(particle.Age, 0.5f);

            particle.Velocity = particle.Velocity * speedKept + Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            // Added to the position, not the velocity, so drag does not damp it. Over a life the
            // angle grows by 7 radians, a little more than one full swing.
            particle.Position.X += Sway * seconds * MathF.Cos(particle.Phase + particle.Age * 7);
            particle.Angle += particle.Spin * seconds;
            // Survivors close the gaps in place. The write index never passes the read index, and
            // the order of birth is kept.
            if (particle.Age < 1)
                particles[survivors++] = particle;
        }

        ParticleCount = survivors;
        // At a rate of 40 and steps of 0.016 s, 0.64 is owed, then 1.28: one is emitted and 0.28
        // carried over.
        owed += Rate * Math.Min(seconds, emissionLeft);
        emissionLeft = Math.Max(0, emissionLeft - seconds);
        Emit((int)owed);
        owed %= 1;
    }

    internal override void Announce(Foresight foresight)
    {
        // Has to match the raster size that Draw hands to the brush.
        foreach (var sprite in Sprites)
            foresight.Add(sprite, sprite.Size / sprite.Size.X * RasterWidth, IsSoft);
    }

    private protected override void Draw(ref Brush brush)
    {
        // Copied first, because drawing a particle overwrites both on the brush.
        var (toCanvas, tint) = (brush.Matrix, brush.Tint);
        brush.IsSoft = IsSoft;

        // A sprite at a time, each oldest first: which of two overlapping puffs is on top does not show in a cloud of
        // them, and the renderer can draw each sprite's particles in one call.
        for (int i = 0; i < Sprites.Length; i++)
        {
            // A sprite may be listed twice to be picked more often; its particles are still drawn
            // once.
            if (Array.IndexOf(Sprites, Sprites[i]) < i)
                continue;

            foreach (ref var particle in particles.AsSpan(0, ParticleCount))
            {
                if (particle.Sprite == Sprites[i])
                    Draw(ref brush, particle, toCanvas, tint);
            }
        }
    }

    private void Draw(ref Brush brush, in Particle particle, in Matrix3x2 toCanvas, Color tint)
    {
        float age = particle.Age;
        // With a FadeIn of 0.2, opacity is 0.5 at age 0.1 and again at 0.6. With 0, the first
        // branch is never taken, so nothing is divided by zero.
        float opacity = age < FadeIn ? age / FadeIn : Ease.InOutSine.At((1 - age) / (1 - FadeIn));
        var color = Color.Lerp(Color, EndColor ?? Color, age);
        var shape = particle.Sprite.Size / particle.Sprite.Size.X;
        var size = shape * particle.Scale * float.Lerp(Size.Start, Size.End, Ease.OutQuad.At(age));

        var placement = Matrix3x2.CreateRotation(particle.Angle);
        placement.Translation = particle.Position;
        brush.Matrix = placement * toCanvas;
        brush.Tint = tint * color.WithAlpha(color.A * opacity);
        brush.Quad(particle.Sprite.Texture ?? Texture.White, shape * RasterWidth, new Rect(-Pivot * size, size), Rect.Unit);
    }

    private void Emit(int count)
    {
        // When the array is full the rest are dropped, not kept for later.
        for (; count > 0 && ParticleCount < particles.Length; count--)
        {
            // An angle of 0 gives (0, 1), straight up; 90 gives (-1, 0), to the left.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + Rng.Range(-Spread, Spread)));
            particles[ParticleCount++] = new Particle
            {
                Sprite = Sprites[Rng.Range(0, Sprites.Length)],
                Position = Source.Min + Source.Size * new Vector2(Rng.Range(0f, 1f), Rng.Range(0f, 1f)),
                Velocity = new Vector2(-sin, cos) * Varied(StartSpeed),
                Lifetime = Varied(StartLifetime),
                Scale = Varied(1),
                Angle = Spin == 0 ? 0 : Rng.Range(0, MathF.Tau),
                Spin = float.DegreesToRadians(Rng.Range(-Spin, Spin)),
                Phase = (float)(Clock.Time * 5 % Math.Tau),
            };
        }
    }

    /// <summary>
    /// Only ever falls short: a variation of 0.35 gives 0.65 to 1 times the value.
    /// </summary>
    private float Varied(float value) => value * Rng.Range(1 - Variation, 1);

    private struct Particle
    {
        public Sprite Sprite;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Lifetime;
        public float Scale;
        public float Angle;
        /// <summary>
        /// In radians a second, whereas the system's own Spin is in degrees.
        /// </summary>
        public float Spin;
        public float Phase;

        /// <summary>From 0 at birth to 1 at death.</summary>
        public float Age;
    }
}
