namespace PocketToys.Engine.Objects;

/// <summary>How an object is treated by tools that save or unload it.</summary>
[Flags]
public enum HideFlags
{
    None = 0,
    DontSaveInEditor = 0x04,
    DontSaveInBuild = 0x10,
    DontUnloadWhenUnused = 0x20,
    DontSave = DontSaveInEditor | DontSaveInBuild | DontUnloadWhenUnused,
}

/// <summary>A node of a scene: a transform and the components that give it looks and behaviour.</summary>
public sealed partial class SceneObject : EngineObject
{
    internal readonly List<Component> Components = [];

    private SceneObject(string name, Transform? parent, bool hasRect)
    {
        Name = name;
        Transform = hasRect ? new RectTransform(this) : new Transform(this);
        World.Roots.Add(this);
        Transform.SetParent(parent);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of an object made by <see cref="CreateRect"/>.</summary>
    public RectTransform Rect => (RectTransform)Transform;

    public int Layer { get; set; }

    public HideFlags HideFlags { get; set; }

    /// <summary>Among objects without a parent, a higher order is drawn later and takes input first.</summary>
    public int DrawOrder { get; set; }

    internal bool IsKept { get; private set; }

    internal Control? Control { get; private set; }

    /// <summary>Makes an object that is just a point in space.</summary>
    public static SceneObject Create(string name, Transform? parent = null) => new(name, parent, hasRect: false);

    /// <summary>Makes an object with a rectangle, which fills its parent's until it is placed.</summary>
    public static SceneObject CreateRect(string name, Transform? parent = null) => new(name, parent, hasRect: true);

    /// <summary>Attaches a component. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        Components.Add(component);
        Control = component as Control ?? Control;
        component.SyncLifecycle();
        return component;
    }

    /// <summary>The first component of a type on this object.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>This object and everything under it, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        Transform.Children.SelectMany(child => child.Owner.SelfAndDescendants()).Prepend(this);

    /// <summary>The first component of a type on this object or under it.</summary>
    public T? FindInChildren<T>() where T : class =>
        SelfAndDescendants().Select(node => node.Find<T>()).FirstOrDefault(match => match is not null);

    /// <summary>Takes the object out of its scene, so that it survives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        IsKept = true;
        Transform.SetParent(null);
    }

    public override string ToString() => Name;

    internal void Remove(Component component)
    {
        Components.Remove(component);
        if (Control == component)
            Control = null;
    }
}
