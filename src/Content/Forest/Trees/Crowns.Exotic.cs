/*
 * Builds crowns as lists of shapes, mostly through Clumps, which passes each clump its index i and
 * a share t from 0 to 1. Parts are shaped at the origin, moved outwards and only then turned about
 * the trunk, so the order of calls matters. Arms makes its limbs and the rods that hold them in
 * two runs with the same i and t, so a change to one run must be made in the other.
 */
namespace Brackenrow.Content;

// The crowns of the stranger trees, which later levels bring.
public static partial class Crowns
{
    /// <summary>
    /// The warp bends a frond after it is laid flat along z. An even one rises by z * (0.9 - z):
    /// 0.2 at z 0.45, level again at 0.9, and 0.44 below its root at the tip, 1.25 out.
    /// </summary>
    public static IEnumerable<Shape> Fronds(Ramp leaves, float height) =>
    [
        .. Clumps(7, (i, _) => Shape.Lathe(4, (0, 0), (0.26f, 0.4f), (0.3f, 0.8f), (0, 1.25f)).Painted(leaves).Scaled(1, 1, 0.25f).Turned(90, 0, 0)
            .Warped(p => p with { Y = p.Y + p.Z * (0.9f + i % 2 * 0.25f - p.Z) }).Speckled().At(0, height, 0).Turned(0, 360f * i / 7, 0)),
        .. Clumps(3, (i, _) => Shape.Ball(0.15f, 5, 2).Painted(Palette.Leather).At(0, height - 0.15f, 0.22f).Turned(0, i * 120, 0)),
    ];

    /// <summary>A giant toadstool with its young at the foot.</summary>
    public static IEnumerable<Shape> Caps(Ramp skin) =>
    [
        Toadstool.Cap(skin).At(0, 1.6f, 0),
        Shape.Lathe(7, (0, 0), (0.42f, 0), (0.24f, 0.2f), (0, 0.2f)).Painted(Palette.Cream).At(0, 1, 0),
        .. Clumps(2, (i, t) => Toadstool.Whole(skin).Scaled(0.3f + t * 0.1f).Turned(18, 0, 0).At(0, 0, 0.4f).Turned(0, 60 + i * 130, 0)),
    ];

    /// <summary>
    /// One tall shard stands upright, and seven lean out by 32 or 58 degrees in turn, the steeper
    /// lean going to the shorter ones.
    /// </summary>
    public static IEnumerable<Shape> Shards(Ramp glass) =>
    [
        Shard(glass, 1.8f).At(0, 1.2f, 0),
        .. Clumps(7, (i, _) => Shard(glass, 1.3f - i % 2 * 0.25f).Turned(32 + i % 2 * 26, 0, 0).At(0, 1.1f, 0.05f).Turned(0, 360f * i / 7, 0)),
    ];

    /// <summary>A cactus's head and raised arms, each in flower.</summary>
    public static IEnumerable<Shape> Arms(Ramp skin, Color flower) =>
    [
        Limb(skin, flower).Scaled(1.4f).At(0, 1.45f, 0),
        .. Clumps(3, (i, t) => Limb(skin, flower).At(0, 0.75f + t * 0.5f, 0.62f).Turned(0, i * 120, 0)),
        .. Clumps(3, (i, t) => Shape.Rod(new(0, 0.8f + t * 0.5f, 0), new(0, 0.9f + t * 0.5f, 0.66f), 0.17f).Painted(skin.Dark).Turned(0, i * 120, 0)),
    ];

    /// <summary>Clipped blocks, each turned against the one below.</summary>
    public static IEnumerable<Shape> Blocks(Ramp leaves) => Clumps(3, (i, t) =>
        Shape.Box(1.3f - t * 0.7f, 0.62f, 1.3f - t * 0.7f, bevel: 0.13f).Painted(leaves.Between(t * 0.3f, 0.8f + t * 0.2f)).Speckled()
            .Turned(0, i * 45, 0).At(0, 1.1f + i * 0.66f, 0));

    private static Shape Shard(Ramp glass, float length) =>
        Shape.Lathe(5, (0, 0), (0.14f, 0.05f), (0.22f, 0.7f), (0, 1)).Scaled(length).Painted(glass).Speckled(0.12f);

    /// <summary>
    /// The flower's centre is just above the tip at 0.82, so the ball sinks into the limb and
    /// leaves no gap at any scale.
    /// </summary>
    private static Shape Limb(Ramp skin, Color flower) =>
        Shape.Lathe(6, (0, 0), (0.21f, 0.03f), (0.23f, 0.62f), (0.13f, 0.8f), (0, 0.82f)).Painted(skin).Speckled(0.08f)
        + Shape.Ball(0.13f, 5, 1).Painted(flower).At(0, 0.85f, 0);
}
