/*
 * Holds the truck's two routes from TruckEntry to SalePoint and cuts them into the legs it drives.
 * The legs are slices by index, so adding or removing a point in MainRoad or WorkshopRoad means
 * checking the slices too.
 */
namespace Brackenrow.Content;

// The truck drives from west to east. It appears and vanishes far outside the fence, where the camera cannot follow.
public static partial class MapPlan
{
    public const float RoadWidth = 2.6f;
    public const float MainRoadZ = -21.3f;
    public const float WorkshopRoadZ = -38.9f;

    public static readonly Vector3 TruckEntry = At(-27, MainRoadZ);
    public static readonly Vector3 SalePoint = At(29, MainRoadZ);

    public static readonly Vector3[] MainRoad =
    [
        TruckEntry, At(-20, MainRoadZ), At(-14, MainRoadZ), At(-8, -21.6f), At(-1, -21.3f), At(6.5f, -21),
        At(12, -21.5f), At(16.5f, MainRoadZ), At(22, MainRoadZ), SalePoint,
    ];

    public static readonly Vector3[] WorkshopRoad =
    [
        TruckEntry, At(-25, -28), At(-23, -35), At(-19, -38.5f), At(-14, WorkshopRoadZ), At(-11, WorkshopRoadZ),
        At(1, WorkshopRoadZ), At(13, WorkshopRoadZ), At(16.5f, WorkshopRoadZ), At(21.5f, -38.5f), At(25.5f, -35), At(27, -28), SalePoint,
    ];

    public static Vector3[] DriveInFront => MainRoad[..6];

    /// <summary>
    /// Starts at (6.5, -21), the point where DriveInFront ends, so the truck passes the bay and
    /// then backs into it.
    /// </summary>
    public static Vector3[] DriveInBack => [MainRoad[5], At(4.2f, -21.4f), At(2.7f, -22.9f), At(2.4f, -24.6f), TruckBay.Center];

    public static Vector3[] DriveOut => [.. Enumerable.Reverse(DriveInBack), .. MainRoad[6..]];

    /// <summary>
    /// Ends at x -11, west of the first workshop at -7.5. The stops of LoadWorkshop stand in for
    /// point 6, and DriveOutWorkshop goes on from x 13, east of the last stop at 12.5.
    /// </summary>
    public static Vector3[] DriveInWorkshop => WorkshopRoad[..6];

    /// <summary>One point before each workshop, in id order.</summary>
    public static Vector3[] LoadWorkshop => [.. Workshops.Select(plot => At(plot.X, WorkshopRoadZ))];

    public static Vector3[] DriveOutWorkshop => WorkshopRoad[7..];
}
