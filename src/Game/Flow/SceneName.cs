namespace PocketToys.Game.Flow;

/// <summary>The scenes by build index.</summary>
public enum SceneName
{
    Loading,
    MainMenu,
    Collection,
    Gameplay,
}
