using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace PocketToys.Engine.Audio;

/// <summary>The samples of a long clip, read from its open file as its voices reach them.</summary>
internal sealed class StreamedSamples : IDisposable
{
    // What the host mixes at a time, in stereo. A voice that asks for more grows the buffer once to what it asks.
    private const int UsualChunkBytes = 512 * 2 * sizeof(short);

    private readonly SafeFileHandle file;
    private readonly string path;

    // Only the audio thread reads, while the mixer holds its lock and adds one voice after another, and each voice is
    // done with what it got before the next asks: so one buffer serves every voice of the clip.
    private byte[] buffer = new byte[UsualChunkBytes];
    private bool hasWarned;

    /// <summary>Opens the file and reads its first bytes, the header.</summary>
    public StreamedSamples(string path, int headerSize)
    {
        this.path = path;
        try
        {
            // Nothing keeps others from changing or replacing the file, as nothing did while clips were read whole. A read
            // that then comes up short ends the voice.
            file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            Header = new byte[headerSize];
            Header = Header[..RandomAccess.Read(file, Header, 0)];
            Length = RandomAccess.GetLength(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            file?.Dispose();
            throw new AssetException(path, "it is missing or unreadable.", error);
        }
    }

    public byte[] Header { get; }

    public long Length { get; }

    /// <summary>
    /// The whole frames of up to <paramref name="frames"/> that the file holds from that byte on; none, with one warning
    /// in the clip's life, when it holds none or cannot be read.
    /// </summary>
    public ReadOnlySpan<short> Read(long offset, int frames, int channels)
    {
        int frameBytes = channels * sizeof(short);
        if (frames * frameBytes > buffer.Length)
            buffer = new byte[frames * frameBytes];

        int read;
        try
        {
            read = RandomAccess.Read(file, buffer.AsSpan(0, frames * frameBytes), offset);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            read = 0;
        }

        if (read < frameBytes && !hasWarned)
        {
            hasWarned = true;
            Log.Warn($"Sound '{path}' stops early: its file ends or cannot be read at byte {offset}.");
        }

        return MemoryMarshal.Cast<byte, short>(buffer.AsSpan(0, read / frameBytes * frameBytes));
    }

    public void Dispose() => file.Dispose();
}
