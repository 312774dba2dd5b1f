/*
 * Draws a small field of one crop on a workshop's plot while both the shop's locker and its house
 * are inactive. Draw checks this each time it is called, and builds the mesh through Field only
 * when it is first needed.
 */
namespace Brackenrow.Content;

/// <summary>The vegetables that grow on a workshop's plot until it comes up for sale.</summary>
public sealed class Allotment(WorkShopItem shop, int index) : Visual
{
    private static readonly MeshStyle Style = new();

    private Mesh? crop;

    /// <summary>
    /// Read on construction, so index must be a valid position in MapPlan.Workshops.
    /// </summary>
    public override Box Bounds { get; } = MapPlan.Workshops[index].Footprint.Raised(1.5f);

    private static Shape Pumpkin => Shape.Ball(0.27f, 6, 2).Scaled(1, 0.75f, 1).Painted(Palette.Maple).Speckled(0.08f).At(0, 0.2f, 0)
        + Shape.Cone(0.06f, 0.2f, 3).Painted(Palette.Pine).At(0, 0.36f, 0);

    private static Shape Cabbage => Shape.Ball(0.17f, 5, 2).Painted(Palette.Grass.Light.Shaded(1.1f)).At(0, 0.24f, 0)
        + Shape.Disc(0.17f, 4).Turned(-25, 0, 0).At(0, 0.17f, 0.18f).Around(5).Painted(Palette.Pine).Speckled();

    private static Shape Sunflower => Shape.Cone(0.05f, 0.85f, 3).Painted(Palette.Oak)
        + GroundCover.Flower(Palette.Gold.Light, heart: Palette.Leather).Scaled(2).Turned(-25, 0, 0).At(0, 0.55f, 0);

    public override void Draw(IPainter painter)
    {
        if (!shop.locker.Active && !shop.house.Active)
            painter.DrawMesh(crop ??= Field(), Node.ToWorld, Style);
    }

    private Mesh Field()
    {
        var ridge = Shape.Prism(0.62f, 0.14f, 3).Turned(0, 90, 0).Painted(Palette.Bark.Shaded(0.9f));
        // Neighbouring plots differ: index 4 gives 4 % 3 = 1, sunflowers. The shape is built once
        // here and reused for the 12 plants.
        var plant = (index % 3) switch { 0 => Cabbage, 1 => Sunflower, _ => Pumpkin };
        // Four plants to each of three ridges, whose spacing of 0.78 must match the row below.
        // Plant 6 stands at x 0.36, z 0.
        var plants = Shape.Many(12, i => plant.Scaled(1 + 0.15f * Noise.At(Vector3.One * i)).Turned(0, 20 * Noise.At(Vector3.Up * i), 0)
            .At(i % 4 * 0.72f - 1.08f, 0.04f, (i / 4 - 1) * 0.78f));
        return (ridge.Row(3, Vector3.Forward * 0.78f) + plants).WithoutUnderside().ToMesh();
    }
}
