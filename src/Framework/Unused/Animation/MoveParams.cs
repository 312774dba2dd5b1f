/*
 * Holds the path, duration, ease and elapsed time of a motion. Movements.Move adds to progress,
 * eases progress / moveTime and passes the result to At, which each subclass answers for its own
 * shape.
 */
using QZ.Ease;

namespace QZ.Movement;

/// <summary>A motion for <see cref="Movements"/>, and how many of its seconds have passed.</summary>
public abstract class IMoveParam
{
    public MovementConstraints moveConstraints;
    public EaseParam? easeParam;
    public float moveTime;
    /// <summary>
    /// Move writes this, so two moving things cannot share one object.
    /// </summary>
    public float progress;

    internal abstract Vector3 At(float share);

    /// <summary>
    /// On one axis, 0, 10, 0 at 0.5 gives 5: b pulls the curve without being reached.
    /// </summary>
    private protected static Vector3 Quadratic(Vector3 a, Vector3 b, Vector3 c, float share) =>
        Vector3.Lerp(Vector3.Lerp(a, b, share), Vector3.Lerp(b, c, share), share);
}

public sealed class LinearMoveParam : IMoveParam
{
    public Vector3 startPoint, endPoint;

    internal override Vector3 At(float share) => Vector3.Lerp(startPoint, endPoint, share);
}

public sealed class QuadBezierMoveParam : IMoveParam
{
    public Vector3 point0, point1, point2;

    internal override Vector3 At(float share) => Quadratic(point0, point1, point2, share);
}

public sealed class CubicBezierMoveParam : IMoveParam
{
    public Vector3 point0, point1, point2, point3;

    internal override Vector3 At(float share) =>
        Vector3.Lerp(Quadratic(point0, point1, point2, share), Quadratic(point1, point2, point3, share), share);
}
