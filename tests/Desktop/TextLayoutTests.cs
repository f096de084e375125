/*
 * Lays text out at a size of 40 and checks where lines break, how far text shrinks and where lines
 * sit. Each layout test calls Set first, then reads the lines and size from the same layout.
 */
using PocketToys.Desktop.Typesetting;

namespace PocketToys.Tests.Desktop;

public sealed class TextLayoutTests
{
    private const float Size = 40;

    private readonly Font font = new(FontWeight.Regular);
    private readonly TextLayout layout = new();

    [Theory]
    [InlineData("one two three", 1000, "one two three")]
    [InlineData("one two  three four", 190, "one two|three four")]
    [InlineData("one \n\n  two", 1000, "one||  two")]
    [InlineData("", 1000, "")]
    public void Lines_break_between_words_and_at_line_feeds(string text, float width, string expected)
    {
        layout.Set(text, new TextStyle(Size), new Rect(0, 0, width, 1000), font);

        // Characters is a range into the text, so the joined string shows which spaces went: those
        // at a break go, those that open a line after a line feed stay.
        Assert.Equal(expected, string.Join('|', layout.Lines.ToArray().Select(line => text[line.Characters])));
        Assert.Equal(Size, layout.Size);
    }

    [Theory]
    [InlineData("Unbreakable", 150, 1000)]
    [InlineData("too many words for one low line", 300, 40)]
    public void A_text_shrinks_until_it_fits(string text, float width, float height)
    {
        layout.Set(text, new TextStyle(Size), new Rect(0, 0, width, height), font);

        var line = Assert.Single(layout.Lines.ToArray());
        // Ems times the size is the line's width. The lower bound catches a text shrunk further
        // than it needs.
        Assert.InRange(line.Ems * layout.Size, width * 0.9f, width);
    }

    [Theory]
    [InlineData(TextAlignment.Left, 0, 100)]
    [InlineData(TextAlignment.Center, 0.5f, 300)]
    [InlineData(TextAlignment.Right, 1, 500)]
    public void Lines_are_aligned_and_centred_in_height(TextAlignment alignment, float shareOfLine, float expectedX)
    {
        layout.Set("A long line\nShort", new TextStyle(Size, Alignment: alignment), new Rect(100, 0, 400, 200), font);

        var lines = layout.Lines.ToArray();
        // The share picks the line's left end, middle or right end, which must meet x = 100, 300
        // or 500 of a box from 100 to 500.
        Assert.All(lines, line => Assert.Equal(expectedX, line.Pen.X + line.Ems * Size * shareOfLine, 0.01));
        // The space below the last baseline equals that above the first line's capitals.
        Assert.Equal(lines[1].Pen.Y, 200 - (lines[0].Pen.Y + Font.CapHeight * Size), 0.01);
    }

    [Fact]
    public void Pairs_are_kerned() => Assert.True(font.Advance("To", 0) < font.Advance("Th", 0));
}
