namespace PocketToys.Foundation.Singletons;

/// <summary>A settings asset with one instance: loaded by its class name, or made empty when there is no such resource.</summary>
public abstract class SingletonScriptableObject<T> : SettingsAsset where T : SingletonScriptableObject<T>, new()
{
    private static T? cachedInstance;

    public static string FileName => typeof(T).Name;

    public static string ResourcePath => FileName;

    public static T Instance
    {
        get
        {
            if (!cachedInstance.IsPresent)
                cachedInstance = Resources.Load<T>(ResourcePath);

            if (!cachedInstance.IsPresent)
            {
                cachedInstance = Resources.CreateEmpty<T>();
                cachedInstance.OnCreate();
            }

            return cachedInstance;
        }
    }

    /// <summary>Runs once on an asset that <see cref="Instance"/> made empty.</summary>
    protected virtual void OnCreate()
    {
    }
}
