/*
 * Pairs each species' crown builder with a trunk in one ordered table, which OfLevel indexes by
 * level. A crown is a lambda that TreeModel runs only when its shapes are first wanted, so filling
 * the table builds no crowns. The trunks, however, are read as the table is filled, and static
 * fields are set from top to bottom, so they must stay above All.
 */
namespace Brackenrow.Content;

/// <summary>The trees of the forest. Neighbouring levels stand side by side, so they differ in both outline and colour.</summary>
public static class TreeSpecies
{
    /// <summary>
    /// A species that needs other proportions takes a copy through "with", which leaves the shared
    /// trunk as it is; a change here reaches each species that names it.
    /// </summary>
    public static readonly Trunk Brown = new(Palette.Bark);
    public static readonly Trunk Dark = new(Palette.Leather);
    /// <summary>
    /// Copies keep these marks unless they set their own, as Goldleaf does.
    /// </summary>
    public static readonly Trunk White = new(Palette.Snow, 1.6f, 0.14f) { Marks = Palette.Iron };

    /// <summary>
    /// Both colours of a ramp are given darker first, here and in the three below.
    /// </summary>
    private static readonly Ramp Violet = Ramp.Hex(0x7A4FD0, 0xC9A2FF);
    private static readonly Ramp Crimson = Ramp.Hex(0xB3203A, 0xFF5A4F);
    private static readonly Ramp Lime = Ramp.Hex(0x6FB52E, 0xD2EE62);
    private static readonly Ramp Ice = Ramp.Hex(0x3D9BE8, 0xC4F4FF);

    /// <summary>In level order.</summary>
    public static IReadOnlyList<TreeModel> All { get; } =
    [
        new("Pine", () => Crowns.Tiers(Palette.Pine, 4, 0.95f, 2.9f), Brown) { Variety = 1 },
        new("Maple", () => Crowns.Cloud(Palette.Maple, 5), Dark),
        new("Birch", () => Crowns.Bells(Palette.Birch, 4, 0.74f, 2.9f), White),
        new("Oak", () => Crowns.Cloud(Palette.Oak, 5), Brown with { Radius = 0.22f }),
        new("Spruce", () => Crowns.Tiers(Palette.Spruce, 6, 0.78f, 3.3f), Dark),
        new("Blossom", () => Crowns.Cloud(Palette.Blossom, 3), Dark),
        new("Poplar", () => Crowns.Column(Lime), White),
        new("Red acer", () => Crowns.Pads(Crimson, Dark.Bark), Dark with { Height = 2.2f, Radius = 0.14f }),
        new("Apple", () => Crowns.Cloud(Palette.Pine, 4, fruit: Palette.Red), Brown),
        new("Snow fir", () => Crowns.Tiers(Palette.Spruce, 4, 0.95f, 2.9f, frosting: Palette.Snow), Dark),
        new("Willow", () => Crowns.Weeping(Lime, Palette.Oak, Brown.Bark), Brown with { Height = 1.9f }),
        new("Jacaranda", () => Crowns.Bells(Violet, 3, 0.86f, 2.7f), Dark),
        new("Palm", () => Crowns.Fronds(Palette.Pine, 2.3f), new Trunk(Palette.Plank, 2.3f, 0.15f) { Marks = Palette.Bark }),
        new("Larch", () => Crowns.Tiers(Palette.Maple, 5, 0.85f, 3.2f), Dark),
        new("Cactus", () => Crowns.Arms(Palette.Pine, Palette.Blossom.Dark), new Trunk(Palette.Pine.At(0.2f), 1.55f, 0.29f)),
        new("Toadstool", () => Crowns.Caps(Crimson), new Trunk(Palette.Cream, 1.7f, 0.25f)),
        new("Boxwood", () => Crowns.Blocks(Palette.Spruce), Brown with { Height = 2.2f }),
        new("Wisteria", () => Crowns.Weeping(Palette.Blossom, Violet, Dark.Bark), Dark with { Height = 1.9f }),
        new("Crystal", () => Crowns.Shards(Ice), new Trunk(Palette.Rock.Dark, 1.3f, 0.2f)),
        new("Goldleaf", () => Crowns.Cloud(Palette.Gold, 5, fruit: Violet.Dark), White with { Radius = 0.2f, Marks = Palette.Gold.Dark }),
    ];

    /// <summary>
    /// Levels count from 1 and wrap after the twentieth species: 20 gives Goldleaf, 21 gives Pine
    /// again, the same instance with its meshes already built. Level 0 would give index -1 and
    /// throw.
    /// </summary>
    public static TreeModel OfLevel(int level) => All[(level - 1) % All.Count];
}
