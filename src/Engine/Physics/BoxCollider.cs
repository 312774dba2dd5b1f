namespace Brackenrow.Engine;

/// <summary>A box that turns with its node about the vertical.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(out field, value); } = Vector3.One;

    /// <summary>Grows the box by this much all round, rounding its edges: a flat box so grown is a smooth shore with no corner.</summary>
    public float Rounding { get; set => Reshape(out field, value); }

    internal override Volume Measure()
    {
        var right = Node.Right.XZ.Normalized;
        return new Volume(WorldCenter, Size * Scale / 2, right == Vector2.Zero ? Vector2.UnitX : right, Radius: Rounding * float.Max(Scale.X, Scale.Z));
    }
}
