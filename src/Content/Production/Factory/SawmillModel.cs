/*
 * Builds the sawmill's parts out of simple solids, each around its own origin, so the caller has
 * to place them. Most properties put together a new Shape on each read, while Trunk and Log keep
 * the mesh from their first read and hand out the same one afterwards. The blade's outline comes
 * from Tooth, called once for each corner. The public measures let other code line its own nodes
 * up with the bench, the logs and the blade.
 */
namespace Brackenrow.Content;

/// <summary>The sawmill's meshes: a log cabin, the saw bench before it, and the rack for the log pile.</summary>
public static class SawmillModel
{
    public const float BenchHeight = 0.62f;
    public const float LogRadius = 0.19f;
    public const float BladeRadius = 0.56f;

    /// <summary>
    /// The cabin finds the chimney's foot by taking 1.1 off this height, which puts it at y 2.2. A
    /// chimney of another height needs the same change in that subtraction, or its top leaves this
    /// point.
    /// </summary>
    public static readonly Vector3 ChimneyTop = new(0.7f, 3.3f, 0.3f);

    /// <summary>
    /// The front faces -z. The walls stand at y 0.2 and are 1.55 high, so the roof sits at 1.75; a
    /// change to either number has to move the roof and the porthole too.
    /// </summary>
    public static Shape Cabin => Shape.Of(
        Carpentry.Footing(2.9f, 2.1f),
        Carpentry.LogWalls(2.4f, 1.55f, 1.6f, Palette.Plank).At(0, 0.2f, 0),
        Carpentry.GableRoof(2.6f, 1.1f, 1.8f, Palette.Roof, Palette.CutWood, overhang: 0.28f).At(0, 1.75f, 0),
        Carpentry.Door(0.62f, 1.1f, Palette.SawmillTeal).At(-0.5f, 0.2f, -0.93f),
        Carpentry.Window(0.52f, 0.5f).At(0.5f, 1.02f, -0.93f),
        Carpentry.Window(0.52f, 0.5f).Turned(0, -90, 0).At(1.33f, 1.02f, 0),
        Carpentry.Porthole(0.19f).At(0, 2.08f, -0.92f),
        Carpentry.Chimney(1.1f).At(ChimneyTop - Vector3.Up * 1.1f));

    /// <summary>Runs along x, with the blade's slot at the origin.</summary>
    public static Shape Bench => Shape.Of(
        Shape.Box(3, 0.14f, 0.7f, 0.03f).Painted(Palette.SawmillTeal).At(0, BenchHeight - 0.1f, 0),
        Shape.Box(0.16f, BenchHeight - 0.1f, 0.16f).Painted(Palette.SawmillTeal.Shaded(0.72f)).Row(2, Vector3.Forward * 0.48f).Row(2, Vector3.Right * 2.5f)
            .At(0, BenchHeight / 2 - 0.05f, 0),
        Shape.Cylinder(0.05f, 0.56f, 6).Painted(Palette.Steel.Middle).Turned(90, 0, 0).Row(3, Vector3.Right * 0.3f)
            .At(1.05f, BenchHeight - 0.04f, -0.28f).Mirrored(),
        Shape.Box(0.7f, 0.42f, 0.5f, 0.06f).Painted(Palette.Truck).At(0, 0.25f, 0),
        Shape.Box(0.05f, 0.2f, 0.52f).Painted(Palette.Iron).Row(4, Vector3.Right * 0.12f).At(0, 0.24f, 0),
        Sawdust(0.36f).At(0.62f, 0, -0.34f),
        Sawdust(0.22f).At(-0.62f, 0, -0.42f));

    /// <summary>Turns about z.</summary>
    public static Shape Blade => Shape.Of(
        Shape.Extruded(0.04f, [.. Enumerable.Range(0, 28).Select(Tooth)]).Painted(Palette.Snow.Shaded(1.1f)),
        Shape.Ring(BladeRadius * 0.52f, 0.05f, 14).Painted(Palette.Steel.Middle).Turned(90, 0, 0),
        Shape.Cylinder(0.12f, 0.12f, 6).Painted(Palette.Red).Turned(90, 0, 0).At(0, 0, -0.06f));

    /// <summary>A trunk as it comes from the forest, lying along x.</summary>
    public static Mesh Trunk => field ??= Shape.Of(
        Shape.Log(0.2f, 0.95f, Palette.Bark.Shaded(0.85f)).Turned(0, 0, 90),
        Shape.Log(0.06f, 0.2f, sides: 5).Turned(0, 0, 25).At(-0.18f, 0.23f, 0),
        Shape.Blob(0.11f, sides: 5, rings: 2).Painted(Palette.Oak).At(-0.25f, 0.36f, 0)).ToMesh();

    /// <summary>One piece of the pile, lying along z.</summary>
    public static Mesh Log => field ??= Shape.Log(LogRadius, 1.5f).Turned(90, 0, 0).ToMesh();

    /// <summary>
    /// A beam with a post at each end, repeated 0.9 further along z. A Log is 1.5 long and so
    /// reaches past both frames.
    /// </summary>
    public static Shape Rack => Shape.Of(
        Shape.Box(2, 0.12f, 0.2f).Painted(Palette.Leather).At(0, 0.06f, 0),
        Shape.Log(0.07f, 1, Palette.Leather, 6).At(0.98f, 0.5f, 0).Mirrored()).Row(2, Vector3.Forward * 0.9f);

    /// <summary>
    /// Even layers hold four boards along z, odd ones two boards turned by 90 degrees to lie across
    /// them. Layer 3 has two boards, at y 0.265 and with shade 0.92. The step of 0.075 is just over
    /// the board's 0.07, so layers do not cut into each other.
    /// </summary>
    public static Shape Planks => Shape.Many(5, layer => Shape.Box(0.2f, 0.07f, 0.9f).Row(layer % 2 == 0 ? 4 : 2, Vector3.Right * (layer % 2 == 0 ? 0.23f : 0.6f))
        .Painted(Palette.CutWood.Shaded(0.8f + layer * 0.04f)).Turned(0, layer % 2 * 90, 0).At(0, 0.04f + layer * 0.075f, 0));

    /// <summary>
    /// The height follows the radius: 0.36 gives a heap 0.216 high.
    /// </summary>
    private static Shape Sawdust(float radius) =>
        Shape.Faceted(7, (radius, 0), (radius * 0.55f, radius * 0.4f), (0, radius * 0.6f)).Painted(Palette.CutWood).Speckled();

    /// <summary>
    /// Even corners are the notches and odd ones the tips, so 28 corners make 14 teeth. Corner 0
    /// lies at 0 degrees and radius 0.437, corner 1 at 4 degrees and 0.56, corner 2 at 25.7 degrees
    /// and 0.437 again. The steep rise and the long fall make each tooth lean one way.
    /// </summary>
    private static (float, float) Tooth(int corner)
    {
        // The division by 2 has to stay a whole-number one, since it gives both corners of a tooth
        // the same base angle.
        var (angle, radius) = (corner / 2 * 360f / 14 + corner % 2 * 4, corner % 2 == 0 ? BladeRadius * 0.78f : BladeRadius);
        return (radius * Maths.Cos(angle), radius * Maths.Sin(angle));
    }
}
