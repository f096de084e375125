namespace PocketToys.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal struct Voice(AudioSource source, AudioClip clip, bool isOneShot)
{
    // Muting and stopping take 10 ms, since a cut would click.
    private const float FadeStep = 100f / AudioMixer.SampleRate;

    // How far the sound card may lag behind the frame clock.
    private const double Slack = 0.25;

    private readonly bool loops = !isOneShot && source.Loop;
    private double endsAt = Clock.RealTime + (double)clip.Frames / AudioMixer.SampleRate + Slack;
    private float gain = source.Mute || AudioMixer.IsSilenced ? 0 : 1;
    private int position;

    public readonly AudioSource Source => source;

    public readonly AudioClip Clip => clip;

    public readonly bool IsOneShot => isOneShot;

    public bool IsStopped { get; private set; }

    /// <summary>Judged by the frame clock, so that voices also end where nobody listens.</summary>
    public readonly bool IsOver => (IsStopped || !loops) && Clock.RealTime > endsAt;

    public void Stop()
    {
        if (!IsStopped)
            (IsStopped, endsAt) = (true, Clock.RealTime + Slack);
    }

    public void AddTo(Span<float> stereo)
    {
        var samples = clip.Samples;
        var (frames, channels) = (clip.Frames, clip.Channels);
        float target = IsStopped || source.Mute || AudioMixer.IsSilenced ? 0 : 1;
        for (int i = 0; i < stereo.Length && position < frames; i += 2)
        {
            gain += Math.Clamp(target - gain, -FadeStep, FadeStep);
            float scale = gain / -short.MinValue;
            stereo[i] += samples[position * channels] * scale;
            stereo[i + 1] += samples[position * channels + channels - 1] * scale;
            if (++position == frames && loops)
                position = 0;
        }
    }
}
