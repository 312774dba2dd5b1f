namespace Brackenrow.Content;

/// <summary>
/// A flat-shaded model in the making. Start from a primitive, then paint, move and add:
/// <c>Shape.Box(1, 1, 1).Painted(Palette.Bark).At(0, 0.5f, 0) + roof</c>. Every step makes a new shape, so parts can be reused.
/// </summary>
public sealed class Shape
{
    private readonly Facet[] facets;

    public Shape(IEnumerable<Facet> facets) => this.facets = [.. facets];

    private Shape(Facet[] facets) => this.facets = facets;

    public static Shape Empty { get; } = new([]);

    public IReadOnlyList<Facet> Facets => facets;

    public Box Bounds
    {
        get
        {
            var bounds = facets.Length == 0 ? default : new Box(facets[0].A, facets[0].A);
            foreach (var facet in facets)
                bounds = bounds.Including(facet.A).Including(facet.B).Including(facet.C);

            return bounds;
        }
    }

    public static Shape Of(params IEnumerable<Shape> parts)
    {
        var shapes = parts as Shape[] ?? [.. parts];
        var (all, filled) = (new Facet[shapes.Sum(shape => shape.facets.Length)], 0);
        foreach (var shape in shapes)
        {
            shape.facets.CopyTo(all, filled);
            filled += shape.facets.Length;
        }

        return new Shape(all);
    }

    /// <summary>Like <see cref="Of"/> for overlapping solids, without the faces that lie inside another.</summary>
    public static Shape Fused(params IReadOnlyList<Shape> solids)
    {
        var hulls = solids.Select(solid => Array.ConvertAll(solid.facets, facet => facet.Plane)).ToArray();
        return Of(solids.Select(solid => solid.Where(f => !(IsBuried(f.A) && IsBuried(f.B) && IsBuried(f.C) && IsBuried(f.Center)))));

        bool IsBuried(Vector3 point) => Array.Exists(hulls, hull => Array.TrueForAll(hull, plane => Plane.DotCoordinate(plane, point) < -0.001f));
    }

    public static Shape Many(int count, Func<int, Shape> part) => Of(Enumerable.Range(0, count).Select(part));

    public static Shape operator +(Shape a, Shape b) => new((Facet[])[.. a.facets, .. b.facets]);

    public Shape Where(Predicate<Facet> keep) => new(Array.FindAll(facets, keep));

    /// <summary>Leaves out what faces the ground, which the world camera never sees of something that stays upright.</summary>
    public Shape WithoutUnderside() => Where(facet => facet.Normal.Y > -0.85f);

    /// <summary>Breaks a rounded solid roughly in two, across a direction. The broken faces take the colour of their edges.</summary>
    public Shape[] Halved(Vector3 across)
    {
        var center = Bounds.Center;
        return [Half(side: true), Half(side: false)];

        Shape Half(bool side)
        {
            var half = Where(facet => Vector3.Dot(facet.Center - center, across) > 0 == side);
            var edges = half.facets
                .SelectMany(f => new (Vector3 From, Vector3 To, Color Color)[] { (f.A, f.B, f.AtA), (f.B, f.C, f.AtB), (f.C, f.A, f.AtC) }).ToList();
            var open = edges.Where(edge => !edges.Exists(other => other.From == edge.To && other.To == edge.From));
            return half + new Shape(open.Select(edge => new Facet(edge.To, edge.From, center).Painted(edge.Color)));
        }
    }

    /// <summary>For leaves, flags and other sheets.</summary>
    public Shape TwoSided() => this + Each(facet => facet.Flipped);

