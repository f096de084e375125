using System.Text.Json;
using System.Text.Json.Serialization;

namespace PocketToys.Foundation.Collections;

/// <summary>Stores a serialisable dictionary as <c>[{"Key": …, "Value": …}, …]</c>, and runs its two hooks.</summary>
internal sealed class SerializableDictionaryConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) => type.IsGenericType;

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Closed<,>).MakeGenericType(type.GetGenericArguments()))!;

    private sealed class Closed<TKey, TValue> : JsonConverter<SerializableDictionary<TKey, TValue>> where TKey : notnull
    {
        public override SerializableDictionary<TKey, TValue> Read(
            ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var pairs = JsonSerializer.Deserialize<KeyValuePair<TKey, TValue>[]>(ref reader, options)!;
            var dictionary = new SerializableDictionary<TKey, TValue> { dictionaryList = [.. pairs] };
            dictionary.OnAfterDeserialize();
            return dictionary;
        }

        public override void Write(
            Utf8JsonWriter writer, SerializableDictionary<TKey, TValue> dictionary, JsonSerializerOptions options)
        {
            dictionary.OnBeforeSerialize();
            JsonSerializer.Serialize<KeyValuePair<TKey, TValue>[]>(writer, [.. dictionary.dictionaryList], options);
        }
    }
}
