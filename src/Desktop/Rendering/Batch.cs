using System.Runtime.InteropServices;
using PocketToys.Desktop.Rasters;

namespace PocketToys.Desktop.Rendering;

/// <summary>
/// A frame's triangles in window pixels, gathered into as few draw calls as their order allows. Soft ones are drawn
/// into a layer of fewer pixels, which is then laid over the window in their place.
/// </summary>
/// <remarks>
/// A draw call costs a software renderer about as much as a small picture's pixels, and a screen of buttons and lists
/// alternates between a few textures: each run is drawn with the last earlier one that draws the same way, when the
/// runs between them touch none of its pixels, which leaves every pixel as it was.
/// <para>
/// A run whose every rectangle puts its texels one for one on whole pixels is drawn from the nearest texel: each pixel
/// then lies on a texel's middle, where blending the four around it gives that texel alone, and a software renderer
/// shades it in about a third less time.
/// </para>
/// </remarks>
internal sealed unsafe partial class Batch(bool isPlainSoftware) : IDisposable
{
    // How many draw calls back a run may join one, which bounds the work of gathering to a few thousand comparisons.
    private const int RunsLookedBack = 48;

    private List<SDL_Vertex> vertices = new(capacity: 16_384);
    private List<Run> runs = new(capacity: 512);
    private List<Raster> rasters = new(capacity: 512);
    private Raster? current;
    private bool isGathered;

    // The batch as it is drawn, once its runs are gathered, and what the gathering keeps track of.
    private List<SDL_Vertex> gatheredVertices = new(capacity: 16_384);
    private List<Run> gatheredRuns = new(capacity: 512);
    private readonly List<Gathering> gatherings = new(capacity: 512);
    private int[] nextJoined = new int[512];

    // What the window shows now, to be told apart from the next batch.
    private List<SDL_Vertex> shownVertices = new(capacity: 16_384);
    private List<Run> shownRuns = new(capacity: 512);
    private List<Raster> shownRasters = new(capacity: 512);

    /// <summary>How many batches have been submitted, which numbers the picture on the window.</summary>
    public long Submitted { get; private set; }

    /// <summary>The pixels that what is added next may touch.</summary>
    public Rect Clip { get; set; }

    /// <summary>How what is added next is blended; null replaces the pixels under it.</summary>
    public Blend? Blending { get; set; }

    /// <summary>What is added next is drawn at <see cref="DrawCommand.SoftResolution"/>.</summary>
    public bool IsSoft { get; set; }

    /// <summary>How many draw calls the batch takes, as it stands.</summary>
    public int Draws
    {
        get
        {
            Gather();
            return runs.Count;
        }
    }

