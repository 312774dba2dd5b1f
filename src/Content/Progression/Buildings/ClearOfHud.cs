namespace Brackenrow.Content;

/// <summary>Keeps a building's icon from lying under the HUD or across the screen's edge: it slides aside, and past that it fades.</summary>
public sealed class ClearOfHud(float longestSlide) : Component
{
    private const float EdgeMargin = 12;
    private const float Tolerance = 24;
    private const float FadeSeconds = 0.2f;
    private const float CornerLength = 120;

    private AlphaGroup veil = null!;

    protected override void OnWake() => veil = Node.Add<AlphaGroup>();

    // It is added after the icon, and so runs when the icon has been put in its place.
    protected override void OnLateFrame()
    {
        var foot = RectNode.AnchoredPosition;
        var belowTop = Screen.Height / 2 - foot.Y - RectNode.Height;

        // The album's button is the first to appear in the left column.
        var column = foot.X > 0 || UIMain.instance.btnCollect.Node.Active ? HudPlaces.ColumnReach : new Vector2(EdgeMargin, 0);
        var margin = Maths.Lerp(column.X, EdgeMargin, Maths.InverseLerp(column.Y, column.Y + CornerLength, belowTop));
        var overlap = float.Abs(foot.X) + RectNode.Width / 2 + margin - Screen.Width / 2;
        var slide = float.Clamp(overlap, 0, longestSlide);
        RectNode.AnchoredPosition = foot with { X = foot.X - float.CopySign(slide, foot.X) };
        var isClear = float.Max(overlap - slide, HudPlaces.TopReach - belowTop) < Tolerance;
        veil.Alpha += (isClear ? 1 : -1) * GameTime.UnscaledDelta / FadeSeconds;
    }
}
