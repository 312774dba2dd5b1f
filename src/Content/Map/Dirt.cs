/*
 * Describes bare earth as a signed distance that DistanceTo works out from two lists, Roads and
 * Yards. Each piece gives its own distance, and Blend folds them into one, smoothing the joins.
 * Ruts is a separate shape, made from the truck roads alone.
 */
namespace Brackenrow.Content;

/// <summary>All the bare earth: the truck's roads, the footpaths and the yards round the buildings.</summary>
public static class Dirt
{
    private const float Blending = 0.9f;
    private const float CornerRadius = 1.1f;

    private static readonly Road[] TruckRoads = [new(MapPlan.RoadWidth, MapPlan.MainRoad), new(MapPlan.RoadWidth, MapPlan.WorkshopRoad)];
    private static readonly Plot[] HighStreet = [MapPlan.Wardrobe, MapPlan.House, MapPlan.Smithy];

    /// <summary>
    /// Static fields are set in the order they are written, so TruckRoads and HighStreet must stay
    /// above the lists that spread them. The drive-in is added here and not to TruckRoads, so it is
    /// bare earth without ruts.
    /// </summary>
    private static readonly Road[] Roads =
    [
        .. TruckRoads,
        new(MapPlan.RoadWidth, MapPlan.DriveInBack),
        Footpath(1.6f, (0, -38.5f), (0, -33), (0.3f, -27), (0.6f, -21), (-0.25f, -17), (0.2f, -13), (-0.1f, -10.5f), (0.5f, -8.4f)),
        Footpath(1.7f, (0, 15.6f), (0.8f, 20), (-0.8f, 25), (0.5f, 30), (0, 33), (0, 36)),
        Footpath(1.4f, (-12, -27), (-10, -29.6f), (-5, -30), (6, -30), (9, -29.8f), (11.2f, -28.5f)),
        .. HighStreet.Select(plot => Footpath(1.4f, (plot.X, plot.Z), (plot.X, MapPlan.MainRoadZ))),
    ];

    private static readonly Rect[] Yards =
    [
        Rect.Between(new(-7.2f, -30), new(7.9f, -24.4f)),
        Rect.Between(new(8.1f, -20.6f), new(15.1f, -15.4f)),
        Rect.Between(new(-2.2f, 31.6f), new(2.2f, 35)),
        .. HighStreet.Append(MapPlan.Cage).Select(plot => plot.Footprint.Expanded(0.3f)),
        .. MapPlan.Workshops.Append(MapPlan.Store).Select(plot => Rect.Between(plot.Footprint.Min - new Vector2(0, 2.8f), plot.Footprint.Max)),
    ];

    public static Shape Ruts => Shape.Of(TruckRoads.Select(road => road.Ruts)).Painted(Color.Hex(0xD2A066)).At(0, 0.012f, 0);

    /// <summary>Negative on bare earth. Where two pieces meet, the corner between them is worn round.</summary>
    public static float DistanceTo(Vector2 point)
    {
        var nearest = 100f;
        foreach (var road in Roads)
            nearest = Blend(nearest, road.DistanceTo(point.OnGround()));

        foreach (var yard in Yards)
        {
            // The yard shrinks by the corner radius and the distance to that core is then reduced
            // by as much, which rounds the corners. A yard must therefore measure at least 2.2
            // each way.
            var core = yard.Expanded(-CornerRadius);
            nearest = Blend(nearest, Vector2.Distance(point, Vector2.Clamp(point, core.Min, core.Max)) - CornerRadius);
        }

        return nearest + 0.13f * Noise.Rolling(point, 1.4f, seed: 6);
    }

    private static float Blend(float a, float b)
    {
        // Distances 0.9 or more apart give the plain minimum. Equal ones lose 0.81 / 3.6 = 0.225,
        // so a point 0.2 from two roads gets -0.025 and counts as bare earth.
        var closeness = float.Max(0, Blending - float.Abs(a - b));
        return float.Min(a, b) - closeness * closeness / (4 * Blending);
    }

    private static Road Footpath(float width, params (float X, float Z)[] through) =>
        new(width, [.. through.Select(point => new Vector3(point.X, 0, point.Z))]);
}
