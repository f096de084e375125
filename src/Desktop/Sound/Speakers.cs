/*
 * Opens an SDL playback stream of 32-bit float stereo at the mixer's rate and keeps it filled on
 * demand: SDL calls Refill when it wants more, and Refill mixes into the stream. If audio cannot
 * start, the stream stays null and pausing does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using PocketToys.Desktop.Startup;

namespace PocketToys.Desktop.Sound;

/// <summary>Plays the engine's mix on the default sound card, if there is one.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 512 * Channels;

    private readonly SDL_AudioStream* stream;

    public Speakers()
    {
        using var quiet = new MutedStandardError();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0);
        if (stream is null)
            Log.Warn($"There is no sound card, so the game runs silently: {SDL_GetError()}");

        // SDL opens a device stream paused, so without this call nothing would be heard.
        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (stream is not null)
            _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint state, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // Rounds the request down to whole stereo frames, then mixes it in chunks that fit the
        // stack buffer: 8200 bytes make 2050 samples, mixed as 1024, 1024 and 2.
        for (int left = bytesNeeded / (sizeof(float) * Channels) * Channels; left > 0; left -= ChunkSamples)
        {
            int count = Math.Min(left, ChunkSamples);
            AudioMixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
