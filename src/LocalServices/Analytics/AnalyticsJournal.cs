/*
 * Appends one JSON object for each delivery to a file in the data folder. Every public write ends
 * in the first Write overload, which builds a Line and serialises it. The file belongs to the
 * journal and is disposed with it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using PocketToys.Services.Analytics;

namespace PocketToys.LocalServices.Analytics;

/// <summary><c>analytics.jsonl</c>: a line for each delivery to an analytics service. Safe from any thread.</summary>
public sealed class AnalyticsJournal : IDisposable
{
    public const string FileName = "analytics.jsonl";

    /// <summary>
    /// Null fields are left out, so a user id line has no name. NaN and the infinities are written
    /// as strings, where the serialiser would otherwise throw.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(Json.Options)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly RollingFile file = new(Path.Combine(Application.DataFolder, FileName));

    public void Write(string service, string kind, string? name, object? value = null, IEnumerable<Parameter>? parameters = null)
    {
        // Pairs rather than an object, since a name can repeat.
        var @params = parameters?.Select(parameter => new[] { parameter.Name, parameter.Value });
        // The parameters are read lazily during this call, so the caller's collection must not
        // change until it returns.
        file.AppendLine(JsonSerializer.Serialize(new Line(service, kind, name, value, @params), Format.GetTypeInfo(typeof(Line))));
    }

    public void Write(string service, string kind, string name, object? value, IReadOnlyDictionary<string, string> texts) =>
        Write(service, kind, name, value, texts.Select(entry => new Parameter(entry.Key, entry.Value)));

    public void WriteUserId(string service, string id) => Write(service, "userId", name: null, id);

    public void Dispose() => file.Dispose();

    /// <summary>
    /// These names become the keys in the file, so renaming one changes its format.
    /// </summary>
    internal sealed record Line(string service, string kind, string? name, object? value, IEnumerable<object[]>? @params);
}
