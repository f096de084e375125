/*
 * Plays the app at random from fixed seeds, one launch per seed, and looks for damage that builds
 * up with time. During each minute of game time AssertPoolsAreWhole runs after every move. Then
 * the player returns to the menu, where the census of objects and static event handlers must equal
 * the first one. Lock lists are compared from minute to minute, so an item may become unlocked but
 * not locked again.
 */
using System.Reflection;
using PocketToys.Game.Flow;
using PocketToys.Game.State;
using PocketToys.Game.Weapons.Gun;
using PocketToys.Sdk.Ads.Controller;
using Xunit.Abstractions;

namespace PocketToys.Tests.Game;

/// <summary>Short by default. <c>RANDOM_PLAY_MINUTES=60</c> gives each seed an hour of game time.</summary>
public class RandomPlayTests(ITestOutputHelper output)
{
    /// <summary>
    /// An unset or unreadable variable gives 6. Zero or less would skip the loop and with it every
    /// check.
    /// </summary>
    private static int Minutes =>
        int.TryParse(Environment.GetEnvironmentVariable("RANDOM_PLAY_MINUTES"), out int minutes) ? minutes : 6;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_play_breaks_nothing_and_leaks_nothing(int seed)
    {
        string summary = "";
        Scenario.Run(app =>
        {
            var player = new RandomPlayer(app, seed);
            var (locks, memory) = (LockLists(), new List<long>());
            (int Objects, int Subscriptions)? first = null;
            for (int minute = 0; minute < Minutes; minute++)
            {
                player.PlayFor(seconds: 60, AssertPoolsAreWhole);
                player.ReturnToMenu();

                // Taken after the first minute, so what that minute builds for good belongs to the
                // baseline.
                first ??= Census();
                Assert.Equal(first, Census());
                // False means unlocked, so (false, true) is an item that lost its unlock. Zip
                // stops at the shorter list.
                foreach (var (before, now) in locks.Zip(LockLists()))
                    Assert.DoesNotContain((false, true), before.Zip(now));

                locks = LockLists();
                app.ForgetMessages();
                // Holds at minutes 9, 19 and so on, so the default of 6 minutes takes no reading.
                if (minute % 10 == 9)
                    memory.Add(GC.GetTotalMemory(forceFullCollection: true) >> 10);
            }

            // The heap is shared with the tests that run beside this one, so its size is shown rather than judged.
            summary = $"{PlayerPrefsManager.GamePlayCount} plays; heap in KB every ten minutes: {string.Join(' ', memory)}";
        });
        output.WriteLine(summary);
    }

    private static List<bool>[] LockLists() =>
        Array.ConvertAll([LockList.Guns, LockList.Sabers, LockList.VapeBoxes, LockList.VapeTanks], stored => stored.Read([]));

    private static void AssertPoolsAreWhole()
    {
        if (Playing.Scene == SceneName.Gameplay)
        {
            int stock = BulletNormalPool.Instance.size + BulletGlauncherPool.Instance.size;
            Assert.Equal(stock, World.Objects.Count(node => node.Find<Bullet>() is not null));
        }
    }

    // Ads are left out, since each product has its own parts; returning to the menu checks that none lingers.
    private static (int Objects, int Subscriptions) Census() => (
        World.Objects.Count(node => !RootOf(node).Name.StartsWith("Test ", StringComparison.Ordinal)),
        new[] { typeof(GameManager), typeof(AdsController), typeof(Application) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetEvents(BindingFlags.Static | BindingFlags.Public))
            .Select(listened => listened.DeclaringType!.GetField(listened.Name, BindingFlags.Static | BindingFlags.NonPublic))
            .Sum(field => (field?.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0));

    /// <summary>
    /// Climbs to the topmost ancestor, so Census leaves out whole trees under a "Test " root.
    /// </summary>
    private static SceneObject RootOf(SceneObject node) => node.Transform.Parent is { } parent ? RootOf(parent.Owner) : node;
}
