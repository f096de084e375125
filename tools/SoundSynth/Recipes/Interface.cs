/*
 * Makes the button tap and the notification from short pings pitched by note name through
 * Pitch.Of, so that they fit the F major of the theme.
 */
using PocketToys.SoundSynth.Music;
using PocketToys.SoundSynth.Signals;
using static PocketToys.SoundSynth.Signals.Curve;
using static PocketToys.SoundSynth.Signals.Oscillator;

namespace PocketToys.SoundSynth.Recipes;

/// <summary>Buttons and pop-ups, tuned to the key of the music.</summary>
internal static class Interface
{
    public static Signal Tap()
    {
        var touch = new Noise(seed: 1).Burst(decay: 0.002).BandPass(3200).Level(0.25);
        var pop = Ping(Glide(Pitch.Of("C6"), Pitch.Of("F5"), decay: 0.005), decay: 0.016);
        var body = Ping(Pitch.Of("F4"), decay: 0.012) * 0.4;
        return (touch + pop + body).Lasting(0.12);
    }

    /// <summary>
    /// C5, F5 and A5 form an F major chord, climbing at 0.09 s intervals with the last note
    /// loudest.
    /// </summary>
    public static Signal Notify() =>
        (Chime("C5") * 0.8 + Chime("F5").At(0.09) * 0.8 + Chime("A5").At(0.18))
            .Reverb(seconds: 0.7, wet: 0.15)
            .Lasting(1.1);

    private static Signal Chime(string note) =>
        Ping(Pitch.Of(note), decay: 0.13, attack: 0.003) + Ring(Pitch.Of(note), decay: 0.07, 2, 3, 5.4) * 0.3;
}
