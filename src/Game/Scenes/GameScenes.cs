namespace PocketToys.Game.Scenes;

/// <summary>The game's scenes, in the order of their build indices.</summary>
public static class GameScenes
{
    /// <summary>Starts the game: its first scene comes with the next frame.</summary>
    public static void Launch()
    {
        SceneLoader.Scenes = [new Template("Loading", Loading)];
        SceneLoader.LoadAsync(0);
    }

    private static void Loading(SceneObject scene)
    {
        scene.Child("Stage").Picture("ui/stage");
        scene.Child("Title").At(Anchors.Center, 0, 300, 900, 420).Picture("ui/title");
        scene.Child("Status").At(Anchors.Center, 0, -200, 600, 120).Rounded(Color.Hex(0x1A1F33), 40).With(new Button())
            .Label("Loading…", new TextStyle(48, FontWeight.Medium), Color.White);
    }
}
