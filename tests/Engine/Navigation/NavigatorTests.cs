/*
 * Tests finding a way on two levels: a Navigator that walks over time, and the RoutePlanner asked
 * directly for its points. Both meet a wall 10 wide and 0.05 thin, which a coarse look at the
 * ground could miss.
 */
namespace Brackenrow.Tests;

public class NavigatorTests
{
    [Fact]
    public void Goes_round_a_thin_wall_and_gets_out_of_anything_that_closes_over_it() => Sandbox.Run(stage =>
    {
        var wall = new Node("Wall") { Position = new Vector3(0, 0, 3) }.Add(new BoxCollider { Size = new Vector3(10, 4, 0.05f) });
        var walker = new Node("Walker").Add(new Navigator(radius: 0.36f) { Destination = new Vector3(0, 0, 6) });
        stage.RunUntil(() => walker.Node.Position.Z >= 3, seconds: 3);
        // The wall ends 5 from the middle, so crossing its line farther out than that means going
        // round.
        Assert.InRange(float.Abs(walker.Node.Position.X), 5.1f, 6.5f);
        stage.RunUntil(() => Vector3.Distance(walker.Node.Position, new Vector3(0, 0, 6)) < 0.01f, seconds: 3);

        (wall.Node.Position, wall.Size) = (walker.Node.Position, new Vector3(4));
        (walker.Destination, walker.StoppingDistance) = (new Vector3(12, 0, 6), 2);
        stage.RunFor(5);
        // The goal is at 12 and the walker stops 2 short of it.
        Assert.InRange(walker.Node.Position.X, 10, 10.1f);
    });

    /// <summary>A goal in a trunk wider than the reach cannot be reached, but the route still goes round the wall to the trunk.</summary>
    [Fact]
    public void A_route_to_a_goal_out_of_reach_leads_as_near_as_it_can() => Sandbox.Run(_ =>
    {
        new Node("Wall") { Position = new Vector3(0, 0, 3) }.Add(new BoxCollider { Size = new Vector3(10, 4, 0.05f) });
        new Node("Trunk") { Position = new Vector3(0, 0, 6) }.Add(new CapsuleCollider { Radius = 1.5f, Height = 4, Center = Vector3.Up });
        var route = new Stack<Vector2>();
        // The trunk's 1.5 and the walker's 0.36 keep it 1.86 from the goal, more than the 1
        // allowed.
        Assert.False(new RoutePlanner(radius: 0.36f, cell: 0.25f).Plan(Vector2.Zero, new Vector2(0, 6), within: 1, route));

        var points = route.ToArray();
        // The goal still ends the route; the point before it is the nearest place to stand.
        Assert.Equal(new Vector2(0, 6), points[^1]);
        Assert.Contains(points, point => float.Abs(point.X) > 5);
        Assert.InRange(Vector2.Distance(points[^2], new Vector2(0, 6)), 1.86f, 2.2f);
    });
}
