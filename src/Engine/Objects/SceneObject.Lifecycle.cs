namespace PocketToys.Engine.Objects;

public sealed partial class SceneObject
{
    // Shared by nested activations, each of which owns the stretch that it appended.
    private static readonly List<Component> Affected = [];

    private bool isUnderConstruction;

    /// <summary>The object's own switch. It runs and shows only if its parents' are on as well.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; } = true;

    public void SetActive(bool isActive)
    {
        if (IsDestroyed)
            return;

        IsActive = isActive;
        SyncActivity();
    }

    /// <summary>Builds the object's contents, and only then lets its components hear of their creation.</summary>
    internal SceneObject Construct(Action<SceneObject> build)
    {
        isUnderConstruction = true;
        SyncActivity();
        try
        {
            build(this);
        }
        finally
        {
            isUnderConstruction = false;
            SyncActivity();
        }

        return this;
    }

    internal void SyncActivity()
    {
        int first = Affected.Count;
        PropagateActivity(Transform.Parent?.Owner.IsActiveInHierarchy ?? true);

        int limit = Affected.Count;
        for (int i = first; i < limit; i++)
            Affected[i].SyncLifecycle();

        Affected.RemoveRange(first, limit - first);
    }

    private protected override void TearDown()
    {
        SetActive(false);
        foreach (var child in Transform.Children.ToArray())
            child.Owner.DestroyNow();
        foreach (var component in Components.ToArray())
            component.DestroyNow();

        Transform.Detach();
    }

    private void PropagateActivity(bool isParentActive)
    {
        bool isActive = isParentActive && IsActive && !isUnderConstruction;
        if (isActive == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = isActive;
        Affected.AddRange(Components);
        foreach (var child in Transform.ChildList)
            child.Owner.PropagateActivity(isActive);
    }
}
