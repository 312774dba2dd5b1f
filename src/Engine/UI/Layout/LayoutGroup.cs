namespace Brackenrow.Engine;

/// <summary>Places the active children of its rectangle, in their order from the top left.</summary>
public abstract class LayoutGroup : Component, IArranger
{
    private readonly List<RectNode> items = [];

    public Insets Padding { get; init; }

    /// <summary>Where the children lie when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;

    /// <summary>Makes the rectangle as wide as its content.</summary>
    public bool FitWidth { get; init; }

    /// <summary>Makes the rectangle as high as its content.</summary>
    public bool FitHeight { get; init; }

    /// <summary>Early, so that other components find things in place when they wake.</summary>
    public override int LaunchOrder => int.MinValue + 1;

    private protected Rect Room => Padding.Shrink(RectNode.Rect);

    void IArranger.Arrange()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { Active: true, IgnoresLayout: false } item)
                items.Add(item);
        }

        var content = Measure(items);
        if (FitWidth)
            RectNode.Width = content.X + Padding.Total.X;

        if (FitHeight)
            RectNode.Height = content.Y + Padding.Total.Y;

        var corner = Room.Min + (Room.Size - content) * Align;
        Place(items, Rect.Between(corner, corner + content));
    }

    protected override void OnEnable() => RectNode.RebuildLayout();

    /// <summary>Gives the items their sizes, and answers the size of them all together.</summary>
    private protected abstract Vector2 Measure(List<RectNode> items);

    private protected abstract void Place(List<RectNode> items, Rect content);

    private protected static void Resize(RectNode item, Vector2 size)
    {
        // On one anchor, or the item would change with the rectangle that is being fitted round it.
        (item.AnchorMin, item.AnchorMax, item.SizeDelta) = (Anchor.TopLeft, Anchor.TopLeft, size);
        item.ArrangeIfStale();
    }

    private protected static void Put(RectNode item, Vector2 bottomLeft) =>
        item.LocalPosition = new Vector3(bottomLeft - item.Rect.Min, item.LocalPosition.Z);
}
