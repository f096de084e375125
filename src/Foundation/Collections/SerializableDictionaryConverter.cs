using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace PocketToys.Foundation.Collections;

/// <summary>
/// Stores a serialisable dictionary as <c>[{"Key": …, "Value": …}, …]</c>, and runs its two hooks. Each closed form is
/// made known with <see cref="Json.Know"/>, together with the contract of its array of pairs.
/// </summary>
public sealed class SerializableDictionaryConverter<TKey, TValue> : JsonConverter<SerializableDictionary<TKey, TValue>>
    where TKey : notnull
{
    public override SerializableDictionary<TKey, TValue> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var pairs = JsonSerializer.Deserialize(ref reader, Pairs(options))!;
        var dictionary = new SerializableDictionary<TKey, TValue> { dictionaryList = [.. pairs] };
        dictionary.OnAfterDeserialize();
        return dictionary;
    }

    public override void Write(Utf8JsonWriter writer, SerializableDictionary<TKey, TValue> dictionary, JsonSerializerOptions options)
    {
        dictionary.OnBeforeSerialize();
        JsonSerializer.Serialize(writer, [.. dictionary.dictionaryList], Pairs(options));
    }

    private static JsonTypeInfo<KeyValuePair<TKey, TValue>[]> Pairs(JsonSerializerOptions options) =>
        (JsonTypeInfo<KeyValuePair<TKey, TValue>[]>)options.GetTypeInfo(typeof(KeyValuePair<TKey, TValue>[]));
}
