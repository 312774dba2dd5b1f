namespace Brackenrow.Content;

/// <summary>Slides a building's icon a little way to the left when it would run under the HUD's right column.</summary>
public sealed class ClearOfButtons : Component
{
    private const float ColumnWidth = 180;
    private const float LongestSlide = 260;

    // It is added after the icon, and so runs when the icon has been put in its place.
    protected override void OnLateFrame()
    {
        var overlap = RectNode.AnchoredPosition.X + RectNode.Width / 2 - (Screen.Width / 2 - ColumnWidth);
        RectNode.AnchoredPosition -= new Vector2(float.Clamp(overlap, 0, LongestSlide), 0);
    }
}
