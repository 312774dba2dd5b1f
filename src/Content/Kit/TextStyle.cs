namespace Brackenrow.Content;

/// <summary>How a text is set. Vary one with <c>with</c>.</summary>
/// <param name="Size">One em, before any shrinking.</param>
/// <param name="Ink">The outline's colour, if it has one.</param>
public sealed record TextStyle(float Size, Color Color, Color? Ink = null)
{
    public static readonly TextStyle Heading = new(58, Palette.Text);
    public static readonly TextStyle Body = new(44, Palette.Text);
    public static readonly TextStyle Caption = new(36, Palette.SoftText);

    /// <summary>White in a dark outline, which reads on anything.</summary>
    public static TextStyle Outlined(float size, Color? ink = null) => new(size, Color.White, ink ?? Palette.Outline);

    public float LineHeight => float.Ceiling(Size * 1.3f);

    /// <summary>One line that shrinks to fit its rectangle.</summary>
    public Label NewLabel() => new()
    {
        FontSize = Size,
        MinFontSize = Size * 0.5f,
        Wraps = false,
        Color = Color,
        OutlineColor = Ink ?? Color.Clear,
        OutlineWidth = Ink is null ? 0 : 0.115f,
        ShadowColor = Ink ?? Color.Clear,
        ShadowOffset = new Vector2(0, -0.05f),
    };
}
