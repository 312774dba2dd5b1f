using System.Collections.Concurrent;

namespace Brackenrow.Engine;

/// <summary>Adds up everything that is playing, for the sound device.</summary>
public static class Mixer
{
    private const int MaxVoices = 32;

    private static readonly ConcurrentQueue<Voice> Arrivals = [];
    private static readonly List<Voice> Voices = [];
    private static readonly Rng Detuning = new(0);

    /// <summary>Set by whoever calls <see cref="Mix"/>. Until then sounds are not kept, as nobody would drain them.</summary>
    public static bool HasListener { get; set; }

    /// <summary>Fills a buffer with the next mono samples. Meant for the device's own thread.</summary>
    public static void Mix(Span<float> output)
    {
        while (Arrivals.TryDequeue(out var voice))
        {
            if (Voices.Count < MaxVoices || voice.Loops)
                Voices.Add(voice);
        }

        output.Clear();
        foreach (var voice in Voices)
            voice.AddTo(output);

        Voices.RemoveAll(static voice => voice.HasEnded);

        // Rounds off the peaks when many sounds meet, where clipping would crackle.
        foreach (ref var sample in output)
            sample = float.Tanh(sample);
    }

    internal static Voice Start(AudioClip clip, bool loop, float gain, float pitchSpread)
    {
        var voice = new Voice(clip, loop, 1 + Detuning.Range(-pitchSpread, pitchSpread), gain);
        if (HasListener)
            Arrivals.Enqueue(voice);

        return voice;
    }
}
