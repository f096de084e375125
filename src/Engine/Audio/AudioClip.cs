using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text.Json.Serialization;

namespace PocketToys.Engine.Audio;

/// <summary>A sound: a 16-bit WAV file at the mixer's rate, mono or stereo. In JSON it is its name.</summary>
[JsonConverter(typeof(TextConverter<AudioClip>))]
public sealed class AudioClip : IWrittenAsText<AudioClip>
{
    private const int HeaderSize = 44;

    private static readonly Dictionary<string, AudioClip> Cache = [];

    private readonly byte[] file;

    private AudioClip(string name)
    {
        string path = Resources.PathOf("sounds", name + ".wav");
        Name = name;
        file = Resources.ReadBytes(path);
        if (!IsPlainPcm(file))
            throw new AssetException(path, $"it is not a plain 16-bit WAV file at {AudioMixer.SampleRate} Hz.");

        Channels = file[22];
    }

    public string Name { get; }

    internal int Channels { get; }

    internal int Frames => Samples.Length / Channels;

    internal ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize));

    /// <summary>The clip of a file in <c>assets/sounds</c>, read once.</summary>
    public static AudioClip Load(string name) => Cache.GetValueOrDefault(name) ?? (Cache[name] = new AudioClip(name));

    public override string ToString() => Name;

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
