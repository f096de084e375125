/*
 * Sets a command's text into glyph quads for the batch. AddText lays the text out in the shared
 * layout, asks the cache for sheets of glyphs at the size the window needs, and walks each line
 * with a pen that AddGlyph turns into quads. AddGlyph reads the layout's size, so it must follow
 * the layout of the same command.
 */
using PocketToys.Desktop.Rasters;
using PocketToys.Desktop.Typesetting;

namespace PocketToys.Desktop.Rendering;

public sealed partial class Renderer
{
    private readonly Task<Font?[]> fonts;
    private readonly Dictionary<(Font Font, char First), GlyphArtwork> glyphs = [];
    private readonly TextLayout layout = new();

    private void AddText(in DrawCommand command, in Matrix3x2 toPixels, bool isSeen)
    {
        // Checking for completion first keeps the frame from blocking on Result; Prepare counts
        // unread fonts as missing art.
        if (!fonts.IsCompleted || fonts.Result[(int)command.Style.Weight] is not { } font)
            return;

        layout.Set(command.Text!, command.Style, command.Area, font);
        var size = GlyphArtwork.SizeFor(layout.Size * viewport.Scale * command.Matrix.Enlargement);
        // Looked up even for unseen text, so that its sheet can be made before it shows.
        var common = cache.Find(GlyphsOf(font, Font.FirstCommon), size, isUrgent: isSeen);
        if (!isSeen)
            return;

        bool isCrisp = command.Matrix.OnlyMoves;
        foreach (var line in layout.Lines)
        {
            var characters = command.Text.AsSpan(line.Characters);
            var pen = line.Pen;
            for (int i = 0; i < characters.Length; i++)
            {
                char character = characters[i];
                var sheet = character <= Font.LastCommon ? common : cache.Find(GlyphsOf(font, character), size, isUrgent: true);
                // A blank or a missing sheet draws nothing, yet the pen still advances, so later
                // glyphs keep their places.
                if (character > ' ' && sheet is not null)
                    AddGlyph(character, sheet, pen, toPixels, isCrisp && sheet.Size == size, command.Color);

                pen.X += font.Advance(characters, i) * layout.Size;
            }
        }
    }

    /// <summary>Takes a sheet of glyphs at a size that is being rasterised elsewhere, for the frames that will ask for it.</summary>
    internal void Adopt(GlyphArtwork artwork, PixelSize size, Task<Pixels> made)
    {
        glyphs[(artwork.Font, artwork.First)] = artwork;
        cache.Adopt(artwork, size, made);
    }

    private GlyphArtwork GlyphsOf(Font font, char first)
    {
        if (!glyphs.TryGetValue((font, first), out var artwork))
            glyphs[(font, first)] = artwork = GlyphArtwork.Holding(font, first);

        return artwork;
    }

    private void AddGlyph(char character, Raster sheet, Vector2 pen, in Matrix3x2 toPixels, bool isCrisp, Color color)
    {
        var origin = Vector2.Transform(pen, toPixels);
        float unitsPerTexel = layout.Size / GlyphArtwork.EmOf(sheet.Size);
        var matrix = Matrix3x2.Create(toPixels.X * unitsPerTexel, -toPixels.Y * unitsPerTexel, origin);
        int phase = 0;
        if (isCrisp)
        {
            int phases = GlyphArtwork.PhasesOf(sheet.Size);
            var steps = Placement.Snap(origin * new Vector2(phases, 1));
            // With four phases, an x of 10.3 snaps to step 41: pixel 10, phase 1. Floor keeps the
            // phase from going negative left of zero.
            matrix = Matrix3x2.CreateTranslation(MathF.Floor(steps.X / phases), steps.Y);
            phase = (int)(steps.X - matrix.M31 * phases);
        }

        var cell = ((GlyphArtwork)sheet.Artwork).CellOf(character, phase, sheet);
        batch.Use(sheet);
        batch.AddQuad(new Rect(cell.Offset, cell.Area.Size), matrix, cell.Area, color);
    }
}
