using PocketToys.Desktop.Rasters;
using PocketToys.Desktop.Typesetting;
using PocketToys.Desktop.Windowing;
using PocketToys.Game.Scenes;

namespace PocketToys.Desktop.Startup;

/// <summary>
/// The loading screen's glyph sheets, rasterised as soon as the fonts are read, while the window's renderer is being
/// made: the window waits for the first frame's text too.
/// </summary>
internal sealed class LaunchText
{
    private readonly Task<Sheet[]> sheets;

    private LaunchText(Task<Font?[]> fonts, float scale)
    {
        sheets = fonts.ContinueWith(
            read => GameScenes.FirstTexts.SelectMany(text => SheetsOf(text, read.Result, scale)).ToArray(),
            TaskScheduler.Default);

        // A font measures a rare character once and keeps it, on one thread at a time: the window's text is set only
        // once the sheets' text has been.
        Fonts = sheets.ContinueWith(_ => fonts, TaskScheduler.Default).Unwrap();
    }

    /// <summary>A sheet at the size that the first frame will ask for, and its pixels on their way.</summary>
    public sealed record Sheet(GlyphArtwork Artwork, PixelSize Size, Task<Pixels> Pixels);

    /// <summary>The fonts that the sheets are made of, which the window's text is to be set in too.</summary>
    public Task<Font?[]> Fonts { get; }

    /// <summary>The sheets begun by now: none while the fonts are still being read, or if they could not be.</summary>
    public Sheet[] SheetsSoFar => sheets.IsCompletedSuccessfully ? sheets.Result : [];

    /// <summary>Begins the sheets for a window of that size in pixels.</summary>
    public static LaunchText Begin(int windowWidth, int windowHeight) =>
        new(Font.LoadAll(), new Viewport(windowWidth, windowHeight).Scale);

    private static IEnumerable<Sheet> SheetsOf((string Text, TextStyle Style, Vector2 Box) text, Font?[] fonts, float scale)
    {
        if (fonts[(int)text.Style.Weight] is not { } font)
            return [];

        var layout = new TextLayout();
        layout.Set(text.Text, text.Style, new Rect(Vector2.Zero, text.Box), font);
        var size = GlyphArtwork.SizeFor(layout.Size * scale);
        return text.Text.Where(character => character > ' ').Select(character => GlyphArtwork.Holding(font, character))
            .DistinctBy(artwork => artwork.First)
            .Select(artwork => new Sheet(artwork, size, Task.Run(() => artwork.Rasterise(size))));
    }
}
