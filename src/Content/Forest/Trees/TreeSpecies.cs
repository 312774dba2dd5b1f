namespace Brackenrow.Content;

/// <summary>The trees of the forest. Neighbouring levels stand side by side, so they have no tree in common.</summary>
public static partial class TreeSpecies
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
}
