namespace Brackenrow.Engine;

/// <summary>A Catmull-Rom curve through points, measured so that it can be travelled at an even speed.</summary>
public sealed class Spline
{
    private const float SamePlace = 1e-3f;

    private readonly Vector3[] points;
    private readonly float[] distances;
    private readonly int resolution;

    /// <param name="resolution">Measurements between one point and the next.</param>
    public Spline(IReadOnlyList<Vector3> through, int resolution = 10)
    {
        points = [.. through.Where((point, i) => i == 0 || Vector3.Distance(point, through[i - 1]) > SamePlace)];
        this.resolution = resolution;
        distances = new float[(points.Length - 1) * resolution + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(AtMeasurement(i - 1), AtMeasurement(i));
    }

    public float Length => distances[^1];

    /// <summary>The place at a share of the length, from 0 to 1.</summary>
    public Vector3 At(float share)
    {
        if (share >= 1)
            return points[^1];

        var distance = float.Max(share, 0) * Length;
        var found = distances.AsSpan().BinarySearch(distance);
        return AtMeasurement(found >= 0 ? found : ~found - 1 + Maths.InverseLerp(distances[~found - 1], distances[~found], distance));
    }

    /// <summary>The cubic between two points that leaves and arrives with given velocities.</summary>
    internal static Vector3 Hermite(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving, float t) =>
        from + t * (leaving + t * (3 * (to - from) - 2 * leaving - arriving + t * (2 * (from - to) + leaving + arriving)));

    private Vector3 AtMeasurement(float measurement)
    {
        var index = (int)(measurement / resolution);
        if (index >= points.Length - 1)
            return points[^1];

        // Beyond its ends the curve is taken to run straight on.
        var (from, to, t) = (points[index], points[index + 1], measurement / resolution - index);
        var leaving = index > 0 ? (to - points[index - 1]) / 2 : to - from;
        var arriving = index + 2 < points.Length ? (points[index + 2] - from) / 2 : to - from;
        return Hermite(from, leaving, to, arriving, t);
    }
}
