/*
 * Builds the subjects of the three skill lines, coloured by the rank's material. Each method
 * passes Grand two pieces of markup, and the rank's number decides which goes in: a second blade
 * or a spike, a large or a small wing, pillars or nothing. The rest of each drawing has the same
 * shape at every rank.
 */
using static Brackenrow.Content.SvgArt;

namespace Brackenrow.Content;

/// <summary>What the skill cards show. From the fifth rank on, each subject is grander.</summary>
internal static class SkillSubjects
{
    /// <summary>
    /// CardPictures registers eight ranks for these lines, so ranks 1 to 4 are plain and 5 to 8
    /// grand.
    /// </summary>
    private const int FirstGrandRank = 5;

    public static string Axe(CardRank rank)
    {
        // The outline is drawn again at the end, without a fill, because the shading and the gleam
        // paint over the inner half of the first stroke.
        var blade = Markup($"""
            <path d="M96 50Q70 48 54 26 24 70 54 114q16-22 42-24z" fill="{rank.Light}"/>
            <path d="M96 72H66q-2 14 3 27 12-8 27-9z" fill="{rank.Dark}" stroke="none"/>
            <path d="M54 30Q28 70 54 110l7-7Q44 70 61 37z" fill="#FFF" stroke="none" opacity=".8"/>
            <path d="M96 50Q70 48 54 26 24 70 54 114q16-22 42-24z" fill="none"/>
            """);
        // The matrix turns x into 200 - x, so the blade's inner edge at 96 lands on 104 and its
        // tip side at 24 on 176. The collar, from x 86 to 114, is drawn later to cover both
        // joints.
        return Markup($"""
            <g transform="rotate(24 100 104)">
              <rect x="91" y="30" width="18" height="152" rx="8" fill="{Palette.AxeCardHandle}"/>
              <rect x="88" y="140" width="24" height="30" rx="5" fill="{rank.Dark}"/>
              {blade}
              <g transform="matrix(-1 0 0 1 200 0)">{Grand(rank, blade, Markup($"""<path d="M92 54L66 70l26 16z" fill="{rank.Light}"/>"""))}</g>
              <rect x="86" y="46" width="28" height="48" rx="7" fill="{rank.Dark}"/>
              <circle cx="100" cy="70" r="6" fill="{Palette.AxeCardRivet}" stroke-width="3"/>
            </g>
            """);
    }

    /// <summary>
    /// Here Grand chooses a transform, not a shape. Both choices scale the wing before moving it
    /// and keep its root, (92, 112), nearly in place: it lands on about (92, 112) when grand and
    /// (92, 116) when plain. Change scale and shift together, or the wing comes off the boot.
    /// </summary>
    public static string Boot(CardRank rank) => Markup($"""
        <path d="M16 128h26M22 144h22M30 160h18" stroke="#FFF" stroke-width="7"/>
        <g transform="rotate(-10 110 110) translate(6 0)">
          <path d="M70 52h54v52c8 12 48 12 50 44v8H64z" fill="{rank.Light}"/>
          <path d="M72 54h14l-2 100H67zM140 117q30 8 32 37h-36q-4-20 4-37z" fill="{rank.Dark}" stroke="none"/>
          <path d="M70 52h54v52c8 12 48 12 50 44v8H64z" fill="none"/>
          <rect x="63" y="38" width="68" height="24" rx="10" fill="{Palette.CardHighlight}"/>
          <rect x="60" y="150" width="118" height="18" rx="8" fill="{Palette.BootCardSole}"/>
          <path d="M108 78h15M108 93h15M117 113l11-8" stroke="{Palette.CardHighlight}"/>
          <g transform="{Grand(rank, "translate(-18 -22) scale(1.2)", "translate(18 26) scale(.8)")}">
            <path d="M92 112C84 84 54 84 26 56q-4 22 12 32h-8q2 18 22 20l-6 4q8 14 26 12 22 2 20-12z" fill="#FFF"/>
            <path d="M42 89l26 12M54 108l18 3" stroke="{Palette.BootCardWing}" stroke-width="4"/>
          </g>
        </g>
        """);

    /// <summary>
    /// Pillars go first, so that the caps, drawn later, cover 4 units at either end of them.
    /// </summary>
    public static string Hourglass(CardRank rank) => Markup($"""
        <g transform="rotate(10 100 102)">
          {Grand(rank, Pillars(rank.Light), "")}
          <path d="M66 44h68c0 40-26 46-26 58s26 18 26 58H66c0-40 26-46 26-58S66 84 66 44z" fill="{Palette.HourglassGlass}"/>
          <path d="M73 68h54c-6 18-24 24-25 34v30c12 6 26 12 28 26H70c2-14 16-20 28-26v-30c-1-10-19-16-25-34z" fill="{rank.Material.Middle}" stroke="none"/>
          <path d="M77 54q1 14 8 24" fill="none" stroke="#FFF"/>
          <g fill="{rank.Light}"><rect x="46" y="28" width="108" height="20" rx="9"/><rect x="46" y="156" width="108" height="20" rx="9"/></g>
          <path d="M57 42h86M57 170h86" stroke="{rank.Dark}"/>
        </g>
        """);

    private static string Pillars(Color color) => Markup($"""
        <g fill="{color}"><rect x="50" y="44" width="12" height="116"/><rect x="138" y="44" width="12" height="116"/></g>
        """);

    /// <summary>
    /// Both alternatives are built before the call, whichever is returned.
    /// </summary>
    private static string Grand(CardRank rank, string grand, string plain) => rank.Number >= FirstGrandRank ? grand : plain;
}
