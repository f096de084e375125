using System.Text.Json;

namespace PocketToys.Sdk.Backend;

/// <summary>Writes the JSON that the backend is sent: indented, and the same on every platform.</summary>
internal static class RequestBody
{
    private static readonly JsonSerializerOptions Indented = new(Json.Options) { WriteIndented = true, NewLine = "\n" };

    public static string Of(object members) => JsonSerializer.Serialize(members, Indented.GetTypeInfo(members.GetType()));
}
