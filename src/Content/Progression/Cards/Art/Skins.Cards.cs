using static Brackenrow.Content.SvgArt;

namespace Brackenrow.Content;

// What cards are made of. White is there to be tinted.
public static partial class Skins
{
    public static Sprite CardFrame => Draw("CardFrame", 96, 104, $"""
        <rect x="3" y="11" width="90" height="93" rx="32" opacity=".2"/>
        <rect x="3" y="3" width="90" height="93" rx="30" fill="{Palette.CardFrameShadow}"/>
        <rect x="3" y="3" width="90" height="83" rx="30" fill="#FFF"/>
        <rect x="3" y="3" width="90" height="93" rx="30" fill="none" stroke="{Palette.Outline}"/>
        """, new Insets(38, 52, 38, 38));

    public static Sprite PlusSign => Draw("PlusSign", 48, 48, $"""<path d="M24 8v32M8 24h32" stroke="#FFF" stroke-width="13"/>""");

    /// <summary>Grey, and of the shape of a card's picture.</summary>
    public static Sprite PictureGround => Draw("PictureGround", 200, 200, $"""
        <rect x="3" y="3" width="194" height="194" rx="24" fill="{Palette.PictureGround}" stroke="{Palette.Outline}"/>
        """);

    /// <summary>A jigsaw piece, whose square body lies in the middle.</summary>
    public static Sprite Jigsaw => Draw("Jigsaw", 200, 200, $"""
        <defs>
          <path id="piece" d="M44 26h44c-18-30 42-30 24 0h44q18 0 18 18v44c30-18 30 42 0 24v44q0 18-18 18H44q-18 0-18-18v-44c-30 18-30-42 0-24V44q0-18 18-18z"/>
        </defs>
        <use href="#piece" y="8" fill="{Palette.JigsawShadow}" stroke="{Palette.Outline}"/>
        <use href="#piece" fill="#FFF" stroke="{Palette.Outline}"/>
        """);
}
