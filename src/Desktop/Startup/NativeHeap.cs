using System.Runtime.InteropServices;

namespace PocketToys.Desktop.Startup;

/// <summary>
/// Settles how the C library's heap, which SDL, Skia and a software GL driver share, gives memory back. By default it
/// grows an arena for each thread that rasterises, and after the first large block is freed it keeps every later one
/// of up to 32 MB inside those arenas, where a freed picture stays resident.
/// </summary>
public static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>Blocks from this size up, pictures and textures among them, are mapped alone and unmapped when freed.</summary>
    private const int MappedFrom = 256 * 1024;

    private const int Arenas = 2;

    public static void Settle()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Setting any of these fixes them, where the library would otherwise raise them as it goes.
        mallopt(ArenaMax, Arenas);
        mallopt(MmapThreshold, MappedFrom);
        mallopt(TrimThreshold, 2 * MappedFrom);
    }

    /// <summary>Gives back the free pages that lie between blocks still in use, which the heap's own trimming cannot reach.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
            malloc_trim(0);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
