namespace PocketToys.SoundSynth.Music;

/// <summary>Note names, in equal temperament.</summary>
internal static class Pitch
{
    private static readonly string[] Names = ["C", "Db", "D", "Eb", "E", "F", "Gb", "G", "Ab", "A", "Bb", "B"];

    /// <summary>The frequency of a note such as <c>A4</c> or <c>Bb2</c>.</summary>
    public static double Of(string note)
    {
        var semitone = Array.IndexOf(Names, note[..^1]);
        if (semitone < 0 || !char.IsAsciiDigit(note[^1]))
        {
            throw new ArgumentException($"'{note}' is not a note.", nameof(note));
        }

        var octave = note[^1] - '0';
        return 440 * Math.Pow(2, octave - 4 + (semitone - 9) / 12.0);
    }
}
