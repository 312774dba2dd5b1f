/*
 * Models the three houses shaped like their trade: a barrel, a drum and a boat shed. The order of
 * the calls matters. The barrel is built upright, painted by the direction of its facets, laid
 * down and raised to 1.4, and only then does `Where` drop what lies below the ground, as its
 * radius of 1.56 reaches to -0.16. The drum is squeezed to 0.8 of its depth, which brings its
 * front to 1.12 and explains the door at -1.14. Its roof tiers each start 0.1 below the top of the
 * last, and `float.Max` stops the fourth radius from going below zero.
 */
namespace Brackenrow.Content;

// The three houses that are built in the shape of their trade.
public static partial class WorkshopHouses
{
    /// <summary>A giant barrel on its side.</summary>
    private static Shape Cooperage => Shape.Of(
        Footing,
        Shape.Of(
            Shape.Lathe(16, (0, -1), (1.24f, -1), (1.24f, -1.12f), (1.36f, -1.12f), (1.56f, -0.4f), (1.56f, 0.4f), (1.36f, 1.12f), (0, 1.12f))
                .Painted(Palette.Plank).Speckled(0.12f).Painted(Palette.CutWood, facet => facet.Normal.Y < -0.99f),
            Shape.Ring(1.45f, 0.15f, 16).Row(2, Vector3.Up * 1.7f).Painted(Palette.Iron),
            Shape.Ring(1.55f, 0.15f, 16).Row(2, Vector3.Up * 0.6f).Painted(Palette.Iron)).Turned(90, 0, 0).At(0, 1.4f, 0).Where(f => f.Center.Y > 0),
        Carpentry.Door(0.62f, 1.1f, Rust).At(0, Floor, Front),
        Carpentry.Porthole(0.22f).At(0.78f, 1.1f, Front - 0.03f).Mirrored(),
        Pail.Turned(0, 0, 12).At(-0.4f, 2.86f, 0));

    /// <summary>
    /// The handle is a full ring stood upright, of which `Where` keeps the part above -0.1. The
    /// filter has to run before `At`, since it tests heights measured from the ring's own centre.
    /// </summary>
    private static Shape Pail => Shape.Of(
        Shape.Lathe(10, (0.34f, 0), (0.46f, 0.66f), (0.39f, 0.66f), (0.37f, 0.56f)).Painted(Palette.CutWood).Speckled(0.1f),
        Shape.Disc(0.38f, 10).Painted(Palette.Water.Light).At(0, 0.57f, 0),
        Shape.Ring(0.39f, 0.08f).Painted(Rust).At(0, 0.24f, 0),
        Shape.Ring(0.44f, 0.06f, 12).Painted(Palette.Iron).Turned(90, 0, 0).Where(facet => facet.Center.Y > -0.1f).At(0, 0.66f, 0));

    /// <summary>A drum under a pointed roof, with a golden note on top and organ pipes at its side.</summary>
    private static Shape MusicShop => Shape.Of(
        Footing,
        Shape.Of(
            Shape.Cylinder(1.4f, WallHeight, 12).Painted(Palette.Red).At(0, Floor, 0),
            Shape.Ring(1.4f, 0.18f, 12).Painted(Palette.Gold.Light).Row(2, Vector3.Up * 1.6f).At(0, Floor + WallHeight / 2, 0),
            Carpentry.Beam(new(0, 0.35f, 1.37f), new(0.35f, 1.85f, 1.36f), 0.07f).Mirrored().Around(12).Painted(Palette.Cream),
            Stripes(4, Plum, Plum.Shaded(1.18f), i => Shape.Lathe(12, (1.66f - i * 0.42f, Eaves + i * 0.26f), (float.Max(1.16f - i * 0.42f, 0), Eaves + 0.36f + i * 0.26f))))
        .Scaled(1, 1, 0.8f),
        Carpentry.Door(0.62f, 1.1f, Plum).At(0, Floor, -1.14f),
        Shape.Many(3, i => Shape.Cylinder(0.12f, 1.2f + i * 0.75f).Painted(Palette.Gold).At(1.3f + i * 0.14f, Floor, -0.75f + i * 0.26f)),
        Notes.Turned(20, 0, 6).At(0.05f, 3.2f, -0.1f));

