/*
 * Searches a grid of whole-number cells, which PlaceOf turns into world points and IsBlocked tests
 * with the walker's own radius. Plan links each reached cell to the one before it, then follows
 * the links back from the goal. The grid's origin is fixed at construction, so once the walker has
 * moved, a route needs a new planner.
 */
namespace Brackenrow.Tests;

/// <summary>Finds a character's way between the colliders as they stand now, by A* over a fine grid that starts under his feet.</summary>
public sealed class RoutePlanner(Node walker)
{
    private const float Cell = 0.25f;

    private static readonly Vector2[] Moves = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1), new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    private readonly Vector2 origin = walker.Position.XZ;
    private readonly float radius = walker.Get<CapsuleCollider>().Radius;
    private readonly List<Collider> touched = [];

    /// <summary>The points to pass, ending with the goal itself.</summary>
    public List<Vector2> Plan(Vector2 goal, float within)
    {
        var reached = new Dictionary<Vector2, (Vector2 From, float Cost)> { [Vector2.Zero] = default };
        var open = new PriorityQueue<Vector2, float>([(Vector2.Zero, 0)]);
        while (open.TryDequeue(out var cell, out _) && reached.Count < 100_000)
        {
            // A floor of one cell lets the search end when within is finer than the grid.
            if (Vector2.Distance(PlaceOf(cell), goal) <= float.Max(within, Cell))
                return [.. Trace(cell).Reverse(), goal];

            foreach (var move in Moves)
            {
                var (next, cost) = (cell + move, reached[cell].Cost + move.Length() * Cell);
                // A known cell is reopened only for a cheaper way, without asking physics again; a
                // new one must be free.
                if (reached.TryGetValue(next, out var known) ? known.Cost <= cost + Maths.Epsilon : IsBlocked(next))
                    continue;

                reached[next] = (cell, cost);
                // The weight of 1.2 pulls the search towards the goal, at the price of a route
                // that may be slightly longer than the shortest.
                open.Enqueue(next, cost + 1.2f * Vector2.Distance(PlaceOf(next), goal));
            }
        }

        throw new InvalidOperationException($"There is no way from {origin} to within {within} of {goal}.");

        IEnumerable<Vector2> Trace(Vector2 cell)
        {
            for (; cell != Vector2.Zero; cell = reached[cell].From)
                yield return PlaceOf(cell);
        }
    }

    private Vector2 PlaceOf(Vector2 cell) => origin + cell * Cell;

    private bool IsBlocked(Vector2 cell)
    {
        Physics.Overlap(PlaceOf(cell).OnGround(0.5f), radius, touched);
        // His own colliders would otherwise block the cells around him.
        return touched.Exists(collider => !collider.IsTrigger && !collider.Node.IsUnder(walker));
    }
}
