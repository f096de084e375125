namespace PocketToys.Engine.Audio;

/// <summary>Plays one clip of its own, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    /// <summary>Whether <see cref="Play"/> repeats the clip until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether any clip of this source is playing.</summary>
    public bool IsPlaying => PlayingClips.Count > 0;

    public IReadOnlyList<AudioClip> PlayingClips => AudioMixer.ClipsOf(this);

    /// <summary>Starts <see cref="Clip"/> in place of the source's previous one. One-shots go on.</summary>
    public void Play()
    {
        AudioMixer.Stop(this, oneShotsToo: false);
        if (Clip is not null)
            AudioMixer.Start(this, Clip, isOneShot: false);
    }

    public void PlayOneShot(AudioClip clip) => AudioMixer.Start(this, clip, isOneShot: true);

    /// <summary>Stops everything on this source, one-shots included.</summary>
    public void Stop() => AudioMixer.Stop(this, oneShotsToo: true);

    protected override void Disabled() => Stop();
}
