namespace PocketToys.Engine.Ui;

/// <summary>A value picked by dragging a handle along the control's width.</summary>
public sealed class Slider : Control
{
    /// <summary>Raised with the new value, whether the pointer or code changed it.</summary>
    public event Action<float>? ValueChanged;

    public required RectTransform Handle { get; init; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, MinValue, MaxValue);
            if (value == field)
                return;

            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    public override bool InvitesPress => true;

    // The handle stays wholly inside the control.
    private float Travel => Owner.Rect.Size.X - Handle.Size.X;

    internal override void Dragged(Vector2 position)
    {
        float fromCenter = Transform.InverseTransformPoint(new Vector3(position, 0)).X - Owner.Rect.Area.Center.X;
        Value = float.Lerp(MinValue, MaxValue, 0.5f + fromCenter / Travel);
    }

    internal override void Restyle(ref Matrix4x4 toWorld, ref Brush brush) =>
        Handle.AnchoredPosition = new Vector2(((Value - MinValue) / (MaxValue - MinValue) - 0.5f) * Travel, 0);
}
