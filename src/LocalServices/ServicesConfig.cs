using System.Text.Json;

namespace PocketToys.LocalServices;

/// <summary>The hand-written <c>services.json</c>, which sets how the stand-ins behave.</summary>
public sealed record ServicesConfig
{
    public const string FileName = "services.json";

    /// <summary>Room for every member, documents of remote values too, many times over.</summary>
    private const int SizeLimit = 1 << 20;

    public bool IsOnline { get; init; } = true;

    /// <summary>A real backend to talk to in place of the local one.</summary>
    public Uri? BackendUrl { get; init; }

    /// <summary>A real site to probe for connectivity.</summary>
    public Uri? ProbeUrl { get; init; }

    public string Country { get; init; } = "US";

    /// <summary>What the remote-configuration fetch returns, each value as text.</summary>
    public Dictionary<string, string> RemoteConfig { get; init; } = [];

    /// <summary>The conversion report; organic when null.</summary>
    public Dictionary<string, string>? Attribution { get; init; }

    /// <summary>Why the file was set aside for the defaults, for the log once it is open; null when it was not.</summary>
    public string? Damage { get; init; }

    /// <summary>
    /// The data folder's file, or the defaults where there is none, or where its text cannot even be decoded: that is
    /// the damage of a disk or an editor, not a setting that its writer would want to hear about before playing.
    /// </summary>
    /// <exception cref="InvalidDataException">With one line that names the file and the member at fault.</exception>
    public static ServicesConfig Load(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            return LocalFile.Read(path, SizeLimit) is { } content ? Parse(content) : new ServicesConfig();
        }
        catch (UndecodableTextException error)
        {
            return new ServicesConfig { Damage = $"{path} is damaged, and the defaults are used: {error.Message}" };
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or InvalidDataException)
        {
            throw new InvalidDataException($"{path}: {error.Message.ReplaceLineEndings(" ")}", error);
        }
    }

    private static ServicesConfig Parse(byte[] content)
    {
        if (content.Length == 0)
            throw new JsonException("it is empty, or not a regular file.");

        var lenient = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        using var document = JsonDocument.Parse(JsonText.FromFile(content), lenient);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("it must hold a JSON object.");

        return document.RootElement.EnumerateObject().Aggregate(new ServicesConfig(), With);
    }

    private static ServicesConfig With(ServicesConfig config, JsonProperty member) => member.Name switch
    {
        "network" => TextOf(member) is "online" or "offline"
            ? config with { IsOnline = TextOf(member) == "online" }
            : throw Fault(member, "must be \"online\" or \"offline\""),
        "backendUrl" => AddressOf(member) is { Scheme: "https" } or { IsLoopback: true }
            ? config with { BackendUrl = AddressOf(member) }
            : throw Fault(member, "must be HTTPS, or HTTP on loopback"),
        "probeUrl" => config with { ProbeUrl = AddressOf(member) },
        "country" => config with { Country = TextOf(member) },
        "remoteConfig" => config with { RemoteConfig = TableOf(member) },
        "attribution" => config with { Attribution = TableOf(member) },
        _ => throw Fault(member, "is not a known member"),
    };

    private static string TextOf(JsonProperty member) =>
        member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : throw Fault(member, "must be a text");

    private static Uri AddressOf(JsonProperty member) =>
        Uri.TryCreate(TextOf(member), UriKind.Absolute, out var address) && address.Scheme is "https" or "http"
            ? address
            : throw Fault(member, "must be an HTTP or HTTPS address");

    private static Dictionary<string, string> TableOf(JsonProperty member)
    {
        if (member.Value.ValueKind != JsonValueKind.Object)
            throw Fault(member, "must be an object");

        var table = new Dictionary<string, string>();
        foreach (var entry in member.Value.EnumerateObject())
        {
            table[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => entry.Value.GetRawText(),
                _ => throw Fault(member, $"holds \"{entry.Name}\", which is not a text, a number or a boolean"),
            };
        }

        return table;
    }

    private static JsonException Fault(JsonProperty member, string problem) => new($"\"{member.Name}\" {problem}.");
}