    /// <summary>
    /// The heads and the stems use the same step between copies, 0.62 across and 0.1 up. The bar is
    /// tilted by 9 degrees to match, as 0.1 / 0.62 is the slope of about that angle. Change the
    /// step and the tilt together.
    /// </summary>
    private static Shape Notes => Shape.Of(
        Shape.Ball(0.23f, 8).Scaled(1.15f, 0.9f, 0.7f).Row(2, new Vector3(0.62f, 0.1f, 0)).At(-0.16f, 0.1f, 0),
        Shape.Box(0.11f, 0.8f, 0.12f).Row(2, new Vector3(0.62f, 0.1f, 0)).At(0.02f, 0.52f, 0),
        Shape.Box(0.74f, 0.22f, 0.14f).Turned(0, 0, 9).At(0.02f, 0.9f, 0)).Painted(Palette.Gold.Between(0.4f, 1));

    /// <summary>A boarded shed with a sailing boat on its flat roof.</summary>
    private static Shape Boatyard => Shape.Of(
        Footing,
        Stripes(7, Palette.Water.Light, Palette.Water.Dark, i => Shape.Box(Width, WallHeight / 7, Depth).At(0, Floor + (i + 0.5f) * WallHeight / 7, 0)),
        Shape.Box(0.16f, WallHeight, 0.16f).Painted(Palette.Snow).At(Width / 2, Floor + WallHeight / 2, Front).Mirrored(),
        Carpentry.Door(0.9f, 1.1f, Navy).At(0, Floor, Front),
        Stripes(4, Palette.Red, Palette.Snow, i => Shape.Ring(0.22f, 0.12f, 8).Where(f => f.Center is { X: > 0, Z: > 0 }).Turned(0, 90 * i, 0))
            .Turned(90, 0, 0).At(0.95f, 0.98f, Front - 0.07f).Mirrored(),
        Shape.Box(0.38f, 0.14f, Depth + 0.4f).Painted(Palette.Plank).Row(8, Vector3.Right * 0.4f).Speckled(0.08f).At(0, Eaves + 0.07f, 0),
        Sailboat.Turned(0, 8, 0).At(-0.1f, Eaves + 0.14f, -0.15f));

    /// <summary>
    /// The rim's profile begins at (0.52, 0.44), where the hull's ends, and both are stretched by
    /// 2.4 along x, so they meet without a gap. Hull, rim and deck must keep the same stretch.
    /// </summary>
    private static Shape Sailboat => Shape.Of(
        Shape.Lathe(10, (0, 0), (0.3f, 0), (0.48f, 0.3f), (0.52f, 0.44f)).Painted(Palette.Red).Scaled(2.4f, 1, 1),
        Shape.Lathe(10, (0.52f, 0.44f), (0.53f, 0.55f), (0.45f, 0.55f), (0.45f, 0.48f)).Painted(Palette.Snow).Scaled(2.4f, 1, 1),
        Shape.Disc(0.46f, 10).Painted(Palette.CutWood).Scaled(2.4f, 1, 1).At(0, 0.48f, 0),
        Shape.Cylinder(0.05f, 1.65f, 6).Painted(Palette.Leather).At(0, 0.48f, 0),
        Shape.Extruded(0.04f, (0.08f, 0.75f), (0.08f, 2.05f), (0.65f, 1.5f), (1, 0.75f)).Painted(Palette.Snow.Shaded(1.15f)),
        Shape.Extruded(0.04f, (-0.08f, 0.75f), (-0.08f, 1.85f), (-0.95f, 0.75f)).Painted(Palette.Gold.Light));
}
