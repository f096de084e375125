using PocketToys.Desktop.Rasters;

namespace PocketToys.Desktop.Rendering;

/// <summary>
/// A sliced picture with another drawn over it on the same area, as a tile's plate and its outline are, drawn as one:
/// a software renderer sets up and blends each of their pieces apart, and a screen of tiles has dozens of them.
/// </summary>
public sealed partial class Renderer
{
    // Pairs of pictures and colours: more than the screens have, so that colours that change in every frame would not
    // make new art in each.
    private const int MostOutlined = 64;

    private readonly Dictionary<(Texture, Color, Texture, Color), OutlinedArtwork> outlined = [];

    /// <summary>The second is drawn over the first as if the two were one sliced picture: same place, same blending.</summary>
    internal static bool IsOutlined(in DrawCommand under, in DrawCommand over) =>
        under is { Text: null, Mesh: null, IsSoft: false, Blend: Blend.Normal, Texture.Path: not null, Corner: { X: > 0, Y: > 0 } }
        && over is { Text: null, Mesh: null, IsSoft: false, Blend: Blend.Normal, Texture.Path: not null }
        && over.Texture != under.Texture && over.Corner == under.Corner && over.Area == under.Area
        && over.Matrix == under.Matrix && over.Clip == under.Clip && over.TextureSize == under.TextureSize
        && over.Color.A == under.Color.A;

    /// <summary>
    /// Adds the two commands as one picture and returns true, if they make one and it is ready. Until it is, they are
    /// drawn apart, as they always could be: it is made without holding the window's picture.
    /// </summary>
    private bool AddOutlined(in DrawCommand under, in DrawCommand over)
    {
        if (!IsOutlined(under, over))
            return false;

        var toPixels = under.Matrix * viewport.CanvasToPixels;
        var clip = under.Clip.Through(viewport.CanvasToPixels).Snapped;
        if (under.Color.A <= 0 || under.Area.Through(toPixels).Intersect(clip).IsEmpty || OutlinedOf(under, over) is not { } artwork
            || cache.Find(artwork, PixelSizeOf(under.TextureSize * under.Matrix.Enlargement), isUrgent: false) is not { } raster)
            return false;

        (batch.Clip, batch.Blending, batch.IsSoft) = (clip, under.Blend, false);
        batch.Use(raster);
        AddSliced(under, toPixels, raster, Color.White.WithAlpha(under.Color.A));
        return true;
    }

    private OutlinedArtwork? OutlinedOf(in DrawCommand under, in DrawCommand over)
    {
        var key = (under.Texture!, under.Color.WithAlpha(1), over.Texture!, over.Color.WithAlpha(1));
        if (outlined.TryGetValue(key, out var artwork))
            return artwork;
        if (outlined.Count >= MostOutlined)
            return null;

        return outlined[key] = new OutlinedArtwork(SvgOf(key.Item1), key.Item2, SvgOf(key.Item3), key.Item4);
    }
}
