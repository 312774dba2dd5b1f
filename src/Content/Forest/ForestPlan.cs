namespace Brackenrow.Content;

/// <summary>Where the forest's slots lie. Saves count them by number, so their order must not change.</summary>
public static class ForestPlan
{
    private const int Columns = 17;
    private const int Rows = 15;

    /// <summary>Enough to hide the rows, and little enough to leave a way between any two trunks.</summary>
    private const float Stray = 0.19f;

    /// <summary>The points that give way where the path from the village enters.</summary>
    private const int Entrance = 5;

    /// <summary>Nearest to the village first, as the trees that the player buys fill the slots in order.</summary>
    public static Vector2[] Slots { get; } =
        [.. Enumerable.Range(0, Columns * Rows).Select(PointAt).OrderBy(point => Vector2.Distance(point, MapPlan.Gate.Center.XZ)).Skip(Entrance)];

    /// <summary>The ground between three slots, where something small can grow without being hidden in a trunk.</summary>
    public static IEnumerable<Vector2> Gaps => Slots.Select(slot => slot + new Vector2(0, Pitch.Y * 0.62f)).Where(MapPlan.Forest.Contains);

    private static Vector2 Pitch => MapPlan.Forest.Size / new Vector2(Columns - 0.5f, Rows - 1);

    private static Vector2 PointAt(int index)
    {
        var (row, column) = int.DivRem(index, Columns);
        var point = MapPlan.Forest.Min + Pitch * new Vector2(column + row % 2 * 0.5f, row);

        // Kept off the fence, so as to leave the player room between a trunk and the fence.
        return Vector2.Clamp(point + Noise.RngAt(point).InCircle(Stray), MapPlan.Forest.Min, MapPlan.Forest.Max);
    }
}
