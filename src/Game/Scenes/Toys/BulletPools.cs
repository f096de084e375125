using PocketToys.Game.Weapons.Gun;

namespace PocketToys.Game.Scenes.Toys;

/// <summary>The stocks of casings and shells, each enough for the fastest fire over a bullet's whole flight.</summary>
internal static class BulletPools
{
    public static void Build(SceneObject root)
    {
        root.Add(new BulletNormalPool { size = 28, template = BulletOf<BulletNormal>("guns/casing", 1.15f) });
        root.Add(new BulletGlauncherPool { size = 18, template = BulletOf<BulletGlauncher>("guns/shell", 1.1f) });
    }

    private static Template BulletOf<T>(string art, float scale) where T : Bullet, new() => new("Bullet", bullet =>
    {
        var sprite = Sprite.Load(art);
        bullet.Sized(sprite.Size.X * scale, sprite.Size.Y * scale).Picture(art);
        bullet.Add(new RigidBody { Mass = 1 / 290f, Tumble = -0.9f });
        bullet.Add(new T());
    });
}
