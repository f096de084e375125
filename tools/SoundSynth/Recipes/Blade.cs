using PocketToys.SoundSynth.Signals;
using static PocketToys.SoundSynth.Signals.Curve;
using static PocketToys.SoundSynth.Signals.Oscillator;

namespace PocketToys.SoundSynth.Recipes;

/// <summary>The light blade: one electric hum that winds up, holds and winds down.</summary>
internal static class Blade
{
    // Every frequency in the hum fits a whole number of cycles into the loop.
    private const double LoopSeconds = 2;
    private const double HumHz = 82;

    public static Signal HumLoop()
    {
        var sparks = new Noise(seed: 30).Dust(LoopSeconds, perSecond: 2000).InLoop(Fizz);
        return Hum(LoopSeconds, speed: 1).InLoop(hum => Housing(hum, brightness: 1)).Level(1) + sparks.Level(0.05);
    }

    /// <summary>The game starts the loop one second in, and from there this hum gives way to it.</summary>
    public static Signal Ignite()
    {
        const double Seconds = 1.2;
        var noise = new Noise(seed: 31);

        var snap = noise.Burst(decay: 0.012).BandPass(2800).Level(0.7) + Ping(Glide(190, 55, decay: 0.04), decay: 0.08) * 0.6;
        var rush = noise.White(Seconds).BandPass(Through((0, 500), (0.2, 3400), (0.9, 900)), q: 2.5).LowPass(8000)
            * Through((0, 0), (0.1, 1), (0.85, 0));
        var sparks = Fizz(noise.Dust(Seconds, perSecond: 2000)) * Glide(1, 0, decay: 0.35);

        var windUp = Hum(Seconds, speed: Through((0, 0.55), (0.2, 1.6), (0.8, 1)));
        var hum = Housing(windUp, brightness: Through((0, 0.6), (0.2, 3.5), (0.9, 1))).Level(1)
            * Through((0, 0), (0.12, 1), (0.8, 0.65), (0.97, 0.6), (1.05, 0.2), (Seconds, 0));

        return (snap + rush.Level(0.6) + sparks.Level(0.35) + hum).Lasting(Seconds);
    }

    /// <summary>Starts on the hum's own pitch, since it cuts the loop off.</summary>
    public static Signal Retract()
    {
        const double Seconds = 0.6;
        var noise = new Noise(seed: 32);

        var windDown = Hum(Seconds, speed: Through((0, 1), (0.08, 1.3), (0.55, 0.35)));
        var hum = Housing(windDown, brightness: Through((0, 1), (0.08, 2.5), (0.55, 0.3))).Fade(0.003, 0.35);
        var rush = noise.White(Seconds).BandPass(Glide(4200, 250, decay: 0.16), q: 2.5).LowPass(8000).Fade(0.05, 0.45);
        var shut = Ping(Glide(170, 70, decay: 0.02), decay: 0.025).At(0.44);

        return (hum.Level(1) + rush.Level(0.55) + shut * 0.3).Lasting(Seconds);
    }

    // Two close saws beat against each other. They start opposed, so the hum begins at its softest.
    private static Signal Hum(double seconds, Curve speed) =>
        Saw(seconds, HumHz * speed, harmonics: 48)
        + Saw(seconds, (HumHz + 1) * speed, harmonics: 48) * -0.28
        + Saw(seconds, (1.5 * HumHz + 0.5) * speed, harmonics: 12) * 0.2 * Wobble(hz: 5.5, depth: 0.4);

    private static Signal Housing(Signal hum, Curve brightness) =>
        hum.LowPass(620 * brightness, q: 1.6) + hum.BandPass(1900, q: 2) * 0.3 * brightness;

    private static Signal Fizz(Signal dust) => dust.BandPass(4200, q: 2).LowPass(8000);
}
