using System.Text.Json;
using System.Text.RegularExpressions;

namespace PocketToys.Engine.Assets;

/// <summary>Where a value stands in a document, in the words of whoever wrote it: which entry of a list, which field.</summary>
internal static partial class JsonPlace
{
    /// <summary>
    /// Turns a reader's path such as <c>$.gunDataArray[3].template.fireSound</c> into
    /// <c>gunDataArray[3] "Mantis", template.fireSound: </c>, with the name of the entry when it has one.
    /// </summary>
    public static string Describe(string? path, string document)
    {
        if (path is null or "$")
            return "";

        if (EntryAndField().Match(path) is not { Success: true } match)
            return $"{path.TrimStart('$', '.')}: ";

        var (list, index, field) = (match.Groups[1].Value, int.Parse(match.Groups[2].Value), match.Groups[3].Value);
        string entry = NameOf(document, list, index) is { } name ? $"{list}[{index}] \"{name}\"" : $"{list}[{index}]";
        return field == "" ? $"{entry}: " : $"{entry}, {field}: ";
    }

    private static string? NameOf(string document, string list, int index)
    {
        try
        {
            using var parsed = JsonDocument.Parse(document, new JsonDocumentOptions
            {
                AllowTrailingCommas = true,
                CommentHandling = JsonCommentHandling.Skip,
            });
            return parsed.RootElement.TryGetProperty(list, out var entries)
                && entries.ValueKind == JsonValueKind.Array
                && index < entries.GetArrayLength()
                && entries[index] is { ValueKind: JsonValueKind.Object } entry
                && entry.TryGetProperty("name", out var name)
                && name.ValueKind == JsonValueKind.String
                    ? name.GetString()
                    : null;
        }
        catch (JsonException)
        {
            // The error was in the document's syntax: the path is all there is.
            return null;
        }
    }

    [GeneratedRegex(@"^\$\.(\w+)\[(\d+)\]\.?(.*)$")]
    private static partial Regex EntryAndField();
}
