using System.Text.Json;

namespace PocketToys.Engine.Assets;

/// <summary>A text holds something that no reader can decode into characters.</summary>
public sealed class UndecodableTextException(string problem) : JsonException($"The text cannot be decoded: {problem}");
