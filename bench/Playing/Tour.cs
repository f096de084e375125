namespace PocketToys.Bench.Playing;

/// <summary>A new player's way through the whole game: every screen, and every item unlocked, picked and used.</summary>
internal static class Tour
{
    public static void Play(Player player)
    {
        player.Play("Vape", "Slate");
        Hold(player, seconds: 5.5);
        TryAll(player, "Device", heldFor: 1);
        foreach (string panel in (string[])["Tank", "Juice", "Scene"])
            TryAll(player, panel, heldFor: 0);

        player.Play("Blade", "Aurora");
        TryAll(player, "Blades", heldFor: 0.5);
        player.Use("Colour");

        player.Play("Gun", "Hornet");
        TryAll(player, "Guns", heldFor: 0.3);

        // The last gun holds a single shot, so it ends on the pop-up that offers more.
        player.Run(2);
    }

    private static void TryAll(Player player, string panel, double heldFor)
    {
        player.Use(panel);
        var skins = Player.Shown($"{panel} panel")!.FindInChildren<ScrollList>()!.Transform.Children[0].Children;
        foreach (string item in skins.Select(skin => skin.Owner.Name).ToArray())
        {
            player.Use(item);
            if (heldFor > 0)
                Hold(player, heldFor);
        }
    }

    private static void Hold(Player player, double seconds)
    {
        player.PressToy();
        player.Run(seconds);
        player.Release();
        player.Run(0.3);
    }
}
