/*
 * Pairs each of ten ranks with the colours of its subject and the scenery behind it. CardPictures
 * walks through All, passes a rank to a subject method, which paints with the rank's Material, and
 * sets Landscape's markup underneath. Landscape paints from back to front: sky, pale discs,
 * skyline, near ground, stars. Its coordinates assume the 200 by 200 canvas of CardPictures.
 */
using static Brackenrow.Content.SvgArt;

namespace Brackenrow.Content;

/// <summary>What the cards at one place in their lines share: a material, and a landscape chosen to set it off.</summary>
public sealed record CardRank(int Number, Ramp Material, Ramp Sky, Ramp Land, string Skyline)
{
    private const string Hills = "M0 138q40-34 86-6t114-16v84H0z";
    /// <summary>
    /// The trees stand at the sides; between x 66 and 134 the ground lies flat at y 156, which
    /// leaves the middle to the subject.
    /// </summary>
    private const string Pines =
        "M0 150l8-16H2l16-38 16 38h-6l8 16 14-34 16 40h68l14-38 12 30 8-14h-6l18-44 18 44h-6v66H0z";
    private const string Peaks = "M0 140l30-50 22 30 14-12 34 44 40-46 12 12 24-40 24 46v76H0z";
    private const string Mesas = "M0 104h30l10 46h104l8-38h14l4-20h30v108H0z";
    private const string Waves = "M0 134q12 12 25 0 12 12 25 0t25 0 25 0 25 0 25 0q12 12 25 0 12 12 25 0v66H0z";
    private const string Towers = "M0 120h8V98l12-24 12 24v34h14v18h106v-26h12V92l13-28 13 28v34h10v74H0z";

    /// <summary>
    /// Keep these in order of Number without gaps: CardPictures takes the first eight for most
    /// lines, and TraderSubject uses Number - 1 as an index.
    /// </summary>
    public static readonly CardRank[] All =
    [
        new(1, Palette.CardMaterial1, Palette.CardSky1, Palette.CardLand1, Hills),
        new(2, Palette.CardMaterial2, Palette.CardSky2, Palette.CardLand2, Pines),
        new(3, Palette.CardMaterial3, Palette.CardSky3, Palette.CardLand3, Mesas),
        new(4, Palette.CardMaterial4, Palette.CardSky4, Palette.CardLand4, Pines),
        new(5, Palette.CardMaterial5, Palette.CardSky5, Palette.CardLand5, Peaks),
        new(6, Palette.CardMaterial6, Palette.CardSky6, Palette.CardLand6, Waves),
        new(7, Palette.CardMaterial7, Palette.CardSky7, Palette.CardLand7, Pines),
        new(8, Palette.CardMaterial8, Palette.CardSky8, Palette.CardLand8, Peaks),
        new(9, Palette.CardMaterial9, Palette.CardSky9, Palette.CardLand9, Peaks),
        new(10, Palette.CardMaterial10, Palette.CardSky10, Palette.CardLand10, Towers),
    ];

    public Color Light => Material.Light;

    public Color Dark => Material.Dark;

    /// <summary>The higher the rank, the more stars twinkle round the subject.</summary>
    public string Landscape() => Markup($"""
        {Gradient("sky", Sky)}
        <rect width="200" height="200" fill="url(#sky)"/>
        <g fill="#FFF" opacity=".2"><circle cx="100" cy="96" r="82"/><circle cx="100" cy="96" r="60"/></g>
        <path d="{Skyline}" fill="{Land.Light}"/>
        <path d="M0 170q100-30 200 0v30H0z" fill="{Land.Dark}"/>
        {string.Concat(Enumerable.Range(0, Number - 1).Select(Star))}
        """);

    /// <summary>
    /// Landscape passes indices from 0 to Number - 2, so rank 1 has no star and rank 10 has nine.
    /// </summary>
    private static string Star(int index)
    {
        // The sign alternates, the remainder scatters the angles, and from index 6 on they move 26
        // nearer to the top. Index 0 gives angle -44 and size 11, index 1 gives 81 and 8.5, index
        // 6 gives -32 and 11.
        var (angle, size) = ((index % 2 == 0 ? -1 : 1) * (44 + index * 37 % 52 - index / 6 * 26), 11 - index % 3 * 2.5f);
        // The star reaches 1 unit from its own origin, so size is half its width. Angle 0 would be
        // the top of an ellipse round (100, 80).
        return Markup($"""
            <path d="M0-1Q.15-.15 1 0 .15 .15 0 1-.15 .15-1 0-.15-.15 0-1z" fill="#FFF"
                  transform="translate({100 + 82 * Maths.Sin(angle):0} {80 - 70 * Maths.Cos(angle):0}) scale({size})"/>
            """);
    }
}
