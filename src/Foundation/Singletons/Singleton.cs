namespace PocketToys.Foundation.Singletons;

/// <summary>A component with one instance: the one in the scene, or one made on first use and kept across scenes.</summary>
public class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    /// <summary>Null only once a persistent instance has been destroyed with the application.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Error("applicationIsQuitting");
                return null;
            }

            lock (_lock)
            {
                if (!_instance.IsPresent)
                    _instance = World.FindFirst<T>();
                if (!_instance.IsPresent)
                    Make();

                return _instance;
            }
        }
    }

    public static bool IsPersistent => _instance.IsPresent && _instance.Owner.HideFlags.HasFlag(HideFlags.DontSave);

    /// <summary>Runs once on an instance that <see cref="Instance"/> made.</summary>
    protected virtual void OnCreated()
    {
    }

    protected override void Created()
    {
        if (_instance.IsPresent && _instance != this)
            Owner.Destroy();
        else
            _instance = (T)this;
    }

    protected override void Destroyed()
    {
        if (!IsPersistent)
            return;

        Log.Warn($"[Singleton] Instance '{typeof(T).FullName}' destroyed on application quit.");
        applicationIsQuitting = true;
    }

    private static void Make()
    {
        _instance = SceneObject.Create(typeof(T).FullName!).Add(new T());
        _instance.OnCreated();
        _instance.Owner.KeepAcrossScenes();
    }
}
