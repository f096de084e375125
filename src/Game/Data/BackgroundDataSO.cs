using PocketToys.Foundation.Singletons;

namespace PocketToys.Game.Data;

/// <summary>One full-screen background of the gameplay screen.</summary>
public sealed class BackgroundDataSO : ItemDataSO
{
    public required Sprite background;

    public Sprite Background => background;
}

/// <summary>The backgrounds, in display order.</summary>
public sealed class BackgroundDataManagerSO : SingletonScriptableObject<BackgroundDataManagerSO>
{
    public BackgroundDataSO[] backgroundDataArray = [];

    public BackgroundDataSO GetData(int index) => backgroundDataArray.AtOrFirst(index);

    public int GetLength() => backgroundDataArray.Length;
}
