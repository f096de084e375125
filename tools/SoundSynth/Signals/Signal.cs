namespace PocketToys.SoundSynth.Signals;

/// <summary>One channel of sound, never changed once made. <c>+</c> mixes; <c>*</c> applies a gain or an envelope.</summary>
internal sealed partial class Signal(double[] samples)
{
    public const int Rate = 44_100;

    public int Length => samples.Length;

    public double Seconds => TimeOf(Length);

    public double Peak => samples.Max(Math.Abs);

    /// <summary>The sample at an index; silence before the start and after the end.</summary>
    public double this[int index] => index >= 0 && index < Length ? samples[index] : 0;

    public static Signal operator +(Signal a, Signal b) => Build(Math.Max(a.Length, b.Length), i => a[i] + b[i]);

    public static Signal operator *(Signal signal, Curve gain) => signal.Map((sample, time) => sample * gain[time]);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for each sample once and in order, so the function may keep state.</summary>
    public static Signal Generate(double seconds, Func<double, double> sampleAt) =>
        Build(SamplesIn(seconds), i => sampleAt(TimeOf(i)));

    public static Signal Mix(IEnumerable<Signal> layers) => layers.Aggregate((mix, layer) => mix + layer);

    /// <summary>The same sound, starting later.</summary>
    public Signal At(double seconds)
    {
        var delay = SamplesIn(seconds);
        return Build(delay + Length, i => this[i - delay]);
    }

    /// <summary>Cut short, or padded with silence.</summary>
    public Signal Lasting(double seconds) => Build(SamplesIn(seconds), i => this[i]);

    /// <summary>Scaled to the given peak, which makes layers of different origin comparable.</summary>
    public Signal Level(double peak) => this * (peak / Peak);

    public Signal Fade(double inSeconds, double outSeconds) =>
        this * Curve.Through((0, 0), (inSeconds, 1), (Seconds - outSeconds, 1), (Seconds, 0));

    /// <summary>Rounds off the peaks, for density and grit. The result peaks at 1.</summary>
    public Signal Saturate(double drive) => Level(drive).Map((sample, _) => Math.Tanh(sample)).Level(1);

    /// <summary>A loop of the given length: whatever rings on past its end is heard at its start.</summary>
    public Signal Wrap(double seconds)
    {
        var loop = new double[SamplesIn(seconds)];
        for (var i = 0; i < Length; i++)
        {
            loop[i % loop.Length] += samples[i];
        }

        return new(loop);
    }

    /// <summary>Filters a loop without opening its seam, by letting the filter ring out and wrapping that round.</summary>
    public Signal InLoop(Func<Signal, Signal> filter) => filter(Lasting(Seconds + 1)).Wrap(Seconds);

    private static double TimeOf(int index) => (double)index / Rate;

    private static Signal Build(int length, Func<int, double> sampleAt) =>
        new([.. Enumerable.Range(0, length).Select(sampleAt)]);

    private Signal Map(Func<double, double, double> ofSampleAndTime) =>
        Build(Length, i => ofSampleAndTime(samples[i], TimeOf(i)));
}
