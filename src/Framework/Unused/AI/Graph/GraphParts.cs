namespace QZ.AI.Graph;

public sealed class GraphVertex<TVP>(int vid, TVP payload)
{
    public int VID { get; } = vid;

    public TVP Payload { get; set; } = payload;
}

/// <summary>Knows only where it leads; the list that holds it says where it starts.</summary>
public sealed class GraphEdge<TEP, TVP>(GraphVertex<TVP> vertex, TEP? payload)
{
    public GraphVertex<TVP> Vertex { get; set; } = vertex;

    public TEP? Payload { get; set; } = payload;
}

/// <summary>A way through a graph, as its vertices in order.</summary>
public sealed record GraphPath<TVP, TEP>(List<GraphVertex<TVP>>? Vertices = null);
