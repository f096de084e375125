namespace PocketToys.Bench;

/// <summary>What a reading is of. Times are in milliseconds, memory in megabytes.</summary>
internal enum Measure
{
    WholeFrame,
    SimulationStep,
    IdleBytesPerFrame,
    HeldBytesPerFrame,
    BytesPerShot,
    IdleCpuPercent,
    LongestFrame,
    LongestStill,
    LongestHold,
    FirstFrame,
    PeakMegabytes,
    MinimisedCpuPercent,
    CodeMegabytes,
    GcHeapMegabytes,
    NativeHeapMegabytes,
    RasterMegabytes,
    DriverMegabytes,
    ResidentMegabytes,
    DrawCalls,
}
