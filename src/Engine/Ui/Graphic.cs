namespace PocketToys.Engine.Ui;

/// <summary>A component that draws, behind its object's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public virtual Material Material
    {
        get => AssignedMaterial ?? Material.Default;
        set => AssignedMaterial = value;
    }

    public RectTransform RectTransform => Owner.Rect;

    protected Material? AssignedMaterial { get; private set; }

    internal void Paint(Brush brush)
    {
        if (Color.A <= 0)
            return;

        var material = Material;
        brush.Tint *= material.Tint;
        brush.Blend = material.Blend;
        Draw(brush);
    }

    /// <summary>Names the pictures that it would draw if it were showing.</summary>
    internal virtual void Announce(Foresight foresight)
    {
    }

    private protected abstract void Draw(Brush brush);
}
