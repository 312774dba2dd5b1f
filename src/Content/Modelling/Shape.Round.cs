namespace Brackenrow.Content;

// Primitives turned about the y axis.
public sealed partial class Shape
{
    /// <summary>Sweeps a profile, given from bottom to top. An end is closed when its radius is 0.</summary>
    public static Shape Lathe(int sides, params ReadOnlySpan<(float Radius, float Y)> profile) => Sweep(sides, twist: 0, profile);

    /// <summary>A lathe whose rings are staggered, which breaks its sides into triangles like a cut stone.</summary>
    public static Shape Faceted(int sides, params ReadOnlySpan<(float Radius, float Y)> profile) => Sweep(sides, twist: 0.5f, profile);

    /// <summary>Stands on y = 0.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 8) => Lathe(sides, (0, 0), (radius, 0), (radius, height), (0, height));

    /// <summary>Stands on y = 0.</summary>
    public static Shape Cone(float radius, float height, int sides = 8) => Lathe(sides, (0, 0), (radius, 0), (0, height));

    /// <summary>Flat and facing up.</summary>
    public static Shape Disc(float radius, int sides = 8) => Lathe(sides, (radius, 0), (0, 0));

    /// <summary>A faceted ball about the origin, of 2 x sides x rings triangles.</summary>
    public static Shape Ball(float radius, int sides = 7, int rings = 3)
    {
        var profile = new (float, float)[rings + 2];
        for (var i = 0; i < profile.Length; i++)
            profile[i] = (radius * Maths.Sin(180f * i / (rings + 1)), -radius * Maths.Cos(180f * i / (rings + 1)));

        return Faceted(sides, profile);
    }

    /// <summary>A lumpy ball, for foliage, rocks and smoke.</summary>
    public static Shape Blob(float radius, int seed = 0, int sides = 7, int rings = 3) => Ball(radius, sides, rings).Roughened(radius * 0.07f, seed);

    /// <summary>A hoop lying flat about the origin.</summary>
    public static Shape Ring(float radius, float thickness, int sides = 10)
    {
        var half = thickness / 2;
        return Lathe(sides, (radius - half, -half), (radius + half, -half), (radius + half, half), (radius - half, half), (radius - half, -half));
    }

    /// <summary>A pole between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Cylinder(radius, Vector3.Distance(from, to), sides).Turned(90, 0, 0).Turned(Quaternion.Looking(to - from)).At(from);

    /// <summary>Painted, with bark round it and pale cut ends. Upright about the origin: turn it by 90 to lay it down.</summary>
    public static Shape Log(float radius, float length, Color? bark = null, int sides = 7)
    {
        var half = length / 2;
        var end = Lathe(sides, (radius, half), (radius * 0.8f, half)).Painted((bark ?? Palette.Bark).Shaded(1.12f))
            + Disc(radius * 0.8f, sides).Painted(point => point.XZ == Vector2.Zero ? Palette.CutWood.Shaded(0.84f) : Palette.CutWood).At(0, half, 0);
        return Lathe(sides, (radius, -half), (radius, half)).Painted(bark ?? Palette.Bark).Speckled(0.08f) + end + end.Scaled(1, -1, 1);
    }

    private static Shape Sweep(int sides, float twist, ReadOnlySpan<(float Radius, float Y)> profile)
    {
        var swept = new List<Facet>();
        for (var ring = 0; ring + 1 < profile.Length; ring++)
        {
            var (low, high) = (profile[ring], profile[ring + 1]);
            for (var side = 0; side < sides; side++)
            {
                var (a, b) = (Point(low, ring, side), Point(low, ring, side + 1));
                var (c, d) = (Point(high, ring + 1, side), Point(high, ring + 1, side + 1));
                if (low.Radius > 0)
                    swept.Add(new Facet(a, b, c));

                if (high.Radius > 0)
                    swept.Add(new Facet(c, b, d));
            }
        }

        return new Shape(swept);

        Vector3 Point((float Radius, float Y) at, int ring, int side)
        {
            var angle = 360f * (side % sides + 0.5f + ring * twist) / sides;
            return new Vector3(at.Radius * Maths.Sin(angle), at.Y, at.Radius * Maths.Cos(angle));
        }
    }
}
