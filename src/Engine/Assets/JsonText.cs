using System.Globalization;
using System.Text;
using System.Text.Json;

namespace PocketToys.Engine.Assets;

/// <summary>
/// Makes sure that a JSON text can be read whole before it is parsed. The JSON reader takes a lone surrogate, written
/// as <c>"\ud800"</c> or as a character, for text, and fails only when a value is asked for, with an error that no
/// reader of outside data expects.
/// </summary>
public static class JsonText
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>A file's content as UTF-8, a byte-order mark skipped.</summary>
    /// <exception cref="UndecodableTextException">
    /// A byte is not part of a UTF-8 character, or is a NUL, which only a file in another encoding holds; or the text holds
    /// a lone surrogate.
    /// </exception>
    public static string FromFile(byte[] content)
    {
        int start = content.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0;
        string text;
        try
        {
            text = StrictUtf8.GetString(content, start, content.Length - start);
        }
        catch (DecoderFallbackException error)
        {
            string where = error.Index >= 0 ? $"byte {start + error.Index}" : "a byte";
            throw new UndecodableTextException($"{where} is not UTF-8.");
        }

        if (text.IndexOf('\0', StringComparison.Ordinal) is >= 0 and int nul)
            throw new UndecodableTextException($"character {nul} is a NUL, and so the file is not UTF-8.");

        EnsureDecodable(text);
        return text;
    }

    /// <exception cref="UndecodableTextException">
    /// The text holds a surrogate without its pair, as a character or as an escape.
    /// </exception>
    public static void EnsureDecodable(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                i++;
            else if (char.IsSurrogate(c))
                throw Lone(i);
            else if (c == '\\' && i + 1 < text.Length)
                i = AfterEscape(text, i);
        }
    }

    /// <summary>The index of an escape's last character; a high surrogate's escape must be followed by its low one's.</summary>
    private static int AfterEscape(string text, int backslash)
    {
        if (EscapedUnit(text, backslash) is not { } unit)
            return backslash + 1;

        if (char.IsLowSurrogate(unit))
            throw Lone(backslash);

        if (!char.IsHighSurrogate(unit))
            return backslash + 5;

        return EscapedUnit(text, backslash + 6) is { } low && char.IsLowSurrogate(low) ? backslash + 11 : throw Lone(backslash);
    }

    /// <summary>The UTF-16 unit of a <c>\uXXXX</c> escape at that place, if one stands there.</summary>
    private static char? EscapedUnit(string text, int backslash) =>
        backslash + 6 <= text.Length && text[backslash] == '\\' && text[backslash + 1] == 'u'
            && ushort.TryParse(text.AsSpan(backslash + 2, 4), NumberStyles.AllowHexSpecifier, null, out ushort unit)
                ? (char)unit
                : null;

    private static UndecodableTextException Lone(int index) =>
        new($"character {index} is half of a UTF-16 surrogate pair without the other half.");
}
