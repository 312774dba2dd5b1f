using System.Globalization;
using static System.Globalization.CultureInfo;
using static QZ.Math.HugeNumHelper;

namespace QZ.Math;

public partial struct HugeNum
{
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
