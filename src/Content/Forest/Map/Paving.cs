/*
 * Generates the paving as flat faces just above the ground. Over lays a grid of cobbles on one
 * area and keeps those that Dirt calls paved and that lie clear of the plaza, which is built
 * separately from rings of stones.
 */
namespace Brackenrow.Content;

/// <summary>The cobbles of the village's streets, and the round plaza on which the player starts.</summary>
public static class Paving
{
    public const float PlazaRadius = 1.85f;

    private const float Pitch = 0.5f;
    private const float Height = 0.014f;

    /// <summary>
    /// The base disc lies 0.004 below the stones, so that the two do not flicker through each
    /// other.
    /// </summary>
    public static Shape Plaza => Shape.Of(
        Shape.Disc(PlazaRadius, 20).Painted(Palette.Plaza).At(0, -0.004f, 0),
        Shape.Disc(0.36f, 8).Painted(Palette.Gold.Middle),
        Course(0.42f, 0.84f, 8, Palette.PavingStone),
        Course(0.9f, 1.36f, 14, Palette.PavingStone),
        Course(1.42f, PlazaRadius - 0.06f, 20, Palette.PavingBrick)).At(MapPlan.Spawn + Vector3.Up * Height);

    /// <param name="area">A whole number of cobbles long and wide.</param>
    public static Shape Over(Rect area)
    {
        var across = (int)(area.Width / Pitch);
        return Shape.Many(across * (int)(area.Height / Pitch), i =>
        {
            var (row, column) = int.DivRem(i, across);
            // Odd rows shift by half a cobble, so row 1 starts 0.25 further along than row 0.
            var point = area.Min + Pitch * new Vector2(column + row % 2 * 0.5f, row);
            return Dirt.IsPaved(point) && Vector2.Distance(point, MapPlan.Spawn.XZ) > PlazaRadius + 0.15f ? Cobble(point) : Shape.Empty;
        });
    }

    private static Shape Cobble(Vector2 point)
    {
        var rng = Noise.RngAt(point);
        // The corners are 60 degrees apart and stray by at most 12, so neighbours keep at least 36
        // between them and never change order.
        Vector3[] corners = [.. Enumerable.Range(0, 6).Select(i => Towards(i * 60 + rng.Range(-12f, 12f)) * rng.Range(0.22f, 0.27f))];
        return Shape.Face(Vector3.Up, corners).Painted(Palette.PavingStone.At(rng.Next())).At(point.OnGround(Height));
    }

    private static Shape Course(float inner, float outer, int stones, Ramp color) => Shape.Many(stones, i =>
    {
        // Dividing by the inner radius makes the joint equally wide in each ring: 1.6 degrees at
        // radius 1 is about 0.028, taken from both sides of a stone.
        var (from, to) = (Towards(360f * i / stones + 1.6f / inner), Towards(360f * (i + 1) / stones - 1.6f / inner));
        return Shape.Face(Vector3.Up, from * inner, from * outer, to * outer, to * inner).Painted(color.At(0.5f + 0.5f * Noise.At(from * outer)));
    });

    private static Vector3 Towards(float degrees) => new(Maths.Sin(degrees), 0, Maths.Cos(degrees));
}
