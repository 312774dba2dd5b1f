using QZ.AI.Graph;

namespace QZ.AI;

/// <summary>A place on a route, with the way to face there.</summary>
public sealed class WayPoint : MarkedPoint<WayPoint, WayPointObject>
{
    public WayPoint? nextPoint;
    public WayPoint? prevPoint;

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public void UpdatePosition(Vector3 newPos, bool updateObjectPosition)
    {
        Position = newPos;
        if (updateObjectPosition && PointObject.Exists())
            PointObject.Node.Position = newPos;
    }
}

public sealed class WayPointObject : PointObject<WayPoint, WayPointObject>
{
    public WayPoint? GetWayPoint() => Point;

    public void SetWayPoint(WayPoint? wayPoint) => Point = wayPoint;
}

public sealed class WayPointGroup : PointGroup<WayPoint, WayPointObject>
{
    /// <summary>For a route that branches; the group itself never fills it.</summary>
    public GenericGraph<WayPoint, int>? pointGraph;

    public IReadOnlyList<WayPoint> WayPoints => Points;
}

/// <summary>How a patrol behaves at the waypoint on this node.</summary>
public sealed class PatrolWaypoint : Component
{
    public float StopProbability = 0.5f;
    public float StopDuration = 3;
    public float StopDurationVariation = 2;
}
