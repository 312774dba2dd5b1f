namespace Brackenrow.Content;

/// <summary>The tokens of what trees give, about one unit across and facing south. They hover over the tree and fall out of it.</summary>
public static class Emblems
{
    public static Shape Bolt =>
        Shape.Extruded(0.2f, (0.17f, 0.62f), (-0.4f, -0.08f), (-0.06f, -0.08f), (-0.17f, -0.62f), (0.42f, 0.14f), (0.08f, 0.14f))
            .Painted(Palette.Gold.Between(0.4f, 1));

    public static Shape Dumbbell => (Shape.Rod(new(-0.58f, 0, 0), new(0.58f, 0, 0), 0.08f).Painted(Palette.Steel.Light)
        + (Weight(0.32f).At(0.24f, 0, 0) + Weight(0.23f).Shaded(1.15f).At(0.39f, 0, 0)).Mirrored()).Turned(0, 0, 20);

    public static Shape Target => (Shape.Ring(0.44f, 0.15f, 12).Painted(Palette.Water.Dark) + Shape.Cylinder(0.38f, 0.08f, 12).Painted(Palette.Snow)
        .At(0, -0.04f, 0) + Shape.Ball(0.18f, 8, 2).Painted(Palette.Water.Dark)).Turned(90, 0, 0);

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

    private static Shape Weight(float radius) => Shape.Cylinder(radius, 0.15f).Painted(Palette.Red).Speckled().Turned(0, 0, -90);
}
