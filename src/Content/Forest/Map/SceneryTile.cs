namespace Brackenrow.Content;

/// <summary>
/// A square of ground with whatever grows on it. It is worked out on another core when the camera first sees a neighbour,
/// so a launch pays only for the first view, and a walk for nothing.
/// </summary>
public sealed class SceneryTile : Visual
{
    public const float Size = 4;

    private readonly Lazy<(Mesh Ground, Prop[] Props)> scenery;
    private bool isOrdered;
    private bool hasBeenSeen;

    public SceneryTile(Rect area)
    {
        var (reach, height) = Terrain.DistanceOutside(area.Center) > -Size / 2 ? (1.2f, 4) : (0.5f, 0.6f);
        Bounds = area.Expanded(reach).Raised(height);
        scenery = new(() => ((Turf.Over(area) + Paving.Over(area) + GroundCover.Over(area)).ToMesh(), [.. Planting.In(area)]));
    }

    public override Box Bounds { get; }

    public override void Draw(IPainter painter)
    {
        if (!hasBeenSeen)
            OrderNeighbours();

        var (ground, props) = scenery.Value;
        painter.DrawMesh(ground, Matrix4x4.Identity, Turf.Style);
        foreach (ref readonly var prop in props.AsSpan())
            painter.DrawMesh(prop.Mesh, prop.ToWorld, prop.Style);
    }

    private void OrderNeighbours()
    {
        hasBeenSeen = true;
        foreach (var component in Node.Components)
        {
            if (component is SceneryTile { isOrdered: false } tile && Vector2.Distance(tile.Bounds.Center.XZ, Bounds.Center.XZ) < 1.5f * Size)
            {
                tile.isOrdered = true;
                Task.Run(() => tile.scenery.Value);
            }
        }
    }
}
