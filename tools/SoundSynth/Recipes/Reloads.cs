/*
 * Assembles three reload sounds from a small kit of metal noises. MachineGun, Launcher and Bomb
 * place clicks, slides, clunks and beeps at the same four moments, and InRoom gives the sum its
 * shared room and length. Clunk itself contains two Clicks, so a change to Click alters both.
 */
using PocketToys.SoundSynth.Signals;
using static PocketToys.SoundSynth.Signals.Curve;
using static PocketToys.SoundSynth.Signals.Oscillator;

namespace PocketToys.SoundSynth.Recipes;

/// <summary>Metal parts sliding and latching, on the four beats of the reload animation.</summary>
internal static class Reloads
{
    /// <summary>
    /// Seconds from the start of the sound. All three reloads share these, so moving one shifts
    /// that beat in each of them, and it must still match the animation.
    /// </summary>
    private const double MagazineOut = 0.10;
    private const double MagazineIn = 0.72;
    private const double BoltBack = 0.92;
    private const double BoltHome = 1.05;

    public static Signal MachineGun()
    {
        var noise = new Noise(seed: 50);
        // The incoming slide starts its own length before MagazineIn: 0.72 - 0.12 = 0.60, so the
        // scrape ends just as the clunk lands. Change both 0.12s together.
        return InRoom(
            (Click(noise, 2100) * 0.6 + Slide(noise, 0.2, fromHz: 2400, toHz: 1300)).At(MagazineOut)
            + Slide(noise, 0.12, fromHz: 1200, toHz: 2200).At(MagazineIn - 0.12)
            + Clunk(noise, 170).At(MagazineIn) * 0.9
            + (Click(noise, 1600) * 0.6 + Slide(noise, 0.1, fromHz: 1800, toHz: 3400)).At(BoltBack)
            + (Clunk(noise, 210) + Click(noise, 2600) * 0.5).At(BoltHome));
    }

    public static Signal Launcher()
    {
        var noise = new Noise(seed: 51);
        return InRoom(
            (Click(noise, 1150) * 0.6 + Hollow(noise, 330) * 0.4 + Slide(noise, 0.28, fromHz: 1100, toHz: 550)).At(MagazineOut)
            + Slide(noise, 0.22, fromHz: 500, toHz: 1100).At(MagazineIn - 0.22)
            + (Clunk(noise, 115) * 0.6 + Hollow(noise, 220) * 0.6).At(MagazineIn)
            + (Click(noise, 950) * 0.6 + Slide(noise, 0.1, fromHz: 900, toHz: 1700)).At(BoltBack)
            + (Clunk(noise, 125) + Click(noise, 1400) * 0.4).At(BoltHome));
    }

    /// <summary>The pin comes out, the timer is wound, the charge is seated and armed.</summary>
    public static Signal Bomb()
    {
        var noise = new Noise(seed: 52);
        // Six clicks, 0.05 s apart, climb from 2300 to 2750 Hz. Starting at 0.35, the last tooth
        // falls at 0.60, clear of the clunk at 0.72.
        var ratchet = Signal.Mix(Enumerable.Range(0, 6).Select(tooth => Click(noise, 2300 + 90 * tooth).At(0.05 * tooth)));
        return InRoom(
            (Click(noise, 1900) * 0.6 + Ring(2900, decay: 0.07, 1, 1.53, 2.3) * 0.25).At(MagazineOut)
            + ratchet.At(MagazineIn - 0.37) * 0.25
            + Clunk(noise, 140).At(MagazineIn)
            + (Click(noise, 1700) * 0.5 + Beep(1397)).At(BoltBack)
            + (Clunk(noise, 200) * 0.7 + Beep(2093)).At(BoltHome));
    }

    private static Signal Click(Noise noise, double hz) =>
        (noise.Burst(decay: 0.005).BandPass(1.6 * hz).Level(1) + Ring(hz, decay: 0.014, 1, 1.38, 1.93, 2.71, 3.6) * 0.6)
            .Saturate(1.5);

    // The part lands, and its catch snaps in just after.
    private static Signal Clunk(Noise noise, double hz) =>
        (Ping(Glide(1.6 * hz, hz, decay: 0.008), decay: 0.018) * 0.7
            + noise.Burst(decay: 0.014).BandPass(4 * hz, q: 1.2).Level(1)
            + Click(noise, 6 * hz) * 0.6
            + Click(noise, 11 * hz).At(0.016) * 0.6).Saturate(1.8);

    /// <summary>
    /// Rising frequencies suggest a part going in or closing up, falling ones a part drawn out. The
    /// fades scale with the length and leave the middle 30 percent at full strength.
    /// </summary>
    private static Signal Slide(Noise noise, double seconds, double fromHz, double toHz)
    {
        var travel = Through((0, fromHz), (seconds, toHz));
        var scrape = noise.White(seconds).Formants((travel, 4, 1), (2.3 * travel, 6, 0.5))
            * noise.Flutter(seconds, hz: 140, depth: 0.7);
        return scrape.Fade(0.3 * seconds, 0.4 * seconds).Level(0.25);
    }

    private static Signal Hollow(Noise noise, double hz) =>
        noise.Burst(decay: 0.03).Formants((hz, 18, 1), (3 * hz, 22, 0.5)).Level(1);

    private static Signal Beep(double hz) => Saw(0.07, hz, harmonics: 2).Fade(0.004, 0.02) * 0.14;

    /// <summary>
    /// The cut at 1.25 leaves 0.2 s after BoltHome for the last latch and its reverb; a later beat
    /// would need a longer sound.
    /// </summary>
    private static Signal InRoom(Signal parts) =>
        parts.LowPass(10_000).Reverb(seconds: 0.25, wet: 0.14, size: 0.45).Lasting(1.25);
}
