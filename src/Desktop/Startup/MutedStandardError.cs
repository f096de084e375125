using System.Runtime.InteropServices;

namespace PocketToys.Desktop.Startup;

/// <summary>
/// Discards what is written to standard error until it is disposed. Linux's display and sound libraries print there
/// about every device that they try in vain.
/// </summary>
public sealed partial class MutedStandardError : IDisposable
{
    private const int StandardError = 2;

    private readonly int original = -1;

    public MutedStandardError()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        original = Duplicate(StandardError);
        if (original >= 0)
            Redirect((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        if (original < 0)
            return;

        Redirect(original, StandardError);
        Close(original);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
