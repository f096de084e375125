/*
 * Checks how ServicesConfig reads its file from a data folder: the values and defaults, the
 * message for each fault, and files that are no ordinary text. Faults of content or file kind
 * throw InvalidDataException, whereas text past decoding yields the defaults with a note in
 * Damage. The private Load writes a text as the config file and reads it back; the tests of
 * strange and undecodable files put theirs in the folder themselves.
 */
using PocketToys.LocalServices;

namespace PocketToys.Tests.LocalServices;

public sealed class ServicesConfigTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance of the class for each test case, so no case finds a file that
    /// another left, and Dispose removes the folder after each.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pocket-toys-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Every_member_is_read_and_each_is_optional()
    {
        // The folder is still empty here, so this covers a missing file; it has to come before the
        // helper writes one.
        var defaults = ServicesConfig.Load(folder.FullName);
        Assert.True(defaults is { IsOnline: true, BackendUrl: null, Country: "US", Attribution: null });

        // The comment and the trailing commas are part of the test, as strict JSON allows neither.
        // Below, the number and the switch are expected back as texts.
        var config = Load("""
            {
              "network": "offline", // by hand, so with comments
              "backendUrl": "http://127.0.0.1:8080",
              "probeUrl": "https://example.org/",
              "country": "DE",
              "remoteConfig": { "text": "a", "number": 0.5, "switch": true },
              "attribution": { "campaign": "spring" },
            }
            """);
        Assert.True(config is { IsOnline: false, BackendUrl.Port: 8080, ProbeUrl.Host: "example.org", Country: "DE" });
        Assert.Equal(["a", "0.5", "true"], config.RemoteConfig.Values);
        Assert.Equal("spring", config.Attribution!["campaign"]);
    }

    [Theory]
    [InlineData("""{"backendUrl": "http://api.example.org"}""", "backendUrl")]
    [InlineData("""{"backendUrl": "http://localhost@api.example.org"}""", "backendUrl")]
    [InlineData("""{"backendUrl": "/v3"}""", "backendUrl")]
    [InlineData("""{"probeUrl": "ftp://example.org"}""", "probeUrl")]
    [InlineData("""{"network": "wifi"}""", "network")]
    [InlineData("""{"country": 1}""", "country")]
    [InlineData("""{"remoteConfig": {"a": [1]}}""", "remoteConfig")]
    [InlineData("""{"attribution": "spring"}""", "attribution")]
    [InlineData("""{"netwrok": "offline"}""", "netwrok")]
    [InlineData("[]", "object")]
    [InlineData("{\n\"network\":", "LineNumber")]
    public void A_fault_is_one_line_that_names_the_file_and_the_place(string text, string place)
    {
        string message = Assert.Throws<InvalidDataException>(() => Load(text)).Message;
        // A dot does not match a line feed in .NET, so with both ends anchored a message of two
        // lines fails, even where the faulty text itself has two.
        Assert.Matches($@"\A.*services\.json: .*{place}.*\z", message);
    }

    [Theory]
    [MemberData(nameof(StrangeFile.Kinds), MemberType = typeof(StrangeFile))]
    public void Anything_but_a_regular_file_of_sane_size_is_a_fault_read_at_once(string kind)
    {
        StrangeFile.Make(Path.Combine(folder.FullName, ServicesConfig.FileName), kind);
        // Reading an endless device or a pipe without a writer could block for ever, so the load
        // runs on another thread and the test gives up after a minute.
        var load = Task.Run(() => ServicesConfig.Load(folder.FullName));
        Assert.True(SpinWait.SpinUntil(() => load.IsCompleted, TimeSpan.FromMinutes(1)), "The file is still being read.");
        // Polling IsCompleted does not rethrow, so the fault is still wrapped in the task's
        // AggregateException. A load that succeeds gives null here and fails the type check.
        string message = Assert.IsType<InvalidDataException>(load.Exception?.InnerException).Message;
        string expected = kind == "huge" ? @"larger than 1 MiB\.\z" : "empty, or not a regular file";
        Assert.Matches(@"\A.*services\.json: it is " + expected, message);
    }

    [Theory]
    [MemberData(nameof(UndecodableText.Kinds), MemberType = typeof(UndecodableText))]
    public void A_file_with_text_past_decoding_gives_the_defaults_and_says_why(string kind)
    {
        byte[] damage = UndecodableText.Spoil("""{"network": "offline", "country": "value"}""", kind);
        File.WriteAllBytes(Path.Combine(folder.FullName, ServicesConfig.FileName), damage);
        var config = ServicesConfig.Load(folder.FullName);
        // The network entry stands undamaged before the spoiled country, yet IsOnline must be
        // true: one undecodable string discards the whole file, not just its own member.
        Assert.True(config is { IsOnline: true, Country: "US", RemoteConfig.Count: 0 });
        Assert.Matches(@"\A.*services\.json is damaged, and the defaults are used: .*decoded", config.Damage);
    }

    private ServicesConfig Load(string text)
    {
        File.WriteAllText(Path.Combine(folder.FullName, ServicesConfig.FileName), text);
        return ServicesConfig.Load(folder.FullName);
    }
}
