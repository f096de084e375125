namespace PocketToys.Game.Data;

/// <summary>An item that the player can pick. Its place in its family's array is its identity in the stored state.</summary>
public abstract class ItemDataSO : SettingsAsset
{
    public required string name;
    public required Sprite icon;

    public Sprite Icon => icon;

    /// <summary>How the icon is turned on a button.</summary>
    public virtual Vector3 IconAngles => Vector3.Zero;
}

/// <summary>An item that can be locked until a rewarded video is watched.</summary>
public abstract class LockableDataSO : ItemDataSO
{
    /// <summary>As authored at first; the skin panels then keep it in step with the stored lock list.</summary>
    public bool rewardLock;
}

internal static class ItemArrays
{
    /// <summary>A stored index may come from a release with more items; it then stands for the first.</summary>
    public static T AtOrFirst<T>(this T[] items, int index) where T : ItemDataSO => items.ElementAtOrDefault(index) ?? items[0];
}
