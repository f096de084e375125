using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PocketToys.Engine.Assets;

/// <summary>Typed JSON by the exact names of public fields and properties, with enumeration members as text.</summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(), new PointConverter() },
    };

    /// <exception cref="JsonException">The text is malformed, wrongly typed or just <c>null</c>.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The document is null.");

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    private sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("A point is written [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 point, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<float[]>(writer, [point.X, point.Y], options);
    }
}
