namespace Brackenrow.Engine;

/// <summary>
/// Finds a way between the solid colliders as they stand now, by A* over a grid that starts under the walker's feet.
/// Characters are no obstacle: they will have moved on.
/// </summary>
/// <param name="radius">The walker's.</param>
/// <param name="cell">At most twice the radius, or a route could step across a thin wall.</param>
public sealed class RoutePlanner(float radius, float cell)
{
    private const float LargestSearchArea = 6000;
    private const float KneeHeight = 0.5f;

    // Above 1 it looks at far fewer cells, for a route that may be a little longer than the best.
    private const float Haste = 1.2f;

    private static readonly Vector2[] Moves = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1), new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    /// <summary>A blocked cell has a cost of 0, which no way to it can beat.</summary>
    private readonly Dictionary<Vector2, (Vector2 From, float Cost)> reached = [];

    private readonly PriorityQueue<Vector2, float> open = new();
    private readonly List<Collider> touched = [];

    /// <summary>
    /// Fills the route with the points to pass, the goal itself last. Where there is no way, as to a goal inside something wider
    /// than <paramref name="within"/>, it answers false, and the route leads to the nearest point that can be reached.
    /// </summary>
    /// <param name="within">How near the goal the way has to be clear.</param>
    public bool Plan(Vector2 start, Vector2 goal, float within, Stack<Vector2> route)
    {
        route.Clear();
        route.Push(goal);
        var found = Search(start, goal, float.Max(within, cell), out var last);
        for (var step = last; step != Vector2.Zero; step = reached[step].From)
            route.Push(start + step * cell);

        return found;
    }

    private bool Search(Vector2 start, Vector2 goal, float within, out Vector2 nearest)
    {
        reached.Clear();
        open.Clear();
        reached[Vector2.Zero] = default;
        open.Enqueue(Vector2.Zero, 0);
        (nearest, var nearestDistance) = (Vector2.Zero, Vector2.Distance(start, goal));
        while (open.TryDequeue(out var here, out _) && reached.Count * cell * cell < LargestSearchArea)
        {
            var distance = Vector2.Distance(start + here * cell, goal);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (here, distance);

            if (distance <= within)
                return true;

            var soFar = reached[here].Cost;
            foreach (var move in Moves)
            {
                var (next, cost) = (here + move, soFar + move.Length() * cell);
                var isKnown = reached.TryGetValue(next, out var known);
                if (isKnown && known.Cost <= cost + Maths.Epsilon)
                    continue;

                var isBlocked = !isKnown && IsBlocked(start + next * cell);
                reached[next] = (here, isBlocked ? 0 : cost);
                if (!isBlocked)
                    open.Enqueue(next, cost + Haste * Vector2.Distance(start + next * cell, goal));
            }
        }

        return false;
    }

    private bool IsBlocked(Vector2 place)
    {
        Physics.Overlap(place.OnGround(KneeHeight), radius, touched);
        return touched.Exists(static collider => !collider.IsTrigger && collider.Node.Find<CharacterBody>() is null);
    }
}
