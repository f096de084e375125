namespace PocketToys.Foundation.Singletons;

/// <summary>A plain object with one instance, made on first use from any thread.</summary>
public class SingletonObject<T> where T : SingletonObject<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                if (_instance is null)
                {
                    _instance = new T();
                    _instance.OnCreated();
                }

                return _instance;
            }
        }
    }

    /// <summary>Runs once, right after the instance is made.</summary>
    protected virtual void OnCreated()
    {
    }
}
