/*
 * Makes the small plants and stones for one area of ground as a single shape. Over draws a fixed
 * number of random points, and Sprinkle decides from the terrain at each what stands there, which
 * may be nothing. The random numbers are seeded from the area's corner, so an area looks the same
 * whenever it is built.
 */
namespace Brackenrow.Content;

/// <summary>The tufts, flowers and pebbles that are sprinkled over the ground.</summary>
public static class GroundCover
{
    private const int Sprinkles = 18;

    public static readonly Shape Tuft = Shape.Of(Blade(-28, 0.2f), Blade(3, 0.28f), Blade(32, 0.22f));
    private static readonly Shape Pebble = Shape.Cone(0.08f, 0.05f, 5).WithoutUnderside().Painted(Palette.Cream.Shaded(0.85f));
    private static readonly Shape[] Flowers =
        [Flower(Palette.Snow), Flower(Palette.Birch.Light), Flower(Palette.Blossom.Middle), Flower(Palette.Water.Light)];

    public static Shape Over(Rect area)
    {
        var rng = Noise.RngAt(area.Min);
        return Shape.Many(Sprinkles, _ => Sprinkle(area.Min + area.Size * new Vector2(rng.Next(), rng.Next()), rng));
    }

    private static Shape Sprinkle(Vector2 point, Rng rng)
    {
        if (Terrain.DistanceOutside(point) > 1.5f || MapPlan.Pond.Footprint.Contains(point))
            return Shape.Empty;

        // Off the grass, a quarter of the points get a pebble, unless they are paved. On it, the
        // noise gathers flowers into patches: their chance is 0.15 where it is 0 and 0.25 where it
        // is 0.5, and tufts take the rest. One generator serves the whole area, so an added draw
        // changes the sprinkles after it.
        var shape = !Terrain.IsGrass(point, 0.15f) ? rng.Chance(0.25f) && !Dirt.IsPaved(point) ? Pebble : Shape.Empty
            : rng.Chance(0.15f + 0.2f * Noise.Rolling(point, 3, seed: 2)) ? rng.Pick(Flowers)
            : Tuft;
        return shape.Scaled(rng.Range(0.75f, 1.25f)).Turned(0, rng.Range(-35f, 35f), 0).At(point.OnGround(0.01f));
    }

    // The camera always looks north, so a blade needs only its southern side.
    private static Shape Blade(float lean, float height) =>
        Shape.Face(Vector3.Back, new(-0.035f, 0, 0), new(0, height, 0.08f), new(0.035f, 0, 0))
            .Painted(Palette.Oak.Between(0.2f, 1)).Turned(0, 0, lean).At(-lean / 800, 0, 0);

    public static Shape Flower(Color petals, Color? heart = null) =>
        (Shape.Disc(0.07f, 4).At(0, 0, 0.085f).Around(5).Painted(petals)
            + Shape.Disc(heart is null ? 0.05f : 0.07f, 5).Painted(heart ?? Palette.Gold.Middle).At(0, 0.01f, 0))
        .Turned(-20, 0, 0).At(0, 0.14f, 0);
}
