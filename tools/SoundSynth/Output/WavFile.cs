/*
 * Writes the header fields in their fixed order, then the samples frame by frame with the channels
 * interleaved. The sizes are worked out first, since the header precedes the data.
 */
using PocketToys.SoundSynth.Signals;

namespace PocketToys.SoundSynth.Output;

/// <summary>Writes 16-bit PCM behind the plain 44-byte header.</summary>
internal static class WavFile
{
    private const int HeaderBytes = 44;
    private const int FormatBytes = 16;
    private const short Pcm = 1;
    private const short BitsPerSample = 16;

    public static void Write(string path, Signal[] channels)
    {
        // The first channel sets the length, so the others must be at least as long.
        var frames = channels[0].Length;
        var frameBytes = channels.Length * sizeof(short);
        var dataBytes = frames * frameBytes;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes.
        file.Write(HeaderBytes - 8 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write((short)channels.Length);
        file.Write(Signal.Rate);
        file.Write(Signal.Rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(dataBytes);

        for (var frame = 0; frame < frames; frame++)
        {
            foreach (var channel in channels)
            {
                // Full scale, 1.0, becomes 32767; a louder sample throws an OverflowException
                // instead of wrapping round.
                file.Write(checked((short)Math.Round(channel[frame] * short.MaxValue)));
            }
        }
    }
}
