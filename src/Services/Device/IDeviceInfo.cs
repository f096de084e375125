namespace PocketToys.Services.Device;

/// <summary>What the platform tells about the device.</summary>
public interface IDeviceInfo
{
    string Model { get; }

    /// <summary>The name that the user knows it by.</summary>
    string Name { get; }

    string UniqueIdentifier { get; }

    string OperatingSystem { get; }

    int ProcessorCount { get; }

    int MemoryMegabytes { get; }

    /// <summary>The system language by its English name, such as <c>German</c> or <c>ChineseSimplified</c>.</summary>
    string Language { get; }
}
