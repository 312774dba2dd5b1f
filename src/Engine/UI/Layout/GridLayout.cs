/*
 * Gives each active child the same size and sets them out in rows, downward from the top left of
 * the content box that LayoutGroup has aligned.
 */
namespace Brackenrow.Engine;

/// <summary>Cells of one size, filled row by row.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup
{
    public Vector2 Spacing { get; init; }

    private Vector2 Pitch => cellSize + Spacing;

    private protected override Vector2 Measure(List<RectNode> items)
    {
        foreach (var item in items)
            Resize(item, cellSize);

        var rows = (items.Count + columns - 1) / columns;
        // Each pitch includes a gap, so one is taken off: 5 items in 3 columns make 2 rows with a
        // single gap between them. The clamp keeps an empty grid from a negative height.
        return Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * Pitch - Spacing);
    }

    private protected override void Place(List<RectNode> items, Rect content)
    {
        var first = new Vector2(content.X, content.Max.Y - cellSize.Y);
        for (var i = 0; i < items.Count; i++)
            Put(items[i], first + new Vector2(i % columns, -(i / columns)) * Pitch);
    }
}
