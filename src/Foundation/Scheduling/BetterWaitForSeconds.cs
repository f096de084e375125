namespace PocketToys.Foundation.Scheduling;

/// <summary>Hands out reusable waits. Each goes back to its pool when it ends, so it must be yielded once only.</summary>
public static class BetterWaitForSeconds
{
    private const int POOL_INITIAL_SIZE = 4;

    private static readonly Stack<GameTimeWait> waitForSecondsPool = NewPool<GameTimeWait>();
    private static readonly Stack<RealTimeWait> waitForSecondsRealtimePool = NewPool<RealTimeWait>();

    public static PooledWait Wait(float seconds) => Take(waitForSecondsPool, seconds);

    public static PooledWait WaitRealtime(float seconds) => Take(waitForSecondsRealtimePool, seconds);

    /// <summary>A wait in game time while that runs at its normal speed, and in real time otherwise.</summary>
    public static PooledWait WaitUnscaled(float seconds) => Clock.TimeScale == 1 ? Wait(seconds) : WaitRealtime(seconds);

    public static void Pool(GameTimeWait wait) => waitForSecondsPool.Push(wait);

    public static void Pool(RealTimeWait wait) => waitForSecondsRealtimePool.Push(wait);

    private static Stack<T> NewPool<T>() where T : new() => new(Enumerable.Range(0, POOL_INITIAL_SIZE).Select(_ => new T()));

    private static T Take<T>(Stack<T> pool, float seconds) where T : PooledWait, new()
    {
        var wait = pool.Count > 0 ? pool.Pop() : new T();
        wait.Initialize(seconds);
        return wait;
    }

    /// <summary>A wait until a reading of some clock.</summary>
    public abstract class PooledWait : Wait
    {
        private float waitUntil;

        public override bool KeepWaiting
        {
            get
            {
                if (Now < waitUntil)
                    return true;

                ReturnToPool();
                return false;
            }
        }

        private protected abstract float Now { get; }

        public void Initialize(float seconds) => waitUntil = Now + seconds;

        private protected abstract void ReturnToPool();
    }

    public sealed class GameTimeWait : PooledWait
    {
        private protected override float Now => (float)Clock.Time;

        private protected override void ReturnToPool() => Pool(this);
    }

    public sealed class RealTimeWait : PooledWait
    {
        private protected override float Now => (float)Clock.RealTime;

        private protected override void ReturnToPool() => Pool(this);
    }
}
