/*
 * Makes the meshes of planted and festive things. The properties build theirs on first reading and
 * hand out the same mesh afterwards, whereas the flower bed and garden tree are built anew on each
 * call, so a caller that wants many copies should keep the result. The bunting takes its curve
 * from OnCord, and the flower bed its blooms from Tulip.
 */
namespace Brackenrow.Content;

// What people have planted, and put up for show.
public static partial class Props
{
    /// <summary>
    /// Flags take these in turn by index, so with eleven flags the first colour comes up three
    /// times, at 0, 5 and 10.
    /// </summary>
    private static readonly Color[] Festive = [Palette.Red, Palette.Gold.Light, Palette.Water.Light, Palette.Blossom.Middle, Palette.Snow];

    /// <summary>Between the lanterns of the gate.</summary>
    public static Mesh Bunting => field ??= Shape.Many(11, i =>
    {
        // A slice ends exactly where the next begins, which keeps the cord unbroken.
        var (from, to) = (OnCord(i / 11f), OnCord((i + 1) / 11f));
        // Stopping 8% short of either end leaves gaps between flags. The tip hangs 0.5 below the
        // middle of the slice.
        var flag = Shape.Face(Vector3.Back, Maths.Lerp(from, to, 0.08f), (from + to) / 2 + new Vector3(0, -0.5f, -0.18f), Maths.Lerp(from, to, 0.92f));
        return Shape.Rod(from, to, 0.025f, sides: 3).Painted(Palette.Cream) + flag.Painted(Festive[i % Festive.Length].Shaded(1.15f)).TwoSided();
    }).ToMesh();

    /// <summary>
    /// One end frame is drawn at x 0, moved out to 0.5 and mirrored for the other.
    /// </summary>
    public static Mesh Bench => field ??= Shape.Of(
        Shape.Box(1.3f, 0.07f, 0.2f).Row(2, Vector3.Forward * 0.23f).Painted(Palette.Plank).At(0, 0.38f, 0),
        Shape.Box(1.3f, 0.16f, 0.06f).Row(2, Vector3.Up * 0.21f).Painted(Palette.Plank).At(0, 0.68f, 0.25f),
        (Shape.Box(0.09f, 0.36f, 0.44f).At(0, 0.18f, 0) + Shape.Box(0.09f, 0.9f, 0.07f).At(0, 0.45f, 0.31f))
            .Painted(Palette.Iron).At(0.5f, 0, 0).Mirrored()).WithoutUnderside().ToMesh();

    /// <summary>
    /// The centre is lower than the radius, so the bale beds slightly into the ground.
    /// </summary>
    public static Mesh HayBale => field ??= Shape.Log(0.42f, 0.72f, Palette.Birch.Middle, sides: 9).Turned(90, 0, 0).At(0, 0.38f, 0).ToMesh();

    /// <summary>An oval of tulips, longest along x and low enough to step through.</summary>
    public static Mesh FlowerBed(Color first, Color second) => Shape.Of(
        Shape.Lathe(10, (0.62f, 0), (0.58f, 0.1f), (0.48f, 0.1f)).Painted(Paving.Stone).Speckled(0.08f).Scaled(1.45f, 1, 0.9f),
        Shape.Lathe(10, (0.48f, 0.1f), (0, 0.17f)).Painted(Palette.Pine).Scaled(1.45f, 1, 0.9f),
        Shape.Many(11, i => Tulip(i % 2 == 0 ? first : second)
            .At(i < 8 ? new Vector3(0.56f * Maths.Sin(i * 45), 0.08f, 0.3f * Maths.Cos(i * 45)) : new Vector3((i - 9) * 0.27f, 0.16f, 0)))).ToMesh();

    /// <summary>Clipped round and set in a tub, so that nobody takes it for timber.</summary>
    public static Mesh GardenTree(Ramp leaves) => Shape.Of(
        Shape.Lathe(8, (0.36f, 0), (0.46f, 0.36f), (0.52f, 0.36f), (0.52f, 0.48f), (0.42f, 0.48f)).Painted(Paving.Brick).Speckled(),
        Shape.Disc(0.43f, 8).Painted(Palette.Leather).At(0, 0.46f, 0),
        Shape.Cylinder(0.09f, 1.4f, 5).Painted(Palette.Bark),
        Shape.Blob(0.74f, seed: 4, sides: 9, rings: 4).Painted(leaves).Speckled().At(0, 1.85f, 0)).WithoutUnderside().ToMesh();

    /// <summary>
    /// The last profile point dips from 0.38 to 0.35 at the axis, which hollows the cup.
    /// </summary>
    private static Shape Tulip(Color petals) =>
        GroundCover.Tuft + Shape.Lathe(4, (0.03f, 0.16f), (0.11f, 0.25f), (0.06f, 0.38f), (0, 0.35f)).Painted(petals.Shaded(1.12f));

    /// <summary>
    /// Height along the cord for t from 0 to 1: 2.75 at both ends and 2.375 at t 0.5, where t * (1
    /// - t) peaks.
    /// </summary>
    private static Vector3 OnCord(float t) => new((t - 0.5f) * MapPlan.Gate.Width, 2.75f - 1.5f * t * (1 - t), 0);
}
