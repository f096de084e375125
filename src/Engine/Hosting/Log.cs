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
            Written?.Invoke(level, message);
    }
}
