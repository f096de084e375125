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

    internal void Paint(in Brush brush)
    {
        if (Color.A <= 0)
            return;

        var material = Material;
        var own = brush with { Tint = brush.Tint * material.Tint, Blend = material.Blend };
        Draw(ref own);
    }

    /// <summary>Names the pictures that it would draw if it were showing.</summary>
    internal virtual void Announce(Foresight foresight)
    {
    }

    /// <summary>Draws with a brush of its own, which it may change on the way.</summary>
    private protected abstract void Draw(ref Brush brush);
}
