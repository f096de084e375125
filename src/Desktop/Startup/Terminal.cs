using System.Runtime.InteropServices;

namespace PocketToys.Desktop.Startup;

/// <summary>
/// Where the command line's answers go. On Windows the game is a windowed program, which has no console of its own:
/// run from one, it borrows that console to answer, and it leaves it alone while it plays.
/// </summary>
internal static partial class Terminal
{
    private const uint ParentProcess = uint.MaxValue;
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint GenericWrite = 0x40000000, ShareWrite = 2, OpenExisting = 3;

    private static bool hasLookedForConsole;

    public static void Say(string text)
    {
        BorrowConsole();
        Console.Out.WriteLine(text);
    }

    public static void Complain(string text)
    {
        BorrowConsole();
        Console.Error.WriteLine(text);
    }

    /// <summary>
    /// Attaches to the console of the program that started this one, for whichever stream does not already go to a
    /// file or a pipe. It must come before the first use of <see cref="Console"/>.
    /// </summary>
    private static void BorrowConsole()
    {
        if (!OperatingSystem.IsWindows() || hasLookedForConsole)
            return;

        hasLookedForConsole = true;
        nint output = GetStdHandle(StandardOutput), error = GetStdHandle(StandardError);
        if ((IsValid(output) && IsValid(error)) || !AttachConsole(ParentProcess))
            return;

        // Attaching hands out the console's handles in place of redirected ones, or on some versions none at all.
        Keep(StandardOutput, output);
        Keep(StandardError, error);
    }

    private static void Keep(int stream, nint redirected)
    {
        if (IsValid(redirected))
            SetStdHandle(stream, redirected);
        else if (!IsValid(GetStdHandle(stream)))
            SetStdHandle(stream, CreateFile("CONOUT$", GenericWrite, ShareWrite, 0, OpenExisting, 0, 0));
    }

    private static bool IsValid(nint handle) => handle != 0 && handle != -1;

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32", EntryPoint = "CreateFileW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFile(
        string name, uint access, uint sharing, nint security, uint disposition, uint attributes, nint template);
}
