namespace PocketToys.Engine.Ui;

/// <summary>A graphic that builds its own triangles, anew when it is marked dirty, resized or recoloured.</summary>
public abstract class MeshGraphic : Graphic
{
    private readonly Mesh mesh = new();
    private (Rect Area, Color Color)? builtFor;

    public virtual Texture? mainTexture => Texture.White;

    /// <summary>Has the mesh built again. Layout and material are read every frame, so this covers them too.</summary>
    public void SetDirty() => builtFor = null;

    /// <summary>Fills the mesh, in the rectangle's own space.</summary>
    protected abstract void OnPopulateMesh(Mesh mesh);

    private protected override void Draw(ref Brush brush)
    {
        var area = RectTransform.Area;
        if (builtFor != (area, Color))
        {
            builtFor = (area, Color);
            OnPopulateMesh(mesh);
        }

        if (mainTexture is { } texture)
            brush.Mesh(texture, area.Size, mesh);
    }
}
