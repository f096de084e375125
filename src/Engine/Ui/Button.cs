namespace PocketToys.Engine.Ui;

/// <summary>A control that swells under the pointer, and sinks and darkens while it is pressed.</summary>
public sealed class Button : Control
{
    private const float ResponsePerSecond = 14;
    private const float Swell = 8;

    // From -1, pressed, to 1, hovered.
    private float lift;

    /// <summary>A graphic that fades in under the pointer.</summary>
    public Graphic? Highlight { get; init; }

    public override bool InvitesPress => true;

    protected override void Enabled() => SetLift(0);

    protected override void Update()
    {
        float target = EventSystem.Hovered != this ? 0 : IsPressed ? -1 : Pointer.IsHeld ? 0 : 1;
        float step = ResponsePerSecond * Clock.DeltaTime;
        SetLift(lift + Math.Clamp(target - lift, -step, step));
    }

    internal override void Restyle(ref Matrix4x4 toWorld, ref Brush brush)
    {
        if (lift == 0)
            return;

        var size = Owner.Rect.Size;
        toWorld = Matrix4x4.CreateScale(1 + lift * Swell / Math.Max(size.X, size.Y)) * toWorld;
        float shade = 1 + Math.Min(lift, 0) * 0.25f;
        brush.Tint *= new Color(shade, shade, shade);
    }

    private void SetLift(float value)
    {
        lift = value;
        Highlight?.Color = Highlight.Color.WithAlpha(Math.Abs(lift));
    }
}
