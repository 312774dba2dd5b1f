using System.Globalization;
using static System.Globalization.CultureInfo;
using static QZ.Math.HugeNumHelper;

namespace QZ.Math;

/// <summary>The type of every amount in the game: a 64-bit significand times a power of ten, never normalised.</summary>
/// <remarks>Saves hold both fields, so the order of the floating-point operations, and what they cut off, is part of the format.</remarks>
public struct HugeNum : IEquatable<HugeNum>
{
    /// <summary>Up to here a value fits the significand with four decimal places.</summary>
    public const double GOOD_NUM_MAX = long.MaxValue / 10000;
    public const double GOOD_NUM_MIN = -GOOD_NUM_MAX;
    public const ulong MaxLongOfULong = long.MaxValue;

    /// <summary>The largest power of ten, and so of a mantissa, that is safely a double.</summary>
    private const int DoubleReach = 300;

    public static readonly HugeNum zero = 0;
    public static readonly HugeNum one = 1;
    public static readonly HugeNum neg_one = -1;

    public long significand;
    public int exponent;

    public HugeNum(long significand, int exponent) => (this.significand, this.exponent) = (significand, significand == 0 ? 0 : exponent);

    public HugeNum(int n) => significand = n;

    public HugeNum(uint n) => significand = n;

    public HugeNum(long n) => significand = n;

    public HugeNum(ulong n) => (significand, exponent) = n <= MaxLongOfULong ? ((long)n, 0) : ((long)(n / 10), 1);

    public HugeNum(float n) => InitWith(n);

    public HugeNum(double n) => InitWith(n);

    /// <summary>The power of ten of the leading digit.</summary>
    internal readonly int Magnitude => Log10(significand) + exponent;

    internal readonly double Mantissa => (double)significand / EXP_TO_VAL[Log10(significand)];

    internal readonly double Approximation => double.Pow(10, exponent) * significand;

    public static implicit operator HugeNum(int n) => new(n);

    public static implicit operator HugeNum(uint n) => new(n);

    public static implicit operator HugeNum(long n) => new(n);

    public static implicit operator HugeNum(ulong n) => new(n);

    public static implicit operator HugeNum(float n) => new(n);

    public static implicit operator HugeNum(double n) => new(n);

    public static void ToScientific(double a, out double significand, out double exponent)
    {
        if (a is 0 or double.Epsilon)
        {
            (significand, exponent) = a == 0 ? (0, 0) : (1, -300);
            return;
        }

        exponent = (int)double.Log10(double.Abs(a));
        exponent += (double.Abs(a) / double.Pow(10, exponent)) switch { < 1 => -1, >= 10 => 1, _ => 0 };
        significand = a / double.Pow(10, exponent);
    }

    private void InitWith(double n) => this = n switch
    {
        1 => new(1, 0),
        0 or double.NaN => default,
        double.PositiveInfinity => new(long.MaxValue, int.MaxValue),
        double.NegativeInfinity => new(long.MinValue, int.MaxValue),
        double.Epsilon => new(1, -300),
        >= GOOD_NUM_MIN and <= GOOD_NUM_MAX when (long)(n * 10000.0) is not 0 and var digits => new(digits, -4),
        _ => WithEighteenDigits(n),
    };

    private static HugeNum WithEighteenDigits(double n)
    {
        ToScientific(n, out var mantissa, out var magnitude);
        return new HugeNum((long)(mantissa * 1e17), (int)magnitude - 17);
    }

    /// <summary><paramref name="n"/> times ten to the <paramref name="power"/>. Unlike a constructed zero, this one keeps the exponent.</summary>
    private static HugeNum Scaled(double n, int power)
    {
        var result = new HugeNum(n);
        result.exponent += power;
        return result;
    }

    public static HugeNum operator -(HugeNum a) => a.Negate();

    public static HugeNum operator +(HugeNum a, HugeNum b) => Add(a, b, out _);

    public static HugeNum operator -(HugeNum a, HugeNum b) => Subtract(a, b, out _);

    public static HugeNum operator *(HugeNum a, HugeNum b)
    {
        if (a.IsZero() || b.IsZero())
            return zero;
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

        var gap = (long)b.exponent - a.exponent + Log10(b.significand);
        changed = long.Abs(gap) <= DoubleReach;
        if (!changed)
            return gap > 0 ? b : a;
        return Scaled(a.significand + double.Pow(10, b.exponent - a.exponent) * b.significand, a.exponent);
    }

    public static HugeNum Subtract(HugeNum a, HugeNum b, out bool changed) => Add(a, -b, out changed);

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

