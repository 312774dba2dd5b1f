namespace QZ.AI;

/// <summary>A list of points on a node.</summary>
public abstract class PointGroup<TPoint, TObject> : Component where TPoint : MarkedPoint<TPoint, TObject> where TObject : PointObject<TPoint, TObject>, new()
{
    protected List<TPoint> Points { get; } = [];

    /// <summary>Leaves the point in the list of any group that it was in before.</summary>
    public void AddPoint(TPoint point)
    {
        if (HasPoint(point))
            return;

        point.PointGroup = this;
        Points.Add(point);
    }

    public bool HasPoint(TPoint point) => Points.Contains(point);

    public bool RemovePoint(TPoint point)
    {
        if (!Points.Remove(point))
            return false;

        point.PointGroup = null;
        return true;
    }

    public TPoint? Find(Predicate<TPoint> test) => Points.Find(test);

    /// <summary>Appends to the given list or to a new one.</summary>
    public List<TPoint> FindAll(Predicate<TPoint> test, List<TPoint>? result = null)
    {
        (result ??= []).AddRange(Points.FindAll(test));
        return result;
    }
}
