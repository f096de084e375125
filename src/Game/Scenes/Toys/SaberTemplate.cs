/*
 * Assembles a saber from its hilt picture and one or more beams, all placed by points in the SVG.
 * Build centres the whole figure on the stage, makes the blades, lays the hilt over them, and then
 * makes a hidden group of flares and sparks with one emitter per beam. SaberController receives
 * the blades' depth transforms and that group. The blades start with no length, and scaling the
 * depth transforms is what extends them.
 */
using PocketToys.Game.Scenes.Look;
using PocketToys.Game.Ui.Gameplay;
using PocketToys.Game.Weapons.Saber;

namespace PocketToys.Game.Scenes.Toys;

/// <summary>A beam that leaves a hilt at a point of its SVG, at an angle counter-clockwise from straight up.</summary>
public sealed record Beam(Vector2 emitter, float angle, float length);

/// <summary>A light blade: an upright picture with the layer <c>hilt</c>, and the beams that come out of it.</summary>
public sealed class SaberTemplate
{
    // The middle of the free stage, in the device area.
    private const float StageMiddle = 75 - GameplayUI.LoweredCenter;

    // Shorter beams than this are drawn thinner.
    private const float FullWidthLength = 400;

    public required Sprite art;
    public required Vector2 emitter;
    public required float length;
    public required Color startColor;
    public Beam[] subBlades = [];

    public SceneObject Instantiate(Transform parent) => new Template(art.Name, Build).Instantiate(parent);

    private void Build(SceneObject root)
    {
        var main = new Beam(emitter, 0, length);
        // The lowest point is the hilt's bottom edge unless a side beam reaches further down, as
        // one at 180 degrees can.
        float bottom = subBlades.Select(TipHeight).Append(-art.Size.Y / 2).Min();
        // Shifts the saber so that the midpoint between its tip and its lowest point falls on the
        // stage's middle. With a tip at 800 and a bottom at -200, the midpoint is 300, so the
        // picture moves down by 300 from there.
        var saber = root.Point("Saber", new Vector2(0, StageMiddle - (TipHeight(main) + bottom) / 2));

        var emission = new Material(Blend.Additive);
        // The main blade reaches its full length at a depth scale of MAX_BLADE_LENGTH, the side
        // blades at 1. Whatever drives these transforms has to keep to those two ranges.
        var mainBlade = BuildBeam(saber, main, emission, SaberController.MAX_BLADE_LENGTH);
        List<Transform> others = [.. subBlades.Select(beam => BuildBeam(saber, beam, emission, fullDepth: 1))];
        // The color changer goes on the main blade's glow, found by its Flicker. If BuildBeam
        // stopped adding one there, this lookup would fail.
        mainBlade.Owner.FindInChildren<Flicker>()!.Owner.Add(new BladeColorChanger { startColor = startColor });
        saber.Art("Hilt", art.Layer("hilt"));

        var effects = saber.Point("Glow effect").Hidden();
        foreach (var beam in subBlades.Prepend(main))
            BuildGlowEffect(Emitter(effects, beam), beam, emission);

        root.Add(new SaberController { mainBlade = mainBlade, subBlades = others, VfxContainer = effects });
    }

    /// <summary>
    /// The spark rate grows with the beam, so density stays even: a length of 640 gives a rate of
    /// 20. Sparks start anywhere in a strip 40 wide that covers the first 95% of the beam.
    /// </summary>
    private static void BuildGlowEffect(SceneObject emitter, Beam beam, Material emission)
    {
        var flare = emitter.Child("Flare").Sized(380, 380).Glow(Color.White.WithAlpha(0.55f)).With(new Flicker());
        flare.Get<Image>().Material = emission;
        emitter.Add(new ParticleSystem
        {
            Sprites = [Sprite.Load("effects/spark")],
            Material = emission,
            Rate = beam.length / 32,
            Duration = float.PositiveInfinity,
            Source = new Rect(-20, 0, 40, beam.length * 0.95f),
            StartLifetime = 0.9f,
            StartSpeed = 420,
            Variation = 0.6f,
            Spread = 110,
            Drag = 2,
            Acceleration = new Vector2(0, 120),
            Size = (64, 24),
            Spin = 160,
            FadeIn = 0.15f,
        });
    }

    /// <summary>
    /// Height of the beam's tip above the picture's middle. The cosine is 1 at 0 degrees, 0 at 90
    /// and -1 at 180, so a sideways beam adds nothing and a downward one subtracts its length.
    /// </summary>
    private float TipHeight(Beam beam) => art.FromMiddle(beam.emitter).Y + beam.length * float.CosPi(beam.angle / 180);

    private SceneObject Emitter(SceneObject parent, Beam beam) =>
        parent.Point("Emitter", art.FromMiddle(beam.emitter)).Turned(beam.angle);

    private Transform BuildBeam(SceneObject saber, Beam beam, Material emission, float fullDepth)
    {
        // A beam of 200 gets half the width, with a core of 32 instead of 64; from 400 up the
        // width stays full.
        float width = Math.Min(1, beam.length / FullWidthLength);
        var (depth, contents) = Emitter(saber, beam).GrowingUpwards("Blade", fullDepth);
        // A depth scale of zero flattens the contents, so the blade is retracted until something
        // scales it.
        depth.LocalScale = new Vector3(1, 1, 0);

        // The glow's picture reaches a fifth of the beam's length beyond each end.
        contents.Child("Glow").At(Anchors.Center, 0, beam.length / 2, 440 * width, beam.length * 1.4f)
            .With(new Image { Sprite = Sprite.Load("effects/beam-glow"), Material = emission })
            .With(new Flicker());
        contents.Child("Core").At(Anchors.Center, 0, beam.length / 2, 64 * width, beam.length)
            .With(new Image { Sprite = Sprite.Load("effects/beam-core") });
        return depth;
    }
}
