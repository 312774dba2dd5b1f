/*
 * Holds three corners with a colour each and derives normal, centre and plane from them; changes
 * return a new facet, and Shape maps them over its faces.
 */
namespace Brackenrow.Content;

/// <summary>One triangle of a <see cref="Shape"/>, clockwise as seen from outside.</summary>
public readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Color AtA, Color AtB, Color AtC)
{
    public Facet(Vector3 a, Vector3 b, Vector3 c) : this(a, b, c, Color.White, Color.White, Color.White)
    {
    }

    /// <summary>Zero for a triangle without area.</summary>
    public Vector3 Normal => (Vector3.Cross(B - A, C - A) * 1000).Normalized;

    public Vector3 Center => (A + B + C) / 3;

    /// <summary>
    /// A point p lies on it when dot(Normal, p) + D = 0, hence the minus.
    /// </summary>
    public Plane Plane => new(Normal, -Vector3.Dot(Normal, A));

    /// <summary>
    /// Swapping two corners reverses the winding and Normal; their colours move along.
    /// </summary>
    public Facet Flipped => new(A, C, B, AtA, AtC, AtB);

    public Facet Facing(Vector3 outwards) => Vector3.Dot(Normal, outwards) < 0 ? Flipped : this;

    public Facet Painted(Color color) => new(A, B, C, color, color, color);

    public Facet Shaded(float factor) => new(A, B, C, AtA.Shaded(factor), AtB.Shaded(factor), AtC.Shaded(factor));
}
