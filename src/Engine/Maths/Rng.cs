namespace Brackenrow.Engine;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Rng(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>The game's source, seeded at launch. Drawing code must leave it alone, or a run would depend on the display.</summary>
    public static Rng Shared { get; internal set; } = new(0);

    /// <summary>A number in [0, 1).</summary>
    public float Next() => random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A whole number from 0 up to but excluding <paramref name="bound"/>, for ranges too wide for an int.</summary>
    public long Below(long bound) => random.NextInt64(bound);

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Each index is as likely as its share of the weights; -1 when they are all 0.</summary>
    public int WeightedIndex(IReadOnlyList<int> weights)
    {
        var left = Range(0, weights.Sum());
        for (var i = 0; i < weights.Count; i++)
        {
            if ((left -= weights[i]) < 0)
                return i;
        }

        return -1;
    }

    public Vector2 InCircle(float radius)
    {
        var angle = Range(0f, 360f);
        return new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * (radius * float.Sqrt(Next()));
    }

    public Vector3 Direction()
    {
        var (height, angle) = (Range(-1f, 1f), Range(0f, 360f));
        var ring = float.Sqrt(1 - height * height);
        return new Vector3(ring * Maths.Cos(angle), height, ring * Maths.Sin(angle));
    }

    /// <summary>Every orientation is equally likely.</summary>
    public Quaternion Rotation() => Quaternion.Looking(Direction()) * Quaternion.Euler(0, 0, Range(0f, 360f));
}
