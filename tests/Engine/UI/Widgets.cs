namespace Brackenrow.Tests;

/// <summary>Bare widgets for the tests of the engine's UI.</summary>
internal static class Widgets
{
    public static RectNode Root(int sortingOrder = 0) => Canvas.Create("Canvas", sortingOrder).RectNode;

    /// <summary>A plain image, placed from its parent's bottom left.</summary>
    public static RectNode Panel(this RectNode parent, float x, float y, float width, float height, string name = "Panel") =>
        new RectNode(name, parent).Pin(Anchor.BottomLeft, new Vector2(x, y), new Vector2(width, height)).Add<Image>().RectNode;
}
