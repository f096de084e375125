using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace OndrixSDK.Others;

/// <summary>Reads and writes top-level JSON arrays, and re-indents JSON text.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Indented = new(Json.Options) { WriteIndented = true };

    public static T[] FromJson<T>(string json) => Json.Read<T[]>(json);

    public static string ToJson<T>(ICollection<T> collection, bool prettyPrint = false)
    {
        string json = Json.Write<T[]>([.. collection]);
        return prettyPrint ? JsonPrettify(json) : json;
    }

    public static string JsonPrettify(string json) =>
        JsonSerializer.Serialize(Json.Read<JsonElement>(json), (JsonTypeInfo<JsonElement>)Indented.GetTypeInfo(typeof(JsonElement)));
}

/// <summary>The JSON operations as extensions. Those that take an object write it, whatever their names say.</summary>
public static class JsonUtilityExtension
{
    public static T FromJson<T>(this string json) => Json.Read<T>(json);

    public static string FromJson(this object value) => Json.Write(value);

    public static T[] FromJsonArray<T>(this string json) => JsonHelper.FromJson<T>(json);

    public static string FromJsonArray<T>(this ICollection<T> collection) => JsonHelper.ToJson(collection);
}
