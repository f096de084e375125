using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace PocketToys.Engine.Assets;

/// <summary>
/// Typed JSON by the exact names of public fields and properties, with enumeration members as text. The contracts are
/// generated at compile time: each assembly makes known the types that it reads and writes, before it uses them.
/// </summary>
public static class Json
{
    private static readonly KnownTypes Known = new();

    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new PointConverter(), Known },
        TypeInfoResolver = Known,
    };

    /// <summary>
    /// Adds an assembly's generated contracts, and converters for types that their own attributes cannot name, such as
    /// the closed forms of a generic type.
    /// </summary>
    public static void Know(IJsonTypeInfoResolver types, params JsonConverter[] converters) => Known.Add(types, converters);

    /// <exception cref="JsonException">
    /// The text is malformed, wrongly typed, just <c>null</c>, or holds text that cannot be decoded.
    /// </exception>
    public static T Read<T>(string text)
    {
        JsonText.EnsureDecodable(text);
        return JsonSerializer.Deserialize(text, Info<T>()) ?? throw new JsonException("The document is null.");
    }

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Info<T>());

    /// <summary>The contract of <typeparamref name="T"/> under <see cref="Options"/>.</summary>
    /// <exception cref="NotSupportedException">No assembly has made the type known.</exception>
    public static JsonTypeInfo<T> Info<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    private sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize(ref reader, Numbers(options)) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("A point is written [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 point, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, [point.X, point.Y], Numbers(options));

        private static JsonTypeInfo<float[]> Numbers(JsonSerializerOptions options) =>
            (JsonTypeInfo<float[]>)options.GetTypeInfo(typeof(float[]));
    }

    /// <summary>Asks each assembly's contracts in turn, and holds the converters that were made known.</summary>
    private sealed class KnownTypes : JsonConverterFactory, IJsonTypeInfoResolver
    {
        private readonly ConcurrentDictionary<Type, JsonConverter> converters = [];
        private volatile IJsonTypeInfoResolver[] resolvers = [EngineJson.Default];

        public void Add(IJsonTypeInfoResolver types, JsonConverter[] added)
        {
            foreach (var converter in added)
                converters[converter.Type!] = converter;

            lock (converters)
                resolvers = [.. resolvers, types];
        }

        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            foreach (var resolver in resolvers)
            {
                if (resolver.GetTypeInfo(type, options) is { } info)
                    return WithoutViews(info);
            }

            return null;
        }

        // A getter-only view of a required member ("public Sprite Icon => icon;") would bind to the same constructor
        // parameter as the member itself, which the generated contracts refuse. Reading never sets it anyway.
        private static JsonTypeInfo WithoutViews(JsonTypeInfo info)
        {
            var required = info.Properties.Where(property => property.IsRequired).Select(property => property.Name);
            var names = new HashSet<string>(required, StringComparer.OrdinalIgnoreCase);
            foreach (var view in info.Properties.Where(property => property.Set is null && names.Contains(property.Name)).ToList())
                info.Properties.Remove(view);

            return info;
        }

        public override bool CanConvert(Type type) => converters.ContainsKey(type);

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) => converters[type];
    }
}

[JsonSerializable(typeof(float[]))]
internal sealed partial class EngineJson : JsonSerializerContext;
