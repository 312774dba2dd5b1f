namespace Brackenrow.Content;

/// <summary>Writes sounds into a clip's samples. What runs past the end of a loop comes in again at its start, so loops have no seam.</summary>
public sealed class Synth
{
    private const float Rate = AudioClip.SampleRate;

    /// <summary>After this many decay times a sound is 52 dB down.</summary>
    private const float AudibleDecays = 6;

    private readonly float[] samples;
    private readonly bool loops;
    private readonly Rng noise = new(1);

    private Synth(float[] samples, bool loops) => (this.samples, this.loops) = (samples, loops);

    /// <summary>A clip whose loudest sample is <paramref name="peak"/>.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, Action<Synth> write, bool loops = false) => new(name, seconds, samples =>
    {
        var synth = new Synth(samples, loops);
        write(synth);
        synth.Finish(peak);
    });

    /// <summary>The frequency of a piano key, where 60 is middle C.</summary>
    public static float Hertz(int key) => 440 * float.Exp2((key - 69) / 12f);

    public Synth Note(float at, int key, Timbre timbre, float gain = 1) => Strike(at, Hertz(key), timbre, gain);

    /// <summary>Notes one after another.</summary>
    public Synth Run(float at, float gap, Timbre timbre, params int[] keys)
    {
        for (var i = 0; i < keys.Length; i++)
            Note(at + i * gap, keys[i], timbre);

        return this;
    }

    public Synth Strike(float at, float hertz, Timbre timbre, float gain = 1)
    {
        foreach (var (ratio, overtoneGain, decay) in timbre.Overtones)
        {
            // A point spiralling in towards zero is a fading sine, at a fraction of the cost of calling Sin.
            var turn = Complex.FromPolarCoordinates(double.Exp(-1 / (decay * Rate)), double.Tau * hertz * ratio / Rate);
            var point = new Complex(gain * overtoneGain, 0);
            for (int i = 0, start = Index(at), count = Index(decay * AudibleDecays); i < count; i++, point *= turn)
                Add(start + i, (float)point.Imaginary * float.Min(1, i / (timbre.Attack * Rate)));
        }

        return this;
    }

    /// <summary>A fading tone that slides in pitch: a thump when it falls, a pop when it rises.</summary>
    public Synth Slide(float at, float seconds, float fromHertz, float toHertz, float gain = 1)
    {
        var phase = 0f;
        for (int i = 0, count = Index(seconds); i < count; i++)
        {
            var t = (float)i / count;
            phase += fromHertz * float.Pow(toHertz / fromHertz, t) / Rate;
            Add(Index(at) + i, gain * float.SinPi(2 * phase) * Envelope(t, swell: 0.02f));
        }

        return this;
    }

    /// <summary>Noise round a sliding pitch. It swells for the given share of its length and fades over the rest.</summary>
    public Synth Hiss(float at, float seconds, float fromHertz, float toHertz, float gain = 1, float swell = 0.02f)
    {
        var (low, band) = (0f, 0f);
        for (int i = 0, count = Index(seconds); i < count; i++)
        {
            var t = (float)i / count;
            var step = 2 * float.SinPi(fromHertz * float.Pow(toHertz / fromHertz, t) / Rate);
            low += step * band;
            band += step * (noise.Range(-1f, 1f) - low - 0.7f * band);
            Add(Index(at) + i, gain * band / float.Sqrt(step) * Envelope(t, swell));
        }

        return this;
    }

    /// <summary>Adds one quieter, later copy of everything written so far.</summary>
    public Synth Echo(float delay, float gain)
    {
        var dry = samples.ToArray();
        for (int i = 0, offset = Index(delay); i < dry.Length; i++)
            Add(i + offset, dry[i] * gain);

        return this;
    }

    private static int Index(float seconds) => (int)(seconds * Rate);

    private static float Envelope(float t, float swell) => float.Pow(t < swell ? t / swell : (1 - t) / (1 - swell), 2);

    private void Add(int index, float value)
    {
        if (index < samples.Length)
            samples[index] += value;
        else if (loops)
            samples[index % samples.Length] += value;
    }

    private void Finish(float peak)
    {
        var scale = peak / samples.Max(float.Abs);
        var fadeOut = loops ? 1 : Index(0.03f);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= scale * float.Min(1, (float)(samples.Length - i) / fadeOut);
    }
}
