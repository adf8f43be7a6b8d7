using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Bramli.Engine;

/// <summary>Plays the mix of the <see cref="Speakers"/> on the system's sound output. With none, the game plays on in silence.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int Channels = 2;
    const int ChunkSamples = 1024;

    readonly Task opening;
    SDL_AudioStream* stream;

    /// <summary>A sound system can take a good part of a second to answer, so the game does not wait for it.</summary>
    public SoundDevice()
    {
        Speakers.AreConnected = true;
        opening = Task.Run(Open);
    }

    /// <summary>Holds every sound where it is.</summary>
    public void Pause(bool paused)
    {
        opening.Wait();
        if (stream != null) _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        opening.Wait();
        Speakers.AreConnected = false;
        if (stream != null) SDL_DestroyAudioStream(stream);
        stream = null;
    }

    void Open()
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Speakers.Rate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0);
        if (stream != null && SDL_ResumeAudioStreamDevice(stream)) return;
        Speakers.AreConnected = false;
        Log.Warning($"No sound output, so the game plays in silence: {SDL_GetError()}");
    }

    // Without a sound card it would print a page of complaints before our one line.
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint context, SDL_AudioStream* stream, int bytesNeeded, int bytesAsked)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        try
        {
            for (; bytesNeeded > 0; bytesNeeded -= ChunkBytes)
            {
                Speakers.Mix(new(chunk, ChunkSamples));
                SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
