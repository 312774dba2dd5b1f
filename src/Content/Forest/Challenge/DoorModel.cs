/*
 * Models the gate from simple shapes, centred on x 0 and sized from MapPlan.ChallengeDoor. Arch
 * holds the fixed parts, while Wing and Padlock are separate so that the scene can give them nodes
 * of their own. The shape properties keep nothing and build anew at each read. As the gate faces
 * south, a smaller z brings a part further to the front.
 */
namespace Brackenrow.Content;

/// <summary>The challenge's gate: two stone pillars under a timber arch, plank wings and a padlock. It faces south.</summary>
public static class DoorModel
{
    public const float Height = 3.3f;

    /// <summary>
    /// Two wings of this width meet at x 0 and leave 0.1 to either edge of the opening.
    /// </summary>
    public static readonly float WingWidth = MapPlan.ChallengeDoor.Width / 2 - 0.1f;

    private static readonly float PillarX = MapPlan.ChallengeDoor.Width / 2 + 0.22f;

    public static Shape Arch => Shape.Of(
        Pillar.At(PillarX, 0, 0).Mirrored(),
        Shape.Log(0.17f, 2 * PillarX + 1.1f).Turned(0, 0, 90).At(0, 2.85f, 0),
        Shape.Rod(new(PillarX, 2.05f, 0), new(PillarX - 0.75f, 2.85f, 0), 0.08f, sides: 4).Painted(Palette.Leather).Mirrored(),
        Crest.At(0, 2.95f, -0.2f));

    /// <summary>The west wing, with its hinge on the origin.</summary>
    public static Shape Wing => Shape.Many(5, Plank) + Shape.Box(WingWidth - 0.06f, 0.15f, 0.2f).Painted(Palette.Iron)
        .Row(2, Vector3.Up * 0.75f).At(WingWidth / 2, 0.8f, 0);

    /// <summary>
    /// Thirteen links 0.24 apart run from x -1.44 to 1.44. The square term makes the chain sag:
    /// 0.42 high in the middle and 0.42 + 0.008 * 36 = 0.708 at the ends. Links are turned by 20
    /// and 90 degrees alternately, like those of a real chain.
    /// </summary>
    public static Shape Padlock => Shape.Of(
        Shape.Many(13, i => Shape.Ring(0.11f, 0.04f, 6).Scaled(1.4f, 1, 1).Turned(i % 2 * 70 + 20, 0, 0)
            .At((i - 6) * 0.24f, 0.42f + 0.008f * (i - 6) * (i - 6), 0.04f)).Painted(Palette.Steel),
        Shape.Ring(0.22f, 0.07f).Turned(90, 0, 0).Painted(Palette.Steel.Light).At(0, 0.28f, -0.08f),
        Shape.Box(0.7f, 0.56f, 0.24f, bevel: 0.07f).Painted(Palette.Gold).At(0, 0, -0.08f),
        Shape.Box(0.1f, 0.24f, 0.04f).Painted(Palette.Ink).At(0, 0, -0.2f));

    /// <summary>A pole whose pennant flies east.</summary>
    public static Shape Flag(Ramp cloth, float height) => Shape.Of(
        Shape.Cylinder(0.05f, height, 5).Painted(Palette.Leather),
        Shape.Ball(0.1f, 5, 2).Painted(Palette.Gold).At(0, height + 0.05f, 0),
        Shape.Extruded(0.04f, (0, -0.56f), (0, 0), (0.8f, -0.28f)).Painted(cloth).At(0.04f, height - 0.06f, 0));

    /// <summary>
    /// Stones 0.7, 0.64 and 0.58 wide stack up to 1.26. The log, 1.9 long around 2.2, starts at
    /// 1.25, just inside the top stone, and ends at 3.15, which covers the flag's foot at 3.1.
    /// </summary>
    private static Shape Pillar => Shape.Of(
        Shape.Many(3, i => Shape.Box(0.7f - i * 0.06f, 0.42f, 0.7f - i * 0.06f, bevel: 0.06f).Painted(Palette.Rock).Speckled(0.08f)
            .Turned(0, i % 2 * 14 - 5, 0).At(0, 0.21f + i * 0.42f, 0)),
        Shape.Log(0.2f, 1.9f).At(0, 2.2f, 0),
        Flag(Tone.Red.Face, 0.85f).At(0, 3.1f, 0));

    /// <summary>Two crossed axes behind a shield.</summary>
    private static Shape Crest => Shape.Of(
        (Shape.Box(0.09f, 1.6f, 0.08f).Painted(Palette.CutWood)
            + Shape.Extruded(0.1f, (0.1f, 0.42f), (-0.4f, 0.28f), (-0.4f, 0.84f), (0.1f, 0.7f)).Painted(Palette.Steel)).Turned(0, 0, 42).Mirrored(),
        Shield(0.5f).Painted(Palette.Gold).At(0, 0, -0.08f),
        Shield(0.39f).Painted(Tone.Red.Face).At(0, 0, -0.12f),
        Shape.Prism(0.4f, 0.3f, 0.06f).Row(2, Vector3.Up * 0.17f).Painted(Palette.Cream).At(0, -0.12f, -0.19f)).Turned(18, 0, 0);

    /// <summary>
    /// Scaled in x and y alone, so the thickness stays the same at any size; in the crest, the
    /// smaller red shield before the larger one leaves a gold rim.
    /// </summary>
    private static Shape Shield(float size) => Shape.Extruded(0.1f, (0, -1.1f), (-0.85f, -0.3f), (-0.85f, 0.85f), (0.85f, 0.85f), (0.85f, -0.3f))
        .Scaled(size, size, 1);

    private static Shape Plank(int index)
    {
        // A fifth of the wing less 0.024 leaves a gap between planks. The shoulders rise from 1.4
        // at the hinge to 1.84 at the middle of the gate, with a point 0.2 higher.
        var (half, top) = (WingWidth / 10 - 0.012f, 1.4f + index * 0.11f);
        return Shape.Extruded(0.12f, (-half, 0.1f), (-half, top), (0, top + 0.2f), (half, top), (half, 0.1f))
            .Painted(Palette.Plank.Shaded(index % 2 == 0 ? 1 : 0.88f)).At((index + 0.5f) * WingWidth / 5, 0, 0);
    }
}
