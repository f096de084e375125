namespace PocketToys.Desktop.Startup;

/// <summary>The game cannot start, for a reason that the player is told in one line.</summary>
public sealed class LaunchRefusedException(string reason) : Exception(reason);
