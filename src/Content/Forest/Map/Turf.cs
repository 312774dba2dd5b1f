/*
 * Covers an area with small triangles, coloured as earth, verge or grass. Over samples a grid of
 * shifted corners with their distance to the dirt, and Patch cuts each triangle twice by that
 * distance, so the borders follow the road and not the grid. Shifts and colours depend on position
 * alone, which lets neighbouring areas meet.
 */
namespace Brackenrow.Content;

/// <summary>The ground's surface: uneven facets in drifts of light and dark, cut along the edges of the dirt.</summary>
public static class Turf
{
    /// <summary>
    /// Cells along each side, whatever the area's size: an area 4 across gets cells of 0.8.
    /// </summary>
    private const int Cells = 5;
    private const float VergeWidth = 0.17f;

    /// <summary>For whatever lies flat on the ground.</summary>
    public static MeshStyle Style => new() { CastsShadow = false };

    public static Shape Over(Rect area)
    {
        // One more corner than cells each way. Cells share their corners, so no cracks open
        // between them.
        var grid = new Sample[Cells + 1, Cells + 1];
        for (var x = 0; x <= Cells; x++)
        {
            for (var z = 0; z <= Cells; z++)
                grid[x, z] = SampleAt((area.Min + area.Size * new Vector2(x, z) / Cells).OnGround());
        }

        return Shape.Many(Cells * Cells, i =>
        {
            // Index 7 is column 2, row 1.
            var (x, z) = (i % Cells, i / Cells);
            return Patch([grid[x, z], grid[x, z + 1], grid[x + 1, z + 1]]) + Patch([grid[x, z], grid[x + 1, z + 1], grid[x + 1, z]]);
        });
    }

    private static Sample SampleAt(Vector3 corner)
    {
        // Distance is measured after this shift, at the place where the corner really lies.
        var point = corner + 0.2f * new Vector3(Noise.At(corner), 0, Noise.At(corner, seed: 1));
        return new Sample(point, Dirt.DistanceTo(point.XZ));
    }

    private static Shape Patch(Sample[] triangle)
    {
        // The first cut takes what is on the dirt; the second divides only what remains.
        var (earth, rest) = Split(triangle, 0);
        var (verge, grass) = Split(rest, VergeWidth);
        // One tone for the whole triangle keeps its facet even, though it sways grass more than
        // earth.
        var tone = Noise.At(triangle[1].Point + triangle[2].Point);
        return Face(earth, EarthAt).Shaded(1 + 0.007f * tone) + Face(verge, _ => Palette.TurfVerge) + Face(grass, GrassAt).Shaded(1 + 0.018f * tone);
    }

    private static (Sample[] Near, Sample[] Far) Split(Sample[] polygon, float distance)
    {
        var (near, far) = (new List<Sample>(), new List<Sample>());
        for (var i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            (a.ToDirt < distance ? near : far).Add(a);
            // Both ends on the same side: nothing to cut. A corner exactly at the distance counts
            // as far.
            if (a.ToDirt < distance == b.ToDirt < distance)
                continue;

            // From -0.1 to 0.3, a cut at 0 falls a quarter of the way along. Both pieces get the
            // point, so their edges match.
            var crossing = new Sample(Maths.Lerp(a.Point, b.Point, Maths.InverseLerp(a.ToDirt, b.ToDirt, distance)), distance);
            near.Add(crossing);
            far.Add(crossing);
        }

        return ([.. near], [.. far]);
    }

    /// <summary>
    /// A piece that a cut left empty has no corners and draws nothing.
    /// </summary>
    private static Shape Face(Sample[] polygon, Func<Vector3, Color> colorAt) =>
        polygon.Length < 3 ? Shape.Empty : Shape.Face(Vector3.Up, Array.ConvertAll(polygon, corner => corner.Point)).Painted(colorAt);

    private static Color EarthAt(Vector3 point) => Palette.Road.At(0.5f + 0.5f * Noise.Rolling(point.XZ, 2.2f, seed: 7)) * Palette.EarthTint;

    private static Color GrassAt(Vector3 point)
    {
        var grass = Palette.Grass.At(0.52f + 0.36f * Noise.Rolling(point.XZ, 4) + 0.14f * Noise.Rolling(point.XZ, 1.7f, seed: 1));
        // Grass darkens outside the fence: 1.75 out, the blend is 0.375.
        return Color.Lerp(grass, Palette.TurfShade, 0.75f * Maths.InverseLerp(0, 3.5f, Terrain.DistanceOutside(point.XZ))).Shaded(0.96f);
    }

    private readonly record struct Sample(Vector3 Point, float ToDirt);
}
