/*
 * Gives the upright volume of a capsule from its radius and height, scaled with its node.
 */
namespace Brackenrow.Engine;

/// <summary>An upright capsule.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(out field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(out field, value); } = 2;

    internal override Volume Measure()
    {
        var scale = Scale;
        var radius = Radius * float.Max(scale.X, scale.Z);
        // Height 2 and radius 0.5 leave 0.5; a squat capsule gets 0.
        return Volume.Round(WorldCenter, radius, halfLine: float.Max(Height * scale.Y / 2 - radius, 0));
    }
}
