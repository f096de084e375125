/*
 * Turns a sound JSON document into bytes whose text cannot be decoded, for theories that take
 * their cases from Kinds and pass each name on to Spoil.
 */
using System.Text;

namespace PocketToys.Tests.Harness;

/// <summary>Ways in which a file's text can be past decoding, as a disk, a transfer or another editor leaves it.</summary>
public static class UndecodableText
{
    /// <summary>
    /// Spoil matches these names literally, so a name added here needs its own case there, or the
    /// test ends in ArgumentOutOfRangeException.
    /// </summary>
    public static readonly TheoryData<string> Kinds =
    [
        "a lone high surrogate", "a lone low surrogate", "a reversed pair", "a high surrogate before a plain escape",
        "an overlong sequence", "a cut-off sequence", "an encoded surrogate", "a NUL byte", "UTF-16 with its mark",
    ];

    /// <summary>The document's UTF-8 bytes, with its first <c>"value"</c> spoiled in that way.</summary>
    public static byte[] Spoil(string document, string kind)
    {
        if (kind == "UTF-16 with its mark")
            return [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(document)];

        // Raw string literals keep the backslashes, so the surrogate escapes are plain ASCII and
        // fail only when the JSON string is unescaped. The byte arrays are already wrong, or hold
        // a bare NUL, between the quotes.
        byte[] spoilt = kind switch
        {
            "a lone high surrogate" => Encoding.ASCII.GetBytes("""
                "\ud800"
                """),
            "a lone low surrogate" => Encoding.ASCII.GetBytes("""
                "\udc00key"
                """),
            "a reversed pair" => Encoding.ASCII.GetBytes("""
                "\udc00\ud800"
                """),
            "a high surrogate before a plain escape" => Encoding.ASCII.GetBytes("""
                "\ud800\u0041"
                """),
            "an overlong sequence" => [(byte)'"', 0xC0, 0xAF, (byte)'"'],
            "a cut-off sequence" => [(byte)'"', 0xE2, 0x82, (byte)'"'],
            "an encoded surrogate" => [(byte)'"', 0xED, 0xA0, 0x80, (byte)'"'],
            "a NUL byte" => [(byte)'"', 0, (byte)'"'],
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        int at = document.IndexOf("\"value\"", StringComparison.Ordinal);
        // Seven is the length of "value" with its quotes, which each replacement brings along. In
        // {"a": "value"}, at is 6 and the tail starts at 13, the closing brace.
        return [.. Encoding.UTF8.GetBytes(document[..at]), .. spoilt, .. Encoding.UTF8.GetBytes(document[(at + 7)..])];
    }
}
