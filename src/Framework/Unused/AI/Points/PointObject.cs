namespace QZ.AI;

/// <summary>Leads from a mirror node back to its point.</summary>
public abstract class PointObject<TPoint, TSelf> : Component where TPoint : MarkedPoint<TPoint, TSelf> where TSelf : PointObject<TPoint, TSelf>, new()
{
    /// <summary>Setting it also makes this the point's mirror.</summary>
    protected internal TPoint? Point
    {
        get;
        set
        {
            field = value;
            value?.PointObject = (TSelf)this;
        }
    }
}
