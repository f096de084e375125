using PocketToys.Desktop.Rasters;

namespace PocketToys.Desktop.Rendering;

public sealed partial class Renderer
{
    private const int LongestSide = 4090;

    private readonly Dictionary<Texture, SvgArtwork> pictures = [];
    private readonly Foresight foresight = new();

    /// <summary>The latest full-canvas picture. It stands in for the next one, should that be slow to come.</summary>
    private Raster? backdrop;

    /// <summary>Takes a picture that is being rasterised elsewhere, at the size that a frame is expected to ask for.</summary>
    internal void Adopt(SvgArtwork artwork, PixelSize size, Task<Pixels> made)
    {
        pictures[artwork.Texture] = artwork;
        cache.Adopt(artwork, size, made);
    }

    private static bool FillsCanvas(in DrawCommand command) =>
        command is { Text: null, Mesh: null, Color.A: >= 1, Blend: Blend.Normal, Matrix: { M12: 0, M21: 0 } }
        && command.Area.Through(command.Matrix).Intersect(command.Clip)
            is { Width: > Screen.Width - 0.5f, Height: > Screen.Height - 0.5f };

    /// <summary>The index of the last command that hides all before it, or -1.</summary>
    private int LastCover(ReadOnlySpan<DrawCommand> commands)
    {
        int index = commands.Length - 1;
        while (index >= 0 && !(FillsCanvas(commands[index]) && IsOpaque(commands[index])))
            index--;

        return index;
    }

    private bool IsOpaque(in DrawCommand command) =>
        command.Texture!.Path is null || RasterOf(command, isUrgent: true) is { IsOpaque: true };

    /// <summary>
    /// Has the pictures that may come made ahead, and lets go of what neither they nor this frame ask for: the art of a
    /// screen that is gone would otherwise stay resident until idle for a while, beside the next screen's.
    /// </summary>
    private void Foresee(bool isHurried)
    {
        foresight.Refresh();
        foreach (var (texture, size, isSoft) in foresight.Pictures)
            RasterOf(texture, size, isUrgent: false, isSoft);

        cache.DropUnasked(isHurried);
    }

    private Raster? RasterOf(in DrawCommand command, bool isUrgent) =>
        RasterOf(command.Texture!, command.TextureSize * command.Matrix.Enlargement, isUrgent, command.IsSoft);

    private Raster? RasterOf(Texture texture, Vector2 canvasSize, bool isUrgent, bool isSoft) =>
        cache.Find(SvgOf(texture), PixelSizeOf(canvasSize), isUrgent, isSoft);

    private SvgArtwork SvgOf(Texture texture)
    {
        if (!pictures.TryGetValue(texture, out var artwork))
            pictures[texture] = artwork = new SvgArtwork(texture);

        return artwork;
    }

    private PixelSize PixelSizeOf(Vector2 canvasSize)
    {
        var size = Vector2.Clamp(Vector2.Round(canvasSize * viewport.Scale), Vector2.One, new Vector2(LongestSide));
        return new PixelSize((int)size.X, (int)size.Y);
    }

    private void AddPicture(in DrawCommand command, in Matrix3x2 toPixels, bool isSeen, bool isCover)
    {
        Raster? raster = null;
        if (command.Texture!.Path is not null)
        {
            raster = RasterOf(command, isUrgent: isSeen);
            if (isCover)
                backdrop = raster;
            else if (raster is null && isSeen && FillsCanvas(command) && backdrop is { IsReady: true })
                raster = backdrop;
            if (raster is null)
                return;
        }

        if (!isSeen)
            return;

        batch.Use(raster);
        if (command.Mesh is { } mesh)
            AddMesh(command, mesh, toPixels, raster?.Size.AsVector ?? default);
        else if (command.Corner is { X: > 0, Y: > 0 } && raster is not null)
            AddSliced(command, toPixels, raster);
        else
            AddQuad(command, command.Area, command.Source, toPixels, raster, mayBeHidden: isCover);
    }

    /// <summary>The picture's quarters as the corners of its area, and the lines between them stretched.</summary>
    /// <param name="tint">What multiplies the picture, if not the command's colour.</param>
    private void AddSliced(in DrawCommand command, in Matrix3x2 toPixels, Raster quarters, Color? tint = null)
    {
        Span<(Rect Piece, Rect Source)> pieces = stackalloc (Rect, Rect)[NineSlice.Count];
        foreach (var (piece, source) in pieces[..NineSlice.Pieces(command.Area, command.Corner, pieces)])
        {
            // The middle of an outline is transparent: it would cost its pixels for nothing.
            bool isMiddle = source is { Width: 0, Height: 0 };
            if (!isMiddle || !quarters.IsHollow)
                AddQuad(command, piece, source, toPixels, quarters, mayBeHidden: isMiddle, tint);
        }
    }

    private void AddMesh(in DrawCommand command, Mesh mesh, in Matrix3x2 toPixels, Vector2 pictureSize)
    {
        var (indices, matrix, tint) = (mesh.Indices, toPixels, command.Color);
        for (int i = 0; i + 2 < indices.Count; i += 3)
            batch.AddTriangle(CornerOf(indices[i]), CornerOf(indices[i + 1]), CornerOf(indices[i + 2]));

        MeshCorner CornerOf(int index)
        {
            var (position, color, uv) = mesh.Vertices[index];
            return new(Vector2.Transform(position, matrix), new Vector2(uv.X, 1 - uv.Y) * pictureSize, color * tint);
        }
    }

    /// <summary>Adds a rectangle of the command's area that shows the given part of the picture.</summary>
    /// <param name="mayBeHidden">It is drawn without what later pictures hide of it, if it lies on whole pixels.</param>
    private void AddQuad(
        in DrawCommand command, Rect area, Rect source, in Matrix3x2 toPixels, Raster? raster, bool mayBeHidden = false, Color? tint = null)
    {
        var pixels = area.Through(toPixels);

        // From here on y runs down, as it does in the window and in the picture.
        (area, source) = (area with { Y = -area.Max.Y }, source with { Y = 1 - source.Max.Y });
        var matrix = toPixels with { M21 = -toPixels.M21, M22 = -toPixels.M22 };
        if (command.Matrix.OnlyMoves && OnWholePixels(command, source, pixels, raster) is { } snapped)
            (area, matrix) = (snapped, Matrix3x2.Identity);

        var piece = new Piece(area, default);
        if (raster is not null)
            piece = Piece.Of(area, source, raster.Size.AsVector, raster.KeptFor(source));

        if (piece.Area.IsEmpty)
            return;

        // A soft picture is laid a frame late, when what hides it may have moved.
        if (mayBeHidden && matrix.IsIdentity && !command.IsSoft)
            AddUncovered(piece, tint ?? command.Color);
        else
            batch.AddQuad(piece.Area, matrix, piece.Texels, tint ?? command.Color);
    }

    private Rect? OnWholePixels(in DrawCommand command, Rect source, Rect pixels, Raster? raster)
    {
        // A thin line keeps a pixel, and the slices of one image keep their common edges.
        if (raster is null)
            return new Rect(pixels.Snapped.Min, Vector2.Max(pixels.Snapped.Size, Vector2.One));
        if (source != Rect.Unit)
            return pixels.Snapped;

        // A particle has another size than its picture, and glides between the pixels.
        return command.Area.Size == command.TextureSize
            ? new Rect(Placement.Snap(pixels.Min), PixelSizeOf(command.TextureSize).AsVector)
            : null;
    }
}
