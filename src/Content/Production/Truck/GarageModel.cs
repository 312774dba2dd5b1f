/*
 * Builds the garage and its surroundings from simple solids, with the front towards -z. Tyre is
 * used twice, in the stack and as the sign over the door. Bay takes its size from the caller and
 * divides it into three columns and four rows of slabs, where slab 7 falls in column 1 of row 2.
 * Nothing is cached, so each read or call builds its shapes again.
 */
namespace Brackenrow.Content;

/// <summary>The car station, and the bay beside it.</summary>
public static class GarageModel
{
    /// <summary>
    /// The walls reach from y 0.075 to 1.825, so they sink into the footing and meet the roof at
    /// 1.82. The painted band is 0.06 wider than the walls, which keeps its faces clear of theirs.
    /// </summary>
    public static Shape Garage => Shape.Of(
        Carpentry.Footing(2.5f, 2.1f, 0.14f),
        Shape.Box(2.2f, 1.75f, 1.8f).Painted(Palette.Cream).At(0, 0.95f, 0),
        Shape.Box(2.26f, 0.45f, 1.86f).Painted(Palette.GarageRoof).At(0, 0.36f, 0),
        Shape.Box(0.16f, 1.7f, 0.16f).Painted(Palette.Plank).Row(2, Vector3.Forward * 1.76f).At(1.08f, 0.98f, 0).Mirrored(),
        Carpentry.GableRoof(2.3f, 0.85f, 1.82f, Palette.GarageBlue, Palette.Cream, overhang: 0.24f).At(0, 1.82f, 0),
        RollerDoor.At(0, 0.14f, -0.92f),
        Carpentry.Window(0.6f, 0.45f).Turned(0, 90, 0).At(-1.1f, 1.15f, 0),
        Carpentry.Window(0.6f, 0.45f).Turned(0, -90, 0).At(1.1f, 1.15f, 0),
        (Tyre + Shape.Cylinder(0.18f, 0.12f, 10).Painted(Palette.Truck) + Shape.Cylinder(0.06f, 0.16f, 6).Painted(Palette.Red))
            .Turned(-90, 0, 0).At(0, 2.02f, -0.98f));

    /// <summary>
    /// The display and the dark strip are 0.36 and 0.38 deep against the body's 0.34, so each
    /// stands out a little on both sides.
    /// </summary>
    public static Shape Pump => Shape.Of(
        Carpentry.Footing(0.6f, 0.5f, 0.1f),
        Shape.Box(0.44f, 0.95f, 0.34f, 0.06f).Painted(Palette.Red).At(0, 0.56f, 0),
        Shape.Box(0.3f, 0.24f, 0.36f).Painted(Palette.Snow).At(0, 0.78f, 0),
        Shape.Box(0.18f, 0.05f, 0.38f).Painted(Palette.Iron).At(0, 0.78f, 0),
        Shape.Ball(0.16f).Painted(Palette.Gold).At(0, 1.16f, 0),
        Shape.Ring(0.2f, 0.05f).Painted(Palette.Rubber).Turned(90, 0, 0).Scaled(0.7f, 1.3f, 1).At(0.24f, 0.52f, 0));

    /// <summary>
    /// Steps up by a tyre's thickness of 0.19, with small shifts that make the stack look careless.
    /// </summary>
    public static Shape Tyres => Shape.Many(3, i => Tyre.At(0.04f * (i % 2), i * 0.19f, 0.03f * i));

    /// <summary>A paved stand with painted edges, and a striped buffer at its southern end.</summary>
    public static Shape Bay(float width, float depth) => Shape.Of(
        Shape.Many(12, i => Shape.Box(width / 3 - 0.03f, 0.04f, depth / 4 - 0.03f).Painted(Palette.Rock.At(0.72f + 0.14f * Noise.At(new Vector3(i))))
            .At((i % 3 - 1) * width / 3, 0, (i / 3 - 1.5f) * depth / 4)),
        Shape.Box(0.1f, 0.05f, 0.42f).Painted(Palette.Truck).Row(5, Vector3.Forward * 0.72f).At(width / 2 - 0.14f, 0, 0).Mirrored(),
        Shape.Many(7, i => Shape.Box(0.26f, 0.2f, 0.2f).Painted(i % 2 == 0 ? Palette.Truck : Palette.Iron).At((i - 3) * 0.26f, 0.1f, -depth / 2)))
        .WithoutUnderside();

    /// <summary>
    /// The outline ends where it starts, which leaves a hole of radius 0.17. The tyre lies flat
    /// with its underside at y 0; the garage has to tip it by 90 degrees to show it from the front.
    /// </summary>
    private static Shape Tyre => Shape.Lathe(10, (0.17f, 0), (0.27f, 0), (0.32f, 0.05f), (0.32f, 0.14f), (0.27f, 0.19f), (0.17f, 0.19f), (0.17f, 0))
        .Painted(Palette.Rubber).Speckled(0.1f);

    /// <summary>
    /// Each layer is deeper than the one before, from 0.08 to 0.18, so none is hidden. The slats
    /// are 0.17 high and 0.18 apart, which leaves a thin dark gap; below them, up to about y 0.375,
    /// the plain panel shows.
    /// </summary>
    private static Shape RollerDoor => Shape.Of(
        Shape.Box(1.66f, 1.38f, 0.08f).Painted(Palette.GarageBlue).At(0, 0.69f, 0),
        Shape.Box(1.44f, 1.26f, 0.1f).Painted(Palette.Iron).At(0, 0.63f, 0),
        Shape.Box(1.44f, 0.17f, 0.16f, 0.03f).Painted(Palette.Truck).Row(5, Vector3.Up * 0.18f).At(0, 0.82f, 0),
        Shape.Box(0.28f, 0.12f, 0.18f).Painted(Palette.Glass).Row(3, Vector3.Right * 0.4f).At(0, 0.82f, 0));
}
