namespace PocketToys.Game.Scenes;

/// <summary>The game's scenes, in the order of their build indices.</summary>
public static class GameScenes
{
    /// <summary>
    /// The slowest pictures of the loading screen, each fitted in a box of the canvas: a window may have them made while
    /// it opens.
    /// </summary>
    public static (string Sprite, Vector2 Box)[] FirstPictures =>
        [(LoadingScene.BackdropSprite, new(Screen.Width, Screen.Height)), (LoadingScene.TitleSprite, LoadingScene.TitleBox)];

    /// <summary>The loading screen's text, each in its style and box: a window may have its glyphs made while it opens.</summary>
    public static (string Text, TextStyle Style, Vector2 Box)[] FirstTexts =>
        [(LoadingScene.StatusText, LoadingScene.StatusStyle, LoadingScene.StatusBox)];

    /// <summary>Starts the game: its first scene comes with the next frame.</summary>
    public static void Launch()
    {
        SceneLoader.Scenes =
        [
            new(nameof(SceneName.Loading), LoadingScene.Build),
            new(nameof(SceneName.MainMenu), MainMenuScene.Build),
            new(nameof(SceneName.Collection), CollectionScene.Build),
            new(nameof(SceneName.Gameplay), GameplayScene.Build),
        ];
        SceneLoader.LoadAsync((int)SceneName.Loading);
    }
}
