namespace PocketToys.SoundSynth.Signals;

/// <summary>The reverb: parallel echoes that darken as they fade, smeared by a chain of all-passes.</summary>
internal sealed partial class Signal
{
    private const double Damping = 0.35;

    // Primes, so that the echoes do not line up into a pitch.
    private static readonly int[] EchoDelays = [1013, 1153, 1297, 1433, 1583, 1741, 1907, 2081];
    private static readonly int[] SmearDelays = [587, 379, 211, 97];

    /// <summary>Adds a room that takes the given time to fall 60 dB. Two sizes of one room make a stereo pair.</summary>
    public Signal Reverb(double seconds, double wet, double size = 1)
    {
        var dry = Lasting(Seconds + seconds);
        var echoes = Mix(EchoDelays.Select(delay => dry.Echo((int)(delay * size), seconds)));
        var room = SmearDelays.Aggregate(echoes, (sound, delay) => sound.Smear((int)(delay * size)));
        return dry + room * (wet / Math.Sqrt(EchoDelays.Length));
    }

    private Signal Echo(int delay, double seconds)
    {
        var feedback = Math.Pow(0.001, TimeOf(delay) / seconds);
        var output = new double[Length];
        var darkened = 0.0;
        for (var i = delay; i < Length; i++)
        {
            darkened = double.Lerp(this[i - delay] + feedback * output[i - delay], darkened, Damping);
            output[i] = darkened;
        }

        return new(output);
    }

    private Signal Smear(int delay)
    {
        const double Gain = 0.6;
        var output = new double[Length];
        for (var i = 0; i < Length; i++)
        {
            output[i] = this[i - delay] - Gain * this[i] + (i < delay ? 0 : Gain * output[i - delay]);
        }

        return new(output);
    }
}
