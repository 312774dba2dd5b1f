/*
 * Lists the forest's trees in level order and finds the one for a level. The small factories pair
 * a crown function with a trunk in a Look, and Wood turns one or more Looks into a TreeModel with
 * companions. All of this runs once, when the class is initialised, but it builds no meshes, since
 * a TreeModel calls its crown function only when a mesh is first wanted. TreeModel.StandAt later
 * chooses between a tree and its companions by position.
 */
namespace Brackenrow.Content;

/// <summary>The trees of the forest. Neighbouring levels stand side by side, so they have no tree in common.</summary>
public static class TreeSpecies
{
    /// <summary>
    /// These three trunks must stay above All. Static initialisers run in the order they are
    /// written, and the one for All calls factories that read these fields. Placed below it they
    /// would still be null: Leafy would store a null trunk, and Acer would throw on its "with".
    /// </summary>
    public static readonly Trunk Brown = new(Palette.Bark);
    public static readonly Trunk Dark = new(Palette.Leather);
    public static readonly Trunk White = new(Palette.Snow, 1.6f, 0.14f) { Marks = Palette.Iron };

    /// <summary>In level order. Each is the tree that its level is known by; the others of the level are its companions.</summary>
    public static IReadOnlyList<TreeModel> All { get; } =
    [
        Wood("Pine", Conifer(Palette.Pine), Birch(Palette.Birch), Leafy(Palette.Oak), Leafy(Palette.Maple)),
        Wood("Blossom", Leafy(Palette.Blossom), Leafy(Palette.IvoryLeaves), Jacaranda(Palette.VioletLeaves)),
        Wood("Spruce", Spire(Palette.Spruce), Spire(Palette.Birch), Spire(Palette.SlateLeaves)),
        Wood("Maple", Leafy(Palette.CrimsonLeaves), Poplar(Palette.Maple), Leafy(Palette.Gold)),
        Wood("Apple", Leafy(Palette.Pine, Palette.Red), Leafy(Palette.LimeLeaves, Palette.VioletLeaves.Dark), Leafy(Palette.Spruce, Palette.Gold.Light)),
        Wood("Red acer", Acer(Palette.CrimsonLeaves), Acer(Palette.Maple), Acer(Palette.Blossom)),
        Wood("Poplar", Poplar(Palette.LimeLeaves), Poplar(Palette.Birch), Poplar(Palette.Spruce)),
        Wood("Snow fir", Conifer(Palette.Spruce, Palette.Snow), Birch(Palette.IceLeaves), Conifer(Palette.SlateLeaves, Palette.Snow)),
        Wood("Birch", Birch(Palette.Birch), Birch(Palette.LimeLeaves), Birch(Palette.Maple)),
        Wood("Oak", Leafy(Palette.Oak), Leafy(Palette.CopperLeaves), Leafy(Palette.Spruce)),
        Wood("Willow", Weeping(Palette.LimeLeaves, Palette.Oak), Weeping(Palette.Birch, Palette.Maple), Weeping(Palette.IceLeaves, Palette.Spruce)),
        Wood("Jacaranda", Jacaranda(Palette.VioletLeaves), Jacaranda(Palette.Blossom), Jacaranda(Palette.SlateLeaves)),
        Wood("Palm", Palm(Palette.Pine), Palm(Palette.LimeLeaves), Palm(Palette.Maple)),
        Wood("Larch", Spire(Palette.Maple), Spire(Palette.CrimsonLeaves), Spire(Palette.Birch)),
        Wood("Cactus", Cactus(Palette.Pine, Palette.Blossom.Dark), Cactus(Palette.LimeLeaves, Palette.Red), Cactus(Palette.Spruce, Palette.Gold.Light)),
        Wood("Toadstool", Fungus(Palette.CrimsonLeaves), Fungus(Palette.VioletLeaves), Fungus(Palette.Gold)),
        Wood("Boxwood", Clipped(Palette.Spruce), Clipped(Palette.LimeLeaves), Clipped(Palette.CopperLeaves)),
        Wood("Wisteria", Weeping(Palette.Blossom, Palette.VioletLeaves), Weeping(Palette.IvoryLeaves, Palette.Blossom), Weeping(Palette.VioletLeaves, Palette.SlateLeaves)),
        Wood("Crystal", Crystal(Palette.IceLeaves), Crystal(Palette.Spruce), Crystal(Palette.CrimsonLeaves)),
        Wood("Goldleaf", Leafy(Palette.Gold, Palette.VioletLeaves.Dark), Leafy(Palette.IvoryLeaves, Palette.Gold.Dark), Acer(Palette.Gold)),
    ];

