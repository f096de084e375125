/*
 * Builds gunshots and explosions from noise bursts, pitch drops and rings. The three guns differ
 * just in the numbers and the noise seed they hand to Shot, while Launcher, Bomb and Casing layer
 * their own parts. Tail supplies the distant echo for Shot and Launcher. Loud parts are mixed
 * before Saturate so that they distort as one sound; the quieter layers join afterwards and stay
 * undistorted.
 */
using PocketToys.SoundSynth.Signals;
using static PocketToys.SoundSynth.Signals.Curve;
using static PocketToys.SoundSynth.Signals.Oscillator;

namespace PocketToys.SoundSynth.Recipes;

/// <summary>Shots and blasts. Each is a crack, a body and a tail; the bigger the gun, the lower and longer.</summary>
internal static class Gunfire
{
    public static Signal Smg() =>
        Shot(new Noise(seed: 40), crackHz: 3600, barkHz: 1150, thumpHz: 125, decay: 0.018, tailSeconds: 0.4);

    public static Signal Rifle() =>
        Shot(new Noise(seed: 41), crackHz: 2700, barkHz: 720, thumpHz: 92, decay: 0.027, tailSeconds: 0.7);

    public static Signal Heavy() =>
        Shot(new Noise(seed: 42), crackHz: 1900, barkHz: 430, thumpHz: 58, decay: 0.038, tailSeconds: 0.95);

    /// <summary>The hollow thump of a wide tube, and the round hissing away.</summary>
    public static Signal Launcher()
    {
        var noise = new Noise(seed: 43);
        var crack = noise.Burst(decay: 0.005).BandPass(1700);
        var thump = Ping(Glide(240, 56, decay: 0.03), decay: 0.075);
        // Resonances at 1, 3 and 5 times 210 Hz, the odd series of a pipe closed at one end, make
        // it sound hollow.
        var tube = noise.Burst(decay: 0.045).Formants((210, 12, 1), (630, 14, 0.7), (1050, 14, 0.3));
        var away = noise.Burst(decay: 0.16, attack: 0.06).BandPass(Glide(2400, 500, decay: 0.3), q: 2).LowPass(5000);

        var body = (crack.Level(0.7) + thump + tube.Level(0.9)).Saturate(2);
        return (body + away.Level(0.16) + Tail(noise, hz: 900, seconds: 1.1) * 0.2).Lasting(1.1);
    }

    public static Signal Bomb()
    {
        const double Seconds = 3.6;
        var noise = new Noise(seed: 44);
        var crack = noise.Burst(decay: 0.014).BandPass(2000, q: 0.5);
        var blast = noise.Burst(decay: 0.3, attack: 0.003).LowPass(Glide(3800, 330, decay: 0.14));
        var punch = Ping(Glide(130, 38, decay: 0.08), decay: 0.28);
        var rumble = noise.White(Seconds).LowPass(Glide(380, 120, decay: 1)).HighPass(35)
            * Strike(0.12, decay: 0.95) * noise.Flutter(Seconds, hz: 8, depth: 0.5);
        // The grains thin out from 260 a second towards none, and the slow attack holds them back
        // until the blast has passed.
        var debris = noise.Dust(Seconds, perSecond: Glide(260, 0, decay: 0.7)).Formants((900, 3, 1), (2400, 3, 0.5))
            * Strike(0.45, decay: 0.7);

        var body = (crack.Level(0.8) + blast.Level(1.2) + punch * 0.55 + rumble.Level(0.7)).Saturate(2.6);
        // The fade has to follow Lasting: it takes up the final 1.2 s of the 3.6 s, so the reverb
        // dies away instead of being cut.
        return (body + debris.LowPass(5000).Level(0.12)).Reverb(seconds: 1.8, wet: 0.15, size: 1.8)
            .Lasting(Seconds).Fade(0.0002, 1.2);
    }

    /// <summary>A brass case bouncing on the floor, on alternate ends.</summary>
    public static Signal Casing()
    {
        var noise = new Noise(seed: 45);
        // The gaps shrink from 83 to 58 to 37 ms as the case loses height, and the bounces get
        // quieter.
        return (Bounce(3900) + Bounce(4350).At(0.083) * 0.55 + Bounce(3900).At(0.141) * 0.3 + Bounce(4350).At(0.178) * 0.15)
            .Lasting(0.34);

        Signal Bounce(double hz) =>
            Ring(hz, decay: 0.028, 1, 1.47, 2.09, 2.56) + noise.Burst(decay: 0.001).BandPass(5000).Level(0.4);
    }

    /// <summary>
    /// Most timings follow from decay, so one number makes the gun bigger. For Rifle, with 0.027,
    /// the crack decays in about 7 ms and the bolt rings at 1620 Hz after 40 ms; the bark drops
    /// from 1440 to 720 Hz and the thump from 258 to 92.
    /// </summary>
    private static Signal Shot(Noise noise, double crackHz, double barkHz, double thumpHz, double decay, double tailSeconds)
    {
        var crack = noise.Burst(decay: 0.25 * decay).BandPass(crackHz, q: 0.5);
        var bark = noise.Burst(decay).BandPass(Glide(2 * barkHz, barkHz, decay), q: 0.8);
        var thump = Ping(Glide(2.8 * thumpHz, thumpHz, decay: 0.4 * decay), decay);
        var bolt = Ring(0.6 * crackHz, decay: 0.01, 1, 1.62, 2.41).At(1.5 * decay);

        // The low-pass comes after Saturate to soften the harsh overtones that the distortion
        // adds.
        var body = (crack.Level(1.1) + bark.Level(1.1) + thump * 0.6 + bolt * 0.1).Saturate(2.8).LowPass(11_000);
        return (body + Tail(noise, 3 * barkHz, tailSeconds) * 0.24).Lasting(tailSeconds);
    }

    // The report rolling back from far away, duller as it goes.
    private static Signal Tail(Noise noise, double hz, double seconds) =>
        (noise.Burst(decay: seconds / 5.5, attack: 0.025).LowPass(Glide(hz, hz / 4, decay: seconds / 3)).HighPass(70)
            * noise.Flutter(seconds, hz: 18, depth: 0.3)).Level(1);
}
