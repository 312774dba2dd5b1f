/*
 * Describes the bare earth as a distance field and tells which part of it is cobbled. DistanceTo
 * merges the roads and yards into one signed distance, with rounded joins and a ragged edge.
 * IsPaved looks at the streets alone and leaves out the truck roads that they cross. The static
 * lists are built from one another in the order they are written, so TruckRoads and HighStreet
 * must stay above Streets, and Streets above Roads.
 */
namespace Brackenrow.Content;

/// <summary>All the bare earth: the truck's roads, the footpaths and the yards round the buildings.</summary>
public static class Dirt
{
    private const float Blending = 0.6f;
    private const float CornerRadius = 1.1f;

    private static readonly Road[] TruckRoads = [new(MapPlan.RoadWidth, MapPlan.MainRoad), new(MapPlan.RoadWidth, MapPlan.WorkshopRoad)];
    private static readonly Plot[] HighStreet = [MapPlan.Wardrobe, MapPlan.House, MapPlan.Smithy];

    private static readonly Road[] Streets =
    [
        Footpath(1.6f, (0, -38.5f), (0, -33), (0.2f, -27), (0.3f, -21), (0, -17), (0, -12.2f)),
        Footpath(1.3f, (-11.6f, -27.4f), (-10, -29.6f), (-5, -30), (6, -30), (9, -29.8f), (11.2f, -28.5f)),
        .. HighStreet.Select(plot => Footpath(1.2f, (plot.X, plot.Z), (plot.X, MapPlan.MainRoadZ))),
        .. MapPlan.Workshops.Select(plot => Footpath(1.2f, (plot.X, plot.Z - 2), (plot.X, MapPlan.WorkshopRoadZ))),
        Footpath(1.2f, (MapPlan.WeaponStand.X, MapPlan.MainRoadZ), (MapPlan.WeaponStand.X, -18.2f), (11, -17.7f), (14.6f, -17.6f)),
    ];

    /// <summary>
    /// A path listed here but not in Streets is bare earth without cobbles, such as the truck's way
    /// into its bay and the trail to the north.
    /// </summary>
    private static readonly Road[] Roads =
    [
        .. TruckRoads,
        .. Streets,
        new(1.9f, MapPlan.DriveInBack),
        Footpath(1.6f, (0, -12.2f), (-0.1f, -10.5f), (0.5f, -8.4f)),
        Footpath(1.7f, (0, 15.6f), (0.8f, 20), (-0.8f, 25), (0.5f, 30), (0, 33), (0, 36)),
    ];

    private static readonly Rect[] Yards =
    [
        Rect.Between(new(-6.9f, -29.6f), new(-1.9f, -24.6f)),
        Rect.Between(new(4.5f, -29.6f), new(7.3f, -25)),
        MapPlan.TruckBay.Footprint.Expanded(0.35f),
        Rect.Between(new(-2.2f, 31.6f), new(2.2f, 35)),
        Rect.Around(MapPlan.Spawn.XZ, new Vector2(1.7f * Paving.PlazaRadius)),
        .. MapPlan.Workshops.Append(MapPlan.Store).Select(plot => plot.Footprint),
    ];

    public static Shape Ruts => Shape.Of(TruckRoads.Select(road => road.Ruts)).At(0, 0.012f, 0);

    /// <summary>Negative on bare earth. Where two pieces meet, the corner between them is worn round.</summary>
    public static float DistanceTo(Vector2 point)
    {
        // Starts far beyond the blending range, so that the first road close by is taken over
        // unchanged.
        var nearest = 100f;
        foreach (var road in Roads)
            nearest = Blend(nearest, road.DistanceTo(point.OnGround()));

        foreach (var yard in Yards)
        {
            // The distance to a core that is smaller by the radius, less that radius, gives a
            // rectangle with round corners. A point 0.5 outside the middle of a side is 1.6 from
            // the core, and 1.6 - 1.1 = 0.5. A yard must be over 2.2 long and wide, or no core is
            // left.
            var core = yard.Expanded(-CornerRadius);
            nearest = Blend(nearest, Vector2.Distance(point, Vector2.Clamp(point, core.Min, core.Max)) - CornerRadius);
        }

        return nearest + 0.13f * Noise.Rolling(point, 1.4f, seed: 6);
    }

    /// <summary>The village's streets are, up to where they meet a road.</summary>
    public static bool IsPaved(Vector2 point) =>
        Streets.Any(street => street.DistanceTo(point.OnGround()) < -0.08f) && TruckRoads.All(road => road.DistanceTo(point.OnGround()) > 0.1f);

    /// <summary>
    /// A smooth minimum. Distances that differ by 0.6 or more give the plain minimum; two equal
    /// ones of 0.5 give 0.5 - 0.36 / 2.4 = 0.35, so the earth reaches further out where pieces
    /// meet.
    /// </summary>
    private static float Blend(float a, float b)
    {
        var closeness = float.Max(0, Blending - float.Abs(a - b));
        return float.Min(a, b) - closeness * closeness / (4 * Blending);
    }

    private static Road Footpath(float width, params (float X, float Z)[] through) =>
        new(width, [.. through.Select(point => new Vector3(point.X, 0, point.Z))]);
}
