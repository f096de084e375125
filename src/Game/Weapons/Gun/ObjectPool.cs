namespace PocketToys.Game.Weapons.Gun;

/// <summary>A fixed stock of objects, all made with the scene, so that none is made or destroyed in play.</summary>
public abstract class ObjectPool<T> : Component where T : Component
{
    public required int size;
    public required Template template;

    private readonly Stack<T> pool = new();

    /// <summary>The pool of this type that was created last.</summary>
    public static ObjectPool<T> Instance { get; private set; } = null!;

    /// <summary>An inactive object, or null when all are in use.</summary>
    public T? Get() => pool.TryPop(out var obj) ? obj : null;

    public void Return(T obj)
    {
        obj.Owner.SetActive(false);
        obj.Transform.SetParent(Transform);
        pool.Push(obj);
    }

    protected override void Created()
    {
        Instance = this;
        for (int i = 0; i < size; i++)
            Return(template.Instantiate(Transform).Get<T>());
    }
}

public sealed class BulletNormalPool : ObjectPool<BulletNormal>;

public sealed class BulletGlauncherPool : ObjectPool<BulletGlauncher>;
