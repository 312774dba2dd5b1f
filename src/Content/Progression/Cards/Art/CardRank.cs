using static Brackenrow.Content.SvgArt;

namespace Brackenrow.Content;

/// <summary>What the cards at one place in their lines share: a material, and a landscape chosen to set it off.</summary>
public sealed record CardRank(int Number, Ramp Material, Ramp Sky, Ramp Land, string Skyline)
{
    private const string Hills = "M0 138q40-34 86-6t114-16v84H0z";
    private const string Pines =
        "M0 150l8-16H2l16-38 16 38h-6l8 16 14-34 16 40h68l14-38 12 30 8-14h-6l18-44 18 44h-6v66H0z";
    private const string Peaks = "M0 140l30-50 22 30 14-12 34 44 40-46 12 12 24-40 24 46v76H0z";
    private const string Mesas = "M0 104h30l10 46h104l8-38h14l4-20h30v108H0z";
    private const string Waves = "M0 134q12 12 25 0 12 12 25 0t25 0 25 0 25 0 25 0q12 12 25 0 12 12 25 0v66H0z";
    private const string Towers = "M0 120h8V98l12-24 12 24v34h14v18h106v-26h12V92l13-28 13 28v34h10v74H0z";

    public static readonly CardRank[] All =
    [
        new(1, Ramp.Hex(0xB9662E, 0xF0A560), Ramp.Hex(0xD5F4FF, 0x5CC2F7), Ramp.Hex(0x4FA844, 0x9BDB62), Hills),
        new(2, Ramp.Hex(0x8E9BB3, 0xE6EDF7), Ramp.Hex(0xE4F9B8, 0x4FC88A), Ramp.Hex(0x1E7A52, 0x2FA468), Pines),
        new(3, Ramp.Hex(0x2B9A3C, 0x86E05A), Ramp.Hex(0xFFF3B8, 0xFFC94A), Ramp.Hex(0xE8A85A, 0xDB7F42), Mesas),
        new(4, Ramp.Hex(0x2470D8, 0x6FC4FF), Ramp.Hex(0xFFD98A, 0xFF7052), Ramp.Hex(0x9E3A32, 0xD4562F), Pines),
        new(5, Ramp.Hex(0xC8222E, 0xFF6B5C), Ramp.Hex(0xFFFFFF, 0x9FD8F5), Ramp.Hex(0xF4F8FF, 0x93B4DE), Peaks),
        new(6, Ramp.Hex(0x8436D6, 0xD28CFF), Ramp.Hex(0xFFF0E0, 0xFF9CC8), Ramp.Hex(0x2FB0E8, 0x7BDDF5), Waves),
        new(7, Ramp.Hex(0xF29A18, 0xFFE566), Ramp.Hex(0x5F74DB, 0x232A72), Ramp.Hex(0x1B2352, 0x2F3E92), Pines),
        new(8, Ramp.Hex(0x22BFC8, 0xB8FFF4), Ramp.Hex(0xE86AD0, 0x4A1F92), Ramp.Hex(0x2E1660, 0x5A2EA6), Peaks),
        new(9, Ramp.Hex(0x34364A, 0x686E8C), Ramp.Hex(0xFFB03A, 0xC8202E), Ramp.Hex(0x4A1820, 0x84242A), Peaks),
        new(10, Ramp.Hex(0xD5D9EC, 0xFFFFFF), Ramp.Hex(0xFFF6C8, 0xFFB42A), Ramp.Hex(0xC8781A, 0xE89A22), Towers),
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

    private static string Star(int index)
    {
        var (angle, size) = ((index % 2 == 0 ? -1 : 1) * (44 + index * 37 % 52 - index / 6 * 26), 11 - index % 3 * 2.5f);
        return Markup($"""
            <path d="M0-1Q.15-.15 1 0 .15 .15 0 1-.15 .15-1 0-.15-.15 0-1z" fill="#FFF"
                  transform="translate({100 + 82 * Maths.Sin(angle):0} {80 - 70 * Maths.Cos(angle):0}) scale({size})"/>
            """);
    }
}
