namespace Brackenrow.Engine;

/// <summary>A picture, kept as SVG so that the renderer can draw it sharp at any size.</summary>
/// <param name="size">Its natural size in canvas units.</param>
public sealed class Sprite(string name, Func<string> draw, Vector2 size)
{
    public Sprite(string name, string svg, Vector2 size) : this(name, () => svg, size)
    {
    }

    public string Name { get; } = name;

    /// <summary>Worked out when it is first wanted.</summary>
    public string Svg => field ??= draw();

    public Vector2 Size { get; } = size;

    /// <summary>The margins that keep their size when the sprite is nine-sliced, in canvas units.</summary>
    public Insets Border { get; init; }

    public override string ToString() => Name;
}
