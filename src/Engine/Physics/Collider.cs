namespace Brackenrow.Engine;

/// <summary>A shape that blocks characters or, as a trigger, reports what it touches. It follows its node, but always stands upright.</summary>
public abstract class Collider : Component
{
    private protected Collider() { }

    /// <summary>In the node's local space.</summary>
    public Vector3 Center { get; set => Reshape(out field, value); }

    public bool IsTrigger { get; set => Reshape(out field, value); }

    /// <summary>Its shape as the <see cref="ColliderGrid"/> last saw it.</summary>
    internal Volume Volume { get; set; }

    internal bool IsStale { get; set; }

    internal bool HasChanged { get; set; }

    internal ColliderGrid.Cells? Cells { get; set; }

    private protected Vector3 WorldCenter => Node.LocalToWorld(Center);

    private protected Vector3 Scale => Vector3.Abs(Node.WorldScale);

    internal abstract Volume Measure();

    protected override void OnEnable()
    {
        Node.Moved += MarkStale;
        MarkStale();
    }

    protected override void OnDisable()
    {
        Node.Moved -= MarkStale;
        Physics.Remove(this);
    }

    private protected void Reshape<T>(out T stored, T value)
    {
        stored = value;
        if (IsLive)
            MarkStale();
    }

    private void MarkStale() => Physics.MarkStale(this);
}
