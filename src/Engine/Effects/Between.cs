namespace Brackenrow.Engine;

/// <summary>A number drawn anew for each use. It is written as a pair, or as one number for no spread.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Rng rng) => rng.Range(Min, Max);
}
