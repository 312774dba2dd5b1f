/*
 * Tests two separate helpers: a graph that numbers its vertices and stores directed edges with
 * payloads, and waypoints that can be mirrored by a scene node. The graph test needs no Sandbox;
 * the waypoint test creates nodes and runs in one.
 */
using QZ.AI;
using QZ.AI.Graph;

namespace Brackenrow.Tests;

public class GraphAndPointTests
{
    [Fact]
    public void A_graph_refuses_loops_and_double_edges_and_keeps_the_edges_of_a_removed_vertex()
    {
        var graph = new GenericGraph<string, int>();
        graph.AddVertices(["a", "b", "c"]);
        // Vertices are numbered from 1. The second edge 1 to 2, the loop 1 to 1 and the edge to
        // the absent 9 are refused, which leaves payloads 10, 14 and 15.
        foreach (var (from, to, payload) in new[] { (1, 2, 10), (1, 2, 11), (1, 1, 12), (1, 9, 13), (1, 3, 14), (2, 3, 15) })
            graph.AddEdge(from, to, payload);

        graph.RemoveVertex(graph.FindVertex("b"));

        // Edge 15 started at the removed "b", so it is still visited, but with a null vertex.
        Assert.Equal([("a", 10), ("a", 14), (null, 15)], graph.EdgeVisitor.Select(step => (step.vertex?.Payload, step.edge.Payload)));
        // The freed number 2 is not given out again.
        Assert.Equal(4, graph.AddVertex("d").VID);
        Assert.Equal(10, graph.RemoveEdge(1, 2)?.Payload);
        Assert.Equal(["c"], graph.NeighborVisitor(1).Select(vertex => vertex.Payload));
        Assert.Null(graph.GetEdges(3));
    }

    [Fact]
    public void A_waypoint_has_one_mirror_under_its_group_until_that_is_destroyed() => Sandbox.Run(_ =>
    {
        var group = new Node("route") { Position = Vector3.One }.Add<WayPointGroup>();
        var point = new WayPoint { Position = new(3, 0, 4) };
        group.AddPoint(point);

        var mirror = point.CreatePointObject();
        // Only the waypoint's own position changes; the mirror stays at (3, 0, 4), which the check
        // below relies on.
        point.UpdatePosition(Vector3.Zero, updateObjectPosition: false);
        Assert.Same(mirror, point.CreatePointObject());
        Assert.Equal(("route/WayPoint", new Vector3(3, 0, 4), point), (mirror.Node.Path, mirror.Node.Position, mirror.GetWayPoint()));

        point.DestroyPointObject();
        Assert.Empty(group.Node.Children);
        // Destroying the mirror leaves the point in its group, so the first removal succeeds and
        // the second finds nothing.
        Assert.Equal((true, false), (point.RemoveFromGroup(), point.RemoveFromGroup()));
    });
}
