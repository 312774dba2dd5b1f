/*
 * Builds the pond as one node at its planned centre: flat sheets of water in the turf's shadowless
 * style, with the upright growth as a child model. All shapes are laid out around the pond's
 * middle, and solid points along x mark the shore.
 */
namespace Brackenrow.Content;

/// <summary>The pond in the meadow, with its sandy bank, lilies and reeds.</summary>
public static class Pond
{
    /// <summary>
    /// Each pool is smaller and slightly higher than the one before, from 0.012 up to 0.036, so it
    /// covers the last without lying in its plane. The pads top them at 0.046.
    /// </summary>
    private static Shape Water => Shape.Of(
        Pool(1, 0.012f).Painted(Palette.Road.Light),
        Pool(0.87f, 0.02f).Painted(Palette.PondShallows),
        Pool(0.82f, 0.028f).Painted(Palette.Water.Light),
        Pool(0.62f, 0.036f).Painted(Palette.Water.Dark),
        Pad(0.27f).At(0.9f, 0, 0.4f),
        Pad(0.3f).At(0.3f, 0, -0.6f),
        Pad(0.17f).At(0.75f, 0, -0.75f),
        Pad(0.22f).At(-1.1f, 0, 0.2f));

    /// <summary>
    /// Blossom and heart share the second pad's spot, (0.3, -0.6), so the three move together.
    /// </summary>
    private static Shape Growth => Shape.Of(
        Shape.Cone(0.06f, 0.17f, 4).Turned(50, 0, 0).Around(6).Painted(Palette.Blossom).At(0.3f, 0.06f, -0.6f),
        Shape.Ball(0.05f, 4, 1).Painted(Palette.Gold.Light).At(0.3f, 0.13f, -0.6f),
        Reeds.At(1.2f, 0, 1.3f),
        Reeds.Turned(0, 100, 0).At(-1.9f, 0, 0.8f),
        Props.Stone(0.42f, 3).At(0.2f, 0, 1.75f),
        Props.Stone(0.26f, 4).At(-0.4f, 0, 1.75f),
        Props.Stone(0.36f, 5).At(2.05f, 0, -1.05f));

    /// <summary>
    /// Heights cycle through 0.75, 0.89 and 1.03; steps of 72 degrees close the ring of five.
    /// </summary>
    private static Shape Reeds => Shape.Many(5, i =>
        (Shape.Cone(0.035f, 1, 3).Painted(Palette.Oak) + Shape.Cylinder(0.05f, 0.22f, 4).Painted(Palette.Leather).At(0, 0.6f, 0))
            .Scaled(0.75f + i % 3 * 0.14f).Turned(10, 0, 0).At(0, 0, 0.14f).Turned(0, i * 72, 0));

    public static void Build(Node map)
    {
        var pond = map.AddModel("Pond", Water, MapPlan.Pond.Center, style: Turf.Style);
        pond.AddModel("Growth", Growth);
        foreach (var x in (float[])[-0.8f, 0, 0.8f])
            pond.AddPoint("Shore", Vector3.Right * x).MakeSolid(1.55f);
    }

    /// <summary>
    /// Roughening comes before scaling, so the ragged edge stretches with the oval.
    /// </summary>
    private static Shape Pool(float size, float height) =>
        Shape.Disc(1, 13).Roughened(0.06f).Scaled(size * MapPlan.Pond.Width / 2, 0, size * MapPlan.Pond.Depth / 2).At(0, height, 0);

    /// <summary>
    /// Leaving out one facet notches the pad. The radius also sets its heading: 0.3 turns it 270
    /// degrees.
    /// </summary>
    private static Shape Pad(float radius) =>
        new Shape(Shape.Disc(radius, 9).Facets.Skip(1)).Painted(Palette.Oak.At(0.6f)).Turned(0, radius * 900, 0).At(0, 0.046f, 0);
}
