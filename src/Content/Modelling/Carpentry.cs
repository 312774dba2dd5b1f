/*
 * Makes building parts by joining painted primitives, sized by the caller and returned for him to
 * place. The front is -z, which is why the door's knob lies on that side. A part is modelled about
 * the origin, turned if need be and only then moved, because a turn after the move would swing it
 * out of place. Walls and roof do not know of each other, so the caller lifts the roof by the
 * height of the walls.
 */
namespace Brackenrow.Content;

/// <summary>The painted parts that buildings are made of. Each faces south; walls and roofs stand on y = 0, centred on the origin.</summary>
public static class Carpentry
{
    private const float LogRadius = 0.14f;

    /// <summary>Four walls of round logs, whose pale ends cross at the corners.</summary>
    public static Shape LogWalls(float width, float height, float depth, Color bark)
    {
        // A course is 1.8 radii high, less than a log's thickness, so the logs sink into each
        // other. A height of 2.5 gives 2.5 / 0.252 = 9.9, hence 10 courses. Below about 0.13 there
        // are none, and only the inner box is left.
        var courses = (int)float.Round(height / (1.8f * LogRadius));
        return Shape.Box(width, height, depth).Painted(bark.Shaded(0.7f)).At(0, height / 2, 0) + Shape.Many(courses, i =>
        {
            // Dividing the height by the rounded count makes the courses fill it evenly.
            var (tone, y) = (bark.Shaded(i % 2 == 0 ? 1 : 0.9f), (i + 0.5f) * height / courses);
            // Logs along x lie 0.04 lower and those along z 0.04 higher, so the crossing ends are
            // staggered. The extra length carries the ends past the outer face of the wall they
            // cross.
            return Shape.Log(LogRadius, width + 0.44f, tone, 6).Turned(0, 0, 90).Row(2, Vector3.Forward * depth).At(0, y - 0.04f, 0)
                + Shape.Log(LogRadius, depth + 0.5f, tone, 6).Turned(90, 0, 0).Row(2, Vector3.Right * width).At(0, y + 0.04f, 0);
        });
    }

    /// <summary>Two tiled slopes with pale verges, and the gables under them. The ridge runs along z.</summary>
    public static Shape GableRoof(float width, float rise, float depth, Color tiles, Color gable, float overhang = 0.34f)
    {
        // A slope is the hypotenuse of half the width and the rise, plus the overhang: width 4 and
        // rise 1.5 give 2.5 + 0.34 = 2.84.
        var (length, span) = (new Vector2(width / 2, rise).Length() + overhang, depth + 2 * overhang);
        // Rounding down stretches the tiles to fill the slope instead of leaving a gap: 2.84 /
        // 0.36 gives 7 rows, each 0.41 long.
        var (rows, columns) = ((int)(length / 0.36f), (int)(span / 0.36f));
        // The slope is laid flat with the ridge at x = 0 and the eaves at +x, so that turning it
        // about the origin later tips it down from the ridge.
        var slope = Shape.Of(
            Shape.Box(length, 0.08f, span).Painted(tiles.Shaded(0.7f)).At(length / 2, 0, 0),
            Shape.Box(length + 0.06f, 0.2f, 0.11f).Painted(Palette.Cream).Row(2, Vector3.Forward * span).At(length / 2, 0.04f, 0),
            Shape.Many(rows * columns, i => Tile(i / columns, i % columns)));
        // The turn must come before the lift to the ridge, and mirroring comes last to make the
        // other slope. The bar on top covers the seam between them.
        return Shape.Prism(width, rise, depth).Painted(gable)
            + slope.Turned(0, 0, -Maths.Atan2(rise, width / 2)).At(0, rise + 0.04f, 0).Mirrored()
            + Shape.Box(0.2f, 0.14f, span + 0.18f, 0.04f).Painted(tiles.Shaded(0.8f)).At(0, rise + 0.17f, 0);

        // The extra 8 degrees go against the slope's own turn and raise each tile's downhill edge
        // over the next row. The noise varies the tone from tile to tile.
        Shape Tile(int row, int column)
        {
            var at = new Vector3((row + 0.5f) * length / rows, 0.07f, ((column + 0.5f) / columns - 0.5f) * span);
            return Shape.Box(length / rows, 0.06f, span / columns - 0.015f).WithoutUnderside()
                .Painted(tiles.Shaded(1 + 0.07f * Noise.At(at))).Turned(0, 0, 8).At(at);
        }
    }

