namespace Brackenrow.Game;

/// <summary>A label that drifts after the player, above his head.</summary>
public sealed class WordUI : Component
{
    private const float Height = 300;

    protected override void OnFrame()
    {
        var goal = QZUIController.Instance.PointOver(QZGameController.Instance.playerTransform) + new Vector2(0, Height);
        RectNode.AnchoredPosition = Vector2.Lerp(RectNode.AnchoredPosition, goal, Maths.Clamp01(GameTime.Delta));
    }
}
