using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace OndrixSDK.Others;

/// <summary>Reads and writes top-level JSON arrays, and re-indents JSON text.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Indented = new(Json.Options) { WriteIndented = true };

    /// <remarks>The caller's assembly makes <see cref="DummyNode{T}"/> of its element type known, as for any read.</remarks>
    public static T[] FromJson<T>(string json) => Json.Read<DummyNode<T>>($"{{\"{DummyNode<T>.ROOT_NAME}\": {json}}}").array;

    public static string ToJson<T>(ICollection<T> collection, bool prettyPrint = false)
    {
        string wrapped = Json.Write(new DummyNode<T>(collection));
        string json = wrapped[(DummyNode<T>.ROOT_NAME.Length + 4)..^1];
        return prettyPrint ? JsonPrettify(json) : json;
    }

    public static string JsonPrettify(string json) =>
        JsonSerializer.Serialize(Json.Read<JsonElement>(json), (JsonTypeInfo<JsonElement>)Indented.GetTypeInfo(typeof(JsonElement)));

    /// <summary>The object that a top-level array is wrapped in, since the typed reader and writer want one.</summary>
    public struct DummyNode<T>(ICollection<T> collection)
    {
        public const string ROOT_NAME = nameof(array);

        public T[] array = [.. collection];
    }
}

/// <summary>The JSON operations as extensions. Those that take an object write it, whatever their names say.</summary>
public static class JsonUtilityExtension
{
    public static T FromJson<T>(this string json) => Json.Read<T>(json);

    public static string FromJson(this object value) => Json.Write(value);

    public static T[] FromJsonArray<T>(this string json) => JsonHelper.FromJson<T>(json);

    public static string FromJsonArray<T>(this ICollection<T> collection) => JsonHelper.ToJson(collection);
}
