namespace PocketToys.Game.Weapons.Gun;

/// <summary>A spent cartridge: it is flung from the chamber, tumbles away and goes back to its pool.</summary>
public abstract class Bullet : Component
{
    private RigidBody bulletRigidbody = null!;

    public void Fly()
    {
        bulletRigidbody.IsKinematic = false;
        bulletRigidbody.AddImpulse(Transform.Right * Rng.Range(1f, 5f));
        StartRoutine(ReturnToPool());
    }

    public void ResetLocalTransform()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Puts the bullet back into its pool now.</summary>
    public void Recall()
    {
        bulletRigidbody.IsKinematic = true;
        EnterPool();
    }

    protected override void Created() => bulletRigidbody = Owner.Get<RigidBody>();

    protected abstract IEnumerator ReturnToPool();

    protected abstract void EnterPool();
}

/// <summary>A machine gun's casing, which is heard to land.</summary>
public sealed class BulletNormal : Bullet
{
    protected override IEnumerator ReturnToPool()
    {
        yield return Wait.Seconds(1.2);
        Recall();
        AudioManager.Instance.PlaySound(Sound.BulletDrop);
    }

    protected override void EnterPool() => BulletNormalPool.Instance.Return(this);
}

/// <summary>A launcher's shell.</summary>
public sealed class BulletGlauncher : Bullet
{
    protected override IEnumerator ReturnToPool()
    {
        yield return Wait.Seconds(2);
        Recall();
    }

    protected override void EnterPool() => BulletGlauncherPool.Instance.Return(this);
}
