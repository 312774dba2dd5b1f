namespace Brackenrow.Content;

/// <summary>What the lumberjack wears. Shapes are given about the joint that carries them, with z to the front.</summary>
public sealed record Outfit(string Name)
{
    public static Outfit Woodsman { get; } = new("Woodsman");

    /// <summary>Sits on the origin, which is the crown of the head.</summary>
    public Func<Shape> Hat { get; init; } = () => Hats.Beanie(Palette.BeanieBlue, Palette.Snow);

    public Color Hair { get; init; } = Palette.WoodsmanHair;

    /// <summary>About the middle of the head, given the hair's colour.</summary>
    public Func<Color, Shape> Whiskers { get; init; } = Garments.FullBeard;

    public Color Skin { get; init; } = Palette.Skin;

    public Color Shirt { get; init; } = Palette.Red;

    public Color Cuffs { get; init; } = Palette.WoodsmanCuffs;

    public Color Trousers { get; init; } = Palette.WoodsmanTrousers;

    public Color Boots { get; init; } = Palette.Leather;

    /// <summary>Worn over the shirt, about the waist.</summary>
    public Func<Shape> Extras { get; init; } = () => Garments.Braces(Palette.Leather) + Garments.LogPack;
}
