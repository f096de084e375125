using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using PocketToys.Game.Data;

namespace PocketToys.Game;

/// <summary>The types that this assembly reads and writes as JSON: the item lists, and the stored locks and presses.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(GunDataManagerSO))]
[JsonSerializable(typeof(VapeDataManagerSO))]
[JsonSerializable(typeof(BackgroundDataManagerSO))]
[JsonSerializable(typeof(SaberDataManagerSO))]
[JsonSerializable(typeof(bool[]))]
[JsonSerializable(typeof(int[]))]
internal sealed partial class GameJson : JsonSerializerContext
{
#pragma warning disable CA2255 // The contracts must be known before the assembly's first read, whoever calls it.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void MakeKnown() => Json.Know(Default);
}
