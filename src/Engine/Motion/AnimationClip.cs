namespace PocketToys.Engine.Motion;

/// <summary>Keyframed movements, and events at set times among them.</summary>
public sealed class AnimationClip
{
    private readonly List<Track> tracks = [];
    private readonly List<(float Time, Action Raise)> events = [];

    internal float Length { get; private set; }

    /// <summary>Adds a value that glides from keyframe to keyframe and is handed to <paramref name="apply"/>.</summary>
    public AnimationClip Animate(Action<float> apply, params (float Time, float Value)[] keyframes)
    {
        tracks.Add(new Track(apply, keyframes));
        Length = Math.Max(Length, keyframes[^1].Time);
        return this;
    }

    /// <summary>Adds an animation event. Add them in the order of their times.</summary>
    public AnimationClip At(float time, Action raise)
    {
        events.Add((time, raise));
        Length = Math.Max(Length, time);
        return this;
    }

    /// <summary>Poses the clip at <paramref name="to"/> and raises every event on the way there.</summary>
    internal void Play(float from, float to)
    {
        foreach (var track in tracks)
            track.Apply(track.ValueAt(to));

        foreach (var (time, raise) in events)
        {
            if (time >= from && time < to)
                raise();
        }
    }

    private sealed record Track(Action<float> Apply, (float Time, float Value)[] Keyframes)
    {
        public float ValueAt(float time)
        {
            var previous = Keyframes[0];
            if (time <= previous.Time)
                return previous.Value;

            foreach (var next in Keyframes)
            {
                if (time < next.Time)
                {
                    float share = (time - previous.Time) / (next.Time - previous.Time);
                    return float.Lerp(previous.Value, next.Value, Ease.InOutSine.At(share));
                }

                previous = next;
            }

            return previous.Value;
        }
    }
}
