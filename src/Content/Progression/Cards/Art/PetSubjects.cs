/*
 * Builds the subjects of the three pet lines by painting rank-coloured gear behind and in front of
 * one shared beaver. Order in the markup is order of depth, so each method places Beaver between
 * what it should hide and what it should wear. The common icon at the lower right comes last and
 * outside any tilted group, so it stays upright and on top.
 */
using static Brackenrow.Content.SvgArt;

namespace Brackenrow.Content;

/// <summary>What the pet cards show: the beaver, dressed for each line's trade.</summary>
internal static class PetSubjects
{
    /// <summary>
    /// Made once and reused, so a change here shows on every pet card. The body runs down to y 248,
    /// and the clip in CardPictures.Compose cuts it at the frame. Ears come before the head and
    /// teeth before the muzzle, so that their inner ends are covered.
    /// </summary>
    private static readonly string Beaver = Markup($"""
        <ellipse cx="100" cy="196" rx="54" ry="52" fill="{Palette.Bark}"/>
        <ellipse cx="100" cy="206" rx="30" ry="36" fill="{Palette.BeaverCardBelly}" stroke="none"/>
        <g fill="{Palette.BeaverCardEars}"><circle cx="54" cy="68" r="14"/><circle cx="146" cy="68" r="14"/></g>
        <path d="M100 52c36 0 50 22 52 46 14 34-14 56-52 56s-66-22-52-56c2-24 16-46 52-46z" fill="{Palette.BeaverCardFur}"/>
        <path d="M87 126h26v20q0 6-6 6H93q-6 0-6-6zM100 130v22" fill="#FFF" stroke-width="4"/>
        <path d="M100 110c24-10 34 22 14 23q-10 0-14-7-4 7-14 7c-20-1-10-33 14-23z" fill="{Palette.BeaverCardMuzzle}" stroke-width="4"/>
        <g stroke="none">
          <g fill="{Palette.Outline}"><ellipse cx="100" cy="110" rx="11" ry="8"/><circle cx="76" cy="99" r="7"/><circle cx="124" cy="99" r="7"/></g>
          <g fill="#FFF"><circle cx="78" cy="96" r="2.5"/><circle cx="126" cy="96" r="2.5"/></g>
          <g fill="{Palette.BeaverCardCheeks}"><circle cx="60" cy="118" r="8"/><circle cx="140" cy="118" r="8"/></g>
        </g>
        """);

    /// <summary>
    /// The dome hides the roots of the horns, and the band, from y 70 to 86, covers the dome's
    /// lower edge at y 78.
    /// </summary>
    public static string Bruiser(CardRank rank) => Markup($"""
        {Beaver}
        <path d="M58 62Q28 58 28 22q14 20 42 20zM142 62q30-4 30-40-14 20-42 20z" fill="{Palette.BruiserHorns}"/>
        <path d="M52 78c0-62 96-62 96 0z" fill="{rank.Light}"/>
        <path d="M92 30h16v46H92z" fill="{rank.Dark}" stroke-width="4"/>
        <rect x="46" y="70" width="108" height="16" rx="8" fill="{rank.Dark}"/>
        {CardPictures.Inset(Icons.Power, 128, 126, 68)}
        """);

    /// <summary>
    /// The white streaks stay outside the group that leans by 10 degrees, so they remain level. The
    /// scarf's loose end goes behind the beaver, and its band in front.
    /// </summary>
    public static string Racer(CardRank rank) => Markup($"""
        <path d="M12 62h26M8 80h22M14 98h20" stroke="#FFF" stroke-width="7"/>
        <g transform="rotate(10 100 150)">
          <path d="M66 150Q40 126 12 140l12 12-10 16q28-12 52-4z" fill="{rank.Dark}"/>
          {Beaver}
          <path d="M56 142q44 26 88 0l2 16q-46 28-92 0z" fill="{rank.Light}"/>
          <path d="M52 82c2-58 94-58 96 0q-48-14-96 0z" fill="{rank.Dark}"/>
          <g fill="{rank.Light}"><circle cx="80" cy="62" r="19"/><circle cx="120" cy="62" r="19"/></g>
          <g fill="{Palette.RacerGoggles}" stroke-width="3"><circle cx="80" cy="62" r="11"/><circle cx="120" cy="62" r="11"/></g>
        </g>
        {CardPictures.Inset(Icons.Boots, 128, 128, 66)}
        """);

    /// <summary>
    /// The log's top edge is at y 152, just where the beaver's teeth end, and the bite is cut from
    /// x 78 to 122 beneath them. Moving the log or the teeth alone would part them.
    /// </summary>
    public static string Gnawer(CardRank rank) => Markup($"""
        <g transform="rotate(-8 100 150) translate(0 -10)">
          <path d="M146 76l30-26 6 20zM146 78l36 6-10 18z" fill="{rank.Dark}"/>
          {Beaver}
          <path d="M56 66q44-16 88 0l7 20q-51-16-102 0z" fill="{rank.Light}"/>
          <rect x="30" y="152" width="136" height="34" rx="14" fill="{Palette.BeaverCardEars}"/>
          <path d="M78 152q22 30 44 0z" fill="{Palette.CutWood}" stroke-width="4"/>
          <ellipse cx="36" cy="169" rx="11" ry="17" fill="{Palette.CutWood}"/>
          <path d="M22 120l14-6 2 14zM168 118l14 4-10 10z" fill="{Palette.CutWood}" stroke-width="3"/>
        </g>
        {CardPictures.Inset(Icons.Speed, 130, 126, 68)}
        """);
}
