/*
 * Supplies the source-generated JSON contract for JsonElement, which JsonHelper needs to re-indent
 * text, and registers it with Json from a module initializer, so no caller has to do so first.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PocketToys.Foundation.Serialization;

/// <summary>The types that this assembly reads and writes as JSON.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(JsonElement))]
internal sealed partial class FoundationJson : JsonSerializerContext
{
#pragma warning disable CA2255 // The contracts must be known before the assembly's first read, whoever calls it.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void MakeKnown() => Json.Know(Default);
}
