namespace QZ.Ease;

public enum EaseType
{
    CUSTOM_EASING = -1,
    Linear,
    Sine_EaseIn, Sine_EaseOut, Sine_EaseInOut,
    Quad_EaseIn, Quad_EaseOut, Quad_EaseInOut,
    Cubic_EaseIn, Cubic_EaseOut, Cubic_EaseInOut,
    Quart_EaseIn, Quart_EaseOut, Quart_EaseInOut,
    Quint_EaseIn, Quint_EaseOut, Quint_EaseInOut,
    Expo_EaseIn, Expo_EaseOut, Expo_EaseInOut,
    Circ_EaseIn, Circ_EaseOut, Circ_EaseInOut,
    Elastic_EaseIn, Elastic_EaseOut, Elastic_EaseInOut,
    Back_EaseIn, Back_EaseOut, Back_EaseInOut,
    Bounce_EaseIn, Bounce_EaseOut, Bounce_EaseInOut,
    TWEEN_EASING_MAX = 10000,
}

/// <param name="easingParam">The period for the elastic kinds; four control points, as x and y in turn, for the custom one.</param>
public sealed record EaseParam(EaseType easeType, float[]? easingParam = null);
