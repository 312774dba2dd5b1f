/*
 * Wraps one HugeNum and leaves arithmetic and comparison to it, putting each result in a new
 * wrapper, so a value does not change once made. Its own part is IsFloat, the rounding built on
 * it, and the text forms, which take their units from HugeNumHelper_Origin. Ceiling, Floor and
 * ToLong ask IsFloat first; ToString tries ToLong, then TryGetFloat, and only then writes a unit.
 */
using static System.Globalization.CultureInfo;
using static QZ.Math.HugeNumHelper;

namespace QZ.Math;

/// <summary>The older form of <see cref="HugeNum"/>. It counts the same, but rounds by cutting off and has units of its own.</summary>
public readonly record struct HugeNum_Origin
{
    public static readonly HugeNum_Origin zero = 0;
    public static readonly HugeNum_Origin one = 1;
    public static readonly HugeNum_Origin neg_one = -1;

    /// <summary>
    /// The only instance field, so the record's equality is that of HugeNum.
    /// </summary>
    private readonly HugeNum value;

    public HugeNum_Origin(long significand, int exponent) => value = new HugeNum(significand, exponent);

    private HugeNum_Origin(HugeNum value) => this.value = value;

    public long significand => value.significand;

    /// <summary>
    /// A power of ten: significand 25 with exponent -1 is 2.5.
    /// </summary>
    public int exponent => value.exponent;

    /// <summary>
    /// The cast runs HugeNum's own conversion, which therefore sets the range and precision here;
    /// the other conversions do the same.
    /// </summary>
    public static implicit operator HugeNum_Origin(int n) => new((HugeNum)n);

    public static implicit operator HugeNum_Origin(uint n) => new((HugeNum)n);

    public static implicit operator HugeNum_Origin(long n) => new((HugeNum)n);

    public static implicit operator HugeNum_Origin(ulong n) => new((HugeNum)n);

    public static implicit operator HugeNum_Origin(float n) => new((HugeNum)n);

    public static implicit operator HugeNum_Origin(double n) => new((HugeNum)n);

    public static HugeNum_Origin operator -(HugeNum_Origin a) => a.Negate();

    public static HugeNum_Origin operator +(HugeNum_Origin a, HugeNum_Origin b) => new(a.value + b.value);

    public static HugeNum_Origin operator -(HugeNum_Origin a, HugeNum_Origin b) => new(a.value - b.value);

    public static HugeNum_Origin operator *(HugeNum_Origin a, HugeNum_Origin b) => new(a.value * b.value);

    public static HugeNum_Origin operator /(HugeNum_Origin a, HugeNum_Origin b) => new(a.value / b.value);

    public static bool operator >(HugeNum_Origin a, HugeNum_Origin b) => a.value > b.value;

    public static bool operator <(HugeNum_Origin a, HugeNum_Origin b) => a.value < b.value;

    public static bool operator >=(HugeNum_Origin a, HugeNum_Origin b) => a.value >= b.value;

    public static bool operator <=(HugeNum_Origin a, HugeNum_Origin b) => a.value <= b.value;

    public static HugeNum_Origin Add(HugeNum_Origin a, HugeNum_Origin b, out bool changed) => new(HugeNum.Add(a.value, b.value, out changed));

    /// <summary>
    /// Adds -b, so changed means what it means in Add.
    /// </summary>
    public static HugeNum_Origin Subtract(HugeNum_Origin a, HugeNum_Origin b, out bool changed) => Add(a, -b, out changed);

    public static HugeNum_Origin Ceiling(HugeNum_Origin v) => v.Ceiling();

    public static HugeNum_Origin Floor(HugeNum_Origin v) => v.Floor();

    public HugeNum_Origin Negate() => new(-value);

    public HugeNum_Origin Pow(int x) => new(value.Pow(x));

    public bool IsZero() => value.IsZero();

    public bool NonZero() => value.NonZero();

    public bool IsPositive() => value.IsPositive();

    public bool IsNegative() => value.IsNegative();

    public bool IsOne() => value.IsOne();

    /// <summary>Also true for a whole number that has no zero to spare, such as 1500e-2.</summary>
    public bool IsFloat() => exponent != 0 && HugeNum.CountTailZeros(significand) + exponent < 1;

    /// <summary>
    /// Only a fraction between -1 and 1 goes to HugeNum's Ceiling. Anything else is cut as in
    /// Floor, so 2.5 gives 2.
    /// </summary>
    public HugeNum_Origin Ceiling() => IsFloat() && value.Magnitude < 0 ? new(value.Ceiling()) : Floor();

    public HugeNum_Origin Round() => Ceiling();

    /// <summary>
    /// The cast drops the decimals toward zero: -2.5 gives -2. It stays within long, because
    /// IsFloat implies a negative exponent and so a value no larger than the significand.
    /// </summary>
    public HugeNum_Origin Floor() => IsFloat() ? (long)value.Approximation : this;

    public bool ToLong(out long result)
    {
        // Set first, since the inner call is skipped when IsFloat is true. That also refuses
        // 1500e-2, although it equals 15.
        result = 0;
        return !IsFloat() && value.ToLong(out result);
    }

    public bool TryGetFloat(out float f) => value.TryGetFloat(out f);

    /// <summary>Reads an integer, a decimal, or either with one of the older units ("2q").</summary>
    public HugeNum_Origin(string? s) => value = StringEndsWithLetter(s?.Trim())
        ? HugeNum.WithUnit(s!.Trim(), HugeNumHelper_Origin.PowerOf)
        : new HugeNum(s);

    /// <summary>As the text constructor, and also reads the two fields: "15,3".</summary>
    public static HugeNum_Origin Parse(string s) => s.Contains(',') ? new(HugeNum.Parse(s)) : new(s);

    /// <summary>
    /// Neither reads nor changes this instance; the number read is the return value.
    /// </summary>
    public HugeNum_Origin FromString(string? s) => new(s);

    /// <summary>Up to three decimals, with a unit above 1000.</summary>
    public override string ToString()
    {
        if (ToLong(out var whole) && whole <= 999)
            return whole.ToString(InvariantCulture);
        // 2.5 comes here because ToLong refuses it. 1000, too large for the test above, is still
        // written without a unit, while 1500 goes on and becomes "1.5k".
        if (TryGetFloat(out var f) && float.Abs(f) <= 1000)
            return f.ToString("0.###", InvariantCulture);

        // The magnitude is split by 3 between number and unit: 12345 has magnitude 4, so 1.2345 *
        // 10 and symbol 4 / 3 = 1 give "12.345k". A negative magnitude is written without a unit,
        // as it could give a negative index into the powers or the symbols.
        var magnitude = value.Magnitude;
        return magnitude < 0
            ? value.Approximation.ToString("F3", InvariantCulture)
            : string.Create(InvariantCulture, $"{value.Mantissa * POW_OF_10[magnitude % 3]:0.###}{HugeNumHelper_Origin.UnitOf(magnitude)}");
    }

    public string ScientificNotation() => value.ScientificNotation();

    public string ShowDetailNum() => ScientificNotation();

    public string DebugInfo() => value.DebugInfo();
}
