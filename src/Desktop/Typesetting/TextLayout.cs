using System.Runtime.InteropServices;

namespace PocketToys.Desktop.Typesetting;

/// <summary>A line of a text: its characters, its width in ems, and where its baseline starts in the box's space.</summary>
public record struct TextLine(Range Characters, float Ems, Vector2 Pen = default);

/// <summary>Sets a text in a box as its <see cref="TextStyle"/> says. One instance serves text after text.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.2f;

    private readonly List<TextLine> lines = new(capacity: 64);

    /// <summary>The em that the text was set in, after any shrinking.</summary>
    public float Size { get; private set; }

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    public void Set(string text, TextStyle style, Rect box, Font font)
    {
        Size = style.Size;
        while (!Wrap(text, font, box.Size / Size) && Size > style.Size * SmallestShare)
            Size *= ShrinkStep;

        // The capitals are what the eye centres, not the room above and below them.
        float baseline = box.Center.Y + ((lines.Count - 1) * LineHeight - Font.CapHeight) * Size / 2;
        float slackOnTheLeft = style.Alignment switch { TextAlignment.Left => 0, TextAlignment.Right => 1, _ => 0.5f };
        foreach (ref var line in CollectionsMarshal.AsSpan(lines))
        {
            line.Pen = new Vector2(box.X + (box.Width - line.Ems * Size) * slackOnTheLeft, baseline);
            baseline -= LineHeight * Size;
        }
    }

    /// <summary>The longest run of whole words from the start that fits the width, or else the first word.</summary>
    private static TextLine NextLine(string text, int start, Font font, float width)
    {
        var line = new TextLine(start..start, 0);
        float pen = 0;
        for (int i = start; i < text.Length && text[i] != '\n'; i++)
        {
            pen += font.Advance(text, i);
            if (text[i] == ' ' || (i + 1 < text.Length && text[i + 1] is not (' ' or '\n')))
                continue;
            if (pen > width && line.Ems > 0)
                break;

            line = new TextLine(start..(i + 1), pen);
        }

        return line;
    }

    /// <summary>Breaks the text into lines for a room measured in ems, and tells whether they fit it.</summary>
    private bool Wrap(string text, Font font, Vector2 room)
    {
        lines.Clear();
        float widest = 0;
        int next = 0;
        do
        {
            var line = NextLine(text, next, font, room.X);
            lines.Add(line);
            widest = Math.Max(widest, line.Ems);
            next = text.Length - text.AsSpan(line.Characters.End.Value).TrimStart(' ').Length;
            next += text.AsSpan(next) is ['\n', ..] ? 1 : 0;
        }
        while (next < text.Length);

        return widest <= room.X && (lines.Count - 1) * LineHeight + 1 <= room.Y;
    }
}
