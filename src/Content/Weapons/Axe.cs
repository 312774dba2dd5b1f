/*
 * Builds the axe from a handle along y and a head drawn edge towards x, which Model turns and
 * lifts into place.
 */
namespace Brackenrow.Content;

/// <summary>The first weapon, held at the origin.</summary>
public static class Axe
{
    /// <summary>
    /// The blade's top corner, 0.28 up, lands at 1.1, above the handle's 1.05, and so sets the
    /// length that WeaponModel measures for the trail.
    /// </summary>
    public static Shape Model() => Handle + Head.Turned(0, -90, 0).At(0, 0.82f, 0);

    private static Shape Handle => Shape.Of(
        Shape.Lathe(6, (0, -0.24f), (0.075f, -0.22f), (0.05f, -0.12f), (0.055f, 1.04f), (0, 1.05f)).Painted(Palette.Plank).Speckled(),
        Shape.Cylinder(0.066f, 0.12f, 6).Painted(Palette.Red).At(0, 0.52f, 0));

    /// <summary>
    /// Both blade parts share three corners, so they meet without a gap.
    /// </summary>
    private static Shape Head => Shape.Of(
        Shape.Box(0.27f, 0.27f, 0.17f, bevel: 0.03f).Painted(Palette.Steel.At(0.2f)),
        Honed(Shape.Extruded(0.13f, (0.1f, 0.11f), (0.4f, 0.23f), (0.44f, 0), (0.38f, -0.29f), (0.24f, -0.14f), (0.1f, -0.11f)))
            .Painted(Palette.Steel.At(0.7f)),
        Honed(Shape.Extruded(0.13f, (0.4f, 0.23f), (0.5f, 0.28f), (0.56f, 0), (0.47f, -0.37f), (0.38f, -0.29f), (0.44f, 0))).Painted(Palette.Snow));

    /// <summary>
    /// Thins the blade towards its edge: a factor of 0.96 at x = 0.1, but 0.086 at 0.56. Past about
    /// 0.605 it turns negative and the sides would cross.
    /// </summary>
    private static Shape Honed(Shape blade) => blade.Warped(point => point with { Z = point.Z * (1.15f - point.X * 1.9f) });
}
