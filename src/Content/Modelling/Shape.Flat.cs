namespace Brackenrow.Content;

// Primitives with straight edges.
public sealed partial class Shape
{
    /// <summary>One convex face, with its corners in order round the edge.</summary>
    public static Shape Face(Vector3 outwards, params ReadOnlySpan<Vector3> corners)
    {
        var fan = new Facet[corners.Length - 2];
        for (var i = 0; i < fan.Length; i++)
            fan[i] = new Facet(corners[0], corners[i + 1], corners[i + 2]).Facing(outwards);

        return new Shape(fan);
    }

    /// <summary>Centred on the origin: 12 triangles, or 44 with a bevel.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        var inner = new Vector3(width, height, depth) / 2 - new Vector3(bevel);
        var faces = new List<Shape>();
        Vector3[] axes = [Vector3.Right, Vector3.Up, Vector3.Forward];
        for (var i = 0; i < 6; i++)
        {
            var (n, u, v) = (axes[i % 3] * (i < 3 ? 1 : -1), axes[(i + 1) % 3], axes[(i + 2) % 3]);
            faces.Add(Face(n, On(n, u + v), On(n, u - v), On(n, -u - v), On(n, v - u)));
            for (var side = 0; side < 2 && bevel > 0; side++, u = -u)
            {
                faces.Add(Face(n + u, On(n, u + v), On(n, u - v), On(u, n - v), On(u, n + v)));
                if (i % 3 == 0)
                    faces.AddRange(Corner(n, u, v), Corner(n, u, -v));
            }
        }

        return Of(faces);

        Vector3 On(Vector3 face, Vector3 towards) => (face + towards) * inner + face * bevel;

        Shape Corner(Vector3 a, Vector3 b, Vector3 c) => Face(a + b + c, On(a, b + c), On(b, a + c), On(c, a + b));
    }

    /// <summary>A gable standing on y = 0, with its ridge along z.</summary>
    public static Shape Prism(float width, float height, float depth) => Extruded(depth, (-width / 2, 0), (0, height), (width / 2, 0));

    /// <summary>An outline in x and y, which may be concave and run either way, made thick along z.</summary>
    public static Shape Extruded(float depth, params (float X, float Y)[] outline)
    {
        var ring = outline.Select(point => new Vector3(point.X, point.Y, 0)).ToList();
        if (ring.Select((point, i) => Vector3.Cross(point, ring[(i + 1) % ring.Count]).Z).Sum() > 0)
            ring.Reverse();

        var half = Vector3.Forward * depth / 2;
        var front = Fill(ring).At(-half);
        return front + front.Scaled(1, 1, -1) + Many(ring.Count, i =>
        {
            var (a, b) = (ring[i], ring[(i + 1) % ring.Count]);
            return Face(Vector3.Cross(Vector3.Forward, b - a), a - half, b - half, b + half, a + half);
        });
    }

    /// <summary>A flat band that faces up and follows a line, shifted to its right by the offset.</summary>
    public static Shape Ribbon(IReadOnlyList<Vector3> line, Func<Vector3, float> widthAt, float offset = 0)
    {
        return Many(line.Count - 1, i => Face(Vector3.Up, Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1)));

        Vector3 Edge(int i, int side)
        {
            var along = line[int.Min(i + 1, line.Count - 1)] - line[int.Max(i - 1, 0)];
            var right = Vector3.Cross(Vector3.Up, along).Normalized;
            return line[i] + right * (offset + side * widthAt(line[i] + right * side) / 2);
        }
    }

    // Clips the ears off a clockwise outline.
    private static Shape Fill(List<Vector3> outline)
    {
        var (ring, filled) = (outline.ToList(), new List<Facet>());
        while (ring.Count >= 3)
        {
            var tip = Enumerable.Range(0, ring.Count).FirstOrDefault(i => IsEar(EarAt(i)));
            filled.Add(EarAt(tip));
            ring.RemoveAt(tip);
        }

        return new Shape(filled);

        Facet EarAt(int i) => new(ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);

        bool IsEar(Facet ear) => ear.Normal.Z < 0 && !ring.Exists(p =>
            p != ear.A && p != ear.B && p != ear.C && IsRightOf(ear.A, ear.B, p) && IsRightOf(ear.B, ear.C, p) && IsRightOf(ear.C, ear.A, p));

        static bool IsRightOf(Vector3 a, Vector3 b, Vector3 point) => Vector3.Cross(b - a, point - a).Z <= 0;
    }
}
