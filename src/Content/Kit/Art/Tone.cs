namespace Brackenrow.Content;

/// <summary>The colours of one glossy surface.</summary>
/// <param name="Lip">The edge below the face, which makes it look raised.</param>
/// <param name="Ink">The outline of text that stands on it.</param>
public sealed record Tone(string Name, Ramp Face, Color Lip, Color Ink)
{
    public static readonly Tone Green = Hex("Green", 0x45B82C, 0x9BEA4A, 0x2B8A25, 0x1B5A1C);
    public static readonly Tone Gold = Hex("Gold", 0xFFA41F, 0xFFDD55, 0xD47A12, 0x5A3010);
    public static readonly Tone Blue = Hex("Blue", 0x2E9BEF, 0x6FD0FF, 0x1F6CC0, 0x143F78);
    public static readonly Tone Red = Hex("Red", 0xE8402F, 0xFF7A55, 0xB02620, 0x6E1612);
    public static readonly Tone Purple = Hex("Purple", 0xA548EA, 0xD68CFF, 0x7530B8, 0x43186E);
    public static readonly Tone Wood = Hex("Wood", 0xB9773F, 0xD99C5E, 0x8E4F28, 0x3B2414);
    public static readonly Tone Cream = Hex("Cream", 0xFBEBC8, 0xFFFDF4, 0xDCC08E, 0x3B2414);
    public static readonly Tone Snow = Hex("Snow", 0xDDE3F2, 0xFFFFFF, 0xB4BDD6, 0x3B2414);

    /// <summary>For what cannot be had or pressed.</summary>
    public static readonly Tone Grey = Hex("Grey", 0xA29C9A, 0xD2CDC8, 0x7B7473, 0x4A4342);

    private static Tone Hex(string name, int dark, int light, int lip, int ink) =>
        new(name, Ramp.Hex(dark, light), Color.Hex(lip), Color.Hex(ink));
}
