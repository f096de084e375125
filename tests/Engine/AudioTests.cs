using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace PocketToys.Tests.Engine;

public class AudioTests
{
    private const int HeaderSize = 44;

    // The host asks for 512 frames at a time; the others are there to fall across the clip's ends anywhere.
    private static readonly int[] Chunks = [3000, 512, 77, 512, 1024, 1];

    // The first file is just under a mebibyte and held in memory, the others are over it and play from their file.
    [Theory]
    [InlineData(2, 250_000)]
    [InlineData(2, 262_144 + 300)]
    [InlineData(1, 524_288 + 300)]
    public void A_clip_plays_every_sample_across_chunks_and_its_loop_and_allocates_nothing(int channels, int frames) =>
        Scenario.Run(_ =>
        {
            WriteSound("clip", channels, frames);
            var clip = AudioClip.Load("clip");
            var music = SceneObject.Create("Music").Add(new AudioSource { Clip = clip, Loop = true });
            var shots = SceneObject.Create("Shots").Add(new AudioSource());
            music.Play();

            int length = frames + 5000;
            var heard = new float[length * 2];
            int allocating = 0;
            int n = 0;
            for (int at = 0; at < length; n++)
            {
                // A second voice of the clip, at another place in it, shares what reads it from its file.
                if (n == 1)
                    shots.PlayOneShot(clip);

                int chunk = Math.Min(Chunks[n % Chunks.Length], length - at);
                long before = GC.GetAllocatedBytesForCurrentThread();
                AudioMixer.Mix(heard.AsSpan(at * 2, chunk * 2));
                allocating += n > 0 && GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
                at += chunk;
            }

            Assert.Equal(Expected(length, channels, frames, (0, length), (Chunks[0], frames)), heard);

            // Only the first chunk may make the buffer for its size. Code that first runs in the process is compiled as it
            // runs, which may allocate once: the second voice's start, the loop's turn, the second voice's end. A mix that
            // allocates does so in every chunk, of which there are hundreds.
            Assert.InRange(allocating, 0, 3);
        });

    [Theory]
    [InlineData(200_000 * 4 + 3)]
    [InlineData(0)]
    public void A_long_clip_whose_file_is_cut_while_it_plays_ends_there_with_one_warning(int keptBytes) => Scenario.Run(app =>
    {
        const int Frames = 300_000;
        string path = WriteSound("music", channels: 2, Frames);
        var music = SceneObject.Create("Music").Add(new AudioSource { Clip = AudioClip.Load("music"), Loop = true });
        music.Play();
        var heard = new float[(Frames + 1000) * 2];
        AudioMixer.Mix(heard.AsSpan(0, 1024));

        using (var file = File.OpenHandle(path, FileMode.Open, FileAccess.Write))
            RandomAccess.SetLength(file, HeaderSize + keptBytes);
        music.PlayOneShot(music.Clip!);
        for (int at = 1024; at < heard.Length; at += 1024)
            AudioMixer.Mix(heard.AsSpan(at, Math.Min(1024, heard.Length - at)));

        int kept = keptBytes / 4;
        Assert.Equal(Expected(heard.Length / 2, 2, Frames, (0, Math.Max(512, kept)), (512, kept)), heard);
        Assert.Contains("music.wav", Assert.Single(app.Logged(LogLevel.Warn)));

        app.Run(8);
        Assert.False(music.IsPlaying);
    });

    [Theory]
    [InlineData(20_000)]
    [InlineData(300_000)]
    public void A_file_at_another_rate_is_refused_whatever_its_length(int frames) => Scenario.Run(_ =>
    {
        WriteSound("slow", channels: 2, frames, rate: 22_050);
        Assert.Contains("slow.wav", Assert.Throws<AssetException>(() => AudioClip.Load("slow")).Message);
    });

    private static short Sample(int frame, int channel) => (short)(((long)frame * 7919 + channel * 5003) % 28_001 - 14_000);

    /// <summary>
    /// What the mixer gives for voices of a clip of <see cref="Sample"/>s that start at those frames and play so many
    /// frames of it, looping. Each stays under half the limiter's ceiling, so that the sum passes unchanged.
    /// </summary>
    private static float[] Expected(int length, int channels, int clipFrames, params (int At, int Frames)[] voices)
    {
        var heard = new float[length * 2];
        for (int frame = 0; frame < length; frame++)
        {
            for (int side = 0; side < 2; side++)
            {
                foreach (var (at, played) in voices)
                {
                    if (frame >= at && frame - at < played)
                        heard[frame * 2 + side] += Sample((frame - at) % clipFrames, side * (channels - 1)) / 32768f;
                }
            }
        }

        return heard;
    }

    /// <summary>Writes a WAV file of <see cref="Sample"/>s into an asset folder of its own, which the game then reads.</summary>
    private static string WriteSound(string name, int channels, int frames, int rate = AudioMixer.SampleRate)
    {
        string assets = Path.Combine(Application.DataFolder, "assets");
        string path = Path.Combine(assets, "sounds", name + ".wav");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        GameLoop.Start(new Host { AssetFolder = assets, DataFolder = Application.DataFolder });

        var wav = new byte[HeaderSize + frames * channels * sizeof(short)];
        "RIFF"u8.CopyTo(wav);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(4), wav.Length - 8);
        "WAVEfmt "u8.CopyTo(wav.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(22), (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(24), rate);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(28), rate * channels * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(32), (short)(channels * sizeof(short)));
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(34), 16);
        "data"u8.CopyTo(wav.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(40), wav.Length - HeaderSize);

        var samples = MemoryMarshal.Cast<byte, short>(wav.AsSpan(HeaderSize));
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Sample(i / channels, i % channels);

        File.WriteAllBytes(path, wav);
        return path;
    }
}
