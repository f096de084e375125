namespace PocketToys.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal struct Voice(AudioSource source, AudioClip clip, bool isOneShot)
{
    // Muting and stopping take 10 ms, since a cut would click.
    private const float FadeStep = 100f / AudioMixer.SampleRate;

    // How far the sound card may lag behind the frame clock.
    private const double Slack = 0.25;

    private bool loops = !isOneShot && source.Loop;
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
        int channels = clip.Channels;
        float target = IsStopped || source.Mute || AudioMixer.IsSilenced ? 0 : 1;
        for (int i = 0; i < stereo.Length && position < clip.Frames;)
        {
            var samples = clip.SamplesFrom(position, (stereo.Length - i) / 2);
            if (samples.IsEmpty)
            {
                // The file of a long clip was cut short or became unreadable: the voice ends here, as at its end.
                (position, loops) = (clip.Frames, false);
                return;
            }

            for (int at = 0; at < samples.Length; at += channels, i += 2)
            {
                gain += Math.Clamp(target - gain, -FadeStep, FadeStep);
                float scale = gain / -short.MinValue;
                stereo[i] += samples[at] * scale;
                stereo[i + 1] += samples[at + channels - 1] * scale;
            }

            position += samples.Length / channels;
            if (position == clip.Frames && loops)
                position = 0;
        }
    }
}
