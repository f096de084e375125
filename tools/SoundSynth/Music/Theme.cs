/*
 * Renders the score into two channels that repeat without a seam. Loop plays melody, bass and
 * pulse once for both sides, then Side adds a pad, echo and reverb of its own. EveryBar lays the
 * bars end to end, and Eighth times the notes within a bar.
 */
using PocketToys.SoundSynth.Signals;
using static PocketToys.SoundSynth.Music.Instruments;

namespace PocketToys.SoundSynth.Music;

/// <summary>The menu music: eight slow bars in F major, the last leading back to the first.</summary>
internal static class Theme
{
    /// <summary>
    /// In seconds: a beat lasts 0.833, a bar 3.33 and the eight bars 26.67.
    /// </summary>
    private const double Beat = 60.0 / 72;
    private const double Bar = 4 * Beat;
    private const double Swing = 0.06 * Beat;

    // The melody is written in eighths; a dot lets the last note ring.
    private static readonly (string Root, string Chord, string Melody)[] Score =
    [
        ("F2",  "A3 C4 E4 G4",  "A4 .  C5 G5 .  F5 C5 . "),
        ("A2",  "A3 C4 E4 G4",  "E5 .  .  C5 A4 .  .  G4"),
        ("Bb2", "A3 D4 F4",     "F4 .  A4 D5 .  C5 A4 . "),
        ("C2",  "G3 C4 D4 E4",  "G4 .  .  .  .  .  C5 E5"),
        ("D2",  "A3 C4 F4",     "F5 .  D5 A5 .  G5 F5 . "),
        ("Bb1", "Bb3 D4 F4 A4", "D5 .  .  F5 C5 .  .  A4"),
        ("G2",  "Bb3 D4 F4",    "Bb4 . D5 F5 .  D5 A4 . "),
        ("C2",  "Bb3 D4 G4",    "C5 .  .  G4 .  .  .  . "),
    ];

    /// <summary>Left and right: the same playing, with another chorus, echo and room on each side.</summary>
    public static Signal[] Loop()
    {
        var melody = EveryBar(bar => Tune(Score[bar].Melody));
        var bass = EveryBar(bar => BassLine(Pitch.Of(Score[bar].Root)));
        var noise = new Noise(seed: 60);
        var pulse = EveryBar(_ => Pulse(noise));

        // The left echo equals Eighth(1), so the echo of a note on the beat falls on the swung
        // off-beat after it. The right one comes a full beat later.
        return [Side(detune: 0.004, echo: 0.5 * Beat + Swing, room: 1.5), Side(detune: -0.0035, echo: Beat, room: 1.62)];

        Signal Side(double detune, double echo, double room)
        {
            var pad = EveryBar(bar => Signal.Mix(Notes(Score[bar].Chord).Select(note => Pad(Pitch.Of(note), Bar, detune))));
            var echoed = melody + melody.LowPass(1800).At(echo) * 0.2;
            var hall = (pad * 0.085 + echoed * 0.6).Reverb(seconds: 2.6, wet: 0.2, room);
            // Bass and pulse join after the reverb and stay dry. Wrap carries what rings past the
            // last bar round to the start.
            return (hall + bass * 0.3 + pulse * 0.25).Wrap(Score.Length * Bar);
        }
    }

    /// <summary>
    /// Steps are numbered before the dots are dropped, so a rest still takes up its time.
    /// </summary>
    private static Signal Tune(string eighths) => Signal.Mix(Notes(eighths).Index()
        .Where(step => step.Item != ".")
        .Select(step => (Pluck(Pitch.Of(step.Item)) * (IsOffBeat(step.Index) ? 0.75 : 1)).At(Eighth(step.Index))));

    /// <summary>
    /// The second note enters at 2.13 s, just after the first ends at 2.08 s, and stops at 3.3 s,
    /// inside the bar.
    /// </summary>
    private static Signal BassLine(double root) => Bass(root, 2.5 * Beat) + Bass(root, 1.4 * Beat).At(Eighth(5)) * 0.7;

    private static Signal Pulse(Noise noise)
    {
        var shakes = Enumerable.Range(0, 8).Select(step => Shaker(noise).At(Eighth(step)) * (IsOffBeat(step) ? 0.22 : 0.1));
        return Kick() + Kick().At(2 * Beat) * 0.7 + Signal.Mix(shakes);
    }

    private static Signal EveryBar(Func<int, Signal> play) =>
        Signal.Mix(Enumerable.Range(0, Score.Length).Select(bar => play(bar).At(bar * Bar)));

    /// <summary>
    /// The score is padded into columns, and empty entries would count as steps and push later
    /// notes back.
    /// </summary>
    private static string[] Notes(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static bool IsOffBeat(int eighth) => eighth % 2 == 1;

    private static double Eighth(int index) => index * Beat / 2 + (IsOffBeat(index) ? Swing : 0);
}
