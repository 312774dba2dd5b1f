/*
 * Composes the wagon and its pitch from simple shapes, in units of the world. Wagon joins the
 * body, roof bands, wheels, shafts and wares, while Pitch joins cobbles and pennants. The wagon's
 * parts take their places from the shared length, width, floor and eaves, though some offsets are
 * fixed numbers that a change of size would leave behind.
 */
namespace Brackenrow.Content;

/// <summary>The pedlar's wagon, lying along x with its counter to the south, and the pitch that waits for it.</summary>
public static class WagonModel
{
    private const float Length = 2.5f, Width = 1.3f, Floor = 0.6f, Eaves = 2.15f;

    /// <summary>
    /// Mirrored copies a wheel along x only, so each side of the wagon needs its own pair. The
    /// wares stand at 1.24, which is the top of the counter: 1.2 plus half its thickness of 0.08.
    /// </summary>
    public static Shape Wagon => Shape.Of(
        Body,
        Shape.Many(7, Stripe),
        Wheel.At(0.85f, 0.46f, -Width / 2 - 0.12f).Mirrored(),
        Wheel.At(0.85f, 0.46f, Width / 2 + 0.12f).Mirrored(),
        Carpentry.Beam(new(-Length / 2, Floor, 0), new(-Length / 2 - 0.7f, 0.08f, 0), 0.1f).Painted(Palette.Leather).Row(2, Vector3.Forward * 0.6f),
        Wares.At(0, 1.24f, -Width / 2 - 0.12f),
        Carpentry.Crate(0.5f).Turned(0, 20, 0).At(Length / 2 + 0.36f, 0, -0.6f));

    /// <summary>Cobbles between two pennants.</summary>
    public static Shape Pitch => Shape.Of(
        Shape.Many(24, Cobble).WithoutUnderside(),
        Pennant(Palette.WagonPlum).At(-1.75f, 0, 1.3f),
        Pennant(Palette.Gold.Middle).At(1.85f, 0, 1.1f));

    /// <summary>
    /// Eight planks share the length, each 0.02 short of its 0.3125 to leave a gap. The back wall
    /// fills z 0.15 to 0.65, and the counter runs from 0.18 out to -1.02, beyond the side at -0.65.
    /// </summary>
    private static Shape Body => Shape.Of(
        Shape.Box(Length + 0.16f, 0.14f, Width + 0.12f, 0.03f).Painted(Palette.Leather).At(0, Floor, 0),
        Shape.Box(Length / 8 - 0.02f, 0.56f, Width).Row(8, Vector3.Right * Length / 8).Painted(Palette.WagonTeal).Speckled().At(0, Floor + 0.3f, 0),
        Shape.Box(Length, Eaves - Floor, 0.5f).Painted(Palette.WagonTeal.Shaded(0.8f)).At(0, (Eaves + Floor) / 2, 0.4f),
        Shape.Box(0.12f, Eaves - Floor, 0.12f).Painted(Palette.Gold).At(Length / 2 - 0.03f, (Eaves + Floor) / 2, 0.03f - Width / 2).Mirrored(),
        Shape.Box(Length + 0.1f, 0.08f, 1.2f, 0.02f).Painted(Palette.CutWood).At(0, 1.2f, -0.42f));

    /// <summary>
    /// Modelled lying flat, with the hub lowered by half its height to centre it, and only then
    /// turned upright as a whole.
    /// </summary>
    private static Shape Wheel => Shape.Of(
        Shape.Ring(0.41f, 0.1f, 12).Painted(Palette.Red),
        Shape.Box(0.8f, 0.05f, 0.06f).Around(3).Painted(Palette.Gold.Light),
        Shape.Cylinder(0.1f, 0.18f, 6).Painted(Palette.Red).At(0, -0.09f, 0)).Turned(90, 0, 0);

    /// <summary>
    /// The coin stacks grow from 0.1 to 0.26 high, the middle one set forward.
    /// </summary>
    private static Shape Wares => Shape.Of(
        Shape.Many(3, i => Shape.Cylinder(0.13f, 0.1f + i * 0.08f).Painted(Palette.Gold).At(-0.95f + i * 0.2f, 0, i % 2 * -0.15f)),
        Shape.Lathe(6, (0, 0), (0.22f, 0.24f), (0.13f, 0.36f), (0, 0.36f)).Painted(Palette.WagonAwning).Speckled(0.1f).At(0, 0, -0.05f),
        Shape.Of(Piles.Pyramid(2, 2, 0.11f).Select(place => Shape.Log(0.11f, 0.42f).Turned(90, 0, 0).At(place))).At(0.75f, 0.1f, 0));

    // A band of the canvas roof, which ends over the counter in a scallop.
    private static Shape Stripe(int index)
    {
        // Seven bands of 2.8 / 7 = 0.4 overhang the body by 0.15 at each end.
        const float width = (Length + 0.3f) / 7, reach = Width / 2 + 0.08f;
        // Seven points at steps of 30 degrees trace half an ellipse, from (0.73, 0) over (0, 0.55)
        // to (-0.73, 0).
        var arch = Shape.Extruded(width, [.. Enumerable.Range(0, 7).Select(i => (reach * Maths.Cos(i * 30), 0.55f * Maths.Sin(i * 30)))]);
        var scallop = Shape.Cylinder(width / 2, 0.04f, 10).Turned(90, 0, 0).At(0, 0, -reach - 0.02f);
        // Bands stand from x -1.2 to 1.2 about index 3, and the odd count makes both ends plum.
        return (arch.Turned(0, 90, 0) + scallop).Painted(index % 2 == 0 ? Palette.WagonPlum : Palette.Cream).At((index - 3) * width, Eaves, 0);
    }

    private static Shape Cobble(int index)
    {
        // Six stones to a row in four rows, with alternate rows shifted by -0.2 and 0.2 of a step.
        // Stone 0 lands at (-1.51, -0.84), stone 7 at (-0.73, -0.28).
        var at = new Vector3((index % 6 - 2.5f + index / 6 % 2 * 0.4f - 0.2f) * 0.56f, 0, (index / 6 - 1.5f) * 0.56f);
        // A six-sided stone looks the same after 60 degrees, so the turn is scaled to that.
        return Shape.Cylinder(0.27f, 0.03f, 6).Painted(Palette.Rock.At(0.8f + 0.2f * Noise.At(at))).Turned(0, 60 * Noise.At(at, 1), 0).At(at);
    }

    /// <summary>
    /// The pole is centred at half its height so that it stands on the ground.
    /// </summary>
    private static Shape Pennant(Color color) => Shape.Of(
        Shape.Log(0.06f, 2.6f).At(0, 1.3f, 0),
        Shape.Ball(0.1f).Painted(Palette.Gold).At(0, 2.66f, 0),
        Shape.Extruded(0.03f, (0, 2.52f), (0.75f, 2.26f), (0, 2)).Painted(color));
}
