/*
 * Does arithmetic on numbers held as a long significand times a power of ten. Products, quotients
 * and widely spread sums are computed as doubles and handed to Scaled with their exponent; small
 * sums take shorter ways.
 */
using static QZ.Math.HugeNumHelper;

namespace QZ.Math;

public partial struct HugeNum
{
    /// <summary>The largest power of ten, and so of a mantissa, that is safely a double.</summary>
    private const int DoubleReach = 300;

    public static HugeNum operator -(HugeNum a) => a.Negate();

    public static HugeNum operator +(HugeNum a, HugeNum b) => Add(a, b, out _);

    public static HugeNum operator -(HugeNum a, HugeNum b) => Subtract(a, b, out _);

    public static HugeNum operator *(HugeNum a, HugeNum b)
    {
        if (a.IsZero() || b.IsZero())
            return zero;
        // The cast keeps the product from overflowing a long: 10^10 times 10^10 is 10^20.
        return a.IsOne() ? b : b.IsOne() ? a : Scaled((double)a.significand * b.significand, a.exponent + b.exponent);
    }

    /// <summary>Dividing by zero gives a very large number rather than an error.</summary>
    public static HugeNum operator /(HugeNum a, HugeNum b)
    {
        if (a.IsZero())
            return zero;
        return b.IsZero() ? new HugeNum(long.MaxValue, DoubleReach) : Scaled((double)a.significand / b.significand, a.exponent - b.exponent);
    }

    /// <summary><paramref name="changed"/> is false when one operand dwarfs the other and is returned as it is.</summary>
    public static HugeNum Add(HugeNum a, HugeNum b, out bool changed)
    {
        changed = true;
        if (a.IsZero() || b.IsZero())
            return a.IsZero() ? b : a;

        switch (a.Magnitude, b.Magnitude)
        {
            case ( >= 0 and <= 16, >= 0 and <= 16):
                return a.exponent >= 0 && b.exponent >= 0 ? new HugeNum(a.Expanded + b.Expanded) : new HugeNum(a.ByTable + b.ByTable);
            case ( >= -16 and <= 16, >= -16 and <= 16):
                return b.Approximation + a.Approximation;
        }

        // Measures b in powers of ten of a's unit. For 5×10^400 + 3 it is about -400, beyond the
        // reach of 300, so a is returned.
        var gap = (long)b.exponent - a.exponent + Log10(b.significand);
        changed = long.Abs(gap) <= DoubleReach;
        if (!changed)
            return gap > 0 ? b : a;
        // Brings b to a's exponent: 5×10^20 + 7×10^22 becomes 5 + 100·7 = 705, times 10^20.
        return Scaled(a.significand + double.Pow(10, b.exponent - a.exponent) * b.significand, a.exponent);
    }

    public static HugeNum Subtract(HugeNum a, HugeNum b, out bool changed) => Add(a, -b, out changed);

    /// <summary>
    /// long.MinValue has no positive counterpart, so a tenth of long.MaxValue with the exponent
    /// raised by one replaces it, losing the last digit.
    /// </summary>
    public readonly HugeNum Negate() => significand == long.MinValue ? new(long.MaxValue / 10, exponent + 1) : new(-significand, exponent);

    public readonly HugeNum Pow(int x)
    {
        if (IsZero())
            return zero;
        if (x is 0 or 1)
            return x == 0 ? one : this;

        var power = double.Pow(Mantissa, x);
        if (double.IsFinite(power))
            return Scaled(power, Magnitude * x);

        // The mantissa's power left the range of a double, so it is split: x = 1000 gives
        // (v^300)^3 · v^100.
        var (rounds, rest) = int.DivRem(x, DoubleReach);
        var bulk = Pow(DoubleReach).Pow(rounds);
        return rest == 0 ? bulk : bulk * Pow(rest);
    }

    private readonly long Expanded => significand * POW_OF_10[exponent];

    /// <summary>
    /// A negative exponent cannot index the table, so 25×10^-1 is computed as 25 / 10 = 2.5.
    /// </summary>
    private readonly double ByTable => exponent >= 0 ? Expanded : (double)significand / POW_OF_10[-exponent];
}
