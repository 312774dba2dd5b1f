/*
 * Assembles the smithy's shapes from boxes, lathes and carpentry parts. Building joins the house,
 * furnace, anvil and a crate, while the coals, pedestal and rack stay apart so that SmithyScene
 * can place or style them separately. The front faces negative z. The shapes are properties that
 * build afresh on each read, so read them once and keep the result.
 */
namespace Brackenrow.Content;

/// <summary>The smithy's meshes: a stone house with an open hearth and an anvil before it, the pedestal and the racks.</summary>
public static class SmithyModel
{
    /// <summary>
    /// The furnace takes its x and z from here. Its chimney starts at 2.05 and is given 1.25, which
    /// adds up to this 3.3, so change them together.
    /// </summary>
    public static readonly Vector3 ChimneyTop = new(1.05f, 3.3f, -0.05f);
    /// <summary>
    /// Just above the furnace's base block, whose top is at 0.6, and in line with its middle. It
    /// does not follow if the furnace is moved.
    /// </summary>
    public static readonly Vector3 Hearth = new(1.05f, 0.62f, -0.42f);

    private const float WallHeight = 1.55f;

    public static Shape Building => Shape.Of(
        House.At(-0.6f, 0, 0.35f),
        Furnace.At(ChimneyTop with { Y = 0 }),
        Anvil.Turned(0, 12, 0).At(0.3f, 0, -1.1f),
        Carpentry.Crate(0.44f).Turned(0, 15, 0).At(-1.55f, 0, -1));

    /// <summary>Glowing, so it is drawn unlit.</summary>
    public static Shape Coals => Shape.Box(0.62f, 0.5f, 0.04f).Painted(Palette.Coals).At(0, 0.25f, -0.09f)
        + Shape.Many(6, i => Shape.Blob(0.11f, i, 5, 2).Painted(Palette.Embers)
            .At(i % 3 * 0.2f - 0.2f, 0.02f, -0.2f - i / 3 * 0.16f));

    public static Shape Pedestal => Shape.Of(
        Shape.Lathe(8, (0.62f, 0), (0.6f, 0.14f), (0.44f, 0.16f), (0.4f, 0.36f)).Painted(Palette.Rock).Speckled(),
        Shape.Lathe(8, (0.4f, 0.34f), (0.54f, 0.38f), (0.54f, 0.46f), (0.44f, 0.48f)).Painted(Palette.Gold),
        Shape.Disc(0.44f).Painted(Palette.Red).At(0, 0.48f, 0));

    /// <summary>
    /// The bottom board's top is at 0.16, the height at which SmithyScene stands the weapons.
    /// </summary>
    public static Shape Rack => Shape.Of(
        Shape.Log(0.08f, 1.35f, sides: 6).At(0.95f, 0.67f, 0.3f).Mirrored(),
        Shape.Box(2.1f, 0.13f, 0.08f).Painted(Palette.Plank).Row(2, Vector3.Up * 0.5f).At(0, 0.85f, 0.24f),
        Shape.Box(2.1f, 0.16f, 0.62f, 0.03f).Painted(Palette.Bark).At(0, 0.08f, 0.05f));

    /// <summary>
    /// The walls start at 0.2, on the footing. The front stones are 0.1 deep around z = -0.9 and so
    /// reach -0.95, which is why the door and window sit at -0.96.
    /// </summary>
    private static Shape House => Shape.Of(
        Carpentry.Footing(2.3f, 2),
        Shape.Box(2.1f, WallHeight, 1.8f).Painted(Palette.Rock.At(0.3f)).At(0, 0.2f + WallHeight / 2, 0),
        Masonry(2.1f, WallHeight, Palette.Rock.At(0.75f)).At(0, 0.2f, -0.9f),
        Masonry(1.8f, WallHeight, Palette.Rock.At(0.75f)).Turned(0, 90, 0).Row(2, Vector3.Right * 2.1f).At(0, 0.2f, 0),
        Carpentry.GableRoof(2.2f, 1, 1.9f, Palette.SmithySlate, Palette.Plank, overhang: 0.24f).At(0, 0.2f + WallHeight, 0),
        Carpentry.Door(0.62f, 1.05f, Palette.Bark).At(-0.42f, 0.2f, -0.96f),
        Carpentry.Window(0.44f, 0.44f).At(0.52f, 1.05f, -0.96f),
        Sign.At(0, 1.92f, -1.26f));

