using System.Text.Json;
using System.Text.Json.Serialization;

namespace PocketToys.Engine.Assets;

/// <summary>A value that JSON holds as text: a colour, or an asset by its name.</summary>
public interface IWrittenAsText<TSelf> where TSelf : IWrittenAsText<TSelf>
{
    static abstract TSelf FromText(string text);
}

/// <summary>Reads such a value from its text, and writes it by its <see cref="object.ToString"/>.</summary>
public sealed class TextConverter<T> : JsonConverter<T> where T : IWrittenAsText<T>
{
    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        try
        {
            return T.FromText(reader.GetString() ?? "");
        }
        // As a JSON error, the reader adds where in the document the value stands.
        catch (Exception error) when (error is FormatException or AssetException)
        {
            throw new JsonException(error.Message, error);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
