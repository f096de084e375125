using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text.Json.Serialization;

namespace PocketToys.Engine.Audio;

/// <summary>A sound: a 16-bit WAV file at the mixer's rate, mono or stereo. In JSON it is its name.</summary>
[JsonConverter(typeof(TextConverter<AudioClip>))]
public sealed class AudioClip : IWrittenAsText<AudioClip>
{
    internal const int HeaderSize = 44;

    // A file longer than this (only the music is) plays from the file, so that its samples do not sit in memory all the run.
    private const long LongestHeld = 1 << 20;

    private static readonly Dictionary<string, AudioClip> Cache = [];

    private readonly byte[]? file;
    private readonly StreamedSamples? streamed;

    private AudioClip(string name)
    {
        string path = Resources.PathOf("sounds", name + ".wav");
        Name = name;
        if (File.Exists(path) && new FileInfo(path).Length > LongestHeld)
            streamed = new StreamedSamples(path, HeaderSize + 4);
        else
            file = Resources.ReadBytes(path);

        ReadOnlySpan<byte> header = streamed?.Header ?? file;
        if (!IsPlainPcm(header))
        {
            streamed?.Dispose();
            throw new AssetException(path, $"it is not a plain 16-bit WAV file at {AudioMixer.SampleRate} Hz.");
        }

        Channels = header[22];
        long length = streamed?.Length ?? file!.Length;
        Frames = (int)Math.Min((length - HeaderSize) / sizeof(short) / Channels, int.MaxValue);
    }

    public string Name { get; }

    internal int Channels { get; }

    internal int Frames { get; }

    /// <summary>The clip of a file in <c>assets/sounds</c>, read once.</summary>
    public static AudioClip Load(string name) => Cache.GetValueOrDefault(name) ?? (Cache[name] = new AudioClip(name));

    public override string ToString() => Name;

    /// <summary>
    /// The interleaved samples of up to <paramref name="most"/> frames from <paramref name="frame"/> on: at least one,
    /// unless the file of a long clip can no longer be read there. Only the mixer calls it, under its lock.
    /// </summary>
    internal ReadOnlySpan<short> SamplesFrom(int frame, int most)
    {
        int frames = Math.Min(most, Frames - frame);
        return streamed is null
            ? MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize)).Slice(frame * Channels, frames * Channels)
            : streamed.Read(HeaderSize + (long)frame * Channels * sizeof(short), frames, Channels);
    }

    static AudioClip IWrittenAsText<AudioClip>.FromText(string text) => Load(text);

    private static bool IsPlainPcm(ReadOnlySpan<byte> wav) =>
        wav.Length >= HeaderSize + 4
        && wav.StartsWith("RIFF"u8)
        && wav[8..].StartsWith("WAVEfmt "u8)
        && wav[22] is 1 or 2
        && BinaryPrimitives.ReadInt32LittleEndian(wav[24..]) == AudioMixer.SampleRate
        && wav[34] == 16
        && wav[36..].StartsWith("data"u8);
}
