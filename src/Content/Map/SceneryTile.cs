namespace Brackenrow.Content;

/// <summary>
/// A square of ground with whatever grows on it. It is worked out when the camera first sees it, so a launch pays only
/// for the first view.
/// </summary>
public sealed class SceneryTile(Rect area) : Visual
{
    public const float Size = 4;

    private Mesh? ground;
    private Prop[] props = [];

    public override Box Bounds { get; } = BoundsOf(area);

    public override void Draw(IPainter painter)
    {
        if (ground is null)
            (ground, props) = ((Turf.Over(area) + Paving.Over(area) + GroundCover.Over(area)).ToMesh(), [.. Planting.In(area)]);

        painter.DrawMesh(ground, Matrix4x4.Identity, Turf.Style);
        foreach (ref readonly var prop in props.AsSpan())
            painter.DrawMesh(prop.Mesh, prop.ToWorld, prop.Style);
    }

    private static Box BoundsOf(Rect area)
    {
        var (reach, height) = Terrain.DistanceOutside(area.Center) > -Size / 2 ? (1.2f, 4) : (0.5f, 0.6f);
        return area.Expanded(reach).Raised(height);
    }
}
