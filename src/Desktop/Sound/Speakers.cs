using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace PocketToys.Desktop.Sound;

/// <summary>Plays the engine's mix on the default sound card, or to nobody where there is none.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 512 * Channels;

    private readonly SDL_AudioStream* stream;

    public Speakers()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0);
        if (stream is null)
            Log.Warn($"There is no sound card, so the game runs silently: {SDL_GetError()}");

        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (stream is not null)
            _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Sounds end by being mixed, so without a sound card the frames have to do the mixing.</summary>
    public void KeepTime(double seconds)
    {
        if (stream is null)
            Mix((int)(Math.Min(seconds, 1) * AudioMixer.SampleRate) * Channels, into: null);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint state, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll) =>
        Mix(bytesNeeded / (sizeof(float) * Channels) * Channels, stream);

    private static void Mix(int samples, SDL_AudioStream* into)
    {
        float* chunk = stackalloc float[ChunkSamples];
        for (; samples > 0; samples -= ChunkSamples)
        {
            int count = Math.Min(samples, ChunkSamples);
            AudioMixer.Mix(new Span<float>(chunk, count));
            if (into is not null)
                SDL_PutAudioStreamData(into, (nint)chunk, count * sizeof(float));
        }
    }
}
