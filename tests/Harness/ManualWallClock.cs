namespace PocketToys.Tests.Harness;

/// <summary>A wall clock that goes with the frames, from a start that a test may move.</summary>
public sealed class ManualWallClock : TimeProvider
{
    public DateTimeOffset LaunchedAt { get; set; } = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => LaunchedAt.AddSeconds(Clock.RealTime);
}
