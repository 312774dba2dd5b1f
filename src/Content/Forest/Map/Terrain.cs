namespace Brackenrow.Content;

/// <summary>What kind of ground lies where.</summary>
public static class Terrain
{
    private static readonly Rect[] Fenced = [MapPlan.Grounds, MapPlan.Trail, MapPlan.Strip];
    private static readonly Rect[] Reserved = [.. MapPlan.Plots.Select(plot => plot.Footprint)];

    /// <summary>All the ground that the camera can see from inside the fences, and on its tour up the strip.</summary>
    public static Rect[] Seen { get; } =
        [Beyond(MapPlan.Grounds, sides: 8, south: 11, north: 20), Beyond(MapPlan.Strip, sides: 10, south: 0, north: 28)];

    /// <summary>How far a point is outside the fenced land; negative inside.</summary>
    public static float DistanceOutside(Vector2 point) => Fenced.Min(area => DistanceOutside(area, point));

    /// <summary>Whether there is only grass within the radius: no road, yard, water or building.</summary>
    public static bool IsGrass(Vector2 point, float radius) =>
        Array.TrueForAll(Reserved, area => DistanceOutside(area, point) > radius) && Dirt.DistanceTo(point) > radius + 0.2f;

    private static float DistanceOutside(Rect area, Vector2 point)
    {
        var past = Vector2.Abs(point - area.Center) - area.Size / 2;
        return float.Max(past.X, past.Y);
    }

    private static Rect Beyond(Rect area, float sides, float south, float north) =>
        Rect.Between(area.Min - new Vector2(sides, south), area.Max + new Vector2(sides, north));
}
