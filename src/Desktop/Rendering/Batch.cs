using System.Runtime.InteropServices;
using PocketToys.Desktop.Rasters;

namespace PocketToys.Desktop.Rendering;

/// <summary>A frame's triangles in window pixels, gathered into as few draw calls as their order allows.</summary>
internal sealed unsafe class Batch(bool isPlainSoftware)
{
    private List<SDL_Vertex> vertices = new(capacity: 16_384);
    private List<Run> runs = new(capacity: 512);

    // What the window shows now, to be told apart from the next batch.
    private List<SDL_Vertex> shownVertices = new(capacity: 16_384);
    private List<Run> shownRuns = new(capacity: 512);

    /// <summary>The pixels that what is added next may touch.</summary>
    public Rect Clip { get; set; }

    /// <summary>How what is added next is blended; null replaces the pixels under it.</summary>
    public Blend? Blending { get; set; }

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    /// <summary>Chooses the texture of what is added next: none for plain colour.</summary>
    public void Use(Raster? raster)
    {
        var mode = Blending switch
        {
            null => SDL_BlendMode.SDL_BLENDMODE_NONE,
            _ when !isPlainSoftware => SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED,
            Blend.Additive => SDL_BlendMode.SDL_BLENDMODE_ADD,
            _ => SDL_BlendMode.SDL_BLENDMODE_BLEND,
        };
        if (runs is not [.., var last] || last.Raster != raster || last.Mode != mode || last.Clip != Clip)
            runs.Add(new Run(raster, mode, Clip, vertices.Count));
    }

    /// <summary>Adds a rectangle that shows the texels, given in the picture's pixels, from its own minimum corner on.</summary>
    public void AddQuad(Rect area, in Matrix3x2 toPixels, Rect texels, Color color)
    {
        var tint = TintOf(color);
        var a = Corner(Vector2.Transform(area.Min, toPixels), texels.Min, tint);
        var b = Corner(Vector2.Transform(new(area.Max.X, area.Y), toPixels), new(texels.Max.X, texels.Y), tint);
        var c = Corner(Vector2.Transform(area.Max, toPixels), texels.Max, tint);
        var d = Corner(Vector2.Transform(new(area.X, area.Max.Y), toPixels), new(texels.X, texels.Max.Y), tint);
        vertices.AddRange(a, b, c, a, c, d);
    }

    public void AddCorner(Vector2 pixel, Vector2 texel, Color color) => vertices.Add(Corner(pixel, texel, TintOf(color)));

    /// <summary>
    /// This batch would draw the very picture of the last one submitted. A raster is never drawn into once it is in
    /// use, so the same rasters at the same corners give the same pixels.
    /// </summary>
    public bool RepeatsShown =>
        CollectionsMarshal.AsSpan(runs).SequenceEqual(CollectionsMarshal.AsSpan(shownRuns))
        && MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(vertices))
            .SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(shownVertices)));

    public void Submit(SDL_Renderer* surface)
    {
        Submit(surface, vertices, runs);
        (vertices, shownVertices) = (shownVertices, vertices);
        (runs, shownRuns) = (shownRuns, runs);
    }

    /// <summary>Draws the last batch submitted once more, if its rasters are all still there.</summary>
    public bool SubmitShownAgain(SDL_Renderer* surface)
    {
        foreach (var run in shownRuns)
        {
            if (run.Raster is { IsReady: false })
                return false;
        }

        Submit(surface, shownVertices, shownRuns);
        return shownRuns.Count > 0;
    }

    private static void Submit(SDL_Renderer* surface, List<SDL_Vertex> vertices, List<Run> runs)
    {
        fixed (SDL_Vertex* all = CollectionsMarshal.AsSpan(vertices))
        {
            for (int i = 0; i < runs.Count; i++)
            {
                var (raster, blend, clip, first) = runs[i];
                int end = i + 1 < runs.Count ? runs[i + 1].FirstVertex : vertices.Count;
                var texture = raster is null ? null : raster.Texture;
                var scissors = new SDL_Rect { x = (int)clip.X, y = (int)clip.Y, w = (int)clip.Width, h = (int)clip.Height };

                _ = raster is null ? SDL_SetRenderDrawBlendMode(surface, blend) : SDL_SetTextureBlendMode(texture, blend);
                SDL_SetRenderClipRect(surface, &scissors);
                SDL_RenderGeometry(surface, texture, all + first, end - first, null, 0);
            }
        }
    }

    // With premultiplied alpha, a colour that has no alpha is added: both blends share one draw call.
    private SDL_FColor TintOf(Color color)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        if (!isPlainSoftware)
            color = (color * alpha).WithAlpha(Blending == Blend.Additive ? 0 : alpha);

        return new SDL_FColor { r = color.R, g = color.G, b = color.B, a = color.A };
    }

    private SDL_Vertex Corner(Vector2 pixel, Vector2 texel, SDL_FColor tint)
    {
        if (isPlainSoftware)
            pixel = Placement.Snap(pixel);

        var uv = runs[^1].Raster is { Kept: var kept } ? (texel - kept.Min) / kept.Size : Vector2.Zero;
        return new SDL_Vertex { position = { x = pixel.X, y = pixel.Y }, tex_coord = { x = uv.X, y = uv.Y }, color = tint };
    }

    private readonly record struct Run(Raster? Raster, SDL_BlendMode Mode, Rect Clip, int FirstVertex);
}
