namespace PocketToys.Engine.Objects;

/// <summary>A recipe for an object, whose components are all set up before any of them hears of its creation.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public SceneObject Instantiate(Transform? parent = null) => SceneObject.CreateRect(name, parent).Construct(build);
}
