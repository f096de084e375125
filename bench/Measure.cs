namespace PocketToys.Bench;

/// <summary>What a reading is of. Times are in milliseconds.</summary>
internal enum Measure
{
    WholeFrame,
    DrawingAlone,
    SimulationStep,
    IdleBytesPerFrame,
    HeldBytesPerFrame,
    BytesPerShot,
    LongestFrame,
    LongestStill,
    TourFrames,
    FirstFrame,
    PeakMegabytes,
    MinimisedCpuPercent,
}
