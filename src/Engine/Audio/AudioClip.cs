namespace Brackenrow.Engine;

/// <summary>A mono sound. It is synthesised when first heard, so a run without a sound device never pays for it.</summary>
public sealed class AudioClip(string name, float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[(int)(seconds * SampleRate)];
        synthesise(buffer);
        return buffer;
    });

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public float[] Samples => samples.Value;

    public override string ToString() => Name;
}
