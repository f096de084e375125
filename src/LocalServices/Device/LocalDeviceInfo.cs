/*
 * Reads the desktop's properties afresh at each access, except for the identifier, which
 * InstallationId keeps.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using PocketToys.Services.Device;

namespace PocketToys.LocalServices.Device;

/// <summary>Describes the desktop in a phone's place.</summary>
public sealed class LocalDeviceInfo : IDeviceInfo
{
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string Name => Environment.MachineName;

    /// <summary>
    /// Shares its purpose with getDeviceIdSync in LocalDeviceBridge, so both give the same id.
    /// </summary>
    public string UniqueIdentifier => InstallationId.For("device");

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public int ProcessorCount => Environment.ProcessorCount;

    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public string Language => LanguageOf(CultureInfo.CurrentUICulture);

    /// <summary>
    /// Climbs to the language without its region: de-AT leads to de, which gives German, and zh-TW
    /// to zh-Hant.
    /// </summary>
    private static string LanguageOf(CultureInfo culture) => culture.Name switch
    {
        "" => "English",
        "zh-Hant" => "ChineseTraditional",
        "zh-Hans" or "zh" => "ChineseSimplified",
        _ => culture.Parent.Name == "" ? culture.EnglishName : LanguageOf(culture.Parent),
    };
}
