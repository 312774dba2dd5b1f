namespace Brackenrow.Engine;

/// <summary>
/// Walks its node to a destination, round whatever is solid, and turns it the way that it goes. It has no body, so nothing can
/// hold it up: where there is no way round, it goes straight on for a while and then looks again.
/// </summary>
public sealed class Navigator(float radius) : Component
{
    private const float Cell = 0.5f;
    private const float SecondsBetweenTries = 1;
    private const float DegreesPerSecond = 720;

    /// <summary>It heads for the first point of the route that is this far off, which rounds the grid's corners.</summary>
    private const float LookAhead = 0.3f;

    /// <summary>A destination may lie this deep in something solid, as a tree's middle does.</summary>
    private const float Nearness = 1;

    /// <summary>With more than this still to go, a destination that shifts by less is not worth a new route yet.</summary>
    private const float FarOff = 6;

    private readonly RoutePlanner planner = new(radius, Cell);
    private readonly Stack<Vector2> route = [];
    private Vector2? plannedFor;
    private double nextTry = double.PositiveInfinity;

    public Vector3? Destination { get; set; }

    public bool IsStopped { get; set; }

    public float Speed { get; set; } = 3.5f;

    public float StoppingDistance { get; set; }

    protected override void OnFrame()
    {
        if (IsStopped || Destination is not { } destination || GameTime.Delta == 0)
            return;

        var (here, goal) = (Node.Position.XZ, destination.XZ);
        if (Vector2.Distance(here, goal) <= StoppingDistance + Maths.Epsilon)
            return;

        if (NeedsRouteTo(goal))
            (plannedFor, nextTry) = (goal, planner.Plan(here, goal, Nearness, route) ? double.PositiveInfinity : GameTime.Now + SecondsBetweenTries);

        while (route.Count > 1 && Vector2.Distance(route.Peek(), here) < LookAhead)
            route.Pop();

        StepTowards(route.Peek().OnGround(Node.Position.Y));
    }

    private bool NeedsRouteTo(Vector2 goal) => plannedFor is not { } planned || GameTime.Now >= nextTry
        || (goal != planned && (route.Count * Cell < FarOff || Vector2.Distance(goal, planned) > FarOff));

    private void StepTowards(Vector3 point)
    {
        Node.Rotation = Node.Rotation.TurnTowards(Quaternion.Looking(point - Node.Position), DegreesPerSecond * GameTime.Delta);
        Node.Position = Maths.MoveTowards(Node.Position, point, Speed * GameTime.Delta);
    }
}