    /// <summary>
    /// The weapon is turned before it is mirrored, so that it and its reflection cross.
    /// </summary>
    private static Shape Sign => Forge.Plate(0.46f, 0.06f, Palette.Leather) + Forge.Plate(0.4f, 0.08f, Palette.Cream)
        + Weapons.All[0].SideView().At(-0.1f, -0.45f, 0).Scaled(0.46f).Turned(0, 0, -38).At(0.03f, 0, -0.07f).Mirrored();

    /// <summary>
    /// The brick piers rise from 0.6 to 1.2 and carry a lintel up to 1.5, which leaves the opening
    /// for the coals. The hood starts at 1.5, where the lintel ends.
    /// </summary>
    private static Shape Furnace => Shape.Of(
        Shape.Box(1.2f, 0.6f, 1.6f, 0.05f).Painted(Palette.Rock).Speckled().At(0, 0.3f, -0.1f),
        Shape.Box(1.04f, 0.9f, 0.9f).Painted(Palette.SmithyBrick.Shaded(0.8f)).At(0, 1.05f, 0.02f),
        Masonry(0.2f, 0.6f, Palette.SmithyBrick, depth: 0.42f).Row(2, Vector3.Right * 0.86f).At(0, 0.6f, -0.5f),
        Masonry(1.1f, 0.3f, Palette.SmithyBrick, depth: 0.3f).At(0, 1.2f, -0.42f),
        Shape.Box(1.08f, 0.6f, 1).Tapered(0.45f).Painted(Palette.Iron.Shaded(1.35f)).At(0, 1.8f, -0.02f),
        Carpentry.Chimney(1.25f).At(0, 2.05f, 0));

    /// <summary>
    /// The log is 0.36 high and the iron rises 0.35 above it, so the hot bar at 0.73 rests on the
    /// face at 0.71.
    /// </summary>
    private static Shape Anvil => Shape.Of(
        Shape.Log(0.3f, 0.36f).At(0, 0.18f, 0),
        Shape.Extruded(0.26f, (-0.2f, 0), (-0.09f, 0.1f), (-0.14f, 0.19f), (-0.5f, 0.33f), (0.32f, 0.35f), (0.32f, 0.22f),
            (0.12f, 0.16f), (0.2f, 0))
            .Painted(new Ramp(Palette.Iron, Palette.Steel.Dark)).At(0, 0.36f, 0),
        Shape.Box(0.26f, 0.05f, 0.1f).Painted(Palette.ForgeOrange).Turned(0, 20, 0).At(0.05f, 0.73f, 0));

    /// <summary>Courses of stones in the x-y plane, standing on y = 0.</summary>
    private static Shape Masonry(float width, float height, Color stone, float depth = 0.1f)
    {
        // Rounding up keeps stones within 0.31 by 0.5. A front wall of 2.1 by 1.55 gets 5 rows of
        // 5 columns, each 0.42 wide. Every row has one slot more than its columns, because odd
        // rows are shifted by half a stone.
        var (rows, columns) = ((int)float.Ceiling(height / 0.31f), (int)float.Ceiling(width / 0.5f));
        return Shape.Many(rows * (columns + 1), i =>
        {
            var (row, column) = int.DivRem(i, columns + 1);
            var (from, to) = (Joint(column - row % 2 * 0.5f), Joint(column + 1 - row % 2 * 0.5f));
            var at = new Vector3((from + to) / 2, (row + 0.5f) * height / rows, 0);
            // In that wall, the sixth slot of an even row runs from 1.05 to 1.05 and is dropped.
            // In an odd row it runs from 0.84 to 1.05 and gives the half stone at the end.
            return to <= from ? Shape.Empty
                : Shape.Box(to - from - 0.025f, height / rows - 0.025f, depth).Painted(stone.Shaded(1 + 0.1f * Noise.At(at))).At(at);
        });

        // Clamping cuts the shifted rows off flush with the wall's ends.
        float Joint(float column) => (Maths.Clamp01(column / columns) - 0.5f) * width;
    }
}
