namespace QZ.AI;

/// <summary>A marked place, kept as plain data. It can belong to a group, and be mirrored by a node of its own.</summary>
public abstract class MarkedPoint<TSelf, TObject> where TSelf : MarkedPoint<TSelf, TObject> where TObject : PointObject<TSelf, TObject>, new()
{
    public int PointID { get; set; }

    public string? PointName { get; set; }

    /// <summary>Setting it does not move the mirror.</summary>
    public Vector3 Position { get; set; }

    public TObject? PointObject { get; set; }

    /// <summary>Where the mirror goes; without one it goes under the group.</summary>
    public Node? PointParent { get; set; }

    public PointGroup<TSelf, TObject>? PointGroup { get; set; }

    /// <summary>The mirror, made if it is missing.</summary>
    public TObject CreatePointObject()
    {
        if (PointObject.Exists())
            return PointObject;

        var mirror = new Node(typeof(TSelf).Name, PointParent ?? PointGroup?.Node) { Position = Position }.Add<TObject>();
        mirror.Point = (TSelf)this;
        return mirror;
    }

    public void DestroyPointObject()
    {
        if (!PointObject.Exists())
            return;

        PointObject.Point = null;
        PointObject.Node.DestroyNow();
        PointObject = null;
    }

    public bool RemoveFromGroup() => PointGroup?.RemovePoint((TSelf)this) ?? false;
}
