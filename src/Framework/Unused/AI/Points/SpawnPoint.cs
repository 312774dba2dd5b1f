/*
 * Closes the generic point, mirror and group types over one another for spawn points, and opens to
 * callers what the bases keep protected.
 */
namespace QZ.AI;

/// <summary>A place where something can appear.</summary>
public sealed class SpawnPoint : MarkedPoint<SpawnPoint, SpawnPointObject>;

public sealed class SpawnPointObject : PointObject<SpawnPoint, SpawnPointObject>
{
    public SpawnPoint? GetSpawnPoint() => Point;

    public void SetSpawnPoint(SpawnPoint? spawnPoint) => Point = spawnPoint;
}

public sealed class SpawnPointGroup : PointGroup<SpawnPoint, SpawnPointObject>
{
    /// <summary>
    /// The live list, not a copy.
    /// </summary>
    public IReadOnlyList<SpawnPoint> SpawnPoints => Points;
}
