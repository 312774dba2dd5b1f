using static QZ.Math.HugeNumHelper;

namespace QZ.Math;

public partial struct HugeNum
{
    public static HugeNum Ceiling(HugeNum v) => v.Ceiling();

    public static HugeNum Floor(HugeNum v) => v.Floor();

    public static int CountTailZeros(long value)
    {
        var zeros = 0;
        for (; value != 0 && value % 10 == 0; value /= 10)
            zeros++;
        return zeros;
    }

    /// <summary>Whether the value has a fraction.</summary>
    public readonly bool IsFloat() => exponent < 0 && CountTailZeros(significand) + exponent < 0;

    /// <summary>Rounds up, except from 1000 on, where no fraction is ever shown. A value between -1 and 0 gives -1.</summary>
    public readonly HugeNum Ceiling()
    {
        if (SkipsRounding)
            return this;
        if (Magnitude < 0)
            return IsPositive() ? one : neg_one;
        return IsFloat() ? (long)double.Ceiling(Approximation) : WithoutDecimals;
    }

    /// <summary>Rounds toward zero, except from 1000 on.</summary>
    public readonly HugeNum Floor()
    {
        if (SkipsRounding)
            return this;
        if (Magnitude < 0)
            return zero;
        return IsFloat() ? (long)Approximation : WithoutDecimals;
    }

    /// <summary>Always upward, as the counters show it.</summary>
    public readonly HugeNum Round() => Ceiling();

    /// <summary>Fails for a fraction, and from 10^18 on unless the exponent is 0.</summary>
    public readonly bool ToLong(out long result)
    {
        var fits = exponent == 0 || (!IsFloat() && Magnitude is >= 0 and < LOG10_OF_MAXLONG);
        result = !fits ? 0 : exponent <= 0 ? WithoutDecimals : (long)Approximation;
        return fits;
    }

    public readonly bool TryGetFloat(out float f)
    {
        var fits = Magnitude is >= -37 and <= 37;
        f = fits ? (float)Approximation : 0;
        return fits;
    }

    private readonly bool SkipsRounding => IsZero() || exponent >= 0 || CountTailZeros(significand) + exponent >= 1 || !(this < 1000);

    // Negative powers of ten are inexact as doubles: 300000 * 1e-5 is a little more than 3.
    private readonly long WithoutDecimals => significand / POW_OF_10[-exponent];
}
