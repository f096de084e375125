namespace PocketToys.SoundSynth.Signals;

/// <summary>The filters: all two-pole, and all free to sweep.</summary>
internal sealed partial class Signal
{
    private const double FlatQ = 0.707;

    public Signal LowPass(Curve hz, double q = FlatQ) => Filter(hz, q, (low, _, _) => low);

    public Signal BandPass(Curve hz, double q = FlatQ) => Filter(hz, q, (_, band, _) => band);

    public Signal HighPass(Curve hz, double q = FlatQ) => Filter(hz, q, (_, _, high) => high);

    /// <summary>The sound as it leaves a mouth or a tube with these resonances.</summary>
    public Signal Formants(params (Curve Hz, double Q, double Gain)[] resonances) =>
        Mix(resonances.Select(resonance => BandPass(resonance.Hz, resonance.Q) * resonance.Gain));

    // A state-variable filter with trapezoidal integrators, which stays stable however fast the cutoff moves.
    private Signal Filter(Curve hz, double q, Func<double, double, double, double> pick)
    {
        double bandState = 0, lowState = 0;
        return Map((sample, time) =>
        {
            var gain = Math.Tan(Math.PI * hz[time] / Rate);
            var high = (sample - (1 / q + gain) * bandState - lowState) / (1 + gain / q + gain * gain);
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            bandState = gain * high + band;
            lowState = gain * band + low;
            return pick(low, band / q, high);
        });
    }
}
