using System.Diagnostics;

namespace PocketToys.Tests.Harness;

/// <summary>What may lie in the data folder in place of a file: read, each never ends, never begins, or is huge.</summary>
public static class StrangeFile
{
    public static readonly TheoryData<string> Kinds =
        ["link to /dev/zero", "link to /dev/urandom", "pipe without a writer", "huge"];

    public static void Make(string path, string kind)
    {
        File.Delete(path);
        switch (kind)
        {
            case "pipe without a writer":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "huge":
                using (var file = File.Create(path))
                    file.SetLength(64 << 20);
                break;
            default:
                File.CreateSymbolicLink(path, kind["link to ".Length..]);
                break;
        }
    }
}
