using static Brackenrow.Content.SvgArt;

namespace Brackenrow.Content;

/// <summary>Draws a model as an outlined icon, seen a little from above and lit from the left.</summary>
public static class MeshIcon
{
    private const float Size = 128;
    private const float Margin = 6;

    private static readonly Quaternion View = Quaternion.Euler(-18, 0, 0);
    private static readonly Vector3 Sun = new Vector3(-0.55f, 0.6f, -0.55f).Normalized;

    /// <param name="model">Called only if the icon is ever shown.</param>
    public static Sprite Draw(string name, Func<Mesh> model) => new(name, () => Svg(model()), new Vector2(Size));

    private static string Svg(Mesh mesh)
    {
        var turned = new Shape(mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)
            .Select(v => new Facet(v[0].Position, v[1].Position, v[2].Position, v[0].Color, v[1].Color, v[2].Color))).Turned(View);
        var scale = (Size - 2 * Margin) / float.Max(turned.Bounds.Size.X, turned.Bounds.Size.Y);
        var backToFront = turned.At(-turned.Bounds.Center).Scaled(scale).Facets
            .Where(facet => facet.Normal.Z < 0).OrderByDescending(facet => facet.Center.Z).ToList();

        // Each face is stroked thinly in its own colour, or the seams between faces would show.
        return Markup($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Size}" height="{Size}" viewBox="0 0 {Size} {Size}" stroke-linejoin="round">
              <path d="{string.Concat(backToFront.Select(Outline))}" stroke="{Palette.Outline}" stroke-width="7"/>
              <g stroke-width=".5">{string.Concat(backToFront.Select(Face))}</g>
            </svg>
            """);
    }

    private static string Face(Facet facet)
    {
        var paint = Color.Lerp(Color.Lerp(facet.AtA, facet.AtB, 0.5f), facet.AtC, 1 / 3f);
        var lit = paint.Shaded(0.88f + 0.3f * Vector3.Dot(facet.Normal, Sun));
        return Markup($"""<path d="{Outline(facet)}" fill="{lit}" stroke="{lit}"/>""");
    }

    private static string Outline(Facet facet) => $"M{Point(facet.A)} {Point(facet.B)} {Point(facet.C)}z";

    private static string Point(Vector3 corner) => Markup($"{Size / 2 + corner.X:0.##} {Size / 2 - corner.Y:0.##}");
}
