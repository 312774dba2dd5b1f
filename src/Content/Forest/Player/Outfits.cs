/*
 * Lists what can be worn and makes a template for each outfit. Entries start from Dressed, which
 * sets four colours, and replace further pieces by a with expression; whatever they leave out
 * keeps the default from Outfit. The shapes are given as functions, so listing an outfit builds no
 * hat or extras. LumberjackModel goes through the whole list to make the pieces of the outfits,
 * and only the worn one starts active.
 */
using static Brackenrow.Content.Garments;

namespace Brackenrow.Content;

/// <summary>The wardrobe's outfits, in the order of the clothes table.</summary>
public static class Outfits
{
    /// <summary>
    /// The first entry is what the player wears at the start. Names must differ, because
    /// OutfitPiece caches meshes by outfit name and shape function: two outfits with one name would
    /// share the first one's meshes. The Miner names no whiskers and so keeps the full beard. Hats
    /// that need a colour are wrapped in a lambda to fit the parameterless Hat.
    /// </summary>
    public static IReadOnlyList<Outfit> All { get; } =
    [
        Outfit.Woodsman,
        Dressed("Farmhand", hair: Palette.FarmhandHair, shirt: Palette.FarmhandShirt, cuffs: Palette.FarmhandCuffs, trousers: Palette.Denim) with
        {
            Hat = Hats.Straw, Whiskers = Moustache, Extras = () => Braces(Palette.Denim) + Bib(Palette.Denim) + Scarf(Palette.Red),
        },
        Dressed("Ranger", hair: Palette.RangerHair, shirt: Palette.RangerShirt, cuffs: Palette.Bark, trousers: Palette.RangerTrousers) with
        {
            Hat = Hats.Feathered, Whiskers = Goatee, Extras = () => Sash(Palette.Leather) + Quiver,
        },
        Dressed("Miner", hair: Palette.MinerHair, shirt: Palette.Tangerine, cuffs: Palette.MinerCuffs, trousers: Palette.Iron) with
        {
            Hat = Hats.HardHat, Skin = Palette.MinerSkin, Extras = () => Braces(Palette.Snow) + OrePack,
        },
        Dressed("Chef", hair: Palette.ChefHair, shirt: Color.White, cuffs: Palette.Red, trousers: Palette.DuskGrey) with
        {
            Hat = Hats.Toque, Whiskers = CurledMoustache, Extras = () => Scarf(Palette.Red) + Buttons(Palette.Iron) + Pan,
        },
        Dressed("Pirate", hair: Palette.PirateHair, shirt: Palette.PirateShirt, cuffs: Palette.Marigold, trousers: Palette.PirateTrousers) with
        {
            Hat = Hats.Bicorne, Boots = Palette.Ink, Whiskers = hair => FullBeard(hair) + EyePatch,
            Extras = () => Sash(Palette.Gold.Dark) + Parrot,
        },
        Dressed("Viking", hair: Palette.VikingHair, shirt: Palette.VikingShirt, cuffs: Palette.VikingCuffs, trousers: Palette.Leather) with
        {
            Hat = Hats.Horned, Whiskers = BraidedBeard, Boots = Palette.Road.Dark, Extras = () => Mantle(Palette.VikingMantle) + RoundShield,
        },
        Dressed("Knight", hair: Palette.Pewter, shirt: Palette.KnightShirt, cuffs: Palette.KnightCuffs, trousers: Palette.Pewter) with
        {
            Hat = Hats.Plumed, Whiskers = ChinGuard, Boots = Palette.Steel.Middle, Extras = () => Pauldrons + Bib(Palette.Denim) + Cape(Palette.Denim),
        },
        Dressed("Wizard", hair: Palette.WizardHair, shirt: Palette.WizardViolet, cuffs: Palette.Highlight, trousers: Palette.WizardTrousers) with
        {
            Hat = () => Hats.Pointed(Palette.WizardViolet), Whiskers = LongBeard, Extras = () => Cape(Palette.WizardViolet.Shaded(0.75f)),
        },
        Dressed("Forest king", hair: Palette.ForestKingHair, shirt: Palette.Truck, cuffs: Color.White, trousers: Palette.KingCrimson) with
        {
            Hat = () => Hats.Crown(Palette.KingCrimson), Boots = Palette.Gold.Dark, Extras = () => Mantle(Palette.Snow) + Cape(Palette.KingCrimson) + Sash(Palette.KingCrimson),
        },
    ];

    /// <summary>
    /// The model is built when the template runs its function, on a fresh root, with this outfit as
    /// the active one.
    /// </summary>
    public static Template TemplateOf(Outfit outfit) => new(() =>
    {
        var root = new Node(outfit.Name);
        _ = new LumberjackModel(root, outfit);
        return root;
    });

    /// <summary>
    /// Makes the four colours compulsory, while skin, boots, hat, whiskers and extras stay
    /// optional.
    /// </summary>
    private static Outfit Dressed(string name, Color hair, Color shirt, Color cuffs, Color trousers) =>
        new(name) { Hair = hair, Shirt = shirt, Cuffs = cuffs, Trousers = trousers };
}
