/*
 * Plays a mixer through an SDL audio stream that asks for samples by callback. The constructor
 * opens the stream with a handle to the mixer and starts it, and Supply then mixes chunk after
 * chunk until each request is covered. Without a device the stream stays null and SetPaused does
 * nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lanternfall.Engine.Desktop;

/// <summary>Plays a mixer on the default sound device, or not at all when there is none.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int Channels = 2;
    const int FramesPerChunk = 512;

    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the mixer reachable while native code holds nothing but a number for it.
    /// </summary>
    GCHandle mixerHandle;

    public SoundOutput(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        SoundLibraryMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, (nint)mixerHandle);
        }

        if (stream is null) EngineLog.Warning("Playing without sound: " + SDL_GetError());
        // SDL opens such a stream paused, so it is silent until resumed.
        SetPaused(false);
        SoundLibraryMessages.SendTo(Run.Current.Options.Log);
    }

    public void SetPaused(bool paused)
    {
        if (stream is null) return;
        if (paused) SDL_PauseAudioStreamDevice(stream);
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, which closes its device and ends the callbacks; Supply would
        // otherwise read a freed handle.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    /// <summary>Runs on the library's audio thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int ChunkSamples = FramesPerChunk * Channels;
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are put, each 1024 samples or 4096 bytes. A request for 5000 bytes
        // gets 8192, and the stream queues the surplus.
        for (; wantedBytes > 0; wantedBytes -= ChunkSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
