namespace PocketToys.Engine.Ui;

/// <summary>Lays the children of its content out in a grid, clips them to its rectangle and scrolls by drag and wheel.</summary>
public sealed class ScrollList : Control
{
    private const float WheelSpeed = 1100;
    private const float Friction = 6;

    private float offset;
    private float speed;
    private float? grabbedAt;
    private int laidOut;

    /// <summary>A child that fills the list, and whose own children are the cells.</summary>
    public required RectTransform Content { get; init; }

    public required Vector2 CellSize { get; init; }

    public int Columns { get; init; } = 1;

    /// <summary>The space between cells, and above and below them.</summary>
    public float Gap { get; init; }

    /// <summary>A bar anchored at the top of the list, kept at the place and length of the visible part.</summary>
    public RectTransform? Thumb { get; init; }

    internal bool CanScroll => MaxOffset > 0;

    private float ContentHeight => (Content.Children.Count + Columns - 1) / Columns * (CellSize.Y + Gap) + Gap;

    private float MaxOffset => Math.Max(0, ContentHeight - Owner.Rect.Size.Y);

    internal void ScrollByWheel(float notches) => speed -= notches * WheelSpeed;

    internal override void Dragged(Vector2 position)
    {
        float moved = position.Y - (grabbedAt ?? position.Y);
        grabbedAt = position.Y;
        ScrollBy(moved);
        if (Clock.DeltaTime > 0)
            speed = float.Lerp(speed, moved / Clock.DeltaTime, 0.4f);
    }

    internal override void Restyle(ref Matrix4x4 toWorld, ref Brush brush)
    {
        LayOut();
        var area = Owner.Rect.Area;
        var onCanvas = Rect.Between(Vector2.Transform(area.Min, brush.Matrix), Vector2.Transform(area.Max, brush.Matrix));
        brush.Clip = brush.Clip.Intersect(onCanvas);
    }

    protected override void Update()
    {
        if (IsPressed)
            return;

        grabbedAt = null;
        ScrollBy(speed * Clock.DeltaTime);
        speed = Math.Abs(speed) < 1 ? 0 : speed * MathF.Exp(-Friction * Clock.DeltaTime);
    }

    private void ScrollBy(float distance) => offset = Math.Clamp(offset + distance, 0, MaxOffset);

    private void LayOut()
    {
        var pitch = CellSize + new Vector2(Gap);
        for (; laidOut < Content.Children.Count; laidOut++)
        {
            var (row, column) = Math.DivRem(laidOut, Columns);
            float x = (column - (Columns - 1) / 2f) * pitch.X;
            float y = -(Gap + CellSize.Y / 2 + row * pitch.Y);
            Content.Children[laidOut].Owner.Rect.Place(Anchors.Top, x, y, CellSize.X, CellSize.Y);
        }

        Content.AnchoredPosition = new Vector2(0, offset);
        if (Thumb is null)
            return;

        float height = Owner.Rect.Size.Y;
        float length = CanScroll ? height * height / ContentHeight : 0;
        Thumb.SizeDelta = Thumb.SizeDelta with { Y = length };
        Thumb.AnchoredPosition = Thumb.AnchoredPosition with { Y = -length / 2 - offset * height / ContentHeight };
    }
}
