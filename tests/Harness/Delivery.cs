using System.Text.Json;

namespace PocketToys.Tests.Harness;

/// <summary>One line of <c>analytics.jsonl</c>, with every value as text.</summary>
public sealed record Delivery(string Service, string Kind, string? Name, string? Value, (string Name, string Value)[] Parameters)
{
    /// <summary>The line as it stands in the file, where numbers and texts can be told apart.</summary>
    public required string Line { get; init; }

    /// <summary>All parameters in their order, as <c>name=value name=value</c>.</summary>
    public string ParameterText => string.Join(' ', Parameters.Select(parameter => $"{parameter.Name}={parameter.Value}"));

    public string this[string parameter] => Parameters.First(pair => pair.Name == parameter).Value;

    public static Delivery Parse(string line)
    {
        var members = Json.Read<Dictionary<string, JsonElement>>(line);
        var parameters = members.TryGetValue("params", out var pairs)
            ? pairs.EnumerateArray().Select(pair => (pair[0].ToString(), pair[1].ToString()))
            : [];
        return new Delivery(Text("service")!, Text("kind")!, Text("name"), Text("value"), [.. parameters]) { Line = line };

        string? Text(string member) => members.TryGetValue(member, out var value) ? value.ToString() : null;
    }
}