    /// <summary>Nodes that share a mesh are drawn together: keep it in a static field or in <see cref="MeshCache"/>.</summary>
    public Mesh ToMesh()
    {
        var vertices = new List<Vertex>(facets.Length * 3);
        var indices = new List<int>(facets.Length * 3);
        var (normal, faceStart) = (Vector3.Zero, 0);
        foreach (var facet in facets)
        {
            var own = facet.Normal;
            if (own == Vector3.Zero)
                continue;

            // Triangles of one flat face follow each other, and share their corners.
            if (Vector3.Dot(own, normal) < 0.9999f)
                (normal, faceStart) = (own, vertices.Count);

            AddCorner(facet.A, facet.AtA);
            AddCorner(facet.B, facet.AtB);
            AddCorner(facet.C, facet.AtC);
        }

        return new Mesh([.. vertices], [.. indices]);

        void AddCorner(Vector3 position, Color color)
        {
            var index = int.Max(faceStart, vertices.Count - 6);
            while (index < vertices.Count && (vertices[index].Position != position || vertices[index].Color != color))
                index++;

            if (index == vertices.Count)
                vertices.Add(new Vertex(position, normal, color));

            indices.Add(index);
        }
    }

    private Shape Each(Func<Facet, Facet> change)
    {
        var changed = new Facet[facets.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(facets[i]);

        return new Shape(changed);
    }

    // Primitives with straight edges.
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

    // Turning and scaling are about the origin, so they usually come before At.
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Lifts or lowers it until it stands on y = 0.</summary>
    public Shape Grounded() => At(0, -Bounds.Min.Y, 0);

    /// <summary>The shape and its mirror image across x = 0.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Copies at even turns about the y axis.</summary>
    public Shape Around(int count) => Many(count, i => Turned(0, 360f * i / count, 0));

    /// <summary>Copies a step apart, centred on the original.</summary>
    public Shape Row(int count, Vector3 step) => Many(count, i => At(step * (i - (count - 1) / 2f)));

    /// <summary>Scales x and z by 1 at the bottom and by the factor at the top.</summary>
    public Shape Tapered(float top)
    {
        var bounds = Bounds;
        return Warped(p => p * Maths.Lerp(Vector3.One, new Vector3(top, 1, top), Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, p.Y)));
    }

    /// <summary>Nudges every corner by up to the amount, without opening seams.</summary>
    public Shape Roughened(float amount, int seed = 0) =>
        Warped(p => p + amount * new Vector3(Noise.At(p, seed), Noise.At(p, seed + 101), Noise.At(p, seed + 202)));

    public Shape Warped(Func<Vector3, Vector3> move) => Each(facet => facet with { A = move(facet.A), B = move(facet.B), C = move(facet.C) });

    public Shape Transformed(Matrix4x4 matrix)
    {
        var moved = Warped(point => Vector3.Transform(point, matrix));
        return matrix.GetDeterminant() < 0 ? moved.Each(facet => facet.Flipped) : moved;
    }

    // Primitives start white. Painting covers whatever colours the shape had.
    public Shape Painted(Color color) => Each(facet => facet.Painted(color));

    /// <summary>Dark at the shape's bottom, light at its top.</summary>
    public Shape Painted(Ramp ramp)
    {
        var bounds = Bounds;
        return Painted(point => ramp.At(Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    public Shape Painted(Func<Vector3, Color> colorAt) =>
        Each(facet => facet with { AtA = colorAt(facet.A), AtB = colorAt(facet.B), AtC = colorAt(facet.C) });

    /// <summary>Paints only some faces: snow on what looks up, a stripe between two heights.</summary>
    public Shape Painted(Color color, Predicate<Facet> where) => Each(facet => where(facet) ? facet.Painted(color) : facet);

    public Shape Shaded(float factor) => Each(facet => facet.Shaded(factor));

    /// <summary>Makes each flat face a little lighter or darker than its neighbours.</summary>
    public Shape Speckled(float amount = 0.05f) =>
        Each(facet => facet.Shaded(1 + amount * Noise.At(facet.Normal * (1 + Vector3.Dot(facet.Normal, facet.A)) / 8)));

    // Primitives turned about the y axis.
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
