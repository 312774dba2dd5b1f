namespace Brackenrow.Engine;

/// <summary>One playing of a clip. The main thread sets its gain and stops it; the sound device's thread does the rest.</summary>
internal sealed class Voice(AudioClip clip, bool loop, float pitch, float gain)
{
    // Gain changes glide over 10 ms; a jump would click.
    private const float GlidePerSample = 100f / AudioClip.SampleRate;

    private double cursor;
    private float heardGain = gain;

    public bool Loops => loop;

    public float Pitch => pitch;

    public float Gain { get; set; } = gain;

    public bool Stopped { get; set; }

    public bool HasEnded { get; private set; }

    public void AddTo(Span<float> output)
    {
        var samples = clip.Samples;
        var target = Stopped ? 0 : Gain;
        foreach (ref var slot in output)
        {
            if (loop && cursor >= samples.Length)
                cursor -= samples.Length;

            if (cursor >= samples.Length || (Stopped && heardGain == 0))
            {
                HasEnded = true;
                return;
            }

            var index = (int)cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
            heardGain = Maths.MoveTowards(heardGain, target, GlidePerSample);
            slot += heardGain * float.Lerp(samples[index], next, (float)(cursor - index));
            cursor += pitch;
        }
    }
}
