using PocketToys.Foundation.Extensions;

namespace PocketToys.Sdk.Startup;

/// <summary>The real time since launch, as the start-up's milestones show it in the log.</summary>
internal static class Uptime
{
    public static string Seconds => Math.Round(Clock.RealTime, 3).ToInvariant();
}
