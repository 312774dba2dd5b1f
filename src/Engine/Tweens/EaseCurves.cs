namespace Brackenrow.Engine;

/// <summary>The curve behind each <see cref="Ease"/>.</summary>
public static class EaseCurves
{
    // Swings a tenth of the way past the end.
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at a time from 0 to 1. It is exact at both ends, and may leave that range between them.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.OutQuart => 1 - float.Pow(1 - t, 4),
        Ease.OutExpo => Reversed(Ease.InExpo, t),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.OutElastic => 1 - float.Exp2(-10 * t) * float.CosPi(t / 0.15f),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.InOutSine => BothEnds(Ease.InSine, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InOutBack => BothEnds(Ease.InBack, t),
        _ => t,
    };

    private static float Reversed(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    private static float BothEnds(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    /// <summary>A fall that takes one unit of time, then three hops, each half as long as the one before.</summary>
    public static float Bounce(float time)
    {
        var (peakTime, halfLength) = time switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - halfLength * halfLength + (time - peakTime) * (time - peakTime);
    }
}
