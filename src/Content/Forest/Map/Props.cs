/*
 * Makes the small props of the map out of simple shapes. Each mesh property builds on first
 * reading and returns that same mesh from then on, so many copies can share it; FlowerBed and
 * GardenTree take colours and build a new mesh on each call. Private shapes such as Shrub,
 * Mushroom and Tulip are the parts that the meshes are assembled from, while Stone is open to
 * other scenery too.
 */
namespace Brackenrow.Content;

/// <summary>Small things that lie about the map.</summary>
public static class Props
{
    /// <summary>
    /// Indexed by flag number modulo the length, so colours can be added or removed without
    /// touching the bunting.
    /// </summary>
    private static readonly Color[] Festive = [Palette.Red, Palette.Gold.Light, Palette.Water.Light, Palette.Blossom.Middle, Palette.Snow];

    public static Mesh Bush => field ??= Shrub.ToMesh();

    /// <summary>
    /// Each flower is raised 0.34, then tilted and swung round, so all seven end up equally far
    /// from the shrub's middle at height 0.26. Tilts alternate between 40 and 76 degrees, and seven
    /// steps of 51 make 357, nearly a full round.
    /// </summary>
    public static Mesh FlowerBush => field ??= (Shrub + Shape.Many(7, i => GroundCover.Flower(i % 2 == 0 ? Palette.Blossom.Middle : Palette.Snow)
        .Scaled(0.8f).At(0, 0.34f, 0).Turned(40 + i % 2 * 36, i * 51, 0).At(0, 0.26f, 0))).Scaled(0.85f).ToMesh();

    /// <summary>
    /// Different seeds keep the two stones from having the same lumps.
    /// </summary>
    public static Mesh Boulder => field ??= (Stone(0.42f, 1) + Stone(0.22f, 2).At(0.48f, 0, -0.12f)).ToMesh();

    public static Mesh Mushrooms => field ??= (Mushroom.Scaled(0.17f) + Mushroom.Scaled(0.11f).At(0.25f, 0, -0.1f)).ToMesh();

    /// <summary>
    /// The with expression changes a copy, so the species itself keeps its own radius.
    /// </summary>
    public static Mesh Stump => field ??= (TreeSpecies.Brown with { Radius = 0.21f }).Stump.WithoutUnderside().ToMesh();

    /// <summary>
    /// The stub is placed relative to the lying trunk, and only then are both raised together.
    /// </summary>
    public static Mesh FallenLog => field ??= (Shape.Log(0.21f, 1.1f).Turned(0, 0, 90) + Shape.Log(0.07f, 0.24f, sides: 5).At(0.15f, 0.24f, 0))
        .At(0, 0.19f, 0).ToMesh();

    /// <summary>
    /// The larger clump's centre at 0.26 is also the point that FlowerBush turns its flowers about;
    /// move one and the other must follow.
    /// </summary>
    private static Shape Shrub => Shape.Fused(Leaves(0.46f, 1).At(0, 0.26f, 0), Leaves(0.33f, 2).At(0.42f, 0.16f, 0.1f)).WithoutUnderside();

    private static Shape Mushroom => Toadstool.Whole(Ramp.Of(Palette.Red)).WithoutUnderside();

    /// <summary>
    /// The centre sits at 0.35 of the radius, so the lower part is underground and its facets are
    /// dropped. The filter has to follow the lift, since it tests height above y 0; place a stone
    /// at y 0 or the open bottom may show. A radius of 0.42 gives a centre at 0.147.
    /// </summary>
    public static Shape Stone(float radius, int seed) => Shape.Ball(radius, 5, 2).Roughened(radius * 0.16f, seed).Scaled(1.1f, 0.85f, 1)
        .At(0, radius * 0.35f, 0).Where(facet => facet.Center.Y > 0).Painted(Palette.Rock).Speckled();

    /// <summary>
    /// Keeps to the lower 0.85 of the ramp, leaving out its far end.
    /// </summary>
    private static Shape Leaves(float radius, int seed) => Shape.Blob(radius, seed, sides: 6).Painted(Palette.Oak.Between(0, 0.85f)).Speckled();

    // What people have planted, and put up for show.
    /// <summary>Between the lanterns of the gate.</summary>
    public static Mesh Bunting => field ??= Shape.Many(11, i =>
    {
        // Both ends come from the same curve, so neighbouring slices meet without a gap.
        var (from, to) = (OnCord(i / 11f), OnCord((i + 1) / 11f));
        var flag = Shape.Face(Vector3.Back, Maths.Lerp(from, to, 0.08f), (from + to) / 2 + new Vector3(0, -0.5f, -0.18f), Maths.Lerp(from, to, 0.92f));
        // TwoSided binds to the flag alone, which is a single face and would otherwise show from
        // one side only.
        return Shape.Rod(from, to, 0.025f, sides: 3).Painted(Palette.Cream) + flag.Painted(Festive[i % Festive.Length].Shaded(1.15f)).TwoSided();
    }).ToMesh();

