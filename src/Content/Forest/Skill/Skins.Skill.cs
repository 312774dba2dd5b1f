using static Brackenrow.Content.SvgArt;

namespace Brackenrow.Content;

// The round gauge of the skill.
public static partial class Skins
{
    public static Sprite Dial => Draw("Dial", 208, 208, $"""<circle cx="104" cy="104" r="100" fill="{Palette.Groove}" stroke="{Palette.Outline}"/>""");

    /// <summary>The band that fills round a <see cref="Dial"/>.</summary>
    public static Sprite Gauge => Draw("Gauge", 208, 208, $"""
        {Gradient("band", Tone.Gold.Face)}
        <circle cx="104" cy="104" r="85" fill="none" stroke="url(#band)" stroke-width="22"/>
        <circle cx="104" cy="104" r="89" fill="none" stroke="#FFF" stroke-width="4" opacity=".45"/>
        """);
}
