namespace Brackenrow.Content;

/// <summary>The forms of leafy crowns, each as a list of solid clumps.</summary>
public static class Crowns
{
    /// <summary>A conifer's skirts, narrowing to a tip.</summary>
    public static IEnumerable<Shape> Tiers(Ramp leaves, int count, float radius, float top, Color? frosting = null) => Clumps(count, (i, t) =>
    {
        var height = (top - 0.6f) / (1 + (count - 1) * 0.52f);
        var rim = radius * Maths.Lerp(1, 0.42f, t);

        // Light at the hem and dark under the next skirt, or the skirts would melt into one cone.
        var hem = frosting ?? leaves.At(0.75f + t * 0.25f);
        var shading = i == count - 1 ? new Ramp(leaves.At(0.7f), hem) : new Ramp(hem, leaves.Dark.Shaded(0.9f));
        return Shape.Faceted(8, (0, 0), (rim, 0), (rim * 0.6f, height * 0.45f), (0, height)).Roughened(0.03f, i)
            .Painted(point => shading.At(point.Y / height * 1.5f)).Speckled().Turned(0, i * 25, 0).At(0, 0.6f + i * height * 0.52f, 0);
    });

    /// <summary>One big puff with smaller ones round it and on top.</summary>
    public static IEnumerable<Shape> Cloud(Ramp leaves, int puffs, Color? fruit = null) =>
    [
        Puff(leaves, 0.72f, seed: 9, sides: 9, rings: 4).At(0, 1.72f, 0),
        Fruiting(Puff(leaves.Between(0.35f, 1), 0.48f, seed: 8), fruit).At(0.2f, 2.16f, 0.1f),
        .. Clumps(puffs, (i, _) =>
            Fruiting(Puff(leaves, 0.5f - i % 2 * 0.05f, i), fruit).At(0, 1.4f + i % 2 * 0.14f, 0.54f).Turned(0, 360f * i / puffs, 0)),
    ];

    /// <summary>Rounded bells, one upon another.</summary>
    public static IEnumerable<Shape> Bells(Ramp leaves, int count, float radius, float top) => Clumps(count, (i, t) =>
    {
        var size = radius * Maths.Lerp(1, 0.52f, t);
        return Shape.Faceted(7, (0, -0.45f), (0.8f, -0.45f), (1, 0), (0.62f, 0.62f), (0, 0.9f)).Scaled(size).Roughened(0.03f, i)
            .Painted(leaves.Between(t * 0.3f, 1.1f)).Speckled().At(0, Maths.Lerp(1.15f, top - size * 0.9f, t), 0);
    });

    /// <summary>A slim flame of leaves.</summary>
    public static IEnumerable<Shape> Column(Ramp leaves) => Clumps(5, (i, t) =>
        Puff(leaves.Between(t * 0.5f, 0.6f + t * 0.4f), 0.56f - float.Abs(t - 0.25f) * 0.4f, i, sides: 6).Scaled(1, 1.5f, 1)
            .At(0.05f, 1.05f + t * 1.9f, 0).Turned(0, i * 140, 0));

    /// <summary>Flat pads of leaves held out on boughs.</summary>
    public static IEnumerable<Shape> Pads(Ramp leaves, Color bark) =>
    [
        Puff(leaves, 0.72f, seed: 5, sides: 8).Scaled(1, 0.45f, 1).At(0, 2.3f, 0),
        .. Clumps(3, (i, t) => Puff(leaves, 0.5f, i).Scaled(1, 0.5f, 1).At(0, 1.3f + t * 0.5f, 0.62f).Turned(0, i * 120, 0)),
        .. Clumps(3, (i, t) => Shape.Rod(new(0, 0.7f + t * 0.5f, 0), new(0, 1.25f + t * 0.5f, 0.62f), 0.07f, 4).Painted(bark).Turned(0, i * 120, 0)),
    ];

    /// <summary>A dome with curtains of leaves round it. Each hangs from a bough of its own, as the dome breaks off first.</summary>
    public static IEnumerable<Shape> Weeping(Ramp leaves, Ramp curtains, Color bark) =>
    [
        Puff(leaves, 0.78f, seed: 3, sides: 8).Scaled(1, 0.7f, 1).At(0, 2.1f, 0),
        .. Clumps(7, (i, _) => (Shape.Faceted(5, (0, -1.45f + i % 2 * 0.3f), (0.22f, -0.7f), (0.3f, -0.1f), (0, 0.25f))
            .Painted(curtains).Speckled().Turned(-7, 0, 0).At(0, 1.95f, 0.64f)
            + Shape.Rod(new(0, 1.55f, 0), new(0, 2.02f, 0.6f), 0.06f, 4).Painted(bark)).Turned(0, 360f * i / 7, 0)),
    ];

    private static IEnumerable<Shape> Clumps(int count, Func<int, float, Shape> clump) =>
        Enumerable.Range(0, count).Select(i => clump(i, i / (count - 1f)));

    private static Shape Puff(Ramp leaves, float radius, int seed, int sides = 7, int rings = 3) =>
        Shape.Blob(radius, seed, sides, rings).Painted(leaves).Speckled();

    private static Shape Fruiting(Shape puff, Color? fruit) => fruit is not { } color ? puff
        : puff + Shape.Ball(0.12f, 5, 1).Painted(color).At(0, 0.2f, 0.38f).Turned(0, 50, 0).Mirrored();

    // The crowns of the stranger trees, which later levels bring.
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

    private static Shape Limb(Ramp skin, Color flower) =>
        Shape.Lathe(6, (0, 0), (0.21f, 0.03f), (0.23f, 0.62f), (0.13f, 0.8f), (0, 0.82f)).Painted(skin).Speckled(0.08f)
        + Shape.Ball(0.13f, 5, 1).Painted(flower).At(0, 0.85f, 0);
}
