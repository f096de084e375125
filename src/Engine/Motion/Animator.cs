namespace PocketToys.Engine.Motion;

/// <summary>Plays clips on triggers. Each clip has its own playhead, so that one never cuts another's events off.</summary>
public sealed class Animator : Component, ISimulated
{
    private readonly List<Playback> playbacks = [];

    public Animator On(string trigger, AnimationClip clip)
    {
        playbacks.Add(new Playback(trigger, clip));
        return this;
    }

    /// <summary>Plays the trigger's clip from its beginning.</summary>
    public void SetTrigger(string trigger)
    {
        foreach (var playback in playbacks)
        {
            if (playback.Trigger == trigger)
                playback.Time = 0;
        }
    }

    void ISimulated.Simulate(float seconds)
    {
        foreach (var playback in playbacks)
        {
            if (playback.Time is not { } from)
                continue;

            float to = from + seconds;
            playback.Time = to > playback.Clip.Length ? null : to;
            playback.Clip.Play(from, to);
        }
    }

    private sealed record Playback(string Trigger, AnimationClip Clip)
    {
        public float? Time { get; set; }
    }
}
