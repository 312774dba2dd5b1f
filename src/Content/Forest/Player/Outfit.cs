namespace Brackenrow.Content;

/// <summary>What the lumberjack wears. Shapes are given about the joint that carries them, with z to the front.</summary>
public sealed record Outfit(string Name)
{
    public static Outfit Woodsman { get; } = new("Woodsman");

    /// <summary>Sits on the origin, which is the crown of the head.</summary>
    public Func<Shape> Hat { get; init; } = () => Hats.Beanie(Ramp.Hex(0x1F7FD8, 0x3FB0FA), Palette.Snow);

    public Color Hair { get; init; } = Color.Hex(0xC4601F);

    /// <summary>About the middle of the head, given the hair's colour.</summary>
    public Func<Color, Shape> Whiskers { get; init; } = Garments.FullBeard;

    public Color Skin { get; init; } = Palette.Skin;

    public Color Shirt { get; init; } = Palette.Red;

    public Color Cuffs { get; init; } = Color.Hex(0xA8232A);

    public Color Trousers { get; init; } = Color.Hex(0x2F5AA8);

    public Color Boots { get; init; } = Palette.Leather;

    /// <summary>Worn over the shirt, about the waist.</summary>
    public Func<Shape> Extras { get; init; } = () => Garments.Braces(Palette.Leather) + Garments.LogPack;
}
