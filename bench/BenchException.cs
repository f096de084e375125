namespace PocketToys.Bench;

/// <summary>A measurement cannot be made, for a reason that is told in one line.</summary>
internal sealed class BenchException(string reason) : Exception(reason);