    /// <summary>
    /// Seat and back are pairs of planks; the iron frame is drawn once and mirrored to the other
    /// end.
    /// </summary>
    public static Mesh Bench => field ??= Shape.Of(
        Shape.Box(1.3f, 0.07f, 0.2f).Row(2, Vector3.Forward * 0.23f).Painted(Palette.Plank).At(0, 0.38f, 0),
        Shape.Box(1.3f, 0.16f, 0.06f).Row(2, Vector3.Up * 0.21f).Painted(Palette.Plank).At(0, 0.68f, 0.25f),
        (Shape.Box(0.09f, 0.36f, 0.44f).At(0, 0.18f, 0) + Shape.Box(0.09f, 0.9f, 0.07f).At(0, 0.45f, 0.31f))
            .Painted(Palette.Iron).At(0.5f, 0, 0).Mirrored()).WithoutUnderside().ToMesh();

    /// <summary>
    /// Turning by 90 degrees about x lays the log on its side, along z.
    /// </summary>
    public static Mesh HayBale => field ??= Shape.Log(0.42f, 0.72f, Palette.Birch.Middle, sides: 9).Turned(90, 0, 0).At(0, 0.38f, 0).ToMesh();

    /// <summary>An oval of tulips, longest along x and low enough to step through.</summary>
    public static Mesh FlowerBed(Color first, Color second) => Shape.Of(
        Shape.Lathe(10, (0.62f, 0), (0.58f, 0.1f), (0.48f, 0.1f)).Painted(Palette.PavingStone).Speckled(0.08f).Scaled(1.45f, 1, 0.9f),
        Shape.Lathe(10, (0.48f, 0.1f), (0, 0.17f)).Painted(Palette.Pine).Scaled(1.45f, 1, 0.9f),
        Shape.Many(11, i => Tulip(i % 2 == 0 ? first : second)
            .At(i < 8 ? new Vector3(0.56f * Maths.Sin(i * 45), 0.08f, 0.3f * Maths.Cos(i * 45)) : new Vector3((i - 9) * 0.27f, 0.16f, 0)))).ToMesh();

    /// <summary>Clipped round and set in a tub, so that nobody takes it for timber.</summary>
    public static Mesh GardenTree(Ramp leaves) => Shape.Of(
        Shape.Lathe(8, (0.36f, 0), (0.46f, 0.36f), (0.52f, 0.36f), (0.52f, 0.48f), (0.42f, 0.48f)).Painted(Palette.PavingBrick).Speckled(),
        Shape.Disc(0.43f, 8).Painted(Palette.Leather).At(0, 0.46f, 0),
        Shape.Cylinder(0.09f, 1.4f, 5).Painted(Palette.Bark),
        Shape.Blob(0.74f, seed: 4, sides: 9, rings: 4).Painted(leaves).Speckled().At(0, 1.85f, 0)).WithoutUnderside().ToMesh();

    /// <summary>
    /// The petals start at 0.16, up among the tuft, and close inward at the top.
    /// </summary>
    private static Shape Tulip(Color petals) =>
        GroundCover.Tuft + Shape.Lathe(4, (0.03f, 0.16f), (0.11f, 0.25f), (0.06f, 0.38f), (0, 0.35f)).Painted(petals.Shaded(1.12f));

    /// <summary>
    /// Takes t from 0 at one side of the gate to 1 at the other. The sag is 1.5 * 0.25 = 0.375 at
    /// the middle and nothing at the ends.
    /// </summary>
    private static Vector3 OnCord(float t) => new((t - 0.5f) * MapPlan.Gate.Width, 2.75f - 1.5f * t * (1 - t), 0);

    // What people have put there.
    /// <summary>On a post, hanging towards +x.</summary>
    public static Mesh Lantern => field ??= Shape.Of(
        Shape.Lathe(6, (0.15f, 0), (0.13f, 0.3f), (0, 0.3f)).Painted(Palette.Rock).Speckled(),
        Shape.Log(0.1f, 2.9f).At(0, 1.45f, 0),
        Shape.Box(0.72f, 0.1f, 0.1f).Painted(Palette.Plank).At(0.24f, 1.72f, 0),
        Shape.Cone(0.22f, 0.2f, 4).Painted(Palette.Roof).At(0.48f, 1.48f, 0),
        Shape.Lathe(4, (0.12f, 1.18f), (0.17f, 1.48f)).Painted(Palette.Gold.Light.Shaded(1.4f)).At(0.48f, 0, 0),
        Shape.Cylinder(0.14f, 0.05f, 4).Painted(Palette.Iron).At(0.48f, 1.14f, 0)).WithoutUnderside().ToMesh();

    /// <summary>
    /// The row shortens by one log per layer, at heights 0.15, 0.41 and 0.67.
    /// </summary>
    public static Mesh Woodpile => field ??= Shape.Many(3, layer =>
        Shape.Log(0.16f, 0.85f).Turned(90, 0, 0).Row(3 - layer, Vector3.Right * 0.31f).At(0, 0.15f + layer * 0.26f, 0)).ToMesh();

    /// <summary>
    /// The hoops, at radius 0.33, stand just proud of the staves' widest 0.32.
    /// </summary>
    public static Mesh Barrel => field ??= Shape.Of(
        Shape.Lathe(9, (0.25f, 0), (0.32f, 0.22f), (0.32f, 0.46f), (0.26f, 0.68f), (0.21f, 0.68f), (0.21f, 0.64f))
            .Painted(Palette.Plank).Speckled(0.09f),
        Shape.Disc(0.21f, 9).Painted(Palette.Water.Light).At(0, 0.64f, 0),
        Shape.Lathe(9, (0.33f, 0), (0.33f, 0.06f)).Painted(Palette.Iron).Row(2, Vector3.Up * 0.26f).At(0, 0.31f, 0)).ToMesh();
}
