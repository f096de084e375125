/*
 * Runs scripted scenes through the engine and checks what components, scene loads, routines,
 * tweens, assets and the mixer do over time. A test body gets an app from Scenario.Run, sets up
 * objects, advances time with Step (frames) or Run (seconds), then compares state or recorded
 * words. Witness writes its lifecycle calls into a list that the test owns, and After turns a wait
 * and an action into a routine, so order and timing can be asserted as plain lists of strings.
 */
using System.Collections;

namespace PocketToys.Tests.Engine;

public class LifecycleTests
{
    [Fact]
    public void A_component_hears_each_step_of_its_life_once_and_in_order() => Scenario.Run(app =>
    {
        // The test and the Witness write to this one list, so "built" ahead of "created" shows
        // that the lifecycle begins only after the template's build function has returned.
        var heard = new List<string>();
        var node = new Template("Toy", root =>
        {
            root.Add(new Witness(heard));
            heard.Add("built");
        }).Instantiate();

        app.Step();
        // The step taken while inactive adds no "update", and reactivation brings a second
        // "enabled" but no second "started". Destroy is deferred: the node is still present right
        // after the call and gets one more update before it is disabled and destroyed.
        node.SetActive(false);
        app.Step();
        node.SetActive(true);
        node.Destroy();
        Assert.True(node.IsPresent);
        app.Step(2);

        Assert.False(node.IsPresent);
        Assert.Equal("built created enabled started update disabled enabled update disabled destroyed", string.Join(' ', heard));
    });

    [Fact]
    public void A_scene_waits_for_its_activation_and_spares_only_kept_objects() => Scenario.Run(app =>
    {
        SceneLoader.Scenes = [new("First", scene => scene.Child("Kept").KeepAcrossScenes()), new("Second", _ => { })];
        SceneLoader.LoadAsync(0);
        var load = SceneLoader.LoadAsync(1);
        // With activation held back, five frames leave the first scene in place and the load
        // unfinished. Once it is allowed, a single step swaps the scenes.
        load.AllowActivation = false;
        app.Step(5);
        Assert.True(app.Shows("First") && !load.IsDone);

        load.AllowActivation = true;
        app.Step();
        Assert.Equal(["Kept", "Second"], World.Objects.Select(node => node.Name));
    });

    [Fact]
    public void An_error_in_a_component_or_routine_is_logged_and_the_frame_goes_on() => Scenario.Run(app =>
    {
        app.ExpectsExceptions = true;
        var heard = new List<string>();
        // Waiting on null suspends the routine once before it throws. By the end of the one step,
        // both that exception and the one from Update must have been logged, which gives the count
        // of 2.
        SceneObject.Create("Faulty").Add(new Faulty()).StartRoutine(After(null, () => throw new InvalidOperationException()));
        SceneObject.Create("Sound").Add(new Witness(heard));
        app.Step();

        Assert.Equal(2, app.Logged(LogLevel.Exception).Count);
        Assert.Contains("update", heard);
    });

    [Fact]
    public void Routines_follow_game_time_and_their_object_while_delays_follow_real_time() => Scenario.Run(app =>
    {
        var done = new List<string>();
        var (kept, hidden) = (SceneObject.Create("Kept").Add(new Witness([])), SceneObject.Create("Hidden").Add(new Witness([])));
        int frameThread = Environment.CurrentManagedThreadId;
        // At half speed, 1 s of game time takes 2 s of real time. After 1.9 s only the real-time
        // delay is over; at 2.1 s the routines have finished too.
        Clock.TimeScale = 0.5f;
        // The outer routine yields another routine, so its own action has to wait until the inner
        // one has run to its end.
        kept.StartRoutine(After(After(Wait.Seconds(1), () => done.Add("inner")), () => done.Add("outer")));
        hidden.StartRoutine(After(Wait.Seconds(1), () => done.Add("stopped")));
        // Switching the owner off ends the routine for good: "stopped" never appears, although the
        // object is active again at once.
        hidden.Owner.SetActive(false);
        hidden.Owner.SetActive(true);
        _ = AwaitDelay();

        app.Run(1.9);
        Assert.Equal(["delay"], done);
        app.Run(0.2);
        Assert.Equal(["delay", "inner", "outer"], done);

        async Task AwaitDelay()
        {
            await Delay.Seconds(1);
            // The continuation must come back on the thread that runs the frames; otherwise the
            // other text is recorded and the comparison fails.
            done.Add(Environment.CurrentManagedThreadId == frameThread ? "delay" : "delay on another thread");
        }
    });

    [Fact]
    public void A_sequence_plays_its_tweens_in_turn_until_it_is_killed() => Scenario.Run(app =>
    {
        var target = SceneObject.Create("Target").Transform;
        // Z goes from 1 to 3 in the first second and from 3 to 0 in the next. It is therefore 2 at
        // 0.5 s and 1.5 at 1.5 s, where the kill freezes it.
        var sequence = Tween.Sequence(Tweens.ScaleZ(target, 3, 1, Ease.Linear), Tweens.ScaleZ(target, 0, 1, Ease.Linear));
        app.Run(0.5);
        Assert.Equal(2, target.LocalScale.Z, 0.01);
        app.Run(1);
        sequence.Kill();
        app.Run(1);
        Assert.Equal(1.5, target.LocalScale.Z, 0.06);
        Assert.Equal(1, target.LocalScale.X);
    });

    [Fact]
    public void A_missing_asset_is_named() => Scenario.Run(app =>
    {
        Assert.Contains("nowhere.svg", Assert.Throws<AssetException>(() => Sprite.Load("nowhere")).Message);
        Assert.Contains("nothing.wav", Assert.Throws<AssetException>(() => AudioClip.Load("nothing")).Message);
        // A missing text is softer than a missing sprite or clip: the caller gets null and one
        // error is logged, with no exception.
        Assert.Null(Resources.LoadText("nobody"));
        Assert.Contains("nobody.json", Assert.Single(app.Logged(LogLevel.Error)));
    });

    [Fact]
    public void A_pile_of_loud_sounds_does_not_clip_and_a_muted_source_fades_to_silence() => Scenario.Run(_ =>
    {
        var source = SceneObject.Create("Speaker").Add(new AudioSource());
        for (int i = 0; i < 20; i++)
            source.PlayOneShot(AudioClip.Load("fire-bomb"));

        var samples = new float[AudioMixer.SampleRate];
        AudioMixer.Mix(samples);
        // Twenty copies of one clip start together, yet the summed peak has to stay below full
        // scale, which is 1.
        Assert.InRange(samples.Max(Math.Abs), 0.8, 0.95);

        source.Mute = true;
        AudioMixer.Mix(samples);
        // The clip must outlast the first buffer, or this sample would be silent anyway. Muting
        // fades rather than cuts: sound remains at index 0 and is gone by index 1000.
        Assert.NotEqual(0, samples[0]);
        Assert.Equal(0, samples[1000..].Max(Math.Abs));
    });

    private static IEnumerator After(object? wait, Action action)
    {
        yield return wait;
        action();
    }

    private sealed class Faulty : Component
    {
        protected override void Update() => throw new InvalidOperationException();
    }

    private sealed class Witness(List<string> heard) : Component
    {
        protected override void Created() => heard.Add("created");
        protected override void Enabled() => heard.Add("enabled");
        protected override void Started() => heard.Add("started");
        protected override void Update() => heard.Add("update");
        protected override void Disabled() => heard.Add("disabled");
        protected override void Destroyed() => heard.Add("destroyed");
    }
}
