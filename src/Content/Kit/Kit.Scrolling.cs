namespace Brackenrow.Content;

// Each is a hollow in the panel. Children: 0 Viewport (0 the content).
public static partial class Kit
{
    private const float ScrollMargin = 18;

    /// <summary>Scrolls a row, a column, a grid or a paragraph.</summary>
    public static RectNode Scroll(out ScrollView view, Axis axis, float width, float height, RectNode content) =>
        Picture("Scroll", Skins.Well, width, height).Solid()
            .Holding(Sheet("Viewport", content.Against(axis == Axis.X ? Anchor.Left : Anchor.Top)).Filling(new Insets(ScrollMargin)))
            .With(view = new ScrollView(content, axis));

    public static RectNode ScrollingText(out Label text, float height, float width = ContentWidth) =>
        Scroll(out _, Axis.Y, width, height,
            Paragraph(out text, TextStyle.Body with { Size = 36 }, width - 4 * ScrollMargin).Aligned(Anchor.TopLeft));

    /// <summary>The columns share the width.</summary>
    public static RectNode ScrollingGrid(out RectNode cells, int columns, float cellHeight, float height, float width = ContentWidth)
    {
        var cellWidth = (width - 2 * ScrollMargin - (columns - 1) * Gap) / columns;
        return Scroll(out _, Axis.Y, width, height, cells = Grid(columns, new Vector2(cellWidth, cellHeight)));
    }
}
