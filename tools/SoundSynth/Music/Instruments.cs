using PocketToys.SoundSynth.Signals;
using static PocketToys.SoundSynth.Signals.Curve;
using static PocketToys.SoundSynth.Signals.Oscillator;

namespace PocketToys.SoundSynth.Music;

/// <summary>The band, one note at a time.</summary>
internal static class Instruments
{
    /// <summary>A soft chorus that swells in, and lingers under the next chord.</summary>
    public static Signal Pad(double hz, double seconds, double detune)
    {
        var length = seconds + 0.9;
        var voices = Saw(length, hz, harmonics: 8) + Saw(length, hz * (1 + detune), harmonics: 8) * 0.5;
        return voices.LowPass(Through((0, 550), (0.6 * seconds, 1050), (length, 550))).Fade(0.7, 1.2);
    }

    public static Signal Bass(double hz, double seconds) =>
        (Saw(seconds, hz, harmonics: 4).LowPass(260) * Strike(0.02, decay: 1.3)).Fade(0.005, 0.15);

    /// <summary>A string plucked with the thumb: bright for a moment, then round.</summary>
    public static Signal Pluck(double hz) => Signal.Mix(Enumerable.Range(1, 7).Select(harmonic =>
        Ping(hz * harmonic, decay: 0.5 / harmonic, attack: 0.004) * Math.Pow(harmonic, -1.6)));

    public static Signal Kick() => Ping(Glide(110, 52, decay: 0.025), decay: 0.07, attack: 0.004);

    public static Signal Shaker(Noise noise) =>
        noise.Burst(decay: 0.025, attack: 0.012).BandPass(6500, q: 1.5).LowPass(9000).Level(1);
}
