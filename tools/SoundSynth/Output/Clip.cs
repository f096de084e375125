using PocketToys.SoundSynth.Signals;

namespace PocketToys.SoundSynth.Output;

/// <summary>A finished sound: named, free of offset and clicks, and at its level in the game's mix.</summary>
internal sealed record Clip(string Name, Signal[] Channels)
{
    private const double LowestHz = 24;
    private const double LongestLeadSeconds = 0.05;

    public static Clip OneShot(string name, Signal sound, double peakDb) =>
        Levelled(name, [sound.HighPass(LowestHz).Fade(inSeconds: 0.0002, outSeconds: 0.02)], peakDb);

    public static Clip Loop(string name, Signal[] channels, double peakDb)
    {
        Signal[] loops = [.. channels.Select(channel => channel.InLoop(loop => loop.HighPass(LowestHz)))];

        // A loop cannot fade in, so it starts a moment early, where every channel is crossing zero.
        var lead = Enumerable.Range(1, Signal.SamplesIn(LongestLeadSeconds))
            .MinBy(samples => loops.Max(loop => Math.Abs(loop[loop.Length - samples])));
        return Levelled(name, [.. loops.Select(loop => loop.At((double)lead / Signal.Rate).Wrap(loop.Seconds))], peakDb);
    }

    private static Clip Levelled(string name, Signal[] channels, double peakDb)
    {
        var gain = Math.Pow(10, peakDb / 20) / channels.Max(channel => channel.Peak);
        return new(name, [.. channels.Select(channel => channel * gain)]);
    }
}
