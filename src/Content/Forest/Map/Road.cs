/*
 * Smooths the given points into one fixed line when the road is made. Both the distance test and
 * the drawn ruts follow that line, so what is seen and what is measured agree.
 */
namespace Brackenrow.Content;

/// <summary>A dirt track that curves through its points.</summary>
public sealed class Road(float width, params Vector3[] through)
{
    private const float StepLength = 1.3f;

    /// <summary>
    /// At least one point is needed, as Smooth ends by reading the last.
    /// </summary>
    private readonly Vector3[] line = [.. Smooth(through)];

    public Shape Ruts => (Rut(-0.6f) + Rut(0.6f)).Painted(Palette.Ruts);

    /// <summary>Negative on the road.</summary>
    public float DistanceTo(Vector3 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < line.Length; i++)
        {
            var (along, offset) = (line[i] - line[i - 1], point - line[i - 1]);
            // Clamping keeps the nearest spot within the stretch. Squares are compared, leaving
            // one root for the end.
            nearest = float.Min(nearest, (offset - along * Maths.Clamp01(Vector3.Dot(offset, along) / along.LengthSquared())).LengthSquared());
        }

        return float.Sqrt(nearest) - width / 2;
    }

    private static IEnumerable<Vector3> Smooth(Vector3[] points)
    {
        for (var i = 0; i + 1 < points.Length; i++)
        {
            // The end points stand in for neighbours that do not exist.
            var (a, b, c, d) = (points[int.Max(i - 1, 0)], points[i], points[i + 1], points[int.Min(i + 2, points.Length - 1)]);
            // A gap of 3 gives 3 steps; coinciding points give none, so no stretch has zero
            // length.
            var steps = float.Ceiling(Vector3.Distance(b, c) / StepLength);
            for (var step = 0; step < steps; step++)
            {
                var t = step / steps;
                yield return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }

        // Stretches stop short of their end, so the last point is added here.
        yield return points[^1];
    }

    private Shape Rut(float offset) => Shape.Ribbon(line, point => 0.24f + 0.14f * Noise.Rolling(point.XZ, 1.3f, seed: 5), offset);
}