        var (rounds, rest) = int.DivRem(x, DoubleReach);
        var bulk = Pow(DoubleReach).Pow(rounds);
        return rest == 0 ? bulk : bulk * Pow(rest);
    }

    private readonly long Expanded => significand * POW_OF_10[exponent];

    private readonly double ByTable => exponent >= 0 ? Expanded : (double)significand / POW_OF_10[-exponent];

    public static bool operator >(HugeNum a, HugeNum b) => Order(a, b) > 0;

    public static bool operator <(HugeNum a, HugeNum b) => Order(a, b) < 0;

    public static bool operator >=(HugeNum a, HugeNum b) => a > b || a == b;

    public static bool operator <=(HugeNum a, HugeNum b) => a < b || a == b;

    public static bool operator ==(HugeNum a, HugeNum b) => a.Equals(b);

    public static bool operator !=(HugeNum a, HugeNum b) => !a.Equals(b);

    public static HugeNum Min(HugeNum a, HugeNum b) => b < a ? b : a;

    public readonly bool IsZero() => significand == 0;

    public readonly bool NonZero() => significand != 0;

    public readonly bool IsPositive() => significand > 0;

    public readonly bool IsNegative() => significand < 0;

    public readonly bool IsOne() => exponent is <= 0 and >= -LOG10_OF_MAXLONG && significand == POW_OF_10[-exponent];

    /// <summary>Exact, and by value: (10, 0) equals (1, 1).</summary>
    public readonly bool Equals(HugeNum other)
    {
        if (IsZero() || other.IsZero() || exponent == other.exponent)
            return significand == other.significand;
        if (Magnitude != other.Magnitude)
            return false;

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
        return byMagnitude != 0 ? sign * byMagnitude : a.Mantissa.CompareTo(b.Mantissa);
    }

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

    /// <summary>Reads an integer, a decimal, or either with a unit suffix ("1.5k"). Null is zero.</summary>
    public HugeNum(string? s)
    {
        if (s is null)
            return;

        s = s.Trim();
        if (StringEndsWithLetter(s))
            this = WithUnit(s, static unit => SuffixToExponent(unit, out var power) ? power : null);
        else if (s.Contains('.'))
            InitWith(ParseDouble(s));
        else if (!long.TryParse(s, InvariantCulture, out significand))
            InitWith(ParseDouble(s, NumberStyles.Integer));
    }

    /// <summary>As the text constructor, and also reads the two fields: "15,3".</summary>
    public static HugeNum Parse(string s) => s.Split(',') is [var digits, var power, ..]
        ? new HugeNum(long.Parse(digits, InvariantCulture), int.Parse(power, InvariantCulture))
        : new HugeNum(s);

    /// <summary>Whether the text constructor accepts <paramref name="s"/>.</summary>
    public static bool TryParse(string s, out HugeNum value)
    {
        try
        {
            value = new HugeNum(s);
            return true;
        }
        catch (FormatException)
        {
            value = zero;
            return false;
        }
    }

    public readonly HugeNum FromString(string? s) => new(s);

    /// <summary>What the player sees: a whole number, rounded up, below 1000; from there on one decimal and a unit ("12.3k").</summary>
    public override readonly string ToString()
    {
        if (IsZero())
            return "0";
        if (Magnitude >= SUFFIX_EXP_RANGES[0])
        {
            var suffix = ExponentToSuffix(Magnitude, out var remains);
            return string.Create(InvariantCulture, $"{Mantissa * POW_OF_10[remains]:0.#}{suffix}");
        }

        if (ToLong(out var whole))
            return whole.ToString(InvariantCulture);
        return TryGetFloat(out var f) ? ((int)float.Ceiling(f)).ToString(InvariantCulture) : "0.0";
    }

    /// <summary>The same text as <see cref="ToString()"/>, whatever <paramref name="num"/> is.</summary>
    public readonly string ToString(int num) => ToString();

    public readonly string ToTimer() => "";

    public readonly string ScientificNotation() => string.Create(InvariantCulture, $"{Mantissa:G15}E{Magnitude}");

    public readonly string ShowDetailNum() => ScientificNotation();

    public readonly string DebugInfo() => string.Create(InvariantCulture, $"{{sig={significand}, exp={exponent} sci={ScientificNotation()}}}");

    internal static HugeNum WithUnit(string s, Func<string, int?> powerOf)
    {
        var numberEnd = s.AsSpan().LastIndexOfAny(ASCII_DIGITS) + 1;
        if (numberEnd == 0 || powerOf(s[numberEnd..]) is not { } power)
            throw new FormatException($"\"{s}\" is not a number with a unit.");

        var number = new HugeNum(ParseDouble(s[..numberEnd]));
        return new HugeNum(number.significand, number.exponent + power);
    }

    private static double ParseDouble(string s, NumberStyles style = NumberStyles.Float | NumberStyles.AllowThousands) =>
        double.Parse(s, style, InvariantCulture) is var n && double.IsFinite(n) ? n : throw new FormatException($"\"{s}\" is out of range.");
}
