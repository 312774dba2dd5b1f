namespace Brackenrow.Engine;

/// <summary>Tweens of rectangles and widgets. Their target is the rectangle or the widget.</summary>
public static class WidgetTweens
{
    public static PropertyTween<float> FadeTo(this AlphaGroup group, float alpha, float seconds) =>
        Tween.Of(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static PropertyTween<float> FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.Of(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static PropertyTween<Color> TintTo(this Graphic graphic, Color color, float seconds) =>
        Tween.Of(graphic, () => graphic.Color, value => graphic.Color = value, color, seconds);

    public static PropertyTween<float> FillTo(this Image image, float amount, float seconds) =>
        Tween.Of(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);
}
