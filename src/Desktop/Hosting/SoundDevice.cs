using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brackenrow.Desktop;

/// <summary>Feeds the mixer to the default output, on SDL's audio thread.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private SDL_AudioStream* stream;

    /// <summary>Null when there is nothing to play on; the game then runs silent.</summary>
    public static SoundDevice? TryOpen()
    {
        QuietenAlsa();
        var device = new SoundDevice();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device.Resume();

        if (device.stream is not null)
            return device;

        Log.Info($"No sound device ({SDL_GetError()}); running silent.");
        return null;
    }

    /// <summary>Closes the device: one that is only paused goes on waking a thread to play silence.</summary>
    public void Pause()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public void Resume()
    {
        if (stream is not null)
            return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        Mixer.HasListener = stream is not null;
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => Pause();

    /// <summary>
    /// Without a sound card, ALSA writes each failed step of its search to the console. Its messages are dropped: the log gets
    /// the one line that says the game runs silent.
    /// </summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreAlsa);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsa(nint file, int line, nint function, int error, nint format)
    {
    }

    /// <summary>
    /// Runs on SDL's thread, which has nothing to catch with: what the mixer throws would end the process there. It stops the
    /// game from the main thread instead, and the sound goes quiet meanwhile.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        const int chunk = 512;
        var samples = stackalloc float[chunk];
        try
        {
            for (; bytesWanted > 0; bytesWanted -= chunk * sizeof(float))
            {
                Mixer.Mix(new Span<float>(samples, chunk));
                SDL_PutAudioStreamData(stream, (nint)samples, chunk * sizeof(float));
            }
        }
        catch (Exception failure)
        {
            Background.Fail(failure);
        }
    }
}
