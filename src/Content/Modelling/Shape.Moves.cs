namespace Brackenrow.Content;

// Turning and scaling are about the origin, so they usually come before At.
public sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Lifts or lowers it until it stands on y = 0.</summary>
    public Shape Grounded() => At(0, -Bounds.Min.Y, 0);

    /// <summary>The shape and its mirror image across x = 0.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Copies at even turns about the y axis.</summary>
    public Shape Around(int count) => Many(count, i => Turned(0, 360f * i / count, 0));

    /// <summary>Copies a step apart, centred on the original.</summary>
    public Shape Row(int count, Vector3 step) => Many(count, i => At(step * (i - (count - 1) / 2f)));

    /// <summary>Scales x and z by 1 at the bottom and by the factor at the top.</summary>
    public Shape Tapered(float top)
    {
        var bounds = Bounds;
        return Warped(p => p * Maths.Lerp(Vector3.One, new Vector3(top, 1, top), Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, p.Y)));
    }

    /// <summary>Nudges every corner by up to the amount, without opening seams.</summary>
    public Shape Roughened(float amount, int seed = 0) =>
        Warped(p => p + amount * new Vector3(Noise.At(p, seed), Noise.At(p, seed + 101), Noise.At(p, seed + 202)));

    public Shape Warped(Func<Vector3, Vector3> move) => Each(facet => facet with { A = move(facet.A), B = move(facet.B), C = move(facet.C) });

    public Shape Transformed(Matrix4x4 matrix)
    {
        var moved = Warped(point => Vector3.Transform(point, matrix));
        return matrix.GetDeterminant() < 0 ? moved.Each(facet => facet.Flipped) : moved;
    }
}
