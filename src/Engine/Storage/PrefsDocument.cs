/*
 * Turns the settings store's entries into indented JSON and back, for PrefsFile, which does the
 * disk access. Read and Write both walk Sections, so its names and kinds define the format, while
 * ReadValue and WriteValue must stay each other's inverse. No state is kept between calls.
 * PrefsFile turns to its last good copy when Read gives null or any fault.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;
using PocketToys.Engine.Assets;

namespace PocketToys.Engine.Storage;

/// <summary>The settings store's form on disk: <c>{"ints": {…}, "floats": {…}, "strings": {…}}</c>.</summary>
internal static class PrefsDocument
{
    /// <summary>
    /// Indexed by the number of a PrefKind, so the order must follow that enum; the empty first
    /// entry stands for None, which no section has.
    /// </summary>
    private static readonly string[] KindNames = ["", "an integer", "a number", "a text"];

    private static readonly (string Name, PrefKind Kind)[] Sections =
        [("ints", PrefKind.Int), ("floats", PrefKind.Float), ("strings", PrefKind.Text)];

    /// <summary>
    /// The document's entries, and a fault for each one left out as unreadable; null when it is no such document at all.
    /// </summary>
    public static (Dictionary<string, PrefValue> Entries, List<string> Faults)? Read(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(JsonText.FromFile(content));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;

            var entries = new Dictionary<string, PrefValue>();
            var faults = new List<string>();
            foreach (var (name, kind) in Sections)
            {
                // A missing section is no fault: an empty object reads as no entries and no
                // faults, which PrefsFile accepts as a sound file.
                if (!document.RootElement.TryGetProperty(name, out var section))
                    continue;

                if (section.ValueKind != JsonValueKind.Object)
                {
                    faults.Add($"\"{name}\" is not an object");
                    continue;
                }

                foreach (var entry in section.EnumerateObject())
                {
                    // Later entries overwrite earlier ones, also across sections: a key under both
                    // "ints" and "strings" ends as the text, because that section is read last.
                    if (ReadValue(kind, entry.Value) is { } value)
                        entries[entry.Name] = value;
                    else
                        faults.Add($"\"{entry.Name}\" under \"{name}\" is not {KindNames[(int)kind]}");
                }
            }

            return (entries, faults);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Goes through the entries once for each section, so an entry whose kind has no section is
    /// dropped. The span looks into the buffer's own array, without a copy.
    /// </summary>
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
        // The writer holds output back until it is flushed, and its disposal comes only after the
        // span is taken; without this the end of the document would be missing.
        writer.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>
    /// Gives null for a value that doesn't fit its section, which Read reports as a fault: 1.5 and
    /// 3000000000 both fail under "ints". A JSON null becomes an empty text, since a null Text
    /// would make Prefs.GetString answer with the default.
    /// </summary>
    private static PrefValue? ReadValue(PrefKind kind, JsonElement value) => (kind, value.ValueKind) switch
    {
        (PrefKind.Int, JsonValueKind.Number) when value.TryGetInt32(out int number) => new(kind, Int: number),
        (PrefKind.Text, JsonValueKind.String) => new(kind, Text: value.GetString()),
        (PrefKind.Text, JsonValueKind.Null) => new(kind, Text: ""),
        (PrefKind.Float, JsonValueKind.Number) when value.TryGetSingle(out float number) => new(kind, Float: number),

        // JSON has no number for NaN and the infinities, so they are written as texts.
        (PrefKind.Float, JsonValueKind.String)
            when float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float number) =>
            new(kind, Float: number),
        _ => null,
    };

    private static void WriteValue(Utf8JsonWriter writer, string key, PrefValue value)
    {
        // The last two branches take every remaining kind for a float. Positive infinity goes out
        // as "Infinity", which ReadValue parses back; the invariant culture on both sides keeps
        // that word the same on every machine.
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
