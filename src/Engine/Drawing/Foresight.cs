using System.Runtime.InteropServices;

namespace PocketToys.Engine.Drawing;

/// <summary>
/// The pictures that may be wanted soon: those of every graphic that exists, be it hidden or an idle particle system.
/// A host that rasterises them ahead has a pop-up or a muzzle flash ready in the frame that first shows it.
/// </summary>
public sealed class Foresight
{
    private readonly List<(Texture, Vector2, bool)> pictures = new(capacity: 512);

    /// <summary>Each with the size and the softness that its <see cref="DrawCommand"/> would have.</summary>
    public ReadOnlySpan<(Texture Texture, Vector2 Size, bool IsSoft)> Pictures => CollectionsMarshal.AsSpan(pictures);

    /// <summary>Walks the whole world, which is more than a frame does: call it now and then.</summary>
    public void Refresh()
    {
        pictures.Clear();
        foreach (var root in World.Roots)
            Visit(root);
    }

    internal void Add(Sprite? sprite, Vector2 size, bool isSoft = false)
    {
        if (sprite?.Texture is { Path: not null } texture && size is { X: > 0, Y: > 0 })
            pictures.Add((texture, size, isSoft));
    }

    private void Visit(SceneObject node)
    {
        foreach (var component in node.Components)
        {
            if (component is Graphic graphic)
                Guard.Run((graphic, foresight: this), static job => job.graphic.Announce(job.foresight));
        }

        foreach (var child in node.Transform.ChildList)
            Visit(child.Owner);
    }
}
