namespace Brackenrow.Engine;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>
/// Coloured triangles, clockwise as seen from outside. A mesh never changes, so nodes that share one are drawn in one batch.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        if (vertices.Length > 0)
            Bounds = new Box(vertices[0].Position, vertices[0].Position);

        foreach (ref readonly var vertex in vertices.AsSpan())
            Bounds = Bounds.Including(vertex.Position);
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Box Bounds { get; }
}
