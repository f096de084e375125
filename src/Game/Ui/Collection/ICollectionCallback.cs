namespace PocketToys.Game.Ui.Collection;

/// <summary>The owner of a list of item buttons.</summary>
public interface ICollectionCallback
{
    /// <summary>The item at that index was unlocked by a rewarded video.</summary>
    void Callback(int idx);
}
