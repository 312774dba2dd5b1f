/*
 * Blends between two colours by a lightness from 0, Dark, to 1, Light; Of derives the dark end,
 * and Between cuts out a narrower ramp.
 */
namespace Brackenrow.Content;

/// <summary>The dark and the light of one material.</summary>
public readonly record struct Ramp(Color Dark, Color Light)
{
    public Color Middle => At(0.5f);

    public static Ramp Hex(int dark, int light) => new(Color.Hex(dark), Color.Hex(light));

    public static Ramp Of(Color color) => new(color.Shaded(0.8f), color);

    public Color At(float lightness) => Color.Lerp(Dark, Light, lightness);

    public Ramp Between(float from, float to) => new(At(from), At(to));
}