    /// <summary>
    /// Levels count from 1 and start over after the last tree. With 20 trees, level 1 gives index
    /// 0, level 20 gives index 19, and level 21 gives index 0 again. Level 0 would give index -1
    /// and throw.
    /// </summary>
    public static TreeModel OfLevel(int level) => All[(level - 1) % All.Count];

    /// <summary>
    /// The first look becomes the tree itself and the others its companions, all under one name.
    /// Companions get none of their own, so StandAt on a companion returns that same companion. The
    /// order of the others matters, because StandAt picks them by index.
    /// </summary>
    private static TreeModel Wood(string name, Look first, params Look[] others) =>
        new(name, first.Crown, first.Trunk) { Companions = [.. others.Select(look => new TreeModel(name, look.Crown, look.Trunk))] };

    // Crowns with the trunks that suit them, to be had in any colour.
    private static Look Conifer(Ramp leaves, Color? frosting = null) => new(() => Crowns.Tiers(leaves, 4, 0.95f, 2.9f, frosting), Brown);

    private static Look Spire(Ramp leaves) => new(() => Crowns.Tiers(leaves, 5, 0.82f, 3.2f), Dark);

    private static Look Leafy(Ramp leaves, Color? fruit = null) => new(() => Crowns.Cloud(leaves, 4, fruit), Brown);

    private static Look Birch(Ramp leaves) => new(() => Crowns.Bells(leaves, 4, 0.74f, 2.9f), White);

    private static Look Jacaranda(Ramp leaves) => new(() => Crowns.Bells(leaves, 3, 0.86f, 2.7f), Dark);

    private static Look Poplar(Ramp leaves) => new(() => Crowns.Column(leaves), White);

    /// <summary>
    /// The crown is given the bark colour of Dark, which the copied trunk keeps, so the wood in
    /// both matches.
    /// </summary>
    private static Look Acer(Ramp leaves) => new(() => Crowns.Pads(leaves, Dark.Bark), Dark with { Height = 2.2f, Radius = 0.14f });

    private static Look Weeping(Ramp dome, Ramp curtains) => new(() => Crowns.Weeping(dome, curtains, Brown.Bark), Brown with { Height = 1.9f });

    /// <summary>
    /// The crown is given 2.3, the same figure as the trunk's height, so change the two together.
    /// </summary>
    private static Look Palm(Ramp leaves) => new(() => Crowns.Fronds(leaves, 2.3f), new Trunk(Palette.Plank, 2.3f, 0.15f) { Marks = Palette.Bark });

    private static Look Cactus(Ramp skin, Color flower) => new(() => Crowns.Arms(skin, flower), new Trunk(skin.At(0.2f), 1.55f, 0.29f));

    private static Look Fungus(Ramp skin) => new(() => Crowns.Caps(skin), new Trunk(Palette.Cream, 1.7f, 0.25f));

    private static Look Clipped(Ramp leaves) => new(() => Crowns.Blocks(leaves), Brown with { Height = 2.2f });

    private static Look Crystal(Ramp glass) => new(() => Crowns.Shards(glass), new Trunk(Palette.Rock.Dark, 1.3f, 0.2f));

    /// <summary>
    /// A tree before it has a name or companions, which Wood supplies.
    /// </summary>
    private sealed record Look(Func<IEnumerable<Shape>> Crown, Trunk Trunk);
}
