/*
 * Walks the node tree of each canvas backwards and depth first, so that hits come out front to
 * back: later canvases first, and children before their parent. Top reuses one shared list, so its
 * searches must not overlap.
 */
namespace Brackenrow.Engine;

/// <summary>Finds the graphics that stop the pointer at a screen point.</summary>
public static class HitTest
{
    private static readonly List<Graphic> Scratch = [];

    public static Graphic? Top(Vector2 screenPoint)
    {
        All(screenPoint, Scratch);
        return Scratch.Count > 0 ? Scratch[0] : null;
    }

    /// <summary>Replaces the list's content with the hits, from the front to the back.</summary>
    public static void All(Vector2 screenPoint, List<Graphic> hits)
    {
        hits.Clear();
        if (!Screen.Rect.Contains(screenPoint))
            return;

        for (var i = Canvas.All.Count - 1; i >= 0; i--)
            Collect(Canvas.All[i].Node, screenPoint, hits);
    }

    private static void Collect(Node node, Vector2 point, List<Graphic> hits)
    {
        // A live group that lets the pointer through drops its whole branch, not just its own
        // node.
        if (!node.Active || node.Find<AlphaGroup>() is { IsLive: true, BlocksPointer: false })
            return;

        // A clip that misses the point rules out the children only; the node's own graphics are
        // still tested below.
        if (Clip.On(node)?.Covers(point) ?? true)
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
                Collect(node.Children[i], point, hits);
        }

        for (var i = node.Components.Count - 1; i >= 0; i--)
        {
            if (node.Components[i] is Graphic { IsLive: true } graphic && graphic.IsHitAt(point))
                hits.Add(graphic);
        }
    }
}
