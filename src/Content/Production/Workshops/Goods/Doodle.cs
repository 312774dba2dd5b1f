/*
 * Turns short calls into SVG text and, through Icon, into a sprite. Filled pieces go through Lit,
 * which adds a gradient, and take their outline from the group that Icon wraps around them. Open
 * lines and spots set their own stroke instead. Helpers such as Wheel, Spokes and Hoop are made of
 * these, and Each, Turned and Mirrored combine finished pieces, so calls can be nested freely.
 */
namespace Brackenrow.Content;

/// <summary>Outlined pieces to draw an icon of 128 by 128 from. Each is SVG markup; later ones cover earlier ones.</summary>
public static class Doodle
{
    public static readonly Color Pine = Color.Hex(0xF5C678);
    public static readonly Color Oak = Color.Hex(0xDB944A);
    public static readonly Color Walnut = Color.Hex(0x9C5C34);
    public static readonly Color Cherry = Color.Hex(0xC8562E);
    public static readonly Color Red = Color.Hex(0xEE4B3A);
    public static readonly Color Yellow = Color.Hex(0xFFC933);
    public static readonly Color Green = Color.Hex(0x5CC43A);
    public static readonly Color Blue = Color.Hex(0x3BA5F2);
    public static readonly Color Violet = Color.Hex(0xB062EE);
    public static readonly Color White = Color.Hex(0xFFF8EA);
    public static readonly Color Steel = Color.Hex(0xAAB6CC);
    public static readonly Color Dark = Color.Hex(0x4D4258);

    /// <summary>
    /// The outline's width, used by Icon for filled pieces and by Stick for poles.
    /// </summary>
    private const float Edge = 5;

    public static Sprite Icon(string name, params string[] pieces) =>
        SvgArt.Draw(name, 128, 128, $"""<g stroke="{Palette.Outline}" stroke-width="{Edge}">{string.Concat(pieces)}</g>""");

    /// <summary>A closed path, lit from above.</summary>
    public static string Solid(string path, Color color) => Lit(color, $"path d='{path}z'");

    public static string Block(float x, float y, float width, float height, Color color, float round = 4) =>
        Lit(color, $"rect x='{x}' y='{y}' width='{width}' height='{height}' rx='{round}'");

    public static string Oval(float x, float y, float across, float down, Color color) =>
        Lit(color, $"ellipse cx='{x}' cy='{y}' rx='{across}' ry='{down}'");

    public static string Ball(float x, float y, float radius, Color color) => Oval(x, y, radius, radius, color);

    /// <summary>A pole bent along a path.</summary>
    public static string Stick(string path, Color color, float width = 7) => Line(path, width + 2 * Edge) + Line(path, width, color);

    public static string Line(string path, float width = 3, Color? color = null) =>
        SvgArt.Markup($"<path d='{path}' fill='none' stroke='{color ?? Palette.Outline}' stroke-width='{width}'/>");

    /// <summary>
    /// Without stroke='none' the spot would inherit the outline of Icon's group.
    /// </summary>
    public static string Spot(float x, float y, float radius = 3, Color? color = null) =>
        SvgArt.Markup($"<circle cx='{x}' cy='{y}' r='{radius}' fill='{color ?? Palette.Outline}' stroke='none'/>");

    public static string Wheel(float x, float y, float radius, Color color) => Ball(x, y, radius, color) + Spot(x, y, radius * 0.3f);

    /// <summary>
    /// Four lines through the centre, 45 degrees apart, look like eight spokes. They have no
    /// outline.
    /// </summary>
    public static string Spokes(float x, float y, float radius, Color color, float width = 3) =>
        Each(4, i => Turned(45 * i, x, y, Line(SvgArt.Markup($"M{x - radius} {y}h{2 * radius}"), width, color)));

    /// <summary>
    /// Two half circles, there and back, because an SVG arc that ends where it starts draws
    /// nothing.
    /// </summary>
    public static string Hoop(float x, float y, float radius, Color color, float width = 7) =>
        Stick(SvgArt.Markup($"M{x - radius} {y}a{radius} {radius} 0 0 0 {2 * radius} 0a{radius} {radius} 0 0 0 {-2 * radius} 0"), color, width);

    public static string Each(int count, Func<int, string> piece) => string.Concat(Enumerable.Range(0, count).Select(piece));

    /// <summary>Clockwise, about the middle of the icon.</summary>
    public static string Turned(float degrees, params string[] pieces) => Turned(degrees, 64, 64, string.Concat(pieces));

    /// <summary>The pieces and their reflection across the middle.</summary>
    public static string Mirrored(params string[] pieces) =>
        $"{string.Concat(pieces)}<g transform='matrix(-1 0 0 1 128 0)'>{string.Concat(pieces)}</g>";

    private static string Turned(float degrees, float x, float y, string piece) =>
        SvgArt.Markup($"<g transform='rotate({degrees} {x} {y})'>{piece}</g>");

    private static string Lit(Color color, FormattableString element)
    {
        // The id depends on the colour alone, so pieces of one colour define the same gradient
        // again under the same id. The ramp must therefore depend on nothing but the colour.
        var id = SvgArt.Markup($"{color}").Replace('#', 'c');
        var light = new Ramp(color.Shaded(0.9f), Color.Lerp(color, Color.White, 0.24f));
        return $"{SvgArt.Gradient(id, light)}<{SvgArt.Markup(element)} fill='url(#{id})'/>";
    }
}
