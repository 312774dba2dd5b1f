using System.Globalization;
using System.Xml.Linq;

namespace Brackenrow.Content;

/// <summary>Makes sprites of SVG, from files or written in code.</summary>
public static class SvgArt
{
    private static readonly Dictionary<string, Sprite> Drawn = [];

    /// <summary>The root's width and height are the sprite's natural size.</summary>
    public static Sprite Parse(string name, string svg)
    {
        var root = XElement.Parse(svg);
        return new Sprite(name, svg, new Vector2((float)root.Attribute("width")!, (float)root.Attribute("height")!));
    }

    /// <summary>
    /// One sprite for each name, so the name has to tell apart whatever the body depends on. Colours in the body are written as hex.
    /// </summary>
    public static Sprite Draw(string name, float width, float height, FormattableString body, Insets border = default)
    {
        if (Drawn.TryGetValue(name, out var sprite))
            return sprite;

        var svg = Markup($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}"
                 stroke-width="6" stroke-linejoin="round" stroke-linecap="round">{Markup(body)}</svg>
            """);
        return Drawn[name] = new Sprite(name, svg, new Vector2(width, height)) { Border = border };
    }

    public static string Markup(FormattableString text) => string.Format(
        CultureInfo.InvariantCulture, text.Format, [.. text.GetArguments().Select(value => value is Color color ? Hex(color) : value)]);

    /// <summary>A fill from light at the top to dark at the bottom, to be used as url(#id).</summary>
    public static string Gradient(string id, Ramp ramp) => Markup($"""
        <linearGradient id="{id}" x1="0" y1="0" x2="0" y2="1">
          <stop offset="0" stop-color="{ramp.Light}"/><stop offset="1" stop-color="{ramp.Dark}"/>
        </linearGradient>
        """);

    private static string Hex(Color color) => "#" + Convert.ToHexString([Channel(color.R), Channel(color.G), Channel(color.B)]);

    private static byte Channel(float value) => (byte)float.Round(float.Clamp(value, 0, 1) * 255);
}
