namespace PocketToys.Engine.Objects;

/// <summary>
/// An object's place in the hierarchy and in space. The world's origin is the middle of the canvas, x points right,
/// y up and z into the screen, and the view is straight on.
/// </summary>
public class Transform
{
    internal readonly List<Transform> ChildList = [];

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>Counts the changes to any rectangle's layout or to the hierarchy, which rectangles are kept against.</summary>
    private protected static long Layout { get; set; } = 1;

    public SceneObject Owner { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => ChildList;

    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The turn about the axis that faces the viewer, in degrees counter-clockwise.</summary>
    public float LocalAngle
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
        set => LocalRotation = Euler(new Vector3(0, 0, value));
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = (Parent?.InverseTransformPoint(value) ?? value) - new Vector3(Anchor, 0);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The object's own x axis in the world.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    internal Matrix4x4 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    internal Matrix4x4 LocalToParent
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale);
            if (!LocalRotation.IsIdentity)
                matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);

            matrix.Translation = LocalPosition + new Vector3(Anchor, 0);
            return matrix;
        }
    }

    /// <summary>The point in the parent that <see cref="LocalPosition"/> counts from.</summary>
    private protected virtual Vector2 Anchor => Vector2.Zero;

    /// <summary>The rotation by three angles in degrees.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Makes this the last child of another transform, keeping its local values.</summary>
    public void SetParent(Transform? parent)
    {
        if (parent == Parent || Owner.IsDestroyed)
            return;

        Detach();
        Parent = parent;
        Layout++;
        if (parent is null)
            World.Roots.Add(Owner);
        else
            parent.ChildList.Add(this);

        Owner.SyncActivity();
    }

    /// <summary>A world point in this transform's space; the origin while the transform is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(point, worldToLocal) : Vector3.Zero;

    internal void Detach()
    {
        if (Parent is null)
            World.Roots.Remove(Owner);
        else
            Parent.ChildList.Remove(this);

        Parent = null;
        Layout++;
    }
}
