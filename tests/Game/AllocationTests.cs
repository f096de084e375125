/*
 * Measures the bytes that the frame thread allocates during play, so that idle frames stay free of
 * garbage and shots nearly so.
 */
using PocketToys.Game.State;
using static PocketToys.Tests.Game.Playing;

namespace PocketToys.Tests.Game;

public class AllocationTests
{
    [Theory]
    [InlineData("Vape", "Slate")]
    [InlineData("Gun", "Cyclone")]
    [InlineData("Blade", "Wyvern")]
    public void Frames_allocate_nothing_but_a_little_for_each_shot(string mode, string item) => Scenario.Run(app =>
    {
        app.Play(mode, item);
        // Lets start-up allocations finish before anything is measured.
        app.Run(5);
        Assert.Equal(0, BytesInTwoSeconds(app));

        app.Press(Toy);
        app.Run(2);
        int ammo = PlayerPrefsManager.CurrentAmmo;
        long bytes = BytesInTwoSeconds(app);
        // The ammo used is the number of shots, each allowed 256 bytes; without a shot the limit
        // is 0.
        Assert.InRange(bytes, 0, 256 * (ammo - PlayerPrefsManager.CurrentAmmo));
    });

    private static long BytesInTwoSeconds(App app)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        app.Run(2);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
