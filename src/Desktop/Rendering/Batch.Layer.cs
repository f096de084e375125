using System.Runtime.InteropServices;
using PocketToys.Desktop.Rasters;

namespace PocketToys.Desktop.Rendering;

/// <summary>
/// Soft runs: drawn into a layer of fewer pixels, which is laid over the window where they reach. The first group of
/// them in a batch is drawn into its layer before anything else, and laid over the window by the next batch, from the
/// layer that the last one drew: laying a layer drawn in the same batch made the window's drawing wait until a software
/// renderer had finished the layer, where otherwise it draws the layer while the window's triangles are sorted.
/// Smoke and flashes a frame late do not show; a batch that repeats the last one is drawn again until its own layer is
/// laid.
/// </summary>
internal sealed unsafe partial class Batch
{
    // Texels of margin around what a layer holds: enlarging it blends each pixel with the texels beside it.
    private const int LayerMargin = 2;

    // The layer is laid over the window in squares of this many window pixels a side, and only where a soft run
    // reaches: the rest of the patch is transparent, and laying it would cost its pixels for nothing.
    private const int CellPixels = 32;
    private const int CellTexels = (int)(CellPixels * DrawCommand.SoftResolution);

    // Texels around a triangle whose squares are laid too: enlarging blends a pixel with the texels beside it.
    private const float CellMargin = 2;

    private readonly List<SoftGroup> softGroups = new(capacity: 8);
    private bool[] reached = new bool[1024];
    private Rect layerArea;

    // The first group's layer as this batch draws it, and as the last one drew it, with the rectangles that lay it and
    // the triangles drawn into it.
    private Layer ahead = new();
    private Layer behind = new();

    // Any later group is drawn into a layer of its own in its turn, and laid at once.
    private Layer inTurn = new();

    /// <summary>The window shows the batch's soft runs, and not those of the batch before it.</summary>
    private bool isLayerCaughtUp = true;

    public void Dispose()
    {
        foreach (var each in (ReadOnlySpan<Layer>)[ahead, behind, inTurn])
            each.Dispose();
    }

