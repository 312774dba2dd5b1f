/*
 * Maps an EaseType to its easing function, so callers can choose a curve by value. Time is passed
 * through as given, with no clamping here. The optional array serves two uses: a custom curve
 * receives it whole, null included, while the elastic curves take one number from it through
 * Period. The other kinds ignore it, the back curves among them.
 */
namespace QZ.Ease;

public static partial class EaseFunctions
{
    /// <summary>An unknown kind eases in and out by the sine.</summary>
    public static float Easing(float t, EaseType easeType, float[]? easingParam = null) => easeType switch
    {
        EaseType.CUSTOM_EASING => customEase(t, easingParam),
        EaseType.Linear => linear(t),
        EaseType.Sine_EaseIn => sineEaseIn(t),
        EaseType.Sine_EaseOut => sineEaseOut(t),
        EaseType.Quad_EaseIn => quadEaseIn(t),
        EaseType.Quad_EaseOut => quadEaseOut(t),
        EaseType.Quad_EaseInOut => quadEaseInOut(t),
        EaseType.Cubic_EaseIn => cubicEaseIn(t),
        EaseType.Cubic_EaseOut => cubicEaseOut(t),
        EaseType.Cubic_EaseInOut => cubicEaseInOut(t),
        EaseType.Quart_EaseIn => quartEaseIn(t),
        EaseType.Quart_EaseOut => quartEaseOut(t),
        EaseType.Quart_EaseInOut => quartEaseInOut(t),
        EaseType.Quint_EaseIn => quintEaseIn(t),
        EaseType.Quint_EaseOut => quintEaseOut(t),
        EaseType.Quint_EaseInOut => quintEaseInOut(t),
        EaseType.Expo_EaseIn => expoEaseIn(t),
        EaseType.Expo_EaseOut => expoEaseOut(t),
        EaseType.Expo_EaseInOut => expoEaseInOut(t),
        EaseType.Circ_EaseIn => circEaseIn(t),
        EaseType.Circ_EaseOut => circEaseOut(t),
        EaseType.Circ_EaseInOut => circEaseInOut(t),
        EaseType.Elastic_EaseIn => elasticEaseIn(t, Period(easingParam)),
        EaseType.Elastic_EaseOut => elasticEaseOut(t, Period(easingParam)),
        EaseType.Elastic_EaseInOut => elasticEaseInOut(t, Period(easingParam)),
        EaseType.Back_EaseIn => backEaseIn(t),
        EaseType.Back_EaseOut => backEaseOut(t),
        EaseType.Back_EaseInOut => backEaseInOut(t),
        EaseType.Bounce_EaseIn => bounceEaseIn(t),
        EaseType.Bounce_EaseOut => bounceEaseOut(t),
        EaseType.Bounce_EaseInOut => bounceEaseInOut(t),
        _ => sineEaseInOut(t),
    };

    /// <summary>
    /// Gives 0.3 only when there is no array: [0.5] yields 0.5, and [0] yields 0, not the default.
    /// An array that is passed needs at least one element, since element 0 is read and an empty
    /// array throws.
    /// </summary>
    private static float Period(float[]? easingParam) => easingParam?[0] ?? 0.3f;
}
