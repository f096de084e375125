namespace PocketToys.SoundSynth.Signals;

/// <summary>Pitched sources. They are built from sines, so none of them aliases.</summary>
internal static class Oscillator
{
    /// <summary>After this many decay times a strike is 70 dB down, and can end unheard.</summary>
    public const double DecaysToSilence = 8;

    public static Signal Sine(double seconds, Curve hz) => Saw(seconds, hz, harmonics: 1);

    public static Signal Saw(double seconds, Curve hz, int harmonics)
    {
        var phase = 0.0;
        return Signal.Generate(seconds, time =>
        {
            var sample = 0.0;
            for (var harmonic = 1; harmonic <= harmonics; harmonic++)
            {
                sample += Math.Sin(harmonic * phase) / harmonic;
            }

            phase += Math.Tau * hz[time] / Signal.Rate;
            return sample;
        });
    }

    /// <summary>A sine, struck and left to die away.</summary>
    public static Signal Ping(Curve hz, double decay, double attack = 0.001) =>
        Sine(attack + DecaysToSilence * decay, hz) * Curve.Strike(attack, decay);

    /// <summary>A struck object with modes at these multiples of its pitch; the higher are fainter and die sooner.</summary>
    public static Signal Ring(double hz, double decay, params double[] modes) =>
        Signal.Mix(modes.Select(mode => Ping(hz * mode, decay / Math.Sqrt(mode)) * (1 / mode))).Level(1);
}
