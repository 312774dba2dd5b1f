namespace Brackenrow.Content;

/// <summary>A tree's stem, flared at the foot.</summary>
public sealed record Trunk(Color Bark, float Height = 1.5f, float Radius = 0.17f)
{
    private const int Sides = 6;

    /// <summary>The colour of rings or flecks on the bark, if it has any.</summary>
    public Color? Marks { get; init; }

    public Shape Whole => Shape.Lathe(Sides, (Radius, 0), (Radius, Height)).Painted(Bark).Speckled(0.08f) + Foot + MarksBetween(0, Height);

    /// <summary>Stouter than the stem, or it would be lost in the grass.</summary>
    public Shape Stump => Shape.Log(Radius + 0.07f, 0.28f, Bark).At(0, 0.14f, 0)
        + Shape.Lathe(7, (Radius + 0.17f, 0), (Radius + 0.07f, 0.14f)).Painted(Bark.Shaded(0.9f)).Speckled(0.08f);

    private Shape Foot => Shape.Lathe(Sides, (Radius * 1.5f, -0.06f), (Radius, 0.2f)).Painted(Bark.Shaded(0.9f));

    /// <summary>The same stem sawn up, top first.</summary>
    public IEnumerable<Shape> Logs(int count)
    {
        var length = Height / count;
        for (var i = count - 1; i >= 0; i--)
        {
            var log = Shape.Log(Radius, length, Bark, Sides).At(0, (i + 0.5f) * length, 0) + MarksBetween(i * length, (i + 1) * length);
            yield return i == 0 ? log + Foot : log;
        }
    }

    private Shape MarksBetween(float bottom, float top) => Marks is not { } color ? Shape.Empty : Shape.Many((int)(Height / 0.3f), i =>
    {
        var y = 0.26f + i * 0.3f;
        var band = Shape.Lathe(Sides, (Radius + 0.01f, y), (Radius + 0.01f, y + 0.07f)).Where(facet => facet.Center.X > -Radius / 2);
        return y >= bottom && y < top ? band.Turned(0, i * 120, 0).Painted(color) : Shape.Empty;
    });
}
