/*
 * Pairs each kind of crown with its trunk and leaves the colours to the caller. A Look holds its
 * crown as a function, so no shapes are made until that function is called, while its trunk is
 * ready at once. Brown, Dark and White are shared between looks, and a look that needs other
 * proportions takes a copy through "with", which leaves the shared trunk as it was.
 */
namespace Brackenrow.Content;

// Crowns with the trunks that suit them, to be had in any colour.
public static partial class TreeSpecies
{
    private static Look Conifer(Ramp leaves, Color? frosting = null) => new(() => Crowns.Tiers(leaves, 4, 0.95f, 2.9f, frosting), Brown);

    private static Look Spire(Ramp leaves) => new(() => Crowns.Tiers(leaves, 5, 0.82f, 3.2f), Dark);

    private static Look Leafy(Ramp leaves, Color? fruit = null) => new(() => Crowns.Cloud(leaves, 4, fruit), Brown);

    private static Look Birch(Ramp leaves) => new(() => Crowns.Bells(leaves, 4, 0.74f, 2.9f), White);

    private static Look Jacaranda(Ramp leaves) => new(() => Crowns.Bells(leaves, 3, 0.86f, 2.7f), Dark);

    private static Look Poplar(Ramp leaves) => new(() => Crowns.Column(leaves), White);

    private static Look Acer(Ramp leaves) => new(() => Crowns.Pads(leaves, Dark.Bark), Dark with { Height = 2.2f, Radius = 0.14f });

    private static Look Weeping(Ramp dome, Ramp curtains) => new(() => Crowns.Weeping(dome, curtains, Brown.Bark), Brown with { Height = 1.9f });

    private static Look Palm(Ramp leaves) => new(() => Crowns.Fronds(leaves, 2.3f), new Trunk(Palette.Plank, 2.3f, 0.15f) { Marks = Palette.Bark });

    /// <summary>
    /// The trunk is coloured from the same ramp as the arms, so a new skin colour changes both.
    /// </summary>
    private static Look Cactus(Ramp skin, Color flower) => new(() => Crowns.Arms(skin, flower), new Trunk(skin.At(0.2f), 1.55f, 0.29f));

    private static Look Fungus(Ramp skin) => new(() => Crowns.Caps(skin), new Trunk(Palette.Cream, 1.7f, 0.25f));

    private static Look Clipped(Ramp leaves) => new(() => Crowns.Blocks(leaves), Brown with { Height = 2.2f });

    private static Look Crystal(Ramp glass) => new(() => Crowns.Shards(glass), new Trunk(Palette.Rock.Dark, 1.3f, 0.2f));

    private sealed record Look(Func<IEnumerable<Shape>> Crown, Trunk Trunk);
}
