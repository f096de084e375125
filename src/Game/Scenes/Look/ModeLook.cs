/*
 * Keeps one shared look for each game mode, with its texts, accent and card picture, and finds it
 * by mode through Of.
 */
namespace PocketToys.Game.Scenes.Look;

/// <summary>How a game mode presents itself.</summary>
internal sealed record ModeLook(string Title, string Tagline, string Invitation, Color Accent, string Card)
{
    public static ModeLook Vape { get; } =
        new("Vape", "Blow big clouds", "Pick a vape", Color.Hex(0x2EE6C5), "ui/card-vape");

    public static ModeLook Gun { get; } =
        new("Gun", "Fire and reload", "Pick a gun", Color.Hex(0xFFA033), "ui/card-gun");

    public static ModeLook Saber { get; } =
        new("Blade", "Light up the dark", "Pick a blade", Color.Hex(0xA98DFF), "ui/card-blade");

    /// <summary>
    /// Any value other than Gun and Saber, even an undefined one, gets the vape's look.
    /// </summary>
    public static ModeLook Of(GameMode mode) => mode switch
    {
        GameMode.Gun => Gun,
        GameMode.Saber => Saber,
        _ => Vape,
    };
}
