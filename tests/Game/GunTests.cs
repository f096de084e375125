/*
 * Plays the gun scenes the way a player would and compares the ammunition left, the casings, the
 * smoke and the reload pop-up with what the input should have caused. A test starts inside
 * Scenario.Run, picks a gun with app.Play, then alternates input with app.Run so that game time
 * passes before it looks. Ammo reads the game's own current count, so the checks follow the state
 * that play leaves behind. The last test also sets ammunition and starts a reload by direct calls,
 * without the pointer.
 */
using PocketToys.Game.Flow;
using PocketToys.Game.State;
using PocketToys.Game.Weapons.Gun;
using static PocketToys.Tests.Game.Playing;

namespace PocketToys.Tests.Game;

public class GunTests
{
    private static int Ammo => PlayerPrefsManager.CurrentAmmo;

    [Theory]
    [InlineData("Single", 1, 1)]
    [InlineData("Burst", 5, 5)]
    [InlineData("Auto", 12, 15)]
    public void The_fire_mode_decides_what_one_long_press_fires(string mode, int least, int most) => Scenario.Run(app =>
    {
        app.Play("Gun", "Hornet");
        app.Use(mode);
        Assert.Equal(30, Ammo);

        // Nothing reloads between the presses, so the bounds grow from the same 30: a burst must
        // have used 5 rounds after the first press and 10 after the second.
        for (int press = 1; press <= 2; press++)
        {
            app.Hold(Toy, 1.5);
            Assert.InRange(30 - Ammo, least * press, most * press);
            Assert.Contains($"x {Ammo}", app.Texts);
            app.Run(0.3);
            Assert.True(World.FindFirst<GunVfxController>()!.curveySmoke!.IsPlaying);
        }
    });

    [Fact]
    public void Casings_keep_up_with_the_fastest_gun_and_all_return_when_it_is_swapped() => Scenario.Run(app =>
    {
        app.Play("Gun", "Cyclone");
        int stock = BulletNormalPool.Instance.Transform.Children.Count;
        app.Use("Guns");
        app.Hold(Toy, 1);
        // With 100 rounds at the start, 100 - Ammo is the number fired, and that many casings must
        // be moving bodies at once.
        Assert.Equal(100 - Ammo, World.FindAll<RigidBody>().Count(body => !body.IsKinematic));

        app.Tap("Hornet");
        Assert.Equal(stock, BulletNormalPool.Instance.Transform.Children.Count);
        app.Run(0.6);
        app.Tap(Toy);
        app.Run(1.3);
        Assert.Contains("bullet-drop", Sounds);
    });

    /// <summary>
    /// A third of 30 is 10 and of 6 is 2, while a magazine of 1 must still gain one round.
    /// </summary>
    [Theory]
    [InlineData("Hornet", 10, 30)]
    [InlineData("Bullfrog", 2, 6)]
    [InlineData("Ember", 1, 1)]
    public void An_empty_gun_is_reloaded_by_a_third_or_in_full(string gun, int third, int magazine) => Scenario.Run(app =>
    {
        app.Play("Gun", gun);
        app.HoldUntil("Reload pop-up");
        app.Use("Add bullets");
        app.Run(1);
        Assert.Equal(third, Ammo);

        app.HoldUntil("Reload pop-up");
        app.Earn("Full reload");
        Assert.Equal((magazine, false), (Ammo, app.Shows("Reload pop-up")));
    });

    [Fact]
    public void A_triple_reload_withdraws_the_pop_up_that_came_up_during_its_video() => Scenario.Run(app =>
    {
        app.Play("Gun", "Ember");
        app.Run(1);
        app.Tap(Toy);
        app.Earn("Ammo ×3");
        app.Run(2);
        Assert.Equal((3, false), (Ammo, app.Shows("Reload pop-up")));
    });

    [Fact]
    public void Firing_the_last_shots_during_a_reload_loses_nothing() => Scenario.Run(app =>
    {
        app.Play("Gun", "Hornet");
        // The three rounds left are used up while the reload is pending, so the 90 expected later
        // is three magazines of 30.
        World.FindFirst<GunController>()!.SetAmmo(3);
        GameManager.OnX3ReloadButtonClick();
        app.Hold(Toy, 0.8);
        Assert.Equal(0, Ammo);

        app.Run(3);
        Assert.Equal((90, false), (Ammo, app.Shows("Reload pop-up")));
    });
}
