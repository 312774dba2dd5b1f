using static QZ.Math.HugeNumHelper;

namespace QZ.Math;

/// <summary>The type of every amount in the game: a 64-bit significand times a power of ten, never normalised.</summary>
/// <remarks>Saves hold both fields, so the order of the floating-point operations, and what they cut off, is part of the format.</remarks>
public partial struct HugeNum
{
    /// <summary>Up to here a value fits the significand with four decimal places.</summary>
    public const double GOOD_NUM_MAX = long.MaxValue / 10000;
    public const double GOOD_NUM_MIN = -GOOD_NUM_MAX;
    public const ulong MaxLongOfULong = long.MaxValue;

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
}
