namespace PocketToys.SoundSynth.Signals;

/// <summary>Sources of chance. Each sound seeds its own, so that editing one leaves the other files as they are.</summary>
internal sealed class Noise(int seed)
{
    private readonly Random random = new(seed);

    public double Between(double low, double high) => double.Lerp(low, high, random.NextDouble());

    public Signal White(double seconds) => Signal.Generate(seconds, _ => Between(-1, 1));

    /// <summary>White noise, struck and left to die away.</summary>
    public Signal Burst(double decay, double attack = 0.0003) =>
        White(attack + Oscillator.DecaysToSilence * decay) * Curve.Strike(attack, decay);

    /// <summary>Specks at random moments, most of them faint. Filtered, they crackle.</summary>
    public Signal Dust(double seconds, Curve perSecond) => Signal.Generate(seconds, time =>
        Between(0, Signal.Rate) < perSecond[time] ? Math.Pow(Between(-1, 1), 3) : 0);

    /// <summary>Wanders around 1, turning the given number of times a second.</summary>
    public Curve Flutter(double seconds, double hz, double depth) =>
        Curve.Through([.. Enumerable.Range(0, (int)(seconds * hz) + 2).Select(i => (i / hz, 1 + Between(-depth, depth)))]);
}
