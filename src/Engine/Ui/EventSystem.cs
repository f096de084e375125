namespace PocketToys.Engine.Ui;

/// <summary>Hands the pointer to the control under it, as the previous frame showed them, and keeps the selection.</summary>
public static class EventSystem
{
    private const float DragThreshold = 24;

    private static readonly List<Target> Targets = [];
    private static Control? selected;
    private static Vector2 pressedAt;

    /// <summary>
    /// Whether the latest press was on a control, and the control or the press is still there. The toys then leave the
    /// pointer alone.
    /// </summary>
    public static bool HasSelection => selected.IsPresent || (selected is not null && Pointer.IsHeld);

    public static Control? Hovered { get; private set; }

    internal static Control? Pressed { get; private set; }

    /// <summary>The topmost control at a point of the canvas.</summary>
    public static Control? ControlAt(Vector2 point)
    {
        for (int i = Targets.Count - 1; i >= 0; i--)
        {
            if (Targets[i].Contains(point))
                return Targets[i].Control;
        }

        return null;
    }

    internal static void ForgetTargets() => Targets.Clear();

    internal static void AddTarget(Control control, in Brush brush) => Targets.Add(new(control, brush.Matrix, brush.Clip));

    internal static void Dispatch()
    {
        Hovered = ControlAt(Pointer.Position);
        if (Pointer.WentDown)
        {
            selected = Pressed = Hovered;
            pressedAt = Pointer.Position;
        }

        if (Pointer.Scrolled != 0)
            ListAround(Hovered)?.ScrollByWheel(Pointer.Scrolled);
        if (Pressed is { IsRunning: true } && !Pointer.WasCancelled)
            Guard.Run(FollowPress);
        if (!Pointer.IsHeld || Pressed is { IsRunning: false })
            Pressed = null;
    }

    private static void FollowPress()
    {
        // A press that moves on from a button in a list was meant for the list.
        if (Pressed is Button && Vector2.Distance(pressedAt, Pointer.Position) > DragThreshold)
            Pressed = ListAround(Pressed) is { CanScroll: true } list ? list : Pressed;

        Pressed!.Dragged(Pointer.Position);
        if (Pointer.WentUp && Pressed == Hovered)
            Pressed.Tapped();
    }

    private static ScrollList? ListAround(Control? control)
    {
        for (var node = control?.Transform; node is not null; node = node.Parent)
        {
            if (node.Owner.Control is ScrollList list)
                return list;
        }

        return null;
    }

    private readonly record struct Target(Control Control, Matrix3x2 Matrix, Rect Clip)
    {
        public bool Contains(Vector2 point) =>
            Control.IsRunning
            && Clip.Contains(point)
            && Matrix3x2.Invert(Matrix, out var toLocal)
            && Control.Owner.Rect.Area.Contains(Vector2.Transform(point, toLocal));
    }
}
