using System.Text.Json;

namespace PocketToys.Foundation.Serialization;

/// <summary>Reads documents that come from a server or from the settings store, and so may hold anything.</summary>
public static class UntrustedJson
{
    /// <summary>The document, or null after an error in the log that names <paramref name="what"/> was unreadable.</summary>
    public static T? Read<T>(string text, string what, Predicate<T>? isComplete = null) where T : class
    {
        try
        {
            var document = Json.Read<T>(text);
            return isComplete?.Invoke(document) ?? true ? document : throw new JsonException("A value is missing.");
        }
        catch (JsonException error)
        {
            Log.Error($"Cannot read {what}: {error.Message}");
            return null;
        }
    }
}
