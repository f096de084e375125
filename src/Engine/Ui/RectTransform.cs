namespace PocketToys.Engine.Ui;

/// <summary>A transform with a rectangle, anchored in its parent's. Without a parent, the canvas serves.</summary>
public sealed class RectTransform : Transform
{
    internal RectTransform(SceneObject owner)
        : base(owner)
    {
    }

    // The rectangle and its anchor as they were worked out, and the layouts that they were worked out in.
    private Rect area;
    private long areaLayout;
    private Vector2 anchor;
    private long anchorLayout;

    /// <summary>Where the lower-left corner hangs, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Relayout(ref field, value);
    } = Vector2.Zero;

    public Vector2 AnchorMax
    {
        get;
        set => Relayout(ref field, value);
    } = Vector2.One;

    /// <summary>The point that the rectangle is placed by, and turns and scales about, as a share of it.</summary>
    public Vector2 Pivot
    {
        get;
        set => Relayout(ref field, value);
    } = Anchors.Center;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Relayout(ref field, value);
    }

    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2();
        set => LocalPosition = new Vector3(value, LocalPosition.Z);
    }

    public Vector2 Size => Area.Size;

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    /// <remarks>
    /// It hangs on every ancestor's, and is asked for many times a frame: it is kept until any layout changes, as the
    /// point in the parent's that it hangs from is.
    /// </remarks>
    public Rect Area
    {
        get
        {
            if (areaLayout != Layout)
            {
                var size = AnchorMin == AnchorMax ? SizeDelta : ParentArea.Size * (AnchorMax - AnchorMin) + SizeDelta;
                (area, areaLayout) = (new Rect(-Pivot * size, size), Layout);
            }

            return area;
        }
    }

    private protected override Vector2 Anchor
    {
        get
        {
            if (anchorLayout != Layout)
            {
                var parent = ParentArea;
                (anchor, anchorLayout) = (parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot), Layout);
            }

            return anchor;
        }
    }

    private Rect ParentArea => Parent switch
    {
        null => Canvas.Area,
        RectTransform parent => parent.Area,
        _ => default,
    };

    private static void Relayout(ref Vector2 field, Vector2 value)
    {
        if (field != value)
            (field, Layout) = (value, Layout + 1);
    }

    /// <summary>Gives the rectangle a fixed size, and puts its pivot at an offset from one point of the parent.</summary>
    public RectTransform Place(Vector2 anchor, float x, float y, float width, float height)
    {
        AnchorMin = AnchorMax = anchor;
        AnchoredPosition = new Vector2(x, y);
        SizeDelta = new Vector2(width, height);
        return this;
    }

    /// <summary>Makes the rectangle fill its parent's but for a margin.</summary>
    public RectTransform Stretch(Edges margin)
    {
        var (near, far) = (new Vector2(margin.Left, margin.Bottom), new Vector2(margin.Right, margin.Top));
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeDelta = -(near + far);
        AnchoredPosition = near + SizeDelta * Pivot;
        return this;
    }
}
