/*
 * An immutable pair of corners, where Min must not exceed Max on any axis for the point tests to
 * hold.
 */
namespace Brackenrow.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Box Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Box Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Box Including(Box other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Clamping leaves only a point within the box unchanged, so points on its faces count as
    /// inside.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>The smallest axis-aligned box that holds this one after a transformation.</summary>
    public Box Transformed(in Matrix4x4 m)
    {
        // Each matrix row is where one axis goes; absolute values keep opposite signs from
        // cancelling. A size of (4, 2, 0) turned 90 degrees about Z becomes (2, 4, 0).
        var size = Size;
        return Around(
            Vector3.Transform(Center, m),
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * size.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * size.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * size.Z);
    }
}