    /// <summary>How many of its draw calls take the nearest texel, as it stands.</summary>
    internal int CopyingDraws
    {
        get
        {
            Gather();
            return runs.Count(run => run.IsCopied);
        }
    }

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
        rasters.Clear();
        current = null;
        isGathered = false;
    }

    /// <summary>Chooses the texture of what is added next: none for plain colour.</summary>
    public void Use(Raster? raster)
    {
        isGathered = false;
        var mode = Blending switch
        {
            null => SDL_BlendMode.SDL_BLENDMODE_NONE,
            _ when !isPlainSoftware => SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED,
            Blend.Additive => SDL_BlendMode.SDL_BLENDMODE_ADD,
            _ => SDL_BlendMode.SDL_BLENDMODE_BLEND,
        };
        // Without premultiplied alpha, a layer could not be laid over the window as if its contents were drawn there.
        bool isSoft = IsSoft && Blending is not null && !isPlainSoftware;
        var texture = raster is null ? 0 : (nint)raster.Texture;
        if (runs is not [.., var last] || last.Texture != texture || last.Mode != mode || last.Clip != Clip || last.IsSoft != isSoft)
            runs.Add(new Run(texture, mode, Clip, vertices.Count, isSoft, IsCopied: !isSoft));
        if (raster is not null && raster != current)
            rasters.Add(raster);

        current = raster;
    }

    /// <summary>Adds a rectangle that shows the texels, given in the picture's pixels, from its own minimum corner on.</summary>
    public void AddQuad(Rect area, in Matrix3x2 toPixels, Rect texels, Color color)
    {
        if (current is { IsPacked: true, Kept: var kept } && texels is { Width: >= 0, Height: >= 0 })
            texels = Within(texels, kept);

        if (runs[^1].IsCopied && !IsCopy(area, toPixels, texels))
            runs[^1] = runs[^1] with { IsCopied = false };

        var tint = TintOf(color);
        var a = Corner(Vector2.Transform(area.Min, toPixels), texels.Min, tint);
        var b = Corner(Vector2.Transform(new(area.Max.X, area.Y), toPixels), new(texels.Max.X, texels.Y), tint);
        var c = Corner(Vector2.Transform(area.Max, toPixels), texels.Max, tint);
        var d = Corner(Vector2.Transform(new(area.X, area.Max.Y), toPixels), new(texels.X, texels.Max.Y), tint);
        vertices.AddRange(a, b, c, a, c, d);
    }

    /// <summary>
    /// Adds a triangle. Where a packed picture's triangle reaches beyond what the picture keeps, only the part within is
    /// drawn: a texture of its own would show its transparent edge there, and the atlas would show a neighbour.
    /// </summary>
    public void AddTriangle(in MeshCorner a, in MeshCorner b, in MeshCorner c)
    {
        if (runs[^1].IsCopied)
            runs[^1] = runs[^1] with { IsCopied = false };

        if (current is not { IsPacked: true, Kept: var kept } || TriangleClip.Holds(kept, a, b, c))
        {
            vertices.AddRange(Corner(a.Pixel, a.Texel, TintOf(a.Color)), Corner(b.Pixel, b.Texel, TintOf(b.Color)),
                Corner(c.Pixel, c.Texel, TintOf(c.Color)));
            return;
        }

        // The corners are put on whole pixels before the cut, which would move the cut's own corners off its edges.
        Span<MeshCorner> polygon = stackalloc MeshCorner[TriangleClip.MostCorners];
        var within = TriangleClip.Within(kept, Snapped(a), Snapped(b), Snapped(c), polygon);
        for (int i = 2; i < within.Length; i++)
        {
            vertices.AddRange(Corner(within[0].Pixel, within[0].Texel, TintOf(within[0].Color), isPlaced: true),
                Corner(within[i - 1].Pixel, within[i - 1].Texel, TintOf(within[i - 1].Color), isPlaced: true),
                Corner(within[i].Pixel, within[i].Texel, TintOf(within[i].Color), isPlaced: true));
        }
    }

    /// <summary>
    /// This batch would draw the very picture of the last one submitted, which the window shows whole: its soft runs
    /// too, and not those of the batch before it. A raster is never drawn into once it is in use, so the same rasters
    /// at the same corners give the same pixels.
    /// </summary>
    public bool RepeatsShown
    {
        get
        {
            Gather();
            return isLayerCaughtUp && CollectionsMarshal.AsSpan(runs).SequenceEqual(CollectionsMarshal.AsSpan(shownRuns))
                && CollectionsMarshal.AsSpan(rasters).SequenceEqual(CollectionsMarshal.AsSpan(shownRasters))
                && MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(vertices))
                    .SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(shownVertices)));
        }
    }

    /// <param name="mustClear">The window is cleared to black first, where no picture covers it all.</param>
    public void Submit(SDL_Renderer* surface, bool mustClear)
    {
        Gather();
        Submitted++;
        foreach (var raster in rasters)
            raster.LastShownBatch = Submitted;

        Submit(surface, vertices, runs, mustClear);
        (vertices, shownVertices) = (shownVertices, vertices);
        (runs, shownRuns) = (shownRuns, runs);
        (rasters, shownRasters) = (shownRasters, rasters);
    }

    /// <summary>Draws the last batch submitted once more, if its rasters are all still there.</summary>
    public bool SubmitShownAgain(SDL_Renderer* surface, bool mustClear)
    {
        foreach (var raster in shownRasters)
        {
            if (!raster.IsReady)
                return false;
        }

        Submit(surface, shownVertices, shownRuns, mustClear);
        return shownRuns.Count > 0;
    }

    /// <summary>Puts each run with the last earlier one that draws the same way, if nothing drawn between overlaps it.</summary>
    private void Gather()
    {
        if (isGathered)
            return;

        isGathered = true;
        gatherings.Clear();
        if (nextJoined.Length < runs.Count)
            nextJoined = new int[runs.Count * 2];

        var all = CollectionsMarshal.AsSpan(vertices);
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            int end = i + 1 < runs.Count ? runs[i + 1].FirstVertex : vertices.Count;
            if (end == run.FirstVertex)
                continue;

            var reach = Touched(run, all[run.FirstVertex..end]);
            nextJoined[i] = -1;
            if (Joinable(run, reach) is not (>= 0 and var joined))
            {
                gatherings.Add(new Gathering(i, i, reach));
                continue;
            }

            var gathering = gatherings[joined];
            nextJoined[gathering.LastRun] = i;
            gatherings[joined] = new Gathering(gathering.FirstRun, i, Union(gathering.Reach, reach));
        }

        gatheredVertices.Clear();
        gatheredRuns.Clear();
        foreach (var gathering in gatherings)
        {
            int first = gatheredRuns.Count;
            gatheredRuns.Add(runs[gathering.FirstRun] with { FirstVertex = gatheredVertices.Count });
            for (int i = gathering.FirstRun; i >= 0; i = nextJoined[i])
            {
                int end = i + 1 < runs.Count ? runs[i + 1].FirstVertex : vertices.Count;
                gatheredVertices.AddRange(all[runs[i].FirstVertex..end]);
                if (!runs[i].IsCopied)
                    gatheredRuns[first] = gatheredRuns[first] with { IsCopied = false };
            }
        }

        (vertices, gatheredVertices) = (gatheredVertices, vertices);
        (runs, gatheredRuns) = (gatheredRuns, runs);
    }

    /// <summary>The gathering that the run can join, or -1 if one drawn since then overlaps it or none draws as it does.</summary>
    private int Joinable(in Run run, Rect reach)
    {
        for (int i = gatherings.Count - 1; i >= Math.Max(0, gatherings.Count - RunsLookedBack); i--)
        {
            if (runs[gatherings[i].FirstRun].DrawsAs(run))
                return i;
            if (!gatherings[i].Reach.Intersect(reach).IsEmpty)
                return -1;
        }

        return -1;
    }

    /// <summary>The window's whole pixels that a run's triangles may change, within its clip.</summary>
    private static Rect Touched(in Run run, ReadOnlySpan<SDL_Vertex> triangles)
    {
        var reach = Reach(triangles);

        // A layer is enlarged with its texels blended, which spreads each of its pixels a little further.
        if (run.IsSoft)
            reach = new Rect(reach.Min - new Vector2(LayerMargin + 1), reach.Size + new Vector2(2 * (LayerMargin + 1)));

        var scale = run.IsSoft ? 1 / DrawCommand.SoftResolution : 1;
        return new Rect(reach.Min * scale, reach.Size * scale).Intersect(run.Clip);
    }

    /// <summary>
    /// Texels moved within what a packed picture keeps, where its own texture would have clamped them. They keep a
    /// breadth, for a software renderer draws plain colour without one.
    /// </summary>
    private static Rect Within(Rect texels, Rect kept)
    {
        var min = Vector2.Clamp(texels.Min, kept.Min, kept.Max - new Vector2(Piece.LineBreadth));
        var max = Vector2.Clamp(texels.Max, min + new Vector2(Piece.LineBreadth), kept.Max);
        return Rect.Between(min, max);
    }

    private static Rect Union(Rect a, Rect b) => a.IsEmpty ? b : b.IsEmpty ? a : Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static void Draw(SDL_Renderer* surface, in Run run, SDL_Vertex* first, int count, float scale)
    {
        var texture = (SDL_Texture*)run.Texture;
        var clip = new Rect(run.Clip.Min * scale, run.Clip.Size * scale).Snapped;
        var scissors = new SDL_Rect { x = (int)clip.X, y = (int)clip.Y, w = (int)clip.Width, h = (int)clip.Height };

        _ = texture is null ? SDL_SetRenderDrawBlendMode(surface, run.Mode) : SDL_SetTextureBlendMode(texture, run.Mode);
        if (texture is not null)
            SDL_SetTextureScaleMode(texture, run.IsCopied ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        SDL_SetRenderClipRect(surface, &scissors);
        SDL_RenderGeometry(surface, texture, first, count, null, 0);
    }

    /// <summary>The rectangle shows its texels one for one, on whole pixels, neither turned nor mirrored.</summary>
    private static bool IsCopy(Rect area, in Matrix3x2 toPixels, Rect texels)
    {
        var (min, max) = (Vector2.Transform(area.Min, toPixels), Vector2.Transform(area.Max, toPixels));
        return toPixels.OnlyMoves && Placement.IsWhole(min) && Placement.IsWhole(texels.Min)
            && Vector2.Distance(max - min, texels.Size) < Placement.Tolerance;
    }

    /// <summary>The whole pixels that the vertices touch.</summary>
    private static Rect Reach(ReadOnlySpan<SDL_Vertex> corners)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = new Vector2(corner.position.x, corner.position.y);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        if (corners.IsEmpty)
            return default;

        (min, max) = (new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)), new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)));
        return new Rect(min, max - min);
    }

    // With premultiplied alpha, a colour that has no alpha is added: both blends share one draw call.
    private SDL_FColor TintOf(Color color)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        if (!isPlainSoftware)
            color = (color * alpha).WithAlpha(Blending == Blend.Additive ? 0 : alpha);

        return new SDL_FColor { r = color.R, g = color.G, b = color.B, a = color.A };
    }

    private MeshCorner Snapped(in MeshCorner corner) => isPlainSoftware ? corner with { Pixel = Placement.Snap(corner.Pixel) } : corner;

    private SDL_Vertex Corner(Vector2 pixel, Vector2 texel, SDL_FColor tint, bool isPlaced = false)
    {
        if (isPlainSoftware && !isPlaced)
            pixel = Placement.Snap(pixel);
        if (runs[^1].IsSoft)
            pixel *= DrawCommand.SoftResolution;

        var uv = current?.UvOf(texel) ?? Vector2.Zero;
        return new SDL_Vertex { position = { x = pixel.X, y = pixel.Y }, tex_coord = { x = uv.X, y = uv.Y }, color = tint };
    }

    /// <summary>Triangles drawn in a row from one texture, or none (0), in one way.</summary>
    /// <param name="IsCopied">Each of its rectangles shows its texels one for one, on whole pixels.</param>
    private readonly record struct Run(nint Texture, SDL_BlendMode Mode, Rect Clip, int FirstVertex, bool IsSoft, bool IsCopied)
    {
        public bool DrawsAs(in Run other) => Texture == other.Texture && Mode == other.Mode && Clip == other.Clip && IsSoft == other.IsSoft;
    }

    /// <summary>Runs drawn as one, from the first to the last, and the pixels that they may change.</summary>
    private readonly record struct Gathering(int FirstRun, int LastRun, Rect Reach);
}
