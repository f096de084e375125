/*
 * Hands the generated JSON contract for WarmUp.SampleData to Json from a module initializer, which
 * the runtime runs before other code in this assembly, so that no caller has to register it first.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using PocketToys.Desktop.Startup;

namespace PocketToys.Desktop;

/// <summary>The types that this assembly reads and writes as JSON.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(WarmUp.SampleData))]
internal sealed partial class DesktopJson : JsonSerializerContext
{
#pragma warning disable CA2255 // The contracts must be known before the assembly's first read, whoever calls it.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void MakeKnown() => Json.Know(Default);
}
