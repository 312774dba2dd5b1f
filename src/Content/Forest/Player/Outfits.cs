using static Brackenrow.Content.Garments;

namespace Brackenrow.Content;

/// <summary>The wardrobe's outfits, in the order of the clothes table.</summary>
public static class Outfits
{
    private static readonly Color Denim = Color.Hex(0x3F86D8);
    private static readonly Color Crimson = Color.Hex(0xC8233C);
    private static readonly Color Violet = Color.Hex(0x7A3FD8);

    public static IReadOnlyList<Outfit> All { get; } =
    [
        Outfit.Woodsman,
        Dressed("Farmhand", hair: 0xE8B040, shirt: 0xFFF0C8, cuffs: 0xE8D098, trousers: 0x3F86D8) with
        {
            Hat = Hats.Straw, Whiskers = Moustache, Extras = () => Braces(Denim) + Bib(Denim) + Scarf(Palette.Red),
        },
        Dressed("Ranger", hair: 0x7A4426, shirt: 0x1F7A4A, cuffs: 0xA8663A, trousers: 0x8A5A34) with
        {
            Hat = Hats.Feathered, Whiskers = Goatee, Extras = () => Sash(Palette.Leather) + Quiver,
        },
        Dressed("Miner", hair: 0x2B2230, shirt: 0xFF7A1E, cuffs: 0xE8ECF4, trousers: 0x4A4F63) with
        {
            Hat = Hats.HardHat, Skin = Color.Hex(0xC68A5C), Extras = () => Braces(Palette.Snow) + OrePack,
        },
        Dressed("Chef", hair: 0x4A2C20, shirt: 0xFFFFFF, cuffs: 0xE23B32, trousers: 0x3A3550) with
        {
            Hat = Hats.Toque, Whiskers = CurledMoustache, Extras = () => Scarf(Palette.Red) + Buttons(Palette.Iron) + Pan,
        },
        Dressed("Pirate", hair: 0x33283A, shirt: 0xA81E34, cuffs: 0xFFC838, trousers: 0xF0E4CC) with
        {
            Hat = Hats.Bicorne, Boots = Palette.Ink, Whiskers = hair => FullBeard(hair) + EyePatch,
            Extras = () => Sash(Palette.Gold.Dark) + Parrot,
        },
        Dressed("Viking", hair: 0xFFB838, shirt: 0x1F8FA0, cuffs: 0xE8DCC8, trousers: 0x6B4026) with
        {
            Hat = Hats.Horned, Whiskers = BraidedBeard, Boots = Palette.Road.Dark, Extras = () => Mantle(Color.Hex(0xB08A64)) + RoundShield,
        },
        Dressed("Knight", hair: 0x8E9BB3, shirt: 0xC4CFE2, cuffs: 0x6E7A96, trousers: 0x8E9BB3) with
        {
            Hat = Hats.Plumed, Whiskers = ChinGuard, Boots = Palette.Steel.Middle, Extras = () => Pauldrons + Bib(Denim) + Cape(Denim),
        },
        Dressed("Wizard", hair: 0xF4F4FF, shirt: 0x7A3FD8, cuffs: 0xFFDD55, trousers: 0x5A2CA8) with
        {
            Hat = () => Hats.Pointed(Violet), Whiskers = LongBeard, Extras = () => Cape(Violet.Shaded(0.75f)),
        },
        Dressed("Forest king", hair: 0x9A5228, shirt: 0xFFC02E, cuffs: 0xFFFFFF, trousers: 0xC8233C) with
        {
            Hat = () => Hats.Crown(Crimson), Boots = Palette.Gold.Dark, Extras = () => Mantle(Palette.Snow) + Cape(Crimson) + Sash(Crimson),
        },
    ];

    public static Template TemplateOf(Outfit outfit) => new(() =>
    {
        var root = new Node(outfit.Name);
        _ = new LumberjackModel(root, outfit);
        return root;
    });

    private static Outfit Dressed(string name, int hair, int shirt, int cuffs, int trousers) =>
        new(name) { Hair = Color.Hex(hair), Shirt = Color.Hex(shirt), Cuffs = Color.Hex(cuffs), Trousers = Color.Hex(trousers) };
}
