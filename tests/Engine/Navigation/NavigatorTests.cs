namespace Brackenrow.Tests;

public class NavigatorTests
{
    [Fact]
    public void Goes_round_a_thin_wall_and_gets_out_of_anything_that_closes_over_it() => Sandbox.Run(stage =>
    {
        var wall = new Node("Wall") { Position = new Vector3(0, 0, 3) }.Add(new BoxCollider { Size = new Vector3(10, 4, 0.05f) });
        var walker = new Node("Walker").Add(new Navigator(radius: 0.36f) { Destination = new Vector3(0, 0, 6) });
        stage.RunUntil(() => walker.Node.Position.Z >= 3, seconds: 3);
        Assert.InRange(float.Abs(walker.Node.Position.X), 5.1f, 6.5f);
        stage.RunUntil(() => Vector3.Distance(walker.Node.Position, new Vector3(0, 0, 6)) < 0.01f, seconds: 3);

        (wall.Node.Position, wall.Size) = (walker.Node.Position, new Vector3(4));
        (walker.Destination, walker.StoppingDistance) = (new Vector3(12, 0, 6), 2);
        stage.RunFor(5);
        Assert.InRange(walker.Node.Position.X, 10, 10.1f);
    });
}
