/*
 * Holds the roots of the object tree and the lists through which a frame reaches its components. A
 * component comes in through Enlist when SyncLifecycle switches it on, and each pass skips
 * whatever has stopped running since. Running and Simulated shrink only in RunDestructions, after
 * the doomed objects are gone, so indices into them hold during the other passes.
 */
namespace PocketToys.Engine.Objects;

/// <summary>All live scene objects, and the passes that a frame makes over their components.</summary>
public static class World
{
    internal static readonly List<SceneObject> Roots = [];

    private static readonly List<Component> Running = [];
    private static readonly List<Component> Starting = [];
    private static readonly List<ISimulated> Simulated = [];
    private static readonly List<EngineObject> Doomed = [];

    /// <summary>Every live object, active or not.</summary>
    public static IEnumerable<SceneObject> Objects => Roots.SelectMany(root => root.SelfAndDescendants());

    /// <summary>The components of a type on active objects.</summary>
    public static IEnumerable<T> FindAll<T>() where T : Component =>
        Objects.Where(node => node.IsActiveInHierarchy).SelectMany(node => node.Components.OfType<T>());

    public static T? FindFirst<T>() where T : Component => FindAll<T>().FirstOrDefault();

    internal static void Enlist(Component component)
    {
        // Queued even if still listed: a component switched off before its start and on again
        // within a frame would otherwise miss it. Repeats are harmless, as RunStart acts once.
        Starting.Add(component);
        if (component.IsListed)
            return;

        component.IsListed = true;
        Running.Add(component);
        if (component is ISimulated simulated)
            Simulated.Add(simulated);
    }

    internal static void DestroyAtEndOfFrame(EngineObject doomed) => Doomed.Add(doomed);

    internal static void RunStarts()
    {
        // Components enabled by a start join the end of the list and are reached before it is
        // cleared.
        ForEachRunning(Starting, static component => component.RunStart());
        Starting.Clear();
    }

    internal static void RunUpdates() => ForEachRunning(Running, static component => component.RunUpdate());

    internal static void RunGuiPass() => ForEachRunning(Running, static component => component.RunGui());

    internal static void NotifyPaused() => ForEachRunning(Running, static component => component.RunPauseChanged());

    internal static void RunSimulations(float seconds)
    {
        for (int i = 0; i < Simulated.Count; i++)
        {
            if (Simulated[i].IsRunning)
                Guard.Run((Body: Simulated[i], Seconds: seconds), static step => step.Body.Simulate(step.Seconds));
        }
    }

    internal static void RunDestructions()
    {
        // Destroying may doom more objects, so the count is read on each turn. DestroyNow ignores
        // a repeated entry.
        for (int i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyNow();

        Doomed.Clear();
        Simulated.RemoveAll(static simulated => !simulated.IsRunning);
        // The assignment in the test also unlists what is dropped, so that a later Enlist adds it
        // again.
        Running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    internal static void UnloadScene()
    {
        // Copied first, since DestroyNow takes the root out of Roots through Transform.Detach.
        foreach (var root in Roots.Where(root => !root.IsKept).ToArray())
            root.DestroyNow();
    }

    // By index, since a component may enable others on the way.
    private static void ForEachRunning(List<Component> components, Action<Component> notify)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                Guard.Run(components[i], notify);
        }
    }
}

/// <summary>A component that the engine moves on after the updates and routines of a frame.</summary>
internal interface ISimulated
{
    bool IsRunning { get; }

    void Simulate(float seconds);
}
