namespace Brackenrow.Engine;

/// <summary>A sphere, which grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(out field, value); } = 0.5f;

    internal override Volume Measure()
    {
        var scale = Scale;
        return Volume.Round(WorldCenter, Radius * float.Max(scale.X, float.Max(scale.Y, scale.Z)));
    }
}
