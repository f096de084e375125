using PocketToys.Game.Ui.Gameplay;
using PocketToys.Game.Weapons.Vape;

namespace PocketToys.Game.Scenes.Toys;

public enum VapePart
{
    Box,
    Tank,
    Tip,
}

/// <summary>One part of a vape. All parts of a kind have the same height, so that any three stack.</summary>
public sealed class VapeTemplate
{
    // Heights in the device area, from the floor of the stage up. Each part sinks a little into the one below.
    private const float BoxBottom = -700 - GameplayUI.LoweredCenter;
    private const float TankBottom = BoxBottom + 757;
    private const float TipBottom = TankBottom + 397;
    private const float Mouth = TipBottom + 150;

    public required VapePart part;

    /// <summary>A tank's picture has the layers <c>back</c>, <c>juice</c> and <c>front</c>.</summary>
    public required Sprite art;

    /// <summary>The SVG y of the bottom of a tank's juice.</summary>
    public float juiceBottom;

    public SceneObject Instantiate(Transform parent, Material juiceMaterial) => new Template(art.Name, root =>
    {
        if (part == VapePart.Box)
            BuildBox(root);
        else if (part == VapePart.Tank)
            BuildTank(root.Point("Glass", StandingOn(TankBottom)), juiceMaterial);
        else
            root.Art("Tip", art, position: StandingOn(TipBottom));
    }).Instantiate(parent);

    private Vector2 StandingOn(float bottom) => new(0, bottom + art.Size.Y / 2);

    // The box is made last, so its smoke is drawn over the other parts.
    private void BuildBox(SceneObject root)
    {
        root.Art("Box", art, position: StandingOn(BoxBottom));
        var mouth = root.Point("Mouth", new Vector2(0, Mouth));
        root.Add(new VapeController());
        root.Add(new VapeSfxController());
        root.Add(new VapeVibrationController());
        root.Add(new VapeVfxController
        {
            smokes = [mouth.Add(VapeSmoke.Plume()), mouth.Add(VapeSmoke.Rings()), mouth.Add(VapeSmoke.Cascade())],
            chokingSmoke = mouth.Add(VapeSmoke.Cough()),
        });
    }

    private void BuildTank(SceneObject tank, Material juiceMaterial)
    {
        var floor = art.FromMiddle(new Vector2(art.Size.X / 2, juiceBottom));
        tank.Art("Back", art.Layer("back"));
        var (level, contents) = tank.Point("Floor", floor).GrowingUpwards("Juice level");
        contents.Art("Juice", art.Layer("juice"), position: -floor).Material = juiceMaterial;
        tank.Art("Front", art.Layer("front"));
        tank.Add(new JuiceController { juiceAmount = level });
    }
}
