namespace Brackenrow.Content;

/// <summary>The parts that weapons are made of. They are drawn side on: the handle runs up y and the edge points along x.</summary>
public static class Forge
{
    private const float Butt = -0.26f;

    public static Shape Handle(float top, Color wood, Color grip, Color? pommel = null) => Shape.Of(
        Shape.Lathe(6, (0.05f, Butt), (0.055f, top), (0, top + 0.01f)).Painted(wood).Speckled(),
        Shape.Cylinder(0.066f, 0.07f, 6).Painted(grip).Row(4, Vector3.Up * 0.1f).At(0, 0.02f, 0),
        Shape.Ball(0.085f, 6, 2).Painted(pommel ?? wood).At(0, Butt, 0));

    /// <summary>The block that holds a head on its handle.</summary>
    public static Shape Socket(Color metal, float height = 0.28f) => Shape.Box(0.2f, height, 0.18f, bevel: 0.035f).Painted(metal);

    public static Shape Gem(Color color, float radius = 0.085f) =>
        Shape.Lathe(6, (0, -0.14f), (radius, -0.09f), (radius, 0.09f), (0, 0.14f)).Painted(color).Speckled(0.12f).Turned(90, 0, 0);

    public static Shape Spike(float radius, float length, Ramp paint) =>
        Shape.Lathe(4, (radius * 0.5f, 0), (radius, length * 0.3f), (0, length)).Painted(paint);

    /// <summary>A plate that is ground to an edge all round. Its outline runs clockwise.</summary>
    public static Shape Blade(Color flat, Color edge, float bevel, params (float X, float Y)[] outline)
    {
        const float half = 0.05f;
        var rim = Array.ConvertAll(outline, point => new Vector3(point.X, point.Y, 0));
        var inner = rim.Select((point, i) => point + Inset(rim[(i + rim.Length - 1) % rim.Length], point, rim[Next(i)]) * bevel).ToArray();
        var side = Shape.Many(rim.Length, i =>
            Shape.Face(Vector3.Back, rim[i], rim[Next(i)], inner[Next(i)] with { Z = -half }, inner[i] with { Z = -half })).Painted(edge);
        return Shape.Extruded(2 * half, [.. inner.Select(point => (point.X, point.Y))]).Painted(flat) + side + side.Scaled(1, 1, -1);

        int Next(int i) => (i + 1) % rim.Length;
    }

    /// <summary>One tooth of a saw, pointing along x.</summary>
    public static Shape Tooth(float size, Color metal) =>
        Shape.Extruded(0.035f, (0, size / 2), (size, size * 0.4f), (0, -size / 2)).Painted(metal);

    /// <summary>Copies at even turns about the axis that points at the viewer.</summary>
    public static Shape Wheel(Shape spoke, int count) => Shape.Many(count, i => spoke.Turned(0, 0, 360f * i / count));

    /// <summary>A round plate that faces the viewer.</summary>
    public static Shape Plate(float radius, float thickness, Color paint, int sides = 12) =>
        Shape.Cylinder(radius, thickness, sides).At(0, -thickness / 2, 0).Turned(90, 0, 0).Painted(paint);

    // Along the mitre, but not so far at a sharp tip that the inner outline would cross itself.
    private static Vector3 Inset(Vector3 before, Vector3 corner, Vector3 after)
    {
        var first = Vector3.Cross(corner - before, Vector3.Forward).Normalized;
        var second = Vector3.Cross(after - corner, Vector3.Forward).Normalized;
        return ((first + second) / (1 + Vector3.Dot(first, second))).ClampLength(2.4f);
    }
}
