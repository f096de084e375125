namespace PocketToys.Bench.Playing;

/// <summary>The menu, or a toy with its most demanding item and its panels open. A banner shows in each.</summary>
/// <param name="SecondsToPeak">How long the toy is held before its busiest stretch begins.</param>
internal sealed record Situation(string Name, string? Item, string[] Panels, double SecondsToPeak)
{
    private const double BusiestSeconds = 2;

    public static Situation[] All { get; } =
    [
        new("Menu", Item: null, Panels: [], SecondsToPeak: 0),

        // Held until it ends in a cough, which is the thickest smoke.
        new("Vape", "Slate", ["Device", "Juice"], SecondsToPeak: 5.2),
        new("Gun", "Cyclone", ["Guns"], SecondsToPeak: 1.2),
        new("Blade", "Wyvern", ["Blades"], SecondsToPeak: 1.2),
    ];

    public bool HasToy => Item is not null;

    public void Enter(Player player)
    {
        if (Item is not null)
            player.Play(Name, Item);

        Array.ForEach(Panels, player.Use);
        player.RunUntil(() => player.SeesBanner, "a banner");
    }

    /// <summary>Plays the busiest stretch in the given frames.</summary>
    public void PlayBusiest(Player player, Action frame)
    {
        if (HasToy)
            player.PressToy();

        player.Run(SecondsToPeak);
        player.Run(BusiestSeconds, frame);
        player.Release();
    }

    /// <summary>Picks the item again, which gives a toy that is full and at rest.</summary>
    public void Renew(Player player)
    {
        if (Item is not null)
            player.Use(Item);
    }
}
