namespace PocketToys.Desktop.Rendering;

/// <summary>
/// What opaque pictures hide of those drawn before them. A toy's backdrop lies largely under its panels and banner, and
/// a panel's middle under its tiles: a software renderer would shade those pixels only for them to be drawn over. The
/// backdrop and the middles of sliced pictures are drawn without what is hidden of them.
/// </summary>
public sealed partial class Renderer
{
    private readonly Hiding hiding = new();
    private int drawing;

    /// <summary>Finds, for each command after the cover, the rectangles of whole pixels that it hides.</summary>
    private void FindHiders(ReadOnlySpan<DrawCommand> commands, int cover)
    {
        hiding.Clear();
        for (int i = Math.Max(0, cover + 1); i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (command is not { Text: null, Mesh: null, IsSoft: false, Blend: Blend.Normal, Color.A: >= 1 } || !command.Matrix.OnlyMoves)
                continue;

            var pixels = command.Area.Through(command.Matrix * viewport.CanvasToPixels).Snapped;
            var clip = command.Clip.Through(viewport.CanvasToPixels).Snapped;
            if (command.Texture!.Path is null)
                hiding.Add(i, pixels, clip);
            else if (command.Corner is { X: > 0, Y: > 0 } && RasterOf(command, isUrgent: false) is { } quarters
                && quarters.Size == PixelSizeOf(command.TextureSize))
                hiding.AddSliced(i, pixels, command.Corner.X * viewport.Scale, quarters, clip);
        }
    }

    /// <summary>Adds the piece, on whole pixels, less what the commands after the one being drawn hide of it.</summary>
    private void AddUncovered(Piece piece, Color color)
    {
        foreach (var part in hiding.Uncovered(piece, drawing))
            batch.AddQuad(part.Area, Matrix3x2.Identity, part.Texels, color);
    }
}
