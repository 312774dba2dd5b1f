/*
 * Models the cage as loose pieces that are already in their places. PetScene joins them for the
 * whole cage and also gives each its own node for the broken one, so both match. The lodge is a
 * separate building and shares only the file's helper style with the cage.
 */
namespace Brackenrow.Content;

/// <summary>A domed cage with a great padlock, whole and in pieces, and the lodge that the pet moves into.</summary>
public static class CageModel
{
    /// <summary>
    /// Also sets the width of the collider that PetScene puts around the cage.
    /// </summary>
    public const float Radius = 0.95f;
    public const float FloorHeight = 0.1f;

    /// <summary>
    /// Sets the number of sides of the rings and the roof as well as the number of bars.
    /// </summary>
    private const int Bars = 10;

    /// <summary>
    /// Ten bars of three parts and four single pieces make 34. The half step puts the bars at 18,
    /// 54 and so on up to 342 degrees, which leaves the front, at 180, free between two of them.
    /// </summary>
    public static Shape[] Pieces =>
    [
        .. Enumerable.Range(0, Bars).SelectMany(i => Bar.Select(part => part.Turned(0, 360f * (i + 0.5f) / Bars, 0))),
        Shape.Ring(Radius, 0.2f, Bars).Painted(Palette.Iron).At(0, FloorHeight, 0),
        Shape.Ring(Radius, 0.1f, Bars).Painted(Palette.Iron).At(0, 1.6f, 0),
        (Shape.Cone(0.34f, 0.22f, Bars) + Shape.Ring(0.15f, 0.07f, 8).Turned(90, 0, 0).At(0, 0.32f, 0)).Painted(Palette.Gold).At(0, 2.2f, 0),
        Padlock.Turned(0, 0, 8).At(0.42f, 0.44f, -Radius),
    ];

    /// <summary>
    /// As high as FloorHeight, with a sloping rim over the outer fifth.
    /// </summary>
    public static Shape Straw => Shape.Faceted(9, (Radius, 0), (Radius * 0.8f, FloorHeight), (0, FloorHeight)).Painted(Palette.Birch.Light).Speckled(0.1f);

    /// <summary>
    /// The dark arch stands 0.02 in front of the cream one, which shows around it as a frame.
    /// </summary>
    public static Shape Lodge => Shape.Of(
        Carpentry.Footing(1.6f, 1.5f, 0.12f),
        Carpentry.LogWalls(1.05f, 0.85f, 0.95f, Palette.Bark).At(0, 0.12f, 0),
        Carpentry.GableRoof(1.25f, 0.6f, 1.05f, Palette.Spruce.Light, Palette.CutWood, overhang: 0.2f).At(0, 0.97f, 0),
        Arch(0.36f).Painted(Palette.Cream).At(0, 0.12f, -0.6f),
        Arch(0.28f).Painted(Palette.Ink).At(0, 0.12f, -0.62f),
        Shape.Lathe(8, (0.16f, 0), (0.22f, 0.14f), (0.17f, 0.14f)).Painted(Palette.Red).At(0.62f, 0, -1.05f),
        Shape.Disc(0.17f).Painted(Palette.Water.Light).At(0.62f, 0.12f, -1.05f));

    /// <summary>
    /// Neighbouring parts share an end point, so the bar looks unbroken until it falls apart. The
    /// two rods of the last part are joined, to keep the bend in one piece.
    /// </summary>
    private static Shape[] Bar =>
    [
        Steel(new(0, FloorHeight, Radius), new(0, 0.85f, Radius)),
        Steel(new(0, 0.85f, Radius), new(0, 1.6f, Radius)),
        Steel(new(0, 1.6f, Radius), new(0, 2, Radius * 0.72f)) + Steel(new(0, 2, Radius * 0.72f), new(0, 2.24f, 0.2f)),
    ];

    private static Shape Padlock => Shape.Of(
        Shape.Box(0.46f, 0.38f, 0.18f, 0.05f).Painted(Palette.Gold),
        Shape.Ring(0.14f, 0.07f, 8).Painted(Palette.Steel.Light).Turned(90, 0, 0).At(0, 0.22f, 0),
        Shape.Box(0.07f, 0.16f, 0.2f).Painted(Palette.Ink));

    private static Shape Steel(Vector3 from, Vector3 to) => Shape.Rod(from, to, 0.045f).Painted(Palette.Steel.Middle);

    /// <summary>
    /// Seven points, 30 degrees apart, form the half circle, and one more at each end brings the
    /// sides down to the ground. A radius of 0.36 gives a top at 0.76.
    /// </summary>
    private static Shape Arch(float radius) => Shape.Extruded(0.1f,
        [(radius, 0), .. Enumerable.Range(0, 7).Select(i => (radius * Maths.Cos(30 * i), 0.4f + radius * Maths.Sin(30 * i))), (-radius, 0)]);
}
