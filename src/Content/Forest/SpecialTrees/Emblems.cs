namespace Brackenrow.Content;

/// <summary>The tokens of what trees give, about one unit across and facing south. They hover over the tree and fall out of it.</summary>
public static class Emblems
{
    public static Shape Bolt =>
        Shape.Extruded(0.2f, (0.17f, 0.62f), (-0.4f, -0.08f), (-0.06f, -0.08f), (-0.17f, -0.62f), (0.42f, 0.14f), (0.08f, 0.14f))
            .Painted(Palette.Gold.Between(0.4f, 1));

    /// <summary>A flexed arm, as on the power buff's icon.</summary>
    public static Shape Biceps => Shape.Extruded(0.2f, Outline(
            (14, 112), (14, 70), (34, 24), (48, 14), (66, 15), (73, 26), (68, 39), (60, 42), (52, 40), (50, 56), (51, 72),
            (79, 54), (111, 66), (118, 95), (99, 115), (56, 120)))
        .Painted(Palette.Skin).Speckled(0.1f);

    /// <summary>Four arrows that point out of a blue disc, as on the range buff's icon.</summary>
    public static Shape ArrowRing
    {
        get
        {
            var arrow = Shape.Extruded(0.24f, Outline((64, 14), (80, 32), (71, 32), (71, 43), (57, 43), (57, 32), (48, 32)))
                .Painted(Palette.Snow);
            return (Shape.Cylinder(0.47f, 0.12f, 14).Painted(Palette.Water.Light).At(0, -0.06f, 0)
                    + Shape.Cylinder(0.32f, 0.16f, 14).Painted(Palette.Water.Dark).At(0, -0.08f, 0)
                    + Shape.Cylinder(0.11f, 0.2f, 10).Painted(Palette.Cream).At(0, -0.1f, 0)).Turned(90, 0, 0)
                + Shape.Many(4, i => arrow.Turned(0, 0, 45 + i * 90));
        }
    }

    public static Shape Logs => Shape.Many(3, i => Shape.Log(0.21f, 0.8f).Turned(90, 0, 0).At(0, 0.24f, 0).Turned(0, 0, i * 120)).Turned(0, 25, 0);

    public static Shape Gem => Shape.Lathe(6, (0, -0.52f), (0.5f, 0.12f), (0.3f, 0.4f), (0, 0.4f)).Painted(Palette.Amethyst).Speckled(0.14f);

    /// <summary>It lies on its back, as the drop only turns it about the vertical.</summary>
    public static Shape Book => Shape.Of(
        Shape.Box(0.95f, 0.2f, 0.72f).Painted(Palette.Cream),
        Shape.Box(1.04f, 0.06f, 0.82f, bevel: 0.02f).Painted(Palette.Amethyst.At(0.15f)).Row(2, Vector3.Up * 0.24f),
        Shape.Box(1.04f, 0.3f, 0.08f, bevel: 0.02f).Painted(Palette.Amethyst.Dark).At(0, 0, -0.39f),
        Bolt.Scaled(0.62f, 0.62f, 0.3f).Turned(90, -90, 0).At(0, 0.16f, 0.02f));

    public static Shape Orb => Shape.Ball(0.24f, 7, 3).Painted(Tone.Blue.Face).Speckled(0.14f);

    public static Shape Jigsaw => (Shape.Extruded(0.16f, (-0.36f, -0.36f), (-0.36f, 0.36f), (0.36f, 0.36f), (0.36f, -0.36f),
        (0.08f, -0.36f), (0.15f, -0.2f), (0, -0.09f), (-0.15f, -0.2f), (-0.08f, -0.36f)) + Knob + Knob.Turned(0, 0, -90)).Painted(Palette.Amethyst);

    private static Shape Knob => Shape.Cylinder(0.16f, 0.16f).At(0, -0.08f, 0).Turned(90, 0, 0).At(0, 0.47f, 0);

    /// <summary>Takes points of a drawing 128 across, with y down, to a shape one unit across about the origin.</summary>
    private static (float X, float Y)[] Outline(params (float X, float Y)[] drawn) => [.. drawn.Select(p => ((p.X - 64) / 120, (64 - p.Y) / 120))];
}
