using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brackenrow.Desktop;

/// <summary>Feeds the mixer to the default output, on SDL's audio thread.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private readonly SDL_AudioStream* stream;

    private SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null when there is nothing to play on; the game then runs silent.</summary>
    public static SoundDevice? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"No sound device ({SDL_GetError()}); running silent.");
            return null;
        }

        Mixer.HasListener = true;
        var device = new SoundDevice(stream);
        device.Resume();
        return device;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        const int chunk = 512;
        var samples = stackalloc float[chunk];
        for (; bytesWanted > 0; bytesWanted -= chunk * sizeof(float))
        {
            Mixer.Mix(new Span<float>(samples, chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, chunk * sizeof(float));
        }
    }
}
