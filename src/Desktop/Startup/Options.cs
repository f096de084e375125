/*
 * Parses the command line into a record by recursion: Parse matches the first option, parses the
 * rest, then sets its own property on a copy of that result. Earlier options are thus applied
 * last, so of two --data-dir options the first wins. A bad option anywhere throws, even after
 * --help.
 */
namespace PocketToys.Desktop.Startup;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public static string Usage => $"""
        Usage: PocketToys [--data-dir DIR | --help | --version]

          --data-dir DIR  keep the settings and logs in DIR (default: {DefaultDataFolder})
          --help          show this text
          --version       show the version
        """;

    /// <summary>
    /// A folder from the command line is made absolute against the current directory while parsing,
    /// so a later change of directory does not move it.
    /// </summary>
    public string DataFolder { get; private init; } = DefaultDataFolder;

    public bool WantsHelp { get; private init; }

    public bool WantsVersion { get; private init; }

    private static string DefaultDataFolder => Path.Combine(ApplicationData, "PocketToys");

    // .NET takes the Linux folder on macOS, where programs keep their files in Library instead.
    private static string ApplicationData => OperatingSystem.IsMacOS()
        ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support")
        : Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <exception cref="LaunchRefusedException">An option is unknown or lacks its value.</exception>
    public static Options Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new Options(),
        ["--help", .. var rest] => Parse(rest) with { WantsHelp = true },
        ["--version", .. var rest] => Parse(rest) with { WantsVersion = true },
        ["--data-dir", var folder, .. var rest] when IsValue(folder) =>
            Parse(rest) with { DataFolder = Path.GetFullPath(folder) },
        ["--data-dir", ..] => throw new LaunchRefusedException("--data-dir needs a folder; try --help."),
        [var unknown, ..] => throw new LaunchRefusedException($"unknown option '{unknown}'; try --help."),
    };

    /// <summary>
    /// Keeps a following option from being taken as the folder, so "--data-dir --help" throws. A
    /// folder whose name begins with two dashes can still be given as "./--name".
    /// </summary>
    private static bool IsValue(string argument) =>
        !string.IsNullOrWhiteSpace(argument) && !argument.StartsWith("--", StringComparison.Ordinal);
}
