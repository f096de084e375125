/*
 * Holds the JSON contracts that the source generator builds for the listed types, and hands them
 * to Json when the module loads. A new document type needs its own attribute here, but types
 * reached through a listed one, such as Row through Board, are covered. The string, long and
 * double entries serve values inside an object array, whose contracts are looked up by runtime
 * type.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using PocketToys.LocalServices.Analytics;
using PocketToys.LocalServices.Network;

namespace PocketToys.LocalServices;

/// <summary>The types that this assembly reads and writes as JSON: the backend's traffic and the analytics journal.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(LocalBackend.Registration))]
[JsonSerializable(typeof(LocalBackend.Registered))]
[JsonSerializable(typeof(LocalBackend.Renaming))]
[JsonSerializable(typeof(LocalBackend.Score))]
[JsonSerializable(typeof(LocalBackend.Period))]
[JsonSerializable(typeof(LocalBackend.Board))]
[JsonSerializable(typeof(AnalyticsJournal.Line))]
[JsonSerializable(typeof(object[]))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(Dictionary<string, JsonElement?>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class LocalServicesJson : JsonSerializerContext
{
#pragma warning disable CA2255 // The contracts must be known before the assembly's first read, whoever calls it.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void MakeKnown() => Json.Know(Default);
}
