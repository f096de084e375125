using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace PocketToys.Engine.Storage;

/// <summary>The settings store's form on disk: <c>{"ints": {…}, "floats": {…}, "strings": {…}}</c>.</summary>
internal static class PrefsDocument
{
    private static readonly (string Name, PrefKind Kind)[] Sections =
        [("ints", PrefKind.Int), ("floats", PrefKind.Float), ("strings", PrefKind.Text)];

    /// <summary>The document's entries, or null when it is damaged.</summary>
    public static Dictionary<string, PrefValue>? Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var entries = new Dictionary<string, PrefValue>();
            foreach (var (name, kind) in Sections)
            {
                if (!document.RootElement.TryGetProperty(name, out var section))
                    continue;

                foreach (var entry in section.EnumerateObject())
                    entries[entry.Name] = ReadValue(kind, entry.Value);
            }

            return entries;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    public static ReadOnlySpan<byte> Write(KeyValuePair<string, PrefValue>[] entries)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (name, kind) in Sections)
        {
            writer.WriteStartObject(name);
            foreach (var (key, value) in entries)
            {
                if (value.Kind == kind)
                    WriteValue(writer, key, value);
            }

            writer.WriteEndObject();
        }

        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }

    private static PrefValue ReadValue(PrefKind kind, JsonElement value) => kind switch
    {
        PrefKind.Int => new(kind, Int: value.GetInt32()),
        PrefKind.Text => new(kind, Text: value.GetString() ?? ""),
        _ when value.ValueKind == JsonValueKind.String =>
            new(kind, Float: float.Parse(value.GetString()!, CultureInfo.InvariantCulture)),
        _ => new(kind, Float: value.GetSingle()),
    };

    private static void WriteValue(Utf8JsonWriter writer, string key, PrefValue value)
    {
        if (value.Kind == PrefKind.Int)
            writer.WriteNumber(key, value.Int);
        else if (value.Kind == PrefKind.Text)
            writer.WriteString(key, value.Text);
        else if (float.IsFinite(value.Float))
            writer.WriteNumber(key, value.Float);
        else // JSON has no number for NaN and the infinities.
            writer.WriteString(key, value.Float.ToString(CultureInfo.InvariantCulture));
    }
}