    private void Submit(SDL_Renderer* surface, List<SDL_Vertex> vertices, List<Run> runs, bool mustClear)
    {
        fixed (SDL_Vertex* all = CollectionsMarshal.AsSpan(vertices))
        {
            FindSoftGroups(runs, all, vertices.Count);
            EnsureLayers(surface);
            (ahead, behind) = (behind, ahead);
            ahead.Forget();
            if (softGroups is [var first, ..])
            {
                DrawIntoLayer(surface, ahead, runs, first, all);
                Cover(ahead.Laid, first, all);
                ahead.Triangles.AddRange(new ReadOnlySpan<SDL_Vertex>(all + first.FirstVertex, first.End - first.FirstVertex));
            }

            isLayerCaughtUp = softGroups.Count == 0 || (behind.IsDrawn && MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(ahead.Triangles))
                .SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(behind.Triangles))));
            if (mustClear)
            {
                SDL_SetRenderDrawColor(surface, 0, 0, 0, byte.MaxValue);
                SDL_RenderClear(surface);
            }

            int group = 0;
            for (int i = 0; i < runs.Count; i++)
            {
                int end = i + 1 < runs.Count ? runs[i + 1].FirstVertex : vertices.Count;
                if (!runs[i].IsSoft)
                {
                    Draw(surface, runs[i], all + runs[i].FirstVertex, end - runs[i].FirstVertex, scale: 1);
                    continue;
                }

                var soft = softGroups[group++];
                if (group == 1)
                {
                    Lay(surface, behind);
                }
                else
                {
                    DrawIntoLayer(surface, inTurn, runs, soft, all);
                    inTurn.Laid.Clear();
                    Cover(inTurn.Laid, soft, all);
                    Lay(surface, inTurn);
                }

                i = soft.LastRun;
            }
        }
    }

    /// <summary>Finds the groups of soft runs, whose runs are drawn into one layer and laid at once.</summary>
    private void FindSoftGroups(List<Run> runs, SDL_Vertex* all, int vertexCount)
    {
        softGroups.Clear();
        for (int i = 0; i < runs.Count; i++)
        {
            if (!runs[i].IsSoft)
                continue;

            int first = i;
            while (i + 1 < runs.Count && runs[i + 1].IsSoft)
                i++;

            int end = i + 1 < runs.Count ? runs[i + 1].FirstVertex : vertexCount;
            int firstVertex = runs[first].FirstVertex;
            var reach = Reach(new ReadOnlySpan<SDL_Vertex>(all + firstVertex, end - firstVertex));
            softGroups.Add(new SoftGroup(first, i, firstVertex, end, reach));
        }
    }

    /// <summary>
    /// Draws the runs into the layer, cleared. It is cleared whole: a renderer clears without shading a pixel, where
    /// filling only the patch that the runs reach shaded most of the layer anyway.
    /// </summary>
    private void DrawIntoLayer(SDL_Renderer* surface, Layer into, List<Run> runs, in SoftGroup soft, SDL_Vertex* all)
    {
        into.IsDrawn = true;
        into.Ensure(surface, layerArea);
        SDL_SetRenderTarget(surface, into.Texture);
        SDL_SetRenderDrawColor(surface, 0, 0, 0, 0);
        SDL_RenderClear(surface);
        for (int i = soft.FirstRun; i <= soft.LastRun; i++)
        {
            int runEnd = i < soft.LastRun ? runs[i + 1].FirstVertex : soft.End;
            Draw(surface, runs[i], all + runs[i].FirstVertex, runEnd - runs[i].FirstVertex, DrawCommand.SoftResolution);
        }

        SDL_SetRenderTarget(surface, null);
    }

    /// <summary>
    /// Lays the layer over the window, in the rectangles that its runs' triangles reach. With premultiplied alpha the
    /// layer holds what the runs add and what they leave of the pixels beneath, so this gives the window what drawing
    /// them there would have; a square that no triangle reaches is transparent, and gives nothing.
    /// </summary>
    private static void Lay(SDL_Renderer* surface, Layer layer)
    {
        if (layer.Laid.Count == 0)
            return;

        SDL_SetRenderClipRect(surface, null);
        fixed (SDL_Vertex* corners = CollectionsMarshal.AsSpan(layer.Laid))
            SDL_RenderGeometry(surface, layer.Texture, corners, layer.Laid.Count, null, 0);
    }

    /// <summary>Adds the rectangles of the layer, in squares of the window, that the group's triangles reach.</summary>
    private void Cover(List<SDL_Vertex> laid, in SoftGroup soft, SDL_Vertex* all)
    {
        var shown = new Rect(soft.Reach.Min - Vector2.One, soft.Reach.Size + new Vector2(2)).Intersect(layerArea);
        if (shown.IsEmpty)
            return;

        int columns = (int)MathF.Ceiling(shown.Width / CellTexels), rows = (int)MathF.Ceiling(shown.Height / CellTexels);
        if (reached.Length < columns * rows)
            reached = new bool[columns * rows * 2];

        var cells = reached.AsSpan(0, columns * rows);
        cells.Clear();
        for (int corner = soft.FirstVertex; corner + 2 < soft.End; corner += 3)
        {
            // One texel beyond a triangle is enough, two are sure.
            var triangle = new ReadOnlySpan<SDL_Vertex>(all + corner, 3);
            var reach = Reach(triangle);
            int fromRow = Math.Max(0, (int)((reach.Y - CellMargin - shown.Y) / CellTexels));
            int toRow = Math.Min(rows, (int)MathF.Ceiling((reach.Max.Y + CellMargin - shown.Y) / CellTexels));
            for (int row = fromRow; row < toRow; row++)
            {
                // A turned puff's corners leave much of its upright box empty: only the squares that each row of the
                // triangle itself crosses are laid.
                float top = shown.Y + row * CellTexels - CellMargin;
                if (AcrossRows(triangle, top, top + CellTexels + 2 * CellMargin) is not var (left, right))
                    continue;

                // A triangle may reach beyond the window, where there is nothing to lay.
                int fromColumn = Math.Clamp((int)((left - CellMargin - shown.X) / CellTexels), 0, columns);
                int toColumn = Math.Clamp((int)MathF.Ceiling((right + CellMargin - shown.X) / CellTexels), fromColumn, columns);
                cells.Slice(row * columns + fromColumn, toColumn - fromColumn).Fill(true);
            }
        }

        var texels = layerArea.Size;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (!cells[row * columns + column])
                    continue;

                int start = column;
                while (column + 1 < columns && cells[row * columns + column + 1])
                    column++;

                var span = new Rect(
                    shown.Min + new Vector2(start, row) * CellTexels, new Vector2(column + 1 - start, 1) * CellTexels).Intersect(shown);
                AddLaid(laid, span, texels);
            }
        }
    }

    /// <summary>How far left and right a triangle reaches between two heights, if it lies between them at all.</summary>
    private static (float Left, float Right)? AcrossRows(ReadOnlySpan<SDL_Vertex> triangle, float top, float bottom)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        for (int i = 0; i < 3; i++)
        {
            var (a, b) = (triangle[i].position, triangle[(i + 1) % 3].position);
            if (a.y >= top && a.y <= bottom)
                (left, right) = (Math.Min(left, a.x), Math.Max(right, a.x));

            // Where the edge crosses either height.
            foreach (float height in (ReadOnlySpan<float>)[top, bottom])
            {
                if ((a.y - height) * (b.y - height) >= 0)
                    continue;

                float x = a.x + (b.x - a.x) * (height - a.y) / (b.y - a.y);
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
            }
        }

        return left <= right ? (left, right) : null;
    }

    /// <summary>Adds a rectangle of the layer, given in its texels, laid over the window pixels that it stands for.</summary>
    private static void AddLaid(List<SDL_Vertex> laid, Rect span, Vector2 texels)
    {
        var white = new SDL_FColor { r = 1, g = 1, b = 1, a = 1 };
        SDL_Vertex CornerAt(Vector2 texel)
        {
            var pixel = texel / DrawCommand.SoftResolution;
            var uv = texel / texels;
            return new SDL_Vertex { position = { x = pixel.X, y = pixel.Y }, tex_coord = { x = uv.X, y = uv.Y }, color = white };
        }

        var (a, b) = (CornerAt(span.Min), CornerAt(new Vector2(span.Max.X, span.Y)));
        var (c, d) = (CornerAt(span.Max), CornerAt(new Vector2(span.X, span.Max.Y)));
        laid.AddRange(a, b, c, a, c, d);
    }

    /// <summary>
    /// Sizes the layers to the window. A layer drawn for a window of another size is not laid: the next batch draws
    /// its own.
    /// </summary>
    private void EnsureLayers(SDL_Renderer* surface)
    {
        if (softGroups.Count == 0 && !ahead.IsDrawn && !behind.IsDrawn)
            return;

        int width, height;
        SDL_GetCurrentRenderOutputSize(surface, &width, &height);
        var area = new Rect(Vector2.Zero, new Vector2(
            MathF.Ceiling(width * DrawCommand.SoftResolution), MathF.Ceiling(height * DrawCommand.SoftResolution)));
        if (area == layerArea)
            return;

        layerArea = area;
        foreach (var each in (ReadOnlySpan<Layer>)[ahead, behind, inTurn])
            each.Forget();
    }

    /// <summary>Soft runs in a row, drawn into one layer.</summary>
    private readonly record struct SoftGroup(int FirstRun, int LastRun, int FirstVertex, int End, Rect Reach);

    /// <summary>A texture that soft runs are drawn into, and what lays it over the window.</summary>
    private sealed class Layer : IDisposable
    {
        public SDL_Texture* Texture { get; private set; }

        /// <summary>The rectangles that lay it, in window pixels and its texels.</summary>
        public List<SDL_Vertex> Laid { get; } = new(capacity: 1024);

        /// <summary>The triangles drawn into it, as the batch gave them.</summary>
        public List<SDL_Vertex> Triangles { get; } = new(capacity: 1024);

        /// <summary>Something has been drawn into it since it was last forgotten.</summary>
        public bool IsDrawn { get; set; }

        /// <summary>Nothing drawn into it is to be laid.</summary>
        public void Forget()
        {
            Laid.Clear();
            Triangles.Clear();
            IsDrawn = false;
        }

        public void Ensure(SDL_Renderer* surface, Rect area)
        {
            float width = 0, height = 0;
            if (Texture is not null)
                SDL_GetTextureSize(Texture, &width, &height);
            if (Texture is not null && width == area.Width && height == area.Height)
                return;

            Dispose();
            Texture = SDL_CreateTexture(
                surface, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, (int)area.Width, (int)area.Height);
            SDL_SetTextureBlendMode(Texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
            SDL_SetTextureScaleMode(Texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        }

        public void Dispose()
        {
            if (Texture is not null)
                SDL_DestroyTexture(Texture);

            Texture = null;
        }
    }
}
