namespace Brackenrow.Content;

/// <summary>Small things that lie about the map.</summary>
public static partial class Props
{
    public static Mesh Bush => field ??= Shrub.ToMesh();

    public static Mesh FlowerBush => field ??= (Shrub + Shape.Many(7, i => GroundCover.Flower(i % 2 == 0 ? Palette.Blossom.Middle : Palette.Snow)
        .Scaled(0.8f).At(0, 0.34f, 0).Turned(40 + i % 2 * 36, i * 51, 0).At(0, 0.26f, 0))).Scaled(0.85f).ToMesh();

    public static Mesh Boulder => field ??= (Stone(0.42f, 1) + Stone(0.22f, 2).At(0.48f, 0, -0.12f)).ToMesh();

    public static Mesh Mushrooms => field ??= (Mushroom.Scaled(0.17f) + Mushroom.Scaled(0.11f).At(0.25f, 0, -0.1f)).ToMesh();

    public static Mesh Stump => field ??= (TreeSpecies.Brown with { Radius = 0.21f }).Stump.WithoutUnderside().ToMesh();

    public static Mesh FallenLog => field ??= (Shape.Log(0.21f, 1.1f).Turned(0, 0, 90) + Shape.Log(0.07f, 0.24f, sides: 5).At(0.15f, 0.24f, 0))
        .At(0, 0.19f, 0).ToMesh();

    private static Shape Shrub => Shape.Fused(Leaves(0.46f, 1).At(0, 0.26f, 0), Leaves(0.33f, 2).At(0.42f, 0.16f, 0.1f)).WithoutUnderside();

    private static Shape Mushroom => Toadstool.Whole(Ramp.Of(Palette.Red)).WithoutUnderside();

    public static Shape Stone(float radius, int seed) => Shape.Ball(radius, 5, 2).Roughened(radius * 0.16f, seed).Scaled(1.1f, 0.85f, 1)
        .At(0, radius * 0.35f, 0).Where(facet => facet.Center.Y > 0).Painted(Palette.Rock).Speckled();

    private static Shape Leaves(float radius, int seed) => Shape.Blob(radius, seed, sides: 6).Painted(Palette.Oak.Between(0, 0.85f)).Speckled();
}
