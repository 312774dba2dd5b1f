using System.Diagnostics.CodeAnalysis;

namespace QZ.Util;

/// <summary>Distances in a plane, and random picks.</summary>
public static class MathUtil
{
    public static float DistanceXZ(Vector3 a, Vector3 b) => Vector2.Distance(a.XZ, b.XZ);

    public static float DistanceXY(Vector3 a, Vector3 b) => Vector2.Distance(a.XY, b.XY);

    public static float SqrDistance(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static float SqrDistanceXZ(Vector3 a, Vector3 b) => SqrDistance(a.XZ, b.XZ);

    public static float SqrDistanceXY(Vector3 a, Vector3 b) => SqrDistance(a.XY, b.XY);

    public static bool WithinRangeSqrXZ(Vector3 a, Vector3 b, float distSq) => SqrDistanceXZ(a, b) <= distSq;

    public static bool WithinRangeSqrXY(Vector3 a, Vector3 b, float distSq) => SqrDistanceXY(a, b) <= distSq;

    public static T? RandomPick<T>(IReadOnlyList<T>? list) => RandomSelect(list, out var result) ? result : default;

    /// <summary>Like <see cref="RandomChoice{T}(IReadOnlyList{T}, out T)"/>, but a single element costs no draw.</summary>
    public static bool RandomSelect<T>(IReadOnlyList<T>? list, [MaybeNullWhen(false)] out T result)
    {
        if (list is not [var only])
            return RandomChoice(list, out result);

        result = only;
        return true;
    }

    public static bool RandomChoice<T>(IReadOnlyList<T>? list, [MaybeNullWhen(false)] out T result)
    {
        result = list is { Count: > 0 } ? Rng.Shared.Pick(list) : default;
        return list is { Count: > 0 };
    }

    /// <summary>Appends up to <paramref name="n"/> elements to the output, none of them twice.</summary>
    public static void RandomChoice<T>(IEnumerable<T> source, int n, ICollection<T> output)
    {
        for (var left = source.ToList(); n > 0 && left.Count > 0; n--)
        {
            var index = Rng.Shared.Range(0, left.Count);
            output.Add(left[index]);
            left.RemoveAt(index);
        }
    }

    /// <summary>Fills the output from its start with up to <paramref name="n"/> elements, none of them twice.</summary>
    public static void RandomChoice<T>(T[] source, int n, T[] output)
    {
        var chosen = new List<T>();
        RandomChoice(source, int.Min(n, output.Length), chosen);
        chosen.CopyTo(output);
    }
}
