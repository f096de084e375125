using PocketToys.Game.Weapons.Gun;

namespace PocketToys.Game.Scenes.Toys;

/// <summary>A gun: a picture that points left, with the layers <c>magazine</c>, <c>body</c> and <c>bolt</c>.</summary>
public sealed partial class GunTemplate
{
    private const float Scale = 0.92f;

    // Guns lie along the screen's diagonal, where they can be longest and still leave room for the flash.
    private const float Aim = -60;

    public required Sprite art;
    public required GunType gunType;

    // Points and distances are in the SVG's own coordinates.
    public required Vector2 muzzle;
    public required Vector2 chamber;
    public required Vector2 boltTravel;
    public required Vector2 magazineTravel;

    public required AudioClip fireSound;
    public required AudioClip reloadSound;

    private bool IsBomb => gunType == GunType.Bomb;

    public SceneObject Instantiate(Transform parent) => new Template(art.Name, Build).Instantiate(parent);

    private void Build(SceneObject root)
    {
        var aimed = IsBomb ? root.Point("Aim", new Vector2(0, -130)) : root.Point("Aim", new Vector2(-20, 0)).Turned(Aim);
        var tilt = aimed.Point("Tilt");
        var frame = tilt.Point("Frame");
        var parts = new MovingParts(
            tilt.Transform,
            frame.Rect,
            Magazine: frame.Art("Magazine", art.Layer("magazine"), Scale),
            Body: frame.Art("Body", art.Layer("body"), Scale),
            Bolt: frame.Art("Bolt", art.Layer("bolt"), Scale));

        // Bullets leave along the chamber's right axis: up and away from the gun.
        var port = frame.Point("Chamber", art.FromMiddle(chamber) * Scale).Turned(112);
        var gun = root.Add(new GunController { gunType = gunType, loadedBulletController = port.Transform });
        root.Add(new Animator()
            .On(GunController.ShootTrigger, IsBomb ? Detonation(parts, gun) : Shot(parts, gun))
            .On(GunController.ReloadTrigger, Reload(parts, gun)));
        root.Add(new GunSfxController { fireAC = fireSound, reloadAC = reloadSound });

        var mouth = tilt.Point("Muzzle", art.FromMiddle(muzzle) * Scale);
        root.Add(new GunVfxController
        {
            curveySmoke = mouth.Point("Wisp").Turned(IsBomb ? 0 : -Aim).Add(GunEffects.Wisp()),
            muzzleFlash = IsBomb ? GunEffects.Blast(mouth) : GunEffects.MuzzleFlash(mouth, gunType),
        });
    }

    private sealed record MovingParts(Transform Tilt, RectTransform Frame, Image Magazine, Image Body, Image Bolt);
}
