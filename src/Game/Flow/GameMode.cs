namespace PocketToys.Game.Flow;

/// <summary>The toy being played with. The value is stored, and the member name goes to analytics.</summary>
public enum GameMode
{
    Vape,
    Gun,
    Saber,
}

internal static class GameModes
{
    public static GameMode Next(this GameMode mode) => mode >= GameMode.Saber ? GameMode.Vape : mode + 1;

    public static void LogUnknown() => Log.Error("Game mode selected doesn't exist!");
}
