using PocketToys.LocalServices;

namespace PocketToys.Desktop.Startup;

/// <summary>The folder with the player's files, owned by this game alone until it is disposed or the process ends.</summary>
public sealed class DataFolder : IDisposable
{
    private const int LockedOnLinux = 11;
    private const int LockedOnMac = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    private readonly string path;
    private readonly FileStream ownership;

    /// <exception cref="LaunchRefusedException">Another game owns the folder, or it cannot be written to.</exception>
    public DataFolder(string path)
    {
        this.path = path;
        try
        {
            Directory.CreateDirectory(path);
            ownership = OpenAlone("game.lock");

            // A lock file left by a killed game opens even in a folder that takes no new files.
            OpenAlone("game.probe").Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ownership?.Dispose();
            throw new LaunchRefusedException(error.HResult is LockedOnLinux or LockedOnMac or LockedOnWindows
                ? $"the data folder {path} is in use by another running game."
                : $"the data folder {path} is not writable: {error.Message}");
        }
    }

    /// <summary>Reads <c>services.json</c>, which takes no ownership and creates nothing.</summary>
    public static ServicesConfig ReadServices(string path) => OrRefuse(() => ServicesConfig.Load(path));

    public PrefsFile OpenPrefs() => OrRefuse(() => new PrefsFile(Path.Combine(path, "prefs.json")));

    public RollingFile OpenLog() => new(Path.Combine(path, "game.log"));

    public void Dispose() => ownership.Dispose();

    private static T OrRefuse<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchRefusedException(error.Message);
        }
    }

    private FileStream OpenAlone(string name) => new(
        Path.Combine(path, name), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, 0, FileOptions.DeleteOnClose);
}
