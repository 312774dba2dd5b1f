/*
 * Sizes its children, then sets them out one after another along the axis. Measure first sizes the
 * children that do not grow and finds what room they leave, then splits that room among those with
 * a positive Grow. Place relies on these sizes as it steps through the content box.
 */
namespace Brackenrow.Engine;

/// <summary>A row (along <see cref="Axis.X"/>) or a column (along <see cref="Axis.Y"/>).</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    private readonly int along = (int)axis;
    private readonly int across = 1 - (int)axis;

    public float Spacing { get; init; }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool StretchChildren { get; init; }

    private protected override Vector2 Measure(List<RectNode> items)
    {
        var gaps = Spacing * int.Max(0, items.Count - 1);
        var (spare, shares) = (Room.Size[along] - gaps, 0f);
        foreach (var item in items)
        {
            // Resize may arrange the item and so change its size, which is why sizes are read only
            // after it.
            Resize(item, StretchChildren ? item.Size.WithElement(across, Room.Size[across]) : item.Size);
            shares += item.Grow;
            spare -= item.Grow > 0 ? 0 : item.Size[along];
        }

        var content = Vector2.Zero.WithElement(along, gaps);
        foreach (var item in items)
        {
            // With 300 to spare, Grow values of 1 and 2 get 100 and 200. When the other items
            // overfill the room, growing ones get 0.
            if (item.Grow > 0)
                Resize(item, item.Size.WithElement(along, float.Max(0, spare) * item.Grow / shares));

            content[along] += item.Size[along];
            content[across] = float.Max(content[across], item.Size[across]);
        }

        return content;
    }

    private protected override void Place(List<RectNode> items, Rect content)
    {
        var used = 0f;
        foreach (var item in items)
        {
            var corner = content.Min + (content.Size - item.Size) * Align;
            // Replaces the aligned value along the axis. Y points up and columns run down, so the
            // item's height is taken off to reach its bottom edge.
            corner[along] = axis == Axis.X ? content.X + used : content.Max.Y - used - item.Height;
            Put(item, corner);
            used += item.Size[along] + Spacing;
        }
    }
}
