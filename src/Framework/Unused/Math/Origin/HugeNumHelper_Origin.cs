/*
 * Converts between a power of ten and its unit, UnitOf for writing and PowerOf for reading.
 */
using static QZ.Math.HugeNumHelper;

namespace QZ.Math;

/// <summary>The units of <see cref="HugeNum_Origin"/>: fourteen single letters, then aa to zz.</summary>
public static class HugeNumHelper_Origin
{
    /// <summary>
    /// The index times 3 is the power, and case counts: q is 10^15, Q is 10^18. The space stands
    /// for no unit.
    /// </summary>
    public const string NORMAL_UNIT_SYMBOL = " kmbtqQsSonduDT";
    /// <summary>
    /// Three powers for each of the 15 symbols; it has to change with them.
    /// </summary>
    public const int MAX_EXPO_OF_NORM = 45;

    public static bool IsValidNormUnitSymbol(char c) => NORMAL_UNIT_SYMBOL.IndexOf(c) > 0;

    internal static string UnitOf(int magnitude) => magnitude switch
    {
        < MAX_EXPO_OF_NORM => NORMAL_UNIT_SYMBOL.Substring(magnitude / 3, 1).Trim(),
        < MAX_EXPO_OF_NORM + 3 * EXTRA_UNIT_NUM * EXTRA_UNIT_NUM => DecimalToBase26((magnitude - MAX_EXPO_OF_NORM) / 3, upperCase: false, len: 2),
        _ => "$$",
    };

    /// <summary>
    /// "ab" gives 45 + 3 * 1 = 48; null means no known unit.
    /// </summary>
    internal static int? PowerOf(string unit) => unit switch
    {
        [var symbol] when IsValidNormUnitSymbol(symbol) => 3 * NORMAL_UNIT_SYMBOL.IndexOf(symbol),
        [var first, var second] when IsValidExtraUnitSymbol(unit) => MAX_EXPO_OF_NORM + 3 * (EXTRA_UNIT_NUM * (first - 'a') + second - 'a'),
        _ => null,
    };
}
