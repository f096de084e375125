/*
 * Builds a coughing fit from filtered noise and a rough sawtooth voice. Fit places five calls of
 * Hack and one of Gasp on a timeline, then puts them in one small room.
 */
using PocketToys.SoundSynth.Signals;
using static PocketToys.SoundSynth.Signals.Curve;
using static PocketToys.SoundSynth.Signals.Oscillator;

namespace PocketToys.SoundSynth.Recipes;

/// <summary>What a draw held too long ends in.</summary>
internal static class Cough
{
    /// <summary>Three coughs on one breath, a gasp, and two to clear the throat.</summary>
    public static Signal Fit()
    {
        var noise = new Noise(seed: 20);
        // Each part starts shortly after the one before has ended: the first cough stops at 0.30
        // and the second begins at 0.33. The last ends at 1.87, which leaves the reverb until
        // 2.05.
        var fit = Hack(noise, seconds: 0.30, hz: 235, mouth: 1.05)
            + Hack(noise, seconds: 0.22, hz: 210, mouth: 1).At(0.33) * 0.8
            + Hack(noise, seconds: 0.26, hz: 190, mouth: 0.94).At(0.58) * 0.65
            + Gasp(noise).At(0.90) * 0.16
            + Hack(noise, seconds: 0.28, hz: 220, mouth: 1).At(1.24) * 0.9
            + Hack(noise, seconds: 0.32, hz: 170, mouth: 0.86).At(1.55) * 0.55;
        return fit.Reverb(seconds: 0.3, wet: 0.12, size: 0.5).Lasting(2.05);
    }

    // The throat bursts open, air rushes out, and the voice catches roughly as it closes again.
    private static Signal Hack(Noise noise, double seconds, double hz, double mouth)
    {
        var rush = noise.White(seconds) * Strike(0.006, decay: 0.25 * seconds) * noise.Flutter(seconds, hz: 160, depth: 0.6);

        var pitch = Glide(1.35 * hz, 0.62 * hz, decay: 0.5 * seconds) * noise.Flutter(seconds, hz: 220, depth: 0.11);
        // The voice dips to 0.22 and catches again at 0.5. Points must stay in order, so a cough
        // has to last longer than 0.05 s.
        var catching = Through((0, 0), (0.015, 1), (0.3 * seconds, 0.22), (0.55 * seconds, 0.5), (seconds, 0));
        var voice = Saw(seconds, pitch, harmonics: 24) * catching * noise.Flutter(seconds, hz: 110, depth: 0.6);

        // Moves just the two lower formants; with mouth 1.05 the first falls from 773 Hz towards
        // 551.
        var jaw = mouth * Glide(1.15, 0.82, decay: 0.5 * seconds);
        var vowel = (rush + voice * 0.3).Formants((640 * jaw, 4, 1), (1280 * jaw, 6, 0.8), (2500, 8, 0.45), (3500, 8, 0.2));
        var chest = noise.Burst(decay: 0.03, attack: 0.006).BandPass(210, q: 2);

        return (vowel.Level(1) + chest.Level(0.45)).Saturate(1.5).LowPass(6000).Fade(0.003, 0.04);
    }

    private static Signal Gasp(Noise noise) =>
        noise.White(0.28).Formants((Through((0, 900), (0.28, 1300)), 5, 1), (2300, 7, 0.6))
            .LowPass(5000).Fade(0.18, 0.07).Level(1);
}
