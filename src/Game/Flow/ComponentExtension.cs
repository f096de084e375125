namespace PocketToys.Game.Flow;

/// <summary>Timed actions that run on a component and end with it, and layers set for a whole subtree.</summary>
public static class ComponentExtension
{
    /// <summary>Runs the action after some seconds of game time.</summary>
    public static Routine CallWithDelay(this Component component, Action? action, float delay) =>
        component.StartRoutine(After(Wait.Seconds(delay), action));

    public static Routine CallWithEndOfFrame(this Component component, Action? action) =>
        component.StartRoutine(After(Wait.EndOfFrame, action));

    public static void SetLayer(this Transform transform, int layer)
    {
        foreach (var node in transform.Owner.SelfAndDescendants())
            node.Layer = layer;
    }

    public static void SetLayer(this Transform transform, string layerName) => transform.SetLayer(Layers.NumberOf(layerName));

    private static IEnumerator After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
