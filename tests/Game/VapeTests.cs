using PocketToys.Game.State;
using PocketToys.Game.Weapons.Vape;
using PocketToys.Services.Device;
using static PocketToys.Tests.Game.Playing;

namespace PocketToys.Tests.Game;

public class VapeTests
{
    /// <summary>
    /// Public because a public theory takes it as a parameter.
    /// </summary>
    public enum Outcome
    {
        Nothing,
        Smoke,
        Cough,
    }

    private static VapeVfxController Vfx => World.FindFirst<VapeVfxController>()!;

    /// <summary>
    /// Juice falls by 0.1 and the lungs by a third per second, so 2 s leave 0.8 and 0.33. Smoke
    /// needs a draw of somewhere between 0.85 and 0.95 s. In the 5 s row the juice stops at 0.55,
    /// as after 4.5 s: the cough ends the draw early, and the lungs have had half a second to
    /// recover to 0.17.
    /// </summary>
    [Theory]
    [InlineData(0.5, Outcome.Nothing, "", 0.95, 0.83)]
    [InlineData(0.85, Outcome.Nothing, "", 0.915, 0.72)]
    [InlineData(0.95, Outcome.Smoke, "exhale", 0.905, 0.68)]
    [InlineData(2.0, Outcome.Smoke, "exhale", 0.8, 0.33)]
    [InlineData(5.0, Outcome.Cough, "cough", 0.55, 0.17)]
    public void The_length_of_a_draw_decides_how_it_ends(
        double seconds, Outcome expected, string sound, double juice, double lung) => Scenario.Run(app =>
    {
        app.Play("Vape", "Slate");
        app.Hold(Toy, seconds);
        // Read before the three extra frames, since the lungs fill again after a draw.
        Assert.Equal(lung, PlayerPrefsManager.CurrentLungProportion, 0.02);
        app.Step(3);

        // The cough is tested first, so it wins even if ordinary smoke plays as well.
        var outcome = Vfx.chokingSmoke.IsPlaying ? Outcome.Cough
            : Vfx.smokes.Any(smoke => smoke.IsPlaying) ? Outcome.Smoke
            : Outcome.Nothing;
        // Joining the sounds also catches a second one, which would lengthen the text.
        Assert.Equal((expected, sound), (outcome, string.Concat(Sounds)));
        Assert.Equal(expected == Outcome.Smoke, app.Shown("Screen flash")!.Get<Image>().Color.A > 0);
        Assert.Equal(juice, app.Shown("Juice level")!.Transform.LocalScale.Z, 0.01);
        Assert.True(app.Services.Haptics is { Pulses: > 20, IsEnabled: false });

        app.Run(3.1);
        Assert.Equal(1, PlayerPrefsManager.CurrentLungProportion);
    });

    [Fact]
    public void A_new_draw_ends_the_drain_of_a_short_one() => Scenario.Run(app =>
    {
        app.Play("Vape", "Slate");
        app.Hold(Toy, 0.6);
        // Long enough to exhale by itself, so the aftermath of the 0.6 s draw must not cut it
        // short.
        app.Hold(Toy, 1);
        Assert.Contains("exhale", Sounds);
    });

    [Fact]
    public void Overlapping_puffs_never_shrink_the_smoke_for_good() => Scenario.Run(app =>
    {
        app.Play("Vape", "Slate");
        float[] authored = [.. Vfx.smokes.Select(smoke => smoke.StartSpeed)];
        for (int i = 0; i < 8; i++)
        {
            app.Hold(Toy, 1);
            // Measured against the authored speed, so cuts that pile up would show: 0.65 taken
            // twice is already 0.42.
            Assert.All(Vfx.smokes.Zip(authored), smoke => Assert.InRange(smoke.First.StartSpeed / smoke.Second, 0.65, 1));
            app.Run(1.1);
        }
    });

    [Fact]
    public void An_empty_tank_makes_no_smoke_and_is_refilled_in_both_ways() => Scenario.Run(app =>
    {
        app.Play("Vape", "Slate");
        app.HoldUntil("Refill pop-up");
        app.Use("Refill");
        app.Run(5);
        Assert.Equal(1, PlayerPrefsManager.CurrentJuiceProportion);

        app.Earn("Juice ×2");
        app.Run(5);
        // Doubled juice halves the cost, so 2 s take 0.1 and not 0.2.
        app.Hold(Toy, 2);
        Assert.Equal(0.9, PlayerPrefsManager.CurrentJuiceProportion, 0.01);

        // Lets the last exhale die away, so that its sound and smoke are not taken for the empty
        // tank's.
        app.Run(6);
        World.FindFirst<VapeController>()!.SetCurrentJuiceAmount(0);
        app.Hold(Toy, 0.5);
        Assert.Empty(Sounds);
        Assert.DoesNotContain(Vfx.smokes, smoke => smoke.IsPlaying);
    });

    [Fact]
    public void A_vape_that_is_swapped_during_an_exhale_ends_its_effects() => Scenario.Run(app =>
    {
        app.Play("Vape", "Slate");
        app.Use("Tank");
        app.Hold(Toy, 3);
        app.Tap("Globe");

        Assert.Equal(1, PlayerPrefsManager.CurrentLungProportion);
        // Half a second of frames, to catch a routine of the old vape that would light the flash
        // again.
        for (int i = 0; i < 30; i++, app.Step())
            Assert.Equal(0, app.Shown("Screen flash")!.Get<Image>().Color.A);
    });

    [Theory]
    [InlineData(false, PermissionAnswer.Granted, 0, 0)]
    [InlineData(true, PermissionAnswer.Granted, 16, 20)]
    [InlineData(true, PermissionAnswer.Denied, 16, 20)]
    [InlineData(true, PermissionAnswer.AskAgain, 16, 20)]
    public void The_torch_strobes_only_when_switched_on_whatever_the_permission(
        bool isOn, PermissionAnswer answer, int least, int most) =>
        Scenario.Run(app =>
        {
            app.Play("Vape", "Slate");
            (PlayerPrefsManager.CurrentFlashState, app.Services.Permissions.Answer) = (isOn, answer);
            int lightings = 0;
            // Subscribed before the draw, so that no lighting is missed.
            app.Services.Bridge.Called += call => lightings += call.Member == "TurnOnFlashLight" ? 1 : 0;
            app.Hold(Toy, 2);
            app.Run(3);

            Assert.InRange(lightings, least, most);
            Assert.Equal(lightings, app.Logged(LogLevel.Info).Count(line => line == "Turn on flashlight"));
            // The torch must end up dark, and permission is asked for only when the flash is
            // switched on.
            Assert.Equal((false, isOn), (app.Services.Bridge.IsTorchOn, app.Services.Permissions.Requests > 0));
        });
}
