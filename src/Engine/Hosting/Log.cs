using System.Globalization;

namespace PocketToys.Engine.Hosting;

public enum LogLevel
{
    Info,
    Warn,
    Error,

    /// <summary>An error that escaped a component or a routine.</summary>
    Exception,
}

/// <summary>The application's log. Safe from any thread; the host decides where the lines go.</summary>
public static class Log
{
    /// <summary>The most characters of a message that are written. The rest is left out, and the message says how much.</summary>
    public const int MessageLimit = 4096;

    public static bool IsEnabled { get; set; } = true;

    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warn, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception error) => Write(LogLevel.Exception, error.ToString());

    /// <summary>Appends every entry to a file as one <c>TIME LEVEL message</c> line.</summary>
    public static void CopyTo(RollingFile file) => Written += (level, message) => file.AppendLine(string.Create(
        CultureInfo.InvariantCulture,
        $"{Clock.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {level.ToString().ToUpperInvariant()} {message.ReplaceLineEndings(" ")}"));

    private static void Write(LogLevel level, string message)
    {
        if (IsEnabled)
            Written?.Invoke(level, Shortened(message));
    }

    // A whole reply or document in one line would swamp the file, and tell no more than its start does.
    private static string Shortened(string message)
    {
        if (message.Length <= MessageLimit)
            return message;

        int kept = char.IsHighSurrogate(message[MessageLimit - 1]) ? MessageLimit - 1 : MessageLimit;
        return string.Create(
            CultureInfo.InvariantCulture, $"{message.AsSpan(0, kept)}… [{message.Length - kept} characters left out]");
    }
}
