namespace Brackenrow.Engine;

// Anchors hold at all times. Layout groups and fitted labels catch up at the end of the step, or when asked to.
public sealed partial class RectNode
{
    private bool layoutIsStale;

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
