/*
 * Checks who owns a singleton's instance through scene loads and destruction, and that a settings
 * object without an asset is made only once. Hub and Unauthored count their creation hooks, which
 * tells a made instance from a placed one.
 */
using PocketToys.Foundation.Singletons;

namespace PocketToys.Tests.Foundation;

public class SingletonTests
{
    [Fact]
    public void A_placed_instance_dies_with_its_scene_and_a_made_one_outlives_newcomers() => Scenario.Run(app =>
    {
        SceneLoader.Scenes = [new("With", scene => scene.Child("Placed").Add(new Hub())), new("Without", _ => { })];
        Load(0);
        // A placed instance is used as it stands, without OnCreated, hence 0 hooks. The one made
        // on demand in the empty scene is named after its type, has 1, and wins over the newly
        // placed one.
        Assert.Equal(("Placed", 0), (Hub.Instance!.Owner.Name, Hub.Instance.Hooks));

        Load(1);
        var made = Hub.Instance;
        Load(0);
        Assert.Same(made, Hub.Instance);
        Assert.Equal((typeof(Hub).FullName, 1), (made.Owner.Name, made.Hooks));
        Assert.False(app.Shows("Placed"));

        void Load(int scene)
        {
            SceneLoader.LoadAsync(scene);
            app.Step();
        }
    });

    [Fact]
    public void Destroying_a_persistent_instance_means_quitting() => Scenario.Run(app =>
    {
        // With this flag set, destruction is taken for quitting: Instance then logs an error and
        // returns null instead of making a replacement.
        Hub.Instance!.Owner.HideFlags = HideFlags.DontSave;
        Hub.Instance.Owner.Destroy();
        app.Step();

        Assert.Null(Hub.Instance);
        Assert.Equal(["applicationIsQuitting"], app.Logged(LogLevel.Error));
    });

    [Fact]
    public void A_missing_settings_asset_is_made_once_with_its_defaults() => Scenario.Run(_ =>
    {
        Assert.Same(Unauthored.Instance, Unauthored.Instance);
        Assert.Equal(6, Unauthored.Instance.number);
    });

    private sealed class Hub : Singleton<Hub>
    {
        public int Hooks { get; private set; }

        protected override void OnCreated() => Hooks++;
    }

    private sealed class Unauthored : SingletonScriptableObject<Unauthored>
    {
        public int number = 5;

        protected override void OnCreate() => number++;
    }
}
