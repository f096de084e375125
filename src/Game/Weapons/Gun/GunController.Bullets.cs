namespace PocketToys.Game.Weapons.Gun;

public sealed partial class GunController
{
    public GunType gunType;

    /// <summary>The chamber point. Bullets stay under it from their loading until they are back in their pool.</summary>
    public Transform? loadedBulletController;

    private readonly List<Bullet> loadedBullets = [];

    /// <summary>An animation event: takes a bullet from its pool into the chamber, if the pool has one.</summary>
    public void LoadBullet()
    {
        if (!EjectsBullets())
            return;

        Bullet? bullet = gunType == GunType.Glauncher ? BulletGlauncherPool.Instance.Get() : BulletNormalPool.Instance.Get();
        if (bullet is null)
            return;

        bullet.Owner.SetActive(true);
        bullet.Transform.SetParent(loadedBulletController);
        bullet.ResetLocalTransform();
        loadedBullets.Add(bullet);
    }

    /// <summary>An animation event: ejects the oldest loaded bullet, if there is one.</summary>
    public void FlyBullet()
    {
        if (!EjectsBullets() || loadedBullets is not [var oldest, ..])
            return;

        oldest.Fly();
        loadedBullets.RemoveAt(0);
    }

    private bool EjectsBullets()
    {
        if (loadedBulletController is null || gunType == GunType.Bomb)
            return false;
        if (gunType is GunType.MachineGun or GunType.Glauncher)
            return true;

        Log.Error("Gun type doesn't exist!");
        return false;
    }

    // Left under the chamber, they would be destroyed with the gun, and their pool would run dry.
    private void RecallBullets()
    {
        loadedBullets.Clear();
        foreach (var child in loadedBulletController?.Children.ToArray() ?? [])
            child.Owner.Find<Bullet>()?.Recall();
    }
}
