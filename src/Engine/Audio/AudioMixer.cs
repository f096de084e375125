using System.Runtime.InteropServices;

namespace PocketToys.Engine.Audio;

/// <summary>Sums everything that plays into one stereo signal, which the host pulls from its audio thread.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44_100;

    private const float Ceiling = 0.9f;
    private const float RecoveryPerFrame = 4f / SampleRate;

    private static readonly List<Voice> Voices = new(capacity: 64);
    private static float limiterGain = 1;

    /// <summary>Mutes every source, as while something else has the screen.</summary>
    public static bool IsSilenced { get; set; }

    /// <summary>Fills a buffer of interleaved left and right samples. Safe from any thread.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (Voices)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(Voices))
                voice.AddTo(stereo);
        }

        Limit(stereo);
    }

    internal static void Start(AudioSource source, AudioClip clip, bool isOneShot)
    {
        lock (Voices)
            Voices.Add(new Voice(source, clip, isOneShot));
    }

    internal static void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (Voices)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(Voices))
            {
                if (voice.Source == source && (oneShotsToo || !voice.IsOneShot))
                    voice.Stop();
            }
        }
    }

    internal static AudioClip[] ClipsOf(AudioSource source)
    {
        lock (Voices)
            return [.. Voices.Where(voice => voice.Source == source && !voice.IsStopped).Select(voice => voice.Clip)];
    }

    internal static void RetireFinishedVoices()
    {
        lock (Voices)
            Voices.RemoveAll(static voice => voice.IsOver);
    }

    // Ducks at once to stay under the ceiling and recovers slowly, so that a pile of shots gets denser but never clips.
    private static void Limit(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = Math.Max(Ceiling, Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])));
            limiterGain = Math.Min(limiterGain + RecoveryPerFrame, Ceiling / peak);
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
