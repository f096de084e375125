using System.Runtime.InteropServices;

namespace PocketToys.Engine.Motion;

/// <summary>Scale tweens in game time. Starting one allocates nothing, so a toy can start one every frame.</summary>
public static class Tweens
{
    private static readonly List<State> Live = new(capacity: 128);
    private static long lastId;

    /// <summary>Takes a transform's scale from wherever it is when the tween starts to <paramref name="to"/>.</summary>
    /// <param name="yoyo">Goes back and forth without end.</param>
    public static Tween Scale(
        Transform target, Vector3 to, float seconds, Ease ease = Ease.OutQuad, bool yoyo = false, Action? onStart = null) =>
        Add(new State { Target = target, To = to, Seconds = seconds, Ease = ease, Yoyo = yoyo, OnStart = onStart });

    /// <summary>Like <see cref="Scale"/>, for the depth axis alone.</summary>
    public static Tween ScaleZ(Transform target, float to, float seconds, Ease ease = Ease.OutQuad) =>
        Add(new State { Target = target, To = new Vector3(to), Seconds = seconds, Ease = ease, IsDepthOnly = true });

    internal static void Kill(long group)
    {
        foreach (ref var tween in CollectionsMarshal.AsSpan(Live))
            tween.IsOver |= tween.Group == group;
    }

    internal static void Regroup(long group, long newGroup, float delay)
    {
        foreach (ref var tween in CollectionsMarshal.AsSpan(Live))
        {
            if (tween.Group == group)
                (tween.Group, tween.Elapsed) = (newGroup, -delay);
        }
    }

    internal static void Advance(float seconds)
    {
        // By index, since a start callback may add tweens.
        for (int i = 0; i < Live.Count; i++)
        {
            if (CollectionsMarshal.AsSpan(Live)[i].Advance(seconds) is { } onStart)
                Guard.Run(onStart);
        }

        Live.RemoveAll(static tween => tween.IsOver);
    }

    private static Tween Add(State tween)
    {
        tween.Group = ++lastId;
        Live.Add(tween);
        return new Tween(tween.Group, tween.Seconds);
    }

    private struct State
    {
        public long Group;
        public Transform Target;
        public Vector3 To;
        public float Seconds;
        public float Elapsed;
        public Ease Ease;
        public bool Yoyo;
        public bool IsDepthOnly;
        public bool IsOver;
        public Action? OnStart;
        private Vector3? from;

        /// <summary>Moves the target, and returns the start callback if this step was the first.</summary>
        public Action? Advance(float seconds)
        {
            Elapsed += seconds;
            IsOver |= Target.Owner.IsDestroyed;
            if (IsOver || Elapsed < 0)
                return null;

            bool isFirstStep = from is null;
            from ??= Target.LocalScale;
            if (Yoyo)
                Elapsed %= 2 * Seconds;
            else
                IsOver = Elapsed >= Seconds;

            var scale = IsOver ? To : Vector3.Lerp(from.Value, To, Ease.At(1 - Math.Abs(1 - Elapsed / Seconds)));
            Target.LocalScale = IsDepthOnly ? Target.LocalScale with { Z = scale.Z } : scale;
            return isFirstStep ? OnStart : null;
        }
    }
}
