/*
 * Pairs each clip name with a sound from its recipe and a peak in decibels, and hands them out as
 * one sequence of one-shots and loops. Recipes shape a sound; its loudness against the others is
 * set here.
 */
using PocketToys.SoundSynth.Music;
using PocketToys.SoundSynth.Output;
using PocketToys.SoundSynth.Recipes;

namespace PocketToys.SoundSynth;

/// <summary>Every sound of the game. It plays them all at full volume, so these peaks are the mix.</summary>
internal static class SoundBank
{
    /// <summary>
    /// An iterator: a recipe runs only when the caller reaches its line, and enumerating again
    /// calls the recipes again.
    /// </summary>
    public static IEnumerable<Clip> Clips()
    {
        yield return Clip.OneShot("tap", Interface.Tap(), peakDb: -11);
        yield return Clip.OneShot("notify", Interface.Notify(), peakDb: -13);

        yield return Clip.OneShot("inhale", Vape.Inhale(), peakDb: -9);
        yield return Clip.OneShot("exhale", Vape.Exhale(), peakDb: -9);
        yield return Clip.OneShot("cough", Cough.Fit(), peakDb: -6);
        yield return Clip.OneShot("refill", Vape.Refill(), peakDb: -9);

        yield return Clip.OneShot("saber-on", Blade.Ignite(), peakDb: -6);
        yield return Clip.OneShot("saber-off", Blade.Retract(), peakDb: -8);
        yield return Clip.Loop("saber-loop", [Blade.HumLoop()], peakDb: -12);

        // Automatic fire stacks up to sixteen shots and as many casings a second.
        yield return Clip.OneShot("fire-smg", Gunfire.Smg(), peakDb: -6.5);
        yield return Clip.OneShot("fire-rifle", Gunfire.Rifle(), peakDb: -6);
        yield return Clip.OneShot("fire-heavy", Gunfire.Heavy(), peakDb: -6.5);
        // Peaks 14.5 dB under the SMG shot, about a fifth of its amplitude (10^(-14.5/20) = 0.19),
        // because casings pile up as fast as shots.
        yield return Clip.OneShot("bullet-drop", Gunfire.Casing(), peakDb: -21);
        yield return Clip.OneShot("fire-launcher", Gunfire.Launcher(), peakDb: -5);
        // The highest peak here, about 0.67 of full scale (10^(-3.5/20)), so it leaves the least
        // headroom for clips that overlap it.
        yield return Clip.OneShot("fire-bomb", Gunfire.Bomb(), peakDb: -3.5);

        yield return Clip.OneShot("reload-machine-gun", Reloads.MachineGun(), peakDb: -7);
        yield return Clip.OneShot("reload-launcher", Reloads.Launcher(), peakDb: -7);
        yield return Clip.OneShot("reload-bomb", Reloads.Bomb(), peakDb: -8);

        yield return Clip.Loop("music", Theme.Loop(), peakDb: -10);
    }
}
