/*
 * Registers source-generated JSON contracts, and a converter for dictionaries of integer lists,
 * with the game's Json class, so that tests can read and write these types without registering
 * them.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using OndrixSDK.Others;
using PocketToys.Foundation.Collections;

namespace PocketToys.Tests.Harness;

/// <summary>The types that the tests themselves read and write through the game's JSON.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(SerializableDictionary<string, List<int>>))]
[JsonSerializable(typeof(KeyValuePair<string, List<int>>[]))]
[JsonSerializable(typeof(IEnumerable<int>))]
[JsonSerializable(typeof(JsonHelper.DummyNode<int>))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
internal sealed partial class TestJson : JsonSerializerContext
{
#pragma warning disable CA2255 // The contracts must be known before the first test reads, in whichever load context.
    /// <summary>
    /// A module initializer runs once for each loaded copy of the assembly. Scenario loads a fresh
    /// copy per launch, so each launch's own Json learns the contracts too.
    /// </summary>
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void MakeKnown() => Json.Know(Default, new SerializableDictionaryConverter<string, List<int>>());
}
