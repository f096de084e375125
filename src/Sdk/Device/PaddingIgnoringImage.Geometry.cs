/*
 * Measures the sprite without its padding and builds the mesh that spreads this visible part over
 * the rectangle. VisibleSize feeds SetNativeSize, DrawingArea and the scaling in OnPopulateMesh,
 * which draws either a plain quad or the sprite's own mesh.
 */
namespace PocketToys.Sdk.Device;

public sealed partial class PaddingIgnoringImage : ILayoutElement
{
    /// <summary>
    /// Sprite pixels per canvas unit. With 200 for the sprite and a reference of 100 this is 2, so
    /// a sprite 300 pixels wide prefers a width of 150.
    /// </summary>
    public float pixelsPerUnit => (m_Sprite?.PixelsPerUnit ?? 100) / Canvas.ReferencePixelsPerUnit;

    public float minWidth => 0;

    /// <summary>
    /// Counts the whole sprite, padding included, unlike SetNativeSize. Without a sprite the
    /// division yields null, hence 0.
    /// </summary>
    public float preferredWidth => m_Sprite?.Size.X / pixelsPerUnit ?? 0;

    public float flexibleWidth => -1;

    public float minHeight => 0;

    public float preferredHeight => m_Sprite?.Size.Y / pixelsPerUnit ?? 0;

    public float flexibleHeight => -1;

    public int layoutPriority => 0;

    private Vector2 VisibleSize => m_Sprite is { Size: var size, Padding: var padding }
        ? size - new Vector2(padding.Left + padding.Right, padding.Bottom + padding.Top)
        : Vector2.Zero;

    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }

    /// <summary>Sizes the rectangle to the sprite without its padding.</summary>
    public void SetNativeSize()
    {
        if (m_Sprite is null)
            return;

        // With both anchors at one point, SizeDelta is the size itself and not an addition to the
        // anchors' distance.
        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = VisibleSize / pixelsPerUnit;
        SetDirty();
    }

    protected override void OnPopulateMesh(Mesh mesh)
    {
        mesh.Clear();
        var area = DrawingArea();
        var color = Color.To8Bit();
        if (m_Sprite is not { } sprite || !m_UseSpriteMesh)
        {
            mesh.AddQuad(area, m_Sprite?.OuterUv ?? default, color);
            return;
        }

        // The sprite's bounds, reduced to their visible share: a width of 100 with 10 of padding
        // on each side and bounds of 1 gives 0.8.
        var visibleBounds = VisibleSize / sprite.Size * sprite.Bounds.Size;
        // Moves the pivot from the full sprite to the visible part and makes it a fraction: in the
        // same example a pivot at 50 gives (50 - 10) / 80 = 0.5.
        var visiblePivot = (sprite.Pivot - new Vector2(sprite.Padding.Left, sprite.Padding.Bottom)) / VisibleSize;
        // Makes up for the rectangle's pivot differing from the sprite's. In an area 200 wide with
        // pivot 0 the shift is -100, so a vertex at -0.4 lands at -100 + 100 = 0, the left edge.
        var shift = area.Size * (RectTransform.Pivot - visiblePivot);
        foreach (var vertex in sprite.Mesh.Vertices)
            mesh.Vertices.Add(new Vertex(area.Size * vertex.Position / visibleBounds - shift, color, vertex.Uv));

        mesh.Indices.AddRange(sprite.Mesh.Indices);
    }

    private Rect DrawingArea()
    {
        var area = RectTransform.Area;
        var visible = VisibleSize;
        // Without a sprite the visible size is zero, and the ratios below would divide by it.
        if (!m_PreserveAspect || visible == Vector2.Zero)
            return area;

        // The smaller ratio keeps the whole visible part inside: 100 by 50 in an area of 200 by
        // 200 is scaled by 2, not 4, to 200 by 100.
        var size = visible * Math.Min(area.Width / visible.X, area.Height / visible.Y);
        // The pivot divides the space left over; at 0.5 the picture is centred.
        return new Rect(area.Min + (area.Size - size) * RectTransform.Pivot, size);
    }
}
