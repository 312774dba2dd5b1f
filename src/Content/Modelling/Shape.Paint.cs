namespace Brackenrow.Content;

// Primitives start white. Painting covers whatever colours the shape had.
public sealed partial class Shape
{
    public Shape Painted(Color color) => Each(facet => facet.Painted(color));

    /// <summary>Dark at the shape's bottom, light at its top.</summary>
    public Shape Painted(Ramp ramp)
    {
        var bounds = Bounds;
        return Painted(point => ramp.At(Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    public Shape Painted(Func<Vector3, Color> colorAt) =>
        Each(facet => facet with { AtA = colorAt(facet.A), AtB = colorAt(facet.B), AtC = colorAt(facet.C) });

    /// <summary>Paints only some faces: snow on what looks up, a stripe between two heights.</summary>
    public Shape Painted(Color color, Predicate<Facet> where) => Each(facet => where(facet) ? facet.Painted(color) : facet);

    public Shape Shaded(float factor) => Each(facet => facet.Shaded(factor));

    /// <summary>Makes each flat face a little lighter or darker than its neighbours.</summary>
    public Shape Speckled(float amount = 0.05f) =>
        Each(facet => facet.Shaded(1 + amount * Noise.At(facet.Normal * (1 + Vector3.Dot(facet.Normal, facet.A)) / 8)));
}
