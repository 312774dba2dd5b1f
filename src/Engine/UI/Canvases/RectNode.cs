namespace Brackenrow.Engine;

/// <summary>A node with a rectangle that hangs on anchors in its parent's. Its position is that of its pivot.</summary>
public sealed class RectNode : Node
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 sizeDelta = new(100);
    private Vector2 anchored;
    private Vector2 anchorPoint;
    private bool layoutIsStale;

    public RectNode(string name, Node? parent = null) : base(name, parent)
    {
        Layer = parent?.Layer ?? Layer.UI;
        Refit();
    }

    /// <summary>In the node's own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>From the anchors to the pivot. It follows the node when something moves it by its position.</summary>
    public Vector2 AnchoredPosition
    {
        // The stored value while it holds, so that what was set reads back without rounding.
        get => LocalPosition.XY == anchorPoint + anchored ? anchored : LocalPosition.XY - anchorPoint;
        set
        {
            anchored = value;
            LocalPosition = new Vector3(anchorPoint + value, LocalPosition.Z);
        }
    }

    /// <summary>The true size. Setting it keeps the anchors and the pivot.</summary>
    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => Rect.Width; set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X }; }

    public float Height { get => Rect.Height; set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>From the low anchor to the bottom-left corner.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the high anchor to the top-right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    public Box WorldBounds => new Box(new Vector3(Rect.Min, 0), new Vector3(Rect.Max, 0)).Transformed(ToWorld);

    private Rect ParentRect => (Parent as RectNode)?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    /// <summary>Hangs the rectangle on one point of its parent, by the same point of its own unless a pivot is given.</summary>
    public RectNode Pin(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        (AnchorMin, AnchorMax, Pivot, SizeDelta, AnchoredPosition) = (anchor, anchor, pivot ?? anchor, size, position);
        return this;
    }

    /// <summary>Fills the parent, but for a margin.</summary>
    public RectNode Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
        return this;
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) => WorldToLocal(Canvas.ScreenToWorld(screenPoint)).XY;

    public Vector2 LocalToScreen(Vector2 point) => Canvas.WorldToScreen(LocalToWorld(new Vector3(point, 0)));

    /// <summary>A rectangle that is scaled to nothing covers nothing.</summary>
    public bool Covers(Vector2 screenPoint) => WorldScale is { X: not 0, Y: not 0 } && Rect.Contains(ScreenToLocal(screenPoint));

    private protected override void OnParentChanged() => Refit();

    private void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * pivot);

    private void Change(ref Vector2 stored, Vector2 value)
    {
        stored = value;
        Refit();
    }

    private void Refit()
    {
        var position = AnchoredPosition;
        anchorPoint = ParentRect.Min + ParentRect.Size * anchorMin + AnchorSpan * pivot;
        AnchoredPosition = position;

        var size = AnchorSpan + sizeDelta;
        var rect = new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        if (rect == Rect)
            return;

        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectNode)?.Refit();

        InvalidateLayout();
        (Parent as RectNode)?.InvalidateLayout();
    }

    // Anchors hold at all times. Layout groups and fitted labels catch up at the end of the step, or when asked to.
    /// <summary>Keeps its own place and takes no room in its parent's layout group.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Above 0, its length in a row or column is this share of the room that the others leave.</summary>
    public float Grow { get; set; }

    /// <summary>Lays out this rectangle and everything under it now, awake or not.</summary>
    public void RebuildLayout()
    {
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectNode)?.RebuildLayout();

        Arrange();
    }

    internal void InvalidateLayout()
    {
        if (layoutIsStale || Find<IArranger>() is null)
            return;

        layoutIsStale = true;
        Layouts.Enqueue(this);
    }

    internal void ArrangeIfStale()
    {
        if (layoutIsStale && !IsDestroyed)
            Arrange();
    }

    private protected override void OnChildrenChanged() => InvalidateLayout();

    private void Arrange()
    {
        // Stale throughout, so that the sizes it sets do not queue it again.
        layoutIsStale = true;
        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i] is { Enabled: true } and IArranger arranger)
                arranger.Arrange();
        }

        layoutIsStale = false;
    }
}
