namespace Brackenrow.Game;

/// <summary>How the HUD's icons ask for attention.</summary>
public static class IconMotion
{
    /// <summary>Squashes, stretches and springs back, in 0.7 s.</summary>
    public static Sequence Wobble(this Node icon) => new Sequence()
        .Next(icon.ScaleTo(new Vector3(1.1f, 0.9f, 1), 0.3f).Eased(Ease.InOutQuad))
        .Next(icon.ScaleTo(new Vector3(0.85f, 1.15f, 1), 0.2f).Eased(Ease.InOutQuad))
        .Next(icon.ScaleTo(1, 0.2f).Eased(Ease.OutBack));
}
