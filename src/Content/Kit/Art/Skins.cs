using static Brackenrow.Content.SvgArt;

namespace Brackenrow.Content;

/// <summary>The surfaces that widgets are made of. This part holds those that stretch both ways.</summary>
public static partial class Skins
{
    /// <summary>The cream sheet in a wooden frame.</summary>
    public static Sprite Panel => Draw("Panel", 200, 220, $"""
        <rect x="3" y="14" width="194" height="206" rx="74" opacity=".25"/>
        <rect x="3" y="3" width="194" height="205" rx="72" fill="{Palette.PanelFrameShadow}"/>
        <rect x="3" y="3" width="194" height="188" rx="72" fill="{Palette.PanelFrame}"/>
        <rect x="10" y="10" width="180" height="176" rx="65" fill="none" stroke="{Palette.PanelFrameEdge}" stroke-width="4" opacity=".7"/>
        <rect x="3" y="3" width="194" height="205" rx="72" fill="none" stroke="{Palette.Outline}"/>
        <rect x="28" y="28" width="144" height="140" rx="48" fill="{Palette.Cream}" stroke="{Palette.PanelFrameShadow}" stroke-width="4"/>
        """, new Insets(84, 108, 84, 84));

    /// <summary>A tan strip on a panel.</summary>
    public static Sprite Row => Draw("Row", 88, 92, $"""
        <rect y="6" width="88" height="86" rx="36" fill="{Palette.RowEdge}"/>
        <rect width="88" height="86" rx="36" fill="{Palette.Row}"/>
        """, new Insets(38, 44, 38, 38));

    /// <summary>A hollow in a panel, for lists and typed text.</summary>
    public static Sprite Well => Draw("Well", 72, 80, $"""
        <rect width="72" height="80" rx="28" fill="{Palette.WellShadow}"/>
        <rect y="7" width="72" height="73" rx="28" fill="{Palette.Well}"/>
        """, new Insets(30, 30, 30, 38));

    /// <summary>An outlined cream plate that stands by itself over the world.</summary>
    public static Sprite Card => Draw("Card", 96, 108, $"""
        <rect x="3" y="12" width="90" height="96" rx="38" opacity=".22"/>
        <rect x="3" y="3" width="90" height="96" rx="36" fill="{Palette.RowEdge}"/>
        <rect x="3" y="3" width="90" height="86" rx="36" fill="{Palette.Cream}"/>
        <rect x="3" y="3" width="90" height="96" rx="36" fill="none" stroke="{Palette.Outline}"/>
        """, new Insets(42, 58, 42, 42));

    /// <summary>White, to be tinted.</summary>
    public static Sprite Rounded(float radius) => Draw(Markup($"Rounded {radius}"), 2 * radius + 8, 2 * radius + 8, $"""
        <rect width="{2 * radius + 8}" height="{2 * radius + 8}" rx="{radius}" fill="#FFF"/>
        """, new Insets(radius + 2));

    /// <summary>The outline of <see cref="Rounded"/>, white unless tinted: a tile's rim, or the mark round a chosen item.</summary>
    public static Sprite Rim(float radius, float line = 6) => Draw(Markup($"Rim {radius} {line}"), 2 * radius + 8, 2 * radius + 8, $"""
        <rect x="{line / 2}" y="{line / 2}" width="{2 * radius + 8 - line}" height="{2 * radius + 8 - line}" rx="{radius - line / 2}"
              fill="none" stroke="#FFF" stroke-width="{line}"/>
        """, new Insets(radius + 2));
}
