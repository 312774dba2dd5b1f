/*
 * Maps a share of time t, normally 0 to 1, to a share of the way. Many an EaseOut is its EaseIn
 * turned round, as 1 - f(1 - t), and the EaseInOut curves join two halves through BothEnds. Easing
 * picks a curve by its EaseType and hands easingParam to the elastic and custom kinds;
 * Movements.Move calls it. No state is kept, so calls can come in any order.
 */
namespace QZ.Ease;

/// <summary>Easing curves by name. Unlike the eases of tweens they do not clamp: past 1 they run on.</summary>
public static class EaseFunctions
{
    /// <summary>
    /// Lets backEaseIn dip to about -0.1, near t = 0.42, before it climbs.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float linear(float t) => t;

    public static float sineEaseIn(float t) => 1 - float.CosPi(t / 2);

    public static float sineEaseOut(float t) => 1 - sineEaseIn(1 - t);

    /// <summary>
    /// Easing comes here through its default arm, for Sine_EaseInOut as well as for values it does
    /// not list.
    /// </summary>
    public static float sineEaseInOut(float t) => BothEnds(t, sineEaseIn);

    public static float quadEaseIn(float t) => t * t;

    /// <summary>
    /// At t = 0.25 this is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    public static float quadEaseOut(float t) => 1 - quadEaseIn(1 - t);

    public static float quadEaseInOut(float t) => BothEnds(t, quadEaseIn);

    public static float cubicEaseIn(float t) => t * t * t;

    public static float cubicEaseOut(float t) => 1 - cubicEaseIn(1 - t);

    public static float cubicEaseInOut(float t) => BothEnds(t, cubicEaseIn);

    public static float quartEaseIn(float t) => float.Pow(t, 4);

    public static float quartEaseOut(float t) => 1 - quartEaseIn(1 - t);

    public static float quartEaseInOut(float t) => BothEnds(t, quartEaseIn);

    public static float quintEaseIn(float t) => float.Pow(t, 5);

    public static float quintEaseOut(float t) => 1 - quintEaseIn(1 - t);

    public static float quintEaseInOut(float t) => BothEnds(t, quintEaseIn);

    /// <summary>
    /// NaN when t lies outside -1 to 1, since the root is then of a negative number.
    /// </summary>
    public static float circEaseIn(float t) => 1 - float.Sqrt(1 - t * t);

    public static float circEaseOut(float t) => 1 - circEaseIn(1 - t);

    public static float circEaseInOut(float t) => BothEnds(t, circEaseIn);

    public static float expoEaseIn(float t) => t == 0 ? 0 : Expo(t) - 0.001f;

    public static float expoEaseOut(float t) => 1 - Expo(1 - t);

    /// <summary>
    /// Takes the bare Expo, which reaches 1 exactly, so the halves meet at 0.5; the 0.001 in
    /// expoEaseIn would leave a step there.
    /// </summary>
    public static float expoEaseInOut(float t) => BothEnds(t, Expo);

    /// <summary>
    /// The test for 0 and 1 keeps both ends exact even with a period of 0; between them such a
    /// period gives NaN.
    /// </summary>
    public static float elasticEaseIn(float t, float period) => t is 0 or 1 ? t : Expo(t) * float.CosPi(2 * (t - 1) / period);

    public static float elasticEaseOut(float t, float period) => 1 - elasticEaseIn(1 - t, period);

    public static float elasticEaseInOut(float t, float period) => BothEnds(t, period == 0 ? 0.45f : period, elasticEaseIn);

    public static float backEaseIn(float t) => Back(t, Overshoot);

    public static float backEaseOut(float t) => 1 - backEaseIn(1 - t);

    /// <summary>
    /// BothEnds halves the dip, so the overshoot is raised to about 2.59, which keeps the dip near
    /// 0.1.
    /// </summary>
    public static float backEaseInOut(float t) => BothEnds(t, Overshoot * 1.525f, Back);

    public static float bounceTime(float t) => EaseCurves.Bounce(t * 2.75f);

    public static float bounceEaseIn(float t) => 1 - bounceTime(1 - t);

    public static float bounceEaseOut(float t) => bounceTime(t);

    public static float bounceEaseInOut(float t) => BothEnds(t, bounceEaseIn);

    public static float easeIn(float t, float rate) => float.Pow(t, rate);

    /// <summary>
    /// The inverse of easeIn, not its mirror: with rate 2, 0.25 gives 0.5, where the mirror would
    /// give 0.4375.
    /// </summary>
    public static float easeOut(float t, float rate) => float.Pow(t, 1 / rate);

    public static float easeInOut(float t, float rate) => BothEnds(t, rate, easeIn);

    public static float quadraticIn(float t) => quadEaseIn(t);

    public static float quadraticOut(float t) => quadEaseOut(t);

    public static float quadraticInOut(float t) => quadEaseInOut(t);

    /// <summary>
    /// Takes the y values only, with t itself as the curve parameter, so the x values have no
    /// effect. The array needs eight entries; null means linear.
    /// </summary>
    public static float customEase(float t, float[]? easingParam) => easingParam is { } p ? bezieratFunction(p[1], p[3], p[5], p[7], t) : t;

    /// <summary>
    /// A cubic Bezier in one dimension: 0, 0, 1, 1 at t = 0.5 gives 0.75 * 0.5 + 0.125 = 0.5.
    /// </summary>
    public static float bezieratFunction(float a, float b, float c, float d, float t) =>
        cubicEaseIn(1 - t) * a + 3 * t * (1 - t) * ((1 - t) * b + t * c) + cubicEaseIn(t) * d;

    /// <summary>
    /// Without the test the curve would start at 1/1024 and not at 0.
    /// </summary>
    private static float Expo(float t) => t == 0 ? 0 : float.Exp2(10 * (t - 1));

    /// <summary>
    /// For a positive overshoot it is negative until t passes overshoot / (overshoot + 1); at t = 1
    /// it is 1 for any overshoot.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    private static float BothEnds(float t, Func<float, float> curveIn) => BothEnds(t, curveIn, static (time, curve) => curve(time));

    /// <summary>
    /// Runs the curve at half size, then the same turned round. With quadEaseIn, 0.25 gives 0.25 /
    /// 2 = 0.125 and 0.75 gives 1 - 0.125 = 0.875. The halves meet only if curveIn gives 1 at 1.
    /// </summary>
    private static float BothEnds<T>(float t, T setting, Func<float, T, float> curveIn) =>
        t < 0.5f ? curveIn(2 * t, setting) / 2 : 1 - curveIn(2 - 2 * t, setting) / 2;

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
    /// Only null falls back to 0.3: an empty array throws, and a 0 is passed on.
    /// </summary>
    private static float Period(float[]? easingParam) => easingParam?[0] ?? 0.3f;
}
