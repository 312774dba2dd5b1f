using System.Collections.Immutable;
using System.Globalization;

namespace QZ.Math;

/// <summary>The powers of ten and the unit suffixes behind <see cref="HugeNum"/>.</summary>
public static partial class HugeNumHelper
{
    public const int LOG10_OF_MAXLONG = 18;

    public static readonly ImmutableArray<long> POW_OF_10 =
        [.. Enumerable.Range(0, LOG10_OF_MAXLONG + 1).Select(power => (long)BigInteger.Pow(10, power))];

    public static readonly ImmutableArray<long> EXP_TO_VAL = POW_OF_10;

    // Parsed, because a computed power above 10^22 need not be the nearest double.
    public static readonly ImmutableArray<double> POW_OF_10_DOUBLE =
        [.. Enumerable.Range(0, 41).Select(power => double.Parse($"1e{power}", CultureInfo.InvariantCulture))];

    /// <summary>The number of decimal digits, less one.</summary>
    public static int Log10(long significand)
    {
        if (significand is 0 or long.MinValue)
            return significand == 0 ? 0 : LOG10_OF_MAXLONG;

        // 1233 / 4096 is log10(2): the bit length gives the answer or one more.
        var size = long.Abs(significand);
        var estimate = ((int)long.Log2(size) + 1) * 1233 >> 12;
        return size >= POW_OF_10[estimate] ? estimate : estimate - 1;
    }

    /// <summary>The smallest power of ten, from 0 to 40, that reaches <paramref name="value"/>.</summary>
    public static int ExpOf10(double value)
    {
        if (value == 0)
            throw new ArgumentException("Exp of 0 undefined!");

        for (var power = 0; power < POW_OF_10_DOUBLE.Length; power++)
        {
            if (value <= POW_OF_10_DOUBLE[power])
                return power;
        }

        throw new ArgumentException("Exp of 10 failed");
    }
}