    public static Shape Footing(float width, float depth, float height = 0.2f) =>
        Shape.Box(width, height, depth, 0.05f).Painted(Palette.Rock).Speckled().At(0, height / 2, 0);

    /// <summary>
    /// The three boards are narrower than their spacing and stand 0.01 proud of the darker panel,
    /// which shows between them as grooves. The frame is raised by half its extra height, so its
    /// foot stays level with the door's.
    /// </summary>
    public static Shape Door(float width, float height, Color paint) => Shape.Of(
        Shape.Box(width + 0.18f, height + 0.09f, 0.12f).Painted(Palette.Cream).At(0, 0.045f, 0),
        Shape.Box(width / 3 - 0.015f, height, 0.16f).Painted(paint).Row(3, Vector3.Right * width / 3),
        Shape.Box(width, height, 0.14f).Painted(paint.Shaded(0.7f)),
        Shape.Ball(0.05f, 5, 2).Painted(Palette.Gold.Light).At(width * 0.3f, 0, -0.11f)).At(0, height / 2, 0);

    /// <summary>Four panes over a sill, centred on the origin.</summary>
    public static Shape Window(float width, float height) => Shape.Of(
        Shape.Box(width + 0.16f, height + 0.16f, 0.12f).Painted(Palette.Cream),
        Shape.Box(width / 2 - 0.03f, height / 2 - 0.03f, 0.14f).Row(2, Vector3.Right * (width / 2 + 0.02f))
            .Row(2, Vector3.Up * (height / 2 + 0.02f)).Painted(Palette.Glass),
        Shape.Box(width + 0.26f, 0.07f, 0.24f).Painted(Palette.Cream).At(0, -height / 2 - 0.1f, 0));

    /// <summary>A round window for a gable, centred on the origin.</summary>
    public static Shape Porthole(float radius) =>
        (Shape.Ring(radius, 0.08f).Painted(Palette.Leather) + Shape.Cylinder(radius, 0.02f, 10).Painted(Palette.Glass.Dark)).Turned(-90, 0, 0);

    /// <summary>
    /// The cap is centred on the given height, so the chimney ends 0.08 above it, counting the dark
    /// slab that serves as the opening.
    /// </summary>
    public static Shape Chimney(float height) => Shape.Of(
        Shape.Box(0.42f, height, 0.42f).Painted(Palette.Rock).At(0, height / 2, 0),
        Shape.Box(0.54f, 0.14f, 0.54f, 0.03f).Painted(Palette.Rock.Dark).At(0, height, 0),
        Shape.Box(0.3f, 0.02f, 0.3f).Painted(Palette.Ink).At(0, height + 0.07f, 0));

    /// <summary>A squared timber between two points.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float thickness = 0.14f) => Shape.Rod(from, to, thickness * 0.7f, sides: 4);

    /// <summary>
    /// One corner post and one pair of rails are modelled, and Around(4) repeats them on the four
    /// sides. The rails reach slightly further out than the posts, which keeps their faces from
    /// coinciding.
    /// </summary>
    public static Shape Crate(float size) =>
        (Shape.Box(size * 0.9f, size * 0.94f, size * 0.9f).Painted(Palette.CutWood.Shaded(0.92f))
            + (Shape.Box(size * 0.16f, size, size * 0.16f).At(size * 0.42f, 0, size * 0.42f)
                + Shape.Box(size, size * 0.16f, size * 0.16f).Row(2, Vector3.Up * size * 0.85f).At(0, 0, size * 0.425f))
            .Painted(Palette.Plank).Around(4)).At(0, size / 2, 0);
}
