using static Brackenrow.Content.SvgArt;

namespace Brackenrow.Content;

// Drawn whole, never sliced.
public static partial class Skins
{
    public static Sprite Ribbon(Tone tone) => Draw($"Ribbon {tone.Name}", 800, 170, $"""
        {Gradient("face", tone.Face)}
        <g stroke="{Palette.Outline}">
          <path d="M6 54h130v108H6l28-54zM794 54H664v108h130l-28-54z" fill="{Color.Lerp(tone.Lip, tone.Face.Dark, 0.55f)}"/>
          <path d="M84 136l52 26v-34zM716 136l-52 26v-34z" fill="{tone.Ink}"/>
          <path d="M84 24Q400-14 716 24v114Q400 104 84 138z" fill="url(#face)"/>
        </g>
        <path d="M100 37Q400 2 700 37" fill="none" stroke="#FFF" opacity=".4"/>
        """);

    /// <summary>A portrait's backing, with sun rays.</summary>
    public static Sprite Tile(Tone tone) => Draw($"Tile {tone.Name}", 304, 312, $"""
        {Gradient("face", tone.Face)}
        <radialGradient id="sun" gradientUnits="userSpaceOnUse" cx="152" cy="152" r="150">
          <stop offset="0" stop-color="#FFF" stop-opacity=".9"/><stop offset="1" stop-color="#FFF" stop-opacity="0"/>
        </radialGradient>
        <rect x="3" y="14" width="298" height="298" rx="62" opacity=".2"/>
        <rect x="3" y="3" width="298" height="298" rx="60" fill="url(#face)" stroke="{Palette.Outline}"/>
        <circle cx="152" cy="152" r="146" fill="url(#sun)" opacity=".3"/>
        <g fill="url(#sun)">{Beams(152, 146)}</g>
        """);

    /// <summary>White beams that fade outwards, to be tinted.</summary>
    public static Sprite Rays => Draw("Rays", 320, 320, $"""{Halo(160)}<g fill="url(#halo)">{Beams(160, 160)}</g>""");

    /// <summary>A soft white spot, to be tinted.</summary>
    public static Sprite Glow => Draw("Glow", 128, 128, $"""{Halo(64)}<circle cx="64" cy="64" r="64" fill="url(#halo)"/>""");

    /// <summary>A white four-pointed star, to be tinted.</summary>
    public static Sprite Sparkle => Draw("Sparkle", 64, 64, $"""<path d="M32 0q4 28 32 32-28 4-32 32-4-28-32-32 28-4 32-32z" fill="#FFF"/>""");

    /// <summary>A white disc, to be tinted or filled round like a clock.</summary>
    public static Sprite Circle => Draw("Circle", 128, 128, $"""<circle cx="64" cy="64" r="63" fill="#FFF"/>""");

    /// <summary>A white band, to be tinted or filled round like a clock.</summary>
    public static Sprite Ring => Draw("Ring", 128, 128, $"""<circle cx="64" cy="64" r="58" fill="none" stroke="#FFF" stroke-width="10"/>""");

    /// <summary>Hangs from the bottom of a <see cref="Card"/> and turns it into a speech bubble.</summary>
    public static Sprite BubbleTail => Draw("BubbleTail", 56, 46, $"""
        <path d="M4 0h48v14L28 41 4 14z" fill="{Palette.RowEdge}"/>
        <path d="M4 0h48v4L28 29 4 4z" fill="{Palette.Cream}"/>
        <path d="M4 15l24 26 24-26" fill="none" stroke="{Palette.Outline}"/>
        """);

    public static Sprite JoystickRing => Draw("JoystickRing", 256, 256, $"""
        <circle cx="128" cy="128" r="122" fill="{Palette.JoystickShade}" fill-opacity=".25" stroke="#FFF" stroke-opacity=".85" stroke-width="7"/>
        <path d="M128 24l16 17h-32zM128 232l16-17h-32zM24 128l17-16v32zM232 128l-17-16v32z" fill="#FFF" opacity=".75"/>
        """);

    public static Sprite JoystickKnob => Disc(Tone.Snow);

    private static string Halo(float radius) => Markup($"""
        <radialGradient id="halo" gradientUnits="userSpaceOnUse" cx="{radius}" cy="{radius}" r="{radius}">
          <stop offset="0" stop-color="#FFF"/><stop offset=".5" stop-color="#FFF" stop-opacity=".55"/>
          <stop offset="1" stop-color="#FFF" stop-opacity="0"/>
        </radialGradient>
        """);

    private static string Beams(float middle, float length) => string.Concat(Enumerable.Range(0, 12).Select(beam => Markup($"""
        <path d="M{middle} {middle}l{-length * 0.13f} {-length * 0.99f}h{length * 0.26f}z" transform="rotate({beam * 30} {middle} {middle})"/>
        """)));
}
