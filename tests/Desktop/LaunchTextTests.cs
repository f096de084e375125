/*
 * Follows the launch text from its start to finished glyph sheets, and checks that their size is
 * the one a real layout of the first text comes to.
 */
using PocketToys.Desktop.Rasters;
using PocketToys.Desktop.Startup;
using PocketToys.Desktop.Typesetting;
using PocketToys.Game.Scenes;

namespace PocketToys.Tests.Desktop;

public sealed class LaunchTextTests
{
    [Fact]
    public async Task The_loading_screen_s_glyphs_come_at_the_size_its_text_is_set_in_before_its_fonts_are_handed_on()
    {
        const int Width = 864;
        var launch = LaunchText.Begin(Width, Width * Screen.Height / Screen.Width);
        var fonts = await launch.Fonts;

        // By the time the window may set text, every sheet has been begun: the common characters' and each rare one's.
        var sheets = launch.SheetsSoFar;
        var (text, style, box) = GameScenes.FirstTexts[0];
        // Common characters share the sheet that starts at the first of them, so only the others
        // count, once each and in the order they occur.
        char[] rare = [.. text.Where(character => !Font.IsCommon(character)).Distinct()];
        Assert.Equal([Font.FirstCommon, .. rare], sheets.Select(sheet => sheet.Artwork.First));

        var layout = new TextLayout();
        layout.Set(text, style, new Rect(Vector2.Zero, box), fonts[(int)style.Weight]!);
        // The layout's size is in canvas units, scaled here to the window's pixels.
        var size = GlyphArtwork.SizeFor(layout.Size * Width / Screen.Width);
        Assert.All(sheets, sheet => Assert.Equal((size, fonts[(int)style.Weight]), (sheet.Size, sheet.Artwork.Font)));
        foreach (var sheet in sheets)
            Assert.NotEmpty((await sheet.Pixels).Cells);
    }
}
