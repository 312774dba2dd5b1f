namespace Brackenrow.Tests;

/// <summary>What is on the screen of a played game.</summary>
public static class Sight
{
    /// <summary>The roots of the open windows, from the back to the front.</summary>
    public static List<Node> Windows => [.. Showing<PopIn>().Where(pop => pop.Node.Name == "Panel").Select(pop => pop.Node.Parent!)];

    /// <summary>The controls that a press in their middle would reach.</summary>
    public static List<Control> Controls(Node? within = null) =>
        [.. (within?.GetAllInChildren<Control>() ?? Showing<Control>()).Where(IsWithinReach)];

    public static IEnumerable<T> Showing<T>() where T : class =>
        Canvas.All.Where(canvas => canvas.Node.ActiveInHierarchy).SelectMany(canvas => canvas.Node.GetAllInChildren<T>());

    public static Vector2 Middle(this Component widget) => widget.RectNode.LocalToScreen(widget.RectNode.Rect.Center);

    private static bool IsWithinReach(Control control) => HitTest.Top(control.Middle())?.Node.IsUnder(control.Node) == true;
}
