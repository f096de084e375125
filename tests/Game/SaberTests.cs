/*
 * Plays the saber by touch and through its panels, and checks the energy gauge, the hum, the
 * blade's length and its light. Each test is a launch of its own that starts with the Aurora blade
 * and alternates input with stretches of game time, because drain and recharge depend on how long
 * they run. The controller is looked up at each use, so after a swap the checks do not hold on to
 * an earlier one.
 */
using PocketToys.Game.State;
using PocketToys.Game.Weapons.Saber;
using static PocketToys.Tests.Game.Playing;

namespace PocketToys.Tests.Game;

public class SaberTests
{
    private static float Energy => PlayerPrefsManager.CurrentEnergyProportion;

    private static SaberController Saber => World.FindFirst<SaberController>()!;

    [Fact]
    public void A_held_blade_extends_drains_and_hums_once_its_presses_add_up() => Scenario.Run(app =>
    {
        app.Play("Blade", "Aurora");
        app.Hold(Toy, 0.6);
        // A full gauge lasts 5 s, so 0.6 s costs 0.12.
        Assert.Equal(0.88, Energy, 0.005);
        Assert.Equal(1, app.Services.Haptics.Pulses);
        Assert.Contains("saber-off", Sounds);

        app.Press(Toy);
        // With the 0.6 s from before, the presses now add up to 0.95 s, still too little for the
        // hum. The next second makes it 1.95 s.
        app.Run(0.35);
        Assert.DoesNotContain("saber-loop", Sounds);
        app.Run(1);
        Assert.Contains("saber-loop", Sounds);
        Assert.Equal(2.5, Saber.mainBlade.LocalScale.Z, 0.05);

        app.Release();
        app.Run(1);
        Assert.Equal(0, Saber.mainBlade.LocalScale.Z, 0.01);
        Assert.Empty(Sounds);
    });

    [Fact]
    public void The_palette_keeps_the_blade_lit_in_its_hue_until_the_energy_is_gone() => Scenario.Run(app =>
    {
        app.Play("Blade", "Aurora");
        var emission = World.FindFirst<BladeColorChanger>()!.Owner.Get<Graphic>().Material;
        app.Use("Colour");
        Assert.Equal(new Color(6, 0, 0, 6), emission.GetColor("_EmissionColor"));
        app.Use("Hue");
        Assert.Equal(new Color(0, 6, 6, 6), emission.GetColor("_EmissionColor"));
        Assert.True(Saber.isExpanding);

        // Nobody touches the toy here: the open palette alone keeps the blade lit and draining.
        app.RunUntil(() => app.Shows("Recharge pop-up"));
        Assert.False(app.Shows("Palette") || Saber.isExpanding);
    });

    [Fact]
    public void An_empty_blade_is_recharged_in_both_ways() => Scenario.Run(app =>
    {
        app.Play("Blade", "Aurora");
        app.HoldUntil("Recharge pop-up");
        app.Use("Recharge");
        app.Run(5);
        Assert.Equal(1, Energy, 0.01);

        app.Press(Toy);
        // Waits for exactly zero, so the gauge has to stop there for the loop to end.
        app.RunUntil(() => Energy == 0);
        app.Release();
        app.Earn("Power ×2");
        app.Run(10);
        // Doubled power lasts 10 s, so 5 s of holding leaves half.
        app.Hold(Toy, 5);
        Assert.Equal(0.5, Energy, 0.01);
    });

    [Fact]
    public void A_blade_that_is_swapped_while_it_recharges_leaves_the_gauge_to_the_new_one() => Scenario.Run(app =>
    {
        app.Play("Blade", "Aurora");
        app.Use("Blades");
        app.HoldUntil("Recharge pop-up");
        app.Use("Recharge");
        // Proves that the recharge is still under way when the blade is swapped. The new one must
        // then show a full gauge at once.
        Assert.InRange(Energy, 0.01, 0.9);

        app.Use("Geode");
        Assert.Equal(1, Energy);
    });

    [Fact]
    public void A_new_blade_closes_the_palette_and_is_lit_by_it_when_it_opens_again() => Scenario.Run(app =>
    {
        app.Play("Blade", "Aurora");
        // The palette opens over the blade list, and picking Geode has to close it.
        Array.ForEach(["Blades", "Colour", "Geode"], app.Use);
        Assert.False(app.Shows("Palette"));

        app.Use("Colour");
        Assert.True(Saber.isExpanding);
    });

    [Fact]
    public void Leaving_with_the_blade_lit_ends_its_hum() => Scenario.Run(app =>
    {
        app.Play("Blade", "Aurora");
        app.Use("Colour");
        app.Run(1);
        Assert.Contains("saber-loop", Sounds);
        app.Use("Back");
        Assert.DoesNotContain("saber-loop", Sounds);
    });
}
