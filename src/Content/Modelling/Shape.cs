namespace Brackenrow.Content;

/// <summary>
/// A flat-shaded model in the making. Start from a primitive, then paint, move and add:
/// <c>Shape.Box(1, 1, 1).Painted(Palette.Bark).At(0, 0.5f, 0) + roof</c>. Every step makes a new shape, so parts can be reused.
/// </summary>
public sealed partial class Shape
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
}
