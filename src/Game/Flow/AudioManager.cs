/*
 * Plays music and effects through two sources that outlive scene changes. Callers reach it through
 * Instance, which Created sets, and name an effect by its Sound, which ClipOf looks up in
 * soundTrack. The stored switches act only on Mute, so they neither start nor stop playback.
 */
namespace PocketToys.Game.Flow;

/// <summary>Plays the music on one source and every effect on another, each muted by its stored switch.</summary>
public sealed class AudioManager : Component
{
    public required AudioSource musicSource;
    public required AudioSource soundSource;
    public required AudioSound[] soundTrack;

    public static AudioManager Instance { get; set; } = null!;

    public void PlayMusic()
    {
        // A second call while the music plays leaves it running instead of restarting it.
        if (musicSource.Clip is null)
            Log.Error("No audio clip!");
        else if (!musicSource.IsPlaying)
            musicSource.Play();
    }

    public void StopMusic() => musicSource.Stop();

    public void PlaySound(Sound sound)
    {
        if (ClipOf(sound) is { } clip)
            PlaySound(clip);
        else
            Log.Error($"Sound {sound} not exist!");
    }

    public void PlaySound(AudioClip clip) => soundSource.PlayOneShot(clip);

    /// <summary>Makes the sound the source's own clip, in place of the one before. One-shots go on.</summary>
    public void PlayLoop(Sound sound, bool isLoop)
    {
        // A sound without a clip is skipped silently here, whereas PlaySound logs an error.
        if (ClipOf(sound) is not { } clip)
            return;

        soundSource.Clip = clip;
        soundSource.Loop = isLoop;
        soundSource.Play();
    }

    public void StopSound() => soundSource.Stop();

    public void SetMusicState(bool state) => musicSource.Mute = !state;

    public void SetSoundState(bool state) => soundSource.Mute = !state;

    protected override void Created()
    {
        if (Instance.IsPresent)
            Owner.Destroy();
        else
            Instance = this;

        // Applies the stored switches once; later changes arrive through the handlers that Enabled
        // adds.
        SetMusicState(PlayerPrefsManager.CurrentMusicState);
        SetSoundState(PlayerPrefsManager.CurrentSoundState);
        Owner.KeepAcrossScenes();
    }

    protected override void Enabled()
    {
        PlayerPrefsManager.OnMusicStateChanged += SetMusicState;
        PlayerPrefsManager.OnSoundStateChanged += SetSoundState;
    }

    /// <summary>
    /// The events are static, so a handler left on them would keep this component reachable and
    /// still be called.
    /// </summary>
    protected override void Disabled()
    {
        PlayerPrefsManager.OnMusicStateChanged -= SetMusicState;
        PlayerPrefsManager.OnSoundStateChanged -= SetSoundState;
    }

    /// <summary>
    /// The first matching entry wins, so a later duplicate is never played.
    /// </summary>
    private AudioClip? ClipOf(Sound sound)
    {
        foreach (var entry in soundTrack)
        {
            if (entry.sound == sound)
                return entry.clip;
        }

        return null;
    }
}
