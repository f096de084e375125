namespace PocketToys.Engine.Hosting;

/// <summary>What the engine needs from the program that runs it: a window, a test or a benchmark.</summary>
public sealed record Host
{
    /// <summary>The folder that holds <c>art</c>, <c>sounds</c> and <c>data</c>.</summary>
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public required string DataFolder { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public Action<string> OpenUrl { get; init; } = _ => { };
}
