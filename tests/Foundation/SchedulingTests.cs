/*
 * Checks the main-thread queue, the pooled waits and the event manager. Work is queued through
 * static calls and runs when a frame steps a MainThreadDispatcher component; routines are started
 * on CoroutineHelper's instance. Recorder and Listener report by logging, so the tests read order
 * and omissions from the app's log. Only the event test needs no frames, as dispatch happens
 * within the TriggerEvent call.
 */
using System.Collections;
using OndrixSDK.Others;
using PocketToys.Foundation.Scheduling;

namespace PocketToys.Tests.Foundation;

public class SchedulingTests
{
    [Fact]
    public void Queued_work_runs_in_order_and_is_never_dropped() => Scenario.Run(app =>
    {
        app.ExpectsExceptions = true;
        var ran = new List<string>();
        // All of this is queued before a dispatcher exists, so the queue must keep it. The
        // throwing item and the null must not stop those behind them, and only the former is
        // logged as an exception.
        MainThreadDispatcher.ExecuteInUpdate(() => throw new InvalidOperationException());
        MainThreadDispatcher.ExecuteInUpdate((Action?)null);
        MainThreadDispatcher.ExecuteInUpdate(LogFromStaticMethod);
        // Work queued while the queue is being run waits for the next frame; otherwise an item
        // that requeues itself could hold a frame forever.
        MainThreadDispatcher.ExecuteInUpdate(() => MainThreadDispatcher.ExecuteInUpdate(() => ran.Add("next frame")));
        MainThreadDispatcher.ExecuteInUpdate(() => ran.Add("last"));
        var first = SceneObject.Create("First").Add(new MainThreadDispatcher());

        app.Step();
        Assert.Equal(["last"], ran);
        Assert.Equal(["static"], app.Logged(LogLevel.Info));
        Assert.Single(app.Logged(LogLevel.Exception));

        // A second dispatcher neither takes over as Instance nor loses or repeats what is waiting.
        SceneObject.Create("Second").Add(new MainThreadDispatcher());
        app.Step();
        Assert.Equal(["last", "next frame"], ran);
        Assert.Same(first, MainThreadDispatcher.Instance);
    });

    [Fact]
    public void Work_for_a_destroyed_component_is_skipped() => Scenario.Run(app =>
    {
        SceneObject.Create("Queue").Add(new MainThreadDispatcher());
        var (kept, gone) = (new Recorder("kept"), new Recorder("gone"));
        SceneObject.Create("Kept").Add(kept);
        SceneObject.Create("Gone").Add(gone).Owner.Destroy();
        app.Step();

        // Passing the method itself makes the component the delegate's target, which is how the
        // queue can tell that the work belongs to a destroyed one.
        MainThreadDispatcher.ExecuteInUpdate(gone.Record);
        MainThreadDispatcher.ExecuteInUpdate(kept.Record);
        app.Step();
        Assert.Equal(["kept"], app.Logged(LogLevel.Info));
        Assert.Equal("CoroutineHelper", CoroutineHelper.Instance.Owner.Name);
    });

    [Fact]
    public void Only_the_real_time_wait_ends_while_game_time_stands_and_it_is_then_reused() => Scenario.Run(app =>
    {
        Clock.TimeScale = 0;
        var realWait = BetterWaitForSeconds.WaitUnscaled(2);
        var game = CoroutineHelper.Instance.PlayCoroutineH(On(BetterWaitForSeconds.Wait(2)));
        var real = CoroutineHelper.Instance.PlayCoroutineH(On(realWait));
        app.Run(1.9);
        Assert.True(real.IsRunning);
        app.Run(0.2);

        Assert.Equal((true, false), (game.IsRunning, real.IsRunning));
        // A finished wait is handed out again, even by the other method and for another duration.
        // Code must not hold on to a wait after it has ended.
        Assert.Same(realWait, BetterWaitForSeconds.WaitRealtime(1));

        static IEnumerator On(Wait wait)
        {
            yield return wait;
        }
    });

    [Fact]
    public void Listeners_may_come_and_go_during_a_dispatch() => Scenario.Run(app =>
    {
        var (late, dropped) = (new Listener("late"), new Listener("dropped"));
        var first = new Listener("first", () =>
        {
            late.EventStartListening();
            dropped.EventStopListening();
        });
        // Adding the same listener twice counts once. During "one", the late listener joins too
        // late to hear it and the dropped one leaves before its turn; "two" then follows the order
        // of subscription.
        Array.ForEach([first, first, dropped, new Listener("last")], EventManager.AddListener);

        EventManager.TriggerEvent(new GameEvent("one"));
        first.EventStopListening();
        EventManager.TriggerEvent(new GameEvent("two"));

        Assert.Equal(["first one", "last one", "last two", "late two"], app.Messages);
        Assert.Contains("isn't subscribed", Assert.Throws<ArgumentException>(first.EventStopListening).Message);
    });

    private static void LogFromStaticMethod() => Log.Info("static");

    private sealed class Recorder(string name) : Component
    {
        public void Record() => Log.Info(name);
    }

    private sealed class Listener(string name, Action? then = null) : EventListener<GameEvent>
    {
        public void OnEvent(GameEvent triggered)
        {
            // Logging comes before the callback, so a listener's own line precedes whatever its
            // changes cause.
            Log.Info($"{name} {triggered.EventName}");
            then?.Invoke();
        }
    }
}
