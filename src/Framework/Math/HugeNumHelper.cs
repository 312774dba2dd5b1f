using System.Collections.Immutable;
using System.Globalization;

namespace QZ.Math;

/// <summary>The powers of ten and the unit suffixes behind <see cref="HugeNum"/>.</summary>
public static class HugeNumHelper
{
    public const int LOG10_OF_MAXLONG = 18;
    public const string VALID_LOWER_SUFFIX_CHARS = "abcdefghijklmnopqrstuvwxyz";
    public const string VALID_UPPER_SUFFIX_CHARS = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    public const string ASCII_LETTERS = VALID_LOWER_SUFFIX_CHARS + VALID_UPPER_SUFFIX_CHARS;
    public const string ASCII_DIGITS = "0123456789";
    public const string SINGLE_UNIT_SYMBOL = " kmbt";
    public const string EXTRA_UNIT_SYMBOL = VALID_LOWER_SUFFIX_CHARS;
    public const int EXTRA_UNIT_NUM = 26;

    public static readonly ImmutableArray<long> POW_OF_10 =
        [.. Enumerable.Range(0, LOG10_OF_MAXLONG + 1).Select(power => (long)BigInteger.Pow(10, power))];

    public static readonly ImmutableArray<long> EXP_TO_VAL = POW_OF_10;

    // Parsed, because a computed power above 10^22 need not be the nearest double.
    public static readonly ImmutableArray<double> POW_OF_10_DOUBLE =
        [.. Enumerable.Range(0, 41).Select(power => double.Parse($"1e{power}", CultureInfo.InvariantCulture))];

    /// <summary>The powers of ten of k and t, aa and zz, AA and ZZ, aaa and zzz, AAA and ZZZ.</summary>
    public static readonly ImmutableArray<int> SUFFIX_EXP_RANGES = [3, 12, 15, 2040, 2043, 4068, 4071, 56796, 56799, 109524];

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

    /// <summary>The unit of a power of ten; <paramref name="remains"/> is the power (0 to 2) that the unit leaves over.</summary>
    public static string ExponentToSuffix(int exp, out int remains)
    {
        remains = 0;
        if (exp < SUFFIX_EXP_RANGES[0])
            return "";
        if (exp >= SUFFIX_EXP_RANGES[^1] + 3)
            return "$$$";

        remains = exp % 3;
        if (exp < FirstPower(upperCase: false, 2))
            return SINGLE_UNIT_SYMBOL.Substring(exp / 3, 1);

        var length = exp < FirstPower(upperCase: false, 3) ? 2 : 3;
        var upperCase = exp >= FirstPower(upperCase: true, length);
        return DecimalToBase26((exp - FirstPower(upperCase, length)) / 3, upperCase, length);
    }

    public static bool SuffixToExponent(string? suffix, out int exp)
    {
        exp = 0;
        if (suffix is [var symbol] && SINGLE_UNIT_SYMBOL.IndexOf(symbol) is >= 0 and var position)
        {
            exp = 3 * position;
            return true;
        }

        if (suffix is not { Length: 2 or 3 })
            return false;

        var upperCase = char.IsAsciiLetterUpper(suffix[0]);
        var letters = Letters(upperCase);
        if (suffix.AsSpan().ContainsAnyExcept(letters))
            return false;

        foreach (var letter in suffix)
            exp = exp * EXTRA_UNIT_NUM + letters.IndexOf(letter);
        exp = FirstPower(upperCase, suffix.Length) + 3 * exp;
        return true;
    }

    /// <summary>A number with letters for digits (a is 0), padded to <paramref name="len"/> letters.</summary>
    public static string DecimalToBase26(int dec, bool upperCase, int len)
    {
        Span<char> text = stackalloc char[int.Max(len, 8)];
        var start = text.Length;
        do
        {
            text[--start] = Letters(upperCase)[dec % EXTRA_UNIT_NUM];
            dec /= EXTRA_UNIT_NUM;
        } while (dec > 0 || text.Length - start < len);

        return new string(text[start..]);
    }

    public static bool IsLetter(char c) => ASCII_LETTERS.Contains(c);

    public static bool StringEndsWithLetter(string? s) => s is [.., var last] && IsLetter(last);

    public static bool IsValidNormUnitSymbol(char c) => SINGLE_UNIT_SYMBOL.IndexOf(c) > 0;

    public static bool IsValidExtraUnitSymbol(char c) => EXTRA_UNIT_SYMBOL.Contains(c);

    public static bool IsValidExtraUnitSymbol(string s) => s.All(IsValidExtraUnitSymbol);

    private static string Letters(bool upperCase) => upperCase ? VALID_UPPER_SUFFIX_CHARS : VALID_LOWER_SUFFIX_CHARS;

    private static int FirstPower(bool upperCase, int length) => SUFFIX_EXP_RANGES[(length == 2 ? 2 : 6) + (upperCase ? 2 : 0)];
}
