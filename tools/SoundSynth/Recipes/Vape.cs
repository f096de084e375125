using PocketToys.SoundSynth.Signals;
using static PocketToys.SoundSynth.Signals.Curve;
using static PocketToys.SoundSynth.Signals.Oscillator;

namespace PocketToys.SoundSynth.Recipes;

/// <summary>Air and juice.</summary>
internal static class Vape
{
    /// <summary>Air through a narrow tip, tightening as the lung fills, over a spitting coil.</summary>
    public static Signal Inhale()
    {
        const double Seconds = 4.6;
        var noise = new Noise(seed: 10);
        var tightening = Through((0, 0.85), (0.5, 1), (Seconds, 1.3));

        var air = noise.White(Seconds)
            .Formants((700 * tightening, 2, 0.7), (1600 * tightening, 4, 1), (2900 * tightening, 5, 0.6))
            .LowPass(6000) * noise.Flutter(Seconds, hz: 9, depth: 0.12);
        var sizzle = noise.Dust(Seconds, perSecond: 1500).BandPass(5500, q: 1.2).LowPass(9000);
        var crackle = noise.Dust(Seconds, perSecond: Glide(110, 40, decay: 0.8)).BandPass(2600, q: 2.5).LowPass(7000);

        var draw = Through((0, 0), (0.16, 0.75), (3.8, 1), (4.3, 0.9), (Seconds, 0));
        return (air.Level(0.5) + sizzle.Level(0.2) + crackle.Saturate(2)) * draw;
    }

    /// <summary>A long "hoo": the lips close a little as the breath runs out.</summary>
    public static Signal Exhale()
    {
        const double Seconds = 2.5;
        var noise = new Noise(seed: 11);
        var closing = Glide(1.25, 0.8, decay: 1);

        var breath = noise.White(Seconds)
            .Formants((560 * closing, 2.5, 1), (1150 * closing, 4, 0.7), (2450, 5, 0.25))
            .LowPass(Glide(6500, 2200, decay: 1));
        var lips = noise.White(Seconds).BandPass(4200) * Strike(0.05, decay: 0.5);
        var gust = noise.White(Seconds).BandPass(170, q: 1.2).LowPass(400) * Strike(0.06, decay: 0.45);

        var push = Through((0, 0), (0.12, 1), (0.9, 0.7), (Seconds, 0)) * noise.Flutter(Seconds, hz: 7, depth: 0.1);
        return (breath.Level(1) + lips.Level(0.14) + gust.Level(0.4)) * push;
    }

    /// <summary>A pour whose bubbles climb as the tank fills, and a glint when it is full.</summary>
    public static Signal Refill()
    {
        const double PourSeconds = 1.55;
        var noise = new Noise(seed: 12);
        var filling = new Curve(time => 380 * Math.Pow(2, time));

        var stream = noise.White(PourSeconds).Formants((filling, 7, 1), (3 * filling, 7, 0.4), (4500, 1, 0.05))
            * noise.Flutter(PourSeconds, hz: 30, depth: 0.7);
        var glugs = Bubbles(count: 15, filling, spread: 0.1);
        var froth = Bubbles(count: 70, 2.4 * filling, spread: 0.35);
        var full = Ring(1397, decay: 0.09, 1, 1.5, 2).At(PourSeconds - 0.05);

        return (stream.Fade(0.08, 0.3).Level(0.4) + glugs.Level(1) + froth.Level(0.3) + full * 0.5)
            .Reverb(seconds: 0.4, wet: 0.15, size: 0.5)
            .Lasting(2.1);

        Signal Bubbles(int count, Curve hz, double spread) => Signal.Mix(Enumerable.Range(0, count).Select(i =>
        {
            var time = (i + noise.Between(0, 0.6)) / count * (PourSeconds - 0.1);
            return Bubble(hz[time] * noise.Between(1 - spread, 1 + spread)).At(time) * noise.Between(0.5, 1);
        }));
    }

    // A bubble rises in pitch as it nears the surface, and a small one is over sooner.
    private static Signal Bubble(double hz) =>
        Ping(Glide(0.8 * hz, 1.6 * hz, decay: 40 / hz), decay: 13 / hz, attack: 0.002);
}
