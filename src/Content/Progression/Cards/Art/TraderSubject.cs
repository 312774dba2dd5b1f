/*
 * Draws the trader for one rank, with three things that follow it: the material's colours, the
 * height of the hat and the ware at the lower right. CardPictures calls Portrait for all ten
 * ranks.
 */
using static Brackenrow.Content.SvgArt;

namespace Brackenrow.Content;

/// <summary>What the businessman's cards show: the man himself, with a taller hat and a finer ware at every rank.</summary>
internal static class TraderSubject
{
    /// <summary>
    /// Needs an entry for each rank in CardRank.All, in the same order; a rank beyond the end would
    /// throw in Portrait.
    /// </summary>
    private static Sprite[] Wares =>
        [Icons.Wood, Icons.Log, Icons.Goods, Icons.Coin, Icons.Bag, Icons.Map, Icons.Truck, Icons.Gift, Icons.Chest, Icons.Gem];

    public static string Portrait(CardRank rank)
    {
        // From 29 at rank 1 to 56 at rank 10. The hat rises from y 78, so the tallest has its
        // corners at y 22 and its curved top at 14, still below the frame.
        var crown = 26 + 3 * rank.Number;
        // The brim is drawn after crown and band to hide where they meet the head. The figure is
        // shifted 8 to the left, towards the side away from the ware.
        return Markup($"""
            <g transform="translate(-8 2)">
              <path d="M34 204q2-50 66-52t66 52z" fill="{rank.Material.Middle}"/>
              <path d="M80 152l20 48 20-48z" fill="{Palette.CardHighlight}" stroke-width="4"/>
              <path d="M84 162l32 18v-18l-32 18z" fill="{Palette.Red}" stroke-width="4"/>
              <g fill="{Palette.Skin}"><circle cx="57" cy="112" r="10"/><circle cx="143" cy="112" r="10"/>
                <rect x="59" y="64" width="82" height="94" rx="38"/></g>
              <g fill="{Palette.Outline}" stroke="none"><circle cx="82" cy="104" r="5.5"/><circle cx="118" cy="104" r="5.5"/></g>
              <circle cx="118" cy="104" r="13" fill="#FFF" fill-opacity=".3" stroke="{Palette.MonocleRim}" stroke-width="4"/>
              <path d="M100 122c-14-8-22 10-38 0 2 22 28 22 38 10 10 12 36 12 38-10-16 10-24-8-38 0z" fill="{Palette.TraderMoustache}" stroke-width="4"/>
              <ellipse cx="100" cy="117" rx="9" ry="7" fill="{Palette.TraderNose}" stroke-width="3"/>
              <path d="M66 78l-3 {-crown}q37-16 74 0l-3 {crown}z" fill="{rank.Light}"/>
              <path d="M65 62h70v14H65z" fill="{rank.Dark}" stroke-width="4"/>
              <rect x="42" y="73" width="116" height="14" rx="7" fill="{rank.Light}"/>
            </g>
            {CardPictures.Inset(Wares[rank.Number - 1], 122, 122, 70)}
            """);
    }
}
