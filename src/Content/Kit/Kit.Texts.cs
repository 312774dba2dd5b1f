namespace Brackenrow.Content;

// Texts have no children. Each takes a term, or hands out its label for the game to write.
public static partial class Kit
{
    /// <summary>One line, which shrinks to fit.</summary>
    public static RectNode Text(out Label label, TextStyle style, float width = ContentWidth) =>
        Area("Text", width, style.LineHeight).With(label = style.NewLabel());

    public static RectNode Text(string term, TextStyle style, float width = ContentWidth) => Text(out _, style, width).Saying(term);

    /// <summary>As many lines as it takes.</summary>
    public static RectNode Paragraph(out Label label, TextStyle style, float width = ContentWidth - 40)
    {
        var piece = Text(out label, style, width);
        (label.Wraps, label.FitHeight, label.MinFontSize, label.LineSpacing) = (true, true, null, 1.08f);
        return piece;
    }

    public static RectNode Heading(out Label label) => Text(out label, TextStyle.Heading);

    public static RectNode Heading(string term) => Heading(out _).Saying(term);

    public static RectNode Body(out Label label) => Paragraph(out label, TextStyle.Body);

    public static RectNode Body(string term) => Body(out _).Saying(term);

    public static RectNode Caption(out Label label) => Paragraph(out label, TextStyle.Caption);

    public static RectNode Caption(string term) => Caption(out _).Saying(term);

    /// <summary>An outlined figure, as wide as it is long.</summary>
    public static RectNode Number(out Label label, float size = 56, float maxWidth = 420) =>
        Text(out label, TextStyle.Outlined(size)).Snug(maxWidth);

    /// <summary>The name at the start of a line or a strip, which takes the spare room.</summary>
    public static RectNode Name(out Label label) => Text(out label, TextStyle.Body).Aligned(Anchor.Left).Growing();

    public static RectNode Name(string term) => Name(out _).Saying(term);
}
