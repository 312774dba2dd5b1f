namespace Brackenrow.Content;

/// <summary>The trees of the forest. Neighbouring levels stand side by side, so they have no tree in common.</summary>
public static class TreeSpecies
{
    public static readonly Trunk Brown = new(Palette.Bark);
    public static readonly Trunk Dark = new(Palette.Leather);
    public static readonly Trunk White = new(Palette.Snow, 1.6f, 0.14f) { Marks = Palette.Iron };

    private static readonly Ramp Violet = Ramp.Hex(0x7A4FD0, 0xC9A2FF);
    private static readonly Ramp Crimson = Ramp.Hex(0xB3203A, 0xFF5A4F);
    private static readonly Ramp Lime = Ramp.Hex(0x6FB52E, 0xD2EE62);
    private static readonly Ramp Ice = Ramp.Hex(0x3D9BE8, 0xC4F4FF);
    private static readonly Ramp Ivory = Ramp.Hex(0xF2B8CC, 0xFFFFFF);
    private static readonly Ramp Copper = Ramp.Hex(0x8A2F4A, 0xE0705A);
    private static readonly Ramp Slate = Ramp.Hex(0x2F66B8, 0x7CC4F5);

    /// <summary>In level order. Each is the tree that its level is known by; the others of the level are its companions.</summary>
    public static IReadOnlyList<TreeModel> All { get; } =
    [
        Wood("Pine", Conifer(Palette.Pine), Birch(Palette.Birch), Leafy(Palette.Oak), Leafy(Palette.Maple)),
        Wood("Blossom", Leafy(Palette.Blossom), Leafy(Ivory), Jacaranda(Violet)),
        Wood("Spruce", Spire(Palette.Spruce), Spire(Palette.Birch), Spire(Slate)),
        Wood("Maple", Leafy(Crimson), Poplar(Palette.Maple), Leafy(Palette.Gold)),
        Wood("Apple", Leafy(Palette.Pine, Palette.Red), Leafy(Lime, Violet.Dark), Leafy(Palette.Spruce, Palette.Gold.Light)),
        Wood("Red acer", Acer(Crimson), Acer(Palette.Maple), Acer(Palette.Blossom)),
        Wood("Poplar", Poplar(Lime), Poplar(Palette.Birch), Poplar(Palette.Spruce)),
        Wood("Snow fir", Conifer(Palette.Spruce, Palette.Snow), Birch(Ice), Conifer(Slate, Palette.Snow)),
        Wood("Birch", Birch(Palette.Birch), Birch(Lime), Birch(Palette.Maple)),
        Wood("Oak", Leafy(Palette.Oak), Leafy(Copper), Leafy(Palette.Spruce)),
        Wood("Willow", Weeping(Lime, Palette.Oak), Weeping(Palette.Birch, Palette.Maple), Weeping(Ice, Palette.Spruce)),
        Wood("Jacaranda", Jacaranda(Violet), Jacaranda(Palette.Blossom), Jacaranda(Slate)),
        Wood("Palm", Palm(Palette.Pine), Palm(Lime), Palm(Palette.Maple)),
        Wood("Larch", Spire(Palette.Maple), Spire(Crimson), Spire(Palette.Birch)),
        Wood("Cactus", Cactus(Palette.Pine, Palette.Blossom.Dark), Cactus(Lime, Palette.Red), Cactus(Palette.Spruce, Palette.Gold.Light)),
        Wood("Toadstool", Fungus(Crimson), Fungus(Violet), Fungus(Palette.Gold)),
        Wood("Boxwood", Clipped(Palette.Spruce), Clipped(Lime), Clipped(Copper)),
        Wood("Wisteria", Weeping(Palette.Blossom, Violet), Weeping(Ivory, Palette.Blossom), Weeping(Violet, Slate)),
        Wood("Crystal", Crystal(Ice), Crystal(Palette.Spruce), Crystal(Crimson)),
        Wood("Goldleaf", Leafy(Palette.Gold, Violet.Dark), Leafy(Ivory, Palette.Gold.Dark), Acer(Palette.Gold)),
    ];

    public static TreeModel OfLevel(int level) => All[(level - 1) % All.Count];

    private static TreeModel Wood(string name, Look first, params Look[] others) =>
        new(name, first.Crown, first.Trunk) { Companions = [.. others.Select(look => new TreeModel(name, look.Crown, look.Trunk))] };

    // Crowns with the trunks that suit them, to be had in any colour.
    private static Look Conifer(Ramp leaves, Color? frosting = null) => new(() => Crowns.Tiers(leaves, 4, 0.95f, 2.9f, frosting), Brown);

    private static Look Spire(Ramp leaves) => new(() => Crowns.Tiers(leaves, 5, 0.82f, 3.2f), Dark);

    private static Look Leafy(Ramp leaves, Color? fruit = null) => new(() => Crowns.Cloud(leaves, 4, fruit), Brown);

    private static Look Birch(Ramp leaves) => new(() => Crowns.Bells(leaves, 4, 0.74f, 2.9f), White);

    private static Look Jacaranda(Ramp leaves) => new(() => Crowns.Bells(leaves, 3, 0.86f, 2.7f), Dark);

    private static Look Poplar(Ramp leaves) => new(() => Crowns.Column(leaves), White);

    private static Look Acer(Ramp leaves) => new(() => Crowns.Pads(leaves, Dark.Bark), Dark with { Height = 2.2f, Radius = 0.14f });

    private static Look Weeping(Ramp dome, Ramp curtains) => new(() => Crowns.Weeping(dome, curtains, Brown.Bark), Brown with { Height = 1.9f });

    private static Look Palm(Ramp leaves) => new(() => Crowns.Fronds(leaves, 2.3f), new Trunk(Palette.Plank, 2.3f, 0.15f) { Marks = Palette.Bark });

    private static Look Cactus(Ramp skin, Color flower) => new(() => Crowns.Arms(skin, flower), new Trunk(skin.At(0.2f), 1.55f, 0.29f));

    private static Look Fungus(Ramp skin) => new(() => Crowns.Caps(skin), new Trunk(Palette.Cream, 1.7f, 0.25f));

    private static Look Clipped(Ramp leaves) => new(() => Crowns.Blocks(leaves), Brown with { Height = 2.2f });

    private static Look Crystal(Ramp glass) => new(() => Crowns.Shards(glass), new Trunk(Palette.Rock.Dark, 1.3f, 0.2f));

    private sealed record Look(Func<IEnumerable<Shape>> Crown, Trunk Trunk);
}
