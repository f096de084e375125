namespace PocketToys.Engine.Hosting;

public enum Platform
{
    Desktop,
    Android,
}

/// <summary>Facts about the running application and the device under it.</summary>
public static class Application
{
    public static string Identifier => "org.example.pockettoys";

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static Platform Platform { get; set; } = Platform.Desktop;

    public static bool IsNetworkReachable { get; set; } = true;

    /// <summary>False once the application has begun to shut down.</summary>
    public static bool IsRunning { get; internal set; }

    public static bool IsPaused { get; private set; }

    public static string DataFolder => Host.DataFolder;

    internal static Host Host
    {
        get => field ?? throw new InvalidOperationException("The game loop has not been started.");
        set;
    }

    /// <summary>Raised with true on a pause and with false on a resume, before components hear of it.</summary>
    public static event Action<bool>? PauseChanged;

    public static void OpenUrl(string url) => Host.OpenUrl(url);

    internal static void SetPaused(bool isPaused)
    {
        IsPaused = isPaused;
        Guard.Run(isPaused, static paused => PauseChanged?.Invoke(paused));
    }
}
