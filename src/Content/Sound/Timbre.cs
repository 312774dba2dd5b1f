namespace Brackenrow.Content;

/// <summary>A struck or plucked instrument: overtones that each die away at their own pace.</summary>
/// <param name="Attack">Seconds that a note takes to swell.</param>
/// <param name="Overtones">Frequency as a multiple of the note's, loudness, and seconds to fade to a third.</param>
public sealed record Timbre(float Attack, params (float Ratio, float Gain, float Decay)[] Overtones)
{
    public static Timbre Marimba { get; } = new(0.002f, (1, 1, 0.32f), (4, 0.22f, 0.06f), (9.2f, 0.05f, 0.02f));

    public static Timbre Kalimba { get; } = new(0.003f, (1, 1, 0.55f), (2, 0.12f, 0.25f), (5.9f, 0.08f, 0.04f));

    public static Timbre Guitar { get; } = new(0.004f, (1, 1, 0.6f), (2, 0.45f, 0.35f), (3, 0.2f, 0.2f), (4, 0.09f, 0.12f));

    public static Timbre Bass { get; } = new(0.012f, (1, 1, 0.7f), (2, 0.35f, 0.4f), (3, 0.1f, 0.2f));

    public static Timbre Chime { get; } = new(0.001f, (1, 1, 0.14f), (2, 0.3f, 0.09f), (3.01f, 0.15f, 0.05f));

    public static Timbre Glass { get; } = new(0.001f, (1, 1, 0.2f), (1.006f, 0.6f, 0.22f), (2.76f, 0.25f, 0.07f));

    public static Timbre Anvil { get; } = new(0.0005f, (1, 1, 0.16f), (1.47f, 0.6f, 0.12f), (2.76f, 0.5f, 0.07f), (5.4f, 0.25f, 0.03f));

    public static Timbre WoodBlock { get; } = new(0.0005f, (1, 1, 0.035f), (2.32f, 0.55f, 0.02f), (3.9f, 0.3f, 0.012f));

    public static Timbre Horn { get; } = new(0.012f, (1, 1, 0.07f), (2, 0.7f, 0.07f), (3, 0.5f, 0.06f), (4, 0.25f, 0.05f));
}
