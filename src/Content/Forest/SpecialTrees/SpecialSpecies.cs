/*
 * Lists the special trees, each with its model, token, glow and a function that makes its game
 * logic. Position in the list is the key: SpecialTreeTemplates picks a drop's emblem by the number
 * of its kind, so a new order would mix up the rewards. The private methods give the crowns as
 * separate shapes, most of them turned round the trunk by index.
 */
namespace Brackenrow.Content;

/// <summary>The look of one kind of special tree.</summary>
public sealed record SpecialSpecies(TreeModel Model, Func<Shape> Token, Color Glow, Func<TreeBase> NewTree)
{
    /// <summary>By <see cref="Tree.TreeType"/>.</summary>
    public static IReadOnlyList<SpecialSpecies> All { get; } =
    [
        new(new("Speed tree", Whirlwind, TreeSpecies.White), () => Emblems.Bolt, Palette.SpeedTreeGlow, () => new TreeSpeed()),
        new(new("Power tree", Blaze, new Trunk(Palette.Iron, 1.3f, 0.27f)), () => Emblems.Biceps, Palette.PowerTreeGlow, () => new TreePower()),
        new(new("Range tree", Parasols, TreeSpecies.White with { Height = 2.2f }), () => Emblems.ArrowRing, Palette.RangeTreeGlow, () => new TreeRange()),
        new(new("Wood tree", Laden, TreeSpecies.Brown with { Radius = 0.3f }), () => Emblems.Logs, Palette.Gold.Light, () => new TreeWood()),
        new(new("Gem tree", Jewelled, new Trunk(Palette.Snow, 1.4f, 0.2f)), () => Emblems.Gem, Palette.GemTreeGlow, () => new TreeGem()),
    ];

    /// <summary>
    /// Made on first use and then kept, so the tree's emblem and its drop share one mesh.
    /// </summary>
    public Mesh Emblem => field ??= Token().ToMesh();

    /// <summary>
    /// Each blade is moved outwards before it is scaled, so the spiral tightens as it climbs: from
    /// 0.55 out at the bottom to 0.28 at the fourteenth.
    /// </summary>
    private static IEnumerable<Shape> Whirlwind() =>
    [
        Shape.Faceted(6, (0, 0), (0.5f, 0.2f), (0.3f, 1.1f), (0, 1.9f)).Painted(Palette.WindLeaves).Speckled().At(0, 1, 0),
        .. Enumerable.Range(0, 14).Select(i => Shape.Lathe(4, (0, 0), (0.24f, 0.45f), (0, 1.3f)).Painted(Palette.WindLeaves).Speckled().Turned(0, 0, 68)
            .At(0.3f, 0, 0.52f).Scaled(1.05f - i * 0.04f).At(0, 1.05f + i * 0.1f, 0).Turned(0, i * 77, 0)),
    ];

    private static IEnumerable<Shape> Blaze() =>
    [
        Flame(1.75f).At(0, 1.1f, 0),
        .. Enumerable.Range(0, 8).Select(i => Flame(1.25f - i % 2 * 0.3f).Turned(20 + i % 2 * 20, 0, 0).At(0, 0.95f, 0.26f).Turned(0, i * 45, 0)),
    ];

    private static IEnumerable<Shape> Parasols() => Enumerable.Range(0, 3).Select(i =>
        (Shape.Lathe(10, (0, 0), (1, 0), (0.7f, 0.3f), (0, 0.48f)).Painted(Palette.Sky).Speckled() + Shape.Ring(1, 0.09f).Painted(Palette.Snow))
        .Scaled(1.15f - i * 0.3f).At(0, 1.15f + i * 0.55f, 0));

    /// <summary>
    /// Logs start at 36 degrees and the cloud's five puffs at 0, both 72 apart, so each log sits
    /// between two puffs.
    /// </summary>
    private static IEnumerable<Shape> Laden() =>
    [
        .. Crowns.Cloud(Palette.Gold, 5).Select(puff => puff.Scaled(1.15f, 1, 1.15f)),
        .. Enumerable.Range(0, 5).Select(i => Shape.Log(0.19f, 0.62f).Turned(62, 0, 0).At(0, 1.62f + i % 2 * 0.3f, 0.86f).Turned(0, 36 + i * 72, 0)),
    ];

    /// <summary>
    /// Each small gem is lifted by 0.6 before it is tilted, so it swings out from a pivot below its
    /// point.
    /// </summary>
    private static IEnumerable<Shape> Jewelled() =>
    [
        Emblems.Gem.Scaled(1.5f).At(0, 2.05f, 0),
        .. Enumerable.Range(0, 8).Select(i => Emblems.Gem.Scaled(0.95f - i % 2 * 0.2f).At(0, 0.6f, 0).Turned(48 + i % 2 * 30, 0, 0)
            .At(0, 1.15f, 0.1f).Turned(0, i * 45, 0)),
    ];

    /// <summary>
    /// Drawn one unit high from its foot, so scaling leaves the foot in place and a tilt turns
    /// about it.
    /// </summary>
    private static Shape Flame(float height) =>
        Shape.Faceted(6, (0, 0), (0.27f, 0.12f), (0.32f, 0.38f), (0.15f, 0.72f), (0, 1)).Scaled(height).Painted(Palette.FireLeaves).Speckled();
}
