namespace PocketToys.SoundSynth.Signals;

/// <summary>A value that moves with time in seconds: a pitch, a cutoff or an envelope. A number is a flat curve.</summary>
internal sealed class Curve(Func<double, double> valueAt)
{
    public double this[double time] => valueAt(time);

    public static implicit operator Curve(double value) => new(_ => value);

    public static Curve operator *(Curve a, Curve b) => new(time => a[time] * b[time]);

    /// <summary>Rises to 1 over the attack, then loses two thirds of its level in every further decay time.</summary>
    public static Curve Strike(double attack, double decay) =>
        new(time => time < attack ? Ease(time / attack) : Math.Exp((attack - time) / decay));

    /// <summary>Leaves one value quickly and settles on another.</summary>
    public static Curve Glide(double from, double to, double decay) =>
        new(time => to + (from - to) * Math.Exp(-time / decay));

    /// <summary>Swings around 1, starting at its lowest.</summary>
    public static Curve Wobble(double hz, double depth) => new(time => 1 - depth * Math.Cos(Math.Tau * hz * time));

    /// <summary>Eases from each point to the next, and holds the first and the last.</summary>
    public static Curve Through(params (double Time, double Value)[] points) => new(time =>
    {
        var next = 0;
        while (next < points.Length && points[next].Time <= time)
        {
            next++;
        }

        var from = points[Math.Max(next - 1, 0)];
        var to = points[Math.Min(next, points.Length - 1)];
        return from == to ? to.Value : double.Lerp(from.Value, to.Value, Ease((time - from.Time) / (to.Time - from.Time)));
    });

    private static double Ease(double progress) => progress * progress * (3 - 2 * progress);
}
