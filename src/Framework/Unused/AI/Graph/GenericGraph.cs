namespace QZ.AI.Graph;

/// <summary>A directed graph without loops or double edges, with a payload on each vertex (TVP) and edge (TEP).</summary>
public sealed class GenericGraph<TVP, TEP>
{
    private readonly OrderedDictionary<int, GraphVertex<TVP>> vertices = [];
    private readonly OrderedDictionary<int, LinkedList<GraphEdge<TEP, TVP>>> edges = [];
    private int vertexID;

    public IReadOnlyDictionary<int, GraphVertex<TVP>> Vertices => vertices;

    public IEnumerable<GraphVertex<TVP>> VertexVisitor => vertices.Values;

    public IEnumerable<Edge> EdgeVisitor => edges.SelectMany(from => from.Value, (from, edge) => new Edge(GetVertex(from.Key), edge));

    /// <summary>Ids count up from 1 and are never used again.</summary>
    public GraphVertex<TVP> AddVertex(TVP payload) => vertices[++vertexID] = new GraphVertex<TVP>(vertexID, payload);

    public void AddVertices(IEnumerable<TVP> payloads, List<GraphVertex<TVP>>? addedVertices = null)
    {
        foreach (var vertex in payloads.Select(AddVertex))
            addedVertices?.Add(vertex);
    }

    /// <summary>The edges from and to the vertex stay.</summary>
    public void RemoveVertex(GraphVertex<TVP>? vertex)
    {
        if (vertex is not null)
            vertices.Remove(vertex.VID);
    }

    public GraphVertex<TVP>? GetVertex(int vid) => vertices.GetValueOrDefault(vid);

    public GraphVertex<TVP>? FindVertex(Func<GraphVertex<TVP>, bool> test) => VertexVisitor.FirstOrDefault(test);

    public GraphVertex<TVP>? FindVertex(TVP payload) => FindVertex(vertex => EqualityComparer<TVP>.Default.Equals(vertex.Payload, payload));

    /// <summary>Does nothing for a loop, an unknown vertex or an edge that is there already.</summary>
    public void AddEdge(int vertIdA, int vertIdB, TEP? edgePayload = default)
    {
        if (vertIdA == vertIdB || !vertices.ContainsKey(vertIdA) || GetVertex(vertIdB) is not { } target || GetEdge(vertIdA, vertIdB) is not null)
            return;

        edges.TryAdd(vertIdA, []);
        edges[vertIdA].AddLast(new GraphEdge<TEP, TVP>(target, edgePayload));
    }

    public void AddEdgeByPl(TVP payloadA, TVP payloadB, TEP? edgePayload = default)
    {
        if (FindVertex(payloadA) is { } from && FindVertex(payloadB) is { } to)
            AddEdge(from.VID, to.VID, edgePayload);
    }

    public GraphEdge<TEP, TVP>? GetEdge(int vertIdA, int vertIdB) =>
        edges.GetValueOrDefault(vertIdA)?.FirstOrDefault(edge => edge.Vertex.VID == vertIdB);

    /// <summary>Appends to the given list or to a new one. A vertex that never had an edge gives the argument back.</summary>
    public List<GraphEdge<TEP, TVP>>? GetEdges(int vertIdA, List<GraphEdge<TEP, TVP>>? result = null)
    {
        if (edges.TryGetValue(vertIdA, out var outgoing))
            (result ??= []).AddRange(outgoing);

        return result;
    }

    /// <summary>Also visits the edges that are added on the way.</summary>
    public IEnumerable<GraphVertex<TVP>> NeighborVisitor(int vertId)
    {
        for (var link = edges.GetValueOrDefault(vertId)?.First; link is not null; link = link.Next)
            yield return link.Value.Vertex;
    }

    public GraphEdge<TEP, TVP>? RemoveEdge(int vertIdA, int vertIdB)
    {
        var edge = GetEdge(vertIdA, vertIdB);
        if (edge is not null)
            edges[vertIdA].Remove(edge);

        return edge;
    }

    /// <param name="vertex">Where the edge starts, unless that vertex has been removed.</param>
    public readonly record struct Edge(GraphVertex<TVP>? vertex, GraphEdge<TEP, TVP> edge);
}
