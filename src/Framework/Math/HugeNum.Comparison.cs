/*
 * Compares amounts by value, although one value can be stored in several ways. The ordering
 * operators and Min rest on Order, which settles sign, then magnitude, then mantissa; the equality
 * operators rest on Equals, which works in integers.
 */
using static QZ.Math.HugeNumHelper;

namespace QZ.Math;

public partial struct HugeNum : IEquatable<HugeNum>
{
    public static bool operator >(HugeNum a, HugeNum b) => Order(a, b) > 0;

    public static bool operator <(HugeNum a, HugeNum b) => Order(a, b) < 0;

    /// <summary>
    /// Equality is asked separately because Order also gives 0 for unequal values whose mantissas
    /// round to the same double; for such a pair both &gt;= and &lt;= are false.
    /// </summary>
    public static bool operator >=(HugeNum a, HugeNum b) => a > b || a == b;

    public static bool operator <=(HugeNum a, HugeNum b) => a < b || a == b;

    public static bool operator ==(HugeNum a, HugeNum b) => a.Equals(b);

    public static bool operator !=(HugeNum a, HugeNum b) => !a.Equals(b);

    public static HugeNum Min(HugeNum a, HugeNum b) => b < a ? b : a;

    public readonly bool IsZero() => significand == 0;

    public readonly bool NonZero() => significand != 0;

    public readonly bool IsPositive() => significand > 0;

    public readonly bool IsNegative() => significand < 0;

    /// <summary>
    /// The range check keeps the table index within 0 to 18; (100, -2) is one because POW_OF_10[2]
    /// is 100.
    /// </summary>
    public readonly bool IsOne() => exponent is <= 0 and >= -LOG10_OF_MAXLONG && significand == POW_OF_10[-exponent];

    /// <summary>Exact, and by value: (10, 0) equals (1, 1).</summary>
    public readonly bool Equals(HugeNum other)
    {
        if (IsZero() || other.IsZero() || exponent == other.exponent)
            return significand == other.significand;
        if (Magnitude != other.Magnitude)
            return false;

        // With equal magnitudes this is also the gap between the exponents: (1000, 0) against (1,
        // 3) gives 3, and 1 * 1000 matches.
        var extraDigits = Log10(significand) - Log10(other.significand);
        return extraDigits > 0 ? significand == other.significand * POW_OF_10[extraDigits] : significand * POW_OF_10[-extraDigits] == other.significand;
    }

    public override readonly bool Equals(object? obj) => obj is HugeNum other && Equals(other);

    /// <summary>Hashes the stored fields, so equal values may differ here: do not key a map by amounts.</summary>
    public override readonly int GetHashCode() => HashCode.Combine(significand, exponent);

    // Only as fine as a double: two values may be in no order and still not be equal.
    private static int Order(HugeNum a, HugeNum b)
    {
        var sign = long.Sign(a.significand);
        if (sign == 0 || sign != long.Sign(b.significand))
            return a.significand.CompareTo(b.significand);

        var byMagnitude = a.Magnitude.CompareTo(b.Magnitude);
        // Among negatives the larger magnitude is the smaller value: -100 against -5 gives 1,
        // flipped to -1. The mantissa carries its own sign.
        return byMagnitude != 0 ? sign * byMagnitude : a.Mantissa.CompareTo(b.Mantissa);
    }
}
