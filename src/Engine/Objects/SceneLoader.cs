namespace PocketToys.Engine.Objects;

/// <summary>Replaces the current scene with another, between frames.</summary>
public static class SceneLoader
{
    private static readonly List<SceneLoad> Pending = [];

    /// <summary>The application's scenes by build index. Each is a template whose root fills the canvas.</summary>
    public static IReadOnlyList<Template> Scenes { get; set; } = [];

    /// <summary>The build index of the current scene; -1 before the first.</summary>
    public static int CurrentIndex { get; private set; } = -1;

    /// <summary>Asks for a scene. It comes with the next frame, unless its activation is held back.</summary>
    public static SceneLoad LoadAsync(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Scenes.Count, nameof(index));
        var load = new SceneLoad(index);
        Pending.Add(load);
        return load;
    }

    internal static void ActivateReadyScenes()
    {
        while (Pending.Find(static load => load.AllowActivation) is { } load)
        {
            Pending.Remove(load);
            World.UnloadScene();
            CurrentIndex = load.Index;
            Guard.Run(Scenes[load.Index], static scene => scene.Instantiate());
            load.IsDone = true;
        }
    }
}

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad(int index)
{
    public int Index { get; } = index;

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }
}
