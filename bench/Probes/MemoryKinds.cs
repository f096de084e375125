namespace PocketToys.Bench.Probes;

/// <summary>
/// Splits what the process keeps resident by kind, from the kernel's map of it, the collector's own count and the
/// probe's count of its textures and rasters. Under software GL textures live in anonymous memory, so they are taken
/// out of the native heap.
/// </summary>
internal static class MemoryKinds
{
    // The graphics, windowing and drawing libraries, as against .NET's own runtime and the assemblies.
    private static readonly string[] DriverNames =
        ["/dri/", "libLLVM", "libgallium", "libGL", "libEGL", "libglapi", "libX", "libxcb", "libdrm", "libSDL3", "libSkia",
         "libHarfBuzz", "libstdc++", "libz", "libexpat", "libffi", "libwayland", "libvulkan", "libsensors", "libelf"];

    public static void Send(string subject, long rasterBytes)
    {
        double code = 0, drivers = 0, anonymous = 0, resident = 0;
        string region = "";
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            if (IsMappingLine(line))
            {
                region = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries) is [_, _, _, _, _, var path] ? path.Trim() : "";
                continue;
            }

            if (!line.StartsWith("Rss:", StringComparison.Ordinal))
                continue;

            double bytes = double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
            resident += bytes;
            if (region.Contains("doublemapper", StringComparison.Ordinal))
                code += bytes;
            else if (region is "" || region.StartsWith('['))
                anonymous += bytes;
            else if (Array.Exists(DriverNames, name => region.Contains(name, StringComparison.Ordinal)))
                drivers += bytes;
            else
                code += bytes;
        }

        double heap = GC.GetGCMemoryInfo().TotalCommittedBytes;
        Readings.Send(Measure.ResidentMegabytes, subject, resident / 1e6);
        Readings.Send(Measure.CodeMegabytes, subject, code / 1e6);
        Readings.Send(Measure.GcHeapMegabytes, subject, heap / 1e6);
        Readings.Send(Measure.RasterMegabytes, subject, rasterBytes / 1e6);
        Readings.Send(Measure.NativeHeapMegabytes, subject, Math.Max(0, anonymous - heap - rasterBytes) / 1e6);
        Readings.Send(Measure.DriverMegabytes, subject, drivers / 1e6);
    }

    // "7f…-7f… r-xp 00000000 08:01 1234  /usr/lib/…", as against "Rss:   123 kB".
    private static bool IsMappingLine(string line) => line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-');
}
